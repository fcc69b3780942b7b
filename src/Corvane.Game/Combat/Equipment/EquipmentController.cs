namespace Corvane.Game;

public sealed class EquipmentController : ControllerBase
{
    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_EquipmentController");
        if (!MapModel.Instance.IsStepPause && !Time.IsPaused)
            ExecuteEquipment();
        LogUtils.ProfilerEnd();
    }

    // Pieces are only ever appended, or all removed at once, so two bounds do the work of a snapshot.
    private static void ExecuteEquipment()
    {
        var held = EquipmentModel.Instance.EquipmentList;
        for (int i = 0, count = held.Count; i < count && i < held.Count; i++)
            held[i].Execute();
    }
}
