/*
 * Checks achievements from the counted event to the saved reward: claiming tiers, announcing them,
 * renewing daily tasks, repairing damaged records and counting by condition. Most tests work
 * through the menu visit, where PickUp raises the event that both configured rows count, OpenRow
 * brings a row into view, and a relaunch shows what was really saved. The condition test builds an
 * Arena instead and plays through a run, reading the stored value with Progress.
 */
namespace Corvane.Tests;

public sealed class AchievementTests
{
    private const int Lifetime = 1;
    private const int Daily = 21;

    /// <summary>
    /// The test framework creates the class anew for each test, so every test gets its own visit
    /// with these rows. Both rows count the same pickups, which lets one event move a lifetime and
    /// a daily achievement together.
    /// </summary>
    private readonly MenuVisit _visit = new(tables =>
        tables
            .SetRow(
                "Achievement",
                Lifetime,
                "'script': 'PickupMaterialLogic', 'is_daily': false, 'values': [2, 5, 9], 'money': [1, 20, 300]"
            )
            .SetRow(
                "Achievement",
                Daily,
                "'script': 'PickupMaterialLogic', 'is_daily': true, 'values': [8], 'money': [4000]"
            )
    );

    /// <summary>
    /// Looked up at each use and not kept in a field, so that it follows the instance in force
    /// after a relaunch.
    /// </summary>
    private static AchievementModel Model => AchievementModel.Instance;

    [Fact]
    public void EachReachedTierIsClaimedOnceAndSavedWithItsMoney()
    {
        PickUp(6);
        AchievementRow row = OpenRow(Lifetime);
        // Six materials reach the tiers at 2 and 5, worth 1 + 20 = 21. The two extra clicks must
        // pay nothing, since the tier at 9 is still out of reach.
        for (int click = 0; click < 4; click++)
            _visit.Click(row.btnGetAward);
        Assert.Equal(("6/9", "300", 21), (row.txtProgress.Text, row.txtAward.Text, MenuVisit.Money));

        _visit.Relaunch();
        // The saved 6 plus 3 reaches the last tier at 9, and 21 + 300 = 321.
        PickUp(3);
        row = OpenRow(Lifetime);
        _visit.Click(row.btnGetAward);
        // Calling the handler directly goes past the disabled button, so the handler itself must
        // refuse to pay twice.
        row.BtnGetAwardClick();
        Assert.True(row.goCompletedTag.IsActive && !row.btnGetAward.IsLive);
        Assert.Equal("321", _visit.Game.Panel<AchievementPanel>()!.txtOwnMoney.Text);
    }

    [Fact]
    public void TiersAreAnnouncedOnceEachEvenWhenAnotherRunEndsMeanwhile()
    {
        HeadlessGame game = _visit.Game;
        List<string> shown = [];
        // Records a card only at full scale and an empty string otherwise, and adds an entry only
        // when it differs from the last one. A card held for many frames thus counts once, while
        // the same card shown again after a gap would count twice.
        game.World.FrameEnding += () =>
        {
            string card = game.Panel<AchievementAnouncePanel>() is { mainGroup.Scale: 1 } panel
                ? $"{panel.txtHeading.Text} {panel.txtName.Text}"
                : "";
            if (card != shown.LastOrDefault())
                shown.Add(card);
        };

        // The first run's 5 reaches the lifetime tiers at 2 and 5. The second run's 3 makes 8,
        // which completes the daily task but stays below the lifetime tier at 9, so three cards
        // are due in all.
        foreach (int material in new[] { 5, 3 })
        {
            _visit.Click(_visit.Main.startBtn);
            PickUp(material);
            GameModel.Instance.GameSave();
            _visit.WaitForMain();
            // Cards from the run are still up when the main screen is back, so the second run
            // starts while the queue is being shown.
            Assert.NotNull(game.Panel<AchievementAnouncePanel>());
        }
        game.StepUntil(() => game.Panel<AchievementAnouncePanel>() is null);

        (string medal, string task) = (MenuVisit.Text(TextId.MedalEarned), MenuVisit.Text(TextId.TaskDone));
        Assert.Equal(
            [
                $"{medal} {Model.GetName(Lifetime)} 1",
                $"{medal} {Model.GetName(Lifetime)} 2",
                $"{task} {Model.GetName(Daily)} 1",
            ],
            shown.Where(card => card != "")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewDayReopensTheDailyTasksOnce(bool betweenLaunches)
    {
        PickUp(8);
        AchievementRow row = OpenRow(Daily);
        _visit.Click(row.btnGetAward);
        Assert.Equal(4000, MenuVisit.Money);

        _visit.Game.Platform.Clock.UtcNow += TimeSpan.FromDays(1);
        if (betweenLaunches)
            _visit.Relaunch();
        _visit.Game.Step(2);
        // Without a relaunch the panel has stayed open, and RowOf reads it as it stands: the open
        // row must reset by itself.
        Assert.Equal("0/8", (betweenLaunches ? OpenRow(Daily) : RowOf(Daily)).txtProgress.Text);

        PickUp(3);
        Model.SaveAchievementData();
        _visit.Game.Step();
        string[] tasks = DailyDescriptions();
        // A second launch on the same day must not renew the tasks again: the daily count keeps
        // its 3, the lifetime count is 8 + 3 = 11, and the choice of tasks is unchanged.
        _visit.Relaunch();
        Assert.Equal((3f, 11f), (Progress(Daily), Progress(Lifetime)));
        Assert.Equal(tasks, DailyDescriptions());

        static string[] DailyDescriptions() => [.. Model.DailyDataList.Select(task => Model.GetDesc(task.id))];
    }

    [Fact]
    public void WithNoSoundSaveDamagedRecordsAreMatchedByIdAndTheRestIsKept()
    {
        // Holds an unknown id, an entry that is no record, a negative value and a second record
        // for id 1. The first two are dropped, -4 is read as 0, and the earlier record with 6 wins
        // over the later one with 99.
        DataSave.Instance.SetString(
            "Achievement",
            """
            [{"id":777,"value":1,"get":0,"anounce":0}, "junk", {"id":21,"value":-4,"get":0,"anounce":0},
             {"id":1,"value":6,"get":1025,"anounce":3}, {"id":1,"value":99,"get":0,"anounce":0}]
            """
        );
        DataSave.Instance.SetInt(GotEquipLogic.SAVE_NAME, 777777);
        // The step lets the edited values reach the committed store, which is copied from directly
        // afterwards.
        _visit.Game.Step();
        // With no sound save to play instead, the damaged one is played with what is damaged at its default.
        Dictionary<string, string> store = _visit.Game.Platform.Store.Committed;
        store[DataSave.PreviousKey] = store[DataSave.SaveKey];
        _visit.Game.Platform.Store.DropCopy();
        _visit.Relaunch();

        Assert.Equal(Tables.Achievement.Rows.Select(row => row.id), Model.StructList.Select(entry => entry.data.id));
        Assert.Equal(("6/5", "0/8"), (OpenRow(Lifetime).txtProgress.Text, RowOf(Daily).txtProgress.Text));
        Assert.NotNull(Tables.Equipment.GetDataById(DataSave.Instance.GetInt(GotEquipLogic.SAVE_NAME, 0)));
    }

    /// <summary>
    /// Every script sees the same course of events, so the expected number tells which of them it
    /// counts. Three bosses fall in steps 1 to 3, of which two count as halfway and one as final;
    /// the run is won with gun 1, so the row asking for gun 2 stays at 0.
    /// </summary>
    [Theory]
    [InlineData("DailyKillLogic", 0, 1)]
    [InlineData("KillHalfwayBossLogic", 0, 2)]
    [InlineData("KillFinalBossLogic", 0, 1)]
    [InlineData("MapPassLogic", 0, 1)]
    [InlineData("MapPassGunLogic", 1, 1)]
    [InlineData("MapPassGunLogic", 2, 0)]
    [InlineData("GotEquipLogic", 0, 1)]
    [InlineData("EquipLvMaxLogic", 0, 1)]
    [InlineData("SingleGetUAVLogic", 0, 3)]
    public void AConditionCountsItsOwnEventsOnly(string script, int gun, float expected)
    {
        var arena = new Arena(tables =>
            tables.SetRow(
                "Achievement",
                Lifetime,
                $"'script': '{script}', 'values': [50], 'money': [10], 'int_args': [{(gun > 0 ? gun : "")}]"
            )
        );
        // The targets are saved by class, and the shipped daily tasks have overwritten this row's.
        arena.Restart();

        arena.Spawn(Arena.Weakling, new Vector3(0, 0, 4));
        arena.Game.StepUntil(() => Arena.Team.CurKillAmount == 1);
        // The equipment to master is chosen by the game and read back from the save, so the test
        // raises that very one to its top level.
        int toMaster = DataSave.Instance.GetInt(EquipLvMaxLogic.SAVE_NAME, 0);
        if (script == nameof(EquipLvMaxLogic))
        {
            EquipmentModel.Instance.AddEquipment(toMaster, isLoad: false);
            while (!EquipmentModel.Instance.IsEquipmentLvMax(toMaster))
                EquipmentModel.Instance.UpdateEquipment(toMaster, 1);
        }
        // Every kind is reported as picked, yet the expected count is 1, because only the saved
        // target may count.
        foreach (ConfigEquipmentData kind in Tables.Equipment.Rows)
            Event.Instance.Dispatch(EventMessage.PlayerSelectedEquip, kind.id);
        for (int step = 1; step <= 3; step++)
        {
            MapModel.Instance.StartNewMap(1, step);
            Event.Instance.Dispatch(EventMessage.KillBoss);
            Event.Instance.Dispatch(EventMessage.GetUAV);
        }
        GameModel.Instance.GameWin();

        // A new run with a single UAV must leave the 3 of the first run standing: the value is the
        // best of one run, neither the total of 4 nor the latest 1.
        GameModel.Instance.GameReset();
        arena.StartRun();
        Event.Instance.Dispatch(EventMessage.GetUAV);
        Assert.Equal(expected, Progress(Lifetime));
    }

    private static void PickUp(int material) => Event.Instance.Dispatch(EventMessage.PickupOneMetrial, material);

    private static float Progress(int id) => Model.StructList.Single(entry => entry.config.id == id).data.value;

    /// <summary>
    /// The achievement panel must be open already, with exactly one row for the id.
    /// </summary>
    private AchievementRow RowOf(int id) =>
        MenuVisit.All<AchievementRow>(_visit.Game.Panel<AchievementPanel>()!).Single(row => row.Data.id == id);

    /// <summary>
    /// Opens the panel from the main screen and scrolls the list to the row, so that a click can
    /// land on its button.
    /// </summary>
    private AchievementRow OpenRow(int id)
    {
        var panel = _visit.Open<AchievementPanel>(_visit.Main.BtnAchievementClick);
        UIUtils.SetHoverScrollRect(panel.scrollContent, UiRect.Of(RowOf(id).SceneObject));
        return RowOf(id);
    }
}
