namespace Corvane.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public interface IPackage
{
    string StreamingAssetsPath { get; }

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    Stream OpenRead(string path);

    /// <summary>At least 1. A real package always answers 1; playtests imitate a slow disk.</summary>
    int FramesToLoad(string address);
}
