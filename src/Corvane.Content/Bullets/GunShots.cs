/*
 * Dresses the root of each gun's shot with a mesh, a wake and, for all but the boomerang, a flash
 * at the muzzle. Rifle, shotgun and submachine gun differ only in what they hand to Round, and the
 * two spinning blades go through Whirl, which fits them to the hit box. The meshes are built once
 * and shared, so anything that depends on the footprint is set on the objects around them.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>What the six guns fire.</summary>
internal static class GunShots
{
    /// <summary>From where a shot starts up to the barrel of the gun in a soldier's hands.</summary>
    private const float Lift = 0.36f;

    private static readonly Vector3 Muzzle = new(0.12f, Lift, 0.55f);
    /// <summary>
    /// Quarrel reads this while the class initialises, so it must stay above it.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0x9A5526);

    private static readonly Mesh RifleTracer = Glyphs.Tracer(Hue.Gold, length: 2.6f).Scaled(0.32f).ToMesh();
    private static readonly Mesh PelletTracer = Glyphs.Tracer(Hue.Fire, length: 1).Scaled(0.34f).ToMesh();
    private static readonly Mesh SubmachineTracer = Glyphs.Tracer(Hue.Cyan, length: 3).Scaled(0.25f).ToMesh();

    /// <summary>
    /// Outlines are pairs of X and Z, with the tip ahead at positive Z. The glowing blade has a
    /// smaller outline than the steel but is thicker, so it shows on top of it.
    /// </summary>
    private static readonly Mesh Quarrel = Shape
        .Join(
            Rod(new(0, 0, -0.9f), new(0, 0, 0.3f), 0.07f, 0.07f, Wood),
            Slab(0.1f, Hardware.Steel, (0, 0.75f), (0.26f, 0.15f), (-0.26f, 0.15f)),
            Slab(0.14f, Hardware.Blade, (0, 0.62f), (0.16f, 0.21f), (-0.16f, 0.21f)).Glowing(0.7f),
            Slab(0.05f, Palette.FireOrange, (0, -0.4f), (0.24f, -0.7f), (0.24f, -1.05f), (0, -0.85f))
                .Glowing(0.5f)
                .Paired()
        )
        .ToMesh();

    /// <summary>
    /// Drawn to a radius of about 1, because Whirl scales it by half the hit box's width. The two
    /// flat discs lie slightly above the prisms they cover, as surfaces in the same plane would
    /// flicker.
    /// </summary>
    private static readonly Mesh Saw = Shape
        .Join(
            Slab(0.06f, Hardware.Steel, (-0.3f, 0.6f), (0.3f, 1), (0.3f, 0.6f)).Without(-Vector3.Up).Around(8),
            Prism(8, 0.74f, 0.1f, Hardware.Steel),
            Flats.Disc(0.64f, Hardware.Blade, sides: 8).At(0, 0.07f, 0).Glowing(0.6f),
            Prism(6, 0.3f, 0.24f, Palette.Money).Glowing(0.4f),
            Flats.Disc(0.11f, Hardware.Steel, sides: 4).At(0, 0.14f, 0)
        )
        .ToMesh();

    /// <summary>
    /// Only one half is drawn, up to X 0, where Paired makes the other half meet it. The inner
    /// slabs are thicker, so they show above the outer one.
    /// </summary>
    private static readonly Mesh Wing = Shape
        .Join(
            Slab(0.16f, Explosion.Ember, (0, 0.66f), (1, -0.25f), (0.95f, -0.5f), (0.68f, -0.52f), (0, 0.05f)),
            Slab(0.22f, Palette.FireOrange, (0, 0.56f), (0.9f, -0.28f), (0.72f, -0.42f), (0, 0.17f)),
            Slab(0.26f, Color.White, (0.52f, 0.16f), (0.7f, 0), (0.42f, -0.28f), (0.25f, -0.13f))
        )
        .Paired()
        .Glowing(0.5f)
        .ToMesh();

    public static void Rifle(SceneObject root, Footprint hit) =>
        Round(root, hit, RifleTracer, Hue.Gold, Glyphs.GoldStar, flashSize: 0.42f);

    public static void Pellet(SceneObject root, Footprint hit) =>
        Round(root, hit, PelletTracer, Hue.Fire, Glyphs.GoldStar, flashSize: 0.55f);

    public static void Submachine(SceneObject root, Footprint hit) =>
        Round(root, hit, SubmachineTracer, Hue.Cyan, Glyphs.CyanStar, flashSize: 0.34f);

    public static void Crossbow(SceneObject root, Footprint hit)
    {
        SceneObject bolt = root.Lifted(Lift);
        bolt.Add(new MeshRenderer(Quarrel) { Motion = Lasting(hit.Seconds) });
        root.Lifted(Lift - 0.1f).Streak(Hue.Wind, width: 0.26f, seconds: 0.16f);
        MuzzleFlash(root, Glyphs.Twinkle, 0.4f);
    }

    public static void Cutter(SceneObject root, Footprint hit)
    {
        root.Whirl(Saw, hit, Lift, Lasting(hit.Seconds), Hue.Gold);
        MuzzleFlash(root, Glyphs.Twinkle, 0.5f);
    }

    // It has no fixed life: it flies until it is caught.
    public static void Boomerang(SceneObject root, Footprint hit) =>
        root.Whirl(Wing, hit, Lift, new Motion { Seconds = 0.08f, Size = [0.4f, 1] }, Hue.Wind);

    /// <summary>
    /// Tracer and streak share one lifted child, so the root, which carries the hit box, stays
    /// unscaled.
    /// </summary>
    private static void Round(SceneObject root, Footprint hit, Mesh tracer, Hue hue, Mesh flash, float flashSize)
    {
        SceneObject round = root.Lifted(Lift);
        round.Add(new MeshRenderer(tracer, Material.Glow) { Motion = Lasting(hit.Seconds) });
        round.Streak(hue, width: 0.2f, seconds: 0.1f);
        MuzzleFlash(root, flash, flashSize);
    }

    /// <summary>
    /// The flash is left behind where the shot began; otherwise it would fly along with the bullet.
    /// </summary>
    private static void MuzzleFlash(SceneObject root, Mesh flash, float size) =>
        root.Add(
            new ParticleEmitter(
                EffectLayers.Flash(flash, size, Lift, seconds: 0.09f) with
                {
                    Offset = Muzzle,
                    IsLeftBehind = true,
                }
            )
        );
}
