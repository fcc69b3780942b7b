/*
 * Builds the mesh, skeleton and clips of a hovering enemy once, in static fields, and bundles them
 * as Creature. The eye rides on Body and the tentacles on Skirt, a child of Body, so they follow
 * its bobbing. Idle and Run share the pose method Swim and differ only in the length of the loop.
 */
using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A great eye that swims through the air like a jellyfish, and so looks right whether it moves or not.</summary>
internal static class BulletEnemyModel
{
    /// <summary>
    /// Both pivots and the tumble of the death clip start from this height, so the figure can be
    /// raised in one place.
    /// </summary>
    private const float HoverHeight = 1.15f;
    private const int TentacleCount = 5;

    private static readonly Color Hide = Color.Hex(0x6C3FD0);

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, HoverHeight, 0));
    private static readonly Bone Skirt = Bones.Add("Skirt", new(0, HoverHeight - 0.2f, 0), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 1.8f, Swim),
        Bones.Loop(ClipName.Run, 1, Swim),
        Bones.Once(ClipName.FlyDeath, 1, (pose, phase) => pose.Tumble(Bones, HoverHeight, phase))
    );

    private static readonly Mesh Mesh = (EyeShape().On(Body) + SkirtShape().On(Skirt)).ToMesh();

    /// <summary>
    /// 0.45 is the largest radius that is still cheapest in a crowd, as Creature notes.
    /// </summary>
    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.45f, Creature.RedFlash);

    // Built looking straight up, then tipped only part of the way forward, so that the camera sees it from any side.
    private static Shape EyeShape() =>
        Shape
            .Join(
                Lathe(7, Hide, (0, -0.48f), (0.44f, -0.26f), (0.54f, 0.1f), (0.42f, 0.3f)).Without(Vector3.Up),
                Lathe(7, Ivory, (0.42f, 0.3f), (0.25f, 0.47f)).Without(-Vector3.Up).Without(Vector3.Up).Glowing(0.6f),
                Flats.Disc(0.25f, Amber, sides: 7).At(0, 0.47f, 0).Glowing(),
                Flats.Disc(0.2f, Palette.Ink, sides: 6).Scaled(0.45f, 1, 1).At(0, 0.48f, 0)
            )
            .Turned(pitch: 42)
            .At(Body.Pivot);

    private static Shape SkirtShape()
    {
        Vector3 elbow = new(0, -0.2f, 0.62f);
        // One tentacle is modelled forwards and repeated every 360 / 5 = 72 degrees. The half turn
        // then puts the first at the back and a gap in front, below the eye.
        Shape tentacle =
            Rod(new(0, 0, 0.2f), elbow, 0.16f, 0.12f, Hide, sides: 3).Without(-Vector3.Forward)
            + Spike(elbow, new(0, -0.66f, 0.78f), 0.12f, Palette.EnemyRed);
        return tentacle.Around(TentacleCount).Turned(yaw: 180).At(Skirt.Pivot);
    }

    /// <summary>
    /// The body's rise trails the skirt by 0.15 of a cycle, so it seems to be driven by the
    /// strokes. The skirt stretches between 0.6 and 1.4.
    /// </summary>
    private static void Swim(Pose pose, float phase) =>
        pose.Move(Body, y: 0.14f * Wave(phase - 0.15f))
            .Turn(Body, roll: 5 * Wave(phase + 0.3f))
            .Stretch(Skirt, 1 + 0.4f * Wave(phase))
            .Turn(Skirt, yaw: 14 * Wave(phase + 0.25f));
}
