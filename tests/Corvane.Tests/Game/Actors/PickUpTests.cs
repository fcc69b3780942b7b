/*
 * Plays the real game to check what drops, crates and bushes do to the squad. Each test first
 * builds an Arena, which sets table rows and boots the game, then places things through DropModel
 * or the arena, steps time on, and reads the result from the shared Team and model singletons. The
 * expected numbers follow from the rows that the test itself sets.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class PickUpTests
{
    private const int Row = 9101;

    private static Roster<DropObject> Drops => DropModel.Instance.DropList;

    [Fact]
    public void ADropLiesUntilASoldierIsNearThenFliesToTheSquadAndCountsOnce()
    {
        // The 3 given here, doubled by the rate of 100 below, makes the 6 that both the event and
        // the squad's total must show.
        var arena = new Arena(rows => rows.SetRow("DropMaterial", Row, "'int_args': [3]", like: 1));
        List<int> pickUps = Record(EventMessage.PickupOneMetrial);
        // The drop lies 6 away, out of reach until AddPickUpDis extends this distance.
        GameParameter.Instance.teamSoldierPickupDis = 1;
        Team.AddGetDoubleMaterialRate(100);
        DropModel.Instance.CreateDrop(Row, new Vector3(0, 0, 6), 1);
        arena.Game.StepSeconds(1);
        DropObject drop = Assert.Single(Drops);
        Assert.True(drop.IsLying);

        // So fast that a frame's flight is longer than the way.
        Time.Scale = 30;
        Team.AddPickUpDis(9);
        arena.Game.Step(4);

        Assert.Empty(Drops);
        Assert.Equal([6], pickUps);
        Assert.Equal(6, Team.CurMaterials);
    }

    [Fact]
    public void MoneyAMedikitAShieldAndABombEachTakeEffect()
    {
        var arena = new Arena(rows => rows.HoldFire().SetRow("DropMaterial", 3, "'float_args': [2.5]"));
        arena.Muster(2);
        EnemyObject bystander = arena.Spawn(Dummy, new Vector3(0, 0, 2));

        // Id 3 is dropped twice, and two lots of 2.5 make the 5 in money asserted below.
        foreach (int id in (int[])[3, 3, 4, 5, 6])
            DropModel.Instance.CreateDrop(id, Vector3.Zero, 1);
        arena.Game.StepSeconds(1);

        Assert.Equal((5, 3, true), (Team.CurDropMoney, Team.SoldierList.Count, Team.isInvincible));
        Assert.True(bystander.Hp < DummyHp);
    }

    [Theory]
    [InlineData("1, 3", 3)]
    [InlineData("1, 0", 1)]
    [InlineData("1", 1)]
    public void ACrateSlidesAndBreaksOnceHoweverOftenItIsPushed(string args, int most)
    {
        var arena = new Arena(rows => rows.SetRow("Building", Row, $"'int_args': [{args}]", like: 1));
        HashSet<int> counts = [];

        // The number of drops varies, so the crate is broken 25 times to let each possible count
        // turn up.
        for (int i = 0; i < 25; i++)
        {
            // Without this, drops of earlier crates would be counted again.
            DropModel.Instance.Clear();
            BuildingObject crate = arena.Build(Row, new Vector3(0, 0, 9));
            crate.Interaction(Team.TeamObject);
            arena.Game.StepSeconds(0.1f);
            crate.AddForce(Vector3.Forward, ForceMode.VelocityChange);
            Assert.True(crate is { IsDead: false, Position.Z: > 9.5f });
            arena.Game.StepSeconds(0.4f);
            Assert.True(crate.IsDead);
            counts.Add(Drops.Count);
        }

        // For "1, 3" the counts seen must be exactly 1, 2 and 3; an upper bound of 0 or none
        // leaves only 1.
        Assert.Equal(Enumerable.Range(1, most), counts.Order());
    }

    [Fact]
    public void ABushSpringsOneAmbushAndARockBehindItStopsTheSquad()
    {
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetGroup<EnemyCircleCreateLogic>(Row, Dummy)
                .SetRow("Building", Row, $"'int_args': [{Row}, 4]", like: 8)
        );
        BuildingObject bush = arena.Build(Row, new Vector3(0, 0, 4));
        BuildingObject rock = arena.Build(11, new Vector3(0, 0, 10));

        arena.Walk(Vector3.Forward, 4);

        Assert.True(bush.IsDead);
        Assert.Equal(4, EnemyModel.Instance.GetEnemyCount());
        // Past 5 the squad has gone through the bush at 4, yet it may not enter the rock.
        Assert.InRange(Team.GetTeamPos().Z, 5, rock.Collider!.Bounds.Min.Z);
        Assert.InRange(Team.GetTeamRadius(), 0, 2.5f);
    }
}
