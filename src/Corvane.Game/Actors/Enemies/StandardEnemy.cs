/*
 * Binds an enemy to the shared state bodies: idle turns to run once the game has started and there
 * is a squad, and run turns back when the squad is dead.
 */
namespace Corvane.Game;

/// <summary>Chases the squad and swings at whoever it reaches.</summary>
public sealed class StandardEnemObject : EnemyObject
{
    protected override EnemyAIStateBase InitAIState => new AIStandardEnemyIdle();
    protected override EnemyAIStateBase AttackAIState => new AIStandardEnemyAttack();
    protected override EnemyAIStateBase DeathAIState => new AIStandardEnemyDeath();
    protected override EnemyAIStateBase FlyDeathAIState => new AIStandardEnemyFlyDeath();
}

public sealed class AIStandardEnemyIdle : EnemyIdleState<AIStandardEnemyRun>;

public sealed class AIStandardEnemyRun : EnemyChaseState<AIStandardEnemyIdle>;

/// <summary>
/// The order of the types matters: the first is entered when the squad is gone, the second after
/// the swing's recovery.
/// </summary>
public sealed class AIStandardEnemyAttack : EnemySwingState<AIStandardEnemyIdle, AIStandardEnemyRun>;

public sealed class AIStandardEnemyDeath : EnemyDeathState;

public sealed class AIStandardEnemyFlyDeath : EnemyFlyDeathState;
