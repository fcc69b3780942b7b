/*
 * Models the four obstacles of the desert from simple solids. Each Obstacle gets two sizes, which
 * follow the extent of its model along X and Z, and then its parts. The private methods build a
 * part around the origin, and the caller turns it first and moves it afterwards. The colours stand
 * first because static fields are initialised in order and the models read them.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

internal static class DesertObstacles
{
    private static readonly Color Sandstone = Color.Hex(0xC99468);
    private static readonly Color RedRock = Color.Hex(0xC27A52);
    private static readonly Color PaleRock = Color.Hex(0xE6B884);
    private static readonly Color Green = Color.Hex(0x3F9468);
    private static readonly Color Rust = Color.Hex(0xA8623E);
    private static readonly Color Enamel = Color.Hex(0x7FA39A);
    private static readonly Color Rubber = Color.Hex(0x463C4C);

    public static readonly Obstacle Boulders = new(
        2.8f,
        2.6f,
        Boulder(1.3f, seed: 3).Scaled(1, 1.25f, 1).At(-0.2f, 0, 0.15f),
        Boulder(0.72f, seed: 5).At(0.8f, 0, -0.7f),
        Boulder(0.5f, seed: 8).At(0.95f, 0, 0.85f),
        Boulder(0.42f, seed: 9).At(-1, 0, -0.95f)
    );

    /// <summary>
    /// The lower three beds reach up to 1.42 and the upper stack starts at 1.35 - 0.08 = 1.27, so
    /// it is sunk in and leaves no gap, even with the jitter.
    /// </summary>
    public static readonly Obstacle Mesa = new(
        3.6f,
        3,
        Strata(3.7f, 3.1f, RedRock, Sandstone, RedRock).Jittered(0.09f, seed: 2),
        Strata(2, 1.7f, RedRock, PaleRock).Jittered(0.08f, seed: 4).Turned(yaw: 12).At(-0.35f, 1.35f, 0.15f),
        Boulder(0.34f, seed: 1).At(1.05f, 1.4f, -0.4f),
        Boulder(0.42f, seed: 6).At(1.5f, 0, -1.25f),
        Boulder(0.36f, seed: 7).At(-1.55f, 0, 1.25f)
    );

    /// <summary>
    /// The arms point 185 degrees apart, not quite opposite. Each flower is placed at the height of
    /// the stem it sits on, so the two numbers must change together.
    /// </summary>
    public static readonly Obstacle Cactus = new(
        1.7f,
        1.7f,
        Rock(1, PaleRock, seed: 4).Scaled(1, 0.3f, 1),
        Stem(0.36f, 2.6f),
        Arm(0.85f, 1.05f).Turned(yaw: 40),
        Arm(1.25f, 0.85f).Turned(yaw: 225),
        Flower().At(0, 2.6f, 0),
        Stem(0.3f, 0.7f).At(0.55f, 0, 0.55f),
        Flower().At(0.55f, 0.7f, 0.55f),
        Stem(0.24f, 0.55f).At(-0.55f, 0, -0.55f)
    );

    /// <summary>
    /// The truck is modelled along Z. The yaw of 90 lays its 3.8 of length along X, which is why
    /// the larger size comes first.
    /// </summary>
    public static readonly Obstacle Wreck = new(
        4,
        2.2f,
        Truck().Turned(pitch: 4, yaw: 90, roll: 6),
        Rock(1, Color.Hex(0xEDCF96), seed: 2).Scaled(0.7f, 0.6f, 1.1f).Glowing(0.5f).At(1.55f, 0, 0.2f)
    );

    private static Shape Boulder(float radius, int seed) =>
        Rock(radius, Sandstone, seed).Graded(RedRock.Darker(0.08f), PaleRock.Darker(0.05f));

    /// <summary>
    /// Stacks the beds from the bottom up, each 7% narrower than the first: 3.7, 3.44, 3.18. A bed
    /// is 2 * 0.3 = 0.6 thick but the step is only 0.45, so they overlap, and the lowest reaches
    /// 0.08 into the ground. Squashing a box of height 2 leaves room for the wide bevel and
    /// flattens it.
    /// </summary>
    private static Shape Strata(float width, float depth, params Color[] beds) =>
        Shape.Join(
            beds.Select(
                (color, i) =>
                    BevelledBox(width, 2, depth, 0.55f, color)
                        .Scaled(1 - 0.07f * i, 0.3f, 1 - 0.07f * i)
                        .Graded(color.Darker(0.06f), Color.Lerp(color, PaleRock, 0.45f))
                        .At(0, 0.22f + 0.45f * i, 0)
            )
        );

    /// <summary>
    /// The height must exceed the radius, or the profile would run downwards. For 0.24 and 0.55 its
    /// points lie at 0, 0.31, 0.49 and 0.55, where radius 0 closes the tip.
    /// </summary>
    private static Shape Stem(float radius, float height) =>
        Lathe(
                7,
                Green,
                (radius * 0.85f, 0),
                (radius, height - radius),
                (radius * 0.65f, height - radius * 0.25f),
                (0, height)
            )
            .Graded(Green.Darker(0.15f), Green.Lighter(0.18f));

    /// <summary>
    /// Reaches out along X, so the caller's yaw picks the direction. The rod's ends are hidden, one
    /// in the trunk and one in the upright stem, whose top is at height + length.
    /// </summary>
    private static Shape Arm(float height, float length) =>
        Rod(new(0, height, 0), new(0.85f, height + 0.15f, 0), 0.2f, 0.22f, Green, sides: 6)
        + Stem(0.25f, length).At(0.78f, height, 0);

    private static Shape Flower() => Flats.Star(5, 0.08f, 0.2f, Color.Hex(0xFFE9A8)).At(0, 0.02f, 0);

    private static Shape Truck()
    {
        // A prism stands upright, so the roll of 90 lays the axle along X. The hub is 0.04 longer
        // than the tyre and shows on both sides.
        Shape wheel = (Prism(8, 0.45f, 0.34f, Rubber) + Prism(6, 0.2f, 0.38f, Rust)).Turned(roll: 90);
        Color glass = Color.Hex(0x4A5670);
        // The rust blots lie about 0.01 above roof and bonnet to stay visible. The loose wheel in
        // the bed is rolled by another 75, 165 in all, and so lies almost flat. The tyres reach
        // 0.09 below the ground, as 0.36 - 0.45 shows.
        return Shape.Join(
            Box(1.8f, 0.5f, 3.8f, Rust).At(0, 0.5f, 0),
            BevelledBox(1.7f, 0.45f, 1.15f, 0.14f, Enamel).Graded(Rust, Enamel).At(0, 0.92f, 1.3f),
            BevelledBox(1.8f, 0.45f, 1.2f, 0.08f, Enamel).At(0, 0.95f, 0.2f),
            Box(1.62f, 0.5f, 1.1f, glass).Tapered(0.9f, 0.8f).At(0, 1.4f, 0.2f),
            Box(0.1f, 0.5f, 0.12f, Enamel).At(0.76f, 1.4f, 0.68f).Paired(),
            Box(0.14f, 0.5f, 0.3f, Enamel).At(0.76f, 1.4f, -0.22f).Paired(),
            BevelledBox(1.65f, 0.16f, 1.1f, 0.08f, Enamel).At(0, 1.7f, 0.2f),
            Flats.Blot(0.4f, Rust, seed: 2, sides: 7).At(0.3f, 1.79f, 0.2f),
            Flats.Blot(0.3f, Rust, seed: 5, sides: 7).At(-0.3f, 1.16f, 1.4f),
            Box(0.12f, 0.45f, 1.5f, Enamel).Graded(Rust, Enamel).At(0.84f, 0.97f, -1.15f).Paired(),
            Box(1.8f, 0.4f, 0.12f, Enamel).Graded(Rust, Enamel).At(0, 0.94f, -1.85f),
            wheel.Turned(roll: 75).At(0.1f, 0.98f, -1.1f),
            wheel.At(0.92f, 0.36f, 1.15f).Paired(),
            wheel.At(0.92f, 0.36f, -1.15f).Paired()
        );
    }
}
