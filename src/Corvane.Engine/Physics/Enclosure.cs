namespace Corvane.Engine;

/// <summary>A square about its object's position that lets everything in and nothing solid out.</summary>
public sealed class Enclosure : Component
{
    public float HalfSize { get; init; }

    protected override void OnEnable() => ObstacleMap.Instance.Enclosures.Add(this);

    protected override void OnDisable() => ObstacleMap.Instance.Enclosures.Remove(this);

    internal Vector2 Hold(Vector2 from, Vector2 to)
    {
        // Rounding may leave what was held a hair outside, which must still count as inside.
        const float slack = 0.01f;

        Vector2 centre = Transform.Position.XZ;
        var half = new Vector2(HalfSize);
        bool wasInside = Vector2.LessThanOrEqualAll(Vector2.Abs(from - centre), half + new Vector2(slack));
        return wasInside ? Vector2.Clamp(to, centre - half, centre + half) : to;
    }
}
