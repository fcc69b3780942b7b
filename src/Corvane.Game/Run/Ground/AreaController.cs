namespace Corvane.Game;

/// <summary>Keeps the area grid round the squad during a run.</summary>
public sealed class AreaController : ControllerBase
{
    public override void LogicUpdate(float delta)
    {
        if (GameModel.Instance.IsGameStart)
            AreaModel.Instance.RefreashArea();
    }
}
