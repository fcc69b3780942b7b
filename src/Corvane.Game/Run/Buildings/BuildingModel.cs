namespace Corvane.Game;

/// <summary>
/// Every building on the ground, and where new ones go: obstacles are rolled for each cell of a tile that is laid down,
/// interactive buildings for each area that enters the grid.
/// </summary>
public sealed class BuildingModel : ModelBase<BuildingModel>
{
    /// <summary>Cells along one side of a tile.</summary>
    private const int AREA_COUNT = 3;

    private readonly AreaBuildings _areaBuildings = new();
    private readonly Dictionary<int, float> _interBuildingOddsDataDic = [];
    private ResContainer<SceneObject>? _wallRes;
    private int _wallRequest;

    /// <summary>The cells that have been rolled, whether or not they got a building.</summary>
    public Roster<BuildingAreaData> BuildingAreaDataList { get; } = [];
    public Roster<BuildingObject> BuildingDataList { get; } = [];
    public Roster<BuildingObject> InteractionBuildingList { get; } = [];

    /// <summary>By building id, the percent added to the odds of the groups that hold it.</summary>
    public IReadOnlyDictionary<int, float> InterBuildingOddsDataDic => _interBuildingOddsDataDic;

    /// <summary>The boss wall, while it stands.</summary>
    public SceneObject? Wall => _wallRes?.res;

    public void RegisterEvent() => Event.Instance.Register(EventMessage.AreaChange, AreaChangeHandler);

    public override void Clear()
    {
        foreach (BuildingObject building in BuildingDataList)
            building.Recycle();
        BuildingAreaDataList.Clear();
        BuildingDataList.Clear();
        InteractionBuildingList.Clear();
        _interBuildingOddsDataDic.Clear();
        _areaBuildings.Forget();
        RemoveWallBuilding();
    }

    /// <summary>Rolls obstacles for the cells of these tiles that have not been rolled, except under the squad.</summary>
    public void RandomBuilding(IReadOnlyList<GroundObject> tiles)
    {
        ForgetEmptyCellsLeftBehind();

        Vector3 squad = PlayerTeamModel.Instance.GetTeamPos();
        foreach (BuildingAreaData cell in tiles.Where(tile => tile.IsLoaded).SelectMany(CellsOf))
        {
            if (cell.Rect.Encloses(squad) || BuildingAreaDataList.Any(cell.Equals))
                continue;
            BuildingAreaDataList.Add(cell);
            if (IsBuildObstacle())
                CreateModel.Instance.CreateBuildingGroup(cell, isInteractionBuilding: false, callback: null);
        }
    }

    public void CreateBuilding(
        int id,
        Vector3 position,
        Quaternion rotation,
        BuildingAreaData? areaData,
        Action<IObject>? callback
    )
    {
        if (areaData is null)
        {
            LogUtils.LogError("创建场景物时的BuildingAreaData为空！");
            return;
        }

        ConfigBuildingData config = Tables.Building[id];
        ResPool.Instance.GetPrefabRes(config.prefab, Arrive);

        void Arrive(ResContainer<SceneObject> res)
        {
            // A reset or a change of map forgets every cell, so this covers those too.
            if (!BuildingAreaDataList.Contains(areaData))
            {
                ResPool.Instance.RecyclePrefab(res);
                return;
            }

            res.res.Transform.Position = position;
            res.res.Transform.Rotation = rotation;
            BuildingObject building = BuildingObject.Classes.Create(config.script);
            building.Init(config, res, areaData);
            areaData.buildingDataList.Add(building);
            BuildingDataList.Add(building);
            if (config.is_interaction)
                InteractionBuildingList.Add(building);
            callback?.Invoke(building);
        }
    }

    public void RemoveBuildingData(BuildingObject building)
    {
        BuildingDataList.Remove(building);
        InteractionBuildingList.Remove(building);
        _areaBuildings.Remove(building);
    }

    public void RemoveBuildingAreaData(BuildingAreaData cell) => BuildingAreaDataList.Remove(cell);

    /// <summary>Centres the boss wall on the squad's cell. It is no building: it is in no list and overlaps nothing.</summary>
    public void CreateWallBuilding(string prefab)
    {
        RemoveWallBuilding();
        int request = _wallRequest;
        Vector3 center = GetTeamInArea()?.Rect.Center ?? PlayerTeamModel.Instance.GetTeamPos();
        ResPool.Instance.GetPrefabRes(prefab, Arrive);

        void Arrive(ResContainer<SceneObject> wall)
        {
            if (request != _wallRequest)
            {
                ResPool.Instance.RecyclePrefab(wall);
                return;
            }
            _wallRes = wall;
            wall.res.Transform.Position = center;
        }
    }

    /// <summary>Also calls off a wall that is still loading.</summary>
    public void RemoveWallBuilding()
    {
        _wallRequest++;
        ResPool.Instance.RecyclePrefab(_wallRes);
        _wallRes = null;
    }

    /// <summary>Whether the point lies strictly inside a building's footprint.</summary>
    public bool IsOverlapBuilding(Vector3 point)
    {
        foreach (BuildingObject building in BuildingDataList)
        {
            if (
                building.Collider is { } collider
                && GroundRect.Around(building.Position, collider.Bounds.Size).Encloses(point)
            )
                return true;
        }
        return false;
    }

    /// <summary>Looks at these two corners only, on purpose: a narrow building between them is missed.</summary>
    public bool IsOverlapBuilding(Vector3 max, Vector3 min) => IsOverlapBuilding(max) || IsOverlapBuilding(min);

    public void ChangeInterBuildingOddsPercent(int id, float percent) =>
        _interBuildingOddsDataDic[id] = _interBuildingOddsDataDic.GetValueOrDefault(id) + percent;

    /// <summary>The first rolled cell that holds the point.</summary>
    internal BuildingAreaData? FindCell(Vector3 point) =>
        BuildingAreaDataList.FirstOrDefault(cell => cell.Rect.Contains(point));

    private void AreaChangeHandler(AreaModel.AreaChangeData change) =>
        _areaBuildings.Follow(
            change,
            roll: IsInteractionBuilding,
            build: static (cell, built) =>
                CreateModel.Instance.CreateBuildingGroup(cell, isInteractionBuilding: true, built)
        );

    private void ForgetEmptyCellsLeftBehind()
    {
        foreach (BuildingAreaData cell in BuildingAreaDataList)
        {
            if (cell.buildingDataList.Count == 0 && GroundModel.Instance.FindTile(cell.Rect.Center) is null)
                BuildingAreaDataList.Remove(cell);
        }
    }

    private static bool IsBuildObstacle() =>
        Rng.Rules.Range(0, 100) < GameParameter.Instance.obstacleBuildingCreateRate;

    private static bool IsInteractionBuilding() =>
        Rng.Rules.Range(0, 100)
        < GameParameter.Instance.baseInteractionBuildingCreateRate + PlayerTeamModel.Instance.ExtraInterBuildingPercent;

    private static BuildingAreaData? GetTeamInArea()
    {
        Vector3 squad = PlayerTeamModel.Instance.GetTeamPos();
        return GroundModel.Instance.GetTeamInGround() is { } tile
            ? CellsOf(tile).FirstOrDefault(cell => cell.Rect.Contains(squad))
            : null;
    }

    private static IEnumerable<BuildingAreaData> CellsOf(GroundObject tile)
    {
        GroundRect rect = tile.Rect;
        for (int row = 0; row < AREA_COUNT; row++)
        {
            // CreateBuildingData, once for each cell.
            for (int column = 0; column < AREA_COUNT; column++)
                yield return new BuildingAreaData(Corner(column + 1, row + 1), Corner(column, row));
        }

        Vector3 Corner(int column, int row) => rect.Min + new Vector3(column, 0, row) * rect.Size / AREA_COUNT;
    }
}
