/*
 * Both waves hit everything in their box once as their state starts, then linger half a second,
 * which runs on through a pause.
 */
namespace Corvane.Game;

public sealed class ImpactWaveBulletObject : ContactBullet<AIImpactWaveBulletAttack>;

public sealed class AIImpactWaveBulletAttack()
    : HitOnceState(BulletReach.Box, lingerSeconds: 0.5f, isPauseControl: false);

public sealed class MaxImpactWaveBulletObject : ContactBullet<AIMaxImpactWaveBulletAttack>;

/// <summary>Also sends a bullet out of each target's back. Args: that bullet's row.</summary>
public sealed class AIMaxImpactWaveBulletAttack()
    : HitOnceState(BulletReach.Box, lingerSeconds: 0.5f, isPauseControl: false)
{
    public override void Start()
    {
        base.Start();
        // Reads the same scan that the base has just attacked. With no targets the loop is skipped
        // and args[0] goes unread.
        IReadOnlyList<ICombat> targets = Targets(BulletReach.Box);
        for (int i = 0; i < targets.Count; i++)
            SelfObject.Leave(IntArg(0), targets[i].Position, -targets[i].Forward);
    }
}
