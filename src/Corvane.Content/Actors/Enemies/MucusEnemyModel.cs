using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A drop of green slime that hops, and lands with a splat.</summary>
internal static class MucusEnemyModel
{
    private static readonly Color Slime = Palette.EnemyGreen;
    private static readonly Color Deep = Color.Hex(0x23862F);
    private static readonly Color Gloss = Color.Hex(0xC4F76A);

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", Vector3.Zero);
    private static readonly Bone Tip = Bones.Add("Tip", new(0, 0.8f, -0.05f), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 1.2f, Idle),
        Bones.Loop(ClipName.Run, 0.66f, Run),
        Bones.Once(ClipName.Attack, 1, Attack),
        Bones.Once(ClipName.FlyDeath, 1, FlyDeath)
    );

    private static readonly Mesh Mesh = (BodyShape().On(Body) + TipShape().On(Tip)).ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.45f, Creature.RedFlash);

    private static Shape BodyShape() =>
        Shape.Join(
            Lathe(7, Slime, (0.52f, 0), (0.66f, 0.24f), (0.42f, 0.74f), (0.2f, 0.92f))
                .Graded(Deep, Slime.Lighter(0.15f)),
            (Eyes(0.5f, Palette.Ink).At(0, 0.04f, 0) + Mouth(0.4f)).Turned(pitch: -23.4f).At(0, 0.44f, 0.52f),
            Sphere(0.19f, Gloss, sides: 5, bands: 2).At(0.42f, 0.6f, -0.22f),
            Sphere(0.15f, Gloss, sides: 5, bands: 2).At(-0.36f, 0.56f, -0.38f)
        );

    private static Shape TipShape() =>
        Rod(Tip.Pivot, new(0, 1.32f, -0.2f), 0.26f, 0, Slime, sides: 5).Graded(Slime, Gloss);

    private static void Idle(Pose pose, float phase) =>
        pose.Stretch(Body, 1 + 0.08f * Wave(phase)).Turn(Tip, roll: 14 * Wave(phase - 0.2f));

    private static void Run(Pose pose, float phase)
    {
        const float TakeOff = 0.3f;
        float flight = MathF.Max(0, (phase - TakeOff) / (1 - TakeOff));
        pose.Stretch(Body, Keys(phase, (0, 1), (0.14f, 0.6f), (0.42f, 1.35f), (0.7f, 1), (0.9f, 1.1f), (1, 1)))
            .Turn(Body, pitch: 10 * Wave(flight))
            .Move(Body, y: 2.2f * flight * (1 - flight))
            .Turn(Tip, pitch: 28 * Wave(phase + 0.1f));
    }

    private static void Attack(Pose pose, float phase) =>
        pose.Stretch(
                Body,
                Keys(phase, (0.05f, 1.5f), (0.14f, 0.5f), (0.4f, 1.15f), (0.6f, 0.88f), (0.8f, 1.05f), (1, 1))
            )
            .Move(Body, z: 0.5f * Lunge(phase))
            .Turn(Tip, pitch: 40 * Lunge(phase));

    private static void FlyDeath(Pose pose, float phase) =>
        pose.Stretch(Body, 1 + 0.3f * Wave(3 * phase)).Tumble(Bones, middle: 0.5f, phase);
}
