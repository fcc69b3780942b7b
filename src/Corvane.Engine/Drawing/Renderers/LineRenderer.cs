namespace Corvane.Engine;

/// <summary>A line through points of the world, with a bright core: lightning and beams.</summary>
public sealed class LineRenderer : Renderer
{
    private const float CoreShare = 0.4f;

    public List<Vector3> Points { get; } = [];
    public float Width { get; init; } = 0.25f;
    public Color Color { get; init; } = Color.White;
    public Color CoreColor { get; init; } = Color.White;
    public Material Material { get; init; } = Material.Glow;

    internal override void Draw(DrawList list)
    {
        Stroke(list, Width, Color);
        Stroke(list, Width * CoreShare, CoreColor);
    }

    private void Stroke(DrawList list, float width, Color color)
    {
        // Segment by segment, because one ribbon would twist at the sharp corners of a bolt.
        for (int i = 1; i < Points.Count; i++)
        {
            Vector3 overlap = (Points[i] - Points[i - 1]).Normalized * (width / 4);
            list.AddRibbon(
                [new(Points[i - 1] - overlap, width, color), new(Points[i] + overlap, width, color)],
                Material
            );
        }
    }
}
