namespace Corvane.Content;

/// <summary>Closed shapes. They are centred on the origin unless they say otherwise, and round ones stand upright.</summary>
public static class Solids
{
    public static Shape Box(float width, float height, float depth, Color color) =>
        Loft(color, Rectangle(width, depth, -height / 2), Rectangle(width, depth, height / 2));

    /// <summary>A box with its upright and top edges cut off; 44 triangles to a plain one's 12.</summary>
    public static Shape BevelledBox(float width, float height, float depth, float bevel, Color color) =>
        Loft(
            color,
            Octagon(width, depth, bevel, -height / 2),
            Octagon(width, depth, bevel, height / 2 - bevel),
            Octagon(width - 2 * bevel, depth - 2 * bevel, bevel / 2, height / 2)
        );

    public static Shape Prism(int sides, float radius, float height, Color color) =>
        Lathe(sides, color, (radius, -height / 2), (radius, height / 2));

    /// <summary>Its base is at the origin.</summary>
    public static Shape Cone(int sides, float radius, float height, Color color) =>
        Lathe(sides, color, (radius, 0), (0, height));

    /// <summary>Of 2 x sides x (bands - 1) triangles. Four sides and two bands make a gem.</summary>
    public static Shape Sphere(float radius, Color color, int sides = 6, int bands = 4) =>
        Lathe(sides, color, [(0, -radius), .. Arc(radius, -90, bands).Skip(1), (0, radius)]);

    /// <summary>Its base is at the origin.</summary>
    public static Shape Dome(float radius, Color color, int sides = 8, int bands = 3) =>
        Lathe(sides, color, [.. Arc(radius, 0, bands), (0, radius)]);

    /// <summary>A boulder that sits in the ground at the origin; each seed gives another.</summary>
    public static Shape Rock(float radius, Color color, int seed) =>
        Lathe(7, color, (0.9f, -0.2f), (1, 0.35f), (0.68f, 0.88f), (0, 1.08f))
            .Without(-Vector3.Up)
            .Jittered(0.12f, seed)
            .Scaled(radius);

    /// <summary>A limb, barrel or horn between two points. An end of radius 0 is a spike.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 4) =>
        Lathe(sides, color, (fromRadius, 0), (toRadius, Vector3.Distance(from, to)))
            .Turned(pitch: 90)
            .Turned(Quaternion.LookAlong(to - from))
            .At(from);

    /// <summary>A plate with this convex outline, given clockwise as seen from above: blades, fins, wings.</summary>
    public static Shape Slab(float thickness, Color color, params (float X, float Z)[] outline) =>
        Loft(color, Level(outline, -thickness / 2), Level(outline, thickness / 2));

    /// <summary>Turns a profile, given from the bottom up, round the vertical axis. A flat side faces forward.</summary>
    public static Shape Lathe(int sides, Color color, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(step => Circle(sides, step.Radius, step.Y))]);

    /// <summary>A closed skin over convex rings of equally many points, from the bottom up, each clockwise from above.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings)
    {
        List<Shape> faces = [Shape.Face(color, Enumerable.Reverse(rings[0]))];
        foreach ((Vector3[] lower, Vector3[] upper) in rings.Zip(rings.Skip(1)))
            faces.Add(Band(color, lower, upper));
        return Shape.Join([.. faces, Shape.Face(color, rings[^1])]);
    }

    internal static Shape Band(Color color, Vector3[] lower, Vector3[] upper) =>
        Shape.Join(
            lower.Select(
                (_, i) =>
                    Shape.Face(color, lower[i], lower[(i + 1) % lower.Length], upper[(i + 1) % lower.Length], upper[i])
            )
        );

    internal static Vector3[] Circle(int sides, float radius, float y = 0) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => new Vector3(0, 0, radius).TurnedBy(360 * (i + 0.5f) / sides) with { Y = y }),
        ];

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float fromLatitude, int bands) =>
        Enumerable
            .Range(0, bands)
            .Select(i => float.DegreesToRadians(float.Lerp(fromLatitude, 90, (float)i / bands)))
            .Select(latitude => (radius * MathF.Cos(latitude), radius * MathF.Sin(latitude)));

    private static Vector3[] Level((float X, float Z)[] outline, float y) =>
        [.. outline.Select(point => new Vector3(point.X, y, point.Z))];

    private static Vector3[] Rectangle(float width, float depth, float y)
    {
        (float x, float z) = (width / 2, depth / 2);
        return Level([(x, z), (x, -z), (-x, -z), (-x, z)], y);
    }

    private static Vector3[] Octagon(float width, float depth, float cut, float y)
    {
        (float x, float z) = (width / 2, depth / 2);
        (float X, float Z)[] right = [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z)];
        return Level([.. right, .. right.Select(point => (-point.X, -point.Z))], y);
    }
}
