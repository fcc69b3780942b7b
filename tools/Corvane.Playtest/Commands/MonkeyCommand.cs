/*
 * Splits the requested game time into sessions, each with a seed of its own, and counts what goes
 * wrong in them. A fault ends only its own session: it is reported with the session's diary and a
 * replay command, and the loop goes on with the next seed. The sessions share one Coverage and one
 * Progress, and the command passes only if none of them threw.
 */
using System.CommandLine;

namespace Corvane.Playtest;

public sealed class MonkeyCommand : PlaytestCommand
{
    /// <summary>After this long the monkey gets another save, so that a long test meets many of them.</summary>
    private const int MinutesPerSave = 20;

    private readonly Option<int> _seed = Optional("--seed", "Decides the saves, the mischief and the game's luck.", 1);
    private readonly Option<int> _minutes = Number("--minutes", "Of game time.", fallback: 60, min: 1);

    public MonkeyCommand()
        : base("monkey", "Tries to break the game with random input, restarts and bad luck, without a window.")
    {
        Add(_seed);
        Add(_minutes);
    }

    protected override Verdict Execute(ParseResult arguments)
    {
        int minutes = arguments.GetValue(_minutes);
        var progress = new Progress("Minutes played", minutes);
        var coverage = new Coverage();
        (int errors, int violations) = (0, 0);

        int seed = arguments.GetValue(_seed);
        // With 50 minutes the sessions get 20, 20 and 10. A session that faults early still uses
        // up its whole share.
        for (int left = minutes; left > 0; left -= MinutesPerSave)
        {
            var session = new MonkeySession(seed, coverage);
            try
            {
                session.Play(Math.Min(left, MinutesPerSave), () => progress.Advance());
            }
            catch (ViolationException violation)
            {
                violations++;
                Report(session, violation.Message);
            }
            catch (Exception error)
            {
                errors++;
                Report(session, error.ToString());
            }
            // The next seed is drawn from this one alone, so --seed fixes the whole chain, and a
            // later session can be replayed by giving its seed as the first.
            seed = new RandomStream(seed).Range(0, int.MaxValue);
        }

        Console.WriteLine(coverage);
        return new Verdict(
            Passed: errors + violations == 0,
            new
            {
                Errors = errors,
                Violations = violations,
                coverage.Runs,
            }
        );
    }

    private static void Report(MonkeySession session, string fault)
    {
        Console.WriteLine($"FAULT: {fault}");
        Console.WriteLine(session.Diary);
        Console.WriteLine($"Replay: scripts/playtest monkey --seed {session.Seed} --minutes {session.Minute}\n");
    }
}
