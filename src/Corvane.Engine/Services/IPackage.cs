namespace Corvane.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public interface IPackage
{
    string StreamingAssetsPath { get; }

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="NotAFileException">The path names something other than a regular file.</exception>
    Stream OpenRead(string path);

    /// <summary>At least 1. A real package always answers 1; playtests imitate a slow disk.</summary>
    int FramesToLoad(string address);
}

/// <summary>A pipe, a device or a folder, where a read could wait for ever or never end, and so is not begun.</summary>
public sealed class NotAFileException(string path) : IOException($"{path} is not a regular file.");
