/*
 * Draws the battering ram in three layers that move with the root: the ram itself, a glowing bow
 * wave ahead of it and a wake left behind. Plain and Burning choose the wave's hue and the wake's
 * particles, and Charge places and times them. Sizes follow the hit's width, and the wave's
 * distance its range.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>The battering ram: a ram's head on a log, behind a bow wave as wide as what it hits.</summary>
internal static class Rams
{
    /// <summary>
    /// Has to stay above Ram, whose initialiser reads it.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0x9A5F2E);

    /// <summary>
    /// Modelled along +Z. The head is turned on a lathe about the upright axis, so a pitch of 90
    /// lays it forward. It begins at -0.5, behind the log's end at -0.3, and so covers the joint.
    /// </summary>
    private static readonly Mesh Ram = Shape
        .Join(
            Rod(new(0, 0, -1.7f), new(0, 0, -0.3f), 0.36f, 0.4f, Timber, sides: 6),
            Rod(new(0, 0, -1.3f), new(0, 0, -1.1f), 0.43f, 0.43f, Hardware.Steel, sides: 6),
            Lathe(6, Hardware.Blade, (0.42f, -0.5f), (0.58f, 0), (0.3f, 0.85f)).Turned(pitch: 90).Glowing(0.3f),
            Box(0.34f, 0.26f, 0.16f, Hardware.Steel).At(0, 0.08f, 0.86f),
            Box(0.14f, 0.14f, 0.2f, Palette.Ink).At(0.24f, 0.36f, 0.32f).Paired(),
            Horn().Paired()
        )
        .ToMesh();

    private static readonly Mesh BowWave = Chevron(Hue.Wind);
    private static readonly Mesh BurningBowWave = Chevron(Hue.Fire);

    public static void Plain(SceneObject root, Footprint hit) =>
        Charge(root, hit, BowWave, EffectLayers.Dust(1.3f) with { Speed = 0, Life = 0.25f });

    /// <summary>
    /// The rate of 0 has no effect, because Charge sets Rate, Offset and Box for either wake.
    /// </summary>
    public static void Burning(SceneObject root, Footprint hit) =>
        Charge(root, hit, BurningBowWave, EffectLayers.Flames(0, rate: 0, size: 0.6f) with { Life = 0.25f });

    private static void Charge(SceneObject root, Footprint hit, Mesh bowWave, ParticleLayer wake)
    {
        // The ram adds a bob to a copy, so the bow wave shares the duration but stays level.
        Motion lasting = Lasting(hit.Seconds);
        root.Lifted(ChestHeight, hit.Width / 3)
            .Add(
                new MeshRenderer(Ram)
                {
                    ShadowRadius = 0.8f,
                    Motion = lasting with { Bob = 0.15f, CyclesPerSecond = 5 },
                }
            );
        // The chevron is 2 wide with its tip at the origin. At a width of 3 it is scaled by 1.5 to
        // span 3, and its arms trail 1.5 behind the tip.
        root.Lifted(0.6f, hit.Width / 2, ahead: hit.Range + 0.6f)
            .Add(new MeshRenderer(bowWave, Material.Glow) { Order = 1, Motion = lasting });
        root.Emit(
            hit.Seconds,
            wake with
            {
                Rate = 45,
                Offset = new(0, 0.2f, -0.6f),
                Box = new(hit.Width * 0.9f, 0, 0),
                IsLeftBehind = true,
            }
        );
    }

    private static Mesh Chevron(Hue hue) =>
        Strokes
            .Shining(hue, 0.035f, (-1, -1, 0), (-0.6f, -0.42f, 0.16f), (0, 0, 0.2f), (0.6f, -0.42f, 0.16f), (1, -1, 0))
            .ToMesh();

    /// <summary>Curls out level, so that the curl is seen from above.</summary>
    private static Shape Horn()
    {
        // Counts the rods, so joints run from 0 to 7 and the horn turns 364 degrees. Girth falls
        // by 0.028 a joint and is still 0.054 at the last. It would go below zero at joint 9, so 8
        // rods are the limit.
        const int Joints = 7;
        static Vector3 Joint(int i) =>
            new Vector3(0.66f, 0.42f - 0.035f * i, -0.05f)
            + Vector3.Forward.TurnedBy(-100 - 52 * i) * (0.5f - 0.025f * i);
        // A rod starts at 1.1 times the girth at which the one before ended, which leaves a ridge
        // at each joint.
        static float Girth(int i) => 0.25f - 0.028f * i;
        return Shape
            .Join(
                Enumerable
                    .Range(0, Joints)
                    .Select(i => Rod(Joint(i), Joint(i + 1), Girth(i) * 1.1f, Girth(i + 1), Hardware.Gold))
            )
            .Glowing(0.3f);
    }
}
