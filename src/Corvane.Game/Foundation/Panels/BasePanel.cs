namespace Corvane.Game;

/// <summary>A screen or a pop-up. <see cref="UIManager"/> opens and closes it.</summary>
public abstract class BasePanel : BaseView
{
    public Layer uiLayer = Layer.Layer1;

    /// <summary>Opening this panel hides the others of its layer.</summary>
    public bool isFullScreen = true;

    /// <summary>Every opening makes a new instance.</summary>
    public bool isMultiple;

    public Action? switchLeftHandlerFunc;
    public Action? switchRightHandlerFunc;
    public Action? escClickFunc;
    public bool disableEsc;

    /// <summary>
    /// The panel's own way back, where it shows one: a pop-up's close button, the pause button, Resume. The desktop's
    /// Escape key taps it. Its template sets it.
    /// </summary>
    public Button? backButton;

    private bool _isLeftHand;
    private Tween? _exit;

    /// <summary>Higher layers are drawn over lower ones.</summary>
    public enum Layer
    {
        Layer1 = 1,
        Layer2,
        Layer3,
        Layer4,
    }

    /// <summary>True from <see cref="CloseAfter"/> until the next opening.</summary>
    public bool IsClosing => _exit is not null;

    /// <summary>Handlers that last from the opening to the closing.</summary>
    protected Subscriptions WhileOpen { get; } = new();

    private Fader Gate => SceneObject.Get<Fader>() ?? SceneObject.Add(new Fader());

    public virtual void OnOpen(object[] args)
    {
        // A panel may be opened again without having closed.
        WhileOpen.Clear();
        _exit?.Cancel();
        _exit = null;
        Gate.Interactable = true;
        disableEsc = _isLeftHand = false;
        switchRightHandlerFunc?.Invoke();
    }

    public virtual void OnClose() => WhileOpen.Clear();

    protected override void OnFirstFrame() => Localize();

    /// <summary>Takes no more input from now on, and closes when the tween ends. Opening again calls that off.</summary>
    protected void CloseAfter(Tween exit)
    {
        Gate.Interactable = false;
        _exit = exit.OnComplete(() => UIManager.Instance.CloseUI(this));
    }

    protected void ShowMoneyWhileOpen(Label label)
    {
        Show();
        WhileOpen.Add(EventMessage.MoneyChange, Show);

        void Show() => label.Text = $"{DataSaveModel.Instance.GetMoneyData()}";
    }

    protected void CheckEscape()
    {
        if (disableEsc || !World.Current.Keyboard.WasReleased(Key.Escape) || !UIManager.Instance.IsUIOnTop(this))
            return;
        if (escClickFunc is null)
            UIManager.Instance.CloseUI(this);
        else
            escClickFunc();
    }

    /// <summary>Switches between the layouts for the left and the right hand, if the panel has the other one.</summary>
    protected void FlipLayout()
    {
        if ((_isLeftHand ? switchRightHandlerFunc : switchLeftHandlerFunc) is not { } flip)
            return;
        flip();
        _isLeftHand = !_isLeftHand;
    }
}
