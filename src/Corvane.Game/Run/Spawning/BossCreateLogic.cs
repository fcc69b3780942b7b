namespace Corvane.Game;

/// <summary>Puts the group up the screen from the squad, and raises the wall round both.</summary>
public sealed class BossCreateLogic : CreateLogicBase
{
    public const string WallAddress = "WallBuilding";

    private const float Distance = 10;
    private const float StepBack = 3;

    public override void Create(int id, Action<IObject>? callback)
    {
        Vector3 point = PlayerTeamModel.Instance.GetTeamPos() + Vector3.Forward * Distance;
        if (BuildingModel.Instance.IsOverlapBuilding(point))
            point.Z -= StepBack;
        CreateModel.Instance.CreateData(Tables.CreateGroup[id], point, callback, buildingData: null);
        BuildingModel.Instance.CreateWallBuilding(WallAddress);
    }
}
