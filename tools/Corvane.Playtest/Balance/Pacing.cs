/*
 * Turns the step reports of a set of runs into three figures, on cards, first sightings and boss
 * fights, and into a table with a row per step. The other studies add both to their own findings.
 * The runs must share one map, because steps are matched across runs by index alone and the
 * table's heading takes the map from the first run.
 */
namespace Corvane.Playtest;

/// <summary>How steps feel, in any set of runs on one map.</summary>
internal static class Pacing
{
    public static IEnumerable<Figure> Of(RunReport[] runs, string where)
    {
        StepReport[] steps = [.. runs.SelectMany(run => run.Steps)];
        // OfType drops the steps whose card count is null, so they weigh neither on the share nor
        // on the mean. At least one count must remain, since Average throws on an empty array.
        int[] cards = [.. steps.Select(step => step.Cards).OfType<int>()];
        float usual = cards.Share(count => count is >= 1 and <= 3);
        yield return new(
            $"Steps that pay for one to three cards, {where}",
            "75% or more",
            $"{usual * 100:0}%, mean {cards.Average():0.0} cards",
            usual >= 0.75f
        );

        // A run that saw no enemy in its first step counts as an endless wait and fails the aim.
        // For the wait in any step, which is only shown, such a step counts with its full length.
        float latest = runs.Max(run => run.Steps[0].FirstSighting ?? float.PositiveInfinity);
        float latestInAnyStep = steps.Max(step => step.FirstSighting ?? step.Seconds);
        yield return new(
            $"Longest wait for the first enemy in view, {where}",
            "4 s at most",
            $"{latest:0.0} s; {latestInAnyStep:0.0} s in any step",
            latest <= 4
        );

        float[] fights =
        [
            .. steps
                .Where(step => step.BossSeconds is not null)
                .GroupBy(step => step.Index)
                .OrderBy(boss => boss.Key)
                .Select(boss => boss.Select(step => step.BossSeconds!.Value).Median()),
        ];
        // All is true of an empty list, so the length check keeps runs that fought no boss from
        // passing.
        yield return new(
            $"Median length of each boss fight, {where}",
            "20 to 60 s",
            string.Join(" and ", fights.Select(seconds => $"{seconds:0} s")),
            fights.Length > 0 && fights.All(seconds => seconds is >= 20 and <= 60)
        );
    }

    public static string StepTable(RunReport[] runs) =>
        Tally.Table(
            [
                $"Step of map {runs[0].Map}",
                "Runs that reach it",
                "Soldiers",
                "Lost",
                "Most enemies",
                "Kills",
                "Material",
                "Cards",
            ],
            runs.SelectMany(run => run.Steps)
                .GroupBy(step => step.Index)
                .OrderBy(steps => steps.Key)
                .Select(steps =>
                    (string[])
                        [
                            $"{steps.Key}",
                            $"{steps.Count()}",
                            $"{steps.Average(step => step.Soldiers):0.0}",
                            $"{steps.Average(step => step.SoldiersLost):0.0}",
                            $"{steps.Average(step => step.PeakEnemies):0}",
                            $"{steps.Average(step => step.Kills):0}",
                            $"{steps.Average(step => step.Material):0}",
                            $"{steps.Average(step => step.Cards):0.0}",
                        ]
                )
        );
}
