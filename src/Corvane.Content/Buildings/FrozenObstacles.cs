/*
 * Models the four obstacles of the frozen landscape in the same way for each: two sizes for the
 * extent along X and Z, then the solids, then drifts of snow laid over tops and corners. Drift,
 * Shard, Valve and Pipe build a part around the origin for the models to place. The colours must
 * stay above the models, which read them while the static fields are initialised.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

internal static class FrozenObstacles
{
    private static readonly Color Snow = Color.Hex(0xF4F6FF);
    private static readonly Color Ice = Color.Hex(0x5A8CC8);
    private static readonly Color Iron = Color.Hex(0x535872);
    private static readonly Color Steel = Color.Hex(0x8C96AE);
    private static readonly Color Rust = Color.Hex(0xC4744A);
    private static readonly Color Ochre = Color.Hex(0xD9AE58);
    private static readonly Color Pine = Color.Hex(0x55858A);

    /// <summary>
    /// The order of the calls matters: a shard is tilted, pushed out along Z and only then swung
    /// round the middle, so its tilt turns with it.
    /// </summary>
    public static readonly Obstacle IceBlock = new(
        2.7f,
        2.7f,
        Drift(1.55f, 1.55f, seed: 1).Scaled(1, 0.8f, 1),
        Shard(0.85f, 2.5f).Turned(pitch: 6, roll: -5),
        Shard(0.6f, 1.7f).Turned(pitch: 18).At(0, 0, 0.8f).Turned(yaw: 40),
        Shard(0.55f, 1.2f).Turned(pitch: 22).At(0, 0, 0.9f).Turned(yaw: 135),
        Shard(0.62f, 1.55f).Turned(pitch: 16).At(0, 0, 0.85f).Turned(yaw: 225),
        Shard(0.48f, 1.05f).Turned(pitch: 24).At(0, 0, 0.95f).Turned(yaw: 315)
    );

    /// <summary>
    /// The second argument of Range is a count: -3 to 3 gives seven ribs, from -1.5 to 1.5. They
    /// are 0.12 deeper than the box and stand out by 0.06 on either side. Paired mirrors only
    /// across X, so front and back posts are listed separately.
    /// </summary>
    public static readonly Obstacle Container = new(
        4.2f,
        2.1f,
        Box(4.1f, 1.7f, 1.95f, Rust).At(0, 0.85f, 0),
        Shape.Join(
            Enumerable.Range(-3, 7).Select(i => Box(0.22f, 1.75f, 2.07f, Rust.Darker(0.12f)).At(i * 0.5f, 0.87f, 0))
        ),
        Box(0.2f, 1.8f, 0.2f, Iron).At(2, 0.9f, 0.95f).Paired(),
        Box(0.2f, 1.8f, 0.2f, Iron).At(2, 0.9f, -0.95f).Paired(),
        Box(0.08f, 1.5f, 0.08f, Steel).At(2.08f, 0.85f, 0.25f).Paired(),
        Box(0.08f, 1.5f, 0.08f, Steel).At(2.08f, 0.85f, -0.25f).Paired(),
        Drift(1.25f, 0.9f, seed: 2).At(-0.7f, 1.74f, 0),
        Drift(0.6f, 0.55f, seed: 3).At(1.15f, 1.74f, 0.25f),
        Drift(0.9f, 0.4f, seed: 4).At(0.9f, 0, -1),
        Drift(0.8f, 0.4f, seed: 5).At(-1, 0, 1)
    );

    /// <summary>
    /// Around(2) fills opposite corners of the plinth: the iron pipes take two of them, the drifts
    /// the other two.
    /// </summary>
    public static readonly Obstacle Tank = new(
        2.8f,
        2.8f,
        BevelledBox(2.8f, 0.3f, 2.8f, 0.12f, Steel).At(0, 0.15f, 0),
        Lathe(12, Pine, (1.2f, 0.3f), (1.2f, 1.85f), (0.95f, 2.1f)),
        Prism(12, 1.24f, 0.3f, Ochre).At(0, 1.35f, 0),
        Prism(12, 1.26f, 0.14f, Iron).At(0, 0.45f, 0),
        Drift(1, 1, seed: 6).At(0, 2.08f, 0),
        Prism(8, 0.3f, 0.35f, Iron).At(0.2f, 2.35f, 0.1f),
        Valve().At(0.2f, 2.6f, 0.1f),
        Rod(new(1.05f, 0.3f, 1.05f), new(1.05f, 1.1f, 1.05f), 0.17f, 0.17f, Iron, sides: 6).Around(2),
        Rod(new(1.15f, 1.05f, 1.15f), new(0.7f, 1.05f, 0.7f), 0.19f, 0.19f, Iron, sides: 6).Around(2),
        Drift(0.45f, 0.45f, seed: 7).At(-1.05f, 0.28f, 1.05f).Around(2)
    );

    /// <summary>
    /// The lower pipes lie 1.08 apart, just enough for two flanges of radius 0.52. The upper one is
    /// shortened along X only, so it keeps its thickness.
    /// </summary>
    public static readonly Obstacle Pipes = new(
        3.8f,
        2,
        Box(0.35f, 0.3f, 2, Iron).At(1.1f, 0.15f, 0).Paired(),
        Pipe(Rust, joint: 0.5f).At(0, 0.68f, 0.54f),
        Pipe(Pine, joint: -0.4f).At(0, 0.68f, -0.54f),
        Pipe(Ochre, joint: -0.1f).Scaled(0.72f, 1, 1).Turned(yaw: 7).At(0, 1.45f, 0),
        Prism(6, 0.13f, 0.4f, Iron).At(0.7f, 2, 0),
        Valve().At(0.7f, 2.2f, 0),
        Drift(0.5f, 0.28f, seed: 8).Scaled(1, 0.7f, 1).At(-0.6f, 1.83f, 0.06f)
    );

    /// <summary>
    /// Width and depth are radii, since the rock has radius 1: a depth of 0.9 covers about 1.8,
    /// which fits the container's roof of 1.95.
    /// </summary>
    private static Shape Drift(float width, float depth, int seed) =>
        Rock(1, Snow, seed).Scaled(width, 0.28f, depth).Glowing(0.25f);

    /// <summary>
    /// Widest at 68% of its height: for 0.85 and 2.5 the radius is 0.68 at the foot, 0.85 at 1.7
    /// and 0.255 at the top.
    /// </summary>
    private static Shape Shard(float radius, float height) =>
        Lathe(5, Ice, (radius * 0.8f, 0), (radius, height * 0.68f), (radius * 0.3f, height))
            .Graded(Ice.Darker(0.1f), Ice.Lighter(0.62f))
            .Glowing(0.15f);

    /// <summary>
    /// The bars reach 0.3 from the middle, between the ring's 0.24 and 0.37, so they join it
    /// without sticking out.
    /// </summary>
    private static Shape Valve() =>
        Flats.Ring(0.24f, 0.37f, Rust, sides: 8)
        + Flats.Rectangle(0.09f, 0.6f, Rust)
        + Flats.Rectangle(0.6f, 0.09f, Rust);

    /// <summary>
    /// Built upright and then rolled onto X, so the joint is an offset from the middle along the
    /// pipe. With its end flanges it is 2 * (1.78 + 0.1) = 3.76 long, which the 3.8 of Pipes allows
    /// for.
    /// </summary>
    private static Shape Pipe(Color color, float joint)
    {
        // The dark inner prism is 0.02 longer than the flange, so at the ends it shows as the
        // pipe's mouth; at the joint the pipe hides it.
        Shape flange = Prism(10, 0.52f, 0.2f, Iron.Lighter(0.15f)) + Prism(10, 0.34f, 0.22f, Iron.Darker(0.4f));
        return (
            Prism(10, 0.41f, 3.5f, color) + flange.At(0, 1.78f, 0) + flange.At(0, joint, 0) + flange.At(0, -1.78f, 0)
        ).Turned(roll: 90);
    }
}
