using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A horned, big-headed brute that waddles with its arms out. Hundreds are in view, so every triangle counts.</summary>
internal static class StandardEnemyModel
{
    private static readonly Color Hide = Palette.EnemyPurple;
    private static readonly Color DarkHide = Color.Hex(0x7A3CB8);
    private static readonly Color Horn = Color.Hex(0x3F2170);

    private static readonly Skeleton Bones = new();
    private static readonly BonePair Legs = Bones.AddPair("Leg", new(0.19f, 0.42f, 0));
    private static readonly Bone Body = Bones.Add("Body", new(0, 0.42f, 0));
    private static readonly Bone Head = Bones.Add("Head", new(0, 0.82f, 0.08f), Body);
    private static readonly BonePair Arms = Bones.AddPair("Arm", new(0.38f, 0.8f, 0), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 1.4f, Idle),
        Bones.Loop(ClipName.Run, 0.62f, Run),
        Bones.Once(ClipName.Attack, 1, Attack),
        Bones.Once(ClipName.FlyDeath, 1, FlyDeath)
    );

    private static readonly Mesh Mesh = Shape
        .Join(LegShape().Paired(Legs), BodyShape().On(Body), HeadShape().On(Head), ArmShape().Paired(Arms))
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.45f, Creature.RedFlash);

    private static Shape LegShape() =>
        Box(0.26f, 0.46f, 0.34f, Plum).Without(Vector3.Up).Tapered(0.75f, 0.6f).At(0.19f, 0.23f, 0.02f);

    private static Shape BodyShape() =>
        Box(0.52f, 0.52f, 0.4f, DarkHide).Tapered(1.35f, 1.3f).At(0, 0.62f, 0)
        + Rod(new(0, 0.72f, -0.18f), new(0, 0.92f, -0.52f), 0.15f, 0, Plum, sides: 3);

    private static Shape HeadShape()
    {
        Shape skull = Lathe(6, Hide, (0.3f, -0.04f), (0.41f, 0.1f), (0.41f, 0.38f), (0.24f, 0.54f))
            .Graded(Hide, Hide.Lighter(0.15f));
        Shape horn = Rod(new(0.25f, 0.4f, 0), new(0.54f, 0.76f, 0.08f), 0.16f, 0, Horn);
        Shape face = (Eyes(0.42f, Palette.FireYellow).At(0, 0.04f, 0) + Mouth(0.32f)).At(0, 0.18f, 0.365f);

        // Tipped back, or the camera would see only the crown.
        return Shape.Join(skull, horn.Paired(), face).Scaled(1.1f, 1, 0.9f).Turned(pitch: -24).At(Head.Pivot);
    }

    private static Shape ArmShape() =>
        Lathe(4, Hide, (0.11f, -0.58f), (0.2f, -0.42f), (0.1f, 0.06f))
            .Painted(point => point.Y < -0.3f ? Hide.Lighter(0.15f) : DarkHide)
            .At(Arms.Right.Pivot + new Vector3(0.05f, 0, 0));

    private static void Idle(Pose pose, float phase) =>
        pose.Stretch(Body, 1 + 0.04f * Wave(phase))
            .Turn(Head, roll: 6 * Wave(phase + 0.2f))
            .Turn(Arms, pitch: -15, roll: 14 + 4 * Wave(phase - 0.1f));

    private static void Run(Pose pose, float phase) =>
        pose.Move(Bones.Root, y: 0.1f * Bounce(phase))
            .Stride(Legs, 48 * Wave(phase))
            .Turn(Body, pitch: 10, yaw: -9 * Wave(phase), roll: 8 * Wave(phase))
            .Turn(Head, pitch: -8, roll: -9 * Wave(phase - 0.1f))
            .Turn(Arms, pitch: -62, yaw: 14)
            .Stride(Arms, -24 * Wave(phase));

    private static void Attack(Pose pose, float phase)
    {
        float lunge = Lunge(phase);
        pose.Move(Bones.Root, z: 0.3f * lunge)
            .Stride(Legs, 25 * lunge)
            .Turn(Body, pitch: 32 * lunge)
            .Turn(Head, pitch: -18 * lunge)
            .Turn(
                Arms,
                pitch: Keys(phase, (0, -170), (0.06f, -170), (0.18f, -75), (0.45f, -65), (1, -50)),
                yaw: -12 * lunge
            );
    }

    private static void FlyDeath(Pose pose, float phase) =>
        pose.Turn(Arms, pitch: -30, roll: 110)
            .Stride(Arms, 35 * Wave(4 * phase))
            .Turn(Legs, roll: 25)
            .Stride(Legs, 40 * Wave(4 * phase))
            .Tumble(Bones, middle: 0.7f, phase);
}
