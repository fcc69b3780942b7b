namespace Corvane.Game;

public abstract class GunLogicBase : IGunLogic
{
    public static readonly ClassRegistry<GunLogicBase> Classes = new ClassRegistry<GunLogicBase>()
        .Add<SingleGunLogic>()
        .Add<CuttingGunLogic>()
        .Add<BoomerangGunLogic>()
        .Add<CrossbowGunLogic>()
        .Add<ShotGunLogic>()
        .Add<SubmachineGunLogic>();

    private const float MuzzleHeight = 0.5f;
    private const float MuzzleReach = 0.5f;

    protected GunObject Gun { get; private set; } = null!;

    public virtual void Init(GunObject gun) => Gun = gun;

    public virtual void GunDestroy() { }

    /// <summary>
    /// Spreads the squad's fire: takes the nearest enemy that no other soldier is aiming at and no element has touched,
    /// and failing that the nearest of all.
    /// </summary>
    public Vector3 GetAimDir(SoldierObject soldier, out ICombat? aim)
    {
        TeamObject squad = PlayerTeamModel.Instance.TeamObject;
        Vector3 from = soldier.Position;
        IReadOnlyList<ICombat> candidates = soldier.SearchCombatList;
        (ICombat? Target, float Distance) nearest = (null, float.PositiveInfinity);
        (ICombat? Target, float Distance) preferred = nearest;
        for (int i = 0; i < candidates.Count; i++)
        {
            // The list is a few frames old, so some on it may have died since.
            ICombat candidate = candidates[i];
            if (candidate.IsDead)
                continue;

            float distance = Vector3.Distance(candidate.Position, from);
            if (distance < nearest.Distance)
                nearest = (candidate, distance);
            if (
                distance < preferred.Distance
                && !squad.IsInAimEnemyList(candidate)
                && !BuffModel.Instance.CheckTypeBuff(candidate)
            )
                preferred = (candidate, distance);
        }

        aim = preferred.Target ?? nearest.Target;
        return aim is null ? Vector3.Zero : (aim.Position - from).Normalized.Flat;
    }

    public abstract void Shoot(ConfigBulletData bulletConfig, ICombat belongTo);

    /// <param name="yaw">Degrees to the right of where the shooter faces.</param>
    protected void Fire(ConfigBulletData bulletConfig, ICombat belongTo, float yaw = 0)
    {
        Vector3 forward = belongTo.Forward;
        Vector3 muzzle = belongTo.Position + Vector3.Up * MuzzleHeight + forward * MuzzleReach;
        BulletModel.Instance.CreateBullet(muzzle, forward.TurnedBy(yaw), bulletConfig, belongTo, Gun);
    }
}
