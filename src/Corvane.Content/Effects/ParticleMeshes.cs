namespace Corvane.Content;

/// <summary>White meshes of radius 1, for layers to colour. Sharing them keeps all effects within a few draw calls.</summary>
public static class ParticleMeshes
{
    private static readonly Color White = Color.White;
    private static readonly Color Faded = White.WithAlpha(0);

    /// <summary>Smoke and dust.</summary>
    public static readonly Mesh Puff = Solids.Sphere(1, White, sides: 7).Jittered(0.1f, seed: 1).ToMesh();

    /// <summary>A puff with a warm underside, which gives it body though it is unlit. Keep it upright.</summary>
    public static readonly Mesh Fireball = Solids
        .Sphere(1, White, sides: 8, bands: 5)
        .Graded(Color.Hex(0xD8602C), White)
        .ToMesh();

    public static readonly Mesh Chunk = Solids.Sphere(1, White, sides: 4, bands: 2).Jittered(0.25f, seed: 2).ToMesh();

    /// <summary>A needle along +Z, for <see cref="Facing.Flight"/>.</summary>
    public static readonly Mesh Spark = Solids
        .Lathe(3, White, (0, -1), (0.2f, 0.5f), (0, 1))
        .Turned(pitch: 90)
        .ToMesh();

    /// <summary>A tongue that stands on the origin.</summary>
    public static readonly Mesh Flame = Solids.Lathe(5, White, (0, 0), (0.55f, 0.45f), (0.35f, 1.1f), (0, 2)).ToMesh();

    public static readonly Mesh Glow = Flats.GradedRing(0, 1, White, Faded, sides: 12).ToMesh();
    public static readonly Mesh Disc = Flats.Disc(1, White, sides: 24).ToMesh();
    public static readonly Mesh Star = Flats.Star(4, 0.3f, 1, White).ToMesh();
    public static readonly Mesh Burst = Flats.Star(9, 0.55f, 1, White).ToMesh();
    public static readonly Mesh Ring = Flats.Ring(0.92f, 1, White).ToMesh();

    /// <summary>A ring with a sharp front and a soft wake.</summary>
    public static readonly Mesh Shockwave = (
        Flats.GradedRing(0.6f, 0.94f, Faded, White.WithAlpha(0.5f)) + Flats.Ring(0.94f, 1, White)
    ).ToMesh();

    public static readonly Mesh Stain = Shape
        .Join(
            Flats.Blot(0.8f, White, seed: 3),
            Flats.Disc(0.13f, White, sides: 6).At(0.85f, 0, 0.3f),
            Flats.Disc(0.09f, White, sides: 5).At(-0.5f, 0, 0.78f),
            Flats.Disc(0.11f, White, sides: 5).At(-0.3f, 0, -0.88f)
        )
        .ToMesh();
}
