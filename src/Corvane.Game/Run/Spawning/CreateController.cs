namespace Corvane.Game;

/// <summary>Runs the timers of the step's details and groups, and asks for what has fallen due.</summary>
public sealed class CreateController : ControllerBase
{
    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart || Time.IsPaused)
            return;

        MapModel map = MapModel.Instance;
        if (map.IsStepPause)
        {
            foreach (MapModel.EnemyStepData group in map.CurEnemyStepDataList)
                group.timer = 0;
            return;
        }

        MapModel.StepData step = map.CurStepData;
        if (step.detailTimer < step.curDetailConfig.duration)
            step.detailTimer += Time.Delta;
        else
            map.MoveToNextDetail();

        foreach (MapModel.EnemyStepData group in map.CurEnemyStepDataList)
            group.timer += Time.Delta;
        CreateModel.Instance.CreateEnemyGroup();
    }
}
