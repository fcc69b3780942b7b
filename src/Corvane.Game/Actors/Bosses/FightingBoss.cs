/*
 * Runs a boss whose attack state holds both the chase and the blows, and goes back to idle only
 * when the squad is gone. Each frame it either counts towards the next attack or leaves the one
 * under way to its timers, and then checks for soldiers touching the body. Swing and dash are
 * chains of timers that share one field, so leaving the state cancels whichever stage is pending.
 * Both end in EndAttack, which lets the chase and the count resume.
 */
namespace Corvane.Game;

/// <summary>
/// Swings at a squad that is close and dashes through one that is not; its body hurts to touch. <c>args</c>: the
/// distance up to which it swings, seconds between attacks, the reach of its body.
/// </summary>
public sealed class FightingBossObject : BossObject
{
    protected override EnemyAIStateBase InitAIState => new AIFightingBossIdle();
    protected override EnemyAIStateBase AttackAIState => new AIFightingBossAttack();
    protected override EnemyAIStateBase DeathAIState => new AIFightingBossDeath();
}

public sealed class AIFightingBossIdle : EnemyIdleState<AIFightingBossRun>
{
    public override void Start()
    {
        base.Start();
        SelfObject.StopMove();
    }
}

public sealed class AIFightingBossRun : EnemyChaseState<AIFightingBossIdle>;

/// <summary>The whole fight: once it has seen the squad, the boss stays in this state.</summary>
public sealed class AIFightingBossAttack : EnemyAIStateBase
{
    public const string ATTACK_EFFECT = "FighterBossAttack";
    public const string DASH_EFFECT = "BossDashEffect";
    public const float FAR_ATTACK_SPEED = 10;
    public const float WindUpShare = 0.3f;
    /// <summary>
    /// 15 boosts, 0.1 seconds apart, make 1.5 seconds, the longest that a dash lasts.
    /// </summary>
    public const float DashSeconds = DashBoosts * DashBoostInterval;

    private const float RecoveryShare = 0.5f;
    private const float ShakeDelay = 0.2f;
    private const float ShakeStrength = 0.2f;
    private const float ShakeSeconds = 0.3f;
    private const float DashOvershoot = 5;
    private const int DashBoosts = 15;
    private const float DashBoostInterval = 0.1f;
    private const float TouchCooldown = 2;

    private float _closeFightDis;
    private float _interval;
    private float _touchDis;
    private float _attackTimer;
    /// <summary>
    /// Runs down during swings and dashes too. It starts at zero, so touching can hurt from the
    /// first frame.
    /// </summary>
    private float _bodyAttackTimer;
    /// <summary>
    /// Set when an attack is chosen and cleared in EndAttack. The attack timer stands still
    /// meanwhile, so the interval is counted from the end of one attack to the start of the next.
    /// </summary>
    private bool _isAttacking;

    // The next stage of the swing or dash that is under way.
    private ScheduleData? _schedule;
    private Vector3 _dashEnd;

    // The warnings on the ground are drawn from these four.
    public float SecondsToAttack => _isAttacking ? float.PositiveInfinity : _interval - _attackTimer;
    public bool IsSquadClose => Vector3.Distance(SelfObject.Position, SquadPoint) <= _closeFightDis;
    public float TouchDistance => _touchDis;

    /// <summary>Where the dash that is under way leads, or where one that began now would.</summary>
    public Vector3 DashEnd => _isAttacking ? _dashEnd : PickDashEnd();

    private NavAgent? Agent => SelfObject.Script?.Agent;

    public override void Start()
    {
        SelfObject.AssertArgCount(3);
        if (SelfObject.EnemyConfig.args is [var closeFightDis, var interval, var touchDis, ..])
            (_closeFightDis, _interval, _touchDis) = (closeFightDis, interval, touchDis);
    }

    public override void Execute()
    {
        if (IsSquadGone)
        {
            SwitchIfAlive<AIFightingBossIdle>();
            return;
        }

        if (!_isAttacking)
            ChaseOrAttack();
        _bodyAttackTimer -= Time.Delta;
        if (_bodyAttackTimer <= 0)
            HurtByTouch();
    }

    public override void Exit()
    {
        SelfObject.Cancel(_schedule);
        // Without this, a boss that leaves the state in mid-dash would keep the speed of its last
        // boost.
        Agent?.Velocity = Vector3.Zero;
    }

    private void ChaseOrAttack()
    {
        _attackTimer += Time.Delta;
        if (_attackTimer < _interval)
        {
            SelfObject.SetDestination(SquadPoint);
            return;
        }

        (_attackTimer, _isAttacking) = (0, true);
        // The distance is judged once, here. A squad that moves away during the wind-up does not
        // turn a swing into a dash.
        if (IsSquadClose)
            SelfObject.ChangeAnim(ClipName.Attack, Swing);
        else
            SelfObject.ChangeAnim(ClipName.Dash, Dash);
    }

    private void Swing()
    {
        if (!TryWindUp())
            return;
        float clipLength = SelfObject.ClipLength;
        // For a clip of 2 seconds the blow lands after 0.6 and the recovery takes 1 more, so the
        // attack ends at 1.6, before the clip does.
        _schedule = SelfObject.After(clipLength * WindUpShare, () => LandBlow(clipLength * RecoveryShare));
    }

    private void LandBlow(float recoverySeconds)
    {
        // Before the hit, which can end this state by way of the squad's answer to it.
        _schedule = SelfObject.After(recoverySeconds, EndAttack);
        // Only the first target in the list is hit. With an empty list the blow misses, but its
        // effect, sound and shake still play.
        if (SelfObject.AttackCombatList is [var target, ..])
            Hit(target, BulletModel.AttackType.Fly);

        Vector3 boxCentre = Vector3.Forward * (SelfObject.CombatConfig?.attack_pos[2] ?? 0);
        EffectModel.Instance.PlayEffect(ATTACK_EFFECT, SelfObject.Position, boxCentre, SelfObject.SelfTransform);
        Audio.Instance.PlayAudio(SoundId.BossSwing);
        // Not kept in _schedule, so the shake still comes if the state is left in the meantime,
        // though not if the boss is destroyed.
        SelfObject.After(ShakeDelay, static () => CameraModel.Instance.ShakeCamera(ShakeStrength, ShakeSeconds, true));
    }

    private void Dash()
    {
        if (!TryWindUp())
            return;

        // The end point is stored, so DashEnd stays fixed for the ground warning while the squad
        // moves on.
        SelfObject.SetDestination(_dashEnd = PickDashEnd());
        _schedule = SelfObject.Own(
            new ScheduleData(Boost).SetLoop(DashBoosts).SetInterval(DashBoostInterval).SetEndFunc(EndDash)
        );
        EffectModel.Instance.PlayEffect(DASH_EFFECT, SelfObject.Position, parent: SelfObject.SelfTransform);
        Audio.Instance.PlayAudio(SoundId.BossDash);
    }

    private Vector3 PickDashEnd()
    {
        // Aims 5 beyond the squad, so that the boss runs through it: a squad 10 away gives a dash
        // of 15. If a building stands there, the dash ends at the squad instead.
        Vector3 beyond = SquadPoint + (SquadPoint - SelfObject.Position).Normalized * DashOvershoot;
        return BuildingModel.Instance.IsOverlapBuilding(beyond) ? SquadPoint : beyond;
    }

    private void Boost()
    {
        if (Agent is not { } agent)
            return;
        // An agent that has come to a standstill has no direction to boost, so the dash ends
        // before its time.
        if (agent.Velocity.IsNearZero)
            EndAttack();
        else
            agent.Velocity = agent.Velocity.Normalized * FAR_ATTACK_SPEED;
    }

    private void EndDash()
    {
        Agent?.Velocity = Vector3.Zero;
        EndAttack();
    }

    private void EndAttack()
    {
        // Needed when Boost ends the dash early, as the remaining boosts would otherwise push the
        // boss during the chase.
        SelfObject.Cancel(_schedule);
        _isAttacking = false;
        Play(ClipName.Run);
    }

    private void HurtByTouch()
    {
        IReadOnlyList<SoldierObject> soldiers = PlayerTeamModel.Instance.SoldierList;
        // Takes the first ready soldier within reach in list order, not the nearest, and hurts one
        // at a time. The cooldown starts only on a hit; until then the check is repeated every
        // frame.
        for (int i = 0; i < soldiers.Count; i++)
        {
            if (!soldiers[i].IsReady || Vector3.Distance(soldiers[i].Position, SelfObject.Position) > _touchDis)
                continue;
            _bodyAttackTimer = TouchCooldown;
            Hit(soldiers[i], BulletModel.AttackType.Strike);
            return;
        }
    }
}

public sealed class AIFightingBossDeath : BossDeathState;
