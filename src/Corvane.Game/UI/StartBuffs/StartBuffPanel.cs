/*
 * Opening the panel releases the old rows, scales the main group in and only then builds the list,
 * with nothing selected. A toggled row calls ItemCallBack, and Select keeps the chosen config, the
 * button's text and the button's state in step. Confirming executes the chosen buff, if there is
 * one, before the game starts, and the panel closes with a shrinking tween.
 */
namespace Corvane.Game;

/// <summary>Sells at most one start buff and starts the run. Whoever opens it brings up the in-run display.</summary>
public sealed class StartBuffPanel : BasePanel
{
    public const float ITEM_HEIGHT = 150;

    /// <summary>How far the list travels between two ticks.</summary>
    private const float TickDistance = 100;

    public UiRect mainGroup = null!;
    public Label txtOwnMoney = null!;
    public Label txtBtn = null!;
    public Button btnConfirm = null!;
    public ToggleGroup togGroup = null!;
    public UiRect itemContainer = null!;

    private ConfigStartBuffData? _selectedConfig;
    private bool _isListAudioPlay;
    private float _listLastPosY = 1;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        ReleaseItem<ItemStartBuff>();
        mainGroup.Scale = 0;
        mainGroup.TweenScale(1, 0.2f).Eased(Ease.OutExpo).OnComplete(BuildList);
        ShowMoneyWhileOpen(txtOwnMoney);
        Select(null);
        // Select checks the price only when it is called, so a change of money repeats it with the
        // same choice.
        WhileOpen.Add(EventMessage.MoneyChange, () => Select(_selectedConfig));
    }

    public void BtnConfirmClick()
    {
        if (_selectedConfig is not null)
            StartBuffModel.Instance.ExecuteBuff(_selectedConfig.id);
        GameModel.Instance.GameStart();
        Audio.Instance.PlayAudio(SoundId.Button);
        CloseAfter(mainGroup.TweenScale(0, 0.3f).Eased(Ease.InExpo));
    }

    public void ListOnValueChanged(Vector2 position)
    {
        // The scroll position is scaled by the container's height to give a distance: at a height
        // of 1200, a move of 0.1 makes 120 and ticks. The last position moves on only with a tick,
        // so slow scrolling adds up.
        if (_isListAudioPlay || itemContainer.Height * MathF.Abs(position.Y - _listLastPosY) < TickDistance)
            return;
        _listLastPosY = position.Y;
        // A sound that does not play, as when muted, never reports its end.
        _isListAudioPlay = Audio.Instance.PlayAudio(SoundId.Scroll, () => _isListAudioPlay = false) is not null;
    }

    private void BuildList()
    {
        foreach (ConfigStartBuffData buff in Tables.StartBuff.Rows)
            AddItem<ItemStartBuff>(itemContainer.Transform, row => row.SetInfo(buff, togGroup, ItemCallBack));
    }

    /// <summary>
    /// Switching a row off selects null, which is a valid choice: the run then starts without a
    /// buff.
    /// </summary>
    private void ItemCallBack(ItemStartBuff row) => Select(row.Toggle.IsOn ? row.Config : null);

    private void Select(ConfigStartBuffData? buff)
    {
        _selectedConfig = buff;
        txtBtn.Text = LanguageUtils.GetLocalText(buff is null ? TextId.NoStartBuff : TextId.Confirm);
        btnConfirm.Interactable = buff is null || DataSaveModel.Instance.GetMoneyData() >= buff.price;
    }
}
