namespace Corvane.Game;

/// <summary>Remembers who has been hit, so that a bullet which lingers over a target hits it once.</summary>
public sealed class HitList
{
    private readonly HashSet<ICombat> _hit = new(ReferenceEqualityComparer.Instance);
    private readonly List<ICombat> _fresh = [];

    /// <returns>False when the target was hit before.</returns>
    public bool Add(ICombat target) => _hit.Add(target);

    /// <summary>Records the targets and returns those that are new, in order. The result is valid until the next call.</summary>
    public IReadOnlyList<ICombat> TakeNew(IReadOnlyList<ICombat> targets)
    {
        _fresh.Clear();
        for (int i = 0; i < targets.Count; i++)
        {
            if (_hit.Add(targets[i]))
                _fresh.Add(targets[i]);
        }
        return _fresh;
    }

    public void Clear() => _hit.Clear();
}
