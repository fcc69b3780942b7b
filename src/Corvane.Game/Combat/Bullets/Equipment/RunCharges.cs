/*
 * Charges fly through everything and hit each target once, with both sounds played by the shared
 * base. The max form adds a fire under whoever its hit leaves dead.
 */
namespace Corvane.Game;

public abstract class ChargeState() : HitEachTargetState(BulletReach.Box, announcesMisses: true)
{
    public override void Start()
    {
        base.Start();
        Audio.Instance.PlayAudio(SoundId.Charge);
        Audio.Instance.PlayAudio(SoundId.Flame);
    }
}

public sealed class RunChargeBulletObject : SingleStateBullet<AIRunChargeBulletAttack>;

public sealed class AIRunChargeBulletAttack : ChargeState;

public sealed class MaxRunChargeBulletObject : SingleStateBullet<AIMaxRunChargeBulletAttack>, IBulletShooter
{
    public bool isShooting { get; set; }
}

/// <summary>Also sets the ground alight under each of its kills. Args: the fire zone's row.</summary>
public sealed class AIMaxRunChargeBulletAttack : ChargeState
{
    protected override void AfterAttack(IReadOnlyList<ICombat> targets)
    {
        // Only this frame's new targets arrive here, so a target that survives the hit gets no
        // fire if it dies later.
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsDead)
                LightFire(targets[i].Position);
        }
    }

    /// <summary>
    /// The cast throws unless the bullet object implements IBulletShooter, so this state needs an
    /// owner such as MaxRunChargeBulletObject.
    /// </summary>
    private void LightFire(Vector3 position) =>
        BulletModel.Instance.CreateBullet(
            position,
            Vector3.Forward,
            Tables.Bullet[IntArg(0)],
            SelfObject.Source,
            (IBulletShooter)SelfObject
        );
}
