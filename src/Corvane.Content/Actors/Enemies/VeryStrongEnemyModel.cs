using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A walking hill: a tusked tortoise under a spiked shell, with a club for a tail. It rolls as it plods.</summary>
internal static class VeryStrongEnemyModel
{
    private static readonly Color Shell = Color.Hex(0x5A34A8);
    private static readonly Color Hide = Color.Hex(0xD8605A);

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, 0.6f, -0.3f));
    private static readonly BonePair Forelegs = Bones.AddPair("Foreleg", new(0.82f, 0.75f, 0.5f), Body);
    private static readonly BonePair Hindlegs = Bones.AddPair("Hindleg", new(0.82f, 0.75f, -0.65f));
    private static readonly Bone Head = Bones.Add("Head", new(0, 0.8f, 0.8f), Body);
    private static readonly Bone Tail = Bones.Add("Tail", new(0, 0.6f, -1), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 2.2f, Idle),
        Bones.Loop(ClipName.Run, 1.1f, Run),
        Bones.Once(ClipName.Attack, 1, Attack),
        Bones.Once(ClipName.FlyDeath, 1, FlyDeath)
    );

    private static readonly Mesh Mesh = Shape
        .Join(
            ShellShape().On(Body),
            HeadShape().On(Head),
            TailShape().On(Tail),
            LegShape(Forelegs).Paired(Forelegs),
            LegShape(Hindlegs).Paired(Hindlegs)
        )
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 1, Creature.RedFlash.WithAlpha(0.45f));

    private static Shape ShellShape() =>
        Shape
            .Join(
                Lathe(7, Palette.EnemyPurple, (0.9f, 0.42f), (1.2f, 0.72f), (1.02f, 0.88f)).Without(Vector3.Up),
                Lathe(7, Shell, (1.02f, 0.88f), (0.86f, 1.45f), (0.42f, 1.82f))
                    .Without(-Vector3.Up)
                    .Graded(Plum, Shell),
                Spike(new(0, 1.3f, -0.76f), new(0, 1.85f, -1.2f), 0.24f, Ivory).Around(7),
                Cone(4, 0.3f, 0.62f, Ivory).At(0, 1.8f, 0)
            )
            .At(0, 0, -0.1f);

    private static Shape HeadShape() =>
        Shape
            .Join(
                Box(0.9f, 0.66f, 0.7f, Hide).Tapered(0.8f, 1),
                (Eyes(0.64f, Palette.FireYellow).At(0, 0.06f, 0) + Mouth(0.56f)).At(0, -0.06f, 0.355f),
                Box(0.8f, 0.14f, 0.6f, Plum).At(0, 0.36f, 0),
                Spike(new(0.42f, -0.18f, 0.2f), new(0.74f, -0.04f, 0.86f), 0.17f, Ivory).Paired()
            )
            .Turned(pitch: -26)
            .At(0, 0.85f, 1.25f);

    private static Shape TailShape() =>
        Rod(Tail.Pivot, new(0, 0.5f, -1.6f), 0.24f, 0.12f, Hide) + Sphere(0.3f, Iron, 5, 3).At(0, 0.5f, -1.68f);

    private static Shape LegShape(BonePair legs) =>
        Lathe(5, Hide, (0.36f, 0), (0.27f, 0.75f))
            .Without(Vector3.Up)
            .Graded(Palette.EnemyWine, Hide)
            .At(legs.Right.Pivot.Flat);

    private static void Idle(Pose pose, float phase) =>
        pose.Move(Body, y: 0.03f * Wave(phase)).Turn(Head, yaw: 10 * Wave(phase)).Turn(Tail, yaw: -14 * Wave(phase));

    private static void Run(Pose pose, float phase) =>
        pose.Move(Body, y: 0.09f * Bounce(phase))
            .Turn(Body, yaw: 5 * Wave(phase), roll: 7 * Wave(phase + 0.25f))
            .Stride(Forelegs, 34 * Wave(phase))
            .Stride(Hindlegs, -34 * Wave(phase))
            .Turn(Head, yaw: -12 * Wave(phase - 0.1f))
            .Turn(Tail, yaw: 30 * Wave(phase - 0.2f));

    private static void Attack(Pose pose, float phase)
    {
        float rear = Keys(phase, (0.05f, 1), (0.12f, -0.2f), (0.5f, 0));
        pose.Move(Bones.Root, z: 0.3f * Lunge(phase))
            .Turn(Body, pitch: -32 * rear)
            .Turn(Forelegs, pitch: -40 * rear)
            .Turn(Head, pitch: Keys(phase, (0.1f, 15), (0.25f, -30), (0.8f, 0)))
            .Turn(Tail, pitch: 45 * rear);
    }

    private static void FlyDeath(Pose pose, float phase) =>
        pose.Stride(Forelegs, 45 * Wave(3 * phase))
            .Stride(Hindlegs, -45 * Wave(3 * phase))
            .Tumble(Bones, middle: 1, phase);
}
