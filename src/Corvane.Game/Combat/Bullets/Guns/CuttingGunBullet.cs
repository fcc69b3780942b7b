/*
 * Passes through targets, hitting each once as gun damage; frames without a new target make no
 * attack and no sound.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class CuttingGunBulletObject : SingleStateBullet<AICuttingGunBulletAttack>;

public sealed class AICuttingGunBulletAttack() : HitEachTargetState(BulletReach.Box, AttackerType.Gun)
{
    protected override void AfterAttack(IReadOnlyList<ICombat> targets) => Audio.Instance.PlayAudio(SoundId.Hit);
}
