/*
 * Carries held equipment, locked offers and the refresh price to and from DataSaveModel, with
 * pieces and locks as JSON strings. SaveData and ClearData both end in Write, so the three keys
 * change together. LoadData rebuilds pieces through AddEquipment and UpdateEquipment, as in play,
 * and appends to the current lists, so it expects a model already emptied by Clear. ReadSavedPiece
 * and ReadSavedLock turn malformed JSON into null, whereas LoadData lets the exception through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Game;

public sealed partial class EquipmentModel
{
    public const string EQUIP_SAVE_NAME = "EquipSaveData";
    public const string LOCK_SAVE_NAME = "LockEquipSaveData";
    public const string REFRESH_COST_SAVE_NAME = "RefreshCostSaveData";

    public void SaveData()
    {
        List<string> pieces = [];
        foreach (var piece in _curEquipList)
        {
            // Lets the piece store state of its own beyond id and level; AddEquipment calls the
            // matching LoadData after Init.
            piece.SaveData();
            var saved = new SaveEquipData(piece.EquipmentConfig.id, piece.GetItemLv());
            pieces.Add(JsonSerializer.Serialize(saved, SavedForms.Default.SaveEquipData));
        }
        var locks = _lockEquipList.ConvertAll(offer =>
            JsonSerializer.Serialize(offer, SavedForms.Default.EquipRandomData)
        );
        Write(pieces, locks, RefreshCost);
    }

    /// <summary>Wipes the saved run's equipment, and leaves the pieces in play alone.</summary>
    public void ClearData() => Write([], [], GameParameter.Instance.RogueRefreshCostBase);

    /// <summary>Replays the saved run's equipment, locks and refresh price, which the save's check has passed.</summary>
    public void LoadData()
    {
        foreach (SaveEquipData saved in Read(EQUIP_SAVE_NAME, SavedForms.Default.SaveEquipData))
        {
            AddEquipment(saved.id, isLoad: true);
            // Init starts the piece at level 1, since GetEquipmentLv answers 1 for a kind not yet
            // in the list. A saved level of 3 therefore needs a rise of 2; UpdateLv drops a rise
            // past the last level whole.
            if (saved.lv > 1)
                UpdateEquipment(saved.id, saved.lv - 1);
        }
        _lockEquipList.AddRange(Read(LOCK_SAVE_NAME, SavedForms.Default.EquipRandomData));
        RefreshCost = DataSaveModel.Instance.GetSingleIntData(
            REFRESH_COST_SAVE_NAME,
            GameParameter.Instance.RogueRefreshCostBase
        );
    }

    /// <summary>A saved piece as it was written, or null when it cannot be read.</summary>
    internal static SaveEquipData? ReadSavedPiece(string text) => TryRead(text, SavedForms.Default.SaveEquipData);

    /// <summary>A saved lock as it was written, or null when it cannot be read.</summary>
    internal static EquipRandomData? ReadSavedLock(string text) => TryRead(text, SavedForms.Default.EquipRandomData);

    /// <summary>
    /// Also the highest level, as levels count from 1: with three detail ids, an upgrade offer is
    /// valid at levels 1 and 2 only.
    /// </summary>
    internal static int LevelCount(ConfigEquipmentData row) =>
        Tables.EquipmentLvItem[row.lv_item_id].lv_detail_ids.Length;

    private static void Write(List<string> pieces, List<string> locks, int refreshCost)
    {
        var store = DataSaveModel.Instance;
        store.SaveListData(EQUIP_SAVE_NAME, pieces);
        store.SaveListData(LOCK_SAVE_NAME, locks);
        store.SaveSingleIntData(REFRESH_COST_SAVE_NAME, refreshCost);
    }

    private static List<T> Read<T>(string key, JsonTypeInfo<T> form)
        where T : struct =>
        DataSaveModel.Instance.GetListData(key).ConvertAll(text => JsonSerializer.Deserialize(text, form));

    private static T? TryRead<T>(string text, JsonTypeInfo<T> form)
        where T : struct
    {
        try
        {
            return JsonSerializer.Deserialize(text, form);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public readonly record struct SaveEquipData(int id, int lv);

    [JsonSerializable(typeof(SaveEquipData))]
    [JsonSerializable(typeof(EquipRandomData))]
    private sealed partial class SavedForms : JsonSerializerContext;
}
