namespace Corvane.Content;

/// <summary>
/// An imagined height over the tile, mostly between -1 and 1, whose contours outline patches of ground. It is a sum of
/// waves that fit the tile a whole number of times, so every patch runs on into the next tile.
/// </summary>
internal sealed class Relief
{
    private const int WaveCount = 18;
    private const int CellsAcross = 36;
    private const float CellSize = Landscape.TileSize / CellsAcross;

    private readonly (Vector2 Pitch, float Phase, float Height)[] _waves = new (Vector2, float, float)[WaveCount];

    public Relief(int seed)
    {
        var dice = new RandomStream(seed);
        for (int i = 0; i < WaveCount; i++)
        {
            float crests = 2 + i * 0.45f;
            Vector2 pitch = Vector2.Round(Vector3.Forward.TurnedBy(i * 137.5f).XZ * crests);
            _waves[i] = (pitch * MathF.Tau / Landscape.TileSize, dice.Range(0, MathF.Tau), 0.8f / crests);
        }
    }

    public float At(Vector3 point)
    {
        float sum = 0;
        foreach ((Vector2 pitch, float phase, float height) in _waves)
            sum += height * MathF.Sin(Vector2.Dot(pitch, point.XZ) + phase);
        return sum;
    }

    /// <summary>Colours the ground wherever its height is within a band.</summary>
    public IEnumerable<Piece> Patches(params (float From, float To, Color Color)[] bands)
    {
        Vector3[] cell = [new(CellSize, 0, CellSize), new(CellSize, 0, 0), Vector3.Zero, new(0, 0, CellSize)];
        for (int i = 0; i < CellsAcross * CellsAcross; i++)
        {
            Vector3 place =
                new Vector3(i % CellsAcross - CellsAcross / 2, 0, i / CellsAcross - CellsAcross / 2) * CellSize;
            Vector3[] raised = [.. cell.Select(corner => corner with { Y = At(place + corner) })];
            foreach ((float from, float to, Color color) in bands)
            {
                List<Vector3> outline = Clip(Clip([.. raised], point => point.Y - from), point => to - point.Y);
                if (outline.Count > 2)
                    yield return new(
                        Shape.Face(color, outline.Select(point => point with { Y = Elevation.Patch })),
                        place
                    );
            }
        }
    }

    /// <summary>Strews a shape where the height is within a band: reeds on a shore, cracks in a hollow.</summary>
    public IEnumerable<Piece> Strew(Shape shape, float from, float to, float spacing, int seed)
    {
        var dice = new RandomStream(seed);
        foreach (Vector3 spot in Ornament.Spots((int)(Landscape.TileSize / spacing), dice))
        {
            float height = At(spot);
            if (height >= from && height <= to)
                yield return new Piece(shape.Turned(yaw: dice.Range(0f, 360)).Scaled(dice.Range(0.8f, 1.2f)), spot);
        }
    }

    /// <summary>The part of a convex outline where the margin is not negative.</summary>
    private static List<Vector3> Clip(List<Vector3> outline, Func<Vector3, float> margin)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < outline.Count; i++)
        {
            (Vector3 here, Vector3 next) = (outline[i], outline[(i + 1) % outline.Count]);
            (float atHere, float atNext) = (margin(here), margin(next));
            if (atHere >= 0)
                kept.Add(here);
            if (atHere >= 0 != atNext >= 0)
                kept.Add(Vector3.Lerp(here, next, atHere / (atHere - atNext)));
        }
        return kept;
    }
}
