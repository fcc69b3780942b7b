using static Corvane.Content.Strokes;

namespace Corvane.Content;

/// <summary>Flat drawings in the manner of the icons, about 1 in radius, with their top along +Z.</summary>
internal static class Glyphs
{
    private static readonly Color Bone = Color.Hex(0xFFFDF5);

    public static readonly Mesh Flame = Tongue(Hue.Fire).ToMesh();
    public static readonly Mesh BlueFlame = Tongue(Hue.Cyan).ToMesh();
    public static readonly Mesh GoldStar = Star(Hue.Gold, points: 7).ToMesh();
    public static readonly Mesh CyanStar = Star(Hue.Cyan, points: 5).ToMesh();
    public static readonly Mesh Twinkle = (
        Flats.Star(4, 0.4f, 1, Hue.Gold.Edge) + Flats.Star(4, 0.24f, 0.75f, Color.White)
    ).ToMesh();
    public static readonly Mesh CyanZigzag = Zigzag(Hue.Cyan).ToMesh();
    public static readonly Mesh YellowZigzag = Zigzag(Hue.Thunder).ToMesh();

    /// <summary>White, to be coloured: the rim of a zone that stays for a while.</summary>
    public static readonly Mesh DashedRing = Plain(Color.White, Arc(0.98f, 14, 0.045f, steps: 1)).Around(16).ToMesh();

    public static readonly Mesh UpArrow = Shining(
            Hue.Fire,
            0.12f,
            (-0.8f, -0.4f, 0.45f),
            (0, 0.4f, 0.45f),
            (0.8f, -0.4f, 0.45f)
        )
        .ToMesh();

    public static readonly Mesh Skull = Shape
        .Join(
            Flats.Disc(1, Palette.Ink, sides: 10),
            Flats.Rectangle(1.2f, 0.9f, Palette.Ink).At(0, 0, -0.8f),
            Flats.Disc(0.84f, Bone, sides: 10),
            Flats.Rectangle(0.9f, 0.7f, Bone).At(0, 0, -0.75f),
            Flats.Disc(0.27f, Palette.Ink, sides: 6).At(0.37f, 0, -0.1f).Paired(),
            Flats.Disc(0.14f, Palette.Ink, sides: 3).Turned(yaw: 180).At(0, 0, -0.5f),
            Flats.Rectangle(0.09f, 0.34f, Palette.Ink).At(0.16f, 0, -0.95f).Paired()
        )
        .ToMesh();

    /// <summary>A flame that stands on the origin, 2 tall.</summary>
    public static Shape Tongue(Hue hue)
    {
        static Shape Coat(Color color) =>
            Plain(color, (0, 0, 0.6f), (0, 0.3f, 1.2f), (0, 0.8f, 1.05f), (0.16f, 1.4f, 0.5f), (-0.12f, 2, 0))
            + Shape.Face(color, new(-0.6f, 0, 0.3f), new(-0.72f, 0, 1.4f), new(0, 0, 0.7f))
            + Shape.Face(color, new(0, 0, 0.55f), new(0.78f, 0, 1.1f), new(0.6f, 0, 0.3f));
        return Coat(hue.Edge)
            + Coat(hue.Body).Scaled(0.8f).At(0, 0, 0.08f)
            + Coat(hue.Core).Scaled(0.48f).At(0, 0, 0.12f);
    }

    public static Shape Star(Hue hue, int points) =>
        Flats.Star(points, 0.56f, 1, hue.Edge)
        + Flats.Star(points, 0.44f, 0.8f, hue.Body)
        + Flats.Disc(0.3f, hue.Core, sides: 6);

    public static Shape Orb(Hue hue, int sides = 12) =>
        Flats.Disc(1, hue.Edge, sides) + Flats.Disc(0.84f, hue.Body, sides) + Flats.Disc(0.44f, hue.Core, sides);

    /// <summary>A drop that flies along +Z, 1 wide, with its head on the origin.</summary>
    public static Shape Tracer(Hue hue, float length) =>
        Shining(hue, 0.16f, (0, -length, 0), (0, -0.4f, 0.68f), (0, 0.2f, 0.6f), (0, 0.7f, 0));

    /// <summary>A little lightning from the origin to Z = 1.</summary>
    public static Shape Zigzag(Hue hue) =>
        Shining(hue, 0.022f, (0, 0.1f, 0), (0.13f, 0.58f, 0.11f), (-0.11f, 0.52f, 0.11f), (0.02f, 1, 0));

    /// <summary>The lightning sign, with its point on the origin, 2 tall.</summary>
    public static Shape Bolt(Hue hue) =>
        Shining(
            hue,
            0.045f,
            (0, 0, 0),
            (0.22f, 0.72f, 0.17f),
            (-0.14f, 0.9f, 0.19f),
            (0.2f, 1.45f, 0.22f),
            (-0.02f, 1.6f, 0.22f),
            (0.1f, 2, 0.3f)
        );
}
