using System.Globalization;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>
/// Each button event is told by the mouse and again by the pointer that it moves. Only the first of the two is kept,
/// in whatever order they come and however late; every press and release that the player made is kept.
/// </summary>
public sealed class ClickEchoTests
{
    private const int Mouse = 4;
    private const int Pointer = 2;

    /// <param name="events">
    /// Button events as "down" or "up", each with the server's time in milliseconds and the device that tells of it,
    /// "m" for the mouse or "p" for the pointer; the mouse is the source of all of them.
    /// </param>
    /// <param name="kept">Which of them reach the window system.</param>
    [Theory]
    // A hand's click, whose copies come each after its own event.
    [InlineData("down 100 m, down 100 p, up 180 m, up 180 p", "1 0 1 0")]
    // A click whose press and release came in the same instant: the copies come after both, or in between.
    [InlineData("down 100 m, up 100 m, down 100 p, up 100 p", "1 1 0 0")]
    [InlineData("down 100 m, down 100 p, up 100 m, up 100 p", "1 0 1 0")]
    [InlineData("down 100 p, up 100 p, down 100 m, up 100 m", "1 1 0 0")]
    // Two instant clicks in a row, and a hand's double click.
    [InlineData(
        "down 100 m, up 100 m, down 100 p, up 100 p, down 101 m, up 101 m, down 101 p, up 101 p",
        "1 1 0 0 1 1 0 0"
    )]
    [InlineData(
        "down 100 m, down 100 p, up 150 m, up 150 p, down 210 m, down 210 p, up 260 m, up 260 p",
        "1 0 1 0 1 0 1 0"
    )]
    // Told twice by the same device, the events are two.
    [InlineData("down 100 m, up 100 m, down 100 m, up 100 m", "1 1 1 1")]
    public void OnlyTheCopyOfAnEventIsDropped(string events, string kept)
    {
        var echo = new ClickEcho();
        IEnumerable<string> passed = events
            .Split(", ")
            .Select(text => text.Split(' '))
            .Select(parts =>
                echo.IsCopy(
                    isDown: parts[0] == "down",
                    time: ulong.Parse(parts[1], CultureInfo.InvariantCulture),
                    device: parts[2] == "m" ? Mouse : Pointer,
                    source: Mouse,
                    button: 1
                )
                    ? "0"
                    : "1"
            );
        Assert.Equal(kept, string.Join(' ', passed));
    }
}
