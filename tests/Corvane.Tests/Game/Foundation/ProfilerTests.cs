/*
 * Checks how SampleRecorder sums nested timings per frame and takes their medians, and which
 * samples a real game run produces. The first test passes invented tick values, so its results
 * depend on no real clock. The second lets the game record into a recorder set on its world and
 * closes the frames itself.
 */
using System.Diagnostics;

namespace Corvane.Tests;

public sealed class ProfilerTests
{
    /// <summary>
    /// Stopwatch ticks in a millisecond, the unit in which the recorder takes its times.
    /// </summary>
    private static readonly long Ms = Stopwatch.Frequency / 1000;

    [Fact]
    public void NestedSamplesAddUpPerFrameAndGiveTheirMedians()
    {
        var recorder = new SampleRecorder();

        // Inner twice in one frame: 3 + 1 ms.
        recorder.Begin("outer", 0);
        recorder.Begin("inner", 2 * Ms);
        recorder.End(5 * Ms);
        recorder.Begin("inner", 6 * Ms);
        recorder.End(7 * Ms);
        recorder.End(10 * Ms);
        recorder.EndFrame();

        // Left open, as when a controller throws: dropped, and the next frame's stray end closes nothing.
        recorder.Begin("outer", 0);
        recorder.End(2 * Ms);
        recorder.Begin("inner", 3 * Ms);
        recorder.EndFrame();
        recorder.End(4 * Ms);
        recorder.Begin("outer", 4 * Ms);
        recorder.Begin("inner", 5 * Ms);
        recorder.End(6 * Ms);
        recorder.End(10 * Ms);
        recorder.EndFrame();

        // First met in the last frame, which counts as no time in the ones before.
        recorder.Begin("late", 0);
        recorder.End(3 * Ms);
        recorder.EndFrame();

        // outer 10, 2, 6, 0; inner 4, 0, 1, 0; late 0, 0, 0, 3: of four, the upper middle one.
        Assert.Equal(4, recorder.Frames);
        // Sorted, outer has 0, 2, 6, 10 and gives 6. Samples come in the order they were first
        // met, and inner has depth 1 because it began inside outer.
        Assert.Equal(
            [("outer", 0, 6.0), ("inner", 1, 1.0), ("late", 0, 0.0)],
            recorder.Medians().Select(sample => (sample.Name, sample.Depth, Math.Round(sample.MedianMs, 6)))
        );
    }

    [Fact]
    public void ARunIsTimedOnlyInAProfilingBuildEachControllerInsideTheFrameStep()
    {
        var arena = new Arena();
        // The recorder must be on the world before the first step, since the game's own code
        // writes the samples.
        SampleRecorder recorder = arena.Game.World.Set(new SampleRecorder());
        for (int frame = 0; frame < 3; frame++)
        {
            arena.Game.Step();
            recorder.EndFrame();
        }

        (string, int)[] expected = LogUtils.HasProfilerSamples
            ?
            [
                ("qxo_PlayerController", 0),
                ("qxo_ControllerBehaviour1", 0),
                ("qxo_MapController", 1),
                ("qxo_CreateController", 1),
                ("qxo_GameController", 1),
                ("qxo_BuffController", 1),
                ("qxo_EquipmentController", 1),
                ("qxo_AchievementController", 1),
                ("qxo_ControllerBehaviour2", 0),
                ("qxo_ControllerBehaviour", 0),
            ]
            : [];
        // Only names and depths are compared, as real times differ from run to run. Without
        // profiler samples the list must stay empty although a recorder is set.
        Assert.Equal(expected, recorder.Medians().Select(sample => (sample.Name, sample.Depth)));
    }
}
