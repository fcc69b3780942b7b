/*
 * Checks enemies from their hit points to their deaths: the sums behind both, the events and
 * rewards of a kill, and how each script moves and attacks. Tests change table rows before the
 * arena starts, spawn an enemy and step the game until something happens or a time has passed.
 * Meet prepares the common case, a squad of three that does not shoot and an enemy row under
 * Subject. Record notes the frame of each event, so a list of deaths tells both how many there
 * were and when.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class EnemyTests
{
    private const int Subject = 9101;

    /// <summary>
    /// Only damage_standard separates the first three cases, and hit points rise with it, from 15
    /// at 9 to 75 at 11. Step 3 adds add_hp for each step past the first: 15 + 2 * 4 = 23. A tiny
    /// rate still leaves 1 hit point.
    /// </summary>
    [Theory]
    [InlineData(11, 1.5f, 1, 75)]
    [InlineData(GunDamage, 1.5f, 1, 30)]
    [InlineData(9, 1.5f, 1, 15)]
    [InlineData(9, 1.5f, 3, 23)]
    [InlineData(9, 0.01f, 1, 1)]
    public void HitPointsFollowTheGunTheStepAndTheRow(int standard, float rowRate, int step, int hp)
    {
        // The arena is not started at once, so that StartNewMap can choose the step. The numbers
        // are written with the invariant culture, since a decimal comma would break the row.
        var arena = new Arena(
            rows =>
                rows.SetStep(step, $"'damage_standard': {standard}, 'hp_power': 2.55, 'hp_rate': 2")
                    .SetRow("Enemy", Dummy, FormattableString.Invariant($"'hp_rate': {rowRate}, 'add_hp': 4")),
            start: false
        );
        MapModel.Instance.StartNewMap(1, step);

        Assert.Equal(hp, arena.Spawn(Dummy, new Vector3(0, 0, 20)).Hp);
    }

    // Hit points that the growth of a step, or a strong gun, would take past the end of an int, and a hit whose
    // critical bonus would; and a rate whose product is beyond even a long, with growth on top.
    [Theory]
    [InlineData(10, 2_000_000_000, 3, DummyHp / GunDamage, int.MaxValue)]
    [InlineData(2_000_000_000, 5, 2, DummyHp / GunDamage, int.MaxValue)]
    [InlineData(10, 2, 2, 1e30f, int.MaxValue)]
    public void HitPointsStopAtTheMostThatTheyCanHold(int gunDamage, int addHp, int step, float rowRate, int hp)
    {
        // In the first case two steps of growth add 4,000,000,000, while an int ends at
        // 2,147,483,647.
        var arena = new Arena(
            rows =>
                rows.SetRow("GunLevel", 101, $"'gun_damage': {gunDamage}")
                    .SetStep(step, $"'damage_standard': {gunDamage}")
                    .SetRow("Enemy", Dummy, FormattableString.Invariant($"'add_hp': {addHp}, 'hp_rate': {rowRate:R}")),
            start: false
        );
        MapModel.Instance.StartNewMap(1, step);

        Assert.Equal(hp, arena.Spawn(Dummy, new Vector3(0, 0, 20)).Hp);
    }

    /// <summary>
    /// The first gun passes the range of an int through its bullet's attack, the second through the
    /// critical bonus. A product that wrapped round to a negative number would not kill, so death
    /// within three seconds is the proof.
    /// </summary>
    [Theory]
    [InlineData(100_000_000, 3000)]
    [InlineData(2_000_000_000, 100)]
    public void AGunTooStrongToCountItsDamageStillKills(int gunDamage, int bulletAttack)
    {
        var arena = new Arena(rows =>
            rows.SetRow("GunLevel", 101, $"'gun_damage': {gunDamage}")
                .SetRow("Bullet", 9001, $"'attack': {bulletAttack}, 'crit_add': 150, 'crit_rate': 100")
        );
        EnemyObject enemy = arena.Spawn(Weakling, new Vector3(0, 0, 5));

        arena.Game.StepUntil(() => enemy.IsDead, withinSeconds: 3);
    }

    [Fact]
    public void DefenceNeverHealsAndACriticalKillRaisesItsEventsInOrderAndRewardsOnce()
    {
        var arena = new Arena(rows => rows.HoldFire().SetRow("Enemy", Weakling, "'hp_rate': 1, 'defense': 15"));
        EnemyObject enemy = arena.Spawn(Weakling, new Vector3(0, 0, 12));
        List<string> events = [];
        Event.Instance.Register(EventMessage.EnemyBeCrit, crit => events.Add($"crit {crit.critDamage}"));
        Event.Instance.Register(EventMessage.EnemyHPZero, _ => events.Add("zero"));
        Event.Instance.Register(EventMessage.KillOneEnemy, _ => events.Add("kill"));
        Event.Instance.Register(EventMessage.CritKillEnemy, _ => events.Add("crit kill"));

        // A hit of 10 against a defence of 15 must count as no damage, not as -5, which would
        // heal.
        Strike(enemy, 10);
        Assert.Equal(10, enemy.Hp);
        // A rate of 101 makes the critical certain. Defence leaves 20 - 15 = 5, and the bonus of
        // 100 per cent adds the 5 that the event reports, which together use up the 10 hit points.
        // The Kill and Death that follow must raise no event and give no reward again.
        enemy.Hurt(20, critAdd: 100, critRate: 101, Vector3.Zero, BulletModel.AttackType.Strike);
        Kill(enemy);
        enemy.Death(isKill: true);
        arena.Game.Step(2);

        Assert.Equal(["crit 5", "zero", "kill", "crit kill"], events);
        Assert.Equal((1, 1f, 1), (Team.CurKillAmount, Team.CurEnemyMoney, DropModel.Instance.DropList.Count));
        Assert.Empty(EnemyModel.Instance.EnemyList);
    }

    [Fact]
    public void AThrownBodyFliesAwayForASecondAndItsObjectWalksAgainAfterwards()
    {
        var arena = new Arena(rows => rows.HoldFire());
        EnemyObject enemy = arena.Spawn(Chaser, new Vector3(0, 0, 12));

        Strike(enemy, DummyHp, BulletModel.AttackType.Fly);
        arena.Game.StepSeconds(0.5f);
        // Halfway through the second the body is in the air and farther from the squad than the 12
        // where it was hit.
        Assert.True(enemy is { IsDestroy: false, Position: { Y: > 1, Z: > 12 } });
        arena.Game.StepSeconds(0.6f);
        Assert.True(enemy.IsDestroy);

        EnemyObject heir = arena.Spawn(Chaser, new Vector3(12, 0, 0));
        arena.Game.StepSeconds(2);
        // The new enemy gets the same game object back. That it then walks 5.7 in two seconds
        // shows that nothing of the throw is left on it.
        Assert.Same(enemy.SelfGameObject, heir.SelfGameObject);
        AssertNear(new Vector3(6.3f, 0, 0), heir.Position, 0.5f);
    }

    [Theory]
    [InlineData(nameof(StandardEnemObject), "")]
    [InlineData(nameof(MucusEnemyObject), "2030")]
    public void AChaserWalksUpAndFellsOneSoldierWithEachSwing(string script, string args)
    {
        var arena = Meet($"'script': '{script}', 'args': [{args}]");
        List<long> deaths = Record(EventMessage.SoldierDeath);
        EnemyObject enemy = arena.Spawn(Subject, new Vector3(0, 0, 8));

        // The position and clip length are read at the moment of the first death, while the swing
        // is still playing. For most of that swing nobody else may fall, and the enemy keeps its
        // place.
        arena.Game.StepUntil(() => deaths.Count == 1);
        (Vector3 stand, float swing) = (enemy.Position, enemy.ClipLength);
        arena.Game.StepSeconds(swing * 0.8f);
        Assert.Single(deaths);
        AssertNear(stand, enemy.Position, 0.4f);

        arena.Game.StepUntil(Team.IsTeamDeath);
        arena.Game.StepUntil(() => enemy.CheckAnimation(ClipName.Idle));
    }

    [Fact]
    public void AFrozenEnemyStandsAndASlowedOneStillCreeps()
    {
        var arena = Meet("'speed': 1");
        EnemyObject frozen = arena.Spawn(Subject, new Vector3(0, 0, 8));
        EnemyObject slowed = arena.Spawn(Subject, new Vector3(8, 0, 0));
        frozen.Freeze(true);
        // Two cuts of 50 per cent would stop the enemy if they simply added up. It still covers
        // 0.5 in five seconds, a tenth of its speed of 1.
        slowed.ChangeSpeed(-50);
        slowed.ChangeSpeed(-50);

        arena.Game.StepSeconds(5);

        AssertNear(new Vector3(0, 0, 8), frozen.Position);
        AssertNear(new Vector3(7.5f, 0, 0), slowed.Position, 0.05f);
    }

    [Fact]
    public void ASlimeLeavesAPuddleOnlyWhenItIsKilled()
    {
        var arena = Meet("'script': 'MucusEnemyObject', 'args': [2030]");

        // This enemy is removed without being killed, so the single puddle found below must belong
        // to the other one.
        arena.Spawn(Subject, new Vector3(9, 0, 0)).Death(isKill: false);
        Kill(arena.Spawn(Subject, new Vector3(0, 0, 9)));

        AssertNear(new Vector3(0, 0.2f, 9), Assert.Single(BulletModel.Instance.BulletList).Position);
    }

    [Fact]
    public void AShooterStopsInRangeKeepsFiringAndNeverFollows()
    {
        var arena = Meet($"'script': 'BulletEnemyObject', 'combat_id': {Blind}, 'args': [2000, 8, 1]");
        Team.ChangeInvincible(true);
        EnemyObject enemy = arena.Spawn(Subject, new Vector3(0, 0, 12));
        arena.Game.StepUntil(() => enemy.CurState is AIBulletEnemyAttack);
        Assert.InRange(enemy.Position.Z, 7.9f, 8);

        // The squad is now about 15.6 away, well beyond the range of 8. From (0, 0, 8) it lies
        // along (11, 0, -11), so the shots must turn to (1, 0, -1) while the shooter stays.
        PutSquadAt(new Vector3(11, 0, -3));
        HashSet<BulletObject> shots = [];
        for (int frame = 0; frame < 150; frame++)
        {
            arena.Game.Step();
            // A shot stays in the list for many frames, and the set counts it once.
            shots.UnionWith(BulletModel.Instance.BulletList);
        }

        Assert.Equal(3, shots.Count);
        Assert.All(shots, shot => AssertNear(new Vector3(1, 0, -1).Normalized, shot.Forward, 0.05f));
        AssertNear(new Vector3(0, 0, 8), enemy.Position, 0.5f);
    }

    [Fact]
    public void ARunnerStrikesEverybodyInItsWayOnceAndIsSpentUnrewarded()
    {
        var arena = Meet("'prefab': 'FixedPathEnemy', 'script': 'FixedPathEnemyObject'", box: "[6, 1, 10]");
        EnemyObject runner = arena.Spawn(Subject, new Vector3(0, 0, 8));
        List<long> deaths = Record(EventMessage.SoldierDeath);

        arena.Game.StepUntil(() => runner.IsDestroy, withinSeconds: 5);

        // Comparing with the first frame three times demands exactly three deaths, all in the same
        // frame.
        Assert.Equal([deaths[0], deaths[0], deaths[0]], deaths);
        Assert.Equal(0, Team.CurKillAmount);
    }

    [Fact]
    public void ARunnerThatMeetsNobodyGoesStraightOnForThirtySeconds()
    {
        var arena = Meet("'prefab': 'FixedPathEnemy', 'script': 'FixedPathEnemyObject', 'speed': 1");
        // The path runs at Z 9, far outside the notice radius of 1.2 around the squad. At speed 1,
        // thirty seconds lead from X -15 to 15.
        EnemyObject runner = arena.Spawn(Subject, new Vector3(-15, 0, 9), yaw: 90);

        arena.Game.StepUntil(() => runner.IsDead, withinSeconds: 31);

        AssertNear(new Vector3(15, 0, 9), runner.Position, 0.1f);
    }

    /// <summary>Three soldiers who hold their fire, and a row for an enemy that notices them 1.2 away.</summary>
    private static Arena Meet(string columns, string box = "[1.2, 1, 1.4]")
    {
        // The row is set twice: first as a copy of Chaser with the new combat row, then with the
        // caller's columns on top, so a test can override even combat_id.
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetRow(
                    "Combat",
                    Subject,
                    $"'search_group': [1], 'attack_group': [1], 'search_radius': 1.2, 'attack_size': {box}, 'attack_pos': [0, 0, 0.7]"
                )
                .SetRow("Enemy", Subject, $"'combat_id': {Subject}, 'attack': 100", like: Chaser)
                .SetRow("Enemy", Subject, columns)
        );
        arena.Muster(3);
        return arena;
    }
}
