namespace Corvane.Game;

/// <summary>
/// The cache of loaded assets and the pools of idle scene objects. A request calls back at once when its asset is at
/// hand, in a later frame when it has to be loaded, and never when the load fails.
/// </summary>
public sealed class ResPool
{
    /// <summary>Far from the battle: where an instance waits until its new owner places it.</summary>
    public static readonly Vector3 ParkingPosition = new(1000);

    private readonly Dictionary<string, Stack<SceneObject>> _prefabPool = [];
    private readonly Dictionary<string, object> _resPool = [];

    // At the origin, so that an instance keeps its exact last position while it is idle.
    private readonly Transform _poolRoot = new SceneObject(nameof(ResPool)).Transform;

    public static ResPool Instance => World.Current.Get<ResPool>();

    /// <summary>Instances that have been handed out and not returned.</summary>
    public int LeasedCount { get; private set; }

    public IEnumerable<SceneObject> IdleInstances => _prefabPool.Values.SelectMany(idle => idle);

    /// <summary>Always starts a load, cached or not.</summary>
    public LoadHandle PreLoad<T>(string name)
        where T : class => Load<T>(name, callback: null);

    public void GetAsset<T>(string name, Action<T>? callback)
        where T : class
    {
        if (_resPool.GetValueOrDefault(name) is T cached)
            callback?.Invoke(cached);
        else
            Load(name, callback);
    }

    public void GetSprite(string atlas, string name, Action<Sprite?> callback) =>
        GetAsset<SpriteAtlas>(atlas, loaded => callback(loaded.Find(name)));

    public void GetAudioClip(string name, Action<AudioClip> callback) => GetAsset(name, callback);

    /// <summary>Hands out an active instance without a parent, at the <see cref="ParkingPosition"/>.</summary>
    public void GetPrefabRes(string name, Action<ResContainer<SceneObject>> callback)
    {
        if (TryLease(name, isParked: true) is { } lease)
            callback(lease);
        else
            LeaseWhenLoaded(name, isParked: true, callback);
    }

    /// <summary>Hands out one instance for each name, in order, and leaves each where it stands.</summary>
    public void GetMultPrefabRes(string[] names, Action<int, ResContainer<SceneObject>> callback, Action? endCallback)
    {
        CoroutineHelper.Instance.StartTask(Deliveries());

        IEnumerable<Wait> Deliveries()
        {
            int delivered = 0;
            foreach (string name in names)
            {
                if (TryLease(name, isParked: false) is { } lease)
                    callback(delivered++, lease);
                else
                    yield return Wait.For(LeaseWhenLoaded(name, isParked: false, late => callback(delivered++, late)));
            }
            endCallback?.Invoke();
        }
    }

    public void RecyclePrefab(ResContainer<SceneObject>? container)
    {
        if (container is null or { IsReturned: true })
            return;
        container.IsReturned = true;
        LeasedCount--;

        SceneObject instance = container.res;
        instance.SetActive(false);
        if (instance.IsDestroyed)
            return;
        instance.Transform.SetParent(_poolRoot);
        if (!_prefabPool.TryGetValue(container.key, out Stack<SceneObject>? idle))
            _prefabPool[container.key] = idle = new();
        idle.Push(instance);
    }

    public void RecyclePrefabs(IEnumerable<ResContainer<SceneObject>>? containers)
    {
        foreach (ResContainer<SceneObject> container in containers ?? [])
            RecyclePrefab(container);
    }

    /// <summary>Forgets the asset and destroys its idle instances. Those in use are not touched.</summary>
    public void ReleaseAsset<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(SceneTemplate) && _prefabPool.Remove(name, out Stack<SceneObject>? idle))
        {
            foreach (SceneObject instance in idle)
                instance.Destroy();
        }
        if (_resPool.GetValueOrDefault(name) is T && _resPool.Remove(name))
            World.Current.Assets.Release(name);
    }

    private LoadHandle Load<T>(string name, Action<T>? callback)
        where T : class =>
        World.Current.Assets.Load<T>(
            name,
            asset =>
            {
                AddResPool(asset, name);
                callback?.Invoke(asset);
            }
        );

    private void AddResPool(object res, string name)
    {
        if (!_resPool.TryAdd(name, res))
            World.Current.Assets.Release(name);
    }

    private LoadHandle LeaseWhenLoaded(string name, bool isParked, Action<ResContainer<SceneObject>> callback) =>
        Load<SceneTemplate>(name, _ => callback(TryLease(name, isParked)!));

    private ResContainer<SceneObject>? TryLease(string name, bool isParked)
    {
        if (_prefabPool.TryGetValue(name, out Stack<SceneObject>? idle) && idle.TryPop(out SceneObject? instance))
            instance.Transform.SetParent(null);
        else if (_resPool.GetValueOrDefault(name) is SceneTemplate template)
            instance = template.Instantiate();
        else
            return null;

        if (isParked)
            instance.Transform.Position = ParkingPosition;
        instance.SetActive(true);
        LeasedCount++;
        return new ResContainer<SceneObject>(name, instance);
    }
}
