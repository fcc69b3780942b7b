namespace Corvane.Content;

/// <summary>Shapes without thickness, centred on the origin and seen from above.</summary>
public static class Flats
{
    public static Shape Rectangle(float width, float depth, Color color) =>
        Solids.Lathe(4, color, (MathF.Sqrt(0.5f), 0)).Without(-Vector3.Up).Scaled(width, 1, depth);

    public static Shape Disc(float radius, Color color, int sides = 16) =>
        Shape.Face(color, Solids.Circle(sides, radius));

    public static Shape Ring(float inner, float outer, Color color, int sides = 32) =>
        Solids.Band(color, Solids.Circle(sides, outer), Solids.Circle(sides, inner));

    /// <summary>A ring that changes colour across its width. From an inner radius of 0 to a clear rim it is a soft glow.</summary>
    public static Shape GradedRing(float inner, float outer, Color inside, Color outside, int sides = 32) =>
        Ring(inner, outer, inside, sides).Painted(point => point.Length() < (inner + outer) / 2 ? inside : outside);

    public static Shape Star(int points, float inner, float outer, Color color)
    {
        var notch = new Vector3(0, 0, inner);
        (Vector3 left, Vector3 right) = (notch.TurnedBy(-180f / points), notch.TurnedBy(180f / points));
        return Shape.Face(color, Vector3.Zero, left, new Vector3(0, 0, outer), right).Around(points);
    }

    /// <summary>An uneven disc, for stains and patches of ground; each seed gives another.</summary>
    public static Shape Blot(float radius, Color color, int seed, int sides = 12)
    {
        var dice = new RandomStream(seed);
        Vector3[] rim = [.. Solids.Circle(sides, radius).Select(point => point * dice.Range(0.72f, 1))];
        return Solids.Band(color, rim, new Vector3[sides]);
    }
}
