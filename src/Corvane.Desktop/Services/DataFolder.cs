namespace Corvane.Desktop;

/// <summary>The folder of the player's files, which one copy of the game at a time may write to.</summary>
public sealed class DataFolder(string path) : IDisposable
{
    private FolderLock? _folderLock;
    private FileStream? _lock;

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    private string LockPath => PathOf("store.lock");

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Opens the folder. One that cannot be written to is no reason not to play: saving says so later.</summary>
    /// <exception cref="StartupException">Another copy of the game has it.</exception>
    public static DataFolder Open(string path)
    {
        var folder = new DataFolder(path);
        try
        {
            folder.Claim();
        }
        catch (IOException held) when (held is FolderLock.HeldException || File.Exists(folder.LockPath))
        {
            throw new StartupException($"Corvane is already running with the save in {folder.Path}.", held);
        }
        catch (Exception failure) when (IsFileTrouble(failure)) { }
        return folder;
    }

    /// <summary>False for what cannot be a folder: no name, an option, a file, or a path under a file.</summary>
    public static bool CouldBeFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || path[0] == '-')
            return false;
        string? place = System.IO.Path.GetFullPath(path);
        while (place is not null && !File.Exists(place))
            place = System.IO.Path.GetDirectoryName(place);
        return place is null;
    }

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Comes before every write. The system drops the lock with the process, so a crash leaves no stale one.</summary>
    public void Claim()
    {
        Directory.CreateDirectory(Path);
        _folderLock ??= FolderLock.Take(Path);
        _lock ??= new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _folderLock?.Dispose();
    }
}
