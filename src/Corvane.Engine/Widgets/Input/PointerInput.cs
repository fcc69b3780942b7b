namespace Corvane.Engine;

/// <summary>
/// The one finger, in screen points. Events queue up and reach the widgets in order during the next frame, so a press
/// and release that fall between two frames still make a click.
/// </summary>
public sealed class PointerInput
{
    /// <summary>How far a press inside a list may stray before it scrolls the list instead of clicking.</summary>
    private const float DragThreshold = 20;

    private readonly Queue<Action> _events = new();
    private Vector2 _pressPoint;
    private ScrollView? _listUnderPress;
    private IDraggable? _dragged;
    private Control? _lastClicked;

    /// <summary>Where the last delivered event happened; off the screen at first.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    /// <summary>The control that a release would click, if the pointer is then still over it.</summary>
    public Control? Pressed { get; private set; }

    public bool IsDragging => _dragged is not null;

    public Control? Hovered => _dragged is null && HitTest(Position) is Control { Interactable: true } hit ? hit : null;

    public void Move(Vector2 point) => _events.Enqueue(() => OnMove(point));

    public void Press(Vector2 point) => _events.Enqueue(() => OnPress(point));

    public void Release(Vector2 point) => _events.Enqueue(() => OnRelease(point));

    /// <summary>
    /// The second press of a double click. After a click on a button it presses only that button: a double click on a
    /// button that opens a screen must not also press whatever that screen shows under the pointer. After a click that
    /// clicked nothing, such as a near miss, nothing can have opened, and it presses as a first press would.
    /// </summary>
    public void PressAgain(Vector2 point) => _events.Enqueue(() => OnPressAgain(point));

    /// <summary>Lets go without clicking, as when the window loses the focus.</summary>
    public void Cancel() => _events.Enqueue(LetGo);

    /// <summary>
    /// Taps the middle of the control, as a finger would, if the tap would reach it there: nothing happens while it
    /// is covered, hidden, greyed out or in a branch that takes no input. Nor while it moves: a finger aims at what it
    /// sees, and whoever taps without looking has not seen it yet. The finger lets go of whatever it held, and then
    /// goes back to where it was.
    /// </summary>
    /// <param name="told">Told, when the tap comes, whether it reached the control.</param>
    public void Tap(Control control, Action<bool>? told = null) =>
        _events.Enqueue(() =>
        {
            bool isReached = OnTap(control);
            told?.Invoke(isReached);
        });

    /// <param name="notches">Positive towards the top of a list.</param>
    public void Scroll(float notches) => _events.Enqueue(() => ListAround(HitTest(Position))?.TurnWheel(notches));

    /// <summary>
    /// The topmost widget that would take a press at the point, or the <see cref="Fader"/> that would refuse it.
    /// </summary>
    public Component? HitTest(Vector2 point)
    {
        Component? hit = null;
        if (!UiFrame.WholeScreen.Contains(point))
            return hit;
        foreach (Canvas canvas in Canvas.AllIn(World.Current))
            hit = HitTest(canvas.SceneObject, UiFrame.WholeScreen, point) ?? hit;
        return hit;
    }

    internal void DeliverEvents()
    {
        for (int waiting = _events.Count; waiting > 0; waiting--)
            Log.Guard(_events.Dequeue());
    }

    internal void LetGoOf(Widget widget)
    {
        if (widget == Pressed)
            Pressed = null;
        if (widget == _listUnderPress || ReferenceEquals(widget, _dragged))
            Log.Guard(LetGo);
    }

    private static Component? HitTest(SceneObject node, UiFrame parent, Vector2 point)
    {
        if (!node.IsActive)
            return null;
        UiFrame frame = node.Get<UiRect>()?.FrameIn(parent) ?? parent;
        bool isInside = frame.Contains(point);
        if (!isInside && node.Get<ScrollView>() is not null)
            return null;

        Component? hit = null;
        IReadOnlyList<Transform> children = node.Transform.Children;
        for (int i = children.Count - 1; hit is null && i >= 0; i--)
            hit = HitTest(children[i].SceneObject, frame, point);
        if (hit is null && isInside && node.Get<IPointerTarget>() is Component { IsLive: true } target)
            hit = target;
        return hit is not null && node.Get<Fader>() is { Interactable: false } fader ? fader : hit;
    }

    private static ScrollView? ListAround(Component? hit) => hit?.SceneObject.GetInParents<ScrollView>();

    private void OnMove(Vector2 point)
    {
        if (point == Position)
            return;
        Position = point;
        if (_listUnderPress is { Range: > 0 } list && MathF.Abs(point.Y - _pressPoint.Y) > DragThreshold)
            BeginDrag(list);
        _dragged?.Drag(point);
    }

    private void OnPress(Vector2 point)
    {
        LetGo();
        Position = _pressPoint = point;
        Component? hit = HitTest(point);
        Pressed = hit is Control { Interactable: true } control ? control : null;
        _listUnderPress = ListAround(hit);
        _listUnderPress?.Stop();
        if (hit is DragArea area)
            BeginDrag(area);
    }

    private void OnPressAgain(Vector2 point)
    {
        if (_lastClicked is not null && HitTest(point) is Control control && control != _lastClicked)
        {
            LetGo();
            Position = point;
            return;
        }
        OnPress(point);
    }

    private void OnRelease(Vector2 point)
    {
        OnMove(point);
        Control? pressed = Pressed;
        LetGo();
        _lastClicked = null;
        if (pressed is not null && pressed == Hovered)
        {
            _lastClicked = pressed;
            pressed.OnClick();
        }
    }

    private bool OnTap(Control control)
    {
        Vector2 point = UiRect.Of(control.SceneObject).Frame.Center;
        if (HitTest(point) != control || Tween.IsMoving(control.SceneObject))
            return false;
        Vector2 finger = Position;
        OnPress(point);
        OnRelease(point);
        Position = finger;
        return true;
    }

    private void BeginDrag(IDraggable target)
    {
        LetGo();
        _dragged = target;
        target.BeginDrag(_pressPoint);
    }

    private void LetGo()
    {
        IDraggable? dragged = _dragged;
        (Pressed, _listUnderPress, _dragged) = (null, null, null);
        dragged?.EndDrag();
    }
}
