namespace Corvane.Game;

/// <summary>Stays with the squad until an enemy comes within reach, or the step ends.</summary>
public sealed class ShockAttackBulletObject : ProximityBullet<AIShockAttackAttack>
{
    protected override BulletAIStateBase InitAIState => new AIShockAttackMove();

    protected override bool EndsWithStep => true;
}

public sealed class AIShockAttackMove : BulletAIStateBase
{
    public override void Execute() => KeepToSquad();
}

public sealed class AIShockAttackAttack() : HitOnceState(BulletReach.Radius, lingerSeconds: 1)
{
    public override void Execute() => KeepToSquad();
}
