namespace Corvane.Game;

/// <summary>
/// Shows toasts one after the other. It is open for as long as the game is, and runs on game time. A toast is about
/// the screen that was in front of those under the toasts when it came, and goes with that screen, together with those
/// that wait.
/// </summary>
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
    private BasePanel? _about;
    private bool _isCutShort;

    private Vector2 TipCloseSize => _tipShowSize with { Y = 0 };

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        (_timer, _isAnim, _curTip, _about, _isCutShort) = (0, false, "", null, false);
        _tipQueue.Clear();
        rectTip.Size = TipCloseSize;
        fader.Alpha = 0;
        WhileOpen.Add<string>(EventMessage.SendTipMessage, Enqueue);
    }

    protected override void OnCreate() => _tipShowSize = rectTip.Size;

    protected override void OnFrame()
    {
        if (_about is not null && !UIManager.Instance.OpenPanels.Contains(_about))
        {
            _about = null;
            _tipQueue.Clear();
            _isCutShort = _curTip != "";
        }
        if (_isAnim || (_tipQueue.Count == 0 && _timer <= 0 && !_isCutShort))
            return;
        _timer -= Time.Delta;
        if (_timer > 0 && !_isCutShort)
            return;

        (_isAnim, _isCutShort) = (true, false);
        fader.TweenAlpha(0, FoldSeconds);
        rectTip.TweenSize(TipCloseSize, FoldSeconds).OnComplete(ShowNext);
    }

    private void Enqueue(string tip)
    {
        if (tip == _curTip || _tipQueue.Contains(tip))
            return;
        _tipQueue.Enqueue(tip);
        _about = UIManager.Instance.FrontPanel(panel => panel.uiLayer < uiLayer);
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
