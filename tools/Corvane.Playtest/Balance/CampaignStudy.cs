/*
 * Plays whole campaigns with the bot, one per seed on half the sample, and judges only how many
 * runs each one took. The runs of all campaigns are then pooled and grouped by map for the details
 * table, so a map that no campaign reached has no row.
 */
namespace Corvane.Playtest;

/// <summary>The whole game, from an empty save to the last boss.</summary>
internal static class CampaignStudy
{
    public static Findings Measure(Sample sample)
    {
        RunReport[][] campaigns = sample.Play(
            "Campaigns",
            sample.Seeds(0.5f),
            seed => BotSession.PlayCampaign(seed).ToArray()
        );
        int[] lengths = [.. campaigns.Select(runs => runs.Length).Order()];
        Figure length = new(
            "Runs in a campaign",
            "6 to 25",
            string.Join(", ", lengths),
            lengths.All(runs => runs is >= 6 and <= 25)
        );

        // Twelve runs on a map over eight campaigns show as 1.5 runs a campaign. The nullable
        // casts let a map without a win or a loss leave its cell blank, where a plain Average
        // would throw on the empty set.
        string details = Tally.Table(
            [
                "Map",
                "Runs a campaign",
                "Gun level at the win",
                "Minutes of battle in a win",
                "Pay of a win",
                "Pay of a loss",
            ],
            campaigns
                .SelectMany(runs => runs)
                .GroupBy(run => run.Map)
                .Select(runs =>
                    (string[])
                        [
                            $"{runs.Key}",
                            $"{(float)runs.Count() / campaigns.Length:0.0}",
                            $"{runs.Where(run => run.IsWin).Average(run => (int?)run.GunLevel):0.0}",
                            $"{runs.Where(run => run.IsWin).Average(run => (float?)run.Seconds / 60):0.0}",
                            $"{runs.Where(run => run.IsWin).Average(run => (int?)run.Money):0}",
                            $"{runs.Where(run => !run.IsWin).Average(run => (int?)run.Money):0}",
                        ]
                )
        );
        return new Findings([length], details);
    }
}
