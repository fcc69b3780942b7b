namespace Corvane.Engine;

/// <summary>The keys that the game itself asks about. Steering keys reach it as a finger on the stick.</summary>
public enum Key
{
    Escape,
    P,
}

public sealed class Keyboard
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _released = [];

    /// <summary>Also true in the one frame that saw a press shorter than itself.</summary>
    public bool IsDown(Key key) => _held.Contains(key) || _released.Contains(key);

    public bool WasReleased(Key key) => _released.Contains(key);

    public void Press(Key key) => _held.Add(key);

    public void Release(Key key)
    {
        if (_held.Remove(key))
            _released.Add(key);
    }

    internal void EndFrame() => _released.Clear();
}
