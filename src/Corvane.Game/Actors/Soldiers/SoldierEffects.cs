/*
 * Keeps a table of effects by address and brings each together with its wearer, whichever comes
 * first. Add loads at once if there is a wearer; otherwise the entry waits for WearOn. The entry
 * in the table is also the permission to attach: Remove and Clear take it out, and a load that
 * ends later finds it gone and returns its object to the pool.
 */
namespace Corvane.Game;

/// <summary>
/// The lasting effects on one soldier, at most one for each address. Both the effect and the soldier's body may still
/// be loading when it is asked for, and it may be taken off again before either has arrived.
/// </summary>
internal sealed class SoldierEffects
{
    private readonly Dictionary<string, Effect> _byAddress = [];
    private Transform? _wearer;

    public void WearOn(Transform wearer)
    {
        _wearer = wearer;
        // Loops over a copy, so a callback that adds or removes an effect meanwhile cannot break
        // the enumeration.
        foreach ((string address, Effect effect) in _byAddress.ToArray())
            Load(address, effect, wearer);
    }

    public void Add(string address, Action<SceneObject>? onAttached)
    {
        var effect = new Effect(onAttached);
        // A second request for an address already in the table is dropped together with its
        // callback.
        if (_byAddress.TryAdd(address, effect) && _wearer is not null)
            Load(address, effect, _wearer);
    }

    public void Remove(string address, Action<SceneObject>? onDetaching)
    {
        // An effect still loading has no Res, so onDetaching is not called for it.
        if (!_byAddress.Remove(address, out Effect? effect) || effect.Res is not { } res)
            return;
        onDetaching?.Invoke(res.res);
        ResPool.Instance.RecyclePrefab(res);
    }

    public void Clear()
    {
        foreach (Effect effect in _byAddress.Values)
            ResPool.Instance.RecyclePrefab(effect.Res);
        _byAddress.Clear();
    }

    private static void Attach(SceneObject effect, Transform wearer)
    {
        effect.Transform.Position = wearer.Position;
        if (effect.Get<ParticleScript>() is { } follower)
            follower.aim = wearer;
        else
            effect.Transform.SetParent(wearer);
    }

    private void Load(string address, Effect effect, Transform wearer) =>
        ResPool.Instance.GetPrefabRes(
            address,
            res =>
            {
                // Compares the entry itself and not just the address: after a removal and a new
                // Add during loading, the address holds a newer Effect, and attaching this result
                // too would show the effect twice.
                if (_byAddress.GetValueOrDefault(address) != effect)
                {
                    ResPool.Instance.RecyclePrefab(res);
                    return;
                }
                effect.Res = res;
                Attach(res.res, wearer);
                effect.OnAttached?.Invoke(res.res);
            }
        );

    private sealed class Effect(Action<SceneObject>? onAttached)
    {
        public Action<SceneObject>? OnAttached { get; } = onAttached;
        public ResContainer<SceneObject>? Res { get; set; }
    }
}
