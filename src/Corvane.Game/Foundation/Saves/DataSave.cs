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

    /// <summary>A member of the store beside the saves: the latest time that the clock has shown, in Unix seconds.</summary>
    public const string LatestTimeKey = "LatestTime";

    private readonly IKeyValueStore _store = Platform.Current.Store;
    private readonly string? _textAtLaunch;
    private OrderedDictionary<string, string> _values;
    private string? _lastGoodText;
    private bool _isDirty;

    public DataSave()
    {
        _lastGoodText = _textAtLaunch = _store.Get(SaveKey);
        _values = Choose();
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
        // The save was checked as a whole when it was read, so this is a number that the game wrote.
        return TryReadNumber(text, style, out T value) ? value : defValue;
    }

    /// <summary>
    /// Plays the newest save that is sound as a whole, of the two that the store holds and the two of its copy. Where
    /// none is, the newest that can be read is played with each damaged value at its default. Either way the saves
    /// are played whole, so a purchase never outlives its price, nor a claim its award.
    /// </summary>
    private OrderedDictionary<string, string> Choose()
    {
        List<SaveCopy> saves = FindSaves();
        List<string>[] damage = new List<string>[saves.Count];
        for (int age = saves.Count - 1; age >= 0; age--)
            damage[age] = saves[age].FindDamage(saves.Where((_, older) => older > age && damage[older].Count == 0));
        int played = Array.FindIndex(damage, damaged => damaged.Count == 0);
        if (played == -1 && saves.Count > 0)
        {
            played = 0;
            DataSaveModel.SetDefaults(saves[0].Values, damage[0]);
        }
        if (
            played == -1
            && new SaveCopy(
                "the save of the previous version",
                _store.Get(BackupKey),
                WrittenBefore(_store.Get(LatestTimeKey))
            )
                is { Values.Count: > 0 } backup
        )
        {
            saves = [backup];
            damage = [backup.FindDamage([])];
            played = 0;
            DataSaveModel.SetDefaults(backup.Values, damage[0]);
        }
        if (played == -1)
        {
            if (!string.IsNullOrEmpty(_textAtLaunch))
                ReportRepair("The save cannot be read, and no earlier one can be read, so the game starts afresh.");
            _isDirty = true;
            _lastGoodText = null;
            return Fresh();
        }
        // Silent only when nothing newer is passed over: a newer save in the copy, however damaged, is kept aside
        // before the first write rotates it out.
        if (played == 0 && saves[played].Text == _textAtLaunch && damage[played].Count == 0)
            return saves[played].Values;

        // Written at once, so that the damage is met, and noted, only once.
        ReportRepair(Explain(saves, damage, played));
        _isDirty = true;
        _lastGoodText = null;
        return saves[played].Values;
    }

    /// <summary>One warning: which save is played, and what is wrong with the latest one and any newer than it.</summary>
    private string Explain(List<SaveCopy> saves, List<string>[] damage, int played)
    {
        string place = saves[played].Place;
        if (damage[played].Count > 0)
            return $"No save is sound, so {place}, the newest that can be read, is played with {Keys(damage[played])} at their defaults.";

        int latest = saves.FindIndex(save => save.Text == _textAtLaunch);
        List<string> reasons = [];
        if (string.IsNullOrEmpty(_textAtLaunch))
            reasons.Add("the latest save is missing");
        else if (latest == -1)
            reasons.Add("the latest save cannot be read");
        else if (latest != played)
        {
            if (damage[latest].Count > 0)
                reasons.Add($"the latest save {Describe(damage[latest])}");
            else if (
                DataSaveModel.FindDamage(saves[latest].Values, long.MaxValue, [saves[played].Values]) is [_, ..] lost
            )
                return $"The latest save lacks {Keys(lost)}, which {place} holds, so that is played.";
            else
                return $"The latest save is older than {place}, which is played.";
        }
        for (int age = 0; age < played; age++)
        {
            if (age != latest)
                reasons.Add($"{saves[age].Place} {Describe(damage[age])}");
        }
        string warning = $"{string.Join("; ", reasons)}; so {place} is played, and what changed after it is lost.";
        return char.ToUpperInvariant(warning[0]) + warning[1..];
    }

    private static string Describe(List<string> damaged) => $"has {Keys(damaged)} damaged or missing";

    private static string Keys(IEnumerable<string> keys) => string.Join(", ", keys.Select(key => $"\"{key}\""));

    /// <summary>
    /// The saves that can be read, newest first: the latest, the one before its latest change, and the two of the
    /// store's copy, which come first when the copy's stamp is later, and follow the latest when the copy has followed
    /// the save before the latest change. A later day's stamp, which never goes back, decides before all that.
    /// </summary>
    private List<SaveCopy> FindSaves()
    {
        long storeTime = WrittenBefore(_store.Get(LatestTimeKey));
        var latest = new SaveCopy("the latest save", _textAtLaunch, storeTime);
        var before = new SaveCopy("the save before its latest change", _store.Get(PreviousKey), storeTime);
        List<SaveCopy> saves = [latest, before];
        if (_store.Earlier is { } earlier)
        {
            long copyTime = WrittenBefore(earlier.Values.GetValueOrDefault(LatestTimeKey));
            var copy = new SaveCopy(
                $"the save in {earlier.Place}",
                earlier.Values.GetValueOrDefault(SaveKey),
                copyTime
            );
            var copyBefore = new SaveCopy(
                $"the save before that in {earlier.Place}",
                earlier.Values.GetValueOrDefault(PreviousKey),
                copyTime
            );
            saves =
                earlier.IsNewer ? [copy, copyBefore, latest, before]
                : copyBefore.Text == before.Text && copy.Text != before.Text ? [latest, copy, before, copyBefore]
                : [latest, before, copy, copyBefore];
        }
        return
        [
            .. saves
                .Where(save => save.Values is { Count: > 0 })
                .DistinctBy(save => save.Text)
                .OrderByDescending(save => save.Stamp),
        ];
    }

    /// <summary>
    /// When a store was written at the latest: the latest time that its clock has shown, which never goes back. A store
    /// without one does not tell.
    /// </summary>
    private static long WrittenBefore(string? stamp) =>
        TryReadNumber(stamp, NumberStyles.Integer, out long time) ? time : long.MaxValue;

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

    /// <summary>A save that the store holds, and the time it was written at the latest.</summary>
    private sealed record SaveCopy(string Place, string? Text, long WrittenBefore)
    {
        public OrderedDictionary<string, string> Values { get; } = Parse(Text) ?? [];

        /// <summary>Its day stamp, which tells its age; 0, long ago, where the stamp is later than the save can be.</summary>
        public long Stamp => DataSaveModel.ReadStamp(Values) is var stamp && stamp <= WrittenBefore ? stamp : 0;

        public List<string> FindDamage(IEnumerable<SaveCopy> older) =>
            DataSaveModel.FindDamage(Values, WrittenBefore, older.Select(save => save.Values));
    }

    private static OrderedDictionary<string, string>? Parse(string? text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } members ? SaveJson.ReadObject(members) : null;
}
