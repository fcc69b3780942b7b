namespace Corvane.Game;

public sealed class BuffController : ControllerBase
{
    /// <summary>Where a timer is held when its row switches it off.</summary>
    private const float Off = -1;

    public override float Interval => 0.2f;

    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_BuffController");
        if (!Time.IsPaused)
        {
            foreach (BuffModel.BuffData data in BuffModel.Instance.BuffList)
                ExecuteBuff(data);
        }
        LogUtils.ProfilerEnd();
    }

    private static void ExecuteBuff(BuffModel.BuffData data)
    {
        IBuff buff = data.buff;
        if (data.duration >= 0 && data.durationTimer >= data.duration)
        {
            buff.Aim.RemoveBuff(buff);
            return;
        }

        // A row with a negative interval passes this test once, in its first frame.
        if (data.intervalTimer > data.interval)
        {
            data.intervalTimer = 0;
            buff.Execute();
        }
        data.durationTimer = buff.BuffConfig.duration < 0 ? Off : data.durationTimer + Time.Delta;
        data.intervalTimer = buff.BuffConfig.interval < 0 ? Off : data.intervalTimer + Time.Delta;
    }
}
