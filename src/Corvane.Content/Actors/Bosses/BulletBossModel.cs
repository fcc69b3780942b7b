/*
 * Builds the mesh, skeleton and clips of the bullet boss once, in static fields, and bundles them
 * as Creature, from which BossTemplates makes the body. Each shape method models a part in the
 * space of the whole figure, and the mesh then ties that part to a bone. The pose methods at the
 * end move those bones for a phase from 0 to 1. Muzzle and FanBearings are shared with
 * VolleyWarning, so that its glows sit on the barrels.
 */
using static Corvane.Content.Monster;
using static Corvane.Content.Phase;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>A one-eyed spider of a fortress: a barrel for each bullet of its fan, and a rocket on its back.</summary>
internal static class BulletBossModel
{
    public static readonly Vector3 Muzzle = new(0, 0.95f, 2.05f);

    private static readonly Color Shell = Color.Hex(0x6C3FD0);

    /// <summary>Degrees from straight ahead, of the legs on the right.</summary>
    private static readonly float[] LegBearings = [82, 116, 150];

    /// <summary>
    /// Static fields are set from top to bottom, so Muzzle, LegBearings and this skeleton must stay
    /// above the bones, and the bones above the rig and the mesh.
    /// </summary>
    private static readonly Skeleton Bones = new();
    private static readonly Bone Body = Bones.Add("Body", new(0, 1.3f, 0));
    private static readonly Bone Barrels = Bones.Add("Barrels", new(0, Muzzle.Y, 0), Body);
    private static readonly BonePair[] Legs =
    [
        .. LegBearings.Select((bearing, i) => Bones.AddPair($"Leg{i}", new Vector3(0, 1.2f, 1.1f).TurnedBy(bearing))),
    ];

    /// <summary>
    /// The attack clip lasts one interval between fans, which lets VolleyWarning use its progress
    /// as the glow for the next fan.
    /// </summary>
    private static readonly Rig Rig = Bones.ToRig(
        Bones.Loop(ClipName.Idle, 2, Idle),
        Bones.Loop(ClipName.Run, 0.6f, Scuttle),
        Bones.Once(ClipName.Attack, AIBulletBossAttack.SINGLE_ATTACK_INTERVAL, Recoil),
        Bones.Once(ClipName.Death, 1, Collapse)
    );

    /// <summary>
    /// Each leg is turned by the same bearing as its pivot, so that the hip stays on its bone. A
    /// change to one without the other would tear the leg off as it swings.
    /// </summary>
    private static readonly Mesh Mesh = Shape
        .Join(
            (HullShape() + EyeShape() + SiloShape()).On(Body),
            Shape.Join(FanBearings.Select(bearing => BarrelShape().Turned(yaw: bearing))).On(Barrels),
            Shape.Join(Legs.Select((pair, i) => LegShape().Turned(yaw: LegBearings[i]).Paired(pair)))
        )
        .ToMesh();

    public static readonly Creature Creature = new(Mesh, Rig, Radius: 1.2f, Creature.RedFlash.WithAlpha(0.2f));

    /// <summary>Along +Z.</summary>
    public static readonly Mesh Rocket = (
        RocketShape()
        + Lathe(6, Palette.FireOrange, (0, -2.4f), (0.36f, -0.5f), (0.22f, 0))
            .Graded(Palette.Hostile, Color.White)
            .Glowing()
    )
        .Turned(pitch: 90)
        .At(0, 0, 2)
        .ToMesh();

    /// <summary>
    /// Centres the fan on straight ahead, for odd and even counts alike: 5 bullets give steps of
    /// -2, -1, 0, 1, 2 and 4 give -1.5, -0.5, 0.5, 1.5, each times the angle between bullets. The
    /// 2f matters, as whole-number division would tilt an even fan.
    /// </summary>
    public static IEnumerable<float> FanBearings =>
        Enumerable
            .Range(0, AIBulletBossAttack.SINGLE_BULLET_COUNT)
            .Select(i =>
                (i - (AIBulletBossAttack.SINGLE_BULLET_COUNT - 1) / 2f) * AIBulletBossAttack.SINGLE_BULLET_ANGLUE
            );

    private static Shape HullShape() =>
        Shape.Join(
            Lathe(10, Iron, (0.8f, 0.55f), (1.3f, 0.75f), (1.4f, 1.3f)),
            Lathe(10, Amber, (1.5f, 1.3f), (1.5f, 1.42f), (1.38f, 1.52f)),
            Dome(1.38f, Shell, sides: 10).Graded(Plum, Shell.Lighter(0.12f)).At(0, 1.5f, 0),
            Spike(new(0.95f, 2.2f, 0.25f), new(1.6f, 3.1f, 0.5f), 0.3f, Ivory).Paired(),
            Spike(new(0.9f, 2.1f, -0.55f), new(1.5f, 2.8f, -0.95f), 0.26f, Ivory).Paired()
        );

    /// <summary>
    /// Modelled looking straight up, then tipped 50 degrees forward and set on the hull. Iris and
    /// pupil lie at 0.39 and 0.41, just above the eyeball's rim at 0.38, so that neither is buried
    /// nor flickers against the face below.
    /// </summary>
    private static Shape EyeShape() =>
        Shape
            .Join(
                Lathe(10, Iron, (0.84f, -0.25f), (0.78f, 0.16f)),
                Lathe(10, Ivory, (0.66f, 0.16f), (0.4f, 0.38f)).Glowing(0.6f),
                Flats.Disc(0.4f, Amber, sides: 10).At(0, 0.39f, 0).Glowing(),
                Flats.Disc(0.33f, Palette.Ink, sides: 6).Scaled(0.42f, 1, 1).At(0, 0.41f, 0),
                Box(0.85f, 0.4f, 0.26f, Plum).Turned(yaw: 22).At(0.38f, 0.3f, -0.52f).Paired()
            )
            .Turned(pitch: 50)
            .At(0, 2.25f, 0.88f);

    private static Shape SiloShape() =>
        (
            Lathe(8, Iron, (0.55f, 0), (0.62f, 0.75f))
            + Prism(8, 0.68f, 0.14f, Amber).At(0, 0.75f, 0)
            + RocketShape().At(0, 0.1f, 0)
        )
            .Turned(pitch: -18)
            .At(0, 2.3f, -0.5f);

    /// <summary>
    /// Stands upright, from 0 to its tip at 1.85, so the silo can take it as it is. The flying
    /// Rocket tips it by 90 degrees and shifts it by 2, which puts the nose at z 3.85.
    /// </summary>
    private static Shape RocketShape() =>
        Shape.Join(
            Lathe(8, Ivory, (0.28f, 0), (0.42f, 0.4f), (0.42f, 1.1f)),
            Lathe(8, Palette.Hostile, (0.42f, 1.1f), (0.3f, 1.5f), (0, 1.85f)),
            Spike(new(0, 0.5f, 0.3f), new(0, -0.25f, 0.62f), 0.2f, Iron).Around(4)
        );

    /// <summary>
    /// Points straight ahead; the mesh turns one copy to each bearing about the middle of the boss,
    /// so the barrels' ends lie on a circle of radius 2.05. The dark disc sits 0.01 in front of the
    /// barrel to stay visible.
    /// </summary>
    private static Shape BarrelShape() =>
        Shape.Join(
            Rod(Muzzle with { Z = 1 }, Muzzle with { Z = 1.8f }, 0.27f, 0.22f, Iron.Lighter(0.15f), sides: 6),
            Rod(Muzzle with { Z = 1.8f }, Muzzle, 0.3f, 0.3f, Amber, sides: 6),
            Flats.Disc(0.2f, Palette.Ink, sides: 6).Turned(pitch: 90).At(Muzzle + Vector3.Forward * 0.01f)
        );

    private static Shape LegShape()
    {
        Vector3 knee = new(0, 1.75f, 2.1f);
        return Shape.Join(
            Rod(new(0, 1.1f, 1.1f), knee, 0.24f, 0.2f, Iron, sides: 5),
            Sphere(0.33f, Palette.EnemyPurple, sides: 5, bands: 3).At(knee),
            Rod(knee, new(0, -0.05f, 2.55f), 0.34f, 0.04f, Shell, sides: 5).Graded(Plum, Shell)
        );
    }

    private static void Idle(Pose pose, float phase) => pose.Move(Body, y: 0.07f * Wave(phase));

    // Three legs carry it while the other three reach forward.
    private static void Scuttle(Pose pose, float phase)
    {
        pose.Move(Body, y: 0.1f * Bounce(phase)).Turn(Body, yaw: 3 * Wave(phase), roll: 3 * Wave(phase + 0.25f));
        for (int i = 0; i < Legs.Length; i++)
        {
            // Half a cycle parts neighbours and also the two sides. Right legs 0 and 2 move with
            // left leg 1, at offsets 0, 1 and 1, since a whole cycle changes nothing; the other
            // three are half a cycle away.
            Step(Legs[i].Right, phase + i / 2f, side: 1);
            Step(Legs[i].Left, phase + (i + 1) / 2f, side: -1);
        }

        // The lift runs a quarter cycle ahead of the swing and is cut off at 0, so a foot is
        // raised while it swings forward and never pushed below its rest height. The side flips
        // the yaw, as each leg is turned singly here.
        void Step(Bone leg, float cycle, float side) =>
            pose.Turn(leg, yaw: -15 * side * Wave(cycle)).Move(leg, y: 0.3f * MathF.Max(0, Wave(cycle + 0.25f)));
    }

    private static void Recoil(Pose pose, float phase)
    {
        // Starts at 0.6 rather than 0, so that the shot already shows in the first frame. At the
        // peak the barrels shrink to 0.84 of their size.
        float kick = Keys(phase, (0, 0.6f), (0.14f, 1), (0.9f, 0));
        pose.Scale(Barrels, 1 - 0.16f * kick)
            .Stretch(Body, 1 - 0.1f * kick)
            .Turn(Body, pitch: -10 * kick)
            .Move(Body, z: -0.3f * kick);
    }

    private static void Collapse(Pose pose, float phase)
    {
        // The leap is over at 0.5, just as the fall is complete and the body lies 0.65 lower. The
        // dip to 0.85 is a small rebound, to about 0.55, before it settles.
        float rise = Keys(phase, (0, 0), (0.28f, 1), (0.5f, 0));
        float down = Keys(phase, (0.36f, 0), (0.5f, 1), (0.6f, 0.85f), (0.72f, 1));
        pose.Scale(Body, Keys(phase, (0.75f, 1), (1, 1.18f)))
            .Turn(Body, pitch: -22 * rise + 10 * down, roll: 6 * rise * Wave(7 * phase) + 12 * down)
            .Move(Body, y: 0.7f * rise - 0.65f * down);
        // The legs do not hang from Body, so they must sink by the same 0.65 or the hull would
        // drop away from its hips.
        foreach (BonePair pair in Legs)
            pose.Turn(pair, roll: -14 * rise + 30 * down)
                .Move(pair.Left, y: -0.65f * down)
                .Move(pair.Right, y: -0.65f * down);
    }
}
