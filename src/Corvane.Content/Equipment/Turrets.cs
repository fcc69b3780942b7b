/*
 * Assembles the flame turret in its plain and elite variants, its fire jet, and the particle
 * bursts for building and destroying it. The caller supplies the root object, and the methods add
 * renderers, emitters and the turret script to it. Both variants go through the same private
 * builders and differ only in head mesh or in hue.
 */
using Corvane.Game;
using static Corvane.Content.EffectLayers;
using static Corvane.Content.Hardware;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>The flame turret and its jet.</summary>
internal static class Turrets
{
    /// <summary>The rules hold the flame at this height, 1 ahead of the turret.</summary>
    private const float MuzzleHeight = 0.95f;

    /// <summary>
    /// The size overshoots to 1.2 before it settles at 1. Stand and head share this motion, so they
    /// unfold in step.
    /// </summary>
    private static readonly Motion Unfolding = new() { Seconds = 0.3f, Size = [0, 0.9f, 1.2f, 1] };

    /// <summary>
    /// The column loses its underside, which rests on the ground. Each foot is 0.2 high and raised
    /// by 0.1, so it also stands on height 0; the three are 120 degrees apart.
    /// </summary>
    private static readonly Mesh Stand = Shape
        .Join(
            Lathe(6, LightSteel, (0.58f, 0), (0.52f, 0.2f), (0.24f, 0.45f), (0.24f, 0.75f)).Without(-Vector3.Up),
            Box(0.28f, 0.2f, 0.5f, Steel).At(0, 0.1f, 0.6f).Around(3)
        )
        .ToMesh();

    private static readonly Mesh PlainHead = Head(Palette.FireOrange, LightSteel);
    private static readonly Mesh EliteHead = Head(Gold, Gold);

    public static void Plain(SceneObject root) => Build(root, PlainHead);

    public static void Elite(SceneObject root) => Build(root, EliteHead);

    public static void Jet(SceneObject root, Footprint hit) => Jet(root, hit, Hue.Fire);

    public static void EliteJet(SceneObject root, Footprint hit) => Jet(root, hit, Hue.Cyan);

    public static void BuildEffect(SceneObject root) =>
        root.Add(
            new ParticleEmitter(Front(ParticleMeshes.Ring, 1.5f, 0.35f) with { Colors = [Palette.Squad] }, Dust(1.4f))
        );

    public static void DestroyEffect(SceneObject root) =>
        root.Add(
            new ParticleEmitter(
                Explosion.Smoke(1.8f) with
                {
                    Delay = 0,
                },
                Explosion.Debris(0) with
                {
                    Offset = Vector3.Up * 0.6f,
                    Size = (0.15f, 0.26f),
                    Colors = [Palette.Squad, Steel],
                },
                Flash(Glyphs.GoldStar, 0.9f, MuzzleHeight)
            )
        );

    private static void Build(SceneObject root, Mesh head)
    {
        root.Add(new MeshRenderer(Stand) { ShadowRadius = 0.75f, Motion = Unfolding });
        // The head is modelled about its own centre and needs this lift. Its body, 0.52 high, then
        // reaches down to 0.95 - 0.26 = 0.69, below the stand's top at 0.75, so no gap shows.
        SceneObject barrel = root.Lifted(MuzzleHeight);
        barrel.Add(new MeshRenderer(head) { Motion = Unfolding });
        root.Add(new TurretScript { gunBarrel = barrel.Transform });
    }

    private static void Jet(SceneObject root, Footprint hit, Hue hue)
    {
        const float Seconds = 0.42f;
        // Speed is range over the longest life, so the longest-lived puffs just reach the full
        // range: for 4.2 they fly at 10 for 0.42 seconds. The widest angle puts a puff about 0.4
        // of the width off centre there.
        var billows = new ParticleLayer(ParticleMeshes.Puff)
        {
            Rate = 42,
            Life = (Seconds * 0.85f, Seconds),
            Direction = Vector3.Forward,
            Spread = (0, float.RadiansToDegrees(MathF.Atan2(hit.Width * 0.4f, hit.Range))),
            Speed = hit.Range / Seconds,
            Facing = Facing.Tumbling,
            Spin = (-200, 200),
            Size = (hit.Width * 0.2f, hit.Width * 0.28f),
            Growth = [0.25f, 0.55f, 0.8f, 1, 1, 0],
            Colors = [hue.Body, hue.Body, hue.Edge],
        };
        // The core keeps the billows' speed but lives 0.75 as long, so it ends at 3.15 of a 4.2
        // range, inside the outer flame.
        root.Add(
            new ParticleEmitter(
                billows,
                billows with
                {
                    Rate = 34,
                    Life = Seconds * 0.75f,
                    Spread = (0, 5),
                    Size = hit.Width * 0.13f,
                    Colors = [hue.Core, hue.Core, hue.Body.Lighter(0.3f)],
                }
            )
        );
    }

    /// <summary>
    /// Pieces overlap to hide their joints: the barrel starts at 0.35 inside a body that ends at
    /// 0.4. The flared nozzle must end at 1, where the rules hold the flame.
    /// </summary>
    private static Mesh Head(Color tanks, Color trim) =>
        Shape
            .Join(
                BevelledBox(0.66f, 0.52f, 0.8f, 0.13f, Palette.Squad),
                Box(0.2f, 0.08f, 0.56f, Color.White).At(0, 0.27f, 0),
                Rod(new(0.45f, 0, -0.5f), new(0.45f, 0, 0.2f), 0.21f, 0.21f, tanks, sides: 6).Paired(),
                Rod(new(0, 0, 0.35f), new(0, 0, 0.8f), 0.14f, 0.14f, Steel, sides: 6),
                Rod(new(0, 0, 0.75f), new(0, 0, 1), 0.16f, 0.25f, trim, sides: 6)
            )
            .ToMesh();
}
