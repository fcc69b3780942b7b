namespace Corvane.Engine;

/// <summary>Texts that outlive the process.</summary>
public interface IKeyValueStore
{
    /// <summary>What the store held before its latest write, where it keeps a copy of that; null where it keeps none.</summary>
    StoreCopy? Earlier => null;

    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Called at the end of every frame. What was set since the last call is kept together or not at all.</summary>
    void Commit();

    /// <summary>Keeps for good what the store held at launch, which later writes would otherwise replace.</summary>
    void KeepFound() { }
}

/// <param name="Place">Where the copy is, in words for the log.</param>
/// <param name="IsNewer">True when its stamp shows it was written after the store itself, as when a file is put back.</param>
public sealed record StoreCopy(string Place, IReadOnlyDictionary<string, string> Values, bool IsNewer = false);
