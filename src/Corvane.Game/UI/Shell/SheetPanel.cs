namespace Corvane.Game;

/// <summary>A page that slides over the main screen and shows the player's money.</summary>
/// <param name="parkedY">Where it comes from and returns to.</param>
public abstract class SheetPanel(float parkedY) : BasePanel
{
    protected const float SlideInSeconds = 0.4f;

    private const float SlideOutSeconds = 0.2f;

    public UiRect mainGroup = null!;
    public Label txtOwnMoney = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Audio.Instance.PlayAudio(SoundId.SlideIn);
        mainGroup.AnchoredPosition = new Vector2(0, parkedY);
        mainGroup.TweenAnchoredY(0, SlideInSeconds).Eased(Ease.OutExpo);
        ShowMoneyWhileOpen(txtOwnMoney);
    }

    public void BtnCloseClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        Audio.Instance.PlayAudio(SoundId.BlockAppears);
        CloseAfter(mainGroup.TweenAnchoredY(parkedY, SlideOutSeconds).Eased(Ease.InQuad));
    }
}
