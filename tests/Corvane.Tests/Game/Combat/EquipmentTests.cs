/*
 * Sends the events that equipment listens to, such as kills, shots, hits and moves, and checks
 * when a kind answers and with how many bullets. Holding builds an arena with one made-up kind and
 * equips it; its bullets stay in place for two seconds, so without long waits the live ones add up
 * to a running total. The later tests leave the events and follow soldier counts through saving
 * and restarting, and lightning chains through the pool of scene objects. The soldiers hold their
 * fire, so that they set off nothing themselves.
 */
using static Corvane.Game.BulletModel;
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

/// <summary>When each family of equipment acts. <see cref="EquipmentSweepTests"/> plays the shipped kinds.</summary>
public sealed class EquipmentTests
{
    /// <summary>
    /// The kind and its bullet share a number but live in different tables.
    /// </summary>
    private const int Kind = 9101;
    private const int Shot = 9101;

    // The number of bullets after each of six triggers.
    [Theory]
    [InlineData(nameof(DeathWaveEquipment), "9101, 3", 0, new[] { 0, 0, 1, 1, 1, 2 })]
    [InlineData(nameof(DeathWaveEquipment), "9101, 3", 1, new[] { 0, 1, 1, 2, 2, 3 })]
    [InlineData(nameof(DeathElectricBallEquipment), "9101, 2, 4", 0, new[] { 0, 0, 4, 4, 4, 8 })]
    [InlineData(nameof(DeathElectricBallEquipment), "9101, 2, 1", 2, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(nameof(FissionAttackEquipment), "9101, 2", 0, new[] { 2, 4, 6, 8, 10, 12 })]
    public void OnlyGunKillsCountTowardsAVolley(string script, string ints, int cut, int[] expected)
    {
        // An argument of 3 fires with every third kill, and a cut of 1 makes it every second: 0,
        // 1, 1, 2, 2, 3. The electric ball with 2 and 4 lets two kills pass and sends four balls
        // with the third.
        Arena arena = Holding(script, $"'int_args': [{ints}]");
        Arena.Team.ChangeReduceEquipmentKillCount(cut);
        EnemyObject enemy = arena.Spawn(Arena.Dummy, new Vector3(0, 0, 5));

        AssertBulletsAfterEach(
            expected,
            () =>
            {
                // One trigger reports a kill by every kind of attacker, the gun among them. If
                // others counted too, the first trigger would already fire.
                foreach (AttackerType attacker in Enum.GetValues<AttackerType>())
                    Event.Instance.Dispatch(EventMessage.EnemyHPZero, new(enemy, attacker));
            }
        );
    }

    // Two soldiers shoot in every round.
    [Theory]
    [InlineData(nameof(ShootFlameWaveEquipment), "9101, 3", 0, new[] { 0, 0, 2, 2, 2, 4 })]
    [InlineData(nameof(SoldierGrenadeEquipment), "3, 9101", 1, new[] { 0, 2, 2, 4 })]
    [InlineData(nameof(ShootFlameWaveEquipment), "9101, 1", 0, new[] { 2, 4 })]
    [InlineData(nameof(ShootAreaAttackEquipment), "9101, 1, 9101", 0, new[] { 0, 2, 4 })]
    public void EachSoldierCountsHisOwnShotsAndStartsOverWithTheStep(
        string script,
        string ints,
        int cut,
        int[] expected
    )
    {
        _ = Holding(script, $"'int_args': [{ints}]");
        Arena.Team.ChangeReduceEquipmentAttackCount(cut);
        // Leaves one shot on each soldier's count. Were it kept past the end of the step, a kind
        // that needs three would fire in the second round below instead of the third.
        Round();
        Event.Instance.Dispatch(EventMessage.MapStepEnd);
        // Kinds that fire with every shot have already done so, and those bullets would spoil the
        // totals.
        BulletModel.Instance.Clear();

        AssertBulletsAfterEach(expected, Round);

        // Each of the two soldiers shoots once, so a volley adds two bullets. A count shared
        // between them would fill up sooner.
        static void Round()
        {
            foreach (SoldierObject soldier in Arena.Team.SoldierList.Take(2))
                Event.Instance.Dispatch(EventMessage.SoldierShoot, soldier);
        }
    }

    /// <summary>
    /// The first soldier's second hit falls within the 0.5 and adds nothing, while another
    /// soldier's hit fires at once. After 0.6 the first may fire again, which makes three. A hit by
    /// equipment fires nothing.
    /// </summary>
    [Fact]
    public void EachSoldiersHitsHaveACooldownOfTheirOwn()
    {
        Arena arena = Holding(nameof(BulletImpactWaveEquipment), "'int_args': [9101], 'float_args': [0.5]");
        EnemyObject enemy = arena.Spawn(Arena.Dummy, new Vector3(0, 0, 5));

        Hit(enemy, attacker: AttackerType.Equipment);
        Assert.Empty(LiveBullets(Shot));

        AssertBulletsAfterEach([1, 1], () => Hit(enemy));
        AssertBulletsAfterEach([2, 2], () => Hit(enemy, soldier: 1));
        arena.Game.StepSeconds(0.6f);
        AssertBulletsAfterEach([3, 3], () => Hit(enemy));
    }

    /// <summary>
    /// Two moves of 6 pass the 10 that both kinds need, though one alone does not. After a stop in
    /// between, the ring has only the second 6 and stays silent, while the charge still has 12 and
    /// fires.
    /// </summary>
    [Theory]
    [InlineData(nameof(MoveShootEquipment), "9101, 7", "10", false, new[] { 0, 51, 102, 153, 204, 255, 306 })]
    [InlineData(nameof(MoveShootEquipment), "9101, 7", "10", true, new int[0])]
    [InlineData(nameof(RunChargeAttackEquipment), "9101, 10", "", true, new[] { 0 })]
    public void AStopStartsTheRingOverButNotTheCharge(
        string script,
        string ints,
        string floats,
        bool stops,
        int[] headings
    )
    {
        _ = Holding(script, $"'int_args': [{ints}], 'float_args': [{floats}]");

        Event.Instance.Dispatch(EventMessage.TeamMove, Vector3.Forward * 6);
        if (stops)
            Event.Instance.Dispatch(EventMessage.TeamStop);
        Event.Instance.Dispatch(EventMessage.TeamMove, Vector3.Forward * 6);

        // Seven bullets stand 360 / 7 apart in whole degrees, that is 51, so the last one heads
        // for 306.
        Assert.Equal(headings, LiveBullets(Shot).Select(bullet => bullet.Degrees()));
    }

    [Fact]
    public void MinesAreLaidOnlyWhileTheSquadStandsInARunningStep()
    {
        Arena arena = Holding(nameof(LandmineEquipment), "'int_args': [9101], 'float_args': [0.5]");
        arena.Steer(Vector3.Forward);
        arena.Game.StepUntil(() => Arena.Team.IsControlMove);
        // Removes the mines laid before the squad was under way.
        BulletModel.Instance.Clear();
        arena.Game.StepSeconds(2);
        Assert.Empty(LiveBullets(Shot));

        arena.LetGo();
        arena.Game.Step(10);
        // One mine for each soldier.
        Assert.Equal(Arena.Team.SoldierList.Count, LiveBullets(Shot).Count);

        // The squad goes on standing, but with the step over that is no longer enough.
        MapModel.Instance.CurStepEnd(isResume: false);
        BulletModel.Instance.Clear();
        arena.Game.StepSeconds(2);
        Assert.Empty(LiveBullets(Shot));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AShieldEndsInABlastUnlessTheRunEndsFirst(bool isWon, int blasts)
    {
        Arena arena = Holding(nameof(LoseSoldierGetShieldEquipment), "'int_args': [500, 9101]");
        // The blast belongs to the last level, which is the second of the two.
        EquipmentModel.Instance.UpdateEquipment(Kind, 1);
        Arena.Team.SoldierList[0].Death(isKill: true);

        if (isWon)
            GameModel.Instance.GameWin();
        arena.Game.StepUntil(() => !Arena.Team.isInvincible);

        Assert.Equal(blasts, LiveBullets(Shot).Count);
    }

    /// <summary>
    /// Two levels with a bonus of 15 must give 15 and not 30. There is no third level, so the
    /// second upgrade must change nothing.
    /// </summary>
    [Fact]
    public void ALevelsBonusReplacesThatOfTheLevelBefore()
    {
        _ = Holding(nameof(BulletExtraDamageEquipment), "'int_args': [15, 2]");

        for (int upgrade = 0; upgrade < 2; upgrade++)
            EquipmentModel.Instance.UpdateEquipment(Kind, 1);

        Assert.Equal((15f, 2), (Arena.Team.ExtraGunAttackPercent, Arena.Team.ReduceEquipmentKillCount));
    }

    /// <summary>
    /// Four free places leave room for soldiers handed out again on resuming, and none free checks
    /// the full squad.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AResumedRunHasExactlyTheSoldiersThatWereSaved(int freePlaces)
    {
        Arena arena = Holding(nameof(TeamLimitUpEquipment), "'int_args': [4]");
        EquipmentModel.Instance.UpdateEquipment(Kind, 1);
        // Reaching the second level has brought two soldiers. They are part of the saved count and
        // must not be granted again when the equipment is restored.
        Assert.Equal(GameParameter.Instance.teamSoldierInitCount + 2, Arena.Team.SoldierList.Count);
        int saved = Arena.Team.GetMaxSoldierCount() - freePlaces;
        Arena.Team.AddSoldier(saved - Arena.Team.SoldierList.Count, isGetRecover: false, isPlayAudio: false);

        // The second save is made from a resumed run, so an error that grows with each resume
        // would show.
        for (int resume = 0; resume < 2; resume++)
        {
            GameModel.Instance.GameSave();
            arena.Restart();
            Assert.Equal(saved, Arena.Team.SoldierList.Count);
        }
    }

    /// <summary>
    /// Four places more than the squad's own; the last of the two levels lets rescues exceed them, up to 100. A saved
    /// squad larger than that is damage, and the save before it is played.
    /// </summary>
    [Theory]
    [InlineData(1, 12, true)]
    [InlineData(1, 13, false)]
    [InlineData(1, 99, false)]
    [InlineData(2, 15, true)]
    [InlineData(2, 100, true)]
    [InlineData(2, 101, false)]
    public void ASavedSoldierCountIsPlayedOnlyWithinWhatTheSquadCanHoldWithItsEquipment(
        int level,
        int saved,
        bool isSound
    )
    {
        Arena arena = Holding(nameof(TeamLimitUpEquipment), "'int_args': [4]");
        // For level 1 this asks for no upgrade at all.
        EquipmentModel.Instance.UpdateEquipment(Kind, level - 1);
        int beforeIt = Arena.Team.SoldierList.Count;
        GameModel.Instance.GameSave();
        arena.Game.Step();
        // Overwrites only the count, so that it disagrees with what the rest of the save allows.
        // The save made before it is what a rejected count falls back to.
        DataSave.Instance.SetInt("GamingSoldierCount", saved);

        arena.Restart(start: false);
        // Read before the run starts and again after, since both must show the same squad.
        int onMainScreen = Arena.Team.SoldierList.Count;
        arena.StartRun();

        Assert.Equal(isSound ? saved : beforeIt, onMainScreen);
        Assert.Equal(onMainScreen, Arena.Team.SoldierList.Count);
        // Holds in either case, because both saves contain the equipment with its four places.
        Assert.Equal(GameParameter.Instance.teamSoldierMaxCount + 4, Arena.Team.GetMaxSoldierCount());
        // The arena's equipment row wants texts and an icon of its own, which is a warning of its own.
        Assert.Equal(
            !isSound,
            arena.Game.Platform.Log.Warnings.Any(warning =>
                warning.Contains("\"GamingSoldierCount\" damaged", StringComparison.Ordinal)
            )
        );
    }

    /// <summary>
    /// The limit of 100 for rescues must be the one that loading accepts. Otherwise a squad won in
    /// play would be refused as damaged.
    /// </summary>
    [Fact]
    public void RescuesPastThePlacesStopAtWhatASavedRunMayHold()
    {
        Arena arena = Holding(nameof(TeamLimitUpEquipment), "'int_args': [4]");
        EquipmentModel.Instance.UpdateEquipment(Kind, 1);
        for (int rescue = 0; rescue < 150; rescue++)
            Arena.Team.AddSoldier(Vector3.Zero, isGetRecover: true, isPlayAudio: false);
        Assert.Equal(100, Arena.Team.SoldierList.Count);

        GameModel.Instance.GameSave();
        arena.Restart();

        Assert.Equal(100, Arena.Team.SoldierList.Count);
        Assert.DoesNotContain(
            arena.Game.Platform.Log.Warnings,
            warning => warning.Contains("save", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Three enemies are struck, the first included: those at 0, 3.5 and -3. The one at 9 is out of
    /// reach. The one at 1.5 is nearer than two of those taken, but it came last and the chain was
    /// full.
    /// </summary>
    [Fact]
    public void AChainTakesTheFirstEnemiesInReachInOrderOfArrivalAndHurtsThemLate()
    {
        Arena arena = HoldingChain();
        EnemyObject[] enemies = [.. new[] { 0, 9, 3.5f, -3, 1.5f }.Select(x => arena.Spawn(Arena.Dummy, new(x, 0, 8)))];

        Hit(enemies[0]);
        arena.Game.StepSeconds(0.4f);
        // The hit is only an event and takes no Hp, so the 6 each loses later is the chain's
        // alone. It falls due between 0.4 and 0.6 seconds.
        Assert.All(enemies, enemy => Assert.Equal(0, enemy.DamageTaken()));

        arena.Game.StepSeconds(0.2f);
        Assert.Equal([6, 0, 6, 6, 0], enemies.Select(enemy => enemy.DamageTaken()));
    }

    /// <summary>
    /// The chain's target dies while the link is up, and its scene object passes to a new enemy far
    /// away. The line must stay where the target was, and the delayed damage must not reach the
    /// newcomer.
    /// </summary>
    [Fact]
    public void AChainDoesNotFollowAPooledBodyToItsNextOwner()
    {
        Arena arena = HoldingChain();
        EnemyObject first = arena.Spawn(Arena.Dummy, new Vector3(0, 0, 8));
        EnemyObject second = arena.Spawn(Arena.Dummy, new Vector3(3, 0, 8));
        Hit(first);
        // Lets the first chain run out, so that its link lies idle in the pool and can be picked
        // up there. The next hit then uses that same link.
        arena.Game.StepSeconds(3);
        ChainLightningControl link = ResPool
            .Instance.IdleInstances.Select(idle => idle.Get<ChainLightningControl>())
            .Single(control => control is not null)!;
        Hit(first);
        arena.Game.Step(5);

        second.EnemyDestroy();
        EnemyObject heir = arena.Spawn(Arena.Dummy, new Vector3(-9, 0, -9));
        // Without this the test would prove nothing, as the newcomer could have a body of its own.
        Assert.Same(second.SelfGameObject, heir.SelfGameObject);
        arena.Game.Step(5);

        Vector3 end = link.chainList[0].SceneObject.Get<LineRenderer>()!.Points[^1];
        Assert.InRange((end - second.Position).Flat.Length(), 0, 0.01f);
        // Long enough for the delayed damage to fall due.
        arena.Game.StepSeconds(1);
        Assert.Equal(0, heir.DamageTaken());
    }

    /// <summary>
    /// Reports a hit without dealing it: the enemy keeps its Hp, and only the equipment reacts.
    /// </summary>
    private static void Hit(EnemyObject enemy, int soldier = 0, AttackerType attacker = AttackerType.Gun) =>
        Event.Instance.Dispatch(EventMessage.BulletHurt, new(Arena.Team.SoldierList[soldier], attacker, [enemy]));

    /// <summary>
    /// Pulls the trigger once for each expected number and notes the total of live bullets, not the
    /// increase. The game is not stepped in between, so none of them runs out.
    /// </summary>
    private static void AssertBulletsAfterEach(int[] expected, Action trigger)
    {
        List<int> counts = [];
        while (counts.Count < expected.Length)
        {
            trigger();
            counts.Add(LiveBullets(Shot).Count);
        }
        Assert.Equal(expected, counts);
    }

    private static Arena HoldingChain() =>
        Holding(
            nameof(ElectricChainEquipment),
            "'int_args': [55, 3], 'float_args': [4, 100, 0], 'string_args': ['ElectricChain', 'ElectricChainHit']"
        );

    /// <summary>The squad holds the kind at its first level, and <see cref="Shot"/> lingers for two seconds.</summary>
    private static Arena Holding(string script, string level)
    {
        // The bullet's class and flight are the same whatever kind is tested, so the numbers
        // depend on the equipment alone.
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetBullet(Shot, nameof(DeathWaveBulletObject), $"'trajectory_id': {Still}")
                .SetEquipment(Kind, script, level)
        );
        Equip(Kind);
        return arena;
    }
}
