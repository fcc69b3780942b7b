namespace Corvane.Desktop;

/// <summary>
/// Passes over a click that is told twice. When a press and its release reach the window in the same instant, as a
/// touchpad's tap or a synthetic click may send them, the window system can hand over a second press and release at
/// the same point a fraction of a millisecond later. No hand clicks again that fast, so such a press is an echo: it
/// and its release are dropped, and a switch is not flipped twice by one click.
/// </summary>
public sealed class ClickEcho
{
    /// <summary>Far below the quickest double click that a hand makes, which takes tens of milliseconds.</summary>
    private const ulong EchoNanoseconds = 5_000_000;

    private ulong _releasedAt;
    private Vector2 _releasedWhere = new(float.NaN);
    private bool _isSwallowing;

    /// <param name="nanoseconds">The event's time stamp.</param>
    /// <returns>Whether the button event is one that the player made.</returns>
    public bool IsMeant(ulong nanoseconds, bool isDown, Vector2 point)
    {
        if (isDown)
        {
            _isSwallowing = point == _releasedWhere && nanoseconds - _releasedAt < EchoNanoseconds;
            return !_isSwallowing;
        }
        if (_isSwallowing)
        {
            _isSwallowing = false;
            return false;
        }
        (_releasedAt, _releasedWhere) = (nanoseconds, point);
        return true;
    }
}
