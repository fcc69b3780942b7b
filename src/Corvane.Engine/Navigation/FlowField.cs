namespace Corvane.Engine;

/// <summary>The walking distance to one destination from each unit cell round it, shared by all who are going there.</summary>
internal sealed class FlowField
{
    private const int Side = 80;
    private const int Centre = Side / 2 * Side + Side / 2;

    // Close enough to 1 and the root of 2.
    private const int Straight = 5;
    private const int Diagonal = 7;

    // Stored as distances, so that no flood ever improves on a wall and no walker ever prefers a cell it cannot reach.
    private const int Wall = -1;
    private const int Unreached = int.MaxValue;

    private static readonly (int X, int Z)[] Neighbours =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    private readonly int[] _distance = new int[Side * Side];
    private readonly Queue<int> _frontier = new();
    private ObstacleMap? _obstacles;
    private int _version;
    private Vector2 _goal;

    private Vector2 Corner => _goal - new Vector2(Side / 2);

    public bool LeadsTo(Vector2 destination) => _obstacles?.Version == _version && CellOf(destination) == _goal;

    public void Flood(Vector2 destination)
    {
        _obstacles = ObstacleMap.Instance;
        (_version, _goal) = (_obstacles.Version, CellOf(destination));
        MarkWalls();

        // Even out of a wall: a destination beside a rock may lie in one of the rock's cells.
        Reach(Centre, 0);
        while (_frontier.TryDequeue(out int cell))
        {
            int distance = _distance[cell];
            foreach ((int x, int z) in Neighbours)
            {
                int next = cell + z * Side + x;
                int further = distance + (x * z == 0 ? Straight : Diagonal);
                if (further < _distance[next] && IsOpen(cell, x, z))
                    Reach(next, further);
            }
        }
    }

    /// <returns>Null beyond the field, in the destination's own cell, and where no way leads there.</returns>
    public Vector2? DirectionAt(Vector2 place)
    {
        if (IndexAt(place) is not { } cell)
            return null;

        int best = _distance[cell] == Wall ? Unreached : _distance[cell];
        Vector2 way = default;
        foreach ((int x, int z) in Neighbours)
        {
            int distance = _distance[cell + z * Side + x];
            if (distance != Wall && distance < best && IsOpen(cell, x, z))
                (best, way) = (distance, new Vector2(x, z));
        }
        return way == default ? null : Vector2.Normalize(way);
    }

    public bool IsClear(Vector2 place, Vector2 direction, float length)
    {
        for (int along = 1; along < length; along++)
        {
            if (IndexAt(place + direction * along) is { } cell && _distance[cell] == Wall)
                return false;
        }
        return true;
    }

    private int? IndexAt(Vector2 place) =>
        place - Corner is { X: >= 1 and < Side - 1, Y: >= 1 and < Side - 1 } local
            ? (int)local.Y * Side + (int)local.X
            : null;

    private static Vector2 CellOf(Vector2 place) => new(MathF.Floor(place.X), MathF.Floor(place.Y));

    /// <summary>A diagonal step may not slip between two walls that meet at a corner.</summary>
    private bool IsOpen(int cell, int x, int z) => _distance[cell + x] != Wall || _distance[cell + z * Side] != Wall;

    private void Reach(int cell, int distance)
    {
        _distance[cell] = distance;
        _frontier.Enqueue(cell);
    }

    private void MarkWalls()
    {
        // The rim is wall, which saves the flood every test of its bounds.
        Array.Fill(_distance, Wall);
        for (int row = 1; row < Side - 1; row++)
            Array.Fill(_distance, Unreached, row * Side + 1, Side - 2);

        foreach (Footprint footprint in _obstacles!.Footprints)
        {
            Vector2 reach = footprint.Reach + Vector2.One;
            Vector2 min = Vector2.Max(footprint.Centre - reach - Corner, Vector2.Zero);
            Vector2 max = Vector2.Min(footprint.Centre + reach - Corner, new Vector2(Side - 1));
            for (int row = (int)min.Y; row <= max.Y; row++)
            {
                for (int column = (int)min.X; column <= max.X; column++)
                {
                    if (footprint.Contains(Corner + new Vector2(column + 0.5f, row + 0.5f), Collider.MaxClearance))
                        _distance[row * Side + column] = Wall;
                }
            }
        }
    }
}
