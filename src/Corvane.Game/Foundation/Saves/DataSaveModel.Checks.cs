using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

// What the game can have written under each key. A check gives the text back when it is sound, and otherwise what is
// left once each damaged part is at its default: the entries of a collection that fit, or null when nothing does.
public sealed partial class DataSaveModel
{
    /// <summary>Beyond every threshold of the awards, and still an int when a screen shows its whole part.</summary>
    public const float MaxProgress = 1e9f;

    private const int NoDailyTarget = -1;

    private static readonly Dictionary<string, Func<string, string?>> ProgressChecks = new()
    {
        [Money] = Scalar(text => TryReadInt(text, out int money) && money >= 0),
        [UnlockGun] = IntMap(
            (id, level) =>
                Tables.Gun.GetDataById(id) is { } gun ? (level >= 1 && level <= gun.level_ids.Length ? level : 1) : null
        ),
        [EquippedGun] = Scalar(IsInt),
        [Achievement] = List(FitAchievement, idOf: IdOf),
        [PassGun] = List(item => FitId(item, id => Tables.Gun.GetDataById(id) is not null), idOf: IdOf),
        [PassMap] = List(item => FitId(item, id => Tables.Map.GetDataById(id) is not null), idOf: IdOf),
        [KilledBoss] = IntMap(
            (map, bosses) => Tables.Map.GetDataById(map) is null || (bosses & 3) == 0 ? null : bosses & 3
        ),
        [DailyStamp] = Scalar(text =>
            DataSave.TryReadNumber(text, NumberStyles.Integer, out long stamp)
            && stamp is >= 0 and < TimeUtils.LatestTimestamp
        ),
        [JoystickType] = Scalar(text => TryReadInt(text, out int type) && type is FixedJoystick or FloatingJoystick),
        [FPS] = Scalar(text => TryReadInt(text, out int rate) && rate is HighFPS or LowFPS),
        [AudioVolume] = Scalar(text =>
            DataSave.TryReadNumber(text, NumberStyles.Float, out float volume) && volume is >= 0 and <= 1
        ),
        [AudioMute] = Scalar(text => bool.TryParse(text, out _)),
        [BgmMute] = Scalar(text => bool.TryParse(text, out _)),
        [Language] = Scalar(text =>
            Enum.TryParse(text, out LanguageUtils.Language language) && Enum.IsDefined(language)
        ),
        [EquipLvMaxLogic.SAVE_NAME] = Scalar(IsDailyTarget),
        [GotEquipLogic.SAVE_NAME] = Scalar(IsDailyTarget),
    };

    /// <summary>
    /// The keys of a save that are damaged, or in which it holds less than an older sound save; none when it is sound.
    /// A sound save is one that the game can have written: every value readable and in its range and there once, each
    /// gun at a level that it has, the equipped gun owned, the day stamp no later than the time the save was written,
    /// and all the progress of the older sound saves there, since the game never takes any back.
    /// </summary>
    /// <param name="misfits">The keys that the save holds more than once, or with another kind of value than a text.</param>
    /// <param name="writtenBefore">In Unix seconds: when the save was written at the latest.</param>
    /// <param name="older">The older sound saves that the store holds.</param>
    public static List<string> FindDamage(
        IReadOnlyDictionary<string, string> save,
        IEnumerable<string> misfits,
        long writtenBefore,
        IReadOnlyCollection<IReadOnlyDictionary<string, string>> older
    )
    {
        List<string> damaged =
        [
            .. save.Where(member => Check(member.Key, member.Value) != member.Value).Select(member => member.Key),
        ];
        damaged.AddRange(misfits.Except(damaged));
        damaged.AddRange(FindRunDamage(save).Except(damaged));
        if (!damaged.Contains(DailyStamp) && ReadStamp(save) > writtenBefore)
            damaged.Add(DailyStamp);
        if (!damaged.Contains(EquippedGun) && !IsEquippedGunOwned(save))
            damaged.Add(EquippedGun);
        damaged.AddRange(FindLoss(save, older).Except(damaged));
        return damaged;
    }

    /// <summary>
    /// The kinds of progress in which a save holds less than one of the older saves: a key that it lacks, a gun or a
    /// level of one, a gun or map passed, a boss killed, an award's progress or a tier reached or claimed, the day.
    /// Daily awards start again with each day, so they are held against a save of the same day only.
    /// </summary>
    private static List<string> FindLoss(
        IReadOnlyDictionary<string, string> save,
        IReadOnlyCollection<IReadOnlyDictionary<string, string>> older
    )
    {
        SortedSet<string> lost = new(StringComparer.Ordinal);
        foreach (IReadOnlyDictionary<string, string> copy in older)
        {
            bool isSameDay = ReadStamp(save) == ReadStamp(copy);
            foreach ((string key, string held) in copy)
            {
                if (!IsProgress(key))
                    continue;
                if (!save.TryGetValue(key, out string? kept) || IsBehind(key, kept, held, isSameDay))
                    lost.Add(key);
            }
        }
        return [.. lost];
    }

    /// <summary>Sets each damaged key of a save to its default, which keeps of a collection the entries that fit.</summary>
    public static void SetDefaults(OrderedDictionary<string, string> save, IEnumerable<string> damaged)
    {
        List<string> keys = [.. damaged];
        // A run is played as it was saved or not at all, so a damaged one is dropped whole.
        if (keys.Exists(IsRunKey))
        {
            foreach (string key in RunChecks.Keys)
                save.Remove(key);
        }
        foreach (string key in keys)
        {
            if (!save.TryGetValue(key, out string? text))
                continue;
            if (key != DailyStamp && key != EquippedGun && Check(key, text) is { } fitting)
                save[key] = fitting;
            else
                save.Remove(key);
        }
    }

    /// <summary>The player's progress and settings, which the game sets and never removes; unlike the run's keys, which a run's end clears.</summary>
    public static bool IsProgress(string key) => ProgressChecks.ContainsKey(key);

    /// <summary>The day stamp of a save, where it is sound; 0, long ago, where it is not.</summary>
    public static long ReadStamp(IReadOnlyDictionary<string, string> save) =>
        save.TryGetValue(DailyStamp, out string? text) && Check(DailyStamp, text) == text
            ? long.Parse(text, CultureInfo.InvariantCulture)
            : 0;

    private static string? Check(string key, string text) =>
        (ProgressChecks.GetValueOrDefault(key) ?? RunChecks.GetValueOrDefault(key)) is { } check ? check(text) : text;

    /// <summary>The first launch equips no gun; after it, the equipped gun is always one of those owned.</summary>
    private static bool IsEquippedGunOwned(IReadOnlyDictionary<string, string> save)
    {
        if (!save.TryGetValue(EquippedGun, out string? equipped) || !TryReadInt(equipped, out int id))
            return true;
        // Of the guns, those that a damaged value keeps.
        var owned = SaveJson.Parse(save.TryGetValue(UnlockGun, out string? guns) ? Check(UnlockGun, guns) : null);
        return owned is not { ValueKind: JsonValueKind.Object } members
            || !members.EnumerateObject().Any()
            || members.TryGetProperty(id.ToString(CultureInfo.InvariantCulture), out _);
    }

    /// <summary>A record within its row's tiers, with its progress neither negative nor past every threshold.</summary>
    private static string? FitAchievement(JsonElement item)
    {
        if (
            !SaveJson.TryRead(item, ReadAchievement, out AchievementData record)
            || Tables.Achievement.GetDataById(record.id) is not { } row
        )
            return null;
        int allTiers = (int)((1u << row.values.Length) - 1);
        float progress = record.value > 0 ? Math.Min(record.value, MaxProgress) : 0;
        var fitting = (progress, record.get & allTiers, record.anounce & allTiers);
        if (fitting == (record.value, record.get, record.anounce))
            return item.GetRawText();
        (record.value, record.get, record.anounce) = fitting;
        return SaveJson.Write(json => WriteAchievement(json, record));
    }

    private static string? FitId(JsonElement item, Func<int, bool> isKnown) =>
        SaveJson.TryRead(item, ReadId, out int id) && isKnown(id) ? item.GetRawText() : null;

    private static bool IsDailyTarget(string text) =>
        TryReadInt(text, out int id) && (id == NoDailyTarget || Tables.Equipment.GetDataById(id) is not null);

    private static Func<string, string?> Scalar(Func<string, bool> isSound) => text => isSound(text) ? text : null;

    /// <summary>A list whose entries need only be readable, and may repeat.</summary>
    private static Func<string, string?> List<T>(Func<JsonElement, T> read) =>
        List(item => SaveJson.TryRead(item, read, out _) ? item.GetRawText() : null, idOf: null);

    /// <param name="fit">The entry's JSON as it stands when it fits, another in its place, or null to drop it.</param>
    /// <param name="idOf">What tells the entries apart, where no two may share it.</param>
    private static Func<string, string?> List(Func<JsonElement, string?> fit, Func<JsonElement, string>? idOf) =>
        text =>
        {
            if (SaveJson.Parse(text) is not { ValueKind: JsonValueKind.Array } items)
                return null;
            bool isSound = true;
            HashSet<string> ids = [];
            List<string> fitting = [];
            foreach (JsonElement item in items.EnumerateArray())
            {
                if (fit(item) is not { } kept || (idOf is not null && !ids.Add(idOf(item))))
                {
                    isSound = false;
                    continue;
                }
                isSound &= kept == item.GetRawText();
                fitting.Add(kept);
            }
            return isSound ? text : SaveJson.WriteArray(fitting, (json, entry) => json.WriteRawValue(entry));
        };

    /// <param name="fit">The value as it stands when it fits, another in its place, or null to drop the entry.</param>
    private static Func<string, string?> IntMap(Func<int, int, int?> fit) =>
        text =>
        {
            if (SaveJson.Parse(text) is not { ValueKind: JsonValueKind.Object } members)
                return null;
            bool isSound = true;
            Dictionary<int, int> fitting = [];
            foreach (JsonProperty member in members.EnumerateObject())
            {
                if (
                    !SaveJson.TryRead(member, ReadIntMember, out var entry)
                    || fit(entry.Id, entry.Value) is not { } value
                    || !fitting.TryAdd(entry.Id, value)
                )
                {
                    isSound = false;
                    continue;
                }
                isSound &= value == entry.Value;
            }
            return isSound
                ? text
                : SaveJson.WriteObject(json =>
                {
                    foreach ((int id, int value) in fitting)
                        json.WriteNumber(id.ToString(CultureInfo.InvariantCulture), value);
                });
        };

    /// <summary>Whether a value of progress is short of one that an older save holds.</summary>
    private static bool IsBehind(string key, string kept, string held, bool isSameDay)
    {
        switch (key)
        {
            case UnlockGun:
                Dictionary<int, int> levels = IntMapOf(kept);
                return IntMapOf(held).Any(gun => levels.GetValueOrDefault(gun.Key) < gun.Value);
            case KilledBoss:
                Dictionary<int, int> masks = IntMapOf(kept);
                return IntMapOf(held).Any(map => (map.Value & ~masks.GetValueOrDefault(map.Key)) != 0);
            case PassGun or PassMap:
                return !IdsOf(held).ToHashSet().IsSubsetOf(IdsOf(kept));
            case Achievement:
                Dictionary<int, AchievementData> records = RecordsOf(kept);
                return RecordsOf(held)
                    .Values.Where(record =>
                        isSameDay || Tables.Achievement.GetDataById(record.id) is not { is_daily: true }
                    )
                    .Any(record => IsBehind(records.GetValueOrDefault(record.id), record));
            case DailyStamp:
                return StampOf(kept) < StampOf(held);
            default:
                return false;
        }
    }

    private static bool IsBehind(AchievementData? kept, AchievementData held) =>
        kept is null || kept.value < held.value || (held.get & ~kept.get) != 0 || (held.anounce & ~kept.anounce) != 0;

    private static long StampOf(string text) =>
        DataSave.TryReadNumber(text, NumberStyles.Integer, out long stamp) ? stamp : 0;

    private static bool TryReadInt(string text, out int value) =>
        DataSave.TryReadNumber(text, NumberStyles.Integer, out value);

    private static bool IsInt(string text) => TryReadInt(text, out _);

    /// <summary>What tells an entry of a list apart: an award's id, or the whole of a plain entry.</summary>
    private static string IdOf(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(nameof(AchievementData.id), out JsonElement id)
            ? id.GetRawText()
            : entry.GetRawText();

    private static void WriteAchievement(Utf8JsonWriter json, AchievementData record)
    {
        json.WriteStartObject();
        json.WriteNumber(nameof(record.id), record.id);
        json.WriteNumber(nameof(record.value), record.value);
        json.WriteNumber(nameof(record.get), record.get);
        json.WriteNumber(nameof(record.anounce), record.anounce);
        json.WriteEndObject();
    }

    private static AchievementData ReadAchievement(JsonElement record) =>
        new()
        {
            id = record.GetProperty(nameof(AchievementData.id)).GetInt32(),
            value = record.GetProperty(nameof(AchievementData.value)).GetSingle(),
            get = record.GetProperty(nameof(AchievementData.get)).GetInt32(),
            anounce = record.GetProperty(nameof(AchievementData.anounce)).GetInt32(),
        };

    private static int ReadId(JsonElement id) => id.GetInt32();

    private static (int Id, int Value) ReadIntMember(JsonProperty member) =>
        (int.Parse(member.Name, CultureInfo.InvariantCulture), member.Value.GetInt32());
}
