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

    /// <summary>Followed by a number: where earlier versions kept inside the store the saves that were damaged.</summary>
    private const string DamagedKey = "SaveDataDamaged";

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
        _values = Choose() ?? [];
        if (_values.Count == 0)
            FirstInitData();
        DropSavesKeptInside();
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

    /// <summary>Starts over with an empty save, and returns its text. What the store held is no save to fall back on.</summary>
    public string FirstInitData()
    {
        _values = new() { [VersionKey] = Version };
        _isDirty = true;
        _lastGoodText = null;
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
    private void KeepFound() => _store.KeepFound();

    /// <summary>
    /// Earlier versions kept each damaged save inside the store, for good, and every later save rewrote them. The store
    /// as it was found is kept aside instead, and they go.
    /// </summary>
    private void DropSavesKeptInside()
    {
        if (_store.Get(DamagedKey + 1) is null)
            return;
        KeepFound();
        for (int number = 1; _store.Get(DamagedKey + number) is not null; number++)
            _store.Remove(DamagedKey + number);
    }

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
    /// <returns>Null where there is nothing to play, and the game starts afresh.</returns>
    private OrderedDictionary<string, string>? Choose()
    {
        List<SaveCopy> saves = FindSaves();
        // From the oldest up, so that each save is held against the older ones that are sound.
        for (int age = saves.Count - 1; age >= 0; age--)
            saves[age].Judge(saves.Skip(age + 1).Where(older => older.IsSound));
        int played = saves.FindIndex(save => save.IsSound);
        if (played == -1 && saves.Count == 0 && FindBackup() is { } backup)
            saves = [backup];
        if (played == -1 && saves.Count > 0)
        {
            played = 0;
            saves[0].SetDefaults();
        }
        if (played == -1)
        {
            if (!string.IsNullOrEmpty(_textAtLaunch))
                ReportRepair("The save cannot be read, and no earlier one can be read, so the game starts afresh.");
            return null;
        }
        // Silent only when nothing newer is passed over: a newer save in the copy, however damaged, is kept aside
        // before the first write rotates it out.
        if (played == 0 && saves[played].Text == _textAtLaunch && saves[played].IsSound)
            return saves[played].Values;

        // Written at once, so that the damage is met, and noted, only once.
        ReportRepair(Explain(saves, played));
        _isDirty = true;
        _lastGoodText = null;
        return saves[played].Values;
    }

    /// <summary>One warning: which save is played, and what is wrong with the latest one and any newer than it.</summary>
    private string Explain(List<SaveCopy> saves, int played)
    {
        string place = saves[played].Place;
        if (!saves[played].IsSound)
        {
            List<string> damaged = saves[played].Damage;
            List<string> values = [.. damaged.Where(key => !DataSaveModel.IsRunKey(key))];
            string mended = string.Join(
                ", and ",
                (
                    (string[])
                        [
                            values.Count > 0 ? $"with {Keys(values)} at their defaults" : "",
                            damaged.Count > values.Count ? "without its saved run" : "",
                        ]
                ).Where(part => part != "")
            );
            return $"No save is sound, so {place}, the newest that can be read, is played {mended}.";
        }

        int latest = saves.FindIndex(save => save.Text == _textAtLaunch);
        List<string> reasons = [];
        if (string.IsNullOrEmpty(_textAtLaunch))
            reasons.Add("the latest save is missing");
        else if (latest == -1)
            reasons.Add("the latest save cannot be read");
        else if (latest > played && saves[latest].IsSound)
            return $"The latest save is older than {place}, which is played.";
        else if (latest > played)
            reasons.Add($"the latest save {saves[latest].Describe()}");
        for (int age = 0; age < played; age++)
            reasons.Add($"{saves[age].Place} {saves[age].Describe()}");
        string warning = $"{string.Join("; ", reasons)}; so {place} is played, and what changed after it is lost.";
        return char.ToUpperInvariant(warning[0]) + warning[1..];
    }

    private static string Keys(IEnumerable<string> keys) => string.Join(", ", keys.Select(key => $"\"{key}\""));

    /// <summary>
    /// The saves that can be read, newest first: the latest, the one before its latest change, and the two of the
    /// store's copy, which come first when the copy's time is the later, and follow the latest when the copy has
    /// followed the save before the latest change. A time that cannot be read tells nothing, and then the files' own
    /// order holds: the store is written after its copy.
    /// </summary>
    private List<SaveCopy> FindSaves()
    {
        string? storeTime = _store.Get(LatestTimeKey);
        var latest = new SaveCopy("the latest save", _textAtLaunch, storeTime);
        var before = new SaveCopy("the save before its latest change", _store.Get(PreviousKey), storeTime);
        List<SaveCopy> saves = [latest, before];
        if (_store.Earlier is { } earlier)
        {
            string? copyTime = earlier.Values.GetValueOrDefault(LatestTimeKey);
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
                ReadTime(copyTime) > ReadTime(storeTime) ? [copy, copyBefore, latest, before]
                : before.Text is not null && copyBefore.Text == before.Text && copy.Text != before.Text
                    ? [latest, copy, before, copyBefore]
                : [latest, before, copy, copyBefore];
        }
        return [.. saves.Where(save => save.Values.Count > 0).DistinctBy(save => save.Text)];
    }

    /// <summary>The save as the previous version of the game left it, in the store or else in its copy.</summary>
    private SaveCopy? FindBackup()
    {
        IReadOnlyDictionary<string, string>?[] stores = [null, _store.Earlier?.Values];
        foreach (IReadOnlyDictionary<string, string>? copy in stores)
        {
            var backup = new SaveCopy(
                "the save of the previous version",
                copy is null ? _store.Get(BackupKey) : copy.GetValueOrDefault(BackupKey),
                copy is null ? _store.Get(LatestTimeKey) : copy.GetValueOrDefault(LatestTimeKey)
            );
            if (backup.Values.Count > 0)
            {
                backup.Judge([]);
                return backup;
            }
        }
        return null;
    }

    /// <summary>When a store was written at the latest: the latest time that its clock has shown; null where it does not tell.</summary>
    private static long? ReadTime(string? stamp) =>
        TryReadNumber(stamp, NumberStyles.Integer, out long time) ? time : null;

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

    /// <summary>A save that the store holds, and what is wrong with it.</summary>
    /// <param name="storeTime">The stored time of the store that holds it, which its day stamp cannot be later than.</param>
    private sealed class SaveCopy
    {
        private readonly string? _storeTime;

        private readonly List<string> _misfits = [];
        private List<string> _loss = [];

        public SaveCopy(string place, string? text, string? storeTime)
        {
            (Place, Text, _storeTime) = (place, text, storeTime);
            if (SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } members)
                Values = SaveJson.ReadObject(members, _misfits);
        }

        public string Place { get; }

        public string? Text { get; }

        public OrderedDictionary<string, string> Values { get; private set; } = [];

        /// <summary>Its damaged keys, and those in which it holds less than an older sound save; none when it is sound.</summary>
        public List<string> Damage { get; private set; } = [];

        public bool IsSound => Damage.Count == 0;

        public void Judge(IEnumerable<SaveCopy> olderSound)
        {
            List<OrderedDictionary<string, string>> older = [.. olderSound.Select(save => save.Values)];
            long writtenBefore = ReadTime(_storeTime) ?? long.MaxValue;
            Damage = DataSaveModel.FindDamage(Values, _misfits, writtenBefore, older);
            // For the warning: what is short of an older save, of the keys that are sound in themselves.
            _loss = [.. Damage.Except(DataSaveModel.FindDamage(Values, _misfits, writtenBefore, []))];
        }

        public void SetDefaults()
        {
            // A member that is there twice, or holds no text, has no value that the game wrote.
            foreach (string key in _misfits)
                Values.Remove(key);
            DataSaveModel.SetDefaults(Values, Damage);
        }

        public string Describe()
        {
            List<string> damaged = [.. Damage.Except(_loss)];
            return (damaged.Count > 0, _loss.Count > 0) switch
            {
                (true, true) => $"has {Keys(damaged)} damaged or missing, and less of {Keys(_loss)} than an older save",
                (true, false) => $"has {Keys(damaged)} damaged or missing",
                _ => $"holds less of {Keys(_loss)} than an older save",
            };
        }
    }
}
