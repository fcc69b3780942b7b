/*
 * Makes ready-tuned particle layers, which BossEffects and EnemyEffects combine into bursts. A
 * caller gives a few sizes, and each method derives speed, lifetime or spread from them, so one
 * recipe serves small and large bodies. What does not fit is replaced through `with`, which leaves
 * the other derived values as they were.
 */
namespace Corvane.Content;

/// <summary>The layers that hits, deaths and heavy landings are put together from.</summary>
internal static class Bursts
{
    private static readonly Color DustColor = Color.Hex(0xFFF6E8);

    public static ParticleLayer Flash(Mesh mesh, float size, Vector3 at, Color color) =>
        new(mesh)
        {
            Life = 0.12f,
            Offset = at,
            Facing = Facing.Camera,
            Size = size,
            Growth = [0.6f, 1, 0.4f],
            Colors = [Color.White, color],
        };

    /// <summary>
    /// Speed and size grow with the reach, while lifetime and drag stay fixed: a reach of 2 gives
    /// speeds of 14 to 20 and sizes of 0.4 to 0.6.
    /// </summary>
    public static ParticleLayer Sparks(int count, float reach, Vector3 at, Color color) =>
        new(ParticleMeshes.Spark)
        {
            Count = count,
            Life = (0.16f, 0.28f),
            Offset = at,
            Spread = (35, 90),
            Speed = (reach * 7, reach * 10),
            Drag = 8,
            Facing = Facing.Flight,
            Size = (0.2f * reach, 0.3f * reach),
            Growth = [1, 1, 0],
            Colors = [Color.White, color, color],
        };

    /// <summary>Solid pieces that are thrown up and lie on the ground for a moment.</summary>
    public static ParticleLayer Chunks(int count, float size, float speed, Color color) =>
        new(ParticleMeshes.Chunk, Material.Lit)
        {
            Count = count,
            Life = (speed * 0.09f, speed * 0.13f),
            Offset = Vector3.Up * 0.6f,
            Spread = (20, 60),
            Speed = (speed * 0.7f, speed),
            Drag = 1.5f,
            Gravity = 22,
            Facing = Facing.Tumbling,
            Spin = (200, 500),
            Size = (size * 0.6f, size),
            Growth = [1, 1, 1, 0.8f, 0],
            Colors = [color],
        };

    /// <summary>A wreath of dust that rolls outwards along the ground.</summary>
    public static ParticleLayer Dust(int count, float reach, float size) =>
        new(ParticleMeshes.Puff, Material.Translucent)
        {
            Count = count,
            Life = (0.4f, 0.6f),
            Offset = Vector3.Up * (size / 2),
            Radius = reach * 0.35f,
            Spread = (80, 90),
            Speed = (reach * 3, reach * 4),
            Drag = 6,
            Gravity = -2,
            Facing = Facing.Tumbling,
            Size = (size * 0.7f, size),
            Growth = [0.5f, 1, 0.8f, 0],
            Colors = [DustColor],
            Opacity = [0.9f, 0.6f],
        };

    /// <summary>
    /// Growth slows down towards the end, in steps of 0.5, 0.18 and 0.07, so a ring of radius 5
    /// starts at 1.25 and eases into its full width while it fades.
    /// </summary>
    public static ParticleLayer Wave(float radius, Color color) =>
        new(ParticleMeshes.Shockwave, Material.Decal)
        {
            Life = 0.45f,
            Size = radius,
            Growth = [0.25f, 0.75f, 0.93f, 1],
            Colors = [Color.White, color, color],
            Opacity = [1, 1, 0],
        };

    /// <summary>
    /// The long run of ones squeezes the spreading into the first of fifteen steps, about 0.27
    /// seconds of a 4 second stain; after that it only fades. A shorter list would make it creep
    /// outwards for longer.
    /// </summary>
    public static ParticleLayer Stain(float radius, float seconds, Color color) =>
        new(ParticleMeshes.Stain, Material.Decal)
        {
            Life = seconds,
            Facing = Facing.AnyYaw,
            Size = (radius * 0.8f, radius),
            Growth = [0.5f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1],
            Colors = [color],
            Opacity = [0.4f, 0.34f, 0.26f, 0],
        };
}
