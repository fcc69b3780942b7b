using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class SavedRunTests
{
    private static MapModel Map => MapModel.Instance;
    private static DataSaveModel Save => DataSaveModel.Instance;

    [Fact]
    public void ASavedRunContinuesAfterARestartWithItsClockAtZeroAndNothingPaid()
    {
        var arena = new Arena();
        Map.CurStepEnd(isResume: false);
        Map.MoveToNextStep();
        arena.Muster(5);
        Team.AddMaterials(17);
        Team.LvUp();
        Team.AddEnemyMoney(2.5f);
        Team.AddCurKillAmount(9);
        Team.AddRecoverCost();
        Team.ClearRevivalChance();
        var saved = Snapshot();

        GameModel.Instance.GameSave();
        GameModel.Instance.GameSave();
        arena.Restart();
        List<float> clock = Record(EventMessage.StepTimer);
        arena.Game.Step();

        Assert.Equal(saved, Snapshot());
        Assert.InRange(clock[0], 0, 0.1f);
        Assert.Equal(0, Save.GetMoneyData());

        static object Snapshot() =>
            (
                (Map.CurStep, Team.SoldierList.Count, Team.CurMaterials, Team.CurLv, Team.HasRevivalChance),
                (Team.CurEnemyMoney, Team.CurWaveMoney, Team.CurKillAmount, Team.RecoverCost)
            );
    }

    [Fact]
    public void ARunSavedBetweenStepsReopensTheCardsAndPaysThatStepOnce()
    {
        var arena = new Arena();
        Map.CurStepEnd(isResume: false);
        GameModel.Instance.GameSave();
        arena.Game.StepSeconds(2);
        Assert.Null(arena.Game.Panel<RoguePanel>());

        arena.Restart();

        Assert.Equal((1, true, PassMoney), (Map.CurStep, Map.IsStepPause, Team.CurWaveMoney));
        Assert.NotNull(arena.Game.Panel<RoguePanel>());
    }

    [Fact]
    public void ACrashGoesBackToTheStartOfTheStep()
    {
        var arena = new Arena();
        Team.AddMaterials(4);
        Map.CurStepEnd(isResume: false);
        Map.MoveToNextStep();
        Team.AddMaterials(100);

        arena.Restart();

        Assert.Equal((2, false, 4), (Map.CurStep, Map.IsStepPause, Team.CurMaterials));
    }

    [Theory]
    [InlineData("GamingMap", "77", 2, 2)]
    [InlineData("GamingStep", "99", 3, 2)]
    [InlineData("GamingStep", "-4", 1, 2)]
    [InlineData("GamingSoldierCount", "0", 2, 1)]
    [InlineData("GamingSoldierCount", "99", 2, 8)]
    public void OnlyTheUnusablePartOfASaveIsReplaced(string key, string value, int step, int soldiers)
    {
        var arena = new Arena(start: false);
        Save.SaveGamingMap(1, 2, isStepPause: false);
        DataSave.Instance.SetInt("GamingSoldierCount", 2);
        DataSave.Instance.SetInt("GamingMaterialCount", 17);
        DataSave.Instance.SetString(key, value);

        arena.Restart();
        arena.Game.StepSeconds(1);

        Assert.Equal((1, step, soldiers), (Map.CurMapConfig.id, Map.CurStep, Team.SoldierList.Count));
        Assert.Equal((17, 0, 0f), (Team.CurMaterials, Team.CurLv, Team.CurEnemyMoney));
        Assert.NotEmpty(arena.Game.Platform.Log.Warnings);
    }
}
