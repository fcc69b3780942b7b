using SDL;
using static SDL.SDL_Scancode;

namespace Corvane.Desktop;

/// <summary>Turns the steering keys into a finger on the stick. It touches nothing else, so keys never press a button.</summary>
internal sealed class KeySteering(PointerInput pointer)
{
    // Inside the stick's rim, so that a floating base stays put and a change of keys turns the squad at once.
    private const float Reach = 90;

    private static readonly Vector2 Thumb = new(Screen.Width / 2, Screen.Height / 5);

    private readonly HashSet<SDL_Scancode> _held = [];
    private DragArea? _touched;

    public bool HasFingerDown => _touched is not null;

    private Vector2 Direction =>
        new(
            Held(SDL_SCANCODE_D, SDL_SCANCODE_RIGHT) - Held(SDL_SCANCODE_A, SDL_SCANCODE_LEFT),
            Held(SDL_SCANCODE_W, SDL_SCANCODE_UP) - Held(SDL_SCANCODE_S, SDL_SCANCODE_DOWN)
        );

    public void OnKey(SDL_Scancode key, bool isDown)
    {
        if (isDown)
            _held.Add(key);
        else
            _held.Remove(key);
    }

    public void ReleaseKeys() => _held.Clear();

    /// <summary>Puts the finger down, moves it or lifts it, as the keys and the screen now stand.</summary>
    public void Steer()
    {
        Vector2 direction = Direction;
        DragArea? stick = direction == Vector2.Zero ? null : pointer.HitTest(Thumb) as DragArea;
        if (stick != _touched || !pointer.IsDragging)
            LiftFinger();
        if (stick is null)
            return;

        if (_touched is null)
            pointer.Press(Thumb);
        _touched = stick;
        pointer.Move(Thumb + Vector2.Normalize(direction) * Reach);
    }

    /// <summary>Cancels rather than releases: whatever has come up under the finger must not be clicked.</summary>
    public void LiftFinger()
    {
        if (_touched is not null)
            pointer.Cancel();
        _touched = null;
    }

    private int Held(SDL_Scancode letter, SDL_Scancode arrow) =>
        _held.Contains(letter) || _held.Contains(arrow) ? 1 : 0;
}
