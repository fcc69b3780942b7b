/*
 * Fires bullets one at a time from the squad's point and checks the damage, pushing, endings and
 * pool returns that follow. Each test first builds an arena, whose delegate writes the table rows
 * it needs, because Fire looks its row up in the tables and reaches the models through their
 * singletons. The test then steps the game and reads the dummies' lost Hp, the live bullet list or
 * the number of leased scene objects. Rows made with SetBullet deal 7 a hit, so expected damage is
 * a multiple of that unless a source adds to it.
 */
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

public sealed class BulletTests
{
    private const int Shot = 9101;
    private const int Path = 9102;
    private const int Spark = 9103;

    /// <summary>
    /// Runs through all shipped rows in one arena. Harmless rows are gathered in a list, so that
    /// one run names them all.
    /// </summary>
    [Fact]
    public void EveryShippedBulletDoesItsHarmEndsAndReturnsToThePool()
    {
        var arena = new Arena(rows => rows.HoldFire());
        Arena.Team.ChangeInvincible(true);
        arena.Game.StepSeconds(3);
        // Taken before any dummy or bullet exists, since the count must return to this number
        // after each row.
        int leased = ResPool.Instance.LeasedCount;
        List<string> faults = [];

        foreach (ConfigBulletData row in Tables.Bullet.Rows)
        {
            EnemyObject[] dummies = [arena.Spawn(Arena.Dummy, new(0, 0, 2.5f)), arena.Spawn(Arena.Dummy, new(0, 0, 5))];
            BulletObject bullet = Fire(row.id, new Vector3(0, 0.4f, 2));
            arena.Game.StepSeconds(1);
            // The one kind that does not end by itself: its turret ends it.
            if (bullet is FlameTurretBulletObject)
                bullet.Death(false);
            Expect(() => BulletModel.Instance.BulletList.Count == 0, "never ends");

            // Enemy bullets and rows without attack are exempt. For the others it is enough that
            // one of the two dummies was hurt.
            if (row.attack > 0 && !bullet.IsEnemyBullet() && dummies.All(dummy => dummy.DamageTaken() == 0))
                faults.Add($"Bullet {row.id} hurts nobody.");
            // The dummies hold scene objects too, so they must go before the leased count can
            // match again.
            Array.ForEach(dummies, dummy => dummy.EnemyDestroy());
            Expect(() => ResPool.Instance.LeasedCount == leased, "keeps a scene object");

            void Expect(Func<bool> condition, string fault) =>
                arena.Game.StepUntil(condition, withinSeconds: 30, $"bullet {row.id}, which {fault}");
        }

        Assert.Empty(faults);
        // A flight that outlived its bullet would still be listed here.
        Assert.Empty(TrajectoryModel.Instance.TrajectoryList);
    }

    /// <summary>
    /// The four numbers are hits on the dummies 3, 5.2, 7.4 and 9.6 ahead. A crossbow bullet with
    /// argument 3 gives 1, 1, 1, 0: it passes through two and ends at the third. The boomerang hits
    /// each dummy twice, so each loses 14.
    /// </summary>
    [Theory]
    [InlineData(nameof(SingleGunBulletObject), "", new[] { 1, 0, 0, 0 })]
    [InlineData(nameof(CrossbowGunBulletObject), "3", new[] { 1, 1, 1, 0 })]
    [InlineData(nameof(CuttingGunBulletObject), "", new[] { 1, 1, 1, 1 })]
    [InlineData(nameof(BoomerangGunBulletObject), "", new[] { 2, 2, 2, 2 })]
    [InlineData(nameof(FlameWaveBulletObject), "2", new[] { 1, 1, 0, 0 })]
    [InlineData(nameof(FlameWaveBulletObject), "0", new[] { 1, 1, 1, 1 })]
    [InlineData(nameof(ImpactWaveBulletObject), "", new[] { 1, 0, 0, 0 })]
    [InlineData(nameof(ElectricBallObject), "", new[] { 1, 1, 1, 1 })]
    public void ABulletFiredDownARankHitsByItsRule(string script, string args, int[] hits)
    {
        var arena = new Arena(rows => rows.HoldFire().SetBullet(Shot, script, $"'args': [{args}]"));
        EnemyObject[] rank = SpawnRank(arena);

        BulletObject bullet = Fire(Shot, Vector3.Zero);
        arena.Game.StepUntil(() => bullet.IsDead, withinSeconds: 3);

        Assert.Equal(hits.Select(count => count * Damage), rank.Select(dummy => dummy.DamageTaken()));
    }

    /// <summary>
    /// Both rows get the same burn bonus of 2, yet the zone keeps dealing 7 while the path deals 9.
    /// </summary>
    [Theory]
    [InlineData(nameof(FireZoneBulletObject), 0.48f, 30, Damage)]
    [InlineData(nameof(FirePathAreaObject), 0.23f, 15, Damage + 2)]
    public void FireBurnsAtItsIntervalAndOnlyThePathAddsBurnDamage(string script, float wait, int frames, int damage)
    {
        // The invariant culture keeps the decimal point. A decimal comma would turn 0.48 into two
        // arguments.
        string columns = FormattableString.Invariant($"'trajectory_id': {Still}, 'args': [{wait}]");
        var arena = new Arena(rows => rows.HoldFire().SetBullet(Shot, script, columns));
        Arena.Team.AddExtraBurnAttack(2);
        EnemyObject dummy = arena.Spawn(Arena.Dummy, new(0, 0, 5));
        Fire(Shot, new Vector3(0, 0, 5));
        // Counting starts at the first burn, so a delay before it does not matter.
        arena.Game.StepUntil(() => dummy.DamageTaken() > 0);

        // With 30 frames, burns fall on steps 0, 30 and 60. After 59 steps the dummy has therefore
        // lost two burns, and the next step brings the third. This pins the interval from both
        // sides.
        arena.Game.Step(2 * frames - 1);
        Assert.Equal(2 * damage, dummy.DamageTaken());
        arena.Game.Step();
        Assert.Equal(3 * damage, dummy.DamageTaken());
    }

    /// <summary>
    /// The ball's row names the path's and the path's row names the spark's. The ball itself has
    /// attack 0, so the damage comes from what it leaves behind.
    /// </summary>
    [Fact]
    public void ThePathsOfOneBallStrikeAnEnemyOnceAndThoseOfAnotherStrikeItAgain()
    {
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetBullet(Shot, nameof(MaxElectricBallObject), $"'attack': 0, 'args': [{Path}]")
                .SetBullet(Path, nameof(ElectricPathBulletObject), $"'trajectory_id': {Still}, 'args': [{Spark}]")
                .SetBullet(Spark, nameof(ElectricShorkeBulletObject), $"'trajectory_id': {Still}")
        );
        // So many that some stand where two patches overlap.
        EnemyObject[] rank = [.. Enumerable.Range(0, 7).Select(i => arena.Spawn(Arena.Dummy, new(0, 0, 3 + 1.2f * i)))];

        // Each dummy has lost 7 after the first ball and 14 after the second. Waiting for an empty
        // list keeps the first ball's paths from mixing with the second's.
        for (int balls = 1; balls <= 2; balls++)
        {
            Fire(Shot, Vector3.Zero);
            arena.Game.StepUntil(() => BulletModel.Instance.BulletList.Count == 0);
            Assert.All(rank, dummy => Assert.Equal(balls * Damage, dummy.DamageTaken()));
        }
    }

    /// <summary>
    /// The row keeps its attack of 7, so the zero damage is due to the bullet's class and not to
    /// its numbers.
    /// </summary>
    [Fact]
    public void AShockWavePushesWithoutHurting()
    {
        var arena = new Arena(rows =>
            rows.HoldFire().SetBullet(Shot, nameof(ShockWaveBulletObject), $"'trajectory_id': {Still}, 'args': [30]")
        );
        EnemyObject dummy = arena.Spawn(Arena.Dummy, new(0, 0, 1.3f));

        Fire(Shot, Vector3.Zero);
        arena.Game.StepSeconds(1);

        Assert.InRange((dummy.Position - Arena.Team.GetTeamPos()).Flat.Length(), 3, 5);
        Assert.Equal(0, dummy.DamageTaken());
    }

    /// <summary>
    /// The combat row is a copy of the one against enemies, turned on group 1 and widened to 9 by 9
    /// so that it reaches the whole squad.
    /// </summary>
    [Fact]
    public void ABlastSparesTheSquadForAsLongAsTheGameIsPaused()
    {
        var arena = new Arena(rows =>
            rows.SetBullet(Shot, nameof(BulletBossBombExplodeObject), "'combat_id': 9102")
                .SetRow("Combat", 9102, "'attack_group': [1], 'attack_size': [9, 1, 9]", like: AgainstEnemies)
        );
        BulletObject blast = Fire(Shot, Vector3.Zero);
        // Keeps the squad alive until the blast has found its targets. Only then does the pause
        // begin, with the harm still to come.
        Arena.Team.ChangeInvincible(true);
        arena.Game.StepUntil(() => blast.AttackCombatList.Count > 0);
        Arena.Team.ChangeInvincible(false);
        var attacks = Arena.Record(EventMessage.BulletHurt);

        GameModel.Instance.GamePause();
        arena.Game.StepSeconds(2);
        Assert.Empty(attacks);

        GameModel.Instance.GameResume();
        // A single step after resuming is enough to kill every soldier, so the pause only held the
        // blast back.
        arena.Game.Step();
        Assert.Empty(Arena.Team.SoldierList);
    }

    /// <summary>
    /// Trajectory 0 leaves the bullet waiting where it was put. The empty list at the end also
    /// rules out a follow-up bullet set off by the ending step.
    /// </summary>
    [Theory]
    [InlineData(nameof(LandmineBulletObject), "1010")]
    [InlineData(nameof(ShockAttackBulletObject), "")]
    public void WhatLiesInWaitGoesWithTheStepAndDoesNotGoOff(string script, string args)
    {
        var arena = new Arena(rows => rows.SetBullet(Shot, script, $"'trajectory_id': 0, 'args': [{args}]"));
        BulletObject waiting = Fire(Shot, Vector3.Zero);
        arena.Game.StepSeconds(3);
        Assert.False(waiting.IsDead);

        MapModel.Instance.CurStepEnd(isResume: false);

        Assert.Empty(BulletModel.Instance.BulletList);
    }

    /// <summary>
    /// The second bullet takes over the scene object the first gave back. Late calls on the first
    /// must then neither hide that object nor stop its flight.
    /// </summary>
    [Fact]
    public void ADeadBulletCannotTouchTheNextOwnerOfItsSceneObject()
    {
        var arena = new Arena(rows => rows.SetBullet(Shot, nameof(SingleGunBulletObject)));
        BulletObject first = Fire(Shot, Vector3.Zero);
        arena.Game.StepUntil(() => first.IsReady);
        SceneObject body = first.SelfGameObject!;
        first.Death(false);
        BulletObject second = Fire(Shot, Vector3.Zero);
        Assert.Same(body, second.SelfGameObject);

        first.Death(false);
        first.StopFlying();
        arena.Game.Step(30);

        Assert.True(body.IsActive);
        // At a speed of 12, the 30 steps are half a second and carry the second bullet 6 ahead.
        Assert.Equal(6, second.Position.Z - Arena.Team.GetTeamPos().Z, tolerance: 0.1f);
    }

    /// <summary>
    /// Delays one of the bullet's two prefabs at a time, so that each is once the one still loading
    /// when the bullets are cleared.
    /// </summary>
    [Theory]
    [InlineData("BossBomb")]
    [InlineData(AIBulletBossBombBulletMove.SIGN_PREFAB)]
    public void WhatArrivesAfterItsBulletHasDiedGoesStraightBack(string slowAddress)
    {
        var arena = new Arena(rows =>
            rows.SetBullet(Shot, nameof(BulletBossBombBulletObject), "'prefab': 'BossBomb', 'args': [2021]")
        );
        arena.Game.StepSeconds(3);
        // Set after the opening seconds, so that only the bullet's own loads are slowed. After ten
        // steps a load time of 30 is not yet over.
        arena.Game.Platform.Package.LoadTime = address => address == slowAddress ? 30 : 1;
        int leased = ResPool.Instance.LeasedCount;
        Fire(Shot, Vector3.Zero);
        arena.Game.Step(10);

        BulletModel.Instance.Clear();
        // Leaves time for the late object to arrive and be handed back.
        arena.Game.StepSeconds(3);

        Assert.Empty(BulletModel.Instance.BulletList);
        Assert.Equal(leased, ResPool.Instance.LeasedCount);
    }

    /// <summary>
    /// Places the dummies 2.2 apart, all within the 12 that a Straight bullet covers.
    /// </summary>
    private static EnemyObject[] SpawnRank(Arena arena) =>
        [.. Enumerable.Range(0, 4).Select(i => arena.Spawn(Arena.Dummy, new Vector3(0, 0, 3 + 2.2f * i)))];
}
