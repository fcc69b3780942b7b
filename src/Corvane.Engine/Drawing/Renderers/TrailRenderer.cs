namespace Corvane.Engine;

/// <summary>A ribbon along the way that its object has just come, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private PathHistory? _path;

    /// <summary>How far back it reaches.</summary>
    public float Seconds { get; init; } = 0.15f;

    /// <summary>At the head.</summary>
    public float Width { get; init; } = 0.25f;

    /// <summary><see cref="Keyframes"/> from head to tail.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    public Material Material { get; init; } = Material.Glow;

    /// <summary>Switching it off wipes the trail.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ResetPath();
        }
    } = true;

    protected override void OnCreate() => _path = new PathHistory(Transform, Seconds);

    protected override void OnEnable() => ResetPath();

    protected override void OnDisable() => ResetPath();

    internal override void Draw(DrawList list)
    {
        if (_path is not { Count: > 1 } path)
            return;
        Span<RibbonPoint> points = stackalloc RibbonPoint[path.Count];
        for (int i = 0; i < points.Length; i++)
        {
            float along = i / (points.Length - 1f);
            points[i] = new RibbonPoint(path[i], Width * (1 - along), Colors.At(along));
        }
        list.AddRibbon(points, Material);
    }

    private void ResetPath() => _path?.Reset(record: IsLive && Emitting);
}
