namespace Corvane.Game;

public sealed class BuildingScript : ScriptBase
{
    public BoxCollider? boxCollider;
    public RigidBody? selfRigidbody;

    /// <summary>The address of the effect with which it goes to pieces, if it can.</summary>
    public string? breakEffect;

    /// <summary>Half the diagonal of the footprint.</summary>
    public float GetRadius() => boxCollider is null ? 0 : (boxCollider.Size.XZ * 0.5f).Length();

    public void AddForce(Vector3 force, ForceMode mode) => selfRigidbody?.AddForce(force, mode);

    // A crate goes back to the pool in mid-slide.
    protected override void OnEnable() => selfRigidbody?.Velocity = Vector3.Zero;
}
