/*
 * Times frames of a Siege in two settings: Crowd changes the common enemy's row and keeps the
 * squad as it starts, while Battle arms it with a chosen gun and every piece of equipment at its
 * highest level. Both hand the finished siege to Measure, which walks the circle, prints what
 * happened and returns the summary. The game's models are reached through static instances, so the
 * Siege, whose constructor boots the game, must exist before they are used.
 */
using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>The cost of a frame while the squad walks its circle in a <see cref="Siege"/>.</summary>
internal static class HordeBench
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;
    private const int SubmachineGun = 3;

    public static object Crowd(int enemies, GameWindow? window, bool profile)
    {
        var machine = new HeadlessPlatform();
        // The row has to change before the Siege is built, because its constructor boots the game
        // on this machine.
        machine.Package.SetRow("Enemy", Siege.CommonEnemy, "'hp_rate': 1000000");
        object summary = Measure(new Siege(machine, enemies, window), window, profile);
        // Taken after the measurement, so it describes the crowd as the last frame left it and
        // costs the timed frames nothing.
        Console.WriteLine($"{ShareOverlapping():P1} of the enemies are within one radius of another's centre.");
        return summary;
    }

    public static object Battle(int enemies, GameWindow? window, bool profile)
    {
        var siege = new Siege(new RunSetup(Map: 1, Seed: 1) { Gun = SubmachineGun }.PrepareMachine(), enemies, window);
        EquipmentModel equipment = EquipmentModel.Instance;
        foreach (ConfigEquipmentData row in Tables.Equipment.Rows)
        {
            equipment.AddEquipment(row.id, isLoad: false);
            // Ends only because each update brings the piece closer to its highest level.
            while (!equipment.IsEquipmentLvMax(row.id))
                equipment.UpdateEquipment(row.id, 1);
        }

        // Some pieces raise the squad's limit, and others would fill it.
        Siege.Squad.TeamObject.ReduceMaxSoldierCount(Siege.Squad.GetMaxSoldierCount() - Siege.Soldiers);
        // The limit comes down first, by 4 if it stands at 12, and then the surplus soldiers go,
        // so that Battle is measured with the same squad size as Crowd.
        Siege.Squad.TeamObject.TrimSoldiers(Siege.Soldiers);
        return Measure(siege, window, profile);
    }

    private static Dictionary<string, double> Measure(Siege siege, GameWindow? window, bool profile)
    {
        var costs = new List<FrameCost>(MeasuredFrames);
        (double living, double drawCalls, float walked) = (0, 0, 0);
        SampleRecorder? samples = null;
        // Frames -300 to -1 warm up and are played in full but not counted; 0 to 599 are measured.
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            // Listening from the warm-up, so that the measured frames do not pay for meeting the samples.
            if (frame == -WarmUpFrames && profile)
                samples = siege.RecordSamples();
            // Drops what the recorder gathered in the warm-up, so its medians cover the same
            // frames as the costs.
            if (frame == 0)
                samples?.ForgetFrames();
            // Read before the frame moves the squad, so that the distances add up to the path
            // walked and not to the gap between start and end.
            Vector3 from = Siege.Squad.GetTeamPos();
            siege.WalkCircle();
            FrameCost cost = siege.Frame();
            samples?.EndFrame();
            if (frame < 0)
                continue;
            costs.Add(cost);
            living += Siege.CountLiving();
            drawCalls += window?.DrawCalls ?? 0;
            walked += Vector3.Distance(from, Siege.Squad.GetTeamPos());
        }

        double[] times = [.. costs.Select(cost => cost.Milliseconds).Order()];
        Console.WriteLine(
            $"{Siege.Squad.SoldierList.Count} soldiers with {EquipmentModel.Instance.EquipmentList.Count} pieces of "
                + $"equipment walked {walked:0} among {BuildingModel.Instance.BuildingDataList.Count} buildings, and "
                + $"have killed {Siege.Squad.CurKillAmount}. The slowest frame took {times[^1]:0.0} ms."
        );
        if (samples is not null)
            PrintSamples(samples, times[MeasuredFrames / 2]);
        // With 600 sorted times the median is item 300 and the 99th percentile item 594, which
        // leaves five slower frames above it.
        var summary = new Dictionary<string, double>
        {
            ["enemies"] = Math.Round(living / MeasuredFrames),
            ["median_ms"] = Math.Round(times[MeasuredFrames / 2], 3),
            ["p99_ms"] = Math.Round(times[MeasuredFrames * 99 / 100], 3),
            ["bytes_per_frame"] = Math.Round(costs.Average(cost => cost.Bytes)),
        };
        if (window is not null)
            summary["draw_calls"] = Math.Round(drawCalls / MeasuredFrames);
        return summary;
    }

    /// <summary>Each sample indented under the one that holds it. Medians of parts need not add up to a whole.</summary>
    private static void PrintSamples(SampleRecorder samples, double frameMs)
    {
        const int NameWidth = 32;
        Console.WriteLine($"{"Median per frame", -NameWidth}{"ms", 8}{"of frame", 10}");
        Console.WriteLine($"{"frame", -NameWidth}{frameMs, 8:0.000}{100, 9:0.0}%");
        foreach ((string name, int depth, double ms) in samples.Medians())
            Console.WriteLine(
                $"{new string(' ', 2 * depth) + name, -NameWidth}{ms, 8:0.000}{ms / frameMs * 100, 9:0.0}%"
            );
    }

    /// <summary>
    /// Compares each enemy with the others until one lies within its own radius. An enemy is
    /// skipped against itself, since that distance is zero and would always count. The horde must
    /// not be empty, or Average throws.
    /// </summary>
    private static double ShareOverlapping()
    {
        EnemyObject[] horde = [.. EnemyModel.Instance.EnemyList];
        return horde.Average(enemy =>
            horde.Any(other => other != enemy && Vector3.Distance(other.Position, enemy.Position) < enemy.Radius)
                ? 1
                : 0
        );
    }
}
