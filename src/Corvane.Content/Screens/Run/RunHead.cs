/*
 * Builds the counters and the pause button along the top of the run. The soldiers' count and the
 * pause button take the upper corners, with the material bar and the choices below them. Labels
 * and the slider come back through `out`, so the caller can fill them in; the bar's figures and
 * the choices' count start empty.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The counters at the top of the in-run display, which the choice screen repeats in the very same places.</summary>
internal static class RunHead
{
    /// <summary>
    /// Covers both rows: the lower one ends at 196 + 92 = 288.
    /// </summary>
    public const float Height = 300;

    private const float BarTop = 196;
    private const float BarHeight = 92;
    private const float ChoicesWidth = 180;
    private const float ChoiceIconSide = 80;

    public static UiRect Soldiers(out Label count) =>
        Counter(UiIcon.Soldier, out count).Wide(260).At(Anchor.TopLeft, Margin, Margin + 10);

    public static UiRect PauseButton(Action clicked) =>
        IconButton(UiIcon.Pause, Tone.Quiet, clicked).Sized(120).At(Anchor.TopRight, Margin, Margin);

    /// <summary>
    /// The width is what remains after both margins, the gap and Choices, so the two meet without
    /// overlapping on a screen of any width.
    /// </summary>
    public static UiRect MaterialBar(out Slider bar, out Label figures) =>
        Group(
                ProgressBar(Palette.Material, out bar, Text("", TextStyle.Body with { Size = 44 }).As(out figures))
                    .Inset(50, 12, 0, 12),
                Icon(UiIcon.Gem, BarHeight).At(Anchor.Left)
            )
            .Sized(Screen.Width - 2 * Margin - ChoicesWidth - Gap, BarHeight)
            .At(Anchor.TopLeft, Margin, BarTop);

    /// <summary>
    /// Of the 180 units, the icon takes 80 and the gap 4, which leaves 96 for the number.
    /// </summary>
    public static UiRect Choices(out UiRect icon, out Label count) =>
        Row(gap: 4, ChoiceIcon().As(out icon), Text("", TextStyle.Heading, TextAlign.Left).As(out count))
            .Sized(ChoicesWidth, BarHeight)
            .At(Anchor.TopRight, Margin, BarTop);

    public static UiRect ChoiceIcon() => Icon(UiIcon.LevelUp, ChoiceIconSide);
}
