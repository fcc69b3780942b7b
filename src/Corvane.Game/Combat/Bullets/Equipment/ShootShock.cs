namespace Corvane.Game;

public sealed class ShootShockBulletObject : SingleStateBullet<AIShootShockBulletAttack>;

/// <summary>Never flies: it rides on the soldier who set it off.</summary>
public sealed class AIShootShockBulletAttack() : HitEachTargetState(BulletReach.Radius, announcesMisses: true)
{
    private const float Lifetime = 1;

    public override void Start() => DieAfter(Lifetime);

    public override void Execute()
    {
        SelfObject.Position = SelfObject.Source.Position;
        base.Execute();
    }
}
