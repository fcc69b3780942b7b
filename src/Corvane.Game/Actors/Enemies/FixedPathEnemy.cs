namespace Corvane.Game;

/// <summary>Runs straight on, strikes everybody in its way once, and is spent.</summary>
public sealed class FixedPathEnemyObject : EnemyObject
{
    protected override EnemyAIStateBase InitAIState => new AIFixedPathEnemyIdle();
    protected override EnemyAIStateBase AttackAIState => new AIFixedPathEnemyAttack();
    protected override EnemyAIStateBase DeathAIState => new AIFixedPathEnemyDeath();
    protected override EnemyAIStateBase FlyDeathAIState => new AIFixedPathEnemyFlyDeath();
}

public sealed class AIFixedPathEnemyIdle : EnemyIdleState<AIFixedPathEnemyRun>;

public sealed class AIFixedPathEnemyRun : EnemyAIStateBase
{
    /// <summary>Seconds of running after which it dies by itself.</summary>
    public const float CAL_TIME = 30;

    private Vector3 _dir;

    public override void Start()
    {
        // A near miss comes back here at every scan, which must not make the stride stutter.
        SelfObject.KeepPlaying(ClipName.Run);
        _dir = SelfObject.Forward;
        SelfObject.SetMoveDir(_dir);

        // The timer outlives this state, so the first start decides.
        SelfObject.After(CAL_TIME, SwitchIfAlive<AIFixedPathEnemyNaturalDeath>);
    }

    public override void Execute()
    {
        if (SelfObject.IsFreeze)
            SelfObject.StopMove();
        else
            SelfObject.SetMoveDir(_dir);
        if (IsSquadGone)
            SwitchIfAlive<AIFixedPathEnemyIdle>();
    }

    public override void Exit() => SelfObject.StopMove();
}

public sealed class AIFixedPathEnemyAttack : EnemyAIStateBase
{
    public override void Start()
    {
        IReadOnlyList<ICombat> targets = SelfObject.AttackCombatList;
        for (int i = 0; i < targets.Count; i++)
            Hit(targets[i], BulletModel.AttackType.Strike);

        if (targets.Count == 0)
            SwitchIfAlive<AIFixedPathEnemyRun>();
        else
            SwitchIfAlive<AIFixedPathEnemyNaturalDeath>();
    }
}

/// <summary>Not a kill: there is no drop, no money and no burst.</summary>
public sealed class AIFixedPathEnemyNaturalDeath : EnemyAIStateBase
{
    public override void Start()
    {
        SelfObject.StopLiving();
        Collapse(ClipName.NaturalDeath);
    }
}

public sealed class AIFixedPathEnemyDeath : EnemyDeathState;

public sealed class AIFixedPathEnemyFlyDeath : EnemyFlyDeathState;
