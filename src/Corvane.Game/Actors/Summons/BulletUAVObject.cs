/*
 * Builds the drone that fires narrow fans and, while attacking, prefers targets within its
 * bullets' range. AfterInit works that range out once, before the first state starts.
 */
namespace Corvane.Game;

/// <summary>Fires tight fans, at a target that its bullets can reach where there is one.</summary>
public sealed class BulletUAVObject() : UAVObject(BULLET_ANGLE)
{
    private const float BULLET_ANGLE = 10;

    private float _bulletDis;

    public override void AfterInit() =>
        _bulletDis = TrajectoryModel.Instance.GetMaxDistance(Tables.Trajectory[BulletConfig.trajectory_id]);

    protected override ICombat PickNextAim(IReadOnlyList<ICombat> targets)
    {
        // Takes the first match in list order, not the nearest: with a range of 10 and targets at
        // 12, 8 and 5, the one at 8 wins.
        for (int i = 0; i < targets.Count; i++)
            if (Vector3.Distance(targets[i].Position, Position) <= _bulletDis)
                return targets[i];
        return base.PickNextAim(targets);
    }

    internal override AIUAVIdle NewIdleState() => new AIBulletUAVIdle();

    internal override AIUAVMove NewMoveState() => new AIBulletUAVMove();

    internal override AIUAVAttack NewAttackState() => new AIBulletUAVAttack();
}

public sealed class AIBulletUAVIdle : AIUAVIdle;

public sealed class AIBulletUAVMove : AIUAVMove;

public sealed class AIBulletUAVAttack : AIUAVAttack;
