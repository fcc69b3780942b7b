using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Desktop;

/// <summary>The store on disk: one JSON object of texts, which is whole at every instant, and the one before it.</summary>
internal sealed class StoreFile(DataFolder folder, ILog log)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _current = folder.PathOf("store.json");
    private readonly string _previous = folder.PathOf("store.previous.json");
    private readonly string _draft = folder.PathOf("store.draft.json");
    private readonly Queue<string> _damaged = new();

    /// <summary>True when what was read is not what the current file holds, and should be written back.</summary>
    public bool NeedsRepair { get; private set; }

    /// <exception cref="StartupException">A file is there and may be sound, so starting afresh could overwrite it.</exception>
    public Dictionary<string, string> Read()
    {
        if (Read(_current) is { } current)
            return current;

        Dictionary<string, string>? previous = Read(_previous);
        NeedsRepair = previous is not null || _damaged.Count > 0;
        if (previous is not null)
            log.Write(LogLevel.Warning, "The previous good save is used.");
        return previous ?? [];
    }

    public void Write(Dictionary<string, string> values)
    {
        folder.Claim();
        SetDamagedFilesAside();

        using (var stream = new FileStream(_draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            using (var json = new Utf8JsonWriter(stream, Readable))
            {
                json.WriteStartObject();
                foreach ((string key, string value) in values)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_current))
            File.Replace(_draft, _current, _previous);
        else
            File.Move(_draft, _current);
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using JsonDocument json = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string>();
            foreach (JsonProperty member in json.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString() ?? throw new JsonException($"{member.Name} is null.");
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            log.Write(LogLevel.Warning, $"{path} is damaged: {damage.Message}");
            _damaged.Enqueue(path);
            return null;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            throw new StartupException($"Corvane cannot read its save, {path}.", failure);
        }
    }

    private void SetDamagedFilesAside()
    {
        for (; _damaged.TryPeek(out string? path); _damaged.Dequeue())
        {
            if (!File.Exists(path))
                continue;
            string aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => folder.PathOf($"store.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"The damaged file is kept as {aside}.");
        }
    }
}
