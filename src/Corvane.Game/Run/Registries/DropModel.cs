namespace Corvane.Game;

/// <summary>
/// Every pick-up on the field. Those scattered over a new area go when the area does; those that enemies and crates
/// leave stay until they are collected or the run is reset.
/// </summary>
public sealed class DropModel : ModelBase<DropModel>
{
    // Half the size of the box that has to be free of buildings round a scattered pick-up.
    public const float DROP_HALF_X = 1;
    public const float DROP_HALF_Z = 1;

    private const int MostSpotDraws = 32;

    private readonly Dictionary<AreaModel.AreaData, List<DropObject>> _areaDropDic = [];
    private readonly ProximityIndex<DropObject> _index;

    public DropModel() => _index = new ProximityIndex<DropObject>(DropList, static drop => drop.Position);

    public Roster<DropObject> DropList { get; } = [];

    public void RegisterEvent()
    {
        Event.Instance.Register(EventMessage.AreaChange, OnAreaChange);
        Event.Instance.Register(EventMessage.NewMapStepStart, OnNewMapStepStart);
    }

    /// <summary>Each lands up to one unit right of and above the position, and is handed to the callback.</summary>
    public void CreateDrop(int id, Vector3 position, int count, Action<DropObject>? callback = null)
    {
        ConfigDropMaterialData config = Tables.DropMaterial[id];
        int runId = GameModel.Instance.RunId;
        for (int i = 0; i < count; i++)
            ResPool.Instance.GetPrefabRes(config.prefab, Arrive);

        void Arrive(ResContainer<SceneObject> res)
        {
            if (runId != GameModel.Instance.RunId)
            {
                ResPool.Instance.RecyclePrefab(res);
                return;
            }

            res.res.Transform.Position = position + new Vector3(Rng.Rules.Value(), 0, Rng.Rules.Value());
            DropObject drop = DropObject.Classes.Create(config.script);
            drop.Init(res, id);
            DropList.Add(drop);
            _index.Invalidate();
            callback?.Invoke(drop);
        }
    }

    /// <summary>Sends every drop no farther than the distance from the point flying to the squad.</summary>
    public void PickUpWithin(Vector3 point, float distance)
    {
        foreach (DropObject drop in _index.Query(point, distance))
        {
            if (drop.IsLying && Vector3.Distance(drop.Position, point) <= distance)
                drop.Pickup();
        }
    }

    public void RemoveDrop(DropObject drop)
    {
        if (DropList.Remove(drop))
            drop.Destroy();
    }

    public void RemoveDrops(IEnumerable<DropObject> drops)
    {
        foreach (DropObject drop in drops)
            RemoveDrop(drop);
    }

    public override void Clear()
    {
        RemoveDrops(DropList);
        _areaDropDic.Clear();
    }

    private static Vector3? FindFreeSpot(AreaModel.AreaData area)
    {
        var half = new Vector3(DROP_HALF_X, 0, DROP_HALF_Z);
        for (int draw = 0; draw < MostSpotDraws; draw++)
        {
            var spot = new Vector3(Rng.Rules.Range(area.min.X, area.max.X), 0, Rng.Rules.Range(area.min.Z, area.max.Z));
            if (!BuildingModel.Instance.IsOverlapBuilding(spot + half, spot - half))
                return spot;
        }
        return null;
    }

    private void OnAreaChange(AreaModel.AreaChangeData change)
    {
        if (!GameModel.Instance.IsGameStart || MapModel.Instance.IsStepPause)
            return;

        foreach (AreaModel.AreaData area in change.removeAreaList)
        {
            if (_areaDropDic.Remove(area, out List<DropObject>? drops))
                RemoveDrops(drops);
        }
        foreach (AreaModel.AreaData area in change.createAreaList)
        {
            if (_areaDropDic.ContainsKey(area))
                LogUtils.LogError("Area Drop Create Error!");
            else
                CreateDropInArea(area);
        }
    }

    // Catches up on the areas that joined the grid during the step pause.
    private void OnNewMapStepStart()
    {
        foreach (AreaModel.AreaData area in AreaModel.Instance.AreaDataList)
            CreateDropInArea(area);
    }

    private void CreateDropInArea(AreaModel.AreaData area)
    {
        List<DropObject> drops = [];
        if (!_areaDropDic.TryAdd(area, drops))
            return;

        GameParameter tuning = GameParameter.Instance;
        for (int i = 0; i < tuning.PerGroundDropCount; i++)
        {
            if (FindFreeSpot(area) is { } spot)
                CreateDrop(tuning.GroundDropId, spot, 1, Keep);
        }

        void Keep(DropObject drop)
        {
            if (area.abandon)
                RemoveDrop(drop);
            else
                drops.Add(drop);
        }
    }
}
