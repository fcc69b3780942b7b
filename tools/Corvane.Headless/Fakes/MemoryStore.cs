namespace Corvane.Headless;

public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _pending = [];

    /// <summary>What a crash would leave behind.</summary>
    public Dictionary<string, string> Committed { get; init; } = [];

    public StoreCopy? Earlier { get; init; }

    /// <summary>True once the game has asked to keep what the store held at launch.</summary>
    public bool IsFoundKept { get; private set; }

    public string? Get(string key) => _pending.GetValueOrDefault(key) ?? Committed.GetValueOrDefault(key);

    public void Set(string key, string value) => _pending[key] = value;

    public void Commit()
    {
        foreach ((string key, string value) in _pending)
            Committed[key] = value;
        _pending.Clear();
    }

    public void KeepFound() => IsFoundKept = true;

    /// <summary>The store as the next launch would find it.</summary>
    public MemoryStore Reopen() => new() { Committed = new(Committed) };
}
