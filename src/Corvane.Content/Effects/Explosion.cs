/*
 * Describes a blast as a set of particle layers, scaled for the most part by one radius. Create
 * wraps the set from Layers in an emitter, while other effects in the assembly can take single
 * layers and adjust them. The layers overlap in time: the flash is gone after 0.09 seconds, fire
 * and ring within 0.45, smoke and debris by about 1, and the scorch mark last at 1.6.
 */
namespace Corvane.Content;

/// <summary>A friendly blast: flash, fireball, smoke, debris and a scorch mark. Its ring stops at the radius that it hurts.</summary>
public static class Explosion
{
    private static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    internal static readonly Color Ember = Color.Hex(0xE8621A);
    internal static readonly Color Soot = Color.Hex(0x4A3B47);
    private static readonly Color Ash = Color.Hex(0xCFC3C4);

    public static ParticleEmitter Create(float radius) => new(Layers(radius));

    internal static ParticleLayer[] Layers(float radius) =>
        [
            Scorch(radius),
            Ring(radius),
            Smoke(radius),
            Debris(radius),
            Fire(radius),
            Heart(radius),
            Sparks(radius),
            Flash(radius),
        ];

    internal static ParticleLayer Scorch(float radius) =>
        new(ParticleMeshes.Stain, Material.Decal)
        {
            Life = 1.6f,
            Facing = Facing.AnyYaw,
            Size = radius * 0.65f,
            Colors = [Soot],
            Opacity = [0.3f, 0.3f, 0.2f, 0],
        };

    /// <summary>
    /// The mesh has radius 1 and Growth ends on 1, so the outer edge stops exactly at the radius:
    /// for 3 it starts at 0.9 and ends at 3. Changing Size or the last keys would make the ring
    /// show a wrong reach.
    /// </summary>
    internal static ParticleLayer Ring(float radius) =>
        new(ParticleMeshes.Shockwave, Material.Decal)
        {
            Life = 0.4f,
            Size = radius,
            Growth = [0.3f, 0.85f, 0.97f, 1, 1],
            Colors = [WhiteHot, Palette.FireOrange, Palette.FireOrange, Ember, Ember],
            Opacity = [1, 1, 0.8f, 0],
        };

    /// <summary>
    /// The delay lets the flash finish first. Speed over drag gives a drift of about a quarter of
    /// the radius, so the widest puff reaches 0.45 + 0.25 + 0.27 = 0.97 of it and stays inside the
    /// ring. Negative gravity makes it rise.
    /// </summary>
    internal static ParticleLayer Smoke(float radius) =>
        new(ParticleMeshes.Puff, Material.Translucent)
        {
            Count = 7,
            Delay = (0.1f, 0.2f),
            Life = (0.5f, 0.8f),
            Offset = Vector3.Up * (radius * 0.2f),
            Radius = (radius * 0.15f, radius * 0.45f),
            Spread = (20, 70),
            Speed = radius,
            Drag = 4,
            Gravity = -4,
            Facing = Facing.Tumbling,
            Spin = (-50, 50),
            Size = (radius * 0.17f, radius * 0.27f),
            Growth = [0.6f, 1, 0.9f, 0.6f, 0],
            Colors = [Soot.Lighter(0.25f), Ash, Ash],
            Opacity = [0.9f, 0.75f, 0.5f],
        };

    /// <summary>
    /// Chunks keep their size in any blast, and the radius is only added to their speed: a radius
    /// of 2 gives 8 to 11. The last growth key shrinks them away, so they need not land first.
    /// </summary>
    internal static ParticleLayer Debris(float radius) =>
        new(ParticleMeshes.Chunk, Material.Lit)
        {
            Count = 7,
            Life = (0.6f, 0.9f),
            Spread = (20, 50),
            Speed = (6 + radius, 9 + radius),
            Drag = 1,
            Gravity = 22,
            Facing = Facing.Tumbling,
            Spin = (200, 500),
            Size = (0.1f, 0.2f),
            Growth = [1, 1, 1, 1, 0],
            Colors = [Ember, Soot, Soot],
        };

    /// <summary>
    /// Speed and drag belong together: 5.5 / 11 is a flight of half the radius, which with the
    /// start at 0.1 and a size of 0.38 comes to 0.98, just within the ring. The facing must keep
    /// the mesh upright, since its underside is tinted.
    /// </summary>
    internal static ParticleLayer Fire(float radius) =>
        new(ParticleMeshes.Fireball)
        {
            Count = 8,
            Life = (0.3f, 0.45f),
            Offset = Vector3.Up * (radius * 0.15f),
            Radius = radius * 0.1f,
            Spread = (50, 90),
            Speed = (radius * 4, radius * 5.5f),
            Drag = 11,
            Gravity = -6,
            Facing = Facing.AnyYaw,
            Size = (radius * 0.26f, radius * 0.38f),
            Growth = [0.5f, 1, 1, 0.7f, 0],
            Colors = [Palette.FireYellow, Palette.FireOrange, Ember],
        };

    /// <summary>
    /// Size and speed follow the reduced radius, but the offset is set again from the full one: for
    /// 2, sizes are about 0.29 to 0.42 at a height of 0.6. Changes to Fire's count, drag or growth
    /// carry over to this layer.
    /// </summary>
    internal static ParticleLayer Heart(float radius) =>
        Fire(radius * 0.55f) with
        {
            Mesh = ParticleMeshes.Puff,
            Life = (0.24f, 0.34f),
            Offset = Vector3.Up * (radius * 0.3f),
            Colors = [WhiteHot, Palette.FireYellow, Palette.FireYellow],
        };

    /// <summary>
    /// Unlike the fire, these can fly past the ring: 9 / 6 is 1.5 times the radius, less what their
    /// short life cuts off.
    /// </summary>
    internal static ParticleLayer Sparks(float radius) =>
        new(ParticleMeshes.Spark)
        {
            Count = 10,
            Life = (0.2f, 0.4f),
            Offset = Vector3.Up * 0.4f,
            Spread = (45, 85),
            Speed = (radius * 7, radius * 9),
            Drag = 6,
            Facing = Facing.Flight,
            Size = (0.3f, 0.5f),
            Growth = [1, 1, 0],
            Colors = [WhiteHot, Palette.FireYellow, Palette.FireOrange],
        };

    internal static ParticleLayer Flash(float radius) =>
        new(ParticleMeshes.Burst)
        {
            Life = 0.09f,
            Offset = Vector3.Up * (radius * 0.4f),
            Facing = Facing.Camera,
            Size = radius * 0.65f,
            Growth = [0.6f, 1, 0.7f],
            Colors = [Color.White, WhiteHot],
            Opacity = [1, 1, 0.4f],
        };
}
