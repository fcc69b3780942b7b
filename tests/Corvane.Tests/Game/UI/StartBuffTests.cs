/*
 * Checks that a start buff is sold at its price, raises the right figures and lasts for one run.
 * The first test goes through the picker as a player would, while the others call StartBuffModel
 * directly. The last compares three measured runs: before the purchase, with the buff, and after
 * it.
 */
namespace Corvane.Tests;

public sealed class StartBuffTests
{
    [Fact]
    public void ThePickerSellsOneAffordableBuffAndStartsTheRunWithItsDisplay()
    {
        // The test relies on the overlay's money button giving 500: row 1 at 501 is then one coin
        // too dear, and row 2 at 200 leaves 300. The overlay is why the visit is a developer's.
        var visit = new MenuVisit(
            tables =>
                tables
                    .SetRow("StartBuff", 1, "'price': 501")
                    .SetRow("StartBuff", 2, "'script': 'GunAttackUpLogic', 'value': 15, 'price': 200"),
            developer: true
        );
        DebugPanel overlay = visit.Game.Panel<DebugPanel>()!;
        visit.Click(overlay.BtnAddMoneyClick);
        var picker = visit.Open<StartBuffPanel>(overlay.BtnStartBuffClick);
        List<ItemStartBuff> rows = MenuVisit.All<ItemStartBuff>(picker);
        // OfType drops rows without a sprite, so a missing icon lowers the count just as a
        // repeated one does.
        Assert.Equal(
            Tables.StartBuff.Rows.Count,
            rows.Select(row => row.imgIcon.Sprite).OfType<Sprite>().Distinct().Count()
        );

        visit.Click(rows[0]);
        visit.Click(picker.btnConfirm);
        Assert.False(GameModel.Instance.IsGameStart);
        // A second click on the same row takes the choice back, which leaves the button free to
        // start without a buff.
        visit.Click(rows[0]);
        Assert.Equal((MenuVisit.Text(TextId.NoStartBuff), true), (picker.txtBtn.Text, picker.btnConfirm.Interactable));

        visit.Click(rows[0]);
        // Choosing another row replaces the first choice, so the dear one no longer blocks the
        // start.
        visit.Click(rows[1]);
        // The second click of the pair must not buy again, which would leave 100 instead of 300.
        visit.DoubleClick(picker.btnConfirm.SceneObject);
        visit.Game.StepSeconds(0.5f);
        Assert.Equal((300, 15f), (MenuVisit.Money, Arena.Team.ExtraGunAttackPercent));
        Assert.True(GameModel.Instance.IsGameStart);
        Assert.IsType<GamingPanel>(visit.Game.Panel<GamingPanel>());
        Assert.False(picker.IsLive || overlay.goMainGroup.IsActive || UIManager.Instance.IsUIOpen<MainPanel>());
    }

    [Fact]
    public void ABuffWithoutAClassIsReportedAndChargesNothing()
    {
        var visit = new MenuVisit(tables => tables.SetRow("StartBuff", 1, "'script': 'Missing', 'price': 10"));
        // Exactly the price, so that a lack of money cannot be what prevents the charge.
        GameUtils.AddMoney(10);

        StartBuffModel.Instance.ExecuteBuff(1);

        Assert.Contains("Missing", Assert.Single(visit.Game.Platform.Log.Errors));
        Assert.Equal(10, MenuVisit.Money);
    }

    /// <summary>
    /// The second argument lists the figures that must rise, separated by spaces and in the order
    /// in which PlayAndMeasure adds them, because the sequences are compared as they stand.
    /// </summary>
    [Theory]
    [InlineData(nameof(AllAttackUpLogic), "gun equipment building")]
    [InlineData(nameof(GunAttackUpLogic), "gun")]
    [InlineData(nameof(EquipmentAttackUpLogic), "equipment")]
    [InlineData(nameof(SpeedUpLogic), "speed lastSpeed")]
    [InlineData(nameof(OneSpeedUpLogic), "lastSpeed")]
    [InlineData(nameof(EnemySlowLogic), "slowness")]
    [InlineData(nameof(BombBuildingUpLogic), "crate2")]
    [InlineData(nameof(GasBuildingUpLogic), "crate3")]
    [InlineData(nameof(ShieldBuildingUpLogic), "crate4")]
    [InlineData(nameof(MucusBuildingUpLogic), "crate5")]
    [InlineData(nameof(CaptiveBuildingUpLogic), "crate6")]
    [InlineData(nameof(ShieldTimeUpLogic), "shield")]
    public void EachBuffRaisesWhatItNamesForOneRun(string script, string raised)
    {
        var arena = new Arena(start: false);
        ConfigStartBuffData row = Tables.StartBuff.Rows.Single(buff => buff.script == script);
        Dictionary<string, float> plain = PlayAndMeasure();

        GameUtils.AddMoney(row.price);
        StartBuffModel.Instance.ExecuteBuff(row.id);

        Assert.Equal(0, DataSaveModel.Instance.GetMoneyData());
        Assert.Equal(
            raised.Split(' '),
            PlayAndMeasure().Where(now => now.Value > plain[now.Key]).Select(now => now.Key)
        );
        // A run without a new purchase must match the first in each figure, or the buff has
        // outlived its run.
        Assert.Equal(plain, PlayAndMeasure());

        Dictionary<string, float> PlayAndMeasure()
        {
            arena.StartRun();
            PlayerTeamModel team = Arena.Team;
            // Puts one buff on the team so that its duration can be read below, where Single
            // demands exactly one.
            team.TeamObject.GrantBuff(ShieldTimeUpLogic.BUFF_IDS[0]);
            // A rise has to mean an improvement throughout, so the enemy's speed is negated:
            // slowed from 4 to 3, it goes from -4 to -3.
            Dictionary<string, float> figures = new()
            {
                ["gun"] = team.ExtraGunAttackPercent,
                ["equipment"] = team.ExtraEquipmentAttackPercent,
                ["building"] = team.ExtraBuildingAttackPercent,
                ["speed"] = team.GetTeamSpeed(),
                ["slowness"] = -arena.Spawn(Arena.Chaser, Vector3.Forward * 30).Script!.Agent!.Speed,
                ["shield"] = BuffModel.Instance.BuffList.Single().duration,
            };
            // Covers ids 2 to 6; one with no entry in the dictionary counts as 0.
            foreach (int id in Enumerable.Range(2, 5))
                figures[$"crate{id}"] = BuildingModel.Instance.InterBuildingOddsDataDic.GetValueOrDefault(id);
            // The full squad's speed is read before this, since OneSpeedUpLogic must raise only
            // the speed of a last soldier.
            while (team.SoldierList.Count > 1)
                team.SoldierList[^1].Death(isKill: false);
            figures["lastSpeed"] = team.GetTeamSpeed();

            // Ends the run and leaves its result screen, so that the next measurement can start
            // afresh.
            GameModel.Instance.GameGiveUp();
            arena.Game.Panel<GameOverPanel>()!.BtnConfirmClick();
            return figures;
        }
    }
}
