using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

// What each key's getter can read of a text. A check gives the text back when all of it can be read, the entries that
// can be read of a collection, and null when nothing can.
public sealed partial class DataSaveModel
{
    private static readonly Dictionary<string, Func<string, string?>> ProgressChecks = new()
    {
        [Money] = Scalar(text => TryReadInt(text, out int money) && money >= 0),
        [UnlockGun] = IntMap,
        [EquippedGun] = Scalar(IsInt),
        [Achievement] = List(ReadAchievement),
        [PassGun] = List(ReadId),
        [PassMap] = List(ReadId),
        [KilledBoss] = IntMap,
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
        [EquipLvMaxLogic.SAVE_NAME] = Scalar(IsInt),
        [GotEquipLogic.SAVE_NAME] = Scalar(IsInt),
    };

    // Their entries are checked against the tables when a run is restored.
    private static readonly Dictionary<string, Func<string, string?>> RunChecks = new()
    {
        [GamingMap] = Scalar(IsInt),
        [GamingStep] = Scalar(IsInt),
        [GamingStepPause] = Scalar(IsInt),
        [GamingSoldierCount] = Scalar(IsInt),
        [GamingMaterialCount] = Scalar(IsInt),
        [GamingLv] = Scalar(IsInt),
        [GamingRevivalChance] = Scalar(IsInt),
        [EquipmentModel.REFRESH_COST_SAVE_NAME] = Scalar(IsInt),
        [PlayerTeamModel.RECOVER_COST_SAVE_NAME] = Scalar(IsInt),
        [PlayerTeamModel.KILL_AMOUNT_SAVE_NAME] = Scalar(IsInt),
        [PlayerTeamModel.REDUCE_EQUIPMENT_KILL_COUNT] = Scalar(IsInt),
        [PlayerTeamModel.REDUCE_EQUIPMENT_ATTACK_COUNT] = Scalar(IsInt),
        [PlayerTeamModel.DROP_MONEY_SAVE_NAME] = Scalar(IsFloat),
        [PlayerTeamModel.ENEMY_MONEY_SAVE_NAME] = Scalar(IsFloat),
        [PlayerTeamModel.WAVE_MONEY_SAVE_NAME] = Scalar(IsFloat),
        [EquipmentModel.EQUIP_SAVE_NAME] = List(text => text.ToString()),
        [EquipmentModel.LOCK_SAVE_NAME] = List(text => text.ToString()),
        [RoguePanel.SAVE_NAME] = List(SaveJson.ReadObject),
    };

    /// <summary>The keys whose texts are checked, progress first.</summary>
    public static IEnumerable<string> CheckedKeys => ProgressChecks.Keys.Concat(RunChecks.Keys);

    /// <summary>
    /// The player's progress and settings, which the game sets and never removes; unlike the run's keys, which a run's
    /// end clears, and which belong together, so that one is never taken from a copy that may hold another run.
    /// </summary>
    public static bool IsProgress(string key) => ProgressChecks.ContainsKey(key);

    /// <summary>Whether a text is one that the game can have written under the key. Any text will do for other keys.</summary>
    public static bool IsSound(string key, string text) => Salvage(key, text) == text;

    /// <summary>What the key's getter can read of a text: all of it, the entries of a collection that can be read, or null.</summary>
    public static string? Salvage(string key, string text) =>
        (ProgressChecks.GetValueOrDefault(key) ?? RunChecks.GetValueOrDefault(key)) is { } check ? check(text) : text;

    /// <summary>
    /// What could be read of a collection, with the entries of an earlier text that it lacks. The player's progress
    /// never loses an entry, so one that only the earlier text holds was lost with the damage.
    /// </summary>
    public static string AddLacking(string readable, string earlier)
    {
        if (SaveJson.Parse(readable) is not { } entries || SaveJson.Parse(earlier) is not { } more)
            return readable;
        if (entries.ValueKind == JsonValueKind.Object && more.ValueKind == JsonValueKind.Object)
        {
            HashSet<string> names = [.. entries.EnumerateObject().Select(member => member.Name)];
            return SaveJson.WriteObject(json =>
            {
                foreach (JsonProperty member in entries.EnumerateObject())
                    member.WriteTo(json);
                foreach (JsonProperty member in more.EnumerateObject().Where(member => !names.Contains(member.Name)))
                    member.WriteTo(json);
            });
        }
        if (entries.ValueKind == JsonValueKind.Array && more.ValueKind == JsonValueKind.Array)
        {
            HashSet<string> ids = [.. entries.EnumerateArray().Select(IdOf)];
            return SaveJson.WriteArray(
                entries.EnumerateArray().Concat(more.EnumerateArray().Where(entry => !ids.Contains(IdOf(entry)))),
                (json, entry) => entry.WriteTo(json)
            );
        }
        return readable;
    }

    /// <summary>What tells an entry of a list apart: an achievement's id, or the whole of a plain entry.</summary>
    private static string IdOf(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(nameof(AchievementData.id), out JsonElement id)
            ? id.GetRawText()
            : entry.GetRawText();

    private static Func<string, string?> Scalar(Func<string, bool> isSound) => text => isSound(text) ? text : null;

    private static Func<string, string?> List<T>(Func<JsonElement, T> read) =>
        text =>
        {
            if (SaveJson.Parse(text) is not { ValueKind: JsonValueKind.Array } items)
                return null;
            JsonElement[] readable = [.. items.EnumerateArray().Where(item => SaveJson.TryRead(item, read, out _))];
            return readable.Length == items.GetArrayLength()
                ? text
                : SaveJson.WriteArray(readable, (json, item) => item.WriteTo(json));
        };

    private static string? IntMap(string text)
    {
        if (SaveJson.Parse(text) is not { ValueKind: JsonValueKind.Object } members)
            return null;
        JsonProperty[] all = [.. members.EnumerateObject()];
        JsonProperty[] readable = [.. all.Where(member => SaveJson.TryRead(member, ReadIntMember, out _))];
        return readable.Length == all.Length
            ? text
            : SaveJson.WriteObject(json =>
            {
                foreach (JsonProperty member in readable)
                    member.WriteTo(json);
            });
    }

    private static bool TryReadInt(string text, out int value) =>
        DataSave.TryReadNumber(text, NumberStyles.Integer, out value);

    private static bool IsInt(string text) => TryReadInt(text, out _);

    private static bool IsFloat(string text) => DataSave.TryReadNumber(text, NumberStyles.Float, out float _);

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
