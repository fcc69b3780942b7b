using SDL;

namespace Corvane.Desktop;

/// <summary>
/// Shares the world's one finger between the mouse and the steering keys. The mouse has it while its button is down,
/// the keys while they steer, and the mouse again, for hovering, when they do not.
/// </summary>
public sealed class PlayerInput(World world) : IInputListener
{
    private readonly KeySteering _keys = new(world.Pointer);
    private Vector2 _mouse = new(-1);
    private bool _isButtonDown;

    /// <summary>From the loss of the focus until the player is back, by the window or by a press of their own.</summary>
    private bool _isAway;

    /// <summary>
    /// From a press of the pause key that the pause button could not act on, as while Next Wave closes Gear Up and the
    /// battle's button moves in, until it can.
    /// </summary>
    private bool _isPauseAsked;

    /// <summary>Call before each of the world's steps.</summary>
    public void BeforeStep()
    {
        // A pause button that could not be pressed when the player left, such as while Resume or Next Wave was still
        // closing its screen, is pressed as soon as it can be, so that the battle that follows waits too.
        if (_isAway)
            PauseTheRun();
        else if (_isPauseAsked)
            KeepPauseAsked();
        if (_isButtonDown)
            return;
        bool wasSteering = _keys.HasFingerDown;
        _keys.Steer();
        if (wasSteering && !_keys.HasFingerDown)
            world.Pointer.Move(_mouse);
    }

    public void OnMouseMove(Vector2 point)
    {
        _mouse = point;
        if (!_keys.HasFingerDown)
            world.Pointer.Move(point);
    }

    public void OnMouseButton(Vector2 point, bool isDown, int clicks = 1)
    {
        _mouse = point;
        if (isDown)
        {
            _isAway = false;
            _keys.LiftFinger();
            // Only the second: a third click is meant, as when a button is clicked again after the screen changed.
            if (clicks == 2)
                world.Pointer.PressAgain(point);
            else
                world.Pointer.Press(point);
        }
        else if (_isButtonDown)
            world.Pointer.Release(point);
        _isButtonDown = isDown;
    }

    public void OnWheel(float notches) => world.Pointer.Scroll(notches);

    public void OnKey(SDL_Scancode key, bool isDown)
    {
        if (isDown)
            _isAway = false;
        if (isDown && world.Find<Game.UIManager>() is { } screens && ScreenKeys.ButtonFor(key, screens) is { } button)
        {
            if (button == PauseButton())
                AskForPause(button);
            else
                world.Pointer.Tap(button);
        }

        if (GameKey(key) is not { } gameKey)
            _keys.OnKey(key, isDown);
        else if (isDown)
            world.Keyboard.Press(gameKey);
        else
            world.Keyboard.Release(gameKey);
    }

    public void OnFocusLost()
    {
        _isAway = true;
        _isButtonDown = false;
        _keys.ReleaseKeys();
        world.Pointer.Cancel();
        foreach (Key key in Enum.GetValues<Key>())
            world.Keyboard.Release(key);
        PauseTheRun();
    }

    public void OnFocusBack() => _isAway = false;

    /// <summary>
    /// A player who leaves a battle or Gear Up comes back to find it waiting. The pause button is tapped as Escape
    /// taps it, and only where it is the front screen's way back, so that leaving closes no pop-up and resumes nothing.
    /// </summary>
    private void PauseTheRun()
    {
        if (PauseButton() is { } pause)
            world.Pointer.Tap(pause);
    }

    /// <summary>
    /// Presses the pause button once it can act, and forgets the press if another screen comes first. Only a button
    /// that moves, or whose screen is closing, is waited for: one that a screen or the advertisement's card covers
    /// takes the press as a tap would, by doing nothing, so that the end of what covers it does not pause the run by
    /// itself.
    /// </summary>
    private void KeepPauseAsked()
    {
        if (PauseButton() is { } pause)
            AskForPause(pause);
        else
            _isPauseAsked = false;
    }

    private void AskForPause(Control pause)
    {
        _isPauseAsked = true;
        world.Pointer.Tap(pause, acted => _isPauseAsked &= !acted && IsOnItsWay(pause));
    }

    private static bool IsOnItsWay(Control pause) =>
        Tween.IsMoving(pause.SceneObject) || pause.SceneObject.GetInParents<Game.BasePanel>() is { IsClosing: true };

    /// <summary>The front screen's way back where it is the pause button of a battle or of Gear Up.</summary>
    private Button? PauseButton() =>
        world.Find<Game.UIManager>()?.FrontBackButton is { } back
        && back.SceneObject.GetInParents<Game.BasePanel>() is Game.GamingPanel or Game.RoguePanel
            ? back
            : null;

    private static Key? GameKey(SDL_Scancode key) =>
        key switch
        {
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_P => Key.P,
            _ => null,
        };
}
