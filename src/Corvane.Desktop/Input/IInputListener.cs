using SDL;

namespace Corvane.Desktop;

/// <summary>What the player does in the window, in the order it was done. Points are screen points.</summary>
public interface IInputListener
{
    void OnMouseMove(Vector2 point);

    /// <param name="clicks">1 for a single click, 2 for the second of a double click, and so on.</param>
    void OnMouseButton(Vector2 point, bool isDown, int clicks = 1);

    void OnWheel(float notches);

    /// <summary>Keys go by their place, so W/A/S/D is the same cluster in every layout.</summary>
    void OnKey(SDL_Scancode key, bool isDown);

    /// <summary>The window has lost the focus or been minimised: once, until it is back.</summary>
    void OnFocusLost();

    /// <summary>The window has the focus again, or is no longer minimised, after <see cref="OnFocusLost"/>.</summary>
    void OnFocusBack();
}
