namespace Corvane.Game;

/// <summary>A timed burst that follows the soldier as he moves and turns. Args: bullets, seconds between them.</summary>
public sealed class SubmachineGunLogic : GunLogicBase
{
    private ScheduleData? _shootSchedule;

    public override void Shoot(ConfigBulletData bulletConfig, ICombat belongTo)
    {
        ConfigGunLevelData level = PlayerTeamModel.Instance.CurGunLvConfig;
        if (level.args is not [var bullets, var interval])
        {
            LogUtils.LogError(
                $"SubmachineGunLogic脚本尝试获取GunLevel配置中id为{level.id}的数据行中的args字段参数出错！"
            );
            return;
        }

        // One burst at a time: a forgotten one would go on firing after the soldier's death.
        EndBurst();
        Gun.isShooting = true;
        int fired = 0;
        _shootSchedule = new ScheduleData(FireNext)
            .SetLoop(Math.Max((int)bullets, 1))
            .SetInterval(interval)
            .SetEndFunc(EndBurst)
            .Play();

        void FireNext()
        {
            Audio.Instance.PlayAudio(SoundId.SingleShot);
            Fire(bulletConfig, belongTo);

            // The soldier announces the first bullet himself.
            if (++fired > 1)
                Event.Instance.Dispatch(EventMessage.SoldierShoot, belongTo as SoldierObject);
        }
    }

    public override void GunDestroy() => EndBurst();

    private void EndBurst()
    {
        _shootSchedule?.Remove();
        _shootSchedule = null;
        Gun.isShooting = false;
    }
}
