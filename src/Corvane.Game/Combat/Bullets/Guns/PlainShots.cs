/*
 * The three guns' bullets behave alike: when the attack state starts, it hits the first target in
 * the box with a sound, then dies. An empty box means a silent death without an attack.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class SingleGunBulletObject : ContactBullet<AISingleGunBulletAttack>;

public sealed class AISingleGunBulletAttack() : HitFirstTargetState(AttackerType.Gun, SoundId.Hit);

public sealed class ShotGunBulletObject : ContactBullet<AIShotGunBulletAttack>;

public sealed class AIShotGunBulletAttack() : HitFirstTargetState(AttackerType.Gun, SoundId.Hit);

public sealed class SubmachineGunBulletObject : ContactBullet<AISubmachineGunBulletAttack>;

public sealed class AISubmachineGunBulletAttack() : HitFirstTargetState(AttackerType.Gun, SoundId.Hit);
