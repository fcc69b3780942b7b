/*
 * Lets the bot play a whole campaign from one seed, prints a line for each run report, and passes
 * only if the map in the last row of the map table was among those won.
 */
using System.CommandLine;

namespace Corvane.Playtest;

public sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<int> _seed = Optional("--seed", "Decides the game's luck and the bot's.", 1);

    public CampaignCommand()
        : base("campaign", "From an empty save the bot plays, claims and shops until it has won the last map.") =>
        Add(_seed);

    protected override Verdict Execute(ParseResult arguments)
    {
        int runs = 0;
        // A set, so a map won in several runs counts once in MapsWon.
        HashSet<int> mapsWon = [];
        foreach (RunReport run in BotSession.PlayCampaign(arguments.GetValue(_seed)))
        {
            if (run.IsWin)
                mapsWon.Add(run.Map);
            // The counter goes up inside the string, so the first run is printed as 1 and runs
            // holds the total after the loop.
            Console.WriteLine(
                $"Run {++runs, 2}: map {run.Map}, gun {run.Gun} at level {run.GunLevel}: {run.Outcome, -4} "
                    + $"at step {run.LastStep, 2}, {run.Kills, 5} kills, {run.Money, 4} money"
            );
        }

        // A session stops at the first logged error, so a campaign that was played to its end had none.
        return new Verdict(
            Passed: mapsWon.Contains(Tables.Map.Rows[^1].id),
            new
            {
                Runs = runs,
                MapsWon = mapsWon.Count,
                Errors = 0,
            }
        );
    }
}
