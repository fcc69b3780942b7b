/*
 * Defines the drums from which the desert, frozen, marsh and menu pieces pick their rhythm
 * sections. The voices take neither length nor pitch, so a drum sounds the same wherever a pattern
 * strikes it. Retuning one here changes each piece that uses it.
 */
using static Corvane.Content.Oscillators;
using static Corvane.Content.Voices;

namespace Corvane.Content;

/// <summary>The kit that all pieces share.</summary>
internal static class Drums
{
    public static readonly Instrument Kick = Instrument.Drum(
        0.55f,
        0,
        () => Blip(0.25f, (85, 42)) + Blip(0.05f, (260, 70)) * 0.7f
    );
    public static readonly Instrument Snare = Instrument.Drum(
        0.42f,
        0.25f,
        () => Burst(0.2f, 2600) + Blip(0.11f, (230, 165)) * 0.6f
    );
    /// <summary>
    /// Three bursts start 0.011 s apart, at 0, 0.011 and 0.022 s, like hands not quite together.
    /// </summary>
    public static readonly Instrument Clap = Instrument.Drum(
        0.32f,
        0.4f,
        () => Burst(0.02f, 1300).Echo(0.011f, 0.9f, 1) + Burst(0.15f, 1500).At(0.022f)
    );
    public static readonly Instrument HiHat = Instrument.Drum(0.14f, 0, () => Burst(0.06f, 9000).HighPass(6000));
    public static readonly Instrument Shaker = Instrument.Drum(0.12f, 0, () => Air(0.07f, 6000, 2).Swell(0.2f));
    public static readonly Instrument Cymbal = Instrument.Drum(
        0.18f,
        0.3f,
        () => Burst(1.8f, (7500, 5000)).HighPass(3000)
    );
    public static readonly Instrument Tom = Instrument.Drum(
        0.4f,
        0.25f,
        () => Blip(0.3f, (175, 105)) + Burst(0.03f, 900) * 0.4f
    );
}
