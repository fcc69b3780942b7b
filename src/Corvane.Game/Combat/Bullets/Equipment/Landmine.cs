namespace Corvane.Game;

public sealed class LandmineBulletObject : ContactBullet<AILandmineBulletAttack>
{
    protected override bool EndsWithStep => true;
}

/// <summary>The mine goes off. Args: the rows of the one or two bullets that it leaves.</summary>
public sealed class AILandmineBulletAttack : BulletAIStateBase
{
    public override void Start()
    {
        SelfObject.Leave(IntArg(0), SelfObject.Position);
        if (HasArg(1))
            SelfObject.Leave(IntArg(1), SelfObject.Position);
        Die();
    }
}

public sealed class LandmineExplodeObject : ProximityBullet<AILandmineExplodeAttack>;

public sealed class AILandmineExplodeAttack()
    : HitOnceState(BulletReach.Radius, lingerSeconds: 1, isPauseControl: false)
{
    public override void Start()
    {
        Boom(BlastShake);
        base.Start();
    }
}
