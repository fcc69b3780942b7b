/*
 * Shows the force of a hit passing through an enemy, along the forward direction of the root. The
 * waves send out crescents that Ripples makes one after another, and the lances stretch a needle
 * mesh over the hit box and throw a few chips. Both take their length from the hit's range and
 * their breadth from its width, so what is seen matches what is struck. Variants differ in mesh
 * and, for the waves, in the count of ripples and the flash.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.EffectLayers;
using static Corvane.Content.Strokes;

namespace Corvane.Content;

/// <summary>What bursts out of the back of an enemy that is hit: a concussion's ripples and a punch's lance.</summary>
internal static class Impacts
{
    /// <summary>
    /// Shared by Wave and Echo, so a change here shows in both.
    /// </summary>
    private static readonly Mesh GoldRipple = Shining(Hue.Gold, 0.03f, Crescent(0.4f, 0.2f, steps: 6)).ToMesh();
    private static readonly Mesh FieryRipple = Shining(Hue.Fire, 0.03f, Crescent(0.4f, 0.2f, steps: 6)).ToMesh();
    /// <summary>
    /// The needle's points give x, z and width: a thin shaft, then a head that is widest at 0.8 and
    /// ends at 1. The head starts at 0.74, inside the shaft, so that no gap opens between them.
    /// </summary>
    private static readonly Mesh GoldNeedle = Needle(Hue.Gold);
    private static readonly Mesh CyanNeedle = Needle(Hue.Cyan);

    public static void Wave(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            [.. Ripples(GoldRipple, 3, hit), Flash(Glyphs.GoldStar, 0.8f, ChestHeight + 0.4f, seconds: 0.2f)]
        );

    public static void BigWave(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            [.. Ripples(FieryRipple, 4, hit), Flash(Glyphs.GoldStar, 1.1f, ChestHeight + 0.4f, seconds: 0.2f)]
        );

    public static void Echo(SceneObject root, Footprint hit) => root.Emit(hit.Seconds, Ripples(GoldRipple, 2, hit));

    public static void Lance(SceneObject root, Footprint hit) => Lance(root, hit, GoldNeedle);

    /// <summary>
    /// Only the hue is chosen here. The extra length has to come from the hit's Range.
    /// </summary>
    public static void LongLance(SceneObject root, Footprint hit) => Lance(root, hit, CyanNeedle);

    /// <summary>The first comes to rest at the far end of the hit box, and each later one is smaller and stops short of it.</summary>
    private static IEnumerable<ParticleLayer> Ripples(Mesh ripple, int count, Footprint hit)
    {
        // Under drag a particle travels its speed divided by its drag before it stops, so
        // multiplying the distance by Drag gives the speed needed. A range of 2 needs a speed of
        // 26. In the life of 0.32 seconds it covers about 98 percent of the way.
        const float Drag = 13;
        for (int i = 0; i < count; i++)
        {
            // Four ripples get shares of 1, 0.8, 0.6 and 0.4. A sixth would get 0 and have neither
            // size nor speed, so count has to stay at 5 or less.
            float share = 1 - 0.2f * i;
            yield return new ParticleLayer(ripple)
            {
                Delay = 0.03f * i,
                Life = 0.32f,
                Offset = Vector3.Up * ChestHeight,
                Direction = Vector3.Forward,
                Speed = hit.Range * share * Drag,
                Drag = Drag,
                Size = hit.Width / 2 * share,
                Growth = Outwards,
                Opacity = LateFade,
            };
        }
    }

    // Brief and thin, because every gun hit makes one.
    private static void Lance(SceneObject root, Footprint hit, Mesh needle)
    {
        SceneObject lance = root.Lifted(ChestHeight);
        // Set directly because width and range differ, and Lifted takes a single scale. The needle
        // fills a box of 1 by 1, so these two numbers are its final size.
        lance.Transform.LocalScale = new Vector3(hit.Width, 1, hit.Range);
        lance.Add(
            new MeshRenderer(needle, Material.Glow)
            {
                Motion = new()
                {
                    Seconds = 0.24f,
                    Size = Outwards,
                    Opacity = LateFade,
                },
            }
        );
        // Emitted from the root and not from the lance, whose uneven scale is meant for the needle
        // alone.
        root.Emit(
            hit.Seconds,
            new ParticleLayer(ParticleMeshes.Chunk, Material.Lit)
            {
                Count = 3,
                Life = 0.28f,
                Offset = Vector3.Up * ChestHeight,
                Direction = Vector3.Forward,
                Spread = (15, 30),
                Speed = (5, 9),
                Facing = Facing.Tumbling,
                Size = 0.16f,
                Growth = Pop,
                Colors = [Hardware.Blade],
            }
        );
    }

    /// <summary>In a box of 1 by 1 that starts at the origin.</summary>
    private static Mesh Needle(Hue hue) =>
        (
            Shining(hue, 0.03f, (0, 0, 0), (0, 0.8f, 0.13f))
            + Shining(hue, 0.035f, (0, 0.74f, 0), (0, 0.8f, 0.42f), (0, 1, 0))
        ).ToMesh();
}
