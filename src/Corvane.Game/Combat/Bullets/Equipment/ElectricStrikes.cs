/*
 * Electric bullets come in two sorts: one strikes the first target in its box and dies, while the
 * two spreading ones do no damage themselves and leave the bullet of args[0] on each new target in
 * radius.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class ElectricShorkeBulletObject : ContactBullet<AIElectricShorkeBulletAttack>;

public sealed class AIElectricShorkeBulletAttack()
    : HitFirstTargetState(AttackerType.Equipment, SoundId.ElectricStrike);

public sealed class ElectricZoneBulletObject : SingleStateBullet<AIElectricZoneBulletAttack>;

public sealed class AIElectricZoneBulletAttack : SpreadState;

public sealed class AreaElectricStrokeBulletObject : SingleStateBullet<AIAreaElectricStrokeBulletAttack>;

public sealed class AIAreaElectricStrokeBulletAttack : SpreadState
{
    public override void Start()
    {
        Audio.Instance.PlayAudio(SoundId.ElectricStrike);
        base.Start();
    }
}
