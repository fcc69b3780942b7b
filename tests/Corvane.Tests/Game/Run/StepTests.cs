/*
 * Checks how a step runs: its clock, the phases and groups that bring enemies, the cap on the
 * field, the odds between groups and the removal of enemies whose time is up. Each test overrides
 * config rows while its Arena is built, lets game time pass or calls the models directly, and then
 * reads the shared map, enemy and team models. The spawning tests start from the rows in Waves and
 * replace only the columns they need.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class StepTests
{
    private const int Ring = 9101;
    private const int OtherRing = 9102;

    private static MapModel Map => MapModel.Instance;
    private static EnemyModel Enemies => EnemyModel.Instance;

    [Fact]
    public void AStepEndsOnTimeClearsTheFieldUnpaidAndWaitsForThePlayer()
    {
        var arena = new Arena(rows => rows.HoldFire().SetStep(1, "'duration': 2"));
        List<float> clock = Record(EventMessage.StepTimer);
        arena.Spawn(Weakling, new Vector3(0, 0, 12));
        Map.MoveToNextStep();
        Assert.Equal((1, 0), (Map.CurStep, Map.GetPassStep()));

        arena.Game.StepUntil(() => Map.IsStepPause);
        // The step ends on the first tick past its two seconds, not on the last one within them.
        Assert.True(clock[^2] <= 2 && clock[^1] > 2);
        Assert.Empty(Enemies.EnemyList);
        Assert.Equal((PassMoney, 0, 1), (Team.CurWaveMoney, Team.CurKillAmount, Map.GetPassStep()));

        WipeOutSquad();
        // The card screen comes about a second after the walk begins: it is absent at 0.9 seconds
        // and there at 1.1.
        arena.Walk(Vector3.Forward, 0.9f);
        Assert.Null(arena.Game.Panel<RoguePanel>());
        arena.Game.StepSeconds(0.2f);
        Assert.NotNull(arena.Game.Panel<RoguePanel>());
        Assert.NotEmpty(Team.SoldierList);
        AssertNear(Vector3.Zero, Team.GetTeamPos());

        clock.Clear();
        // The second call must do nothing while step 2 runs, or CurStep would be 3. The first tick
        // equals a single frame, which shows that the clock restarts from zero.
        Map.MoveToNextStep();
        Map.MoveToNextStep();
        arena.Game.StepSeconds(3);
        Assert.Equal((2, false), (Map.CurStep, Map.IsStepPause));
        Assert.Equal(Time.UnscaledDelta, clock[0]);
    }

    [Fact]
    public void APhaseOpensWithItsGroupsAndTheLastPhaseRepeatsWithoutRestartingThem()
    {
        var arena = new Arena(rows =>
            Waves(rows)
                .SetRow("MapStepDetail", 9001, "'duration': 3, 'enemy_step_group_ids': [9101], 'next_id': 9002")
                .SetRow("MapStepDetail", 9002, "'duration': 1, 'enemy_step_group_ids': [9102], 'next_id': -1")
        );

        List<int> counts = [];
        // Half a second of offset keeps the samples clear of the moments at which groups arrive.
        arena.Game.StepSeconds(0.5f);
        for (int second = 0; second < 8; second++)
        {
            counts.Add(Enemies.GetEnemyCount());
            arena.Game.StepSeconds(1);
        }

        // Dummies come at 0 and 2 seconds, making 3 and then 6. The second phase opens at 3 with
        // ten weaklings, making 16, and their next round is at 7, making 26. Had the repeated
        // one-second phase restarted its group, ten more would have come every second.
        Assert.Equal([3, 3, 6, 16, 16, 16, 16, 26], counts);
    }

    [Fact]
    public void GroupsWaitWhileTheFieldIsOverItsCapAndThenComeOnce()
    {
        var arena = new Arena(rows =>
            Waves(rows)
                .SetStep(1, "'max_enemy_count': 3")
                .SetRow("MapStepDetail", 9001, "'enemy_step_group_ids': [9101]")
        );
        // A count of 3 is not over the cap of 3, so the round at 2 seconds still comes and makes
        // 6; later rounds are held back.
        arena.Game.StepSeconds(9);
        Assert.Equal(6, Enemies.GetEnemyCount());

        Enemies.CleanAllEnemy();
        arena.Game.StepSeconds(1);

        // The rounds missed while waiting are not made up, so three come and not a multiple of it.
        Assert.Equal(3, Enemies.GetEnemyCount());
    }

    [Fact]
    public void OddsOfThreeAndOneGiveTheSecondOneTimeInSix()
    {
        _ = new Arena(rows =>
            Waves(rows)
                .SetRow("CreateGroup", Ring, "'odds': 3")
                .SetRow(
                    "MapStepGroup",
                    9101,
                    $"'create_group_ids': [{Ring}, {OtherRing}], 'create_interval': 0, 'count': 1"
                )
                .SetRow("MapStepDetail", 9001, "'enemy_step_group_ids': [9101]")
        );

        int second = 0;
        // One in six is the chance that a draw from 0 to 1 beats a draw from 0 to 3, so about 500
        // of 3000 are expected. The standard deviation is about 20, which puts the limits more
        // than three deviations away.
        for (int roll = 0; roll < 3000; roll++)
        {
            Enemies.Clear();
            CreateModel.Instance.CreateEnemyGroup();
            second += Enemies.EnemyList.Single().EnemyConfig.id == Weakling ? 1 : 0;
        }

        // In proportion it would be 750.
        Assert.InRange(second, 430, 570);
    }

    [Fact]
    public void AnEnemyWhoseTimeIsUpGoesOnlyOnceItIsOutOfView()
    {
        var arena = new Arena(rows => rows.HoldFire().SetRow("Enemy", Weakling, "'duration': 1"));
        EnemyObject seen = arena.Spawn(Weakling, new Vector3(0, 0, 8));
        EnemyObject unseen = arena.Spawn(Weakling, new Vector3(40, 0, 0));
        // This one is out of view too, but its row is given no duration here, so it has to stay.
        EnemyObject timeless = arena.Spawn(Dummy, new Vector3(-40, 0, 0));

        arena.Game.StepSeconds(0.9f);
        Assert.False(unseen.IsDestroy);
        arena.Game.StepSeconds(1);

        Assert.Equal([seen, timeless], Enemies.EnemyList);
        Assert.Equal(0, Team.CurKillAmount);
    }

    /// <summary>Step group 9101 brings three dummies every two seconds, and 9102 ten weaklings every four.</summary>
    private static FakePackage Waves(FakePackage rows) =>
        rows.HoldFire()
            .SetGroup<EnemyCircleCreateLogic>(Ring, Dummy)
            .SetGroup<EnemyCircleCreateLogic>(OtherRing, Weakling)
            .SetRow("MapStepGroup", 9101, $"'create_group_ids': [{Ring}], 'create_interval': 2, 'count': 3")
            .SetRow("MapStepGroup", 9102, $"'create_group_ids': [{OtherRing}], 'create_interval': 4, 'count': 10");
}
