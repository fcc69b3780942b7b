using System.Runtime.InteropServices;

namespace Corvane.Game;

/// <summary>
/// Narrows a roster down to the members that may be near a point, keeping the roster's order. Members are sorted into
/// a wrapping grid at the first query of a frame. They go on moving and leaving after that, so a query looks a little
/// farther than asked, and its caller tests what it gets against live positions and liveness.
/// </summary>
internal sealed class ProximityIndex<T>(Roster<T> roster, Func<T, Vector3> positionOf)
    where T : class
{
    /// <summary>Farther than anything indexed moves within one frame, even when thrown by several blasts.</summary>
    private const float Slack = 1.5f;
    private const float CellSize = 2;
    private const int Side = 64;
    private const int None = -1;
    private const int MarksPerWord = 64;

    private readonly int[] _firstInCell = new int[Side * Side];
    private readonly List<Entry> _entries = [];
    private readonly List<T> _found = [];
    private ulong[] _marks = [];
    private long _builtInFrame = None;

    /// <summary>To be called when the roster gains a member.</summary>
    public void Invalidate() => _builtInFrame = None;

    /// <summary>At least every member within reach along the ground. Valid until the next query.</summary>
    public ReadOnlySpan<T> Query(Vector3 centre, float reach)
    {
        if (_builtInFrame != Time.Frame)
            Build();

        _found.Clear();
        ReadOnlySpan<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        float widened = reach + Slack;
        float cellsAcross = 2 * widened / CellSize + 2;
        if (cellsAcross < Side && cellsAcross * cellsAcross < entries.Length)
        {
            MarkCells(entries, centre.XZ, widened);
            CollectMarked(entries);
        }
        else
        {
            foreach (ref readonly Entry entry in entries)
            {
                if (Vector2.DistanceSquared(entry.Point, centre.XZ) <= widened * widened)
                    _found.Add(entry.Member);
            }
        }
        return CollectionsMarshal.AsSpan(_found);
    }

    private static int Coordinate(float position) => (int)MathF.Floor(position / CellSize);

    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private void Build()
    {
        _builtInFrame = Time.Frame;
        _entries.Clear();
        Array.Fill(_firstInCell, None);
        foreach (T member in roster)
        {
            Vector2 point = positionOf(member).XZ;
            ref int first = ref _firstInCell[Cell(Coordinate(point.X), Coordinate(point.Y))];
            _entries.Add(new Entry(member, point, first));
            first = _entries.Count - 1;
        }
        if (_marks.Length * MarksPerWord < _entries.Count)
            _marks = new ulong[_entries.Capacity / MarksPerWord + 1];
    }

    private void MarkCells(ReadOnlySpan<Entry> entries, Vector2 centre, float reach)
    {
        (int left, int right) = (Coordinate(centre.X - reach), Coordinate(centre.X + reach));
        for (int row = Coordinate(centre.Y - reach), top = Coordinate(centre.Y + reach); row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (int i = _firstInCell[Cell(column, row)]; i != None; i = entries[i].NextInCell)
                {
                    if (Vector2.DistanceSquared(entries[i].Point, centre) <= reach * reach)
                        _marks[i / MarksPerWord] |= 1UL << (i % MarksPerWord);
                }
            }
        }
    }

    // Reading the marks from the lowest bit up gives roster order without a sort.
    private void CollectMarked(ReadOnlySpan<Entry> entries)
    {
        for (int word = 0; word < _marks.Length; word++)
        {
            for (ulong bits = _marks[word]; bits != 0; bits &= bits - 1)
                _found.Add(entries[word * MarksPerWord + BitOperations.TrailingZeroCount(bits)].Member);
            _marks[word] = 0;
        }
    }

    private readonly record struct Entry(T Member, Vector2 Point, int NextInCell);
}
