namespace Corvane.Game;

/// <summary>An event without a payload.</summary>
public sealed class EventName(string name)
{
    public override string ToString() => name;
}

/// <summary>An event whose payload is a <typeparamref name="T"/>.</summary>
public sealed class EventName<T>(string name)
{
    public override string ToString() => name;
}

/// <summary>
/// The event bus. Handlers run at once, in the order of registration, and each at most once however often it was
/// registered. One that is removed during a dispatch is skipped; one that is added waits for the next.
/// </summary>
public sealed class Event
{
    private readonly Dictionary<object, HandlerList> _eventDic = new(ReferenceEqualityComparer.Instance);

    public static Event Instance => World.Current.Get<Event>();

    public int HandlerCount => _eventDic.Values.Sum(list => list.Snapshot.Length);

    public int CountHandlers(EventName name) => ListOf(name).Snapshot.Length;

    public void Register(EventName name, Action func) => ListOf(name).Add(func);

    public void Register<T>(EventName<T> name, Action<T> func) => ListOf(name).Add(func);

    public void Unregister(EventName name, Action func) => ListOf(name).Remove(func);

    public void Unregister<T>(EventName<T> name, Action<T> func) => ListOf(name).Remove(func);

    public void Dispatch(EventName name) => Dispatch(name, 0, static (handler, _) => ((Action)handler)());

    public void Dispatch<T>(EventName<T> name, T arg) =>
        Dispatch(name, arg, static (handler, arg) => ((Action<T>)handler)(arg));

    private void Dispatch<T>(object name, T arg, Action<Delegate, T> call)
    {
        if (!_eventDic.TryGetValue(name, out HandlerList? list))
            return;
        Delegate[] snapshot = list.Snapshot;
        foreach (Delegate handler in snapshot)
        {
            if (snapshot == list.Snapshot || list.Contains(handler))
                call(handler, arg);
        }
    }

    private HandlerList ListOf(object name) =>
        _eventDic.TryGetValue(name, out HandlerList? list) ? list : _eventDic[name] = new HandlerList();

    /// <summary>Copies on a change instead of on a dispatch, which is by far the more frequent.</summary>
    private sealed class HandlerList
    {
        private readonly HashSet<Delegate> _members = [];

        public Delegate[] Snapshot { get; private set; } = [];

        public bool Contains(Delegate handler) => _members.Contains(handler);

        public void Add(Delegate handler)
        {
            if (_members.Add(handler))
                Snapshot = [.. Snapshot, handler];
        }

        public void Remove(Delegate handler)
        {
            if (_members.Remove(handler))
                Snapshot = Array.FindAll(Snapshot, other => !other.Equals(handler));
        }
    }
}
