namespace Corvane.Game;

/// <summary>
/// Follows the row's trajectory and dies at its end. Blasts and zones fly too: a trajectory without speed is their
/// lifetime.
/// </summary>
public abstract class FlyingState : BulletAIStateBase
{
    public override void Start() => SelfObject.Fly(TrajectoryEnd);

    public override void Exit() => SelfObject.StopFlying();

    protected virtual void TrajectoryEnd() => Die();
}

/// <summary>Flies and does nothing else, until a scan gives the bullet something to attack.</summary>
public sealed class AIBulletTrajectoryMove : FlyingState;
