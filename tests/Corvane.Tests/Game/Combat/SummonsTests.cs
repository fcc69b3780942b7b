/*
 * Checks the drone and the turret that equipment summons, from their launch through their attacks
 * to their removal. Every test gets a new arena from the field initializer, with rows that give
 * both summons known bullets and times. LaunchDrone brings out one idle drone, and LaunchAttack
 * adds a pair of enemies and steps until the drone attacks. The tests then step on and read the
 * drone's state, its timers and the live bullets.
 */
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

public sealed class SummonsTests
{
    /// <summary>
    /// Drone and Shot may share a number, as may Turret and Flame, because summons and bullets are
    /// rows of different tables.
    /// </summary>
    private const int Drone = 9101;
    private const int Turret = 9102;
    private const int Shot = 9101;
    private const int Flame = 9102;
    private const int Blast = 9103;
    /// <summary>
    /// In seconds. The drone's row and the test that measures the wait both read it, so they change
    /// together.
    /// </summary>
    private const float Cooldown = 2;

    /// <summary>
    /// The soldiers hold their fire, so that bullets come from the summons. The 2 and 3 after the
    /// drone's bullet id make two volleys of three, six bullets an attack. The last 2 in the
    /// turret's equipment row is its life in seconds.
    /// </summary>
    private readonly Arena _arena = new(rows =>
        rows.HoldFire()
            .SetBullet(Shot, nameof(DeathWaveBulletObject))
            .SetBullet(Flame, nameof(FlameTurretBulletObject), "'trajectory_id': 0, 'args': [0.25]")
            .SetBullet(Blast, nameof(FlameTurretExplodeObject), $"'trajectory_id': {Still}")
            .SetRow("Combat", 9102, "'self_group': 4, 'search_radius': 10", like: AgainstEnemies)
            // The drone is fast enough to jump right over its slot in one frame.
            .SetRow(
                "Summons",
                Drone,
                $"'prefab': 'GunDrone', 'script': 'BulletUAVObject', 'combat_id': 9102, 'int_args': [{Shot}, 2, 3], 'float_args': [40, 2, 0.2, {Cooldown}]"
            )
            .SetRow(
                "Summons",
                Turret,
                $"'prefab': 'FlameTurret', 'script': 'FlameTurretObject', 'combat_id': 9102, 'int_args': [{Flame}, {Blast}]"
            )
            .SetEquipment(Drone, nameof(BulletUAVEquipment), $"'int_args': [{Drone}]")
            .SetEquipment(Turret, nameof(FlameTurretEquipment), $"'int_args': [{Turret}], 'float_args': [100, 2]")
    );

    private static SummonsObject[] Summons => [.. AIModel.Instance.AiObjList.OfType<SummonsObject>()];

    [Fact]
    public void ADroneLeavesALoneEnemyAloneAndFiresFansAtAPair()
    {
        var drone = LaunchDrone();
        _arena.Spawn(Arena.Dummy, new Vector3(0, 0, 7));
        _arena.Game.StepSeconds(1);
        Assert.IsType<AIBulletUAVIdle>(drone.CurState);

        _arena.Spawn(Arena.Dummy, new Vector3(3, 0, 6));
        _arena.Game.StepUntil(() => LiveBullets(Shot).Count > 0);
        // Adding 360 keeps the left edge of the fan from going below zero. A yaw of 3 becomes 363,
        // and the fan reads 353, 3 and 13.
        int aim = (int)MathF.Round((drone.CurAim!.Position - drone.Position).Yaw) + 360;
        Assert.Equal([(aim - 10) % 360, aim % 360, (aim + 10) % 360], LiveBullets(Shot).Select(shot => shot.Degrees()));

        _arena.Game.StepUntil(() => drone.CurState is not AIUAVAttack);
        Assert.Equal(6, LiveBullets(Shot).Count);
    }

    [Fact]
    public void ADroneSettlesInItsSlotAndArmsAgainWhenItsCooldownIsOver()
    {
        var drone = LaunchAttack();
        _arena.Game.StepUntil(() => drone.CurState is AIUAVMove);
        // The cooldown is measured from here, where the drone turns for home, and not from its
        // arrival in the slot.
        long attackEnd = Time.Frame;
        // Or the way home would be a whole number of frames' flight, as the way out was.
        Arena.Team.MoveTeam(Vector3.Forward, delta: 0.05f);

        _arena.Game.StepUntil(() => drone.CurState is AIUAVIdle, withinSeconds: 0.5f);
        // Taken after the team has moved, so the drone must have followed its slot and not flown
        // to where it was at launch. Height is left out of the distance.
        Vector3 slot = Arena.Team.GetTeamPos() + drone.OriginPos;
        Assert.InRange((slot - drone.Position).Flat.Length(), 0, 0.001f);
        _arena.Game.StepUntil(() => drone.CurState is AIUAVMove);

        Assert.InRange((Time.Frame - attackEnd) * Time.UnscaledDelta, Cooldown - 0.02f, Cooldown + 0.1f);
    }

    [Fact]
    public void ADroneKeepsNoTimerOfTheAttacksItHasFinished()
    {
        var drone = LaunchAttack();
        Assert.Equal(1, drone.TimerCount);

        List<int> afterEach = [];
        for (int attack = 0; attack < 3; attack++)
        {
            _arena.Game.StepUntil(() => drone.CurState is AIUAVMove);
            // Read as the drone leaves the attack: a timer that outlived its attack would keep
            // this above 0.
            afterEach.Add(drone.TimerCount);
            _arena.Game.StepUntil(() => drone.CurState is AIUAVAttack);
        }

        Assert.Equal([0, 0, 0], afterEach);
    }

    [Fact]
    public void AVolleyWhoseAimIsGoneStillEnds()
    {
        var drone = LaunchAttack();

        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
            enemy.EnemyDestroy();
        // The drone now has neither an enemy nor an aim, yet it must finish the attack and fly
        // home to reach Idle.
        drone.ClearCurAim();

        _arena.Game.StepUntil(() => drone.CurState is AIUAVIdle, withinSeconds: 2);
    }

    [Fact]
    public void ADroneDestroyedInMidAttackFiresNoMore()
    {
        LaunchAttack();

        MapModel.Instance.CurStepEnd(isResume: false);
        // Bullets already in flight are removed, so any found below were fired after the drone was
        // destroyed.
        BulletModel.Instance.Clear();
        _arena.Game.StepSeconds(0.5f);

        Assert.Empty(Summons);
        Assert.Empty(LiveBullets(Shot));
    }

    [Fact]
    public void ASummonDestroyedBeforeItsBodyArrivesNeverComesToLife()
    {
        // Lets the arena's own loading settle first, so that the count below changes only through
        // the turret.
        _arena.Game.StepSeconds(3);
        int leased = ResPool.Instance.LeasedCount;
        var turret = new FlameTurretObject();
        turret.Init(Turret, Vector3.Zero, new AIFlameTurretAttack());
        // Shows that the body is still on its way, without which the test would not reach its
        // case. The second stepped after Destroy gives it time to arrive and be handed back.
        Assert.False(turret.IsReady);

        turret.Destroy();
        _arena.Game.StepSeconds(1);

        Assert.Empty(Summons);
        Assert.Equal(leased, ResPool.Instance.LeasedCount);
    }

    [Fact]
    public void ATurretTurnsItsFlameOnTheNearestEnemyAndEndsInABlast()
    {
        Equip(Turret);
        _arena.Game.StepUntil(() => Summons.Length == 1);
        // Spawn takes places relative to the team, so the turret's position is converted before
        // the enemies are set around it. The nearer one stands 5 to its right, at a heading of 90.
        Vector3 place = Summons[0].Position - Arena.Team.GetTeamPos();
        _arena.Spawn(Arena.Dummy, place + new Vector3(-7, 0, 0));
        _arena.Spawn(Arena.Dummy, place + new Vector3(5, 0, 0));

        _arena.Game.StepSeconds(1.5f);
        Assert.InRange(Assert.Single(LiveBullets(Flame)).Degrees(), 88, 92);

        // Brings the total to 2.1 seconds, just past the turret's life of 2.
        _arena.Game.StepSeconds(0.6f);
        Assert.Empty(Summons);
        Assert.Equal(Blast, Assert.Single(BulletModel.Instance.BulletList).BulletConfig.id);
    }

    [Fact]
    public void ATurretTakenAwayAfterTheRunLeavesNoBlast()
    {
        Equip(Turret);
        _arena.Game.StepUntil(() => LiveBullets(Flame).Count == 1);
        GameModel.Instance.GameWin();

        // The turret is still burning here. Unlike one whose time runs out, it must go without
        // leaving a blast, and its flame must go with it.
        EquipmentModel.Instance.Clear();

        Assert.Empty(BulletModel.Instance.BulletList);
    }

    /// <summary>
    /// A soldier is added before one is killed, so the squad does not shrink. The assertions stop a
    /// test early if there is not exactly one summons, or it is no drone.
    /// </summary>
    private BulletUAVObject LaunchDrone()
    {
        Equip(Drone);
        Arena.Team.AddSoldier(isGetRecover: false, isPlayAudio: false);
        Arena.Team.SoldierList[0].Death(isKill: true);
        _arena.Game.Step(5);
        return Assert.IsType<BulletUAVObject>(Assert.Single(Summons));
    }

    private BulletUAVObject LaunchAttack()
    {
        var drone = LaunchDrone();
        // One enemy would leave the drone idle, so a pair is needed, and it comes only after the
        // drone is out.
        _arena.Spawn(Arena.Dummy, new Vector3(0, 0, 7));
        _arena.Spawn(Arena.Dummy, new Vector3(3, 0, 6));
        _arena.Game.StepUntil(() => drone.CurState is AIUAVAttack);
        return drone;
    }
}
