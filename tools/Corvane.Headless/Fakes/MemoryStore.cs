namespace Corvane.Headless;

/// <summary>A store in memory that keeps, as the one on disk does, a copy of what it held before its latest write.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    /// <summary>What is set since the last commit; null for a key that is removed.</summary>
    private readonly Dictionary<string, string?> _pending = [];

    private StoreCopy? _beforeLatestWrite;
    private bool _isWritten;

    /// <summary>What a crash would leave behind.</summary>
    public Dictionary<string, string> Committed { get; init; } = [];

    public StoreCopy? Earlier { get; init; }

    /// <summary>True once the game has asked to keep what the store held at launch.</summary>
    public bool IsFoundKept { get; private set; }

    public string? Get(string key) =>
        _pending.TryGetValue(key, out string? value) ? value : Committed.GetValueOrDefault(key);

    public void Set(string key, string value) => _pending[key] = value;

    public void Remove(string key) => _pending[key] = null;

    public void Commit()
    {
        bool isChanged = _pending.Any(change => Committed.GetValueOrDefault(change.Key) != change.Value);
        if (!isChanged)
        {
            _pending.Clear();
            return;
        }
        // Each write turns what the store held into its copy, as the file before it becomes store.previous.json.
        _beforeLatestWrite = new StoreCopy("store.previous.json", new Dictionary<string, string>(Committed));
        _isWritten = true;
        foreach ((string key, string? value) in _pending)
        {
            if (value is null)
                Committed.Remove(key);
            else
                Committed[key] = value;
        }
        _pending.Clear();
    }

    public void KeepFound() => IsFoundKept = true;

    /// <summary>Leaves the next launch no copy, as when store.previous.json is deleted.</summary>
    public void DropCopy() => (_beforeLatestWrite, _isWritten) = (null, true);

    /// <summary>The store as the next launch would find it, with the copy that its latest write left.</summary>
    public MemoryStore Reopen() =>
        new() { Committed = new(Committed), Earlier = _isWritten ? _beforeLatestWrite : Earlier };
}
