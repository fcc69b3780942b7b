/*
 * Plays the first table map twice over, once with the default setup on five times the sample's
 * seeds and once with a squad that stands still on twice the seeds. Wins, the last step reached
 * and the pay of lost runs become figures with fixed aims. Only the default runs feed the shared
 * pacing figures and the step table.
 */
namespace Corvane.Playtest;

/// <summary>What a newcomer meets: the first map on an empty save.</summary>
internal static class FirstMapStudy
{
    private const int OpeningSteps = 3;

    public static Findings Measure(Sample sample)
    {
        int map = Tables.Map.Rows[0].id;
        // Rows priced at zero are left out, or they would be the minimum. The price is only shown
        // beside the pay and decides nothing.
        int cheapest = Tables.GunLevel.Rows.Where(level => level.price > 0).Min(level => level.price);
        RunReport[] skilled = sample.Play("First map", sample.Seeds(5).Select(seed => new RunSetup(map, seed)));
        RunReport[] still = sample.Play(
            "Standing still",
            sample.Seeds(2).Select(seed => new RunSetup(map, seed) { Style = BotStyle.Still })
        );
        // Stays empty when every run is won: the median is then NaN and the least pay 0, so the
        // pay figure does not hold.
        float[] lossPay = [.. skilled.Where(run => !run.IsWin).Select(run => (float)run.Money)];

        Figure[] figures =
        [
            new(
                "Skilled wins of the first map on an empty save",
                "30 to 70%",
                skilled.OutOf(run => run.IsWin),
                skilled.Share(run => run.IsWin) is >= 0.3f and <= 0.7f
            ),
            new(
                "Runs that outlive the first three steps",
                "95% or more",
                skilled.OutOf(OutlivesOpening),
                skilled.Share(OutlivesOpening) >= 0.95f
            ),
            new(
                "Wins by a squad that stands still",
                "none",
                $"{still.OutOf(run => run.IsWin)}, furthest step {still.Max(run => run.LastStep)}",
                !still.Any(run => run.IsWin)
            ),
            new(
                "Pay of a lost first run",
                $"towards the cheapest purchase, {cheapest}",
                $"median {lossPay.Median():0}, least {lossPay.DefaultIfEmpty().Min():0}",
                lossPay.DefaultIfEmpty().Min() > 0
            ),
            .. Pacing.Of(skilled, "first map"),
        ];
        return new Findings(figures, Pacing.StepTable(skilled));

        static bool OutlivesOpening(RunReport run) => run.LastStep > OpeningSteps;
    }
}
