using System.Diagnostics;

namespace Corvane.Game;

/// <summary>
/// Adds up, frame by frame, the time spent in each profiler sample of <see cref="LogUtils"/> while a world holds one.
/// Samples nest: each counts from its own begin to its own end, the samples inside it included. Once a name has been
/// seen, recording it allocates nothing until the frame is closed.
/// </summary>
public sealed class SampleRecorder
{
    /// <summary>Deeper samples are ignored; the controllers nest two deep.</summary>
    private const int MaxDepth = 16;

    private readonly Dictionary<string, Sample> _byName = new(StringComparer.Ordinal);
    private readonly List<Sample> _samples = [];
    private readonly Sample?[] _open = new Sample?[MaxDepth];
    private readonly long[] _began = new long[MaxDepth];
    private int _depth;
    private int _frames;

    public int Frames => _frames;

    /// <param name="timestamp">In <see cref="Stopwatch"/> ticks.</param>
    public void Begin(string name, long timestamp)
    {
        if (_depth < MaxDepth)
        {
            if (!_byName.TryGetValue(name, out Sample? sample))
                sample = Add(name);
            (_open[_depth], _began[_depth]) = (sample, timestamp);
        }
        _depth++;
    }

    public void End(long timestamp)
    {
        // An end without a begin: the frame that opened it was closed while it ran.
        if (_depth == 0)
            return;
        _depth--;
        if (_depth < MaxDepth)
            _open[_depth]!.frameTicks += timestamp - _began[_depth];
    }

    /// <summary>
    /// Keeps what each sample spent in the frame, 0 for those that did not run. Samples still open are dropped, as
    /// when a controller threw: the next frame starts from the top.
    /// </summary>
    public void EndFrame()
    {
        foreach (Sample sample in _samples)
        {
            sample.perFrame.Add(sample.frameTicks);
            sample.frameTicks = 0;
        }
        Array.Clear(_open);
        _depth = 0;
        _frames++;
    }

    /// <summary>Starts the medians afresh, keeping the samples already met.</summary>
    public void ForgetFrames()
    {
        foreach (Sample sample in _samples)
            sample.perFrame.Clear();
        _frames = 0;
    }

    /// <summary>
    /// Every sample in the order in which they were first seen, with the depth at which that was, and the median of
    /// its time per closed frame in milliseconds (of an even count, the upper one).
    /// </summary>
    public IReadOnlyList<(string Name, int Depth, double MedianMs)> Medians() =>
        [
            .. _samples.Select(sample =>
                (sample.name, sample.depth, ToMilliseconds(sample.perFrame.Order().ElementAtOrDefault(_frames / 2)))
            ),
        ];

    private Sample Add(string name)
    {
        var sample = new Sample(name, _depth);
        // Frames closed before it first ran are frames in which it took no time.
        sample.perFrame.AddRange(Enumerable.Repeat(0L, _frames));
        _byName.Add(name, sample);
        _samples.Add(sample);
        return sample;
    }

    private static double ToMilliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private sealed class Sample(string name, int depth)
    {
        public readonly string name = name;
        public readonly int depth = depth;
        public readonly List<long> perFrame = [];
        public long frameTicks;
    }
}
