using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>The store on disk: one JSON object of texts, which is whole at every instant, and the one before it.</summary>
internal sealed class StoreFile(DataFolder folder, ILog log, Func<string, bool> flushFolder)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _current = folder.PathOf("store.json");
    private readonly string _previous = folder.PathOf("store.previous.json");
    private readonly string _draft = folder.PathOf("store.draft.json");
    private readonly Queue<(string Path, string Aside)> _damaged = new();
    private readonly List<(string Path, byte[] Contents)> _found = [];
    private bool _isFoundKept;
    private bool _isFlushRefused;

    /// <summary>True when what was read is not what the current file holds, and should be written back.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>What the previous file holds, as far as it can be read.</summary>
    public StoreCopy? Earlier { get; private set; }

    /// <summary>The previous file supplies what the current one has lost, and only that.</summary>
    /// <exception cref="StartupException">A file is there and may be sound, so starting afresh could overwrite it.</exception>
    public Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        bool isWhole = ReadInto(values, _current);
        bool isSound = isWhole && DataSave.HoldsSave(values);

        Dictionary<string, string> previous = [];
        try
        {
            ReadInto(previous, _previous);
        }
        catch (StartupException) when (isSound)
        {
            // The current file is enough to play on.
            previous.Clear();
        }
        if (previous.Count > 0)
            Earlier = new StoreCopy(_previous, previous, IsNewer(previous, values));
        if (isSound)
            return values;

        bool isSaveTaken = !DataSave.HoldsSave(values) && DataSave.HoldsSave(previous);
        if (isWhole && !isSaveTaken)
            return values;

        int salvaged = values.Count;
        if (isSaveTaken)
        {
            // A file can be whole and still hold no save; starting afresh over it would replace the previous file,
            // and with it the player's progress.
            foreach (string key in (string[])[DataSave.SaveKey, DataSave.PreviousKey])
            {
                values.Remove(key);
                if (previous.TryGetValue(key, out string? save))
                    values[key] = save;
            }
        }
        foreach ((string key, string value) in previous)
            values.TryAdd(key, value);
        NeedsRepair = values.Count > 0 || _damaged.Count > 0;

        if (isWhole)
        {
            SetAside(_current);
            log.Write(
                LogLevel.Warning,
                $"{_current} holds no save that can be read, so the one in {_previous} is used."
            );
        }
        else if (values.Count > salvaged || isSaveTaken)
            log.Write(LogLevel.Warning, "The previous good save is used for what is missing.");
        return values;
    }

    /// <param name="isFoundKept">Keeps a copy of each file as it was found at launch, before it is replaced.</param>
    public void Write(Dictionary<string, string> values, bool isFoundKept)
    {
        folder.Claim();
        SetDamagedFilesAside();
        if (isFoundKept && !_isFoundKept)
            KeepFoundFiles();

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
        if (!flushFolder(folder.Path) && !_isFlushRefused)
        {
            _isFlushRefused = true;
            log.Write(
                LogLevel.Info,
                $"The system does not flush {folder.Path}, so a power cut may undo the latest save."
            );
        }
    }

    /// <summary>Adds the members that can be read and that are not there yet.</summary>
    /// <returns>Whether the file was there, and whole.</returns>
    private bool ReadInto(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path))
            return false;
        byte[] contents;
        try
        {
            contents = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            throw new StartupException($"Corvane cannot read its save, {path}.", failure);
        }
        _found.Add((path, contents));
        if (Salvage(contents, values))
            return true;
        SetAside(path);
        log.Write(LogLevel.Warning, $"{path} is damaged, so only what can be read of it is used.");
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

    /// <summary>Whether the previous file's time stamp is the later one, as when an older file has been put back.</summary>
    private static bool IsNewer(Dictionary<string, string> previous, Dictionary<string, string> current) =>
        StampOf(previous) > StampOf(current);

    private static long StampOf(Dictionary<string, string> values) =>
        long.TryParse(values.GetValueOrDefault(SteadyClock.LatestKey), out long stamp) ? stamp : -1;

    /// <summary>Chooses the name that a damaged file will have once it is moved aside, at the next write.</summary>
    private void SetAside(string path) => _damaged.Enqueue((path, FreeAsideName()));

    private string FreeAsideName() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => folder.PathOf($"store.damaged-{number}.json"))
            .First(name => !Path.Exists(name) && !_damaged.Any(earlier => earlier.Aside == name));

    private void SetDamagedFilesAside()
    {
        for (; _damaged.TryPeek(out var damaged); _damaged.Dequeue())
        {
            if (!File.Exists(damaged.Path))
                continue;
            string aside = Path.Exists(damaged.Aside) ? FreeAsideName() : damaged.Aside;
            File.Move(damaged.Path, aside);
            log.Write(LogLevel.Info, $"{damaged.Path} is kept as {aside}.");
        }
    }

    /// <summary>Copies each file as it was read aside, unless a file aside already holds the same.</summary>
    private void KeepFoundFiles()
    {
        byte[][] aside = [.. Directory.GetFiles(folder.Path, "store.damaged-*.json").Select(File.ReadAllBytes)];
        foreach ((string path, byte[] contents) in _found)
        {
            if (contents.Length == 0 || aside.Any(kept => kept.AsSpan().SequenceEqual(contents)))
                continue;
            string name = FreeAsideName();
            // On the disk before the rotation that follows can replace the file it copies.
            using (var stream = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            log.Write(LogLevel.Info, $"{path}, as it was found at launch, is kept as {name}.");
        }
        _isFoundKept = true;
    }
}
