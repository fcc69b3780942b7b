/*
 * Composes puddles, gas and the aura from particle layers. Slime and power goo share a blot of
 * radius 1, built once for each hue and scaled to the search radius, with bubbles on top; the goo
 * adds the rising arrows that the aura also uses. Everything but the aura is played through Emit,
 * which fits the layers into the time the spill lasts.
 */
using static Corvane.Content.EffectLayers;

namespace Corvane.Content;

/// <summary>Puddles and gas, and the aura that power goo gives.</summary>
internal static class Spills
{
    /// <summary>Which of a puddle's args is its lifetime.</summary>
    private const int LifetimeArg = 1;

    /// <summary>
    /// The hues must stay above the blots, which are built from them during initialisation.
    /// </summary>
    private static readonly Hue SlimeHue = new(Color.Hex(0x2B7A2B), Palette.EnemyGreen, Color.Hex(0xC4F58A));
    private static readonly Hue GooHue = new(Color.Hex(0x0E8F8F), Color.Hex(0x2FD9BE), Color.Hex(0xC8FFF2));
    private static readonly Color Fumes = Color.Hex(0xC6F06A);
    private static readonly Color GasRim = Color.Hex(0x36B04E);

    private static readonly Mesh SlimeBlot = Puddle(SlimeHue);
    private static readonly Mesh GooBlot = Puddle(GooHue);

    // Slime only slows the squad, so it wears the slime's green and not the colour of harm.
    public static void Slime(SceneObject root, Footprint hit)
    {
        // A puddle's time comes from its args and not from its trajectory, so its bullet row needs
        // at least two args, or this throws.
        float seconds = hit.Args[LifetimeArg];
        root.Emit(seconds, Patch(SlimeBlot, hit.Radius, seconds), Bubbles(SlimeHue.Core, hit.Radius));
    }

    public static void PowerGoo(SceneObject root, Footprint hit)
    {
        float seconds = hit.Args[LifetimeArg];
        root.Emit(
            seconds,
            Patch(GooBlot, hit.Radius, seconds),
            Bubbles(GooHue.Core, hit.Radius),
            Arrows((0, hit.Radius * 0.8f))
        );
    }

    /// <summary>
    /// The arrows rise in a ring 1.3 to 1.8 from the middle, which keeps the middle clear. With a
    /// life of 0.8 seconds, a rate of 7 shows five or six at once.
    /// </summary>
    public static void AttackUpAura(SceneObject root) =>
        root.Add(new ParticleEmitter(Arrows((1.3f, 1.8f)) with { Rate = 7 }));

    public static void Gas(SceneObject root, Footprint hit)
    {
        // The steady cloud, of about 18 puffs: 11 a second, living 1.65 seconds on average. It is
        // also the base of the opening burst below.
        var puffs = new ParticleLayer(ParticleMeshes.Puff, Material.Translucent)
        {
            Rate = 11,
            Life = (1.4f, 1.9f),
            Offset = Vector3.Up * 0.3f,
            Radius = (0, hit.Radius * 0.85f),
            Speed = 0.4f,
            Facing = Facing.Tumbling,
            Spin = (-25, 25),
            Size = (0.55f, 0.95f),
            Growth = [0.2f, 0.8f, 1, 1.1f],
            Colors = [Fumes, Fumes.Lighter(0.4f)],
            Opacity = [0.7f, 0.65f, 0.5f, 0],
        };
        // The last layer turns the puffs into a single burst of 12 from the middle. Its speed
        // follows the radius, 4 to 8 for a radius of 2, and drag slows it down.
        root.Emit(
            hit.Seconds,
            Patch(ParticleMeshes.Disc, hit.Radius, hit.Seconds) with
            {
                Colors = [Fumes.WithAlpha(0.35f)],
            },
            Patch(Glyphs.DashedRing, hit.Radius, hit.Seconds) with
            {
                Colors = [GasRim],
                Spin = 10,
            },
            puffs,
            puffs with
            {
                Rate = 0,
                Count = 12,
                Life = 1,
                Radius = 0,
                Spread = 90,
                Speed = (hit.Radius * 2, hit.Radius * 4),
                Drag = 5,
            }
        );
    }

    /// <summary>
    /// Five growth keys over 0.8 seconds make an arrow grow for the first 0.2 and shrink for the
    /// last 0.2. In between it keeps its size.
    /// </summary>
    private static ParticleLayer Arrows(Between radius) =>
        new(Glyphs.UpArrow)
        {
            Rate = 4,
            Life = 0.8f,
            Offset = Vector3.Up * 0.3f,
            Radius = radius,
            Speed = 2,
            Facing = Facing.Screen,
            Size = 0.42f,
            Growth = [0, 1, 1, 1, 0],
        };

    /// <summary>
    /// A wider puddle bubbles faster: radius 1.5 gives 3 a second. A bubble swells to 1.1 and then
    /// collapses in the last fifth of its life, as if it burst.
    /// </summary>
    private static ParticleLayer Bubbles(Color color, float radius) =>
        new(ParticleMeshes.Puff, Material.Lit)
        {
            Rate = radius * 2,
            Life = 0.8f,
            Radius = (0, radius * 0.7f),
            Size = (0.14f, 0.26f),
            Growth = [0, 0.6f, 0.85f, 1, 1.1f, 0],
            Colors = [color],
        };

    private static Mesh Puddle(Hue hue)
    {
        // Five waves of 72 degrees and three of 120 fit a full turn exactly, so the wobbly outline
        // closes without a step. Other divisors must also go into 360 a whole number of times.
        static Shape Lobed(Color color) =>
            Flats
                .Ring(0, 1, color, sides: 28)
                .Warped(point =>
                    point * (0.93f + 0.05f * Phase.Wave(point.Yaw / 72) + 0.03f * Phase.Wave(point.Yaw / 120))
                );
        // Layers run from the bottom up. The body is the same outline at 0.93, which leaves an
        // even rim of the edge colour.
        return Shape
            .Join(
                Lobed(hue.Edge),
                Lobed(hue.Body).Scaled(0.93f),
                Strokes.Plain(hue.Core, Strokes.Crescent(0.35f, 0.22f, steps: 4)).Scaled(0.36f).At(0, 0, 0.66f),
                Flats.Disc(0.08f, hue.Core, sides: 6).At(0.4f, 0, -0.35f),
                Flats.Disc(0.05f, hue.Core, sides: 6).At(-0.45f, 0, -0.2f)
            )
            .ToMesh();
    }
}
