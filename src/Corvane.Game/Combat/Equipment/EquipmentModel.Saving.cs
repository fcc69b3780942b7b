using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Game;

public sealed partial class EquipmentModel
{
    public const string EQUIP_SAVE_NAME = "EquipSaveData";
    public const string LOCK_SAVE_NAME = "LockEquipSaveData";
    public const string REFRESH_COST_SAVE_NAME = "RefreshCostSaveData";

    // Far beyond any run's material, and far from overflowing.
    private const int MaxRefreshCost = 1_000_000;

    public void SaveData()
    {
        List<string> pieces = [];
        foreach (var piece in _curEquipList)
        {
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

    /// <summary>Drops or clamps, with a warning, whatever cannot be used, and keeps the rest.</summary>
    public void LoadData()
    {
        foreach (var piece in Read(EQUIP_SAVE_NAME, SavedForms.Default.SaveEquipData))
            RestorePiece(piece);
        foreach (var offer in Read(LOCK_SAVE_NAME, SavedForms.Default.EquipRandomData))
            RestoreLock(offer);

        int baseCost = GameParameter.Instance.RogueRefreshCostBase;
        int savedCost = DataSaveModel.Instance.GetSingleIntData(REFRESH_COST_SAVE_NAME, baseCost);
        RefreshCost = Math.Clamp(savedCost, baseCost, MaxRefreshCost);
        if (RefreshCost != savedCost)
            DataSave.Instance.ReportRepair(
                $"The saved refresh price {savedCost} is out of range; using {RefreshCost}."
            );
    }

    /// <summary>The pieces that <see cref="LoadData"/> will replay, at their levels, read without a word of damage.</summary>
    public List<(ConfigEquipmentData Row, int Level)> PeekSavedPieces()
    {
        List<(ConfigEquipmentData Row, int Level)> pieces = [];
        foreach (var saved in Read(EQUIP_SAVE_NAME, SavedForms.Default.SaveEquipData, isQuiet: true))
        {
            if (Tables.Equipment.GetDataById(saved.id) is { } row && !pieces.Exists(piece => piece.Row == row))
                pieces.Add((row, Math.Clamp(saved.lv, 1, LevelCount(row))));
        }
        return pieces;
    }

    /// <summary>
    /// A saved piece as the save's check takes it: null when it is unreadable or its row unknown, and otherwise the
    /// piece at the level saved or, where its row has fewer, at the last.
    /// </summary>
    internal static (SaveEquipData Saved, SaveEquipData Fitting)? FitSavedPiece(string text)
    {
        SaveEquipData saved;
        try
        {
            saved = JsonSerializer.Deserialize(text, SavedForms.Default.SaveEquipData);
        }
        catch (JsonException)
        {
            return null;
        }
        return Tables.Equipment.GetDataById(saved.id) is { } row
            ? (saved, saved with { lv = Math.Clamp(saved.lv, 1, LevelCount(row)) })
            : null;
    }

    internal static string WriteSavedPiece(SaveEquipData piece) =>
        JsonSerializer.Serialize(piece, SavedForms.Default.SaveEquipData);

    private static int LevelCount(ConfigEquipmentData row) =>
        Tables.EquipmentLvItem[row.lv_item_id].lv_detail_ids.Length;

    private void RestorePiece(SaveEquipData saved)
    {
        if (Tables.Equipment.GetDataById(saved.id) is not { } row || GetEquipment(saved.id) is not null)
        {
            DataSave.Instance.ReportRepair($"Dropped saved equipment {saved.id}: it is unknown or repeated.");
            return;
        }

        int level = Math.Clamp(saved.lv, 1, LevelCount(row));
        if (level != saved.lv)
            DataSave.Instance.ReportRepair($"Saved equipment {saved.id} has no level {saved.lv}; using {level}.");
        AddEquipment(saved.id, isLoad: true);
        if (level > 1)
            UpdateEquipment(saved.id, level - 1);
    }

    private void RestoreLock(EquipRandomData offer)
    {
        if (IsValidOffer(offer) && !IsLockEquipment(offer.id, offer.itemId) && !IsMaxLock())
            _lockEquipList.Add(offer);
        else
            DataSave.Instance.ReportRepair($"Dropped the saved lock on equipment {offer.id}: it cannot be offered.");
    }

    private static void Write(List<string> pieces, List<string> locks, int refreshCost)
    {
        var store = DataSaveModel.Instance;
        store.SaveListData(EQUIP_SAVE_NAME, pieces);
        store.SaveListData(LOCK_SAVE_NAME, locks);
        store.SaveSingleIntData(REFRESH_COST_SAVE_NAME, refreshCost);
    }

    private static List<T> Read<T>(string key, JsonTypeInfo<T> form, bool isQuiet = false)
        where T : struct
    {
        List<T> records = [];
        foreach (string text in DataSaveModel.Instance.GetListData(key))
        {
            try
            {
                records.Add(JsonSerializer.Deserialize(text, form));
            }
            catch (JsonException) when (isQuiet) { }
            catch (JsonException)
            {
                DataSave.Instance.ReportRepair($"Dropped an unreadable entry of {key}.");
            }
        }
        return records;
    }

    public readonly record struct SaveEquipData(int id, int lv);

    [JsonSerializable(typeof(SaveEquipData))]
    [JsonSerializable(typeof(EquipRandomData))]
    private sealed partial class SavedForms : JsonSerializerContext;
}
