namespace Corvane.Desktop;

/// <summary>
/// Passes over a click that is told twice. The X server tells each press and release of a button twice, once for the
/// mouse and once for the pointer that the mouse moves, and the window system takes the first and passes over the
/// second while its button is already in that state. When a press and its release come in the same instant, as a
/// touchpad's tap or a synthetic click may send them, the copy of the press can come after the release, and would
/// click again. A copy is known by what makes it one, at any load: the server's time, the button and the mouse of an
/// event already told, through the other device.
/// </summary>
public sealed class ClickEcho
{
    private Told? _press;
    private Told? _release;

    /// <param name="time">The server's time stamp, in milliseconds.</param>
    /// <param name="device">The device that tells of the event.</param>
    /// <param name="source">The mouse that made it.</param>
    /// <returns>Whether the event is a copy of one already told, which is to be dropped.</returns>
    public bool IsCopy(bool isDown, ulong time, int device, int source, int button)
    {
        var told = new Told(time, device, source, button);
        Told? first = isDown ? _press : _release;
        bool isCopy = first is { } earlier && earlier with { Device = device } == told && earlier.Device != device;
        if (!isCopy && isDown)
            _press = told;
        else if (!isCopy)
            _release = told;
        return isCopy;
    }

    private readonly record struct Told(ulong Time, int Device, int Source, int Button);
}
