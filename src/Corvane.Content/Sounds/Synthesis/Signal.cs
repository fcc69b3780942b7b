namespace Corvane.Content;

/// <summary>
/// A stretch of sound in the making. Every operation gives a new one, so a signal can be used any number of times.
/// </summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples => samples;

    public float Seconds => samples.Length / (float)Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        b.MixInto(sum, 0, 1);
        return new(sum);
    }

    public static Signal operator *(Signal signal, float gain)
    {
        var scaled = new float[signal.Samples.Length];
        signal.MixInto(scaled, 0, gain);
        return new(scaled);
    }

    /// <summary>The same sound, starting that much later.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Cut, or padded with silence.</summary>
    public Signal Lasting(float seconds)
    {
        var fitted = new float[Count(seconds)];
        MixInto(fitted, 0, 1);
        return new(fitted);
    }

    /// <summary>Whatever rings on past the end is added to the start, as it would be heard on the next time round.</summary>
    public Signal Looped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (int start = 0; start < samples.Length; start += loop.Length)
            Mix(samples.AsSpan(start), loop, 1);
        return new(loop);
    }

    public Signal Normalized(float peak = 1) => this * (peak / Math.Max(samples.Max(), -samples.Min()));

    /// <summary>Adds this sound to the track from a sample on; what does not fit is dropped.</summary>
    public void MixInto(float[] track, int start, float gain) => Mix(samples, track.AsSpan(start), gain);

    private static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        int i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < count; i++)
            target[i] += source[i] * gain;
    }
}
