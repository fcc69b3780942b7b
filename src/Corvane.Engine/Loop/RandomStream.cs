namespace Corvane.Engine;

/// <summary>The current world's two random streams. Keeping them apart lets looks change without changing a run.</summary>
public static class Rng
{
    /// <summary>For everything that can affect the outcome.</summary>
    public static RandomStream Rules => World.Current.RulesRandom;

    /// <summary>For what is only seen or heard.</summary>
    public static RandomStream Looks => World.Current.LooksRandom;
}

/// <summary>A SplitMix64 generator: unlike <see cref="Random"/>, its sequence is the same on every runtime.</summary>
public sealed class RandomStream(int seed, int stream = 0)
{
    private const int Mantissa = (1 << 24) - 1;

    private ulong _state = Mix(((ulong)(uint)stream << 32) | (uint)seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)Mantissa;

    /// <summary>Between the two ends, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>From <paramref name="min"/> up to but never <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(((Next() >> 32) * (ulong)((long)max - min)) >> 32));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
