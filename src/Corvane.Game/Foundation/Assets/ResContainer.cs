namespace Corvane.Game;

/// <summary>
/// One lease of a pooled instance. The next owner gets a new container, so returning this one a second time can never
/// take the instance away from them.
/// </summary>
public sealed class ResContainer<T>(string getKey, T getRes)
{
    /// <summary>The address that the instance came from.</summary>
    public string key => getKey;

    public T res => getRes;

    /// <summary>The lease is over, and <see cref="res"/> may already be someone else's.</summary>
    public bool IsReturned { get; internal set; }
}
