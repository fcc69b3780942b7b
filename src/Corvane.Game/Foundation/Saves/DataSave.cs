using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>
/// The save: one JSON object of texts under one key of the store. It is held in memory and handed to the store at the
/// end of a frame, so everything that one action changes is saved together.
/// </summary>
public sealed class DataSave
{
    public const string SaveKey = "SaveData";

    /// <summary>The save as the previous version of the game left it.</summary>
    public const string BackupKey = "SaveDataBak";

    /// <summary>The save before its latest change.</summary>
    public const string PreviousKey = "SaveDataPrevious";

    /// <summary>Followed by a number: saves that could not be read in full.</summary>
    public const string DamagedKey = "SaveDataDamaged";

    private const string VersionKey = "Version";

    private readonly IKeyValueStore _store = Platform.Current.Store;
    private readonly HashSet<string> _reportedKeys = [];
    private readonly string? _textAtLaunch;
    private OrderedDictionary<string, string> _values;
    private string? _lastGoodText;
    private bool _isDirty;

    public DataSave()
    {
        _lastGoodText = _textAtLaunch = _store.Get(SaveKey);
        _values = Parse(_textAtLaunch) ?? Recover();
        World.Current.FrameEnding += Flush;
    }

    public static DataSave Instance => World.Current.Get<DataSave>();

    private static string Version => Platform.Current.Application.Version;

    /// <summary>Backs up a save that another version wrote, and stamps it with this one.</summary>
    public void InitSaveData()
    {
        if (GetString(VersionKey, "") == Version)
            return;
        _store.Set(BackupKey, SaveJson.WriteObject(_values));
        SetString(VersionKey, Version);
    }

    /// <summary>Starts over with an empty save, and returns its text.</summary>
    public string FirstInitData()
    {
        _values = Fresh();
        _isDirty = true;
        return SaveJson.WriteObject(_values);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetString(string key, string value)
    {
        if (_values.GetValueOrDefault(key) == value)
            return;
        _values[key] = value;
        _isDirty = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string defValue) => _values.GetValueOrDefault(key, defValue);

    public int GetInt(string key, int defValue) => GetNumber(key, defValue, NumberStyles.Integer);

    public long GetLong(string key, long defValue) => GetNumber(key, defValue, NumberStyles.Integer);

    public float GetFloat(string key, float defValue) => GetNumber(key, defValue, NumberStyles.Float);

    /// <summary>Notes, once, that a member cannot be read as it stands.</summary>
    public void ReportDamage(string key)
    {
        if (_reportedKeys.Add(key))
            ReportRepair($"The saved \"{key}\" is damaged. What could be read has been kept.");
    }

    /// <summary>Warns that something saved was dropped or replaced, and keeps the save aside as it was found.</summary>
    public void ReportRepair(string warning)
    {
        LogUtils.LogWarning(warning);
        if (string.IsNullOrEmpty(_textAtLaunch))
            return;

        int number = 1;
        while (_store.Get(DamagedKey + number) is { } earlier && earlier != _textAtLaunch)
            number++;
        _store.Set(DamagedKey + number, _textAtLaunch);
    }

    /// <summary>
    /// Whether a store holds a save that can be read, as it is or from the one before its latest change. An empty one
    /// does not count: the game never writes it, and it holds less than any save that it would replace.
    /// </summary>
    public static bool HoldsSave(IReadOnlyDictionary<string, string> store) =>
        Parse(store.GetValueOrDefault(SaveKey)) is { Count: > 0 }
        || Parse(store.GetValueOrDefault(PreviousKey)) is { Count: > 0 };

    private T GetNumber<T>(string key, T defValue, NumberStyles style)
        where T : struct, INumber<T>
    {
        if (!_values.TryGetValue(key, out string? text))
            return defValue;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value))
            return value;
        ReportDamage(key);
        return defValue;
    }

    private OrderedDictionary<string, string> Recover()
    {
        _isDirty = true;
        _lastGoodText = null;
        if (!string.IsNullOrEmpty(_textAtLaunch))
            ReportDamage(SaveKey);
        if ((Parse(_store.Get(PreviousKey)) ?? Parse(_store.Get(BackupKey))) is not { } earlier)
            return Fresh();
        if (string.IsNullOrEmpty(_textAtLaunch))
            LogUtils.LogWarning("The save is missing, so an earlier one that the store kept is used.");
        return earlier;
    }

    /// <summary>Hands the save to the store, as the end of every frame does.</summary>
    public void Flush()
    {
        if (!_isDirty)
            return;
        _isDirty = false;
        if (_lastGoodText is not null)
            _store.Set(PreviousKey, _lastGoodText);
        _store.Set(SaveKey, _lastGoodText = SaveJson.WriteObject(_values));
    }

    private static OrderedDictionary<string, string> Fresh() => new() { [VersionKey] = Version };

    private static OrderedDictionary<string, string>? Parse(string? text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } members ? SaveJson.ReadObject(members) : null;
}
