namespace Corvane.Game;

/// <summary>On the squad's own body, which obstacles stop but nothing may set moving.</summary>
public sealed class TeamScript : Script, IPhysicsStepHook
{
    public RigidBody _rigidbody = null!;

    public void OnPhysicsStep() => _rigidbody.Velocity = Vector3.Zero;
}
