namespace Corvane.Game;

/// <summary>Buildings that come with an area of the grid, and go when it does.</summary>
internal sealed class AreaBuildings
{
    private readonly Dictionary<AreaModel.AreaData, List<BuildingObject>> _buildingsOf = [];

    /// <summary>Recycles the buildings of the areas that left and builds in those that entered, during a run only.</summary>
    /// <param name="roll">Whether the next entering area gets buildings.</param>
    /// <param name="build">Creates them in the cell, reporting each one to the action that it is given.</param>
    public void Follow(
        AreaModel.AreaChangeData change,
        Func<bool> roll,
        Action<BuildingAreaData, Action<IObject>> build
    )
    {
        if (!GameModel.Instance.IsGameStart)
            return;

        foreach (AreaModel.AreaData area in change.removeAreaList)
            Vacate(area);

        Vector3 squad = PlayerTeamModel.Instance.GetTeamPos();
        foreach (AreaModel.AreaData area in change.createAreaList)
        {
            if (_buildingsOf.ContainsKey(area))
                LogUtils.LogError("Interactive building Create Error!");
            else if (
                roll()
                && !area.Rect.Encloses(squad)
                && BuildingModel.Instance.FindCell(area.Rect.Center) is { } cell
            )
                build(cell, created => Adopt(area, created));
        }
    }

    public void Remove(BuildingObject building)
    {
        foreach (List<BuildingObject> buildings in _buildingsOf.Values)
        {
            if (buildings.Remove(building))
                return;
        }
    }

    /// <summary>Drops the records and leaves the buildings to the registry.</summary>
    public void Forget() => _buildingsOf.Clear();

    private void Adopt(AreaModel.AreaData area, IObject created)
    {
        if (created is not BuildingObject building)
            return;

        if (area.abandon)
            building.Recycle();
        else if (_buildingsOf.TryGetValue(area, out List<BuildingObject>? buildings))
            buildings.Add(building);
        else
            _buildingsOf[area] = [building];
    }

    private void Vacate(AreaModel.AreaData area)
    {
        if (!_buildingsOf.Remove(area, out List<BuildingObject>? buildings))
            return;
        foreach (BuildingObject building in buildings)
        {
            if (!building.IsDead)
                building.Recycle();
        }
    }
}
