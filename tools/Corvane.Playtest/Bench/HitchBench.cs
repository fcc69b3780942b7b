using Corvane.Desktop;

namespace Corvane.Playtest;

/// <summary>
/// The frames that do something rare and large, each the worst of its kind, the very first included. The save goes
/// to memory: the real store writes its file on a thread of its own. The choice screen opens once more after each of
/// a few more steps, with other cards, as in a run.
/// </summary>
internal static class HitchBench
{
    private const int WalkFrames = 60 * Time.FramesPerSecond;
    private const int AftermathFrames = 3 * Time.FramesPerSecond;
    private const int StepFrames = 20 * Time.FramesPerSecond;
    private const int LaterOpenings = 4;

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
        double choiceScreenAgain = 0;
        for (int opening = 0; opening < LaterOpenings; opening++)
        {
            MoveOn(siege);
            for (int frame = 0; frame < StepFrames; frame++)
            {
                siege.WalkCircle();
                siege.Frame();
            }
            siege.Frame(() => MapModel.Instance.CurStepEnd(isResume: false));
            choiceScreenAgain = Math.Max(
                choiceScreenAgain,
                Enumerable.Range(0, AftermathFrames).Max(_ => siege.Frame().Milliseconds)
            );
        }
        double saveAndLeave = siege.Frame(GameModel.Instance.GameSave).Milliseconds;
        return new
        {
            MedianMs = Math.Round(ordinary.Order().ElementAt(ordinary.Count / 2), 2),
            TileMoves = tileMoves.Count,
            TileMoveMs = Math.Round(tileMoves.Max(), 2),
            SaveMs = Math.Round(save, 2),
            StepEndMs = Math.Round(stepEnd, 2),
            ChoiceScreenMs = Math.Round(choiceScreen, 2),
            ChoiceScreenAgainMs = Math.Round(choiceScreenAgain, 2),
            SaveAndLeaveMs = Math.Round(saveAndLeave, 2),
        };
    }

    /// <summary>Takes a card if the material pays for one, and leaves the choice screen for the next step.</summary>
    private static void MoveOn(Siege siege)
    {
        RoguePanel offer = UIManager.Instance.OpenPanels.OfType<RoguePanel>().Single();
        if (Siege.Squad.CurMaterials >= Siege.Squad.GetCostMaterial())
        {
            Finger.Showing<ItemRogue>(offer).Exists(card => siege.Tap(card.btnItem));
            siege.Frame();
        }
        if (!siege.Tap(offer, offer.BtnNextClick))
            throw new InvalidOperationException("The choice screen's way on cannot be reached.");
        while (MapModel.Instance.IsStepPause)
            siege.Frame();
    }

    private static Vector3 SumOfTiles() =>
        GroundModel.Instance.GroundList.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.transform.Position);
}
