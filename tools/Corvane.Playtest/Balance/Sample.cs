using System.Collections.Concurrent;

namespace Corvane.Playtest;

/// <summary>The seeds that a study plays, and the threads that it plays them on.</summary>
public sealed record Sample(int FirstSeed, int Size, int Threads)
{
    public IEnumerable<int> Seeds(float share = 1) => Enumerable.Range(FirstSeed, Math.Max(2, (int)(Size * share)));

    public RunReport[] Play(string work, IEnumerable<RunSetup> setups) =>
        Play(work, setups, setup => BotSession.Play(setup));

    /// <summary>The results are in the order of the games, whatever the number of threads.</summary>
    public TResult[] Play<TGame, TResult>(string work, IEnumerable<TGame> games, Func<TGame, TResult> play)
    {
        TGame[] all = [.. games];
        var results = new TResult[all.Length];
        var progress = new Progress(work, all.Length);
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, all.Length), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            index =>
            {
                try
                {
                    results[index] = play(all[index]);
                }
                catch (Exception fault)
                {
                    throw new InvalidOperationException($"{work} failed at {all[index]}.", fault);
                }
                progress.Advance();
            }
        );
        return results;
    }
}
