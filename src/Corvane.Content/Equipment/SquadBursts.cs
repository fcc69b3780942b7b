/*
 * Draws the rings that spread from the squad when equipment goes off. Meshes are drawn at a radius
 * of about 1, and Front and Scatter carry them out to the hit's radius. Most builders only emit
 * layers and are done. A vengeance shock has two states: Shock builds both the waiting ring and
 * the strike at once, and ShockCue switches between them by the state of the bullet's combat
 * object.
 */
using Corvane.Game;
using static Corvane.Content.EffectLayers;
using static Corvane.Content.Strokes;

namespace Corvane.Content;

/// <summary>Rings that go out from the squad. All are hollow, so that the squad is still seen in the middle.</summary>
internal static class SquadBursts
{
    /// <summary>How long the rules keep a shock or a pulse, neither of which has a trajectory.</summary>
    private const float BurstSeconds = 1;

    /// <summary>
    /// An arm turns through 85 degrees while it goes out from 0.68 to 1. Five arms stand 72 degrees
    /// apart, so neighbours overlap by 13 degrees and the ring looks closed although it is made of
    /// separate strokes.
    /// </summary>
    private static readonly Mesh Swirl = Shining(
            Hue.Wind,
            0.008f,
            Trace(
                8,
                along =>
                    new(
                        Vector3.Forward.TurnedBy(along * 85) * float.Lerp(0.68f, 1, along),
                        0.085f * Phase.Bounce(along * along / 2)
                    )
            )
        )
        .Around(5)
        .ToMesh();

    private static readonly Mesh Feather = Glyphs.Tracer(Hue.Wind, length: 2).ToMesh();
    /// <summary>
    /// The stroke is centred on 0.975 and 0.035 wide, so it ends at 0.9925, just inside the radius
    /// it is scaled to. A wider stroke needs a smaller arc to stay within the reach.
    /// </summary>
    private static readonly Mesh GoldRing = Shining(Hue.Gold, 0.008f, Arc(0.975f, 360, 0.035f, steps: 40)).ToMesh();
    private static readonly Mesh CyanRing = Shining(Hue.Cyan, 0.01f, Arc(0.97f, 360, 0.04f, steps: 32)).ToMesh();
    private static readonly Mesh Ray = Shining(Hue.Gold, 0.03f, (0, 0, 0), (0, 0.4f, 0.16f), (0, 2, 0)).ToMesh();
    private static readonly Mesh Bubble = Solids
        .Dome(1, Palette.FireCyan, sides: 16, bands: 4)
        .Scaled(1, 0.6f, 1)
        .ToMesh();

    /// <summary>
    /// One outline at three scales, 1, 0.86 and 0.62, which leaves an ink and a white border round
    /// the squad's colour.
    /// </summary>
    private static readonly Mesh Crest = Shape
        .Join(Escutcheon(Palette.Ink), Escutcheon(Color.White).Scaled(0.86f), Escutcheon(Palette.Squad).Scaled(0.62f))
        .ToMesh();

    /// <summary>
    /// Every second point of the circle is pulled in to 0.8 and the others to 0.96, so 32 steps
    /// make 16 teeth. The number of steps has to be even, or the pattern would not meet itself
    /// where the circle closes.
    /// </summary>
    private static readonly Mesh Sawtooth = Shining(
            Hue.Fire,
            0.012f,
            [
                .. Arc(1, 360, 0.05f, steps: 32)
                    .Select((nib, i) => nib with { Point = nib.Point * (i % 2 == 0 ? 0.8f : 0.96f) }),
            ]
        )
        .ToMesh();

    /// <summary>
    /// Four arcs of 60 degrees leave four gaps of 30, so the ring reads as brackets and its spin
    /// can be seen.
    /// </summary>
    private static readonly Mesh Brackets = Shape
        .Join(
            Shining(Hue.Cyan, 0.012f, Arc(0.96f, 60, 0.045f, steps: 5)).Turned(yaw: 45),
            Flats.Disc(0.1f, Hue.Gold.Edge, sides: 3).Turned(yaw: 180).At(0, 0, 0.92f),
            Flats.Disc(0.065f, Hue.Gold.Body, sides: 3).Turned(yaw: 180).At(0, 0, 0.92f)
        )
        .Around(4)
        .ToMesh();

    /// <summary>
    /// Swirl and feathers take the hit's seconds as well as its radius, so they are at the edge
    /// when the hit ends.
    /// </summary>
    public static void Gust(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Front(Swirl, hit.Radius, hit.Seconds) with
            {
                Material = Material.Glow,
                Spin = 320,
            },
            Scatter(Feather, 8, hit.Radius, hit.Seconds) with
            {
                Facing = Facing.Flight,
                Size = 0.24f,
            }
        );

    /// <summary>
    /// Only the radius is taken from the hit; the time is BurstSeconds. The brackets use 0.7 of it
    /// and are gone before the emitter ends.
    /// </summary>
    public static void Pulse(SceneObject root, Footprint hit) =>
        root.Emit(
            BurstSeconds,
            Front(Brackets, hit.Radius, BurstSeconds * 0.7f) with
            {
                Facing = Facing.AnyYaw,
                Spin = 70,
                Opacity = [1, 1, 0.6f, 0],
            }
        );

    /// <summary>
    /// The layers have fixed lives and leave in turn: the bubble after 0.45 seconds, the ring after
    /// 0.6 and the crests after 0.7. A shorter hit does not speed them up.
    /// </summary>
    public static void ShieldBlast(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Front(CyanRing, hit.Radius, 0.6f),
            Front(Bubble, hit.Radius, 0.45f) with
            {
                Material = Material.Shield,
                Opacity = [1, 0.7f, 0],
            },
            Scatter(Crest, 8, hit.Radius * 0.9f, 0.7f) with
            {
                Offset = Vector3.Up * 1.2f,
                Facing = Facing.Screen,
                Size = 0.6f,
            }
        );

    /// <summary>
    /// The second ring starts 0.15 seconds late and stops at 0.65 of the radius, so it reads as an
    /// echo inside the first. The twinkles live longest, a full second.
    /// </summary>
    public static void Revival(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Front(ParticleMeshes.Shockwave, hit.Radius, 0.6f) with
            {
                Colors = [Color.White, Palette.FireYellow],
            },
            Front(GoldRing, hit.Radius, 0.7f),
            Front(GoldRing, hit.Radius * 0.65f, 0.7f) with
            {
                Delay = 0.15f,
            },
            Scatter(Ray, 21, hit.Radius, 0.8f) with
            {
                Facing = Facing.Screen,
                Size = (1.2f, 2),
            },
            Scatter(Glyphs.Twinkle, 16, hit.Radius * 0.7f, 1) with
            {
                Spread = (35, 80),
                Facing = Facing.Screen,
                Size = (0.3f, 0.55f),
            }
        );

    public static void Vengeance(SceneObject root, Footprint hit) => Shock(root, hit);

    /// <summary>
    /// The extra ring is smaller, starts later and turns against the first, at -40 where Shock uses
    /// 40, so the two sets of teeth can be told apart.
    /// </summary>
    public static void BigVengeance(SceneObject root, Footprint hit) =>
        Shock(
            root,
            hit,
            Front(Sawtooth, hit.Radius * 0.65f, 0.6f) with
            {
                Delay = 0.12f,
                Spin = -40,
            },
            Scatter(Glyphs.Skull, 8, hit.Radius * 0.85f, 0.8f) with
            {
                Offset = Vector3.Up,
                Facing = Facing.Screen,
                Size = 0.5f,
            }
        );

    /// <summary>
    /// Layers in more are added to the same emitter as the common ones, so they too stay hidden
    /// until the shock strikes.
    /// </summary>
    private static void Shock(SceneObject root, Footprint hit, params ParticleLayer[] more)
    {
        // Speed over drag gives a travel of 9 / 4 = 2.25 before it stops. The star below is a copy
        // with another mesh and twice the size, so it keeps pace with the skull; a change here
        // moves both.
        var skull = new ParticleLayer(Glyphs.Skull)
        {
            Life = 0.9f,
            Offset = Vector3.Up * 2,
            Speed = 9,
            Drag = 4,
            Facing = Facing.Screen,
            Size = 0.75f,
            Growth = [0.3f, 1.1f, 1, 1, 1, 0],
        };
        ParticleEmitter strike = root.Emit(
            BurstSeconds,
            [
                Front(Sawtooth, hit.Radius, 0.6f) with
                {
                    Spin = 40,
                },
                skull with
                {
                    Mesh = Glyphs.GoldStar,
                    Size = 1.5f,
                    Spin = 90,
                },
                skull,
                .. more,
            ]
        );
        // Its motion has no duration, because the wait for an enemy has no set length. The opacity
        // rises from 0 to 0.8, so the ring fades in.
        MeshRenderer armed = root.Lifted(0, hit.Radius)
            .Add(
                new MeshRenderer(Glyphs.DashedRing, Material.Decal)
                {
                    Tint = Palette.FireOrange,
                    Motion = new() { Spin = new(0, 30, 0), Opacity = [0, 0.8f] },
                }
            );
        // The bullet script is an argument of the cue, so it is on the root before the cue is
        // made. The two renderers have the same parameter type: swapped, they would still compile,
        // and the strike would show during the wait.
        root.Add(new ShockCue(root.Add(new BulletScript()), armed, strike));
    }

    /// <summary>
    /// Points run round the outline with x mirrored, in the plane of y = 0. Move them in pairs to
    /// keep the shield even.
    /// </summary>
    private static Shape Escutcheon(Color color) =>
        Shape.Face(
            color,
            new(0, 0, 1),
            new(0.85f, 0, 0.7f),
            new(0.7f, 0, -0.35f),
            new(0, 0, -1.05f),
            new(-0.7f, 0, -0.35f),
            new(-0.85f, 0, 0.7f)
        );

    /// <summary>A shock waits for an enemy to come within reach. Until then only that reach is shown.</summary>
    private sealed class ShockCue(BulletScript bullet, Renderer armed, Renderer strike) : Script
    {
        /// <summary>
        /// Puts the shock back to waiting whenever the script is enabled, without relying on what
        /// was shown before.
        /// </summary>
        protected override void OnEnable() => Show(hasStruck: false);

        /// <summary>
        /// Asked anew each frame, so the picture follows the state in both directions. A Combat
        /// that is null or of another type fails the pattern and leaves the waiting ring in view.
        /// </summary>
        protected override void OnFrame() => Show(bullet.Combat is BulletObject { CurState: AIShockAttackAttack });

        /// <summary>
        /// Sets both renderers in one step from one flag, so that exactly one of them is enabled.
        /// </summary>
        private void Show(bool hasStruck) => (armed.Enabled, strike.Enabled) = (!hasStruck, hasStruck);
    }
}
