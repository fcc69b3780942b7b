namespace Corvane.Content;

/// <summary>
/// A model in the making: start from <see cref="Solids"/> and <see cref="Flats"/>, place the pieces and add them up.
/// Every operation gives a new shape. A model stands on height 0 and looks along +Z, with +X on its right.
/// </summary>
public sealed class Shape
{
    private readonly Vertex[] _corners;

    private Shape(IEnumerable<Vertex> corners) => _corners = [.. corners];

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape._corners));

    /// <summary>A convex polygon, clockwise as seen from outside. Points that coincide count once.</summary>
    public static Shape Face(Color color, params IEnumerable<Vector3> points)
    {
        Vertex[] rim = [.. points.Distinct().Select(point => new Vertex(point, default, color))];
        IEnumerable<int> fan = Enumerable.Range(2, Math.Max(0, rim.Length - 2));
        return Faceted(fan.SelectMany(i => new[] { rim[0], rim[i - 1], rim[i] }));
    }

    /// <summary>Made once and kept in a static field: things are batched by the mesh that they share.</summary>
    public Mesh ToMesh() => new(_corners);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Select(corner => corner with { Position = corner.Position + offset });

    /// <summary>About the origin, in degrees. Positive pitch tips the top forward, yaw turns right, roll tips the top left.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Turned(Quaternion.FromEuler(new Vector3(pitch, yaw, roll)));

    public Shape Turned(Quaternion rotation) => Warped(point => Vector3.Transform(point, rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Warped(point => point * new Vector3(x, y, z));

    /// <summary>Scales width and depth from 1 at the bottom to these factors at the top.</summary>
    public Shape Tapered(float x, float z)
    {
        Func<Vector3, float> height = RelativeHeight();
        return Warped(point => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), height(point)));
    }

    /// <summary>Moves every point by up to this much along each axis. Faces that met still meet.</summary>
    public Shape Jittered(float amount, int seed) =>
        Warped(point =>
        {
            Vector3 cell = Vector3.Round(point * 97);
            var dice = new RandomStream(seed, stream: ((int)cell.X * 7919 + (int)cell.Y) * 7919 + (int)cell.Z);
            return point + new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1)) * amount;
        });

    public Shape Warped(Func<Vector3, Vector3> move) =>
        Faceted(_corners.Select(corner => corner with { Position = move(corner.Position) }));

    /// <summary>The left-hand twin of a right-hand piece.</summary>
    public Shape Mirrored() => new Shape(Enumerable.Reverse(_corners)).Scaled(-1, 1, 1);

    public Shape Paired() => this + Mirrored();

    /// <summary>This right-hand piece on the right bone, and its twin on the left one.</summary>
    public Shape Paired(BonePair bones) => On(bones.Right) + Mirrored().On(bones.Left);

    /// <summary>Copies, evenly spaced round the vertical axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    /// <summary>A piece that is put on no bone moves with the root.</summary>
    public Shape On(Bone bone) => Select(corner => corner with { Bone = bone.Index });

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Select(corner => corner with { Color = colorAt(corner.Position) });

    public Shape Graded(Color bottom, Color top)
    {
        Func<Vector3, float> height = RelativeHeight();
        return Painted(point => Color.Lerp(bottom, top, height(point)));
    }

    public Shape Glowing(float amount = 1) => Select(corner => corner with { Glow = amount });

    /// <summary>Drops the faces that look this way, to save triangles that are buried or never seen.</summary>
    public Shape Without(Vector3 direction) =>
        new(_corners.Where(corner => Vector3.Dot(corner.Normal, direction) < 0.9f));

    public Shape TwoSided() => this + Faceted(Enumerable.Reverse(_corners));

    /// <summary>Gives each triangle its own normal, and drops those without area.</summary>
    private static Shape Faceted(IEnumerable<Vertex> corners) =>
        new(
            corners
                .Chunk(3)
                .SelectMany(triangle =>
                {
                    Vector3 start = triangle[0].Position;
                    Vector3 normal = Vector3
                        .Cross(triangle[1].Position - start, triangle[2].Position - start)
                        .Normalized;

                    // Rounded, so that the triangles of one face come out equal and share their vertices.
                    normal = Vector3.Round(normal * 256) / 256;
                    return normal == Vector3.Zero ? [] : triangle.Select(corner => corner with { Normal = normal });
                })
        );

    private Shape Select(Func<Vertex, Vertex> change) => new(_corners.Select(change));

    private Func<Vector3, float> RelativeHeight()
    {
        float bottom = _corners.Min(corner => corner.Position.Y);
        float height = _corners.Max(corner => corner.Position.Y) - bottom;
        return point => height > 0 ? (point.Y - bottom) / height : 0;
    }
}
