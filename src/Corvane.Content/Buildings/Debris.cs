/*
 * Registers three debris effects that differ only in mesh, colour and address. Each pairs a layer
 * of tumbling pieces with the same layer of dust. The constants are what a Crate is given as its
 * break effect, so they join the two sides.
 */
namespace Corvane.Content;

/// <summary>What flies when a crate breaks or a bush bursts.</summary>
internal static class Debris
{
    public const string Splinters = "SplinterDebris";
    public const string Scrap = "ScrapDebris";
    public const string Leaves = "LeafDebris";

    /// <summary>
    /// White, because two effects share it and each brings its own colour. The particle's size
    /// scales it: at 0.2 to 0.34 a plank is 0.4 to 0.68 long.
    /// </summary>
    private static readonly Mesh Plank = Solids.Box(0.7f, 0.25f, 2, Color.White).ToMesh();

    private static readonly ParticleLayer Dust = new(ParticleMeshes.Puff, Material.Translucent)
    {
        Count = 6,
        Life = (0.3f, 0.45f),
        Offset = Vector3.Up * 0.5f,
        Spread = (50, 90),
        Speed = (4, 7),
        Drag = 6,
        Size = (0.35f, 0.5f),
        Growth = [0.8f, 1, 0],
        Colors = [Palette.Card],
    };

    public static void AddTo(AssetCatalog catalog)
    {
        Add(catalog, Splinters, Plank, Color.Hex(0xC97C3C));
        Add(catalog, Scrap, Plank, Color.Hex(0x8C96AE));
        Add(catalog, Leaves, ParticleMeshes.Chunk, Color.Hex(0x2E8048));
    }

    private static void Add(AssetCatalog catalog, string address, Mesh mesh, Color color)
    {
        var pieces = new ParticleLayer(mesh, Material.Lit)
        {
            Count = 11,
            Life = (0.6f, 0.85f),
            Offset = Vector3.Up * 0.6f,
            Radius = (0.1f, 0.5f),
            Spread = (15, 55),
            Speed = (5, 8),
            Drag = 1.5f,
            Gravity = 18,
            Facing = Facing.Tumbling,
            Spin = (200, 500),
            Size = (0.2f, 0.34f),
            Growth = [1, 1, 1, 0],
            Colors = [color],
        };
        // The layers are made once and captured, so the emitters of one address share them; only
        // the emitter is new for each object.
        catalog.AddTemplate(address, root => root.Add(new ParticleEmitter(pieces, Dust)));
    }
}
