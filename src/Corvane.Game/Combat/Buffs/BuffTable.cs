namespace Corvane.Game;

/// <summary>The buffs that one enemy, one bullet or the squad holds, by row id.</summary>
public sealed class BuffTable
{
    // Made on demand: most holders never get a buff.
    private Dictionary<int, List<IBuff>>? _buffs;

    /// <summary>Every id held since the last <see cref="Clear"/>, also those whose buffs have all ended.</summary>
    public IReadOnlyCollection<int> Ids => _buffs?.Keys ?? (IReadOnlyCollection<int>)[];

    /// <summary>Whether any of <see cref="Ids"/> is of an elemental type.</summary>
    public bool HasElement { get; private set; }

    public int Count(int id) => _buffs?.GetValueOrDefault(id)?.Count ?? 0;

    /// <summary>Offers a buff, which the stacking rule may start, merge into a held one, or drop.</summary>
    public void Add(IBuff buff) => BuffModel.Instance.TryAddBuff(buff, this);

    public void Remove(IBuff buff)
    {
        _buffs?.GetValueOrDefault(buff.BuffConfig.id)?.Remove(buff);
        BuffModel.Instance.RemoveBuff(buff);
    }

    // The enemy's ClearBuff.
    public void Clear()
    {
        if (_buffs is not { } held)
            return;

        // Emptied first, because an ending buff raises events that may come back to this table.
        (_buffs, HasElement) = (null, false);
        foreach (List<IBuff> stack in held.Values)
        {
            foreach (IBuff buff in stack)
                BuffModel.Instance.RemoveBuff(buff);
        }
    }

    /// <summary>The held buffs of a row, oldest first. Asking enters the row's id.</summary>
    internal List<IBuff> StackOf(ConfigBuffData row)
    {
        _buffs ??= [];
        if (!_buffs.TryGetValue(row.id, out List<IBuff>? stack))
        {
            _buffs[row.id] = stack = [];
            HasElement |=
                (BuffModel.BuffType)row.type is >= BuffModel.BuffType.Frost and <= BuffModel.BuffType.Electric;
        }
        return stack;
    }
}
