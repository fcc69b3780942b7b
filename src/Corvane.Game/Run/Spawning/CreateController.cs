/*
 * While a run is on and time is not paused, advances the current detail and its groups each frame,
 * then calls CreateModel; during the step pause it only holds the group timers at zero.
 */
namespace Corvane.Game;

/// <summary>Runs the timers of the step's details and groups, and asks for what has fallen due.</summary>
public sealed class CreateController : ControllerBase
{
    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_CreateController");
        if (!Time.IsPaused)
            RunTimers(MapModel.Instance);
        LogUtils.ProfilerEnd();
    }

    private static void RunTimers(MapModel map)
    {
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

        // Runs after any detail change, so new groups count at once: one with an interval of 5
        // starts at 5 and is already due.
        foreach (MapModel.EnemyStepData group in map.CurEnemyStepDataList)
            group.timer += Time.Delta;
        CreateModel.Instance.CreateEnemyGroup();
    }
}
