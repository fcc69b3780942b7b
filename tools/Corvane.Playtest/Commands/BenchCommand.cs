/*
 * Runs one of five measurements of the game and hands its result back as the summary that the base
 * class prints as JSON. Execute checks the profiling options first, so that a wrong combination
 * fails before a window is opened. It then opens the window, if one was asked for, and calls the
 * bench that the scene argument picks. Crowd and Battle take the horde's size, the window and the
 * profile flag, Hitches takes the first two, and Runs and Start take none.
 */
using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.Playtest;

public sealed class BenchCommand : PlaytestCommand
{
    private readonly Argument<BenchScene> _scene = new("scene")
    {
        Description =
            "crowd: a horde that cannot die. battle: one that dies to every piece of equipment. "
            + "hitches: the frames that move the ground, end a step, open the choice screen and save. runs: what twenty runs leave behind. "
            + "start: the executable's time to the main screen, and its memory.",
    };
    private readonly Option<int> _enemies = Number("--enemies", "The size of the horde.", fallback: 300, min: 1);
    private readonly Option<bool> _window = new("--window")
    {
        Description = "Draws every frame of crowd, battle or hitches in a window, and times that too.",
    };
    private readonly Option<string> _windowSize = Optional(
        "--window-size",
        "With --window, its size in pixels. One wider than 9:16, such as 1920x1080, has bars beside the picture.",
        $"{Screen.Width / 2}x{Screen.Height / 2}"
    );
    private readonly Option<bool> _profile = new("--profile")
    {
        Description = "Also prints the median time per frame of each profiler sample in crowd or battle.",
    };

    public BenchCommand()
        : base("bench", "Measures the speed of the real game.")
    {
        Add(_scene);
        Add(_enemies);
        Add(_window);
        Add(_windowSize);
        Add(_profile);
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
        BenchScene scene = arguments.GetValue(_scene);
        bool profile = arguments.GetValue(_profile);
        // The build is checked before the scene, so a build without samples gets the message on
        // how to make one, whatever scene was asked for.
        if (profile && !LogUtils.HasProfilerSamples)
            throw new UsageException(
                "This build has no profiler samples. scripts/playtest makes one when it is given --profile; by hand it is "
                    + "dotnet build tools/Corvane.Playtest -c Release -p:CorvaneProfile=true, whose executable is in "
                    + "artifacts/bin/Corvane.Playtest/release-profile."
            );
        if (profile && scene is not (BenchScene.Crowd or BenchScene.Battle))
            throw new UsageException("--profile times crowd and battle only.");

        using GameWindow? window = arguments.GetValue(_window)
            ? GameWindow.Open(SizeOf(arguments.GetRequiredValue(_windowSize)))
            : null;
        if (window is not null)
            Console.WriteLine($"Drawing with {window.Graphics} at {window.PixelSize.Width}x{window.PixelSize.Height}");

        // Held as object, which makes the serializer write the properties of the runtime type, so
        // each bench may return a shape of its own. The discard arm is the Start scene.
        object summary = scene switch
        {
            BenchScene.Crowd => HordeBench.Crowd(enemies, window, profile),
            BenchScene.Battle => HordeBench.Battle(enemies, window, profile),
            BenchScene.Hitches => HitchBench.Measure(enemies, window),
            BenchScene.Runs => LeakBench.Measure(),
            _ => StartBench.Measure(),
        };
        // Nothing here judges the numbers: a slow result passes too, and only an exception makes
        // the exit code 1.
        return new Verdict(Passed: true, summary);
    }

    /// <summary>
    /// "1920x1080" splits into exactly two sides. "1920", "1920x1080x2", "1920X1080" and "0x1080"
    /// all end in the exception, because the separator is a small x and both sides must be above
    /// zero.
    /// </summary>
    private static (int Width, int Height) SizeOf(string size)
    {
        string[] sides = size.Split('x');
        if (
            sides is [var width, var height]
            && int.TryParse(width, out int across)
            && int.TryParse(height, out int down)
            && across > 0
            && down > 0
        )
            return (across, down);
        throw new UsageException($"--window-size takes a width and a height, as in 1920x1080, not {size}.");
    }
}
