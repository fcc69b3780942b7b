namespace Corvane.Content;

/// <summary>Where every sound starts: raw waves of a length and a pitch, from -1 to 1.</summary>
internal static class Oscillators
{
    /// <param name="phase">From 0 to 1 through the cycle.</param>
    /// <param name="step">How far the phase moves in one sample.</param>
    private delegate float Waveform(float phase, float step);

    private const float VibratoHertz = 5.5f;
    private const float VibratoOnset = 0.3f;

    /// <param name="vibrato">Its depth, as a share of the frequency. It sets in gradually, as a player's does.</param>
    public static Signal Sine(float seconds, Sweep pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Sweep pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, SmoothSaw);

    /// <param name="width">0.5 is a hollow square wave; narrower is more nasal.</param>
    public static Signal Pulse(float seconds, Sweep pitch, float width = 0.5f, float vibrato = 0) =>
        Oscillate(
            seconds,
            pitch,
            vibrato,
            (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step)
        );

    /// <summary>
    /// A struck tone by frequency modulation, which mellows as it rings. A whole <paramref name="ratio"/> sounds like
    /// a string or a tine, any other like a bell or scrap metal.
    /// </summary>
    public static Signal Struck(float seconds, float hertz, float ratio, float brightness)
    {
        var samples = new float[Signal.Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double angle = Math.Tau * hertz * i / Signal.Rate;
            double depth = brightness * Math.Exp(-5.0 * i / samples.Length);
            samples[i] = (float)Math.Sin(angle + depth * Math.Sin(angle * ratio));
        }
        return new Signal(samples).Decay();
    }

    /// <summary>White, and the same every time for a seed.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var samples = new float[Signal.Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new(samples);
    }

    /// <summary>Noise round a pitch: air, from a breath to a hiss.</summary>
    public static Signal Air(float seconds, Sweep centre, float resonance = 1.5f) =>
        Noise(seconds, (int)centre.From).BandPass(centre, resonance).Normalized();

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds, each made from its frequency.</summary>
    public static Signal Arpeggio(string notes, float gap, Func<float, Signal> voice) =>
        notes.Split(' ').Select((note, i) => voice(Pitch.Hertz(note)).At(i * gap)).Aggregate((a, b) => a + b);

    private static Signal Oscillate(float seconds, Sweep pitch, float vibrato, Waveform waveform)
    {
        var samples = new float[Signal.Count(seconds)];
        double ratio = pitch.Ratio(samples.Length);
        double step = pitch.From / Signal.Rate;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++, step *= ratio)
        {
            samples[i] = waveform((float)phase, (float)step);
            phase += vibrato == 0 ? step : step * (1 + vibrato * Waver(i / (float)Signal.Rate));
            if (phase >= 1)
                phase -= 1;
        }
        return new(samples);
    }

    private static float Waver(float time) =>
        Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);

    // The jump is rounded over a sample on either side (polyBLEP); a sheer one would alias into stray whistles.
    private static float SmoothSaw(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        if (phase > 1 - step)
            return ramp - Square(1 - (1 - phase) / step);
        return ramp;

        static float Square(float x) => x * x;
    }
}
