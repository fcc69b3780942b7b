/*
 * Gathers one frame's instances and ribbons into sorted batches. Collect empties the previous
 * frame, takes the light and the view, then lets the stage's renderers call back into Add,
 * AddShadow and AddRibbon, which read both. These reach their batch through Open, which lists it
 * on its first use in a frame. Batches stay in a dictionary between frames, and so do their
 * serials.
 */
namespace Corvane.Engine;

internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>A frame as a short list of draw calls: what is in view, batched by mesh, in painting order. Reuse one.</summary>
public sealed class DrawList
{
    private const int ShadowOrder = 100;
    private const float DebugLineWidth = 0.08f;

    private static readonly Mesh Shadow = BlobShadow.Build();

    private readonly Dictionary<(Mesh?, Material, int), Batch> _known = [];
    private readonly List<Batch> _batches = [];
    private Color _shadowColor;

    public IReadOnlyList<Batch> Batches => _batches;
    public View View { get; private set; }
    public Lighting Lighting { get; private set; } = new();

    /// <summary>Replaces the list by what the current world's camera sees. It changes nothing in the world.</summary>
    public void Collect()
    {
        // Emptying matters to Open, which lists a batch only when it finds no instances: one left
        // filled would be missing from the next frame.
        foreach (Batch batch in _batches)
        {
            batch.Instances.Clear();
            batch.Corners.Clear();
        }
        _batches.Clear();
        Lighting = Lighting.Current;
        _shadowColor = Lighting.Shade.Darker(0.55f);
        if (World.Current.Find<Camera>() is not { } camera)
            return;

        View = new View(camera);
        Stage stage = World.Current.Get<Stage>();
        foreach (Renderer renderer in stage.Renderers)
            renderer.Draw(this);
        foreach ((Vector3 from, Vector3 to, Color color) in stage.DebugLines)
            AddRibbon([new(from, DebugLineWidth, color), new(to, DebugLineWidth, color)], Material.Hostile);
        _batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    internal void Add(Mesh mesh, Material material, int order, in Instance instance) =>
        Open(mesh, material, order).Instances.Add(instance);

    internal void AddShadow(Vector3 caster, float radius, float opacity)
    {
        Matrix4x4 placement = Matrix4x4.CreateScale(radius);
        placement.Translation = caster.Flat - Lighting.TowardsSun.Flat * (radius * 0.45f);
        Add(Shadow, Material.Decal, ShadowOrder, new Instance(placement, _shadowColor.WithAlpha(opacity)));
    }

    /// <summary>A strip through the points that turns its face to the camera.</summary>
    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points, Material material)
    {
        (Vector3 head, Vector3 tail) = (points[0].Position, points[^1].Position);
        // The sphere is centred on the head and reaches one width past the tail, so the points
        // between are expected to lie within it. An empty span throws.
        if (!View.Sees(head, Vector3.Distance(head, tail) + points[0].Width))
            return;

        Batch batch = Open(null, material, order: 0);
        // Corners are already in world space, so one identity instance serves them all. It also
        // marks the batch as used, or the next ribbon would list it again.
        if (batch.IsEmpty)
            batch.Instances.Add(new Instance(Matrix4x4.Identity, Color.White));

        (Vertex Left, Vertex Right) last = default;
        for (int i = 0; i < points.Length; i++)
        {
            (Vector3 position, float width, Color color) = points[i];
            // The direction at a point runs between its neighbours, which bends the strip evenly.
            // Of three points, the middle takes 2 minus 0, the first 1 minus 0 and the last 2
            // minus 1.
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 across = Vector3.Cross(along, View.Position - position).Normalized * (width / 2);
            var left = new Vertex(position - across, Vector3.Up, color);
            var right = new Vertex(position + across, Vector3.Up, color);
            if (i > 0)
                batch.Corners.AddRange(last.Left, last.Right, right, last.Left, right, left);
            last = (left, right);
        }
    }

    /// <summary>
    /// The caller must add an instance at once, since a batch that is still empty is listed again
    /// by the next call.
    /// </summary>
    private Batch Open(Mesh? mesh, Material material, int order)
    {
        if (!_known.TryGetValue((mesh, material, order), out Batch? batch))
            _known[(mesh, material, order)] = batch = new Batch(mesh, material, order, serial: _known.Count);
        if (batch.IsEmpty)
            _batches.Add(batch);
        return batch;
    }
}
