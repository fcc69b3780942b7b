/*
 * Checks the ways a run can end, by win, loss or giving up, and what each pays, saves and shows.
 * Tests shorten the map with SetStepCount, drive the fight by killing the boss or the squad, and
 * read the result from the run's flags, the saved data and the open panel. A wiped-out squad goes
 * through a fixed order: rebirths in hand first, then one offer of revival, then the loss.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class RunEndingTests
{
    private static GameModel Run => GameModel.Instance;
    private static int Money => DataSaveModel.Instance.GetMoneyData();

    [Fact]
    public void ALastStepThatRunsOutWithItsBossAliveWinsOnceAndPaysEachCounterRoundedDown()
    {
        var arena = new Arena(rows => rows.SetStepCount(1).SetStep(1, "'duration': 1").SetBoss(1));
        List<long> wins = Record(EventMessage.MapPass);
        List<long> newGuns = Record(EventMessage.NewPassGun);
        Team.AddDropMoney(12.7f);
        Team.AddEnemyMoney(3.9f);
        arena.AwaitBoss();

        arena.Game.StepSeconds(4);

        Assert.Single(wins);
        Assert.Single(newGuns);
        // Each counter is rounded down by itself: 12.7 and 3.9 pay 12 + 3 = 15, where rounding
        // their sum of 16.6 would pay 16.
        Assert.Equal(12 + 3 + PassMoney, Money);
        Assert.True(MapModel.Instance.IsMapPass(1));
        Assert.False(MapModel.Instance.IsBossKilled(1, 2));
        Assert.Equal(1, MapModel.Instance.GetPassStep());
        Assert.NotNull(arena.Game.Panel<GameWinPanel>());
    }

    [Fact]
    public void TheHalfWayBossOnlyLiftsTheWallAndTheFinalOneWins()
    {
        var arena = new Arena(rows => rows.SetStepCount(2).SetBoss(1).SetBoss(2));
        EnemyObject boss = arena.AwaitBoss();
        arena.Game.StepUntil(() => IsOnField(BossCreateLogic.WallAddress));

        Kill(boss);
        arena.Game.StepUntil(() => boss.IsDestroy);
        Assert.False(IsOnField(BossCreateLogic.WallAddress));
        Assert.True(Run.IsGameStart);
        // The saved value is not a count of bosses: it reads 1 after the first and 3 after both.
        Assert.Equal(1, DataSaveModel.Instance.GetKilledBoss()[1]);

        MapModel.Instance.CurStepEnd(isResume: false);
        MapModel.Instance.MoveToNextStep();
        Kill(arena.AwaitBoss());
        Assert.True(Run.IsWin);
        Assert.Equal(3, DataSaveModel.Instance.GetKilledBoss()[1]);
        Assert.Equal(2 * BossMoney + PassMoney, Money);
        Assert.False(DataSaveModel.Instance.HasGamingData());
    }

    [Fact]
    public void AfterALossNothingIsEarnedUnlockedOrPaidAgain()
    {
        var arena = new Arena(rows => rows.SetStepCount(1).SetBoss(1));
        EnemyObject boss = arena.AwaitBoss();
        Team.AddDropMoney(7);
        // A rebirth in hand must not bring the squad back once the player has given up.
        Team.AddRebornCount(1);

        Run.GameGiveUp();
        // Each call from here on comes after the run is over and must change nothing: the kill
        // earns no money, and giving up or saving again does not pay the 7 a second time.
        Kill(boss);
        Run.GameGiveUp();
        Run.GameSave();
        Run.ChooseRevival();
        arena.Game.StepSeconds(2);

        Assert.Equal((7, 0f, 0), (Money, Team.CurEnemyMoney, Team.CurKillAmount));
        Assert.Empty(Team.SoldierList);
        Assert.Empty(DataSaveModel.Instance.GetKilledBoss());
        Assert.False(Run.IsWin || Run.IsGameStart || DataSaveModel.Instance.HasGamingData());
        Assert.NotNull(arena.Game.Panel<GameOverPanel>());
    }

    [Fact]
    public void AWinDuringTheRevivalOfferClosesIt()
    {
        var arena = new Arena(rows => rows.SetStepCount(1).SetBoss(1));
        EnemyObject boss = arena.AwaitBoss();
        WipeOutSquad();
        Assert.NotNull(arena.Game.Panel<RevivalPanel>());

        Kill(boss);
        arena.Game.Step();

        Assert.Equal((true, false), (Run.IsWin, Run.IsRevivalChoose));
        Assert.Null(arena.Game.Panel<RevivalPanel>());
        // The win has to set the clock running at normal speed again, as no choice is made in the
        // panel that would do it.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AWipedOutSquadIsRebornThenOfferedOneRevivalThenLost()
    {
        var arena = new Arena();
        Team.AddRebornCount(1);

        WipeOutSquad();
        Assert.Single(Team.SoldierList);
        Assert.True(Run.IsGameStart);
        // The invincibility can begin some frames after the rebirth, so its start is awaited
        // first; waiting only for its end could pass too early, before it has begun.
        arena.Game.StepUntil(() => Team.isInvincible);
        arena.Game.StepUntil(() => !Team.isInvincible);

        WipeOutSquad();
        Assert.True(Run.IsRevivalChoose);
        List<float> clock = Record(EventMessage.StepTimer);
        float stoppedAt = Run.duration;
        arena.Game.StepSeconds(0.5f);
        Assert.Empty(clock);

        Run.ChooseRevival();
        // A revival refills the squad to its maximum, while a rebirth brings back a single
        // soldier.
        Assert.Equal(Team.GetMaxSoldierCount(), Team.SoldierList.Count);
        arena.Game.StepUntil(() => Team.isInvincible && clock.Count > 0);
        // The first tick after the revival carries on from where the clock stopped, so the time
        // spent on the offer is not counted.
        Assert.Equal(stoppedAt, clock[0], 0.05f);
        arena.Game.StepUntil(() => !Team.isInvincible);

        WipeOutSquad();
        Assert.Equal((true, false, false), (Run.IsRunOver, Run.IsWin, Run.IsRevivalChoose));
    }

    [Fact]
    public void APauseFreezesTheFightAndNothingIsHurtDuringIt()
    {
        var arena = new Arena();
        EnemyObject enemy = arena.Spawn(Chaser, new Vector3(0, 0, 7));
        // Waits for the first hit, so that the pause falls into a fight that is really under way.
        arena.Game.StepUntil(() => enemy.Hp < DummyHp);
        Run.GamePause();
        var before = Snapshot();
        var shots = Record(EventMessage.SoldierShoot);

        WipeOutSquad();
        Kill(enemy);
        arena.Walk(Vector3.UnitX, 2);

        Assert.Equal(before, Snapshot());
        Assert.Empty(shots);

        // The tuple is compared by value, so any change to health, position, squad size or clock
        // shows up, however small.
        object Snapshot() => (enemy.Hp, enemy.Position, Team.SoldierList.Count, Team.GetTeamPos(), Run.duration);
    }
}
