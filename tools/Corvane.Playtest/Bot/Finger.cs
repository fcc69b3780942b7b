namespace Corvane.Playtest;

/// <summary>All that the bot can do to the game: hold the stick, tap, and turn the wheel.</summary>
internal sealed class Finger(PointerInput pointer)
{
    /// <summary>Short of the stick's rim, so that a floating stick's base stays where it was put down.</summary>
    private const float StickTravel = 60;

    private static readonly Vector2 StickCentre = new(Screen.Width / 2f, Screen.Height / 4f);

    /// <summary>Where on a control to try, since a smaller one may lie over its middle.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.85f, 0.5f), new(0.15f, 0.5f)];

    private bool _isOnStick;

    /// <summary>Everything of the kind that shows on or below the view.</summary>
    public static List<T> Showing<T>(Component view)
        where T : class
    {
        List<T> found = [];
        view.SceneObject.CollectInChildren(found);
        return found;
    }

    /// <param name="heading">On the ground, up the screen being +Y; zero to stand.</param>
    public void Steer(Vector2 heading)
    {
        if (!_isOnStick || !pointer.IsDragging)
            pointer.Press(StickCentre);
        _isOnStick = true;
        pointer.Move(StickCentre + heading * StickTravel);
    }

    public void Lift()
    {
        if (_isOnStick)
            pointer.Cancel();
        _isOnStick = false;
    }

    /// <summary>Taps the view's button that is labelled for this handler.</summary>
    public bool Tap(Component view, Action handler) =>
        Showing<Button>(view).Exists(button => button.Clicked == handler && Tap(button));

    /// <summary>Taps the control if it can be reached, and otherwise scrolls the list that it is in towards it.</summary>
    /// <returns>Whether it tapped.</returns>
    public bool Tap(Control control)
    {
        UiFrame frame = UiRect.Of(control.SceneObject).Frame;
        foreach (Vector2 point in Spots.Select(frame.At))
        {
            if (!control.Interactable || pointer.HitTest(point) != control)
                continue;
            pointer.Press(point);
            pointer.Release(point);
            return true;
        }

        if (control.SceneObject.GetInParents<ScrollView>() is { } list)
        {
            Vector2 middle = UiRect.Of(list.SceneObject).Frame.Center;
            pointer.Move(middle);
            pointer.Scroll(MathF.Sign(frame.Center.Y - middle.Y));
        }
        return false;
    }
}
