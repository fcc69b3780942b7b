using System.Text;

namespace Corvane.Headless;

/// <summary>The shipped files, any of which may be replaced or hidden.</summary>
public sealed class FakePackage : IPackage
{
    public string StreamingAssetsPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>Contents by file name; null makes the file missing.</summary>
    public Dictionary<string, string?> Replaced { get; } = [];

    public Func<string, int> LoadTime { get; set; } = _ => 1;

    public Stream OpenRead(string path) =>
        Replaced.TryGetValue(Path.GetFileName(path), out string? text)
            ? new MemoryStream(Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException(null, path)))
            : File.OpenRead(path);

    public int FramesToLoad(string address) => LoadTime(address);
}
