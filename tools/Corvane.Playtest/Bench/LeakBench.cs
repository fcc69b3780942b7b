/*
 * Plays run after run in a single bot session, so that anything a run fails to release is still
 * there when the next is counted.
 */
namespace Corvane.Playtest;

/// <summary>What is held on the main screen after each of many runs that the bot plays in one game.</summary>
internal static class LeakBench
{
    private const int Runs = 20;

    public static object Measure()
    {
        var session = new BotSession(new HeadlessPlatform(), seed: 1, new Habits { Map = 1 });
        List<Holdings> after = [];
        for (int played = 1; played <= Runs; played++)
        {
            RunReport run = session.PlayRun();
            // The forced collection comes first, so the memory figure leaves out garbage that
            // merely awaits collection.
            var held = new Holdings(
                Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1),
                World.Current.Scene.Objects.Count,
                ResPool.Instance.LeasedCount + ResPool.Instance.IdleInstances.Count(),
                ScheduleEngine.Instance.TimerCount,
                Event.Instance.HandlerCount
            );
            after.Add(held);
            Console.WriteLine($"Run {played, 2}, to step {run.LastStep, 2}: {held}");
        }
        // Compares run 10 with run 20, by when one-time loading weighs less than steady growth.
        return new { HalfWay = after[Runs / 2 - 1], AtEnd = after[^1] };
    }

    private sealed record Holdings(double ManagedMb, int SceneObjects, int Pooled, int Timers, int Handlers);
}
