using System.Collections;

namespace Corvane.Engine;

/// <summary>
/// A set in joining order that may change while it is walked: a walk skips members that have left, and those that
/// joined wait for the next one. Adding, removing and the membership test take constant time, and a walk copies nothing.
/// </summary>
public sealed class Roster<T> : IReadOnlyCollection<T>
    where T : class
{
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private Slot[] _slots = new Slot[8];
    private int _used;
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    /// <returns>False when it already was a member.</returns>
    public bool Add(T member)
    {
        CloseGaps();
        if (!_slotOf.TryAdd(member, _used))
            return false;
        if (_used == _slots.Length)
            Array.Resize(ref _slots, _used * 2);
        _slots[_used++].Member = member;
        return true;
    }

    public bool Remove(T member)
    {
        if (!_slotOf.Remove(member, out int slot))
            return false;
        _slots[slot].Member = null;
        return true;
    }

    public void Clear()
    {
        _slotOf.Clear();
        Array.Clear(_slots, 0, _used);
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new Walk(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CloseGaps()
    {
        if (_walks > 0 || (_used - Count) * 4 <= _used)
            return;

        int kept = 0;
        for (int slot = 0; slot < _used; slot++)
        {
            if (_slots[slot].Member is not { } member)
                continue;
            if (slot != kept)
            {
                _slots[slot].Member = null;
                _slots[kept].Member = member;
                _slotOf[member] = kept;
            }
            kept++;
        }
        _used = kept;
    }

    public struct Walk : IEnumerator<T>
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walk(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._used;
            Current = null!;
            roster._walks++;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++].Member is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => _next = 0;

        public readonly void Dispose() => _roster._walks--;
    }

    // Wrapped in a struct because an array of references checks the type of everything stored in it.
    private struct Slot
    {
        public T? Member;
    }
}
