/*
 * Both balls strike through the same inherited state. The second also drives a path layer each
 * time it executes, and is a shooter itself so that the patches can name it as their gun.
 */
namespace Corvane.Game;

public sealed class ElectricBallObject : SingleStateBullet<AIElectricBallAttack>;

public sealed class AIElectricBallAttack() : HitEachTargetState(BulletReach.Radius);

public sealed class MaxElectricBallObject : SingleStateBullet<AIMaxElectricBallAttack>, IBulletShooter
{
    public bool isShooting { get; set; }
}

/// <summary>Also charges the ground that it rolls over. Args: the electric path's row.</summary>
public sealed class AIMaxElectricBallAttack() : HitEachTargetState(BulletReach.Radius)
{
    private ElectricPathLayer _paths = null!;

    public override void Start()
    {
        _paths = new ElectricPathLayer(SelfObject, Tables.Bullet[IntArg(0)], (IBulletShooter)SelfObject);
        base.Start();
    }

    public override void Execute()
    {
        base.Execute();
        // Harmless if the strike above has ended the ball: the layer lays nothing for a dead
        // carrier.
        _paths.Execute();
    }
}
