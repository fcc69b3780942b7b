namespace Corvane.Content;

/// <summary>Something low and harmless, and how many of it lie on a tile.</summary>
internal readonly record struct Ornament(int Count, Shape Shape)
{
    /// <summary>At most one to each square of a grid, so that they neither pile up nor leave bare stretches.</summary>
    public static IEnumerable<Piece> Strew(Ornament[] kinds, int seed)
    {
        var dice = new RandomStream(seed);
        Shape[] shapes = [.. kinds.SelectMany(kind => Enumerable.Repeat(kind.Shape, kind.Count))];
        int across = (int)MathF.Ceiling(MathF.Sqrt(shapes.Length));
        foreach ((Shape shape, Vector3 spot) in shapes.Zip(Spots(across, dice).OrderBy(_ => dice.Value())))
            yield return new Piece(shape.Turned(yaw: dice.Range(0f, 360)).Scaled(dice.Range(0.8f, 1.25f)), spot);
    }

    /// <summary>One point somewhere in each square of a grid over the tile.</summary>
    public static IEnumerable<Vector3> Spots(int across, RandomStream dice) =>
        from row in Enumerable.Range(0, across)
        from column in Enumerable.Range(0, across)
        let inGrid = new Vector3(column + dice.Range(0.1f, 0.9f), 0, row + dice.Range(0.1f, 0.9f))
        select (inGrid / across - new Vector3(0.5f, 0, 0.5f)) * Landscape.TileSize;
}
