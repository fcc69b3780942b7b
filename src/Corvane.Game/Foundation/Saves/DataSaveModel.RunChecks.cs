using System.Globalization;
using System.Text.Json;

namespace Corvane.Game;

// What a saved run can hold: exactly what play writes with the tables that are loaded. The run is restored as it was
// saved, and nothing is fitted then, so whatever the restore could not use is damage here.
public sealed partial class DataSaveModel
{
    private const int RunFlagOff = 0;
    private const int RunFlagOn = 1;

    // Each value alone: readable, and in the range that play keeps it to.
    private static readonly Dictionary<string, Func<string, string?>> RunChecks = new()
    {
        [GamingMap] = Scalar(text =>
            TryReadInt(text, out int map) && (map == 0 || Tables.Map.GetDataById(map) is not null)
        ),
        [GamingStep] = Scalar(IsCounter),
        [GamingStepPause] = Scalar(IsFlag),
        [GamingSoldierCount] = Scalar(text => IsCounter(text) || IsCleared(text)),
        [GamingMaterialCount] = Scalar(text => IsCounter(text) || IsCleared(text)),
        [GamingLv] = Scalar(IsCounter),
        [GamingRevivalChance] = Scalar(IsFlag),
        [EquipmentModel.REFRESH_COST_SAVE_NAME] = Scalar(text =>
            IsPrice(text, GameParameter.Instance.RogueRefreshCostBase, GameParameter.Instance.RogueRefreshCostAdd)
        ),
        [PlayerTeamModel.RECOVER_COST_SAVE_NAME] = Scalar(text =>
            IsPrice(text, GameParameter.Instance.RecoverPriceBase, GameParameter.Instance.RecoverPriceAdd)
        ),
        [PlayerTeamModel.KILL_AMOUNT_SAVE_NAME] = Scalar(IsCounter),
        [PlayerTeamModel.REDUCE_EQUIPMENT_KILL_COUNT] = Scalar(IsCounter),
        [PlayerTeamModel.REDUCE_EQUIPMENT_ATTACK_COUNT] = Scalar(IsCounter),
        [PlayerTeamModel.DROP_MONEY_SAVE_NAME] = Scalar(IsMoneyCounter),
        [PlayerTeamModel.ENEMY_MONEY_SAVE_NAME] = Scalar(IsMoneyCounter),
        [PlayerTeamModel.WAVE_MONEY_SAVE_NAME] = Scalar(IsMoneyCounter),
        [EquipmentModel.EQUIP_SAVE_NAME] = Scalar(text => ReadPieces(text) is not null),
        [EquipmentModel.LOCK_SAVE_NAME] = Scalar(text => ReadLocks(text) is not null),
        [RoguePanel.SAVE_NAME] = Scalar(text => ReadCards(text) is not null),
    };

    /// <summary>The keys of a run, which a run's end clears and which are played together or not at all.</summary>
    public static bool IsRunKey(string key) => RunChecks.ContainsKey(key);

    /// <summary>
    /// The keys of a saved run whose values are each sound alone but do not fit the rest: the step must be one of its
    /// map's steps, a step pause one that another step follows, the soldiers within the room that the saved equipment
    /// gives, each lock a card that can be offered beside that equipment, and each saved card one that can be shown
    /// beside it. Values that are damaged alone are not held against the others.
    /// </summary>
    private static IEnumerable<string> FindRunDamage(IReadOnlyDictionary<string, string> save)
    {
        if (!TryReadRunInt(save, GamingMap, 0, out int mapId))
            yield break;
        bool hasStep = TryReadRunInt(save, GamingStep, 0, out int step);
        bool hasPause = TryReadRunInt(save, GamingStepPause, RunFlagOff, out int pause);
        ConfigMapData? map = mapId > 0 ? Tables.Map[mapId] : null;
        int lastStep = map?.step_ids.Length ?? 0;
        bool isStepSound = map is null ? step == 0 : step >= 1 && step <= lastStep;
        if (hasStep && !isStepSound)
            yield return GamingStep;
        if (hasStep && isStepSound && hasPause && pause == RunFlagOn && step == lastStep)
            yield return GamingStepPause;

        // Which piece is held at which level, as the save has it.
        if (!save.TryGetValue(EquipmentModel.EQUIP_SAVE_NAME, out string? piecesText))
            piecesText = "[]";
        if (ReadPieces(piecesText) is not { } pieces)
            yield break;
        Dictionary<int, int> held = pieces.ToDictionary(piece => piece.id, piece => piece.lv);
        int? LevelOf(int id) => held.TryGetValue(id, out int level) ? level : null;

        if (map is not null)
        {
            if (
                TryReadRunInt(save, GamingSoldierCount, 1, out int soldiers)
                && (soldiers < 1 || soldiers > SoldierRoom())
            )
                yield return GamingSoldierCount;
            if (TryReadRunInt(save, GamingMaterialCount, 0, out int material) && material < 0)
                yield return GamingMaterialCount;
        }

        if (
            save.TryGetValue(EquipmentModel.LOCK_SAVE_NAME, out string? locksText)
            && ReadLocks(locksText) is { } locks
            && (
                locks.Count > EquipmentModel.DEFAUT_RANDOM_MAX
                || locks.DistinctBy(offer => (offer.id, offer.itemId)).Count() != locks.Count
                || !locks.TrueForAll(offer => EquipmentModel.IsValidOffer(offer, LevelOf(offer.id)))
            )
        )
            yield return EquipmentModel.LOCK_SAVE_NAME;

        // The cards are read only when the run goes on at its choice screen.
        if (
            map is not null
            && pause == RunFlagOn
            && save.TryGetValue(RoguePanel.SAVE_NAME, out string? cardsText)
            && ReadCards(cardsText) is { } cards
            && (
                cards.Count > EquipmentModel.DEFAUT_RANDOM_MAX
                || cards.DistinctBy(card => card.Offer.id).Count() != cards.Count
                || !cards.TrueForAll(card => SavedOffer.CanBeShown(card.Offer, card.IsTaken, LevelOf(card.Offer.id)))
            )
        )
            yield return RoguePanel.SAVE_NAME;

        // What the squad can hold once the saved equipment has been replayed.
        int SoldierRoom()
        {
            int room = GameParameter.Instance.teamSoldierMaxCount;
            bool isUnlimited = false;
            foreach ((int id, int level) in held)
            {
                ConfigEquipmentData row = Tables.Equipment[id];
                if (row.script != nameof(TeamLimitUpEquipment))
                    continue;
                room += TeamLimitUpEquipment.SavedPlaces(row, level);
                isUnlimited |= level == EquipmentModel.LevelCount(row);
            }
            return SavedRun.SoldierRoom(room, isUnlimited);
        }
    }

    /// <summary>A run's int as the restore reads it; false when it is damaged alone, which is told already.</summary>
    private static bool TryReadRunInt(IReadOnlyDictionary<string, string> save, string key, int absent, out int value)
    {
        value = absent;
        return !save.TryGetValue(key, out string? text) || (Check(key, text) == text && TryReadInt(text, out value));
    }

    /// <summary>Each piece readable, its row known, at one of its levels, and held once.</summary>
    private static List<EquipmentModel.SaveEquipData>? ReadPieces(string text)
    {
        if (ReadTexts(text) is not { } items)
            return null;
        List<EquipmentModel.SaveEquipData> pieces = [];
        foreach (string? item in items)
        {
            if (
                item is null
                || EquipmentModel.ReadSavedPiece(item) is not { } piece
                || Tables.Equipment.GetDataById(piece.id) is not { } row
                || piece.lv < 1
                || piece.lv > EquipmentModel.LevelCount(row)
                || pieces.Exists(other => other.id == piece.id)
            )
                return null;
            pieces.Add(piece);
        }
        return pieces;
    }

    private static List<EquipmentModel.EquipRandomData>? ReadLocks(string text)
    {
        if (ReadTexts(text) is not { } items)
            return null;
        List<EquipmentModel.EquipRandomData> locks = [];
        foreach (string? item in items)
        {
            if (item is null || EquipmentModel.ReadSavedLock(item) is not { } offer)
                return null;
            locks.Add(offer);
        }
        return locks;
    }

    private static List<(EquipmentModel.EquipRandomData Offer, bool IsTaken)>? ReadCards(string text)
    {
        if (SaveJson.Parse(text) is not { ValueKind: JsonValueKind.Array } items)
            return null;
        List<(EquipmentModel.EquipRandomData Offer, bool IsTaken)> cards = [];
        foreach (JsonElement item in items.EnumerateArray())
        {
            if (
                !SaveJson.TryRead(item, item => SaveJson.ReadObject(item), out var record)
                || SavedOffer.Parse(record) is not { } card
            )
                return null;
            cards.Add(card);
        }
        return cards;
    }

    /// <summary>The texts of a list, with null for an entry that is no text; null when it is no list.</summary>
    private static List<string?>? ReadTexts(string text) =>
        SaveJson.Parse(text) is { ValueKind: JsonValueKind.Array } items
            ?
            [
                .. items
                    .EnumerateArray()
                    .Select(item => item.ValueKind == JsonValueKind.String ? item.GetString() : null),
            ]
            : null;

    private static bool IsFlag(string text) => TryReadInt(text, out int flag) && flag is RunFlagOff or RunFlagOn;

    private static bool IsCounter(string text) =>
        TryReadInt(text, out int count) && count is >= 0 and <= SavedRun.CounterLimit;

    private static bool IsPrice(string text, int basePrice, int step) =>
        TryReadInt(text, out int price) && price >= basePrice && price <= SavedRun.PriceLimit(basePrice, step);

    private static bool IsCleared(string text) => TryReadInt(text, out int count) && count == Cleared;

    private static bool IsMoneyCounter(string text) =>
        DataSave.TryReadNumber(text, NumberStyles.Float, out float money) && money is >= 0 and <= SavedRun.CounterLimit;
}
