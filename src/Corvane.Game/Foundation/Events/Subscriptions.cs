namespace Corvane.Game;

/// <summary>The handlers of one owner, so that it cannot unregister other ones than it registered.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _undo = [];

    public void Add(EventName name, Action handler)
    {
        Event.Instance.Register(name, handler);
        _undo.Add(() => Event.Instance.Unregister(name, handler));
    }

    public void Add<T>(EventName<T> name, Action<T> handler)
    {
        Event.Instance.Register(name, handler);
        _undo.Add(() => Event.Instance.Unregister(name, handler));
    }

    public void Clear()
    {
        foreach (Action undo in _undo)
            undo();
        _undo.Clear();
    }
}
