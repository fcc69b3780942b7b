namespace Corvane.Content;

/// <summary>A point on the middle line of a stroke, and how wide the stroke is there.</summary>
internal readonly record struct Nib(Vector3 Point, float Width)
{
    public static implicit operator Nib((float X, float Z, float Width) nib) => new(new(nib.X, 0, nib.Z), nib.Width);
}

/// <summary>Flat brush strokes, seen from above. Their coats lie in one plane, so they are for the blended materials.</summary>
internal static class Strokes
{
    private const float CoreShare = 0.4f;

    /// <summary>A sharp corner is cut short rather than drawn out into a spike.</summary>
    private const float LongestMitre = 2;

    public static Shape Plain(Color color, params Nib[] spine)
    {
        Vector3[] right = [.. spine.Select((nib, i) => Mitre(spine, i) * (nib.Width / 2))];
        return Shape.Join(
            Enumerable
                .Range(1, spine.Length - 1)
                .Select(i =>
                    Shape.Face(
                        color,
                        spine[i - 1].Point - right[i - 1],
                        spine[i].Point - right[i],
                        spine[i].Point + right[i],
                        spine[i - 1].Point + right[i - 1]
                    )
                )
        );
    }

    /// <summary>Three coats: edge, body and core.</summary>
    /// <param name="edge">How far the edge shows on either side of the body.</param>
    public static Shape Shining(Hue hue, float edge, params Nib[] spine) =>
        Plain(hue.Edge, [.. spine.Select(nib => nib with { Width = nib.Width + 2 * edge })])
        + Plain(hue.Body, spine)
        + Plain(hue.Core, [.. spine.Select(nib => nib with { Width = nib.Width * CoreShare })]);

    /// <summary>Round the origin, with its middle straight ahead.</summary>
    public static Nib[] Arc(float radius, float degrees, float width, int steps = 6) =>
        Trace(steps, along => new(Vector3.Forward.TurnedBy((along - 0.5f) * degrees) * radius, width));

    /// <summary>From X = -1 to 1, pointed at both ends, with its middle on the origin and its horns swept back.</summary>
    public static Nib[] Crescent(float sweep, float width, int steps = 8) =>
        Trace(
            steps,
            along =>
            {
                float x = along * 2 - 1;
                return (x, -sweep * x * x, width * (1 - x * x));
            }
        );

    /// <param name="nibAt">Of the share of the way, from 0 to 1.</param>
    public static Nib[] Trace(int steps, Func<float, Nib> nibAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => nibAt((float)i / steps))];

    private static Vector3 Mitre(Nib[] spine, int i)
    {
        Vector3 into = (spine[i].Point - spine[Math.Max(i - 1, 0)].Point).Normalized;
        Vector3 outOf = (spine[Math.Min(i + 1, spine.Length - 1)].Point - spine[i].Point).Normalized;
        Vector3 along = (into + outOf).Normalized;
        float squareness = MathF.Max(Vector3.Dot(along, into), Vector3.Dot(along, outOf));
        return along.TurnedBy(90) * MathF.Min(1 / squareness, LongestMitre);
    }
}
