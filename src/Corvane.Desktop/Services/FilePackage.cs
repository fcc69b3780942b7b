namespace Corvane.Desktop;

/// <summary>The files beside the executable.</summary>
public sealed class FilePackage : IPackage
{
    public string StreamingAssetsPath { get; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public Stream OpenRead(string path)
    {
        string local = path.Replace('\\', Path.DirectorySeparatorChar);
        // Opening a pipe waits for a writer, and a device may never end, so neither is opened. A path that is not
        // there is left to the open, which says so.
        if (FileKind.IsOther(local))
            throw new NotAFileException(local);
        try
        {
            return File.OpenRead(local);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public int FramesToLoad(string address) => 1;
}
