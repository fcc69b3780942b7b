/*
 * Builds the mesh, skeleton and clips of the fighting boss once, in static fields, and bundles
 * them as Creature, from which BossTemplates makes the body. Each shape method models a part
 * around its bone, and the pose methods move the bones for a phase from 0 to 1. The attack and
 * dash clips are also read by SwingWarning and DashWarning, which look them up by clip name.
 * Timing in the smash therefore has to agree with the fight code.
 */
using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A bull-headed giant in iron and gold, with a maul as large as a soldier.</summary>
internal static class FightingBossModel
{
    /// <summary>
    /// The share of the attack clip at which the maul lands. SwingWarning fills its box by the same
    /// constant, so picture and warning meet at one moment.
    /// </summary>
    private const float Blow = AIFightingBossAttack.WindUpShare;

    private static readonly Color Hide = Color.Hex(0xC23F4E);
    private static readonly Color DarkHide = Palette.EnemyWine;

    /// <summary>
    /// Pivots are given in the space of the whole figure, even for bones with a parent: the maul's,
    /// at height 1.25, is 1.4 below the shoulder at 2.65. The legs do not hang from Body, so the
    /// trunk can lean without dragging the feet along. Fields are set from top to bottom, so
    /// parents must come before their children.
    /// </summary>
    private static readonly Skeleton Bones = new();
    private static readonly BonePair Legs = Bones.AddPair("Leg", new(0.5f, 1.2f, 0));
    private static readonly Bone Body = Bones.Add("Body", new(0, 1.15f, 0));
    private static readonly Bone Head = Bones.Add("Head", new(0, 2.85f, 0.5f), Body);
    private static readonly BonePair Arms = Bones.AddPair("Arm", new(1.25f, 2.65f, 0), Body);
    private static readonly Bone Maul = Bones.Add("Maul", new(1.5f, 1.25f, 0.15f), Arms.Right);

    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 2, Idle),
        Bones.Loop(ClipName.Run, 0.95f, Run),
        Bones.Once(ClipName.Attack, 2, Smash),
        Bones.Loop(ClipName.Dash, 0.36f, Charge),
        Bones.Once(ClipName.Death, 1, Topple)
    );

    private static readonly Mesh Mesh = Shape
        .Join(
            LegShape().Paired(Legs),
            BodyShape().On(Body),
            HeadShape().On(Head),
            ArmShape().Paired(Arms),
            MaulShape().On(Maul)
        )
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 1.2f, Color.Hex(0xFF9060, 0.22f));

    private static Shape LegShape() =>
        Lathe(6, DarkHide, (0.3f, 0.3f), (0.48f, 1.25f)).At(0.52f, 0, 0)
        + BevelledBox(0.74f, 0.42f, 0.95f, 0.13f, Iron).At(0.55f, 0.21f, 0.1f);

    private static Shape BodyShape()
    {
        // Only the trunk is flattened, from a radius of 1.22 to about 0.95 front to back. Buckle
        // and spikes are joined afterwards to keep their proportions, and are placed to suit the
        // flattened depth.
        Shape trunk = Shape.Join(
            Lathe(8, Hide, (0.75f, 1.3f), (1.22f, 2.3f), (1.12f, 2.85f), (0.55f, 3.2f)).Graded(DarkHide, Hide),
            Lathe(8, Plum, (1, 0.8f), (0.84f, 1.25f)),
            Prism(8, 0.92f, 0.28f, Iron).At(0, 1.35f, 0)
        );
        return Shape.Join(
            trunk.Scaled(1, 1, 0.78f),
            BevelledBox(0.5f, 0.44f, 0.2f, 0.07f, Amber).At(0, 1.35f, 0.7f),
            Spike(new(0, 3, -0.3f), new(0, 3.7f, -0.75f), 0.3f, Ivory),
            Spike(new(0, 2.65f, -0.72f), new(0, 3.1f, -1.4f), 0.28f, Ivory),
            Spike(new(0, 2.1f, -0.72f), new(0, 2.25f, -1.35f), 0.24f, Ivory)
        );
    }

    private static Shape HeadShape()
    {
        // The elbow of the horn, shared by both rods; the sphere there hides the gap between their
        // ends.
        Vector3 bend = new(1.1f, 0.72f, 0.12f);
        Shape horn =
            Rod(new(0.45f, 0.55f, 0), bend, 0.27f, 0.22f, Ivory, sides: 5)
            + Sphere(0.23f, Ivory, sides: 5, bands: 3).At(bend)
            + Rod(bend, new(1.1f, 1.4f, 0.75f), 0.22f, 0, Ivory, sides: 5);
        // Modelled around the origin, and moved to the pivot last: scaling or turning after the
        // move would shift the head off its neck. The negative pitch tips the face upwards.
        return Shape
            .Join(
                BevelledBox(1.14f, 0.95f, 0.95f, 0.14f, Hide.Lighter(0.08f)).At(0, 0.25f, 0),
                BevelledBox(1.24f, 0.34f, 1.05f, 0.16f, Iron).At(0, 0.72f, 0),
                Box(0.22f, 0.44f, 1.14f, Amber).At(0, 0.73f, 0),
                Eyes(0.84f, Palette.FireYellow).At(0, 0.22f, 0.48f),
                Box(0.9f, 0.42f, 0.3f, DarkHide).At(0, -0.06f, 0.5f),
                Mouth(0.76f).At(0, 0.04f, 0.655f),
                horn.Paired()
            )
            .Scaled(1.15f)
            .Turned(pitch: -28)
            .At(Head.Pivot);
    }

    private static Shape ArmShape()
    {
        Shape pauldron = Shape.Join(
            Dome(0.66f, Iron, sides: 7, bands: 2),
            Prism(7, 0.72f, 0.14f, Amber),
            Cone(4, 0.2f, 0.6f, Ivory).At(0, 0.52f, 0)
        );
        // The upper arm runs from pivot to pivot, and the fist sits on the maul's pivot while
        // belonging to the arm. The maul can thus turn within the grip without leaving it.
        return Shape.Join(
            pauldron.Turned(roll: -32).At(1.3f, 2.62f, -0.05f),
            Rod(Arms.Right.Pivot, Maul.Pivot, 0.42f, 0.33f, Hide, sides: 6),
            Prism(6, 0.45f, 0.3f, Iron).At(1.44f, 1.7f, 0.1f),
            BevelledBox(0.66f, 0.62f, 0.7f, 0.13f, Hide).At(Maul.Pivot)
        );
    }

    private static Shape MaulShape()
    {
        Shape head = Shape.Join(
            Lathe(6, Iron.Lighter(0.2f), (0.48f, -0.75f), (0.62f, -0.55f), (0.62f, 0.55f), (0.48f, 0.75f)),
            Prism(6, 0.68f, 0.26f, Amber),
            Cone(4, 0.26f, 0.5f, Ivory).At(0, 0.75f, 0)
        );
        // Lies along Z through the fist at the origin. It ends at 1.4, inside the head, which is
        // centred on 1.7 with a radius of about 0.6, so no gap shows.
        Shape shaft = Rod(new(0, 0, -0.65f), new(0, 0, 1.4f), 0.13f, 0.13f, Plum, sides: 6);
        return (shaft + head.At(0, 0, 1.7f)).At(Maul.Pivot);
    }

    private static void Idle(Pose pose, float phase) =>
        pose.Stretch(Body, 1 + 0.025f * Wave(phase))
            .Turn(Head, yaw: 10 * Wave(phase + 0.2f))
            .Turn(Arms, roll: 8 + 2 * Wave(phase))
            .Turn(Maul, pitch: -20);

    /// <summary>
    /// Legs and arms stride with opposite signs, 40 against -18, so that the arms swing counter to
    /// the legs.
    /// </summary>
    private static void Run(Pose pose, float phase) =>
        pose.Move(Bones.Root, y: 0.18f * Bounce(phase))
            .Stride(Legs, 40 * Wave(phase))
            .Turn(Body, pitch: 6, yaw: -10 * Wave(phase), roll: 5 * Wave(phase))
            .Turn(Head, pitch: -4, yaw: 8 * Wave(phase))
            .Turn(Arms, pitch: -10, roll: 12)
            .Stride(Arms, -18 * Wave(phase))
            .Turn(Maul, pitch: -22, yaw: 8);

    private static void Smash(Pose pose, float phase)
    {
        // The raised pose gives way to the blow within 0.05 of the clip, a tenth of a second out
        // of 2. The keys stay in order only while Blow lies between 0.12 and 0.51, as 0 comes
        // before the first of them and 0.55 after the last. The right arm goes from a pitch of
        // -160 at full height to -55 at the blow.
        float raised = Keys(phase, (0, 0), (Blow - 0.12f, 0.92f), (Blow - 0.05f, 1), (Blow, 0));
        float down = Keys(phase, (Blow - 0.05f, 0), (Blow, 1), (Blow + 0.04f, 0.93f), (0.55f, 1), (0.8f, 0));
        pose.Move(Bones.Root, y: 0.25f * raised - 0.12f * down)
            .Stride(Legs, -26 * down)
            .Turn(Body, pitch: -18 * raised + 32 * down, yaw: 24 * raised - 22 * down)
            .Turn(Head, pitch: 8 * raised - 22 * down, yaw: 18 * down)
            .Turn(Arms.Right, pitch: -10 - 150 * raised - 45 * down, yaw: -8 * down, roll: 12 - 18 * down)
            .Turn(Arms.Left, pitch: -60 * raised + 25 * down, roll: -12 - 25 * (raised + down))
            .Turn(Maul, pitch: -22 + 70 * raised + 55 * down);
    }

    /// <summary>
    /// A short loop, repeated for as long as the dash lasts. The trunk leans by 42 degrees while
    /// the legs, which are not its children, go on striding upright.
    /// </summary>
    private static void Charge(Pose pose, float phase) =>
        pose.Move(Bones.Root, y: 0.2f * Bounce(phase))
            .Stride(Legs, 58 * Wave(phase))
            .Turn(Body, pitch: 42, roll: 5 * Wave(phase))
            .Turn(Head, pitch: 4)
            .Turn(Arms, pitch: 20, roll: 28)
            .Stride(Arms, -10 * Wave(phase))
            .Turn(Maul, pitch: 115);

    private static void Topple(Pose pose, float phase)
    {
        const float Landing = 0.5f;
        // Gathers speed with the cube of time: halfway to the landing, at 0.25, the fall is only
        // 0.125, a tilt of about 11 degrees. Both branches give 1 at 0.5, so nothing jumps where
        // they meet. The dip to 0.92 is the bounce.
        float fall =
            phase < Landing ? MathF.Pow(phase / Landing, 3) : Keys(phase, (Landing, 1), (0.6f, 0.92f), (0.72f, 1));
        // Tilt, lift and forward shift of the root share one value, so they arrive together and
        // bounce together.
        pose.Turn(Arms, roll: Keys(phase, (0, 10), (0.25f, 120), (Landing, 75)))
            .Turn(Head, pitch: Keys(phase, (0, 0), (0.2f, -25), (Landing, 10)))
            .Turn(Maul, pitch: 80 * fall)
            .Turn(Legs, roll: 18 * fall)
            .Turn(Bones.Root, pitch: -86 * fall)
            .Move(Bones.Root, y: 0.6f * fall, z: 1.6f * fall);
    }
}
