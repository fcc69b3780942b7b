namespace Corvane.Desktop;

/// <summary>The files beside the executable.</summary>
public sealed class FilePackage : IPackage
{
    public string StreamingAssetsPath { get; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public Stream OpenRead(string path)
    {
        try
        {
            return File.OpenRead(path.Replace('\\', Path.DirectorySeparatorChar));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public int FramesToLoad(string address) => 1;
}
