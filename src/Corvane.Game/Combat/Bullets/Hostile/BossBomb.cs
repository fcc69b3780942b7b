/*
 * A boss bomb runs in two stages, each with its own bullet. The first shows a ground sign, waits
 * out the warning, then flies its trajectory and leaves the blast. The second shakes the camera
 * and attacks its whole box every frame until its lifetime is over.
 */
using static Corvane.Game.BulletModel;

namespace Corvane.Game;

public sealed class BulletBossBombBulletObject : SingleStateBullet<AIBulletBossBombBulletMove>;

/// <summary>Marks the ground below, waits, falls and leaves a blast. Args: the blast's row.</summary>
public sealed class AIBulletBossBombBulletMove : FlyingState
{
    public const string SIGN_PREFAB = "RocketBossBulletSign";
    public const float WarningSeconds = 1;

    private const float SignHeight = 0.5f;
    private const float BlastHeight = 0.4f;

    private ResContainer<SceneObject>? _sign;
    private bool _isWarningOver;

    /// <summary>
    /// Leaves out the base call, which would start the fall at once instead of after the warning.
    /// </summary>
    public override void Start()
    {
        ResPool.Instance.GetPrefabRes(SIGN_PREFAB, ShowSign);
        SelfObject.After(WarningSeconds, Fall);
    }

    /// <summary>
    /// Also covers a bomb that ends during the warning, whose sign would otherwise stay on the
    /// ground.
    /// </summary>
    public override void Exit()
    {
        EndWarning();
        base.Exit();
    }

    protected override void TrajectoryEnd()
    {
        // A row id missing from the table means no blast, but the bomb still dies.
        if (Tables.Bullet.GetDataById(IntArg(0)) is { } blast)
            SelfObject.Leave(blast.id, SelfObject.Position with { Y = BlastHeight });
        Die();
    }

    private void ShowSign(ResContainer<SceneObject> sign)
    {
        _sign = sign;
        sign.res.Transform.Position = SelfObject.Position with { Y = SignHeight };
        // The sign comes through a callback, so it may arrive after the warning has ended and must
        // then go straight back to the pool.
        if (_isWarningOver)
            EndWarning();
    }

    private void Fall()
    {
        EndWarning();
        SelfObject.Fly(TrajectoryEnd);
    }

    private void EndWarning()
    {
        _isWarningOver = true;
        ResPool.Instance.RecyclePrefab(_sign);
    }
}

public sealed class BulletBossBombExplodeObject : SingleStateBullet<AIBulletBossBombExplodeAttack>;

/// <summary>Hurts whoever stands in it in every frame, so walking into the flames is as bad as being hit.</summary>
public sealed class AIBulletBossBombExplodeAttack : BulletAIStateBase
{
    public const float Lifetime = 0.8f;
    private const float Shake = 0.3f;

    public override void Start()
    {
        DieAfter(Lifetime);
        Boom(Shake);
    }

    public override void Execute() => Attack(Targets(BulletReach.Box), AttackerType.Boss);
}
