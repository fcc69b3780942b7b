namespace Corvane.Engine;

/// <summary>Something that a task can wait for.</summary>
public interface ICompletion
{
    bool IsDone { get; }
}

/// <summary>What a task yields to be resumed later, and never in the same frame.</summary>
public readonly record struct Wait
{
    internal float Delay { get; private init; }
    internal ICompletion? Completion { get; private init; }
    internal bool InGameTime { get; private init; }

    public static Wait Frame => default;

    /// <summary>The next frame in which game time runs: none comes while the game is paused.</summary>
    public static Wait GameFrame => new() { InGameTime = true };

    /// <summary>Waits in game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    public static Wait For(ICompletion completion) => new() { Completion = completion };
}

/// <summary>Work spread over frames; see <see cref="Component.StartTask"/>.</summary>
public sealed class FrameTask : ICompletion
{
    private readonly Component _host;
    private readonly int _hostActivation;
    private readonly IEnumerator<Wait> _steps;
    private ICompletion? _awaited;
    private float _delay;
    private bool _inGameTime;
    private long _lastFrame;

    internal FrameTask(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        _hostActivation = host.SceneObject.Activation;
        _steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    internal void Poll()
    {
        if (!_host.SceneObject.IsActive || _host.SceneObject.Activation != _hostActivation)
            IsDone = true;
        else if (
            _lastFrame < Time.Frame
            && (_delay -= Time.Delta) <= 0
            && _awaited is not { IsDone: false }
            && !(_inGameTime && Time.IsPaused)
        )
            Advance();
    }

    internal void Advance()
    {
        _lastFrame = Time.Frame;
        try
        {
            IsDone = !_host.SceneObject.IsActive || !_steps.MoveNext();
            if (!IsDone)
                (_delay, _awaited, _inGameTime) = (
                    _steps.Current.Delay,
                    _steps.Current.Completion,
                    _steps.Current.InGameTime
                );
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Error(exception);
        }
    }
}

internal sealed class TaskRunner
{
    private readonly List<FrameTask> _tasks = [];

    public FrameTask Start(Component host, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(host, steps);
        task.Advance();
        if (!task.IsDone)
            _tasks.Add(task);
        return task;
    }

    public void Resume()
    {
        for (int i = 0, count = _tasks.Count; i < count; i++)
            _tasks[i].Poll();
        _tasks.RemoveAll(static task => task.IsDone);
    }
}
