using System.Diagnostics;

namespace Corvane.Playtest;

/// <summary>Says on the error stream, every few seconds, how far long work has come. Any thread may advance it.</summary>
public sealed class Progress(string work, int total)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Lock _gate = new();
    private readonly Stopwatch _sinceReport = Stopwatch.StartNew();
    private int _done;

    public void Advance(int amount = 1)
    {
        lock (_gate)
        {
            _done += amount;
            if (_sinceReport.Elapsed < Interval)
                return;
            _sinceReport.Restart();
            Console.Error.WriteLine($"{work}: {_done} of {total}");
        }
    }
}
