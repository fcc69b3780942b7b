namespace Corvane.Engine;

/// <summary>Texts that outlive the process.</summary>
public interface IKeyValueStore
{
    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Called at the end of every frame. What was set since the last call is kept together or not at all.</summary>
    void Commit();
}
