/*
 * Plays a sound and fires one bullet straight ahead for each Shoot; the sealed patterns differ
 * only in the sound id that they pass up.
 */
namespace Corvane.Game;

public abstract class OneBulletGunLogic(int soundId) : GunLogicBase
{
    public override void Shoot(ConfigBulletData bulletConfig, ICombat belongTo)
    {
        Audio.Instance.PlayAudio(soundId);
        Fire(bulletConfig, belongTo);
    }
}

public sealed class SingleGunLogic() : OneBulletGunLogic(SoundId.SingleShot);

public sealed class CuttingGunLogic() : OneBulletGunLogic(SoundId.Cutter);

public sealed class BoomerangGunLogic() : OneBulletGunLogic(SoundId.Boomerang);

public sealed class CrossbowGunLogic() : OneBulletGunLogic(SoundId.Crossbow);
