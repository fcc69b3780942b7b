namespace Corvane.Game;

// The state machine tells states apart by class, so every family of enemies names its own. Their bodies are here.

/// <summary>Stands until there is a run, and a squad to go after.</summary>
public abstract class EnemyIdleState<TRun> : EnemyAIStateBase
    where TRun : EnemyAIStateBase, new()
{
    public override void Start() => Play(ClipName.Idle);

    public override void Execute()
    {
        if (GameModel.Instance.IsGameStart && !IsSquadGone)
            SwitchIfAlive<TRun>();
    }
}

public abstract class EnemyChaseState<TIdle> : EnemyAIStateBase
    where TIdle : EnemyAIStateBase, new()
{
    public override void Start() => Play(ClipName.Run);

    public sealed override void Execute()
    {
        if (SelfObject.IsFreeze)
            return;
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        SelfObject.SetDestination(squad.GetTeamPos());
        if (squad.IsTeamDeath())
            SwitchIfAlive<TIdle>();
        else
            ConsiderAttack();
    }

    public override void Exit() => SelfObject.StopMove();

    /// <summary>For families that do not wait for their search scan to start an attack.</summary>
    protected virtual void ConsiderAttack() { }
}

/// <summary>One swing on the spot. Whoever has left the attack box by the time it lands is safe.</summary>
public abstract class EnemySwingState<TIdle, TRun> : EnemyAIStateBase
    where TIdle : EnemyAIStateBase, new()
    where TRun : EnemyAIStateBase, new()
{
    private const float WindUpShare = 0.1f;
    private const float RecoveryShare = 0.9f;

    private ScheduleData? _schedule;
    private float _animLength;

    public override void Start()
    {
        SelfObject.ChangeAnim(ClipName.Attack, WindUp);
        SelfObject.StopMove();
    }

    public override void Execute()
    {
        if (IsSquadGone)
            SwitchIfAlive<TIdle>();
    }

    public override void Exit()
    {
        SelfObject.ResetLookDir();
        SelfObject.Cancel(_schedule);
    }

    private void WindUp()
    {
        if (!TryWindUp())
            return;
        _animLength = SelfObject.ClipLength;
        _schedule = SelfObject.After(_animLength * WindUpShare, Land);
    }

    private void Land()
    {
        if (SelfObject.AttackCombatList is [var target, ..])
            Hit(target, BulletModel.AttackType.Strike);
        SelfObject.After(_animLength * RecoveryShare, SwitchIfAlive<TRun>);
    }
}

public abstract class EnemyDeathState : EnemyAIStateBase
{
    public override void Start()
    {
        SelfObject.StopMove();
        SelfObject.EnemyDestroy();
    }
}

/// <summary>The body is thrown up and away from whatever hit it last.</summary>
public abstract class EnemyFlyDeathState : EnemyAIStateBase
{
    private const float ThrowSpeed = 10;

    public override void Start()
    {
        EnemyObject enemy = SelfObject;
        enemy.ChangeAnim(ClipName.FlyDeath);
        enemy.LookAt(enemy.CurAttackerPos);
        enemy.StopMove();
        enemy.SetNavAgentEnable(false);
        enemy.ToggleRigidbodyDrag(false);
        enemy.AddForce(enemy.SelfTransform!.Up * ThrowSpeed, ForceMode.VelocityChange);
        enemy.AddForce(-enemy.Forward, ForceMode.VelocityChange);
        enemy.After(CorpseSeconds, enemy.EnemyDestroy);
    }
}
