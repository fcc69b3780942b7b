namespace Corvane.Engine;

/// <summary>
/// Mono sound. Its length is known without its samples, so a game that nobody hears never synthesises any, and the
/// rules never wait for them.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesize));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1. The first read starts making them, off the frame's thread.</summary>
    public Task<float[]> Samples => _samples.Value;
}
