/*
 * Builds four marsh obstacles out of simple solids, once, when the class is first used. The small
 * shape methods at the end supply blocks, moss, foliage and the idol, and the fields place them
 * around an origin on the ground. The first two numbers of an obstacle become its collider and
 * shadow as they stand, while its height is measured from the finished mesh, so a changed base
 * needs its numbers changed too.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

internal static class MarshObstacles
{
    /// <summary>
    /// Static fields initialise from top to bottom, so the colours must stay above the obstacles
    /// that read them.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0x9498A2);
    private static readonly Color Damp = Color.Hex(0x626E78);
    private static readonly Color Marble = Color.Hex(0xCFCDCB);
    private static readonly Color Moss = Color.Hex(0x548556);
    private static readonly Color Bark = Color.Hex(0x76604E);
    private static readonly Color Leaves = Color.Hex(0x3A7766);

    /// <summary>
    /// The upper drum is sheared to look broken: its height is multiplied by 1 + 0.6 X, so a rim
    /// 0.8 high runs from about 0.52 to 1.08. Points at height 0 don't move, so it still sits flat
    /// on the joint.
    /// </summary>
    public static readonly Obstacle Pillar = new(
        2.1f,
        2.1f,
        Block(2.1f, 0.45f, 2.1f),
        Lathe(10, Marble, (0.9f, 0.45f), (0.9f, 0.62f), (0.7f, 0.78f)).Graded(Stone, Marble),
        Drum(0.66f, 0.9f).Graded(Stone, Marble).At(0, 0.75f, 0),
        Drum(0.62f, 0.8f)
            .Warped(point => point with { Y = point.Y * (1 + point.X * 0.6f) })
            .Turned(yaw: 25)
            .At(0.04f, 1.68f, 0),
        Prism(10, 0.56f, 0.1f, Damp).At(0, 1.66f, 0),
        Cushion(0.55f, seed: 1).At(0.62f, 0.42f, -0.6f),
        Cushion(0.42f, seed: 2).At(-0.7f, 0.42f, 0.65f),
        Cushion(0.34f, seed: 3).At(-0.22f, 2.32f, 0.12f)
    );

    public static readonly Obstacle Wall = new(
        4.2f,
        1.5f,
        Block(4.2f, 0.3f, 1.5f),
        Course(0, blocks: 4, from: -1.5f),
        Course(1, blocks: 3, from: -1.2f),
        Course(2, blocks: 2, from: -1.45f),
        Cushion(0.55f, seed: 4).At(-1.2f, 1.95f, 0),
        Cushion(0.5f, seed: 5).At(1.55f, 0.86f, 0.1f),
        Cushion(0.4f, seed: 6).At(0.4f, 0.26f, -0.55f),
        Cushion(0.4f, seed: 7).At(-0.6f, 0.26f, 0.55f)
    );

    /// <summary>
    /// Parts are moved off the axis before Around copies them into a ring. The top crown reaches
    /// 2.3 + 0.95 * 0.68, about 2.95 before jitter, which leaves hardly any room below 3.
    /// </summary>
    public static readonly Obstacle Tree = new(
        2.2f,
        2.2f,
        Rock(1.2f, Moss, seed: 3).Scaled(1, 0.2f, 1),
        Lathe(7, Bark, (0.75f, 0), (0.45f, 0.7f), (0.4f, 1.9f)).Jittered(0.06f, seed: 1),
        Rod(new(0.15f, 0.65f, 0.15f), new(1.05f, 0, 1.05f), 0.32f, 0.12f, Bark, sides: 5).Around(4),
        Crown(0.95f, seed: 1).At(0, 2.3f, 0),
        Crown(0.68f, seed: 2).At(0.72f, 1.9f, 0.15f).Around(3),
        Cone(3, 0.16f, 0.8f, Leaves.Lighter(0.15f)).Turned(pitch: 180).At(1.1f, 1.8f, 0.3f).Around(6)
    );

    public static readonly Obstacle Statue = new(
        2.6f,
        2.6f,
        Block(2.6f, 0.35f, 2.6f),
        Idol().Turned(pitch: 5, roll: -6).At(0, 0.25f, 0),
        Cushion(0.5f, seed: 9).At(-0.9f, 0.32f, -0.9f),
        Cushion(0.42f, seed: 10).At(0.95f, 0.32f, 0.9f)
    );

    private static Shape Block(float width, float height, float depth) =>
        BevelledBox(width, height, depth, 0.1f, Stone).Graded(Damp, Stone).At(0, height / 2, 0);

    /// <summary>
    /// Blocks 0.97 wide stand 1 apart, which leaves thin joints. Yaw stays within -4 to 4 degrees:
    /// in the lowest course it is -4, 1, -3 and 2.
    /// </summary>
    private static Shape Course(int level, int blocks, float from) =>
        Shape.Join(
            Enumerable
                .Range(0, blocks)
                .Select(i =>
                    BevelledBox(0.97f, 0.56f, 1.1f, 0.09f, Color.Lerp(Stone, Marble, (i + level) % 3 * 0.3f))
                        .Turned(yaw: (i * 5 + level * 3) % 9 - 4)
                        .At(from + i, 0.58f + level * 0.56f, 0)
                )
        );

    private static Shape Drum(float radius, float height) => Lathe(10, Marble, (radius, 0), (radius * 0.95f, height));

    /// <summary>
    /// Flattened to 0.42 of its height and centred near a surface, so that about half of it shows.
    /// </summary>
    private static Shape Cushion(float radius, int seed) =>
        Rock(radius, Moss, seed).Scaled(1, 0.42f, 1).Graded(Moss.Darker(0.12f), Moss.Lighter(0.12f));

    private static Shape Crown(float radius, int seed) =>
        Sphere(radius, Leaves, sides: 7)
            .Jittered(0.1f, seed)
            .Scaled(1, 0.68f, 1)
            .Graded(Leaves.Darker(0.2f), Leaves.Lighter(0.2f));

    /// <summary>It has a face on every side, so that one looks at the player however it is turned.</summary>
    private static Shape Idol()
    {
        Color carved = Damp.Darker(0.4f);
        // The features sit around Z 0.9, the half width of the head, so they stand out from its
        // front.
        Shape face = Shape.Join(
            Box(1.3f, 0.16f, 0.16f, Marble).At(0, 1.42f, 0.88f),
            Box(0.32f, 0.22f, 0.04f, carved).At(0.36f, 1.13f, 0.91f).Paired(),
            Box(0.34f, 0.62f, 0.3f, Marble).Tapered(0.55f, 0.5f).At(0, 1.03f, 0.92f),
            Box(0.75f, 0.13f, 0.04f, carved).At(0, 0.42f, 0.91f)
        );
        return Shape.Join(
            BevelledBox(1.8f, 1.8f, 1.8f, 0.2f, Stone).Graded(Stone.Darker(0.1f), Marble).At(0, 0.9f, 0),
            face.Around(4),
            Block(1.1f, 0.35f, 1.1f).At(0, 1.8f, 0),
            Cushion(0.55f, seed: 8).At(0.4f, 1.85f, 0.4f)
        );
    }
}
