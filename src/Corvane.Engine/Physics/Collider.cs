namespace Corvane.Engine;

/// <summary>The shape of a thing. Whatever moves meets obstacles as a circle on the ground; nothing reports contacts.</summary>
public abstract class Collider : Component
{
    /// <summary>Larger things squeeze through like this, so that every gap on a shared route fits all who take it.</summary>
    internal const float MaxClearance = 0.5f;

    /// <summary>False for what flies over obstacles and out of enclosures.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal float Clearance => MathF.Min(LocalBounds.Extents.X, MaxClearance);

    private protected abstract Bounds LocalBounds { get; }
}

/// <summary>Stands upright on its object's position.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1;

    private protected override Bounds LocalBounds => new(new(-Radius, 0, -Radius), new(Radius, Height, Radius));
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;
    public Vector3 Center { get; init; }

    /// <summary>Stops what moves, and agents find their way round it. It must be placed in the frame that enables it.</summary>
    public bool IsObstacle { get; init; }

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    protected override void OnEnable()
    {
        if (IsObstacle)
            ObstacleMap.Instance.Add(this);
    }

    protected override void OnDisable() => ObstacleMap.Instance.Remove(this);
}
