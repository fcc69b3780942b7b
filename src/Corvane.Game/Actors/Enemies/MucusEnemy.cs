/*
 * Supplies the states of an enemy that fights through the shared state bodies, and adds a bullet
 * to what it leaves behind. The idle and run states name each other as type arguments, and the
 * swing names both as its ways out.
 */
namespace Corvane.Game;

/// <summary>Fights like the standard enemy, and leaves a puddle when killed. <c>args</c>: the puddle's Bullet row.</summary>
public sealed class MucusEnemyObject : EnemyObject
{
    private const float PuddleHeight = 0.2f;

    protected override EnemyAIStateBase InitAIState => new AIMucusEnemyIdle();
    protected override EnemyAIStateBase AttackAIState => new AIMucusEnemyAttack();
    protected override EnemyAIStateBase DeathAIState => new AIMucusEnemyDeath();
    protected override EnemyAIStateBase FlyDeathAIState => new AIMucusEnemyFlyDeath();

    protected override void LeaveRemains()
    {
        AssertArgCount(1);
        // A removal without a kill makes no bullet, and neither does a row with no args.
        if (_isKilled && EnemyConfig.args is [var bulletId, ..])
        {
            // Only the height is replaced: an enemy at (3, 1.5, 4) leaves its bullet at (3, 0.2,
            // 4).
            Vector3 spot = Position with { Y = PuddleHeight };
            BulletModel.Instance.CreateBullet(spot, Vector3.Forward, Tables.Bullet[(int)bulletId], this, this);
        }
        base.LeaveRemains();
    }
}

public sealed class AIMucusEnemyIdle : EnemyIdleState<AIMucusEnemyRun>;

public sealed class AIMucusEnemyRun : EnemyChaseState<AIMucusEnemyIdle>;

public sealed class AIMucusEnemyAttack : EnemySwingState<AIMucusEnemyIdle, AIMucusEnemyRun>;

public sealed class AIMucusEnemyDeath : EnemyDeathState;

public sealed class AIMucusEnemyFlyDeath : EnemyFlyDeathState;
