namespace Corvane.Game;

/// <summary>A map's script: it holds the map's assets while the map is current, and dresses the ground as it moves.</summary>
public abstract class MapBase
{
    public static readonly ClassRegistry<MapBase> Classes = new ClassRegistry<MapBase>().Add<MapOne>().Add<MapTwo>();

    private const int OrnamentYawCount = 4;
    private const float OrnamentYawStep = 90;

    private ResContainer<SceneObject>? _volume;
    private bool _isDestroyed;

    public ConfigMapData MapConfig { get; private set; } = null!;

    /// <summary>Unregistered when the map goes.</summary>
    protected Subscriptions Events { get; } = new();

    public virtual void Init(int id)
    {
        MapConfig = Tables.Map[id];

        CoroutineHelper.Instance.StartTask(LoadAssets());
        Events.Add(EventMessage.GroundChange, GroundChangeHandle);
        Events.Add(EventMessage.AreaChange, AreaChangeHandle);
    }

    public virtual void Destroy()
    {
        _isDestroyed = true;
        ResPool pool = ResPool.Instance;
        pool.ReleaseAsset<SceneTemplate>(MapConfig.ground);
        pool.RecyclePrefab(_volume);
        pool.ReleaseAsset<SceneTemplate>(MapConfig.volume);
        foreach (string address in SceneryAddresses())
            pool.ReleaseAsset<SceneTemplate>(address);
        Events.Clear();
    }

    /// <summary>Gives each tile that was laid down a fresh ornament.</summary>
    protected virtual void GroundChangeHandle(IReadOnlyList<GroundObject> tiles)
    {
        foreach (GroundObject tile in tiles)
        {
            ResPool.Instance.RecyclePrefab(tile.ornamentContainer);
            string address = Rng.Looks.Pick(MapConfig.ornaments);
            float yaw = Rng.Looks.Range(0, OrnamentYawCount) * OrnamentYawStep;
            ResPool.Instance.GetPrefabRes(address, ornament => PlaceOrnament(tile, ornament, yaw));
        }
    }

    protected virtual void AreaChangeHandle(AreaModel.AreaChangeData change) { }

    /// <summary>Stops if the map is left meanwhile, or it would announce itself in place of its successor.</summary>
    private IEnumerable<Wait> LoadAssets()
    {
        yield return PreLoad(MapConfig.ground);
        if (_isDestroyed)
            yield break;
        yield return PreLoad(MapConfig.volume);
        if (_isDestroyed)
            yield break;

        ResPool.Instance.GetPrefabRes(MapConfig.volume, KeepVolume);
        foreach (string address in SceneryAddresses())
        {
            yield return PreLoad(address);
            if (_isDestroyed)
                yield break;
        }
        Event.Instance.Dispatch(EventMessage.MapLoadResEnd);

        static Wait PreLoad(string address) => Wait.For(ResPool.Instance.PreLoad<SceneTemplate>(address));
    }

    /// <summary>The ornaments, then the buildings; each once, since every load takes a frame.</summary>
    private IEnumerable<string> SceneryAddresses() =>
        MapConfig.ornaments.Union(
            from groupId in MapConfig.building_create_group_id
            from memberId in Tables.CreateGroup[groupId].data_ids
            select Tables.Building[Tables.CreateData[memberId].prefab_id].prefab
        );

    private void KeepVolume(ResContainer<SceneObject> volume)
    {
        if (_isDestroyed)
            ResPool.Instance.RecyclePrefab(volume);
        else
            _volume = volume;
    }

    private void PlaceOrnament(GroundObject tile, ResContainer<SceneObject> ornament, float yaw)
    {
        if (_isDestroyed)
        {
            ResPool.Instance.RecyclePrefab(ornament);
            return;
        }

        // The tile may have been laid down twice while this one loaded.
        ResPool.Instance.RecyclePrefab(tile.ornamentContainer);
        tile.ornamentContainer = ornament;
        Transform placed = ornament.res.Transform;
        placed.Position = tile.transform.Position;
        placed.Rotation = Quaternion.FromYaw(yaw);
        placed.SetParent(tile.transform);
    }
}

/// <summary>The plain map: ornaments only.</summary>
public sealed class MapOne : MapBase;
