using System.Globalization;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>A click told twice in the same instant is one click; any click that a hand could make is kept.</summary>
public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    /// <param name="events">Button events as "down" or "up", each with its time in milliseconds and its x.</param>
    /// <param name="meant">Which of them reach the game.</param>
    [Theory]
    // As the window system tells a press and release that came in the same instant.
    [InlineData("down 0 10, up 0.15 10, down 0.3 10, up 0.35 10", "1 1 0 0")]
    [InlineData("down 0 10, up 0.15 10, down 0.3 10, up 0.35 10, down 80 10, up 90 10", "1 1 0 0 1 1")]
    // A quick double click by hand, a press elsewhere, and a release without its press.
    [InlineData("down 0 10, up 40 10, down 90 10, up 130 10", "1 1 1 1")]
    [InlineData("down 0 10, up 1 10, down 2 30, up 3 30", "1 1 1 1")]
    [InlineData("up 0 10, down 1 10, up 2 10", "1 0 0")]
    public void OnlyAnEchoIsDropped(string events, string meant)
    {
        var echo = new ClickEcho();
        IEnumerable<string> passed = events
            .Split(", ")
            .Select(text => text.Split(' '))
            .Select(parts =>
                echo.IsMeant(
                    (ulong)(double.Parse(parts[1], CultureInfo.InvariantCulture) * Millisecond),
                    parts[0] == "down",
                    new Vector2(float.Parse(parts[2], CultureInfo.InvariantCulture), 50)
                )
                    ? "1"
                    : "0"
            );
        Assert.Equal(meant, string.Join(' ', passed));
    }
}
