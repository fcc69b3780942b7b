using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A wine-coloured ape with iron shoulders, which vaults along on its huge fists.</summary>
internal static class StrongEnemyModel
{
    private static readonly Color Hide = Palette.EnemyWine;

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, 0.5f, -0.15f));
    private static readonly BonePair Legs = Bones.AddPair("Leg", new(0.26f, 0.55f, -0.2f), Body);
    private static readonly Bone Head = Bones.Add("Head", new(0, 1.3f, 0.36f), Body);
    private static readonly BonePair Arms = Bones.AddPair("Arm", new(0.66f, 1.3f, 0.08f), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 1.8f, Idle),
        Bones.Loop(ClipName.Run, 0.8f, Run),
        Bones.Once(ClipName.Attack, 1, Attack),
        Bones.Once(ClipName.FlyDeath, 1, FlyDeath)
    );

    private static readonly Mesh Mesh = Shape
        .Join(
            Box(0.32f, 0.6f, 0.4f, Hide.Darker(0.35f)).Without(Vector3.Up).At(0.26f, 0.3f, -0.2f).Paired(Legs),
            BodyShape().On(Body),
            HeadShape().On(Head),
            ArmShape().Paired(Arms)
        )
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.65f, Creature.PaleFlash.WithAlpha(0.45f));

    private static Shape BodyShape() =>
        Lathe(6, Hide, (0.38f, 0), (0.7f, 0.75f), (0.4f, 1.15f))
            .Graded(Hide.Darker(0.15f), Hide.Lighter(0.1f))
            .Scaled(1, 1, 0.8f)
            .Turned(pitch: 14)
            .At(0, 0.42f, -0.24f);

    private static Shape HeadShape() =>
        Shape
            .Join(
                Box(0.6f, 0.52f, 0.46f, Rose).Tapered(0.85f, 1).At(0, 0.1f, 0),
                (Eyes(0.46f, Palette.FireYellow).At(0, 0.05f, 0) + Mouth(0.44f)).At(0, 0.04f, 0.235f),
                Spike(new(0, 0.32f, 0.04f), new(0, 0.7f, -0.06f), 0.17f, Ivory)
            )
            .Turned(pitch: -26)
            .At(Head.Pivot);

    private static Shape ArmShape() =>
        Shape.Join(
            Lathe(5, Iron, (0.36f, 0), (0.3f, 0.22f), (0, 0.34f)).Turned(roll: -25).At(0.68f, 1.26f, 0.08f),
            Spike(new(0.78f, 1.5f, 0.08f), new(1.04f, 1.92f, 0.04f), 0.14f, Ivory),
            Rod(Arms.Right.Pivot, new(0.84f, 0.5f, 0.3f), 0.2f, 0.26f, Hide),
            Box(0.46f, 0.5f, 0.52f, Rose).Tapered(1.1f, 1.1f).At(0.85f, 0.3f, 0.34f)
        );

    private static void Idle(Pose pose, float phase) =>
        pose.Stretch(Body, 1 + 0.03f * Wave(phase)).Turn(Head, yaw: 14 * Wave(phase + 0.2f));

    private static void Run(Pose pose, float phase) =>
        pose.Move(Body, y: 0.2f * Bounce(phase / 2))
            .Turn(Body, pitch: 4 + 12 * Wave(phase + 0.1f), roll: 4 * Wave(phase))
            .Turn(Arms, pitch: -12 - 38 * Wave(phase + 0.2f), roll: 4)
            .Stride(Arms, 10 * Wave(phase))
            .Turn(Legs, pitch: 40 * Wave(phase + 0.2f))
            .Turn(Head, pitch: -10 * Wave(phase + 0.1f));

    private static void Attack(Pose pose, float phase)
    {
        float lunge = Lunge(phase);
        pose.Move(Body, z: 0.25f * lunge)
            .Turn(Body, pitch: 28 * lunge)
            .Turn(Legs, pitch: -20 * lunge)
            .Turn(Head, pitch: -20 * lunge)
            .Turn(Arms, pitch: Keys(phase, (0.05f, -165), (0.13f, -55), (0.5f, -50), (1, 0)), yaw: -30 * lunge);
    }

    private static void FlyDeath(Pose pose, float phase) =>
        pose.Turn(Arms, roll: 85).Stride(Legs, 40 * Wave(3 * phase)).Tumble(Bones, middle: 0.9f, phase);
}
