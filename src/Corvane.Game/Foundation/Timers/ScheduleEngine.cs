/*
 * Moves each timer from the wait list to the execute list and, when a cycle ends, back to waiting
 * or on to the end list. Waiting timers advance first, so one that is due makes its first call in
 * the same frame. End actions run after both passes, and stopped or removed timers are purged
 * last, because actions may call Play, Stop or Remove while a list is being walked.
 */
namespace Corvane.Game;

/// <summary>Advances all timers once a frame, on the unscaled clock.</summary>
public sealed class ScheduleEngine : Script
{
    private readonly List<ScheduleData> _waitList = [];
    private readonly List<ScheduleData> _executeList = [];
    private readonly List<ScheduleData> _endList = [];
    private readonly List<ScheduleData> _removeList = [];
    private bool _hasStops;

    public static ScheduleEngine Instance => World.Current.Find<ScheduleEngine>()!;

    public int TimerCount => _waitList.Count + _executeList.Count;

    public void PlaySchedule(ScheduleData data)
    {
        data.isStopped = false;
        _waitList.Add(data);
    }

    public void StopSchedule(ScheduleData data)
    {
        (data.dTimer, data.iTimer) = (0, data.interval);
        data.isStopped = _hasStops = true;
    }

    public void RemoveSchedule(ScheduleData data)
    {
        // Only flagged here; Advance then keeps the timer without calling it until Purge takes it
        // out.
        data.isRemoved = true;
        _removeList.Add(data);
    }

    protected override void OnCreate() => World.Current.Set(this);

    protected override void OnFrame()
    {
        Advance(_waitList, static (engine, timer) => engine.KeepsWaiting(timer));
        Advance(_executeList, static (engine, timer) => engine.KeepsRunning(timer));

        foreach (ScheduleData timer in _endList)
        {
            if (timer is { isRemoved: false, endFunc: { } endFunc })
                Log.Guard(endFunc);
        }
        _endList.Clear();

        if (_hasStops || _removeList.Count > 0)
            Purge();
    }

    /// <summary>One pass that closes up the list as it goes. Actions only ever add to the wait list.</summary>
    private void Advance(List<ScheduleData> timers, Func<ScheduleEngine, ScheduleData, bool> stays)
    {
        // Never ahead of i, so no unread timer is overwritten.
        int kept = 0;
        for (int i = 0; i < timers.Count; i++)
        {
            ScheduleData timer = timers[i];
            if (timer.isRemoved || (timer.isPauseControl && Time.IsPaused) || stays(this, timer))
                timers[kept++] = timer;
        }
        timers.RemoveRange(kept, timers.Count - kept);
    }

    private bool KeepsWaiting(ScheduleData timer)
    {
        // The frame that uses up the delay still waits: 0.03 s at 0.02 s a frame starts on the
        // third update.
        if (timer.delay > 0)
        {
            timer.delay -= Time.UnscaledDelta;
            return true;
        }
        if (timer.iTimer > 0)
        {
            timer.iTimer -= Time.UnscaledDelta;
            return true;
        }
        (timer.delay, timer.dTimer, timer.iTimer) = (0, timer.duration, 0);
        _executeList.Add(timer);
        return false;
    }

    private bool KeepsRunning(ScheduleData timer)
    {
        // Zero counts as time left, so a duration of 0 still gets one call.
        if (timer.dTimer >= 0)
        {
            Log.Guard(timer.func!);
            timer.dTimer -= Time.UnscaledDelta;
            return true;
        }

        timer.lCounter++;
        // The counter already includes this cycle: a loop of 3 repeats at 1 and 2 and ends at 3,
        // while 0 and 1 both give one cycle.
        if (timer.loop == ScheduleData.Forever || timer.lCounter < timer.loop)
        {
            (timer.dTimer, timer.iTimer) = (0, timer.interval);
            _waitList.Add(timer);
        }
        else
        {
            _endList.Add(timer);
        }
        return false;
    }

    private void Purge()
    {
        _waitList.RemoveAll(IsOut);
        _executeList.RemoveAll(IsOut);
        // Cleared only after both lists are filtered, so that the timer can be played again.
        foreach (ScheduleData timer in _removeList)
            timer.isRemoved = false;
        _removeList.Clear();
        _hasStops = false;

        static bool IsOut(ScheduleData timer) => timer.isRemoved || timer.isStopped;
    }
}
