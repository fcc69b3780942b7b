using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>
/// The frames that do something rare and large, each the worst of its kind, the very first included. The save goes
/// to memory: the real store writes its file on a thread of its own.
/// </summary>
internal static class HitchBench
{
    private const int WalkFrames = 60 * Time.FramesPerSecond;
    private const int AftermathFrames = 3 * Time.FramesPerSecond;

    public static object Measure(int enemies, GameWindow? window)
    {
        var machine = new HeadlessPlatform();
        machine.Package.SetRow("Enemy", Siege.CommonEnemy, "'hp_rate': 1000000");
        var siege = new Siege(machine, enemies, window);

        List<double> ordinary = [];
        List<double> tileMoves = [];
        for (int frame = 0; frame < WalkFrames; frame++)
        {
            // Weaving, so that no obstacle holds the squad for long.
            siege.Walk(Vector2.Normalize(new Vector2(MathF.Sin(frame * Time.UnscaledDelta) * 2, 1)));
            Vector3 before = SumOfTiles();
            double took = siege.Frame().Milliseconds;
            (SumOfTiles() == before ? ordinary : tileMoves).Add(took);
        }

        double save = siege.Frame(GameModel.Instance.AutoGameSave).Milliseconds;
        double stepEnd = siege.Frame(() => MapModel.Instance.CurStepEnd(isResume: false)).Milliseconds;
        double choiceScreen = Enumerable.Range(0, AftermathFrames).Max(_ => siege.Frame().Milliseconds);
        double saveAndLeave = siege.Frame(GameModel.Instance.GameSave).Milliseconds;
        return new
        {
            MedianMs = Math.Round(ordinary.Order().ElementAt(ordinary.Count / 2), 2),
            TileMoves = tileMoves.Count,
            TileMoveMs = Math.Round(tileMoves.Max(), 2),
            SaveMs = Math.Round(save, 2),
            StepEndMs = Math.Round(stepEnd, 2),
            ChoiceScreenMs = Math.Round(choiceScreen, 2),
            SaveAndLeaveMs = Math.Round(saveAndLeave, 2),
        };
    }

    private static Vector3 SumOfTiles() =>
        GroundModel.Instance.GroundList.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.transform.Position);
}
