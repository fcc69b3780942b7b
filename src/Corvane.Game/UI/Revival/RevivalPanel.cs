/*
 * Offers revival by money, by advertisement, or not at all. Paying and watching both end in
 * GameModel's ChooseRevival, the first at once and the second as the callback handed to the
 * RewardOffer; giving up ends the game and closes the panel. Each opening makes a new RewardOffer
 * and lowers the music; closing withdraws the one and restores the other, so both ends must stay
 * paired.
 */
namespace Corvane.Game;

/// <summary>The run's one offer to bring a wiped-out squad back, for money or for an advertisement.</summary>
public sealed class RevivalPanel : BasePanel
{
    private const float PortraitStartY = 340;
    private const float PortraitSeconds = 2;
    private const float AdRetrySeconds = 2;

    public Label txtMoney = null!;
    public Label txtCost = null!;
    public Button btnAdRevival = null!;
    public Image imgHeadIcon = null!;
    public UiRect headIcon = null!;
    public UiRect mainGroup = null!;
    public PriceFace reviveFace = null!;

    private Vector2 _headIconPos;
    private Color _headIconColor;
    private RewardOffer? _rewards;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        PlayEntrance();
        _rewards = new RewardOffer();
        // A press on the advertisement button turns it off, so each opening starts by turning it
        // on.
        btnAdRevival.Interactable = true;
        ShowMoneyWhileOpen(txtMoney);
        txtCost.Text = $"{GameParameter.Instance.RevivalCost}";
        ShowAffordable();
        WhileOpen.Add(EventMessage.MoneyChange, ShowAffordable);
        Audio.Instance.PlayAudio(SoundId.RevivalOffer);
        AudioModel.Instance.BgmVolumeDown();
    }

    public override void OnClose()
    {
        base.OnClose();
        _rewards?.Withdraw();
        AudioModel.Instance.BgmVolumeResume();
    }

    public void BtnRevivalClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        // The call tests and pays in one step: only its true result leads to revival, whatever the
        // price face showed.
        if (GameUtils.TryUseMoney(GameParameter.Instance.RevivalCost))
        {
            GameModel.Instance.ChooseRevival();
            return;
        }
        Audio.Instance.PlayAudio(SoundId.NotEnough);
        UIUtils.ShakeRefusal(txtMoney.Rect);
    }

    public void BtnAdRevivalClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        StartTask(RestAdButton());
        _rewards?.Watch(GameModel.Instance.ChooseRevival);
    }

    public void BtnGiveUpClick()
    {
        GameModel.Instance.GameOver();
        UIManager.Instance.CloseUI(this);
    }

    /// <summary>
    /// Having exactly the cost counts as enough. This changes only the look, so a press without the
    /// money still reaches the refusal.
    /// </summary>
    private void ShowAffordable() =>
        reviveFace.Show(GameParameter.Instance.RevivalCost <= DataSaveModel.Instance.GetMoneyData());

    /// <summary>
    /// PlayEntrance overwrites both values, so they are kept here as the targets it returns to.
    /// </summary>
    protected override void OnCreate() =>
        (_headIconPos, _headIconColor) = (headIcon.AnchoredPosition, imgHeadIcon.Color);

    private void PlayEntrance()
    {
        // The offer stays at scale zero until the portrait lands two seconds later, when PopIn
        // shows it.
        mainGroup.Scale = 0;
        imgHeadIcon.Color = _headIconColor.WithAlpha(0);
        imgHeadIcon.TweenColor(_headIconColor, PortraitSeconds).Unscaled();
        headIcon.AnchoredPosition = _headIconPos with { Y = PortraitStartY };
        headIcon
            .TweenAnchoredPosition(_headIconPos, PortraitSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                Audio.Instance.PlayAudio(SoundId.BlockAppears);
                UIUtils.PopIn(mainGroup);
            });
    }

    private IEnumerable<Wait> RestAdButton()
    {
        btnAdRevival.Interactable = false;
        yield return Wait.Seconds(AdRetrySeconds);
        btnAdRevival.Interactable = true;
    }
}
