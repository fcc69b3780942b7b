namespace Corvane.Game;

/// <summary>A firing pattern: it picks a soldier's target, and fires.</summary>
public interface IGunLogic
{
    /// <returns>The level direction to the target, or zero when there is none.</returns>
    Vector3 GetAimDir(SoldierObject soldier, out ICombat? aim);

    void Shoot(ConfigBulletData bulletConfig, ICombat belongTo);
}
