using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A trooper under a big striped helmet, which is most of what the camera sees. Both hands stay on the gun.</summary>
public static class SoldierModel
{
    /// <summary>Its pivot is the grip: a gun is modelled with its grip at the origin, pointing along +Z.</summary>
    public const string HandBone = "Hand";

    private static readonly Color Armour = Color.Hex(0xF6F9FF);
    private static readonly Color Cloth = Color.Hex(0x1F4FB8);
    private static readonly Color Boots = Color.Hex(0x232A52);
    private static readonly Color Face = Color.Hex(0xFFCB9E);

    private static readonly Skeleton Bones = new();
    private static readonly BonePair Legs = Bones.AddPair("Leg", new(0.16f, 0.5f, 0));
    private static readonly Bone Chest = Bones.Add("Chest", new(0, 0.5f, 0));
    private static readonly Bone Head = Bones.Add("Head", new(0, 1, 0), Chest);
    private static readonly Bone Arms = Bones.Add("Arms", new(0, 0.88f, 0), Chest);
    private static readonly Bone Hand = Bones.Add(HandBone, new(0.17f, 0.72f, 0.42f), Arms);

    public static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 1.6f, Idle),
        Bones.Loop(ClipName.Run, 0.46f, Run)
    );

    public static readonly Mesh Mesh = Shape
        .Join(LegShape().Paired(Legs), ChestShape().On(Chest), HeadShape().On(Head), ArmShapes().On(Arms))
        .ToMesh();

    public static readonly Mesh LostHelmet = HelmetShape().At(0, -0.15f, 0).ToMesh();

    public static AnimationPlayer AddTo(SceneObject body)
    {
        body.Add(new MeshRenderer(Mesh) { ShadowRadius = 0.55f });
        return body.Add(new AnimationPlayer(Rig) { PaceVariety = 0.06f });
    }

    private static Shape LegShape() =>
        Box(0.22f, 0.38f, 0.24f, Cloth).At(0.16f, 0.36f, 0)
        + Box(0.26f, 0.2f, 0.4f, Boots).Tapered(0.9f, 0.75f).At(0.16f, 0.1f, 0.05f);

    private static Shape ChestShape() =>
        Shape.Join(
            BevelledBox(0.56f, 0.46f, 0.42f, 0.08f, Palette.Squad).Tapered(1.15f, 1.05f).At(0, 0.78f, 0),
            Box(0.56f, 0.1f, 0.42f, Boots).At(0, 0.52f, 0),
            Box(0.34f, 0.24f, 0.06f, Armour).At(0, 0.8f, 0.22f),
            BevelledBox(0.46f, 0.44f, 0.26f, 0.06f, Armour).At(0, 0.76f, -0.33f),
            Box(0.26f, 0.12f, 0.04f, Palette.FireCyan).Glowing().At(0, 0.76f, -0.46f)
        );

    private static Shape HeadShape() =>
        Shape
            .Join(
                BevelledBox(0.5f, 0.36f, 0.48f, 0.1f, Face).Glowing(0.45f).At(0, 0.14f, 0.03f),
                Box(0.07f, 0.11f, 0.02f, Palette.Ink).At(0.09f, 0.15f, 0.275f).Paired(),
                HelmetShape().At(0, 0.27f, -0.02f),
                Box(0.58f, 0.22f, 0.36f, Cloth).Tapered(1.1f, 1.1f).At(0, 0.17f, -0.14f),
                Box(0.44f, 0.05f, 0.14f, Cloth).At(0, 0.285f, 0.33f)
            )
            .Turned(pitch: -18)
            .At(Head.Pivot);

    private static Shape HelmetShape() =>
        Dome(0.38f, Palette.Squad).Scaled(1, 0.92f, 1)
        + Dome(0.4f, Armour, sides: 4).Scaled(0.3f, 1, 1.32f).Glowing(0.4f);

    private static Shape ArmShapes()
    {
        Vector3 foreGrip = Hand.Pivot + new Vector3(-0.07f, 0, 0.2f);
        Shape glove = Box(0.17f, 0.16f, 0.17f, Armour);
        return Shape.Join(
            Dome(0.2f, Armour, sides: 6, bands: 2).Turned(roll: -25).At(0.39f, 0.86f, 0).Paired(),
            Rod(new(0.42f, 0.82f, 0), Hand.Pivot, 0.14f, 0.11f, Palette.Squad),
            Rod(new(-0.4f, 0.82f, 0.02f), foreGrip, 0.14f, 0.11f, Palette.Squad),
            glove.At(Hand.Pivot),
            glove.At(foreGrip)
        );
    }

    private static void Idle(Pose pose, float phase) =>
        pose.Turn(Legs, yaw: 10, roll: 7)
            .Move(Chest, y: 0.02f * Wave(phase) - 0.02f)
            .Turn(Arms, pitch: 2 * Wave(phase - 0.15f))
            .Turn(Head, yaw: 9 * Wave(phase + 0.25f));

    // The arms undo the chest's lean and twist, so that the gun keeps pointing where the soldier aims.
    private static void Run(Pose pose, float phase) =>
        pose.Move(Bones.Root, y: 0.12f * Bounce(phase))
            .Stride(Legs, 55 * Wave(phase))
            .Turn(Chest, pitch: 10, yaw: -7 * Wave(phase), roll: 3 * Wave(phase))
            .Turn(Arms, pitch: -10, yaw: 6 * Wave(phase))
            .Turn(Head, pitch: -8 + 3 * Wave(2 * phase), yaw: 5 * Wave(phase));
}
