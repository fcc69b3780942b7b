using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A low red hound, all jaws and tail, that comes on in bounds.</summary>
internal static class FastEnemyModel
{
    private static readonly Color Hide = Palette.EnemyRed;
    private static readonly Color DarkHide = Color.Hex(0xB02E38);
    private static readonly Color Mane = Color.Hex(0x4A1830);

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, 0.45f, 0));
    private static readonly BonePair Forelegs = Bones.AddPair("Foreleg", new(0.2f, 0.45f, 0.14f), Body);
    private static readonly BonePair Hindlegs = Bones.AddPair("Hindleg", new(0.16f, 0.45f, -0.34f), Body);
    private static readonly Bone Head = Bones.Add("Head", new(0, 0.6f, 0.2f), Body);
    private static readonly Bone Jaw = Bones.Add("Jaw", new(0, 0.5f, 0.3f), Head);
    private static readonly Bone Tail = Bones.Add("Tail", new(0, 0.48f, -0.4f), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 0.8f, Idle),
        Bones.Loop(ClipName.Run, 0.38f, Run),
        Bones.Once(ClipName.Attack, 1, Attack),
        Bones.Once(ClipName.FlyDeath, 1, FlyDeath)
    );

    private static readonly Mesh Mesh = Shape
        .Join(
            BodyShape().On(Body),
            HeadShape().On(Head),
            Rod(Jaw.Pivot, new(0, 0.44f, 0.76f), 0.22f, 0.1f, Ivory, sides: 3).On(Jaw),
            Spike(Tail.Pivot, new(0, 0.72f, -1.02f), 0.15f, Hide).Graded(Hide, Mane).On(Tail),
            LegShape(Forelegs).Paired(Forelegs),
            LegShape(Hindlegs).Paired(Hindlegs)
        )
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.35f, Creature.PaleFlash);

    private static Shape BodyShape() =>
        Shape.Join(
            Rod(new(0, 0.46f, -0.46f), new(0, 0.52f, 0.26f), 0.18f, 0.32f, Hide, sides: 5),
            Spike(new(0, 0.7f, 0.08f), new(0, 1.1f, -0.16f), 0.16f, Mane),
            Spike(new(0, 0.6f, -0.2f), new(0, 0.92f, -0.44f), 0.13f, Mane)
        );

    private static Shape HeadShape() =>
        Shape.Join(
            Rod(new(0, 0.68f, 0.2f), new(0, 0.62f, 0.8f), 0.34f, 0.15f, Hide.Lighter(0.1f)).Warped(Flatten),
            Spike(new(0.17f, 0.76f, 0.3f), new(0.4f, 1, 0.06f), 0.12f, Mane).Paired(),
            Eyes(0.4f, Palette.FireYellow).Turned(pitch: -72).At(0, 0.785f, 0.56f)
        );

    private static Vector3 Flatten(Vector3 point) => point with { Y = float.Lerp(0.65f, point.Y, 0.75f) };

    private static Shape LegShape(BonePair legs) =>
        Spike(
            legs.Right.Pivot + Vector3.Up * 0.1f,
            legs.Right.Pivot.Flat + new Vector3(0.1f, -0.08f, 0),
            0.17f,
            DarkHide
        );

    private static void Idle(Pose pose, float phase) =>
        pose.Move(Body, y: 0.02f * Wave(2 * phase))
            .Turn(Jaw, pitch: 10 + 6 * Wave(2 * phase))
            .Turn(Tail, yaw: 25 * Wave(phase));

    private static void Run(Pose pose, float phase) =>
        pose.Move(Body, y: 0.26f * Bounce(phase / 2))
            .Turn(Body, pitch: -15 * Wave(phase))
            .Turn(Forelegs, pitch: 60 * Wave(phase + 0.35f))
            .Turn(Hindlegs, pitch: 60 * Wave(phase - 0.1f))
            .Turn(Head, pitch: -8 + 10 * Wave(phase))
            .Turn(Jaw, pitch: 16)
            .Turn(Tail, pitch: 25 * Wave(phase - 0.2f));

    private static void Attack(Pose pose, float phase)
    {
        float lunge = Lunge(phase);
        float gape = Keys(phase, (0.06f, 1), (0.12f, 0));
        pose.Move(Body, z: 0.35f * lunge)
            .Turn(Body, pitch: -25 * gape)
            .Turn(Head, pitch: -25 * gape, yaw: 22 * lunge * Wave(5 * phase))
            .Turn(Jaw, pitch: 55 * gape)
            .Turn(Forelegs, pitch: -30 * lunge)
            .Turn(Hindlegs, pitch: 30 * lunge)
            .Turn(Tail, yaw: -30 * lunge * Wave(5 * phase));
    }

    private static void FlyDeath(Pose pose, float phase) =>
        pose.Turn(Forelegs, roll: 60).Turn(Hindlegs, roll: 60).Turn(Jaw, pitch: 40).Tumble(Bones, middle: 0.5f, phase);
}
