using System.Globalization;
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

    /// <summary>
    /// The arena's save is at step 2 of its map's three, with 2 soldiers and 17 material; the save before it has no run.
    /// A value that the run cannot be played with makes the save unsound, and the one before it is played: it is never
    /// fitted to a step, a squad or a price that no save holds.
    /// </summary>
    [Theory]
    [InlineData("GamingStep", "3", true)]
    [InlineData("GamingSoldierCount", "8", true)]
    [InlineData("GamingMap", "77", false)]
    [InlineData("GamingStep", "99", false)]
    [InlineData("GamingStep", "0", false)]
    [InlineData("GamingStep", "-4", false)]
    [InlineData("GamingSoldierCount", "0", false)]
    [InlineData("GamingSoldierCount", "9", false)]
    [InlineData("GamingSoldierCount", "-1", false)]
    [InlineData("GamingMaterialCount", "-1", false)]
    [InlineData("GamingStepPause", "2", false)]
    [InlineData("GamingRevivalChance", "5", false)]
    [InlineData("RefreshCostSaveData", "0", false)]
    [InlineData("RefreshCostSaveData", "5000000", false)]
    [InlineData("RecoverCostSaveData", "5000000", false)]
    public void ARunIsPlayedAsSavedOrNotAtAll(string key, string value, bool isSound)
    {
        var arena = new Arena(start: false);
        arena.Game.Step();
        Save.SaveGamingMap(1, 2, isStepPause: false);
        DataSave.Instance.SetInt("GamingSoldierCount", 2);
        DataSave.Instance.SetInt("GamingMaterialCount", 17);
        DataSave.Instance.SetString(key, value);

        arena.Restart();
        arena.Game.StepSeconds(1);

        int step = key == "GamingStep" ? int.Parse(value, CultureInfo.InvariantCulture) : 2;
        int soldiers = key == "GamingSoldierCount" ? int.Parse(value, CultureInfo.InvariantCulture) : 2;
        Assert.Equal(
            isSound ? (1, step, soldiers, 17) : (1, 1, GameParameter.Instance.teamSoldierInitCount, 0),
            (Map.CurMapConfig.id, Map.CurStep, Team.SoldierList.Count, Team.CurMaterials)
        );
        string[] saveWarnings = SaveWarnings(arena);
        if (isSound)
            Assert.Empty(saveWarnings);
        else
            Assert.Contains($"The latest save has \"{key}\" damaged", Assert.Single(saveWarnings));
    }

    /// <summary>
    /// Whatever a table pays, a counter stops at the limit that the save's check holds it to, so the run is read back as
    /// it was saved: 1,001 kills at the most that a kill may pay would be 10,010,000.
    /// </summary>
    [Fact]
    public void CountersThatPlayDrivesPastTheirLimitsStopThereAndAreReadBackAsSaved()
    {
        var arena = new Arena();
        Map.CurStepEnd(isResume: false);
        for (int kill = 0; kill < 1001; kill++)
        {
            Team.AddEnemyMoney(10_000);
            Team.AddCurKillAmount(1);
        }
        Team.AddCurKillAmount(int.MaxValue);
        Team.AddCurKillAmount(int.MaxValue);
        Team.AddDropMoney(float.MaxValue);
        Team.AddWaveMoney(9_999_999);
        Team.AddWaveMoney(9_999_999);
        Team.AddMaterials(int.MaxValue);
        Team.AddMaterials(int.MaxValue);
        Team.ChangeReduceEquipmentKillCount(int.MaxValue);
        Team.ChangeReduceEquipmentKillCount(int.MaxValue);
        Team.ChangeReduceEquipmentAttackCount(-5);
        // As a table whose every level costs 1 would rise, until the most material that the squad holds runs out.
        for (int level = 0; level <= 10_000_000; level++)
            Team.LvUp();
        for (int purchase = 0; purchase < 5000; purchase++)
        {
            EquipmentModel.Instance.AddRefreshCost();
            Team.AddRecoverCost();
        }
        int medal = Tables.Achievement.Rows[0].id;
        AchievementModel.Instance.ChangeAchievementValue(medal, float.MaxValue);
        AchievementModel.Instance.ChangeAchievementValue(medal, float.MaxValue);
        object atLimits = Counters();
        // With the game's prices, 10,000,000 material pays for 3,161 refreshes and 2,581 recruits, and no more.
        Assert.Equal(
            (
                (10_000_000f, 10_000_000, 10_000_000, 10_000_000),
                (10_000_000, 10_000_000, 0, 10_000_000),
                (6_325, 7_747, 1e9f)
            ),
            atLimits
        );

        GameModel.Instance.GameSave();
        arena.Restart();

        Assert.Equal(atLimits, Counters());
        Assert.Empty(SaveWarnings(arena));

        object Counters() =>
            (
                (Team.CurEnemyMoney, Team.CurKillAmount, Team.CurDropMoney, Team.CurWaveMoney),
                (Team.CurMaterials, Team.ReduceEquipmentKillCount, Team.ReduceEquipmentAttackCount, Team.CurLv),
                (
                    EquipmentModel.Instance.RefreshCost,
                    Team.RecoverCost,
                    AchievementModel.Instance.StructList.Single(entry => entry.config.id == medal).data.value
                )
            );
    }

    /// <summary>The arena's tables warn of their own; these are the warnings of the save.</summary>
    private static string[] SaveWarnings(Arena arena) =>
        [.. arena.Game.Platform.Log.Warnings.Where(warning => warning.Contains("save", StringComparison.Ordinal))];
}
