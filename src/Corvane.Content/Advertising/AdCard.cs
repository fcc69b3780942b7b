/*
 * Builds the card on a canvas of its own and ties it to the AdShowing script, which counts down
 * and calls back through Counted.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>What the player sees of a showing. Its canvas is the newest, and so lies over every panel.</summary>
internal static class AdCard
{
    public static void Show(AdShowing showing)
    {
        var root = new SceneObject(nameof(AdShowing));
        root.Add(new Canvas());
        Compose(
            root,
            Backdrop(opacity: 1),
            Popup(
                out _,
                out _,
                LanguageUtils.GetLocalText(TextId.AdHeading),
                close: null,
                Row(Icon(UiIcon.Soldier, 150), Icon(UiIcon.Soldier, 220), Icon(UiIcon.Soldier, 150)),
                Text("CORVANE", TextStyle.Title with { Size = 150 }),
                Text(LanguageUtils.GetLocalText(TextId.AdMessage), TextStyle.Note with { Size = 48 }).High(140),
                Text("", TextStyle.Heading with { Size = 150 }).As(out Label countdown),
                ProgressBar(Palette.Money, out Slider watched),
                Group().High(Gap),
                Button(LanguageUtils.GetLocalText(TextId.AdSkip), Tone.Quiet, showing.Skip).Wide(600)
            )
        );
        // Must follow Compose, which assigns the label and the slider. The direct call fills them
        // before the first frame. The script goes on the root because ending a showing destroys
        // its own object, and the card with it.
        showing.Counted = ShowTime;
        ShowTime();
        root.Add(showing);

        void ShowTime()
        {
            // Rounds up, so 4.2 seconds left reads 5. The cap stops a rounding error just over 5
            // from showing 6.
            countdown.Text = $"{Math.Min(HouseAdvertising.Seconds, (int)MathF.Ceiling(showing.SecondsLeft))}";
            watched.Value = 1 - showing.SecondsLeft / HouseAdvertising.Seconds;
        }
    }
}
