/*
 * Checks the squad's rules for card prices, walking speed, head count and the help that the last
 * soldier gets. Each test builds a new Arena before it touches the shared Team, then drives Team
 * directly and reads the outcome from its getters, its soldier list or recorded events.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class SquadTests
{
    /// <summary>
    /// From level 1 with 115 materials the cards cost 20, 30, 30 and 30, so four are affordable and
    /// 5 is left.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10, 0, 9, 10)]
    [InlineData(0, 35, 10, 2, 5, 30)]
    [InlineData(1, 115, 20, 4, 5, 30)]
    [InlineData(5, 95, 30, 3, 5, 30)]
    public void CardPricesFollowTheLevelTableAndItsLastRowRepeats(
        int level,
        int material,
        int price,
        int affordable,
        int left,
        int nextPrice
    )
    {
        _ = new Arena(rows =>
            rows.Replaced["PlayerLevelConfig.json"] = """
                [{"id":1,"next_exp":10},{"id":2,"next_exp":20},{"id":3,"next_exp":30}]
                """
        );
        for (int i = 0; i < level; i++)
            Team.LvUp();
        Team.AddMaterials(material);

        // A refused payment must take nothing, or the amounts compared next would come out short.
        Assert.False(Team.ReduceMaterials(material + 1));
        Assert.Equal(
            (price, affordable, left, nextPrice),
            (Team.GetCostMaterial(), Team.GetEquipChooseCount(), Team.GetShowLvExp(), Team.GetToNextLvExp())
        );
    }

    /// <summary>
    /// Three soldiers give (5 + 1) × 1.2 × 0.5 = 3.6, while a lone one gets the 50 percent as well:
    /// (5 + 1) × 1.7 × 0.5 = 5.1.
    /// </summary>
    [Theory]
    [InlineData(3, 3.6f)]
    [InlineData(1, 5.1f)]
    public void AnyPushOfTheStickMovesTheSquadAndCameraAtFullSpeed(int soldiers, float speed)
    {
        var arena = new Arena();
        arena.Muster(soldiers);
        GameParameter.Instance.soldierMoveSpeed = 5;
        Team.ChangeExtraSpeed(1);
        Team.AddSpeedPercent(20);
        Team.AddOneSpeedPercent(50);
        Team.ChangeSpeed(50);

        arena.Walk(Vector3.UnitX * 0.3f, 2);
        arena.Game.Step();

        AssertNear(Vector3.UnitX * speed * 2, Team.GetTeamPos());
        AssertNear(Vector3.UnitX, Team.GetTeamForward());
        AssertNear(Team.GetTeamPos() + GameParameter.Instance.cameraPos, Camera.Main.Transform.Position);
        Assert.InRange(Team.GetTeamRadius(), 0, 1.5f);
    }

    [Fact]
    public void OnlyRecoveriesExceedTheMaximumAndTheNewestGoWhenTheStepEnds()
    {
        _ = new Arena();
        int most = Team.GetMaxSoldierCount();
        List<long> deaths = Record(EventMessage.SoldierDeath);
        Team.SetRecoverUnlimitTag(true);
        Team.AddSoldier(most, isGetRecover: false, isPlayAudio: false);
        SoldierObject[] veterans = [.. Team.SoldierList];
        Team.AddSoldier(2, isGetRecover: true, isPlayAudio: false);
        Assert.Equal(most + 2, Team.SoldierList.Count);

        // The two recovered soldiers leave without a SoldierDeath event, so the trim does not
        // count as losses.
        MapModel.Instance.CurStepEnd(isResume: false);

        Assert.Equal(veterans, Team.SoldierList);
        Assert.Empty(deaths);
    }

    [Fact]
    public void TheLastSoldierGetsHelpOnce()
    {
        var arena = new Arena();
        arena.Muster(2);
        Team.AddLastAddSoldierCount(1);

        // One soldier is left, so one helper comes; the second kill leaves one again, but the help
        // is spent.
        Kill(Team.SoldierList[0]);
        Assert.Equal(2, Team.SoldierList.Count);
        Kill(Team.SoldierList[0]);
        Assert.Single(Team.SoldierList);
    }
}
