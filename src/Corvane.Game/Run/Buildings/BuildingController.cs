namespace Corvane.Game;

/// <summary>Lets the buildings check, during a run, whether the squad has left them behind.</summary>
public sealed class BuildingController : ControllerBase
{
    public override void Init() => BuildingModel.Instance.RegisterEvent();

    public override void LogicUpdate(float delta)
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        foreach (BuildingObject building in BuildingModel.Instance.BuildingDataList)
            building.BuildingExecute();
    }
}
