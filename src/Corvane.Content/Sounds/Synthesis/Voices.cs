using static Corvane.Content.Oscillators;

namespace Corvane.Content;

/// <summary>Ingredients that many effects and instruments share.</summary>
internal static class Voices
{
    /// <summary>A falling one is a thump or a knock, a rising one a bubble.</summary>
    public static Signal Blip(float seconds, Sweep pitch) => Sine(seconds, pitch).Decay();

    public static Signal Burst(float seconds, Sweep centre) => Air(seconds, centre, 0.9f).Decay(0.001f);

    public static Signal Chime(float seconds, float hertz) => Struck(seconds, hertz, 2, 1.1f);

    public static Signal Metal(float seconds, float hertz) => Struck(seconds, hertz, 1.41f, 2.2f);

    public static Signal Wood(float seconds, float hertz) =>
        Blip(seconds, hertz) + Blip(seconds / 4, hertz * 3.9f) * 0.4f;

    public static Signal Brass(float seconds, float hertz) =>
        (Saw(seconds, hertz, vibrato: 0.005f) + Saw(seconds, hertz * 1.004f) * 0.5f)
            .LowPass((hertz * 6, hertz * 3))
            .Hold(0.015f, seconds * 0.35f) * 0.6f;

    public static Signal Rumble(float seconds, Sweep cutoff) =>
        Noise(seconds, (int)cutoff.From).LowPass(cutoff).Drive(2.5f).Decay();

    /// <summary>A buzz torn up by noise.</summary>
    public static Signal Spark(float seconds, Sweep pitch) =>
        (Saw(seconds, pitch) + Air(seconds, 3200, 0.8f) * 1.4f).Drive(3).Tremolo(57, 0.75f).LowPass(6000).Decay();
}
