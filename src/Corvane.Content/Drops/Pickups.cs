/*
 * Builds the pickup models from simple solids. The methods return a Shape rather than a mesh, so
 * that a caller such as DropTemplates can still turn, scale and measure it. They build it anew on
 * each call, so a caller that needs it often should keep the result. Bomb and GasFlask come
 * already tilted; the others leave that to the caller.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>The things that can be picked up, centred on the origin. Crates show the same shapes.</summary>
internal static class Pickups
{
    public static readonly Color GasGreen = Color.Hex(0x36B04E);
    public static readonly Color Fumes = Color.Hex(0xC6F06A);
    public static readonly Color GooTeal = Color.Hex(0x2FD9BE);

    /// <summary>
    /// Gem reaches this colour in full only below -radius. Its stretch by 1.7 must come before the
    /// painting: with a radius of 0.24 it moves the tips to 0.408 above and below, past both
    /// limits, while the middle at 0 gets the 0.35 blend.
    /// </summary>
    private static readonly Color GemDepths = Color.Hex(0x0088B0);
    private static readonly Color Steel = Color.Hex(0xCBD4EE);

    /// <summary>Eight triangles. It darkens towards its foot, which keeps it distinct on pale ground.</summary>
    public static Shape Gem(float radius, int sides = 4) =>
        Sphere(radius, Palette.Material, sides, bands: 2)
            .Scaled(1, 1.7f, 1)
            .Painted(point =>
                point.Y > radius
                    ? Palette.Material.Lighter(0.3f)
                    : Color.Lerp(Palette.Material, GemDepths, point.Y < -radius ? 1 : 0.35f)
            )
            .Glowing(0.35f);

    /// <summary>Lying flat.</summary>
    public static Shape Coin() =>
        (Prism(8, 0.27f, 0.1f, Color.Hex(0xD9820F)) + Prism(8, 0.22f, 0.12f, Palette.Money)).Glowing(0.75f);

    /// <summary>Lying flat, with its point towards the camera.</summary>
    public static Shape Shield()
    {
        (float, float)[] outline =
        [
            (0, 0.45f),
            (0.38f, 0.33f),
            (0.32f, -0.15f),
            (0, -0.5f),
            (-0.32f, -0.15f),
            (-0.38f, 0.33f),
        ];
        // The first four points run down the right side, and the first and last lie on X = 0, so
        // that this half meets its mirror image there. Scaling by 0.78 leaves a white rim: 0.38
        // becomes about 0.30.
        Shape half = Slab(0.14f, Palette.Squad, outline[..4]).Scaled(0.78f, 1, 0.78f);
        return (Slab(0.1f, Color.White, outline) + half.Painted(Palette.Squad.Darker(0.2f)) + half.Mirrored()).Glowing(
            0.5f
        );
    }

    /// <summary>
    /// The cross is 0.34 high against 0.3 for the box, so it stands out by 0.02 above and below
    /// instead of sharing a face with it. The band does the same at the sides.
    /// </summary>
    public static Shape Medikit() =>
        Shape
            .Join(
                BevelledBox(0.8f, 0.3f, 0.64f, 0.07f, Color.White),
                Box(0.84f, 0.08f, 0.68f, Palette.Squad).At(0, -0.04f, 0),
                Box(0.44f, 0.34f, 0.14f, Palette.Squad),
                Box(0.14f, 0.34f, 0.44f, Palette.Squad),
                Box(0.32f, 0.08f, 0.14f, Palette.Panel).At(0, 0, 0.38f)
            )
            .Glowing(0.4f);

    public static Shape Bomb() =>
        Shape
            .Join(
                Sphere(0.34f, Palette.Panel.Lighter(0.1f), sides: 8, bands: 5),
                Prism(8, 0.35f, 0.14f, Color.Hex(0xE23E30)),
                Prism(6, 0.11f, 0.16f, Steel).At(0, 0.36f, 0),
                Sphere(0.13f, Palette.FireYellow, sides: 4, bands: 2).Glowing().At(0, 0.56f, 0)
            )
            .Turned(roll: 22);

    /// <summary>
    /// Profile points are radius and height, from the foot up. The stopper spans 0.32 to 0.44 and
    /// so covers the neck's end at 0.34; the fumes rest on top of it, as 0.58 - 0.14 = 0.44.
    /// </summary>
    public static Shape GasFlask() =>
        Shape
            .Join(
                Lathe(8, GasGreen, (0.24f, -0.34f), (0.24f, 0.18f), (0.1f, 0.34f)),
                Prism(8, 0.25f, 0.18f, Palette.Card).At(0, -0.08f, 0),
                Prism(6, 0.12f, 0.12f, Steel).At(0, 0.38f, 0),
                Sphere(0.14f, Fumes).At(0.08f, 0.58f, 0)
            )
            .Glowing(0.3f)
            .Turned(roll: 22);

    public static Shape GooJar() =>
        Shape
            .Join(
                Lathe(8, Color.Hex(0x8844C4), (0.22f, -0.3f), (0.34f, -0.1f), (0.3f, 0.16f)),
                Dome(0.33f, GooTeal, bands: 2).Scaled(1, 0.7f, 1).At(0, 0.14f, 0),
                Sphere(0.1f, GooTeal, sides: 4).Scaled(1, 1.8f, 1).At(0, 0.04f, 0.3f).Around(3)
            )
            .Glowing(0.3f);
}
