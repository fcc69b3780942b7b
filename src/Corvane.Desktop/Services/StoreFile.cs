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
    private readonly List<FoundFile> _found = [];
    private bool _isRotating = true;
    private bool _isFolderInTheWaySaid;
    private bool _isFlushRefused;

    /// <summary>True when a file was damaged, and should be kept aside and replaced.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>What the previous file holds, as far as it can be read.</summary>
    public StoreCopy? Earlier { get; private set; }

    /// <summary>
    /// What the current file holds, as far as it can be read. Each file is read for itself: which of the two holds
    /// the save to play is for the game to tell, as it alone knows what a sound save is.
    /// </summary>
    /// <exception cref="StartupException">A file is there and may be sound, so starting afresh could overwrite it.</exception>
    public Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        bool isWhole = ReadInto(values, _current);

        Dictionary<string, string> previous = [];
        try
        {
            ReadInto(previous, _previous);
        }
        catch (StartupException unreadable) when (isWhole)
        {
            // The current file is enough to play on.
            log.Write(LogLevel.Warning, $"{unreadable.Message} Only {_current} is read.");
            previous.Clear();
        }
        if (previous.Count > 0)
            Earlier = new StoreCopy(_previous, previous);

        // A damaged file is kept aside, and never becomes the previous file.
        _isRotating = !_found.Exists(found => found.Path == _current && found.IsDamaged);
        NeedsRepair = _found.Exists(found => found.IsDamaged);
        return values;
    }

    /// <param name="isFoundKept">Keeps a copy of each file as it was found at launch, before it is replaced.</param>
    /// <remarks>
    /// Every file is written whole under the draft's name and then renamed, so that at every instant store.json holds
    /// the save it held before or the one that replaces it, and a file aside holds all that it copies or is not there.
    /// </remarks>
    public void Write(Dictionary<string, string> values, bool isFoundKept)
    {
        folder.Claim();
        KeepAside(isFoundKept);
        WriteDraft(stream =>
        {
            using var json = new Utf8JsonWriter(stream, Readable);
            json.WriteStartObject();
            foreach ((string key, string value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        });

        bool isRotated = _isRotating && File.Exists(_current) && !IsFolderInTheWay();
        if (isRotated)
            File.Replace(_draft, _current, _previous);
        else
            File.Move(_draft, _current, overwrite: true);
        // Until the folder is flushed, store.json holds a save that may not last, and so a retry replaces it again.
        _isRotating = false;
        if (_found.Find(found => found.Path == _previous && found.IsDamaged) is { } damaged)
        {
            // Kept aside already, and the file that has just replaced store.json holds the save that the game plays.
            if (!isRotated)
                File.Delete(_previous);
            _found.Remove(damaged);
        }
        if (!flushFolder(folder.Path) && !_isFlushRefused)
        {
            _isFlushRefused = true;
            log.Write(
                LogLevel.Info,
                $"The system does not flush {folder.Path}, so a power cut may undo the latest save."
            );
        }
        _isRotating = true;
    }

    /// <summary>Adds the members that can be read and that are not there yet.</summary>
    /// <returns>Whether the file was there, and whole.</returns>
    private bool ReadInto(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path))
            return false;
        if (FileKind.IsOther(path))
            throw new StartupException($"Corvane cannot read its save, {path}: it is not a regular file.");
        byte[] contents;
        try
        {
            contents = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            throw new StartupException($"Corvane cannot read its save, {path}.", failure);
        }
        var found = new FoundFile(path, contents);
        _found.Add(found);
        if (Salvage(contents, values))
            return true;
        found.IsDamaged = true;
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
                // A member that is there twice is damage; the first one is read, as a reader that stops there would.
                if (key is null || TextAt(json) is not { } value || !values.TryAdd(key, value))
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

    /// <summary>
    /// Whether the previous file cannot be replaced, as when a folder has its name. The save goes on without it, as the
    /// next launch can play store.json alone.
    /// </summary>
    private bool IsFolderInTheWay()
    {
        if (!Directory.Exists(_previous))
            return false;
        if (!_isFolderInTheWaySaid)
            log.Write(
                LogLevel.Warning,
                $"{_previous} is a folder, so the save before the latest one is not kept until it is moved away."
            );
        _isFolderInTheWaySaid = true;
        return true;
    }

    /// <summary>Writes the draft and puts it on the disk; a draft that fails is removed, so it takes no room.</summary>
    private void WriteDraft(Action<Stream> write)
    {
        try
        {
            using var stream = new FileStream(_draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            try
            {
                File.Delete(_draft);
            }
            catch (Exception cleanup) when (DataFolder.IsFileTrouble(cleanup)) { }
            throw;
        }
    }

    /// <summary>
    /// Copies aside each damaged file, and when asked each file as it was found at launch, unless a file aside already
    /// holds the same, before the write that follows can replace it. Each is copied once; one that failed leaves
    /// nothing, so its retry takes the same name.
    /// </summary>
    private void KeepAside(bool isFoundKept)
    {
        bool isAnyKept = false;
        byte[][]? aside = null;
        foreach (FoundFile found in _found.Where(found => !found.IsKept).OrderBy(found => !found.IsDamaged))
        {
            if (!found.IsDamaged && !isFoundKept)
                continue;
            // As after a kill between a copy and the write that it is made for.
            aside ??=
            [
                .. Directory
                    .GetFiles(folder.Path, "store.damaged-*.json")
                    .Where(file => !FileKind.IsOther(file))
                    .Select(File.ReadAllBytes),
            ];
            if (
                (!found.IsDamaged && found.Contents.Length == 0)
                || aside.Any(kept => kept.AsSpan().SequenceEqual(found.Contents))
            )
            {
                found.IsKept = true;
                continue;
            }
            string name = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => folder.PathOf($"store.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            WriteDraft(stream => stream.Write(found.Contents));
            File.Move(_draft, name);
            found.IsKept = isAnyKept = true;
            log.Write(
                LogLevel.Info,
                found.IsDamaged
                    ? $"{found.Path} is kept as {name}."
                    : $"{found.Path}, as it was found at launch, is kept as {name}."
            );
        }
        // The copies are on the disk before the file they copy can be replaced.
        if (isAnyKept)
            flushFolder(folder.Path);
    }

    /// <summary>A file as it was read at launch.</summary>
    private sealed class FoundFile(string path, byte[] contents)
    {
        public string Path { get; } = path;

        public byte[] Contents { get; } = contents;

        /// <summary>It could not be read in full, or holds no save where the other file does.</summary>
        public bool IsDamaged { get; set; }

        public bool IsKept { get; set; }
    }
}
