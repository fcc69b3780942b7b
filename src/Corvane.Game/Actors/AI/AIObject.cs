namespace Corvane.Game;

/// <summary>The state machine behind soldiers, enemies, buildings, bullets and summons, and the timers that they own.</summary>
public abstract class AIObject : IAIEntity
{
    private const string NoState = "ai状态未设置！";

    private List<ScheduleData>? _timers;
    private bool _isRetired;

    /// <summary>Null before <see cref="InitAi"/> and after <see cref="AIDestroy"/>.</summary>
    public AIStateBase? CurState { get; private set; }

    /// <summary>The timers that it owns and that are still under way.</summary>
    public int TimerCount => _timers?.Count ?? 0;

    public virtual void InitAi(AIStateBase aiState)
    {
        AIModel.Instance.RegisterAIObject(this);
        _isRetired = false;
        CurState = aiState;
        aiState.Init(this);
        aiState.Start();
    }

    public virtual void Execute() => CurState?.Execute();

    /// <summary>A state of the current state's own class is dropped, so what is under way does not start again.</summary>
    public virtual void ChangeAIState(AIStateBase state)
    {
        LogUtils.Assert(CurState is not null, "AI的当前状态为空！");
        if (CurState is not { } old || old.GetType() == state.GetType())
            return;

        state.Init(this);
        old.Exit();
        if (_isRetired)
            return;
        CurState = state;
        state.Start();
    }

    public virtual void AIDestroy()
    {
        AIStateBase? last = CurState;
        CurState = null;
        last?.Exit();
        Retire();
    }

    public virtual void InputLookDir(Vector3 dir)
    {
        LogUtils.Assert(CurState is not null, NoState);
        CurState?.InputLookDir(dir);
    }

    public virtual void InputMoveDir(Vector3 dirSpeed)
    {
        LogUtils.Assert(CurState is not null, NoState);
        CurState?.InputMoveDir(dirSpeed);
    }

    public virtual void OutputMoveDir(Vector3 dirSpeed) { }

    public virtual void OutputLookDir(Vector3 dir) { }

    /// <summary>Plays a one-shot timer that never comes due once this entity is destroyed.</summary>
    public ScheduleData After(float seconds, Action action, bool isPauseControl = true) =>
        Own(new ScheduleData(action).SetDelay(seconds).SetIsPauseControl(isPauseControl));

    /// <summary>
    /// Plays a timer that has not been played yet, and removes it when this entity is destroyed. A timer that ends
    /// leaves the list before its end action runs, so an entity that attacks all run long keeps none of its old ones.
    /// </summary>
    public ScheduleData Own(ScheduleData timer)
    {
        if (_isRetired)
            return timer;
        (_timers ??= []).Add(timer);
        Action? ending = timer.endFunc;
        return timer
            .SetEndFunc(() =>
            {
                _timers?.Remove(timer);
                ending?.Invoke();
            })
            .Play();
    }

    /// <summary>Removes one of this entity's timers early. Null stands for one that was never started.</summary>
    public void Cancel(ScheduleData? timer)
    {
        if (timer is not null && _timers is not null && _timers.Remove(timer))
            timer.Remove();
    }

    internal void Retire()
    {
        _isRetired = true;
        if (_timers is null)
            return;
        foreach (ScheduleData timer in _timers)
            timer.Remove();
        _timers = null;
    }
}
