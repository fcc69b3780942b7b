/*
 * Plays the last table map with each gun twice, at level one and at its highest level, on the same
 * seeds. The weak runs must rarely win and the strong ones must win at least once with each gun.
 * The strong runs alone also supply the enemy peaks, the pacing figures and the step table.
 */
namespace Corvane.Playtest;

/// <summary>The last map with every gun, at its first level and at its last.</summary>
internal static class GunStudy
{
    private const float Rarely = 0.1f;
    private const int LastSteps = 3;
    private const int Horde = 250;

    public static Findings Measure(Sample sample)
    {
        ConfigMapData map = Tables.Map.Rows[^1];
        IReadOnlyList<ConfigGunData> guns = Tables.Gun.Rows;
        RunReport[] weak = Play("Guns at their first level", _ => 1);
        // Levels count from one, so the number of level ids is also the last level.
        RunReport[] strong = Play("Guns at their last level", gun => gun.level_ids.Length);

        // The very last step is the boss's, whose escort is thinner.
        float[] peaks =
        [
            .. strong
                .SelectMany(run => run.Steps)
                .Where(step => step.Cards is not null && step.Index >= map.step_ids.Length - LastSteps)
                .Select(step => (float)step.PeakEnemies),
        ];
        // On a map of 20 steps the filter above takes indexes from 17 up, less those without a
        // card count. If no run gets that far, the median is NaN and the horde figure fails
        // instead of passing on nothing.
        Figure[] figures =
        [
            new(
                "Wins of the last map with each gun at its last level",
                "some with each",
                Wins(strong),
                guns.All(gun => With(gun, strong).Any(run => run.IsWin))
            ),
            new(
                "Wins of the last map with each gun at its first level",
                "10% at most",
                Wins(weak),
                guns.All(gun => With(gun, weak).Share(run => run.IsWin) <= Rarely)
            ),
            new(
                "Most enemies alive in each of the three steps before the last boss",
                $"{Horde} or more",
                $"median {peaks.Median():0}, least {peaks.DefaultIfEmpty().Min():0}",
                peaks.Median() >= Horde
            ),
            .. Pacing.Of(strong, "last map"),
        ];
        string details = Tally.Table(
            ["Gun on the last map", "Wins at first level", "Median step", "Wins at last level", "Median step"],
            guns.Select(gun =>
                (string[])[Tally.EnglishName(gun.name_id), .. Cells(With(gun, weak)), .. Cells(With(gun, strong))]
            )
        );
        return new Findings(figures, $"{details}\n\n{Pacing.StepTable(strong)}");

        // Each gun plays the same seeds, so the results divide evenly among the guns.
        RunReport[] Play(string work, Func<ConfigGunData, int> level) =>
            sample.Play(
                work,
                from gun in guns
                from seed in sample.Seeds(0.5f)
                select new RunSetup(map.id, seed) { Gun = gun.id, GunLevel = level(gun) }
            );

        // Win counts stand in the order of the gun table, over the runs of a single gun: 24 runs
        // with three guns might read "2, 5, 0 of 8".
        string Wins(RunReport[] runs) =>
            $"{string.Join(", ", guns.Select(gun => With(gun, runs).Count(run => run.IsWin)))} of {runs.Length / guns.Count}";
    }

    private static RunReport[] With(ConfigGunData gun, RunReport[] runs) =>
        Array.FindAll(runs, run => run.Gun == gun.id);

    private static string[] Cells(RunReport[] runs) =>
        [runs.OutOf(run => run.IsWin), $"{runs.Select(run => (float)run.LastStep).Median():0.#}"];
}
