/*
 * Searches the label texts for leftover markers, braces and broken numbers, and throws on the
 * first match.
 */
namespace Corvane.Playtest;

/// <summary>No label shows what only the code should see.</summary>
internal sealed class TextWatch : Watch
{
    private const int FramesPerCheck = 45;

    private static readonly string[] Giveaways = [LanguageUtils.Marker, "NotFound", "{", "NaN", "Infinity"];

    private Screens? _lastScreens;

    public override void AfterFrame(Screens screens)
    {
        // Screens that differ from the last ones read are read at once, unchanged ones only when
        // the frame number divides by 45.
        if (screens == _lastScreens && Time.Frame % FramesPerCheck != 0)
            return;
        _lastScreens = screens;
        foreach (Label label in Screens.Widgets<Label>())
        {
            if (Array.Exists(Giveaways, giveaway => label.Text.Contains(giveaway, StringComparison.Ordinal)))
                throw new ViolationException($"A label reads \"{label.Text}\" on {screens}.");
        }
    }
}
