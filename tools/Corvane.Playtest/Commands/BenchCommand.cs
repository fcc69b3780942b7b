using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.Playtest;

public sealed class BenchCommand : PlaytestCommand
{
    private readonly Argument<BenchScene> _scene = new("scene")
    {
        Description =
            "crowd: a horde that cannot die. battle: one that dies to every piece of equipment. "
            + "hitches: the frames that move the ground, end a step and save. runs: what twenty runs leave behind. "
            + "start: the executable's time to the main screen, and its memory.",
    };
    private readonly Option<int> _enemies = Number("--enemies", "The size of the horde.", fallback: 300, min: 1);
    private readonly Option<bool> _window = new("--window")
    {
        Description = "Draws every frame of crowd, battle or hitches at 540x960, and times that too.",
    };

    public BenchCommand()
        : base("bench", "Measures the speed of the real game.")
    {
        Add(_scene);
        Add(_enemies);
        Add(_window);
    }

    private enum BenchScene
    {
        Crowd,
        Battle,
        Hitches,
        Runs,
        Start,
    }

    protected override Verdict Execute(ParseResult arguments)
    {
        int enemies = arguments.GetValue(_enemies);
        using GameWindow? window = arguments.GetValue(_window)
            ? GameWindow.Open((Screen.Width / 2, Screen.Height / 2))
            : null;
        if (window is not null)
            Console.WriteLine($"Drawing with {window.Graphics}");

        object summary = arguments.GetValue(_scene) switch
        {
            BenchScene.Crowd => HordeBench.Crowd(enemies, window),
            BenchScene.Battle => HordeBench.Battle(enemies, window),
            BenchScene.Hitches => HitchBench.Measure(enemies, window),
            BenchScene.Runs => LeakBench.Measure(),
            _ => StartBench.Measure(),
        };
        return new Verdict(Passed: true, summary);
    }
}
