/*
 * Draws fire that lies on the ground and fire that flies as a wave. Ground fires lay a Patch, from
 * a mesh of radius 1, and scatter Flames over it, both measured by the hit's radius and lasting
 * its seconds. The breath instead scales a mesh of fireballs to the hit's width and leaves short
 * flames behind it as it moves. BigBreath runs Breath first and adds a dragon's head, so a change
 * to Breath alters both.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.EffectLayers;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>Burning ground and dragon's breath.</summary>
internal static class Fires
{
    /// <summary>
    /// Has to stay above Embers and Hearth: static fields are set in the order they are written,
    /// and both of those read it.
    /// </summary>
    private static readonly Color Cinder = Color.Hex(0x6B3A24);

    /// <summary>
    /// The blot reaches 0.62 of the radius, about as far as the flames of Path, so that they seem
    /// to rise from it. Its seed is fixed, so the shape is the same for each path.
    /// </summary>
    private static readonly Mesh Embers = (
        Flats.Disc(1, Cinder.WithAlpha(0.16f), sides: 12)
        + Flats.Blot(0.62f, Palette.FireOrange.WithAlpha(0.55f), seed: 5, sides: 9)
    ).ToMesh();

    /// <summary>
    /// The bright ring ends at exactly 1, so it marks the edge of the hit once the patch is scaled
    /// to the radius.
    /// </summary>
    private static readonly Mesh Hearth = (
        Flats.Disc(1, Cinder.WithAlpha(0.22f)) + Flats.Ring(0.92f, 1, Explosion.Ember, sides: 16)
    ).ToMesh();

    /// <summary>Three fireballs abreast, 2 wide, with their tongues streaming back.</summary>
    private static readonly Mesh Fireballs = (
        Comet(0.7f).At(0.68f, 0, -0.25f) + Comet(0.7f).At(-0.68f, 0, -0.25f) + Comet(1)
    ).ToMesh();

    /// <summary>
    /// Looks along +Z, the way the wave flies, with the horns swept back. The two long boxes in
    /// front are pitched by -12 and 22 degrees, which opens the mouth by 34. Eyes and horns are
    /// modelled on one side and doubled by Paired.
    /// </summary>
    private static readonly Mesh DragonHead = Shape
        .Join(
            BevelledBox(0.9f, 0.6f, 0.9f, 0.18f, Hardware.Gold),
            Box(0.6f, 0.28f, 0.8f, Hardware.Gold).Tapered(0.8f, 0.9f).Turned(pitch: -12).At(0, 0.14f, 0.75f),
            Box(0.5f, 0.14f, 0.75f, Explosion.Ember).Turned(pitch: 22).At(0, -0.3f, 0.65f),
            Box(0.2f, 0.12f, 0.26f, Palette.Ink).Turned(yaw: -25).At(0.27f, 0.29f, 0.25f).Paired(),
            Rod(new(0.28f, 0.25f, -0.2f), new(0.6f, 0.6f, -1.1f), 0.17f, 0, Color.White).Paired(),
            Cone(4, 0.18f, 0.45f, Explosion.Ember).Turned(pitch: -35).At(0, 0.25f, -0.1f)
        )
        .Glowing(0.35f)
        .ToMesh();

    /// <summary>A ring of low flames, where a path is a few tall ones.</summary>
    public static void Zone(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Patch(Hearth, hit.Radius, hit.Seconds),
            Flames((hit.Radius * 0.55f, hit.Radius * 0.9f), rate: 13, size: 0.42f)
        );

    public static void Path(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Patch(Embers, hit.Radius, hit.Seconds),
            Flames((0, hit.Radius * 0.65f), rate: 8, size: 0.65f)
        );

    /// <summary>
    /// The orange flames keep away from the middle to leave room for the taller blue ones. At a
    /// radius of 2 the orange stand from 0.6 to 1.5 and the blue within 0.3.
    /// </summary>
    public static void BigPath(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Patch(Embers, hit.Radius, hit.Seconds),
            Flames((hit.Radius * 0.3f, hit.Radius * 0.75f), rate: 9, size: 0.65f),
            Flames((0, hit.Radius * 0.15f), rate: 3.5f, size: 0.9f) with
            {
                Mesh = Glyphs.BlueFlame,
            }
        );

    public static void Breath(SceneObject root, Footprint hit)
    {
        // The mesh is 2 wide, so half the hit's width as scale makes it exactly as wide as the
        // hit: a width of 3 gives a scale of 1.5.
        root.Lifted(ChestHeight, hit.Width / 2)
            .Add(
                new MeshRenderer(Fireballs, Material.Glow)
                {
                    Order = 1,
                    Motion = Lasting(hit.Seconds) with { Pulse = 0.07f, CyclesPerSecond = 11 },
                }
            );
        // The start radius is 0, so the Box alone spreads the flames, over 0.8 of the width.
        root.Emit(
            hit.Seconds,
            Flames(0, rate: 18, size: 0.36f) with
            {
                Life = (0.2f, 0.28f),
                Offset = new(0, 0.4f, -1),
                Box = new(hit.Width * 0.8f, 0, 0),
                IsLeftBehind = true,
            }
        );
    }

    public static void BigBreath(SceneObject root, Footprint hit)
    {
        Breath(root, hit);
        // The head's scale is fixed and does not follow the hit's width as the fireballs do.
        root.Lifted(ChestHeight + 0.4f, scale: 0.8f, ahead: -1)
            .Add(new MeshRenderer(DragonHead) { ShadowRadius = 0.6f, Motion = Lasting(hit.Seconds) });
    }

    /// <summary>
    /// The tongue is turned to stream backwards. It is scaled after it is moved, so the shift of
    /// 0.6 shrinks with the size.
    /// </summary>
    private static Shape Comet(float size) =>
        Glyphs.Tongue(Hue.Fire).Turned(yaw: 180).At(0, 0, 0.6f).Scaled(size * 0.68f);
}
