namespace Corvane.Content;

/// <summary>Tone colour.</summary>
internal static class Filters
{
    /// <summary>The resonance at which a filter has no peak of its own.</summary>
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Sweep cutoff, float resonance = Flat) =>
        signal.Filter(cutoff, resonance, low: 1);

    public static Signal BandPass(this Signal signal, Sweep centre, float resonance) =>
        signal.Filter(centre, resonance, band: 1 / resonance);

    public static Signal HighPass(this Signal signal, Sweep cutoff) => signal.Filter(cutoff, Flat, high: 1);

    /// <summary>Rounds off the peaks: denser at 1, gritty from about 3. The result peaks at 1.</summary>
    public static Signal Drive(this Signal signal, float amount)
    {
        float[] samples = signal.Normalized(amount).Samples;
        float makeUp = 1 / MathF.Tanh(amount);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i]) * makeUp;
        return new(samples);
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its cutoff moves.
    private static Signal Filter(
        this Signal signal,
        Sweep cutoff,
        float resonance,
        float low = 0,
        float band = 0,
        float high = 0
    )
    {
        float[] samples = [.. signal.Samples];
        var warped = new Sweep(Warp(cutoff.From), Warp(cutoff.To));
        double ratio = warped.Ratio(samples.Length);
        double gain = warped.From;
        double damping = 1 / resonance;
        double bandState = 0;
        double lowState = 0;
        for (int i = 0; i < samples.Length; i++, gain *= ratio)
        {
            double highs = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            double mids = bandState + gain * highs;
            double lows = lowState + gain * mids;
            bandState = mids + gain * highs;
            lowState = lows + gain * mids;
            samples[i] = (float)(low * lows + band * mids + high * highs);
        }
        return new(samples);
    }

    private static float Warp(float hertz) => MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.45f));
}
