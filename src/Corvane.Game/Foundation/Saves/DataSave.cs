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
        List<SaveCopy> copies = FindCopies();
        _values = Parse(_textAtLaunch) ?? Recover(copies);
        Mend(copies);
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
        KeepFound();
    }

    /// <summary>Keeps aside the save and every copy of it as they were found, so no later save replaces them.</summary>
    private void KeepFound()
    {
        _store.KeepFound();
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

    /// <summary>Reads a number as the game writes it, whatever the player's locale.</summary>
    public static bool TryReadNumber<T>(string? text, NumberStyles style, out T value)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);

    private T GetNumber<T>(string key, T defValue, NumberStyles style)
        where T : struct, INumber<T>
    {
        if (!_values.TryGetValue(key, out string? text))
            return defValue;
        if (TryReadNumber(text, style, out T value))
            return value;
        ReportDamage(key);
        return defValue;
    }

    /// <summary>
    /// The earlier saves that the store holds, newest first: the one before the save's latest change, and the two of
    /// the store's own copy. A later day's stamp, or a copy that has followed the save before the latest change, tells
    /// which is newer; where nothing tells, the one before the latest change comes first.
    /// </summary>
    private List<SaveCopy> FindCopies()
    {
        var before = new SaveCopy("the save before its latest change", _store.Get(PreviousKey));
        List<SaveCopy> copies = [before];
        if (_store.Earlier is { } earlier)
        {
            var copy = new SaveCopy($"the save in {earlier.Place}", earlier.Values.GetValueOrDefault(SaveKey));
            var copyBefore = new SaveCopy(
                $"the save before that in {earlier.Place}",
                earlier.Values.GetValueOrDefault(PreviousKey)
            );
            bool isCopyNewer = earlier.IsNewer || (copyBefore.Text == before.Text && copy.Text != before.Text);
            copies = isCopyNewer ? [copy, before, copyBefore] : [before, copy, copyBefore];
        }
        return
        [
            .. copies
                .Where(copy => copy.Values is { Count: > 0 } && copy.Text != _textAtLaunch)
                .DistinctBy(copy => copy.Text)
                .OrderByDescending(copy => copy.Day),
        ];
    }

    /// <summary>Takes the newest sound save of the copies; failing that, the newest that can be read at all.</summary>
    private OrderedDictionary<string, string> Recover(List<SaveCopy> copies)
    {
        _isDirty = true;
        _lastGoodText = null;
        var backup = new SaveCopy("the save of the previous version", _store.Get(BackupKey));
        SaveCopy? chosen =
            copies.FirstOrDefault(copy => copy.IsSound)
            ?? copies.FirstOrDefault()
            ?? (backup.Values is { Count: > 0 } ? backup : null);
        string trouble = string.IsNullOrEmpty(_textAtLaunch) ? "The save is missing" : "The save cannot be read";
        if (chosen is null)
        {
            if (!string.IsNullOrEmpty(_textAtLaunch))
                ReportRepair($"{trouble}, and no earlier one can be read, so the game starts afresh.");
            return Fresh();
        }
        ReportRepair($"{trouble}, so {chosen.Place} is used.");
        return new(chosen.Values!);
    }

    /// <summary>
    /// Takes a damaged value of the player's progress from the newest copy that holds it sound, and one that the save
    /// has lost from the newest copy that holds it; only then does a value fall back to its default.
    /// </summary>
    private void Mend(List<SaveCopy> copies)
    {
        bool isMended = false;
        Dictionary<string, List<string>> found = [];
        foreach (string key in DataSaveModel.CheckedKeys)
        {
            bool isThere = _values.TryGetValue(key, out string? text);
            if (isThere ? DataSaveModel.IsSound(key, text!) : !DataSaveModel.IsProgress(key))
                continue;

            // A collection of which only some entries are damaged holds newer entries than any copy: those stay, and
            // the copy makes up the entries that were lost with the damage.
            string? readable = isThere ? DataSaveModel.Salvage(key, text!) : null;
            SaveCopy? source = DataSaveModel.IsProgress(key)
                ? copies.FirstOrDefault(copy =>
                    copy.Values!.TryGetValue(key, out string? kept) && DataSaveModel.IsSound(key, kept)
                )
                : null;
            if (readable is not null && source is not null)
            {
                _values[key] = DataSaveModel.AddLacking(readable, source.Values![key]);
                LogUtils.LogWarning(
                    $"Some entries of the saved \"{key}\" are damaged; the others are kept, and those that {source.Place} holds besides are added."
                );
            }
            else if (source is not null)
            {
                _values[key] = source.Values![key];
                if (isThere)
                    LogUtils.LogWarning($"The saved \"{key}\" is damaged, so its value in {source.Place} is used.");
                else if (found.TryGetValue(source.Place, out List<string>? keys))
                    keys.Add(key);
                else
                    found[source.Place] = [key];
            }
            else if (!isThere)
            {
                continue;
            }
            else if (readable is not null)
            {
                _values[key] = readable;
                LogUtils.LogWarning($"Some entries of the saved \"{key}\" are damaged; the others are kept.");
            }
            else
            {
                _values.Remove(key);
                LogUtils.LogWarning(
                    $"The saved \"{key}\" is damaged, and no earlier save holds it; its default is used."
                );
            }
            isMended = true;
        }
        foreach ((string place, List<string> keys) in found)
            LogUtils.LogWarning(
                $"The save has lost {string.Join(", ", keys.Select(key => $"\"{key}\""))}, so their values in {place} are used."
            );
        if (!isMended)
            return;

        // Written at once, so the damage is met, and noted, only once; and never becomes the save before the next.
        _isDirty = true;
        _lastGoodText = null;
        KeepFound();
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

    /// <summary>An earlier save, as one of the store's copies holds it.</summary>
    private sealed record SaveCopy(string Place, string? Text)
    {
        public OrderedDictionary<string, string>? Values { get; } = Parse(Text);

        public bool IsSound =>
            Values is { Count: > 0 } values && values.All(member => DataSaveModel.IsSound(member.Key, member.Value));

        /// <summary>The day it was last played on, which never goes back; 0 where it does not tell.</summary>
        public long Day =>
            Values?.GetValueOrDefault(DataSaveModel.DailyStamp) is { } text
            && DataSaveModel.IsSound(DataSaveModel.DailyStamp, text)
                ? long.Parse(text, CultureInfo.InvariantCulture)
                : 0;
    }

    private static OrderedDictionary<string, string>? Parse(string? text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } members ? SaveJson.ReadObject(members) : null;
}
