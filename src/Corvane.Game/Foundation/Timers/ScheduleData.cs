namespace Corvane.Game;

/// <summary>
/// A timer: after its delay it runs one or more cycles, an interval apart. A cycle calls the action every frame for
/// its duration, which by default means once. The end of a cycle is seen a frame after its last call.
/// </summary>
public sealed class ScheduleData(Action? func)
{
    /// <summary>The number of cycles that never runs out.</summary>
    public const int Forever = -1;

    internal readonly Action? func = func;
    internal Action? endFunc;
    internal float duration;
    internal float delay;
    internal float interval;
    internal bool isPauseControl = true;
    internal int loop;

    /// <summary>What is left of the current cycle.</summary>
    internal float dTimer;

    /// <summary>What is left of the wait for the next cycle.</summary>
    internal float iTimer;

    /// <summary>Cycles completed; never reset.</summary>
    internal int lCounter;

    internal bool isStopped;
    internal bool isRemoved;

    /// <summary>Plays a timer that calls the action once and stands still while the game is paused.</summary>
    public static ScheduleData After(float seconds, Action action) => new ScheduleData(action).SetDelay(seconds).Play();

    public ScheduleData SetDuration(float seconds)
    {
        duration = seconds;
        return this;
    }

    public ScheduleData SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public ScheduleData SetInterval(float seconds)
    {
        interval = seconds;
        return this;
    }

    public ScheduleData SetLoop(int cycles)
    {
        loop = cycles;
        return this;
    }

    /// <param name="obeysPause">False keeps the timer running while the game is paused.</param>
    public ScheduleData SetIsPauseControl(bool obeysPause)
    {
        isPauseControl = obeysPause;
        return this;
    }

    public ScheduleData SetEndFunc(Action action)
    {
        endFunc = action;
        return this;
    }

    /// <summary>Playing a timer that is already under way makes it run twice over.</summary>
    public ScheduleData Play()
    {
        if (func is not null)
            ScheduleEngine.Instance.PlaySchedule(this);
        return this;
    }

    /// <summary>Takes effect after the engine's next update. <see cref="Play"/> resumes, one interval later.</summary>
    public void Stop() => ScheduleEngine.Instance.StopSchedule(this);

    /// <summary>Takes effect at once: neither action is called again.</summary>
    public void Remove() => ScheduleEngine.Instance.RemoveSchedule(this);
}
