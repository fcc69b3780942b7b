/*
 * Defines an enemy that shoots at the squad from range, as a set of states. Two ways lead into the
 * attack: the run state measures the distance to the squad, and SetSearchDatas in EnemyObject
 * switches when a scan finds a target. The attack goes back to idle only when the squad is gone.
 */
namespace Corvane.Game;

/// <summary>Walks into range, then stays there and shoots. <c>args</c>: Bullet row, range, seconds between shots.</summary>
public sealed class BulletEnemyObject : EnemyObject
{
    internal const int ArgCount = 3;

    protected override EnemyAIStateBase InitAIState => new AIBulletEnemyIdle();
    protected override EnemyAIStateBase AttackAIState => new AIBulletEnemyAttack();
    protected override EnemyAIStateBase DeathAIState => new AIBulletEnemyDeath();
    protected override EnemyAIStateBase FlyDeathAIState => new AIBulletEnemyFlyDeath();
}

public sealed class AIBulletEnemyIdle : EnemyIdleState<AIBulletEnemyRun>;

public sealed class AIBulletEnemyRun : EnemyChaseState<AIBulletEnemyIdle>
{
    protected override void ConsiderAttack()
    {
        // The edge of the range counts, height does not, and a row with fewer than two args never
        // attacks from here.
        if (
            SelfObject.EnemyConfig.args is [_, var range, ..]
            && (SquadPoint - SelfObject.Position).Flat.Length() <= range
        )
            SwitchIfAlive<AIBulletEnemyAttack>();
    }
}

/// <summary>Never gives chase again: the squad can walk away from it.</summary>
public sealed class AIBulletEnemyAttack : EnemyAIStateBase
{
    private ScheduleData? _schedule;

    public override void Start()
    {
        SelfObject.AssertArgCount(BulletEnemyObject.ArgCount);
        if (SelfObject.EnemyConfig.args is not [var bulletId, _, var interval, ..])
            return;
        // The direction is worked out inside the callback, so each shot aims at where the squad is
        // at that moment.
        var shots = new ScheduleData(() => Fire((int)bulletId, (SquadPoint - SelfObject.Position).Flat.Normalized));
        _schedule = SelfObject.Own(shots.SetLoop(ScheduleData.Forever).SetInterval(interval));
    }

    public override void Execute()
    {
        SelfObject.LookAt(SquadPoint with { Y = SelfObject.Position.Y });
        if (IsSquadGone)
            SwitchIfAlive<AIBulletEnemyIdle>();
    }

    /// <summary>
    /// The schedule repeats forever, so without this the enemy would go on shooting in its next
    /// state.
    /// </summary>
    public override void Exit() => SelfObject.Cancel(_schedule);
}

public sealed class AIBulletEnemyDeath : EnemyDeathState;

public sealed class AIBulletEnemyFlyDeath : EnemyFlyDeathState;
