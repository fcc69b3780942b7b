using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Every key of the save, with its type and its default.</summary>
public sealed partial class DataSaveModel : ModelBase<DataSaveModel>
{
    private const string Money = "Money";
    private const string UnlockGun = "UnlockGun";
    private const string EquippedGun = "EquippedGun";
    private const string Achievement = "Achievement";
    private const string PassGun = "PassGun";
    private const string PassMap = "PassMap";
    private const string KilledBoss = "KilledBoss";
    internal const string DailyStamp = "DailyStamp";

    private static DataSave Save => DataSave.Instance;

    public void SaveMoneyData(int money) => Save.SetInt(Money, money);

    public int GetMoneyData() => Save.GetInt(Money, 0);

    /// <param name="levels">The level of each owned gun, by its id.</param>
    public void SaveUnlockGunData(IEnumerable<KeyValuePair<int, int>> levels) => SaveIntMap(UnlockGun, levels);

    public Dictionary<int, int> GetUnlockGunData() => GetIntMap(UnlockGun);

    public void SaveEquippedGunData(int gunId) => Save.SetInt(EquippedGun, gunId);

    public int GetEquippedGunData() => Save.GetInt(EquippedGun, 0);

    public void SaveAchievementData(IEnumerable<AchievementData> records) =>
        SaveList(Achievement, records, WriteAchievement);

    public List<AchievementData> GetAchievementData() => RecordsOf(Save.GetString(Achievement, "")).Values.ToList();

    public void SavePassGun(int gunId) => AddId(PassGun, gunId);

    public List<int> GetPassGun() => GetIds(PassGun);

    public void SavePassMap(int mapId) => AddId(PassMap, mapId);

    public List<int> GetPassMap() => GetIds(PassMap);

    /// <param name="boss">A bit: 1 for a boss of an earlier step, 2 for the last step's.</param>
    public void SaveKilledBoss(int map, int boss)
    {
        Dictionary<int, int> masks = GetKilledBoss();
        masks[map] = masks.GetValueOrDefault(map) | boss;
        SaveIntMap(KilledBoss, masks);
    }

    public Dictionary<int, int> GetKilledBoss() => GetIntMap(KilledBoss);

    /// <summary>Never moves the stamp back, so setting the date back and forth earns no second day.</summary>
    public void SaveDailyStampData()
    {
        long stamp = Math.Max(GetDailyStampData(), TimeUtils.GetTodayTimestamp());
        Save.SetString(DailyStamp, stamp.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The start of the last day played, in Unix seconds; 0, long ago, when that is not known.</summary>
    public long GetDailyStampData() => Save.GetLong(DailyStamp, 0);

    public void SaveSingleIntData(string name, int value) => Save.SetInt(name, value);

    public int GetSingleIntData(string name, int initValue) => Save.GetInt(name, initValue);

    public void SaveSingleFloatData(string name, float value) => Save.SetFloat(name, value);

    public float GetSingleFloatData(string name, float initValue) => Save.GetFloat(name, initValue);

    public void SaveListData(string name, IEnumerable<string> texts) =>
        SaveList(name, texts, (json, text) => json.WriteStringValue(text));

    public List<string> GetListData(string name) => GetList(name, text => text.ToString());

    public void SaveDicData(string name, IEnumerable<KeyValuePair<string, string>> members) =>
        Save.SetString(name, SaveJson.WriteObject(members));

    public Dictionary<string, string> GetDicData(string name) =>
        GetJson(name, JsonValueKind.Object) is { } members ? new(SaveJson.ReadObject(members)) : [];

    public void SaveListDicData(string name, IEnumerable<IReadOnlyDictionary<string, string>> records) =>
        SaveList(name, records, (json, record) => json.WriteRawValue(SaveJson.WriteObject(record)));

    public List<Dictionary<string, string>> GetListDicData(string name) =>
        GetList(name, record => new Dictionary<string, string>(SaveJson.ReadObject(record)));

    private static void AddId(string key, int id) =>
        SaveList(key, GetIds(key).Append(id).Distinct(), (json, entry) => json.WriteNumberValue(entry));

    private static List<int> GetIds(string key) => IdsOf(Save.GetString(key, ""));

    /// <summary>The ids of a list, as far as they can be read.</summary>
    private static List<int> IdsOf(string text) => ListOf(text, ReadId);

    /// <summary>Each award's record, by its id; the first where an id is there twice.</summary>
    private static Dictionary<int, AchievementData> RecordsOf(string text) =>
        ListOf(text, ReadAchievement).DistinctBy(record => record.id).ToDictionary(record => record.id);

    private static void SaveIntMap(string key, IEnumerable<KeyValuePair<int, int>> map) =>
        Save.SetString(
            key,
            SaveJson.WriteObject(json =>
            {
                foreach ((int id, int value) in map)
                    json.WriteNumber(id.ToString(CultureInfo.InvariantCulture), value);
            })
        );

    private static Dictionary<int, int> GetIntMap(string key) => IntMapOf(Save.GetString(key, ""));

    /// <summary>The entries of a map of ids, as far as they can be read; the first where an id is there twice.</summary>
    private static Dictionary<int, int> IntMapOf(string text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Object } members
            ? ReadEach(members.EnumerateObject(), ReadIntMember).DistinctBy(entry => entry.Id).ToDictionary()
            : [];

    private static void SaveList<T>(string key, IEnumerable<T> items, Action<Utf8JsonWriter, T> write) =>
        Save.SetString(key, SaveJson.WriteArray(items, write));

    private static List<T> GetList<T>(string key, Func<JsonElement, T> read) => ListOf(Save.GetString(key, ""), read);

    private static List<T> ListOf<T>(string text, Func<JsonElement, T> read) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Array } items ? ReadEach(items.EnumerateArray(), read) : [];

    // The save was checked as a whole when it was read, so what cannot be read here was never written.
    private static List<T> ReadEach<TSource, T>(IEnumerable<TSource> sources, Func<TSource, T> read)
    {
        List<T> items = [];
        foreach (TSource source in sources)
        {
            if (SaveJson.TryRead(source, read, out T item))
                items.Add(item);
        }
        return items;
    }

    private static JsonElement? GetJson(string key, JsonValueKind kind) =>
        SaveJson.Parse(Save.GetString(key, "")) is { } root && root.ValueKind == kind ? root : null;
}
