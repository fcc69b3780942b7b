using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>Small things that every map has in its own colours. Hundreds are in view, so each is a few triangles.</summary>
internal static class Litter
{
    /// <summary>Self-lighting that keeps their shaded sides soft, so that they stay part of the ground.</summary>
    public const float Softness = 0.45f;

    public static Shape Pebble(float radius, Color color) =>
        Cone(5, radius, radius * 0.6f, color)
            .Without(-Vector3.Up)
            .Warped(point => point with { X = point.X * 1.25f + point.Y * 0.4f })
            .Glowing(Softness);

    public static Shape Pebbles(Color color) =>
        Pebble(0.2f, color) + Pebble(0.12f, color.Lighter(0.15f)).Turned(yaw: 70).At(0.42f, 0, 0.2f);

    public static Shape Stone(float radius, Color color) =>
        Lathe(5, color, (radius, 0), (radius * 0.7f, radius * 0.45f))
            .Without(-Vector3.Up)
            .Scaled(1.25f, 1, 1)
            .Glowing(Softness);

    public static Shape Tuft(int blades, float height, Color root, Color tip) =>
        Shape
            .Join(
                Enumerable
                    .Range(0, blades)
                    .Select(i =>
                        Shape
                            .Face(root, new(-0.08f, 0, 0.05f), new(0, height, height * 0.55f), new(0.08f, 0, 0.05f))
                            .Scaled(1 - i % 3 * 0.16f)
                            .Turned(yaw: i * 360f / blades)
                            .TwoSided()
                    )
            )
            .Painted(point => point.Y > 0 ? tip : root)
            .Glowing(0.8f);

    /// <summary>A flat line through the points, widest in the middle: a crack, a ripple, a streak.</summary>
    public static Shape Stroke(float width, Color color, params (float X, float Z)[] path)
    {
        Vector3[] points = [.. path.Select(point => new Vector3(point.X, Elevation.Grain, point.Z))];
        Vector3 across = (points[^1] - points[0]).Normalized.TurnedBy(90) * width / 2;
        Vector3 Side(int i) => i == 0 || i == points.Length - 1 ? Vector3.Zero : across;
        return Shape.Join(
            Enumerable
                .Range(1, points.Length - 1)
                .Select(i =>
                    Shape.Face(
                        color,
                        points[i - 1] - Side(i - 1),
                        points[i] - Side(i),
                        points[i] + Side(i),
                        points[i - 1] + Side(i - 1)
                    )
                )
        );
    }

    public static Shape Crack(Color color) =>
        Stroke(0.09f, color, (-0.9f, -0.1f), (-0.35f, 0.12f), (0.1f, -0.1f), (0.9f, 0.2f))
        + Stroke(0.08f, color, (0.1f, -0.05f), (0.25f, -0.45f), (0.1f, -0.85f))
        + Stroke(0.07f, color, (-0.35f, 0.1f), (-0.4f, 0.4f), (-0.15f, 0.7f));

    /// <summary>What wind leaves in sand or snow.</summary>
    public static Shape Ripples(Color color)
    {
        Shape crest = Stroke(0.13f, color, (-0.9f, 0), (-0.35f, 0.16f), (0.35f, 0.04f), (0.9f, 0.16f));
        return crest + crest.Scaled(0.7f, 1, 1).At(0.35f, 0, 0.45f) + crest.Scaled(0.5f, 1, 1).At(-0.2f, 0, -0.42f);
    }
}
