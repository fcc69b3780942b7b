namespace Corvane.Engine;

public enum ForceMode
{
    /// <summary>Acts for one step, against the mass.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, against the mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Lets its object be shoved and thrown: it slides along obstacles and falls back to height 0. At rest it costs nothing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Toys fall fast: thrown up at 10, a body is down again in a second.</summary>
    public const float Gravity = 20;

    private const float RestSpeed = 0.05f;

    private Vector3 _velocity;
    private Collider? _collider;

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which the velocity dies away: a shove of speed v carries about v / drag far.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            if (IsLive && !value.IsNearZero)
                PhysicsWorld.Instance.MovingBodies.Add(this);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode) =>
        Velocity += mode switch
        {
            ForceMode.Force => force * Time.UnscaledDelta / Mass,
            ForceMode.Acceleration => force * Time.UnscaledDelta,
            ForceMode.Impulse => force / Mass,
            _ => force,
        };

    protected override void OnCreate() => _collider = SceneObject.Get<Collider>();

    protected override void OnDisable() => Rest();

    internal void Step(ObstacleMap obstacles, float delta)
    {
        Vector3 from = Transform.Position;
        Vector2 level = _velocity.XZ * MathF.Max(0, 1 - Drag * delta);
        _velocity = new Vector3(level.X, _velocity.Y - Gravity * delta, level.Y);

        Vector3 to = from + _velocity * delta;
        Vector2 ground = _collider is { IsSolid: true } ? obstacles.Slide(from.XZ, to.XZ, _collider.Clearance) : to.XZ;
        Transform.Position = new Vector3(ground.X, MathF.Max(0, to.Y), ground.Y);

        if (to.Y > 0)
            return;
        _velocity.Y = 0;
        if (level.Length() < RestSpeed)
            Rest();
    }

    private void Rest()
    {
        _velocity = default;
        PhysicsWorld.Instance.MovingBodies.Remove(this);
    }
}
