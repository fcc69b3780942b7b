namespace Corvane.Engine;

/// <param name="Bone">The one bone that moves it, as an index into <see cref="Rig.Bones"/>.</param>
/// <param name="Glow">1 shows the colour as it is, whatever the light: eyes, lamps, embers.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Bone = 0, float Glow = 0);

/// <summary>Coloured triangles. A mesh never changes, so worlds may share it; all who wear one are drawn in one call.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    /// <param name="corners">Three for each triangle, clockwise as seen from outside.</param>
    public Mesh(IEnumerable<Vertex> corners)
    {
        var indexOf = new OrderedDictionary<Vertex, int>();
        _indices =
        [
            .. corners.Select(corner => indexOf.TryAdd(corner, indexOf.Count, out int i) ? i : indexOf[corner]),
        ];
        _vertices = [.. indexOf.Keys];

        IEnumerable<Vector3> points = _vertices.Select(vertex => vertex.Position).DefaultIfEmpty();
        Bounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Reach = points.Max(point => point.Length());
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public Bounds Bounds { get; }

    /// <summary>How far the farthest vertex is from the origin.</summary>
    public float Reach { get; }
}
