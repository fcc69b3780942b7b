/*
 * Enemy and boss shots both hit the first target in their box and die without a hit sound,
 * differing in attacker type.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class EnemyBulletObject : ContactBullet<AIEnemyBulletAttack>;

public sealed class AIEnemyBulletAttack() : HitFirstTargetState(AttackerType.Enemy);

public sealed class BulletBossSingleBulletObject : ContactBullet<AIBulletBossSingleBulletAttack>;

public sealed class AIBulletBossSingleBulletAttack() : HitFirstTargetState(AttackerType.Boss);
