namespace Corvane.Tests;

public sealed class StartBuffTests
{
    [Fact]
    public void ThePickerSellsOneAffordableBuffAndStartsTheRunWithItsDisplay()
    {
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
        Assert.Equal(
            Tables.StartBuff.Rows.Count,
            rows.Select(row => row.imgIcon.Sprite).OfType<Sprite>().Distinct().Count()
        );

        visit.Click(rows[0]);
        visit.Click(picker.btnConfirm);
        Assert.False(GameModel.Instance.IsGameStart);
        visit.Click(rows[0]);
        Assert.Equal((MenuVisit.Text(TextId.NoStartBuff), true), (picker.txtBtn.Text, picker.btnConfirm.Interactable));

        visit.Click(rows[0]);
        visit.Click(rows[1]);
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
        GameUtils.AddMoney(10);

        StartBuffModel.Instance.ExecuteBuff(1);

        Assert.Contains("Missing", Assert.Single(visit.Game.Platform.Log.Errors));
        Assert.Equal(10, MenuVisit.Money);
    }
}
