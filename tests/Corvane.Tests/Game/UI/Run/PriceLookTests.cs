namespace Corvane.Tests;

/// <summary>A price that cannot be paid looks it, as the money or the material goes up and down; a press still refuses.</summary>
public sealed class PriceLookTests : RunScreenTest
{
    [Fact]
    public void RefreshAndRecruitGreyUntilTheMaterialPaysForThem()
    {
        (int refresh, int recruit) = (Equipment.RefreshCost, Squad.RecoverCost);
        Assert.True(refresh < recruit);
        EndStep(material: refresh - 1);
        Assert.Equal((true, true), Greyed());
        Click(Choice.BtnRefreshClick);
        Assert.Equal(
            (refresh - 1, true, true),
            (Squad.CurMaterials, Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed)
        );

        Squad.AddMaterials(1);
        Assert.Equal((false, true), Greyed());
        Squad.AddMaterials(recruit - refresh);
        Assert.Equal((false, false), Greyed());

        Click(Choice.BtnRecoverClick);
        Assert.Equal((0, true, true), (Squad.CurMaterials, Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed));
    }

    [Fact]
    public void ReviveGreysUntilTheMoneyPaysForIt()
    {
        int price = GameParameter.Instance.RevivalCost;
        GameUtils.AddMoney(price - 1);
        RevivalPanel offer = WipeOut();
        Assert.True(offer.reviveFace.IsGreyed);
        Click(offer.BtnRevivalClick);
        Assert.NotNull(Game.Panel<RevivalPanel>());

        GameUtils.AddMoney(1);
        Assert.False(offer.reviveFace.IsGreyed);
    }

    private (bool Refresh, bool Recruit) Greyed() => (Choice.refreshFace.IsGreyed, Choice.recoverFace.IsGreyed);
}
