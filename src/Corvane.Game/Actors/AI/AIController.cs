namespace Corvane.Game;

/// <summary>Runs every entity's state once a frame, behind the menus as well as in a run.</summary>
public sealed class AIController : ControllerBase
{
    public override float Interval => 0.2f;

    public override void Update()
    {
        // States fire and hurt without consulting the clock, so a pause has to stop the whole pass.
        if (Time.IsPaused)
            return;

        foreach (AIObject aiObj in AIModel.Instance.AiObjList)
            aiObj.Execute();
    }
}
