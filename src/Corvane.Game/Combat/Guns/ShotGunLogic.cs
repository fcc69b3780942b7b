/*
 * Turns one Shoot into several bullets at evenly spaced yaws, with the count and spacing read from
 * the current gun level.
 */
namespace Corvane.Game;

/// <summary>A fan of pellets, centred on the aim. Args: pellets, degrees between neighbours.</summary>
public sealed class ShotGunLogic : GunLogicBase
{
    public override void Shoot(ConfigBulletData bulletConfig, ICombat belongTo)
    {
        Audio.Instance.PlayAudio(SoundId.ShotGun);
        ConfigGunLevelData level = PlayerTeamModel.Instance.CurGunLvConfig;
        if (level.args is not [var pellets, var spacing])
        {
            LogUtils.Assert(
                false,
                $"ShotGunLogic脚本尝试获取GunLevel配置中id为{level.id}的数据行中的args字段参数出错！"
            );
            return;
        }

        // Five pellets 10 degrees apart start at -(5 - 1) * 10 / 2 = -20 and end at 20; a single
        // pellet gets 0.
        float leftmost = -(pellets - 1) * spacing / 2;
        for (int pellet = 0; pellet < pellets; pellet++)
            Fire(bulletConfig, belongTo, leftmost + pellet * spacing);
    }
}
