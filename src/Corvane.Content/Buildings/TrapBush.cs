/*
 * Builds one bush mesh, which the bushes share, and puts it on a scene object together with its
 * collider and building script. The mesh has to look like a gem bush with something hiding in it,
 * so the gems and the lurkers take turns around it.
 */
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A bush hung with gems. Whoever looks twice sees it tremble, and the eyes and horns among the leaves.</summary>
internal static class TrapBush
{
    private const float Width = 1.7f;

    private static readonly Color Leaves = Color.Hex(0x3E9A52);

    /// <summary>
    /// Turning after At swings a part around the bush: clumps and gems land at 60, 180 and 300
    /// degrees, and the lurkers at 0, 120 and 240, in the gaps.
    /// </summary>
    private static readonly Mesh Mesh = Shape
        .Join(
            Clump(0.75f, seed: 1).At(0, 0.75f, 0),
            Clump(0.5f, seed: 2).At(0, 0.36f, 0.6f).Turned(yaw: 60).Around(3),
            Pickups.Gem(0.19f).Turned(pitch: 30).At(0, 1, 0.85f).Turned(yaw: 60).Around(3),
            Pickups.Gem(0.24f).At(0, 1.7f, 0),
            Lurker().Around(3)
        )
        .ToMesh();

    public static void AddTo(SceneObject root)
    {
        Motion trembling = Crate.PopUp with { Pulse = 0.03f, CyclesPerSecond = 4 };
        root.Add(new MeshRenderer(Mesh) { ShadowRadius = 1.15f, Motion = trembling });
        var box = new BoxCollider { Size = new Vector3(Width), Center = Vector3.Up * Width / 2 };
        root.Add(new BuildingScript { boxCollider = root.Add(box), breakEffect = Debris.Leaves });
    }

    private static Shape Clump(float radius, int seed) =>
        Sphere(radius, Leaves, sides: 7).Jittered(0.08f, seed).Graded(Leaves.Darker(0.3f), Leaves.Lighter(0.15f));

    /// <summary>
    /// The eyes reach Z 0.78, just past the head's front at 0.75; further back, they would sink
    /// into it.
    /// </summary>
    private static Shape Lurker() =>
        Shape.Join(
            Sphere(0.32f, Palette.Ink).Scaled(1, 0.7f, 0.6f).At(0, 0.92f, 0.56f),
            Box(0.16f, 0.09f, 0.08f, Palette.FireYellow).Turned(roll: 22).Glowing().At(0.13f, 0.99f, 0.74f).Paired(),
            Rod(new(0.2f, 1.1f, 0.45f), new(0.34f, 1.48f, 0.55f), 0.08f, 0, Palette.EnemyPurple).Paired()
        );
}
