/*
 * Starts the saved or fallback map on Init, then times the running step every frame and ends it
 * once its limit is passed.
 */
namespace Corvane.Game;

/// <summary>Puts the first map behind the main screen, and runs the step clock. The clock is never saved.</summary>
public sealed class MapController : ControllerBase
{
    private float _curStepDuration;
    private int _timedStepId;

    public override void Init()
    {
        (int mapId, int step) = SavedRun.FindStart(GameParameter.Instance.InitMapId);
        MapModel.Instance.StartNewMap(mapId, step);
    }

    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_MapController");
        RunStepClock(MapModel.Instance);
        LogUtils.ProfilerEnd();
    }

    private void RunStepClock(MapModel map)
    {
        if (map.IsStepPause)
            return;

        // Ending a step changes StepId but leaving the pause does not, so the clock restarts on
        // the first frame after the pause.
        if (_timedStepId != map.StepId)
            (_timedStepId, _curStepDuration) = (map.StepId, 0);
        _curStepDuration += Time.Delta;
        Event.Instance.Dispatch(EventMessage.StepTimer, _curStepDuration);

        float limit = map.GetCurStepDuration();
        // Untimed is -1, which any elapsed time would exceed, so it is ruled out first.
        if (limit != MapModel.Untimed && _curStepDuration > limit)
            map.CurStepEnd(isResume: false);
    }
}
