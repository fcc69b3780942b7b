namespace Corvane.Content;

/// <summary>The meshes of one map's floor.</summary>
/// <param name="soil">The colour of the bare tile.</param>
/// <param name="features">What every tile has, and so may run on from one tile into the next.</param>
/// <param name="ornaments">What is strewn anew for each set. A set lies on its tile at any right angle.</param>
internal sealed class Landscape(Color soil, IEnumerable<Piece> features, params Ornament[] ornaments)
{
    public const float TileSize = 48;
    public const float HalfTile = TileSize / 2;
    public const int OrnamentSets = 3;

    // The rules measure a tile by this mesh, so its corners are given exactly.
    private readonly Mesh _ground = Shape
        .Face(
            soil,
            new(HalfTile, 0, HalfTile),
            new(HalfTile, 0, -HalfTile),
            new(-HalfTile, 0, -HalfTile),
            new(-HalfTile, 0, HalfTile)
        )
        .ToMesh();

    private readonly Patchwork _features = new(features);

    private readonly Patchwork[] _ornamentSets =
    [
        .. Enumerable.Range(0, OrnamentSets).Select(set => new Patchwork(Ornament.Strew(ornaments, seed: set))),
    ];

    public void AddGroundTo(SceneObject tile)
    {
        // Painted after what lies on it, so that no pixel of the floor is filled twice.
        tile.AddChild("Ground").Add(new MeshRenderer(_ground) { Order = 1 });
        _features.AddTo(tile);
    }

    public void AddOrnamentsTo(SceneObject root, int set) => _ornamentSets[set].AddTo(root);
}

/// <summary>Heights at which flat things lie on each other without flicker, all below the decals.</summary>
internal static class Elevation
{
    public const float Patch = 0.005f;
    public const float Grain = 0.009f;
    public const float Track = 0.014f;
    public const float Paving = 0.02f;
    public const float Marking = 0.028f;
    public const float Litter = 0.036f;
}
