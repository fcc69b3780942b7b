/*
 * Makes chosen prefabs load slowly, ends whatever asked for them, and steps on until the loads
 * have come in. The outcome is read from the field, from the pool's idle and leased instances, and
 * from the counts of timers and event handlers. A slowdown has to be set before the request it is
 * meant to delay, which is why some arenas are built without starting the run.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

/// <summary>Whatever is still loading when its step, run or map ends goes straight back to the pool.</summary>
public class LateArrivalTests
{
    private const string Wall = BossCreateLogic.WallAddress;

    [Theory]
    [InlineData("FightingBoss")]
    [InlineData("FightingBoss", Wall)]
    public void ABossThatMissesItsStepLeavesNoWall(params string[] slow)
    {
        var arena = new Arena(rows => rows.SetBoss(1).SlowDown(slow));
        // The boss counts as created from the moment it is asked for, while its prefab is still
        // loading, so the step can end in between.
        Assert.True(CreateModel.Instance.IsCreatedBoss);

        MapModel.Instance.CurStepEnd(isResume: false);
        MapModel.Instance.MoveToNextStep();
        arena.Game.StepSeconds(2);

        Assert.Empty(EnemyModel.Instance.EnemyList);
        Assert.False(IsOnField("FightingBoss") || IsOnField(Wall));
    }

    [Fact]
    public void NothingAskedForInOneRunTurnsUpInTheNext()
    {
        var arena = new Arena(rows => rows.SetBoss(1), start: false);
        string[] addresses = ["FightingBoss", Wall, Tables.Building[1].prefab, Tables.DropMaterial[3].prefab];
        arena.Game.Platform.Package.SlowDown(addresses);
        arena.StartRun();
        BuildingAreaData cell = BuildingModel.Instance.BuildingAreaDataList.First();
        BuildingModel.Instance.CreateBuilding(1, cell.Rect.Center, Quaternion.Identity, cell, callback: null);
        DropModel.Instance.CreateDrop(3, new Vector3(9, 0, 9), 2);

        GameModel.Instance.GameSave();
        arena.Game.StepSeconds(2);

        Assert.All(addresses, address => Assert.False(IsOnField(address)));
        // Idle instances under these names prove that the loads did finish; an empty field alone
        // could just mean that they were still under way.
        Assert.All(addresses, address => Assert.Contains(ResPool.Instance.IdleInstances, idle => idle.Name == address));
    }

    [Fact]
    public void AResetInTheThickOfAFightLeavesNoObjectTimerOrHandlerBehind()
    {
        // A medal would open its announcement, which keeps a handler from then on.
        var arena = new Arena(rows => rows.Replaced["AchievementConfig.json"] = "[]", start: false);
        List<(int Leased, int Timers, int Handlers)> afterReset = [];

        // The lengths cut the fight off at different moments. Two rounds of 0 come first: one to
        // warm up, one as the plain baseline for the longer fights.
        foreach (float fightSeconds in (float[])[0, 0, 0.3f, 2.3f, 2.8f, 5])
        {
            arena.StartRun();
            Team.ChangeInvincible(true);
            foreach (ConfigEnemyData row in Tables.Enemy.Rows)
            {
                arena.Spawn(row.id, new Vector3(0, 0, 6).TurnedBy(row.id * 50));
                Strike(arena.Spawn(row.id, new Vector3(9, 0, 0)), int.MaxValue, BulletModel.AttackType.Fly);
            }
            arena.Game.StepSeconds(fightSeconds);
            CombatFixture.AbandonRun();
            // The same long wait after each round lets delayed work run out before the counts are
            // taken.
            arena.Game.StepSeconds(8);
            afterReset.Add(
                (ResPool.Instance.LeasedCount, ScheduleEngine.Instance.TimerCount, Event.Instance.HandlerCount)
            );
        }

        // The first round builds what the screens keep.
        Assert.Single(afterReset.Skip(1).Distinct());
    }

    [Fact]
    public void ASoldierLostBeforeHisBodyAndShieldArriveLeavesNeitherBehind()
    {
        var arena = new Arena();
        GameParameter tuning = GameParameter.Instance;
        int soldiers = Team.SoldierList.Count;
        // With the soldier's template still loaded, the new body would not have to wait for the
        // slow package.
        ResPool.Instance.ReleaseAsset<SceneTemplate>(tuning.soldierPrefab);
        arena.Game.Platform.Package.SlowDown(tuning.soldierPrefab, tuning.teamInvinciblePrefab);
        arena.Game.StepSeconds(3);
        int leased = ResPool.Instance.LeasedCount;

        Team.AddSoldier(isGetRecover: false, isPlayAudio: false);
        Team.ChangeInvincible(true);
        // Guards the test itself: if the body were already there, trimming the squad would prove
        // nothing about late arrivals.
        Assert.False(Team.SoldierList[^1].IsReady);
        Team.TeamObject.TrimSoldiers(soldiers);
        Team.ChangeInvincible(false);
        arena.Game.StepSeconds(2);

        Assert.Equal(leased, ResPool.Instance.LeasedCount);
    }

    [Fact]
    public void LeafingThroughTheMapsAnnouncesAndLaysOnlyTheLast()
    {
        var arena = new Arena(start: false);
        arena.Game.StepSeconds(3);
        int leased = ResPool.Instance.LeasedCount;
        arena.Game.Platform.Package.LoadTime = _ => 5;
        List<long> announced = Record(EventMessage.MapLoadResEnd);

        // Map 2 is asked for twice, so a load left over from the first visit could pass for the
        // second if only the map's id were compared. Each map gets 7 frames before the next
        // replaces it.
        foreach (int map in (int[])[2, 3, 2, 1])
        {
            MapModel.Instance.StartNewMap(map, 1);
            arena.Game.Step(7);
        }
        arena.Game.StepSeconds(5);

        Assert.Single(announced);
        Assert.All(GroundModel.Instance.GroundList, tile => Assert.Equal(Tables.Map[1].ground, tile.resContainer!.key));
        Assert.Equal(leased, ResPool.Instance.LeasedCount);
    }
}
