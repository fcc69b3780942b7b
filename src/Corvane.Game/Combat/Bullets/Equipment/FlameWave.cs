namespace Corvane.Game;

public sealed class FlameWaveBulletObject : SingleStateBullet<AIFlameWaveBulletAttack>;

/// <summary>Args: in how many frames it may hit something before it burns out; 0 or less for no limit.</summary>
public sealed class AIFlameWaveBulletAttack() : HitEachTargetState(BulletReach.Box)
{
    private int _hittingFrames;

    protected override void AfterAttack(IReadOnlyList<ICombat> targets)
    {
        if (++_hittingFrames == IntArg(0))
            Die();
    }
}
