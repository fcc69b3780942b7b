/*
 * Flies along its trajectory, hitting each target in its box once, and starts two sounds together
 * at launch.
 */
namespace Corvane.Game;

public sealed class MoveShootBulletObject : SingleStateBullet<AIMoveShootBulletAttack>;

public sealed class AIMoveShootBulletAttack() : HitEachTargetState(BulletReach.Box)
{
    public override void Start()
    {
        base.Start();
        Audio.Instance.PlayAudio(SoundId.MovingShot);
        Audio.Instance.PlayAudio(SoundId.MovingShotTail);
    }
}
