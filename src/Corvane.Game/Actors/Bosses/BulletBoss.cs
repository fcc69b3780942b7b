/*
 * Drives a boss round a loop of states: the chase counts frame time until an attack is due, the
 * attack picks fans or bombs, and a timer leads back to the chase. Every switch makes a new state,
 * so the count starts again from zero. The boss object, not the attack state, holds the rocket
 * shown with the bombs, because the rocket stays up for 1 second while that state ends after 0.4.
 */
namespace Corvane.Game;

/// <summary>
/// Breaks off the chase every two seconds for fans of bullets or a rain of bombs. <c>args</c>: the Bullet rows of the
/// two.
/// </summary>
public sealed class BulletBossObject : BossObject
{
    public const string ROCKET_PREFAB = "RocketBossBullet";

    private const float RocketHeight = 50;
    private const float RocketClimbSeconds = 2;
    private const float RocketShownSeconds = 1;

    private ResContainer<SceneObject>? _rocket;
    private Tween? _climb;

    protected override EnemyAIStateBase InitAIState => new AIBulletBossIdle();
    protected override EnemyAIStateBase AttackAIState => new AIBulletBossAttack();
    protected override EnemyAIStateBase DeathAIState => new AIBulletBossDeath();

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        // It attacks by the clock, whoever is near.
    }

    public override void AIDestroy()
    {
        // This removes the timer that would have taken the rocket back, so the rocket has to be
        // returned by hand afterwards.
        base.AIDestroy();
        ReturnRocket();
    }

    /// <summary>Only for show: it tells the player that bombs are coming.</summary>
    internal void LaunchRocket() =>
        ResPool.Instance.GetPrefabRes(
            ROCKET_PREFAB,
            rocket =>
            {
                // An earlier rocket goes back before the field that holds it is overwritten.
                ReturnRocket();
                _rocket = rocket;
                // The prefab can arrive after the boss is destroyed. After() no longer plays
                // timers then, so nothing else would take the rocket back.
                if (IsDestroy)
                {
                    ReturnRocket();
                    return;
                }

                Transform body = rocket.res.Transform;
                (body.Position, body.Forward) = (Position, Vector3.Up);
                _climb = body.TweenPosition(Position with { Y = RocketHeight }, RocketClimbSeconds);
                Audio.Instance.PlayAudio(SoundId.BossShot);
                After(RocketShownSeconds, ReturnRocket);
            }
        );

    private void ReturnRocket()
    {
        // Stopped first, since the rocket is taken back 1 second into a 2 second climb and the
        // tween would go on moving a pooled object.
        _climb?.Cancel();
        ResPool.Instance.RecyclePrefab(_rocket);
    }
}

public sealed class AIBulletBossIdle : EnemyIdleState<AIBulletBossRun>;

public sealed class AIBulletBossRun : EnemyChaseState<AIBulletBossIdle>
{
    public const float MOVE_DURATION = 2;

    private float _timer;

    public float SecondsToAttack => MOVE_DURATION - _timer;

    protected override void ConsiderAttack()
    {
        // Tested before this frame's time is added: with frames of 0.5 seconds, four calls bring
        // the timer to 2 and the fifth switches.
        if (_timer >= MOVE_DURATION)
            SwitchIfAlive<AIBulletBossAttack>();
        _timer += Time.Delta;
    }
}

public sealed class AIBulletBossAttack : EnemyAIStateBase
{
    public const float SINGLE_ATTACK_INTERVAL = 0.5f;
    public const int SINGLE_ATTACK_COUNT = 5;
    public const int SINGLE_BULLET_COUNT = 5;
    public const float SINGLE_BULLET_ANGLUE = 30;
    public const int BOMB_COUNT = 5;

    private const float BombHeight = 50;
    private const float BombScatter = 8;
    private const float BombRecoverySeconds = 0.4f;

    private ScheduleData? _schedule;

    public override void Start()
    {
        SelfObject.AssertArgCount(2);
        bool dropsBombs = Rng.Rules.Range(0, 2) == 1;
        if (SelfObject.EnemyConfig.args is not [var fanBulletId, var bombBulletId, ..])
            SwitchIfAlive<AIBulletBossRun>();
        else if (dropsBombs)
            CallBombs((int)bombBulletId);
        else
            StartFans((int)fanBulletId);
    }

    /// <summary>
    /// Stops the remaining fans when the state is left early. After the last fan the timer has
    /// already left the owner's list, and this does nothing.
    /// </summary>
    public override void Exit() => SelfObject.Cancel(_schedule);

    private void StartFans(int bulletId) =>
        _schedule = SelfObject.Own(
            new ScheduleData(() => FireFan(bulletId))
                .SetLoop(SINGLE_ATTACK_COUNT)
                .SetInterval(SINGLE_ATTACK_INTERVAL)
                .SetEndFunc(SwitchIfAlive<AIBulletBossRun>)
        );

    private void FireFan(int bulletId)
    {
        SelfObject.ChangeAnim(ClipName.Attack);
        // Centred on the boss's forward direction: i - 2 runs from -2 to 2, which gives -60, -30,
        // 0, 30 and 60 degrees.
        for (int i = 0; i < SINGLE_BULLET_COUNT; i++)
            Fire(bulletId, SelfObject.Forward.TurnedBy((i - (SINGLE_BULLET_COUNT - 1) / 2f) * SINGLE_BULLET_ANGLUE));
        Audio.Instance.PlayAudio(SoundId.BossShot);
    }

    private void CallBombs(int bulletId)
    {
        SelfObject.ChangeAnim(ClipName.Attack);
        (SelfObject as BulletBossObject)?.LaunchRocket();

        // Read once, so the bombs fall around where the squad was at this moment: one at that
        // point, four up to 8 away along X and Z.
        Vector3 overSquad = SquadPoint with { Y = BombHeight };
        Fire(bulletId, overSquad, Vector3.Forward);
        for (int i = 1; i < BOMB_COUNT; i++)
            Fire(bulletId, overSquad + new Vector3(Scatter(), 0, Scatter()), Vector3.Forward);
        _schedule = SelfObject.After(BombRecoverySeconds, SwitchIfAlive<AIBulletBossRun>);

        static float Scatter() => Rng.Rules.Range(-BombScatter, BombScatter);
    }
}

public sealed class AIBulletBossDeath : BossDeathState;
