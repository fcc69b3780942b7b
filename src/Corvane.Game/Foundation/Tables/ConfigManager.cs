namespace Corvane.Game;

/// <summary>Hands out the read-only tables. Each is read at its first request and then kept.</summary>
public sealed class ConfigManager
{
    public static ConfigManager Instance => World.Current.Get<ConfigManager>();

    /// <summary>
    /// Where the table files are read from in place of the shipped ones, as the lint checks a copy; null for the shipped
    /// ones. Messages name a file read from here by its path, and a shipped one by its name alone.
    /// </summary>
    public string? Folder { get; set; }

    /// <exception cref="ConfigException">The table cannot be used. Nothing is kept, so the next request reads again.</exception>
    public T GetContainer<T>()
        where T : class, IConfigContainer, new()
    {
        if (World.Current.Find<T>() is { } held)
            return held;
        var container = new T();
        container.InitData();
        return World.Current.Set(container);
    }

    public TextReader GetConfigStreamReader(string path) => new StreamReader(Platform.Current.Package.OpenRead(path));
}

/// <summary>A fault in the tables. The message names the file and the place.</summary>
public sealed class ConfigException(string message, Exception? cause = null) : Exception(message, cause);

public static class PathUtils
{
    public static string GetStreamingAssetsPath() => Platform.Current.Package.StreamingAssetsPath;
}
