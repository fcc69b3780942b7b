namespace Corvane.Engine;

/// <summary>For an object with a capsule that scripts move directly: every physics step takes it back out of obstacles.</summary>
public sealed class Walker : Component
{
    /// <summary>Further than this in one step is no walk: the object has been put somewhere else.</summary>
    private const float LongestStep = 2;

    /// <summary>The share of an overlap that each of two walkers gives way by in one step.</summary>
    private const float Yielding = 0.25f;

    private CapsuleCollider _capsule = null!;
    private Vector2 _lastPlace;

    /// <summary>Makes room for the other walkers that do. Meant for a handful: every pair is tested.</summary>
    public bool KeepsApart { get; init; }

    protected override void OnCreate() => _capsule = SceneObject.Get<CapsuleCollider>()!;

    protected override void OnEnable() => PhysicsWorld.Instance.Walkers.Add(this);

    protected override void OnDisable() => PhysicsWorld.Instance.Walkers.Remove(this);

    internal void Jostle(Walker other)
    {
        Vector3 apart = (Transform.Position - other.Transform.Position).Flat;
        float overlap = _capsule.Radius + other._capsule.Radius - apart.Length();
        if (overlap <= 0)
            return;
        Vector3 push = (apart.IsNearZero ? Vector3.UnitX : apart.Normalized) * overlap * Yielding;
        Transform.Position += push;
        other.Transform.Position -= push;
    }

    internal void Step(ObstacleMap obstacles)
    {
        Vector3 position = Transform.Position;
        Vector2 from = Vector2.Distance(_lastPlace, position.XZ) <= LongestStep ? _lastPlace : position.XZ;
        _lastPlace = obstacles.Slide(from, position.XZ, _capsule.Clearance);
        Transform.Position = new Vector3(_lastPlace.X, position.Y, _lastPlace.Y);
    }
}
