/*
 * Plays one run with the bot on the save that the options describe, and prints its steps and a
 * closing line. Execute packs the options into a RunSetup, gives Print to the session as a
 * callback, and turns the returned report into the summary. The outcome does not decide the exit
 * code: a lost run passes too, and only an exception fails the command.
 */
using System.CommandLine;

namespace Corvane.Playtest;

public sealed class RunCommand : PlaytestCommand
{
    private readonly Option<int> _map = Number("--map", "The map to play.", fallback: 1, min: 1);
    private readonly Option<int> _seed = Optional("--seed", "Decides the game's luck and the bot's.", 1);
    /// <summary>
    /// Nullable and without a default, so leaving the option out gives null and not gun 0.
    /// </summary>
    private readonly Option<int?> _gun = new("--gun") { Description = "The gun in hand; the free one unless given." };
    private readonly Option<int> _gunLevel = Number("--gun-level", "That gun's level.", fallback: 1, min: 1);
    private readonly Option<BotStyle> _style = Optional("--style", "How the bot plays.", BotStyle.Skilled);

    public RunCommand()
        : base("run", "The bot plays one run on a prepared save, without a window.")
    {
        // The cast gives the collection one element type, since the options hold values of
        // different types.
        foreach (Option option in (Option[])[_map, _seed, _gun, _gunLevel, _style])
            Add(option);
    }

    protected override Verdict Execute(ParseResult arguments)
    {
        var setup = new RunSetup(arguments.GetValue(_map), arguments.GetValue(_seed))
        {
            Gun = arguments.GetValue(_gun),
            GunLevel = arguments.GetValue(_gunLevel),
            Style = arguments.GetValue(_style),
        };
        RunReport run = BotSession.Play(setup, Print);
        // The last step is printed from the report once the session has returned, which needs a
        // run of at least one step.
        Print(run.Steps[^1]);
        Console.WriteLine(
            $"A {run.Outcome} on map {run.Map} with gun {run.Gun} at level {run.GunLevel}, after {run.Seconds:0} s of battle."
        );

        // A session stops at the first logged error, so a run that was played to its end had none.
        return new Verdict(
            Passed: true,
            new
            {
                run.Outcome,
                Step = run.LastStep,
                run.Kills,
                run.Money,
                Errors = 0,
                run.Hash,
            }
        );
    }

    /// <summary>
    /// The parts about cards and the boss are left out where the step holds null for them.
    /// </summary>
    private static void Print(StepReport step) =>
        Console.WriteLine(
            $"Step {step.Index, 2}: {step.Seconds, 3:0} s, {step.Soldiers, 2} soldiers, {step.SoldiersLost, 2} lost, "
                + $"up to {step.PeakEnemies, 3} enemies, {step.Kills, 4} kills, {step.Material, 3} material"
                + (step.Cards is { } cards ? $", cards bought: {cards}" : "")
                + (step.BossSeconds is { } seconds ? $", boss killed in {seconds:0} s" : "")
        );
}
