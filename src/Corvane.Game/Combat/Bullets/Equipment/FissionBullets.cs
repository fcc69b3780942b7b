/*
 * The plain bullet is spent on the first target in its box, whereas the max one flies its
 * trajectory and hits each target once, still attacking with an empty list when nobody is new.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class FissionAttackBulletObject : ContactBullet<AIFissionAttackBulletAttack>;

public sealed class AIFissionAttackBulletAttack() : HitFirstTargetState(AttackerType.Equipment, SoundId.Hit);

public sealed class MaxFissionAttackBulletObject : SingleStateBullet<AIMaxFissionAttackBulletAttack>;

public sealed class AIMaxFissionAttackBulletAttack() : HitEachTargetState(BulletReach.Box, announcesMisses: true)
{
    public override void Start()
    {
        Audio.Instance.PlayAudio(SoundId.Hit);
        base.Start();
    }
}
