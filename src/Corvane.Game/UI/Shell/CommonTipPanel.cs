namespace Corvane.Game;

/// <summary>Shows toasts one after the other. It is open for as long as the game is, and runs on game time.</summary>
public sealed class CommonTipPanel : BasePanel
{
    private const float FoldSeconds = 0.2f;

    public Label txtTip = null!;
    public UiRect rectTip = null!;

    /// <summary>Fades the box as it folds, so that the text never shows outside it.</summary>
    public Fader fader = null!;

    /// <summary>Seconds that a toast stays while others wait.</summary>
    public float showDuration;
    public float lastShowDuration;

    private readonly Queue<string> _tipQueue = [];
    private float _timer;
    private bool _isAnim;
    private string _curTip = "";
    private Vector2 _tipShowSize;

    private Vector2 TipCloseSize => _tipShowSize with { Y = 0 };

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        (_timer, _isAnim, _curTip) = (0, false, "");
        _tipQueue.Clear();
        rectTip.Size = TipCloseSize;
        fader.Alpha = 0;
        WhileOpen.Add<string>(EventMessage.SendTipMessage, Enqueue);
    }

    protected override void OnCreate() => _tipShowSize = rectTip.Size;

    protected override void OnFrame()
    {
        if (_isAnim || (_tipQueue.Count == 0 && _timer <= 0))
            return;
        _timer -= Time.Delta;
        if (_timer > 0)
            return;

        _isAnim = true;
        fader.TweenAlpha(0, FoldSeconds);
        rectTip.TweenSize(TipCloseSize, FoldSeconds).OnComplete(ShowNext);
    }

    private void Enqueue(string tip)
    {
        if (tip != _curTip && !_tipQueue.Contains(tip))
            _tipQueue.Enqueue(tip);
    }

    private void ShowNext()
    {
        if (!_tipQueue.TryDequeue(out string? tip))
        {
            (_isAnim, _curTip) = (false, "");
            return;
        }

        float seconds = _tipQueue.Count == 0 ? lastShowDuration : showDuration;
        txtTip.Text = _curTip = tip;
        fader.TweenAlpha(1, FoldSeconds).Eased(Ease.InQuad);
        rectTip.TweenSize(_tipShowSize, FoldSeconds).OnComplete(() => (_isAnim, _timer) = (false, seconds));
    }
}
