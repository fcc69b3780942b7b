namespace Corvane.Content;

/// <summary>Space round a sound. The results are longer than what goes in.</summary>
internal static class Echoes
{
    // In samples, and all prime, so that the reflections never line up into a pitch.
    private static readonly int[] WallDelays = [1307, 1637, 1811, 1931];
    private static readonly int[] ScatterDelays = [223, 557];

    /// <summary>The sound and its repeats, each <paramref name="feedback"/> times as loud as the one before.</summary>
    public static Signal Echo(this Signal signal, float delay, float feedback, int repeats)
    {
        float[] samples = signal.Lasting(signal.Seconds + delay * repeats).Samples;
        for (int i = 1; i <= repeats; i++)
            signal.MixInto(samples, Signal.Count(delay * i), MathF.Pow(feedback, i));
        return new(samples);
    }

    public static Signal InRoom(this Signal signal, float seconds, float wet) => signal + signal.Reverb(seconds) * wet;

    /// <summary>The reflections alone, which take <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Signal Reverb(this Signal signal, float seconds)
    {
        float[] source = signal.Lasting(signal.Seconds + seconds).Samples;
        var room = new float[source.Length];
        foreach (int delay in WallDelays)
            Reflect(source, room, delay, MathF.Pow(0.001f, delay / (seconds * Signal.Rate)));
        foreach (int delay in ScatterDelays)
            Scatter(room, delay);
        return new(room);
    }

    // A comb filter that loses some treble at each bounce.
    private static void Reflect(float[] source, float[] room, int delay, float feedback)
    {
        var line = new float[delay];
        float share = 1f / WallDelays.Length;
        float dulled = 0;
        for (int i = 0; i < source.Length; i++)
        {
            ref float slot = ref line[i % delay];
            dulled += (slot - dulled) * 0.6f;
            room[i] += dulled * share;
            slot = source[i] + dulled * feedback;
        }
    }

    // An all-pass filter: smears each reflection into many without colouring it.
    private static void Scatter(float[] room, int delay)
    {
        const float Spread = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < room.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float entering = room[i] + slot * Spread;
            room[i] = slot - entering * Spread;
            slot = entering;
        }
    }
}
