/*
 * Checks that Alert.Wrap keeps lines within Alert.LineLength, breaks where expected and loses no
 * text.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class AlertTests
{
    /// <summary>
    /// The path has no space to break at, and the cases expect it to begin a line.
    /// </summary>
    private const string LongPath = "/home/a-player-with-a-long-name/.local/share/Corvane/saves/of/the/second/computer";

    [Theory]
    [InlineData("Corvane is already running with the save in PATH.", "\n/home/")]
    [InlineData("Corvane could not save your latest progress in PATH.", "\n/home/")]
    [InlineData("Corvane cannot read its save, PATH/store.json.", "\n/home/")]
    [InlineData("Corvane needs OpenGL 3.3, which this machine's graphics driver does not offer.", "graphics\ndriver")]
    public void AMessageIsBrokenIntoLinesThatAMessageBoxCanShow(string message, string aBreak)
    {
        message = message.Replace("PATH", LongPath);

        string shown = Alert.Wrap(message);

        // The lower bound of 1 rules out empty lines.
        Assert.All(shown.Split('\n'), line => Assert.InRange(line.Length, 1, Alert.LineLength));
        Assert.Contains(aBreak, shown);
        // A break may stand in for a space, so both are removed before comparing; the remaining
        // characters must match in order.
        Assert.Equal(message.Replace(" ", ""), shown.Replace("\n", "").Replace(" ", ""));
    }

    [Fact]
    public void AShortMessageStaysOnOneLine() =>
        Assert.Equal("Corvane needs a display.", Alert.Wrap("Corvane needs a display."));
}
