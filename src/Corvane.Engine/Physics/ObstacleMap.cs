using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// The obstacles by place. The grid wraps round, so it covers the endless ground without ever being moved; an obstacle
/// that merely shares a cell with one far away fails the exact test that follows.
/// </summary>
internal sealed class ObstacleMap
{
    /// <summary>How far ahead <see cref="Blocks"/> can see.</summary>
    public const float Sight = 2.5f;

    private const float CellSize = 2;
    private const int Side = 128;

    private readonly Roster<BoxCollider> _boxes = [];
    private readonly List<Footprint> _footprints = [];

    // A linked list for each cell. Link 0 is not used, so that a cleared cell is an empty list.
    private readonly int[] _firstLink = new int[Side * Side];
    private readonly List<(Footprint Footprint, int Next)> _links = [];
    private bool _isStale;

    public static ObstacleMap Instance => World.Current.Get<ObstacleMap>();

    public List<Enclosure> Enclosures { get; } = [];

    public ReadOnlySpan<Footprint> Footprints => CollectionsMarshal.AsSpan(_footprints);

    /// <summary>Changes whenever the obstacles do.</summary>
    public int Version { get; private set; }

    public void Add(BoxCollider box) => _isStale |= _boxes.Add(box);

    public void Remove(BoxCollider box) => _isStale |= _boxes.Remove(box);

    public void Invalidate() => _isStale = true;

    /// <summary>Call before a round of queries.</summary>
    public void Refresh()
    {
        if (!_isStale)
            return;
        _isStale = false;
        Version++;

        Array.Clear(_firstLink);
        _footprints.Clear();
        _links.Clear();
        _links.Add(default);
        foreach (BoxCollider box in _boxes)
            Insert(Footprint.Of(box));
    }

    /// <summary>Where a circle ends up that moves between two places close together.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to, float radius)
    {
        var links = CollectionsMarshal.AsSpan(_links);
        for (int link = FirstLinkAt(to); link != 0; link = links[link].Next)
            to = links[link].Footprint.PushOut(to, radius);
        foreach (Enclosure enclosure in Enclosures)
            to = enclosure.Hold(from, to);
        return to;
    }

    /// <param name="offset">No longer than <see cref="Sight"/>.</param>
    public bool Blocks(Vector2 point, Vector2 offset, float margin)
    {
        var links = CollectionsMarshal.AsSpan(_links);
        for (int link = FirstLinkAt(point); link != 0; link = links[link].Next)
        {
            if (links[link].Footprint.Crosses(point, offset, margin))
                return true;
        }
        return false;
    }

    private static int CellOf(float coordinate) =>
        float.ConvertToIntegerNative<int>(MathF.Floor(coordinate / CellSize));

    private static int IndexOf(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private int FirstLinkAt(Vector2 point) => _firstLink[IndexOf(CellOf(point.X), CellOf(point.Y))];

    private void Insert(Footprint footprint)
    {
        _footprints.Add(footprint);
        Vector2 reach = footprint.Reach + new Vector2(Sight + Collider.MaxClearance);
        (Vector2 min, Vector2 max) = (footprint.Centre - reach, footprint.Centre + reach);
        for (int row = CellOf(min.Y); row <= CellOf(max.Y); row++)
        {
            for (int column = CellOf(min.X); column <= CellOf(max.X); column++)
            {
                ref int first = ref _firstLink[IndexOf(column, row)];
                _links.Add((footprint, first));
                first = _links.Count - 1;
            }
        }
    }
}
