using System.Text;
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

    /// <summary>The previous file supplies what the current one has lost, and only that.</summary>
    /// <exception cref="StartupException">A file is there and may be sound, so starting afresh could overwrite it.</exception>
    public Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        if (ReadInto(values, _current))
            return values;

        int salvaged = values.Count;
        ReadInto(values, _previous);
        NeedsRepair = values.Count > 0 || _damaged.Count > 0;
        if (values.Count > salvaged)
            log.Write(LogLevel.Warning, "The previous good save is used for what is missing.");
        return values;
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

    /// <summary>Adds the members that can be read and that are not there yet.</summary>
    /// <returns>Whether the file was there, and whole.</returns>
    private bool ReadInto(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            if (Salvage(File.ReadAllBytes(path), values))
                return true;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            throw new StartupException($"Corvane cannot read its save, {path}.", failure);
        }
        log.Write(LogLevel.Warning, $"{path} is damaged.");
        _damaged.Enqueue(path);
        return false;
    }

    /// <returns>False if a member had to be skipped, or the text broke off.</returns>
    private static bool Salvage(ReadOnlySpan<byte> file, Dictionary<string, string> values)
    {
        ReadOnlySpan<byte> byteOrderMark = Encoding.UTF8.Preamble;
        var json = new Utf8JsonReader(file.StartsWith(byteOrderMark) ? file[byteOrderMark.Length..] : file);
        try
        {
            bool isWhole = json.Read() && json.TokenType == JsonTokenType.StartObject;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string? key = TextAt(json);
                json.Read();
                if (key is not null && TextAt(json) is { } value)
                    values.TryAdd(key, value);
                else
                    isWhole = false;
                json.Skip();
            }
            return isWhole && !json.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>Null for another kind of value, and for bytes that are no text.</returns>
    private static string? TextAt(Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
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
