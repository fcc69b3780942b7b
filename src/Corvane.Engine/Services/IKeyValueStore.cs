namespace Corvane.Engine;

/// <summary>Texts that outlive the process.</summary>
public interface IKeyValueStore
{
    /// <summary>What the store held before its latest write, where it keeps a copy of that; null where it keeps none.</summary>
    StoreCopy? Earlier => null;

    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    /// <summary>Called at the end of every frame. What was set since the last call is kept together or not at all.</summary>
    void Commit();

    /// <summary>Keeps for good what the store held at launch, which later writes would otherwise replace.</summary>
    void KeepFound() { }
}

/// <summary>What a copy of the store holds, as far as it can be read; which of the two is newer is for its reader to tell.</summary>
/// <param name="Place">Where the copy is, in words for the log.</param>
public sealed record StoreCopy(string Place, IReadOnlyDictionary<string, string> Values);
