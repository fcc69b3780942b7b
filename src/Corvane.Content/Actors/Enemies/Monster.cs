using static Corvane.Content.Phase;

namespace Corvane.Content;

/// <summary>The family likeness of the enemies: colours, features and moves that all kinds share.</summary>
internal static class Monster
{
    public static readonly Color Ivory = Color.Hex(0xFFF3D6);
    public static readonly Color Iron = Color.Hex(0x4A4668);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Plum = Color.Hex(0x4B2585);
    public static readonly Color Rose = Color.Hex(0xC2497A);

    /// <summary>A pair of scowling eyes, flat and looking along +Z, with their lower edge on the origin.</summary>
    public static Shape Eyes(float width, Color color) =>
        Mark(color, (0.07f, 0), (0.45f, 0.02f), (0.5f, 0.38f), (0.07f, 0.19f)).Paired().Scaled(width);

    /// <summary>A mouth with two fangs, flat like the <see cref="Eyes"/> and hanging below the origin.</summary>
    public static Shape Mouth(float width) =>
        (
            Mark(Palette.Ink, (-0.5f, -0.25f), (0.5f, -0.25f), (0.38f, 0), (-0.38f, 0))
            + Mark(Ivory, (0.16f, -0.25f), (0.44f, -0.25f), (0.31f, 0.03f)).At(0, 0, 0.03f).Paired()
        ).Scaled(width);

    public static Shape Spike(Vector3 from, Vector3 to, float radius, Color color) =>
        Solids.Rod(from, to, radius, 0, color, sides: 3).Without((from - to).Normalized);

    /// <summary>
    /// How far into a strike the body is: below 0 drawn back, 1 at full stretch. The blow lands a tenth of the way in, so
    /// the wind-up is a snap and most of the clip is recovery.
    /// </summary>
    public static float Lunge(float phase) =>
        Keys(phase, (0, -0.4f), (0.05f, -0.4f), (0.14f, 1), (0.4f, 0.85f), (1, 0));

    /// <summary>Somersaults backwards about a point at this height, and shrinks away as it comes down.</summary>
    public static Pose Tumble(this Pose pose, Skeleton bones, float middle, float phase) =>
        pose.Move(bones.Root, y: -middle)
            .Scale(bones.Root, Keys(phase, (0.8f, 1), (1, 0.4f)))
            .Turn(bones.Root, pitch: -480 * phase)
            .Move(bones.Root, y: middle);

    private static Shape Mark(Color color, params (float X, float Y)[] outline) =>
        Shape.Face(color, outline.Select(point => new Vector3(point.X, point.Y, 0))).Glowing();
}
