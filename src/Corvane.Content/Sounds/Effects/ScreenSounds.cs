/*
 * Makes the interface's clips, from button taps to the revival countdown. Each comes from Single,
 * so it exists once, under exactly the name given here. Latch, Buzz and Heartbeat are small voices
 * that the recipes combine, repeat and shift in time.
 */
using static Corvane.Content.Oscillators;
using static Corvane.Content.SoundRecipe;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>Wood for touching, bells for gaining, a buzz for "no". The tuned ones are in C, like the menu's music.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// A recipe has to fit the seconds stated beside its name, because Single brings it to that
    /// length. NotEnough, for example, starts its second buzz at 0.14 s and ends it at 0.39 s, just
    /// within its 0.4 s.
    /// </summary>
    public static AudioClip[] Clips() =>
        [
            Single(
                "Announcement",
                1.1f,
                () => Arpeggio("G5 C6 E6 G6", 0.09f, hz => Chime(0.6f, hz)).InRoom(0.9f, 0.3f)
            ),
            Single(
                "Claim",
                0.7f,
                () => Arpeggio("C6 G6 E6 C7 G6 C7", 0.05f, hz => Struck(0.35f, hz, 3, 0.7f)) + Burst(0.08f, 5000) * 0.5f
            ),
            Single("Button", 0.09f, () => Wood(0.09f, 523) + Blip(0.05f, (600, 1050)) * 0.6f),
            Single("Scroll", 0.035f, () => Wood(0.035f, 1320) + Burst(0.01f, 3000) * 0.4f),
            Single("Toggle", 0.14f, () => Arpeggio("G5 C6", 0.055f, hz => Wood(0.08f, hz))),
            Single("SlideIn", 0.28f, () => Air(0.28f, (450, 2800), 2).Swell(0.4f)),
            Single("BlockAppears", 0.13f, () => Blip(0.13f, (290, 900)) + Blip(0.05f, (220, 120)) * 0.5f),
            Single("Equip", 0.36f, () => Latch(620) * 0.7f + Latch(930).At(0.1f) + Chime(0.25f, 1047).At(0.1f) * 0.5f),
            Single(
                "Unlock",
                1.3f,
                () =>
                    Latch(700)
                    + Arpeggio("C5 E5 G5 C6 E6 G6 C7", 0.06f, hz => Chime(0.6f, hz)).InRoom(1, 0.35f).At(0.12f) * 0.7f
            ),
            Single("Refused", 0.25f, () => Buzz(0.1f, 165).Echo(0.14f, 1, 1)),
            Single("NotEnough", 0.4f, () => Buzz(0.12f, 262) + Buzz(0.25f, (208, 175)).At(0.14f)),
            Single("CountUp", 0.045f, () => Chime(0.045f, 1568)),
            Single(
                "RevivalOffer",
                1.6f,
                () =>
                    Heartbeat().Echo(0.7f, 0.8f, 1)
                    + Arpeggio("A4 E5 B5", 0.16f, hz => Chime(1, hz)).InRoom(1.2f, 0.4f) * 0.4f
            ),
            Single("Countdown", 0.18f, () => Pulse(0.18f, 880).LowPass(2600).Hold(0.003f, 0.12f)),
        ];

    /// <summary>
    /// The click of noise follows the pitch at four times its frequency, so Equip's second latch,
    /// at 930 Hz, is brighter throughout than its first at 620 Hz.
    /// </summary>
    private static Signal Latch(float hertz) =>
        Metal(0.07f, hertz) + Burst(0.03f, hertz * 4) + Blip(0.07f, (240, 110)) * 0.7f;

    /// <summary>
    /// The pitch may be one number for a steady buzz, or a pair for a sliding one, as in
    /// NotEnough's fall from 208 to 175 Hz.
    /// </summary>
    private static Signal Buzz(float seconds, Sweep pitch) =>
        Pulse(seconds, pitch, 0.35f).LowPass(1400).Hold(0.005f, 0.04f);

    /// <summary>
    /// One thump and a weaker one 0.2 s later make a single beat; RevivalOffer echoes the pair
    /// after 0.7 s to get the second.
    /// </summary>
    private static Signal Heartbeat() => Blip(0.2f, (120, 50)).Drive(1.5f).Echo(0.2f, 0.7f, 1);
}
