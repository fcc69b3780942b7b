using System.Text;
using System.Text.Json;

namespace Corvane.Game;

public interface IConfigData
{
    int id { get; }
}

public interface IConfigContainer
{
    string FileName { get; }

    /// <summary>How messages name the file: its name, or its path when it is not the shipped one.</summary>
    string Place { get; }

    /// <summary>The columns that rows leave out. They read as zero, false or empty.</summary>
    IReadOnlyList<(int RowId, string Column)> MissingColumns { get; }

    internal void InitData();
}

/// <summary>The rows of one table, shared by everyone who asks and never changed.</summary>
public abstract class ConfigContainer<TRow>(string name, Func<RowReader, TRow> readRow) : IConfigContainer
    where TRow : class, IConfigData
{
    private readonly Dictionary<int, TRow> _dataDic = [];
    private readonly List<TRow> _rows = [];
    private readonly List<(int, string)> _missingColumns = [];
    private readonly string? _folder = ConfigManager.Instance.Folder;

    public string FileName { get; } = $"{name}Config.json";

    public string Place => _folder is null ? FileName : Path.Combine(_folder, FileName);

    /// <summary>In file order.</summary>
    public IReadOnlyList<TRow> Rows => _rows;

    public IReadOnlyList<(int RowId, string Column)> MissingColumns => _missingColumns;

    /// <summary>For ids that the tables themselves name. Ids from a save go through <see cref="GetDataById"/>.</summary>
    public TRow this[int id] => GetDataById(id) ?? throw new ConfigException($"{FileName} has no id {id}.");

    public TRow? GetDataById(int id) => _dataDic.TryGetValue(id, out TRow? row) ? row : null;

    /// <summary>A list of the caller's own, in file order.</summary>
    public List<TRow> GetList() => [.. _rows];

    /// <summary>In file order, each row once.</summary>
    public List<TRow> GetDataByIds(IReadOnlyCollection<int> ids) => _rows.FindAll(row => ids.Contains(row.id));

    void IConfigContainer.InitData()
    {
        using JsonDocument document = ReadFile();
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new ConfigException($"{Place}, line 1: the file is not a list of rows.");

        foreach (JsonElement element in document.RootElement.EnumerateArray())
        {
            var reader = new RowReader(element, Place, number: _rows.Count + 1);
            TRow row = readRow(reader);
            if (!_dataDic.TryAdd(row.id, row))
                throw reader.Fault(nameof(row.id), $"{row.id} is already the id of an earlier row");
            _rows.Add(row);
            foreach (string column in reader.MissingColumns)
                _missingColumns.Add((row.id, column));
        }
    }

    private JsonDocument ReadFile()
    {
        string path = Path.Combine(_folder ?? Path.Combine(PathUtils.GetStreamingAssetsPath(), "ConfigJson"), FileName);
        StringBuilder text;
        try
        {
            using TextReader reader = ConfigManager.Instance.GetConfigStreamReader(path);
            text = ReadUpTo(reader, TableFile.MostCharacters + 1);
        }
        catch (NotAFileException fault)
        {
            throw new ConfigException($"{FileName} is not a regular file at {path}.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ConfigException($"{FileName} is missing or cannot be read at {path}.", fault);
        }
        if (text.Length > TableFile.MostCharacters)
            throw new ConfigException(
                $"{Place} is longer than the {TableFile.MostCharacters} characters that a table may be."
            );
        return TableFile.Parse(text.ToString(), Place);
    }

    /// <summary>Stops at the end, or once it has this many, so that a file that never ends is not read for ever.</summary>
    private static StringBuilder ReadUpTo(TextReader reader, int most)
    {
        var text = new StringBuilder();
        char[] block = new char[1 << 16];
        int read;
        while (text.Length < most && (read = reader.Read(block, 0, Math.Min(block.Length, most - text.Length))) > 0)
            text.Append(block, 0, read);
        return text;
    }
}
