namespace Corvane.Content;

/// <summary>Loudness over time. All but the tremolo start and end in silence, so nothing shaped by them clicks.</summary>
internal static class Envelopes
{
    /// <summary>Struck: rises at once and dies away over the whole length.</summary>
    public static Signal Decay(this Signal signal, float attack = 0.002f)
    {
        float length = signal.Seconds;
        return signal.Shape(time =>
            Math.Min(time / attack, 1) * MathF.Exp(-3.5f * time / length) * (1 - time / length)
        );
    }

    /// <summary>Blown or bowed: rises, stays, and falls during its last <paramref name="release"/> seconds.</summary>
    public static Signal Hold(this Signal signal, float attack, float release)
    {
        float length = signal.Seconds;
        return signal.Shape(time => Math.Min(time / attack, 1) * Math.Min((length - time) / release, 1));
    }

    /// <summary>Passing by: loudest at <paramref name="crest"/>, a share of the length.</summary>
    public static Signal Swell(this Signal signal, float crest)
    {
        float length = signal.Seconds;
        return signal.Shape(time =>
        {
            float level = Math.Min(time / length / crest, (1 - time / length) / (1 - crest));
            return level * level;
        });
    }

    public static Signal Tremolo(this Signal signal, float hertz, float depth) =>
        signal.Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    private static Signal Shape(this Signal signal, Func<float, float> gainAt)
    {
        float[] samples = [.. signal.Samples];
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i / (float)Signal.Rate);
        return new(samples);
    }
}
