namespace Corvane.Game;

public sealed class SoldierGrenadeBulletObject : SingleStateBullet<AISoldierGrenadeBulletMove>;

/// <summary>Args: the row of the blast that it leaves where it lands.</summary>
public sealed class AISoldierGrenadeBulletMove : FlyingState
{
    protected override void TrajectoryEnd()
    {
        if (HasArg(0))
        {
            SelfObject.Leave(IntArg(0), SelfObject.Position);
            Boom(WeakShake);
        }
        Die();
    }
}

/// <summary>Args, if any: the row of a bullet that appears along with the blast.</summary>
public sealed class SoldierGrenadeBulletExplodeObject : SingleStateBullet<AISoldierGrenadeBulletExplodeAttack>
{
    public override void Init(Vector3 pos, Vector3 dir, ConfigBulletData config, ICombat source, IBulletShooter? gun)
    {
        base.Init(pos, dir, config, source, gun);
        if (config.args is [var bulletId, ..])
            Leave((int)bulletId, pos);
    }
}

public sealed class AISoldierGrenadeBulletExplodeAttack()
    : HitEachTargetState(BulletReach.Radius, announcesMisses: true);
