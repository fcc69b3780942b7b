using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A bat, twice as wide as it is long, that crosses the field in flocks.</summary>
internal static class FixedPathEnemyModel
{
    private const float Altitude = 1.2f;

    private static readonly Color Fur = Color.Hex(0x3B2160);

    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, Altitude, 0));
    private static readonly BonePair Wings = Bones.AddPair("Wing", new(0.14f, Altitude, 0), Body);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 0.5f, Flap),
        Bones.Loop(ClipName.Run, 0.34f, Flap),
        Bones.Once(ClipName.NaturalDeath, 1, Crash),
        Bones.Once(ClipName.FlyDeath, 1, (pose, phase) => pose.Turn(Wings, roll: 50).Tumble(Bones, Altitude, phase))
    );

    private static readonly Mesh Mesh = (BodyShape().On(Body) + WingShape().Paired(Wings)).ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 0.4f, Creature.PaleFlash);

    private static Shape BodyShape() =>
        Shape
            .Join(
                Lathe(5, Fur, (0, -0.6f), (0.24f, -0.05f), (0.18f, 0.2f)).Turned(pitch: 90),
                Shape
                    .Join(
                        Box(0.44f, 0.36f, 0.32f, Plum),
                        (Eyes(0.4f, Palette.FireYellow).At(0, 0.03f, 0) + Mouth(0.3f)).At(0, -0.04f, 0.165f),
                        Spike(new(0.13f, 0.14f, 0), new(0.28f, 0.52f, 0.08f), 0.13f, Fur).Paired()
                    )
                    .Turned(pitch: -35)
                    .At(0, 0.1f, 0.28f)
            )
            .At(Body.Pivot);

    private static Shape WingShape()
    {
        Vector3 wrist = new(0.42f, 0.1f, 0.34f);
        Vector3 tip = new(0.95f, 0, -0.04f);
        Shape membrane = Shape.Join(
            Shape.Face(Palette.EnemyRed, wrist, tip, new(0.62f, 0, -0.06f)),
            Shape.Face(Rose, wrist, new(0.62f, 0, -0.06f), new(0.52f, 0, -0.38f), new(0.28f, 0, -0.18f)),
            Shape.Face(Palette.EnemyWine, wrist, new(0.28f, 0, -0.18f), new(0, 0, -0.34f), new(0, 0, 0.12f))
        );
        Shape arm = Rod(new(0, 0, 0.12f), wrist, 0.07f, 0.07f, Fur, sides: 3) + Spike(wrist, tip, 0.08f, Fur);
        return (membrane.Glowing(0.4f).TwoSided() + arm).At(Wings.Right.Pivot);
    }

    private static void Flap(Pose pose, float phase) =>
        pose.Move(Body, y: -0.1f * Wave(phase)).Turn(Wings, yaw: 10 * Wave(phase + 0.25f), roll: 5 + 38 * Wave(phase));

    private static void Crash(Pose pose, float phase) =>
        pose.Turn(Wings, roll: 60 * phase)
            .Scale(Body, Keys(phase, (0.4f, 1), (1, 0)))
            .Turn(Body, pitch: 70 * phase, yaw: 540 * phase)
            .Move(Body, y: -Altitude * phase * phase);
}
