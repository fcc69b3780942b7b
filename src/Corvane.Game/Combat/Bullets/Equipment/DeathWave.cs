/*
 * A wave that strikes by its hit box instead of a radius.
 */
namespace Corvane.Game;

public sealed class DeathWaveBulletObject : SingleStateBullet<AIDeathWaveBulletAttack>;

public sealed class AIDeathWaveBulletAttack() : HitEachTargetState(BulletReach.Box);
