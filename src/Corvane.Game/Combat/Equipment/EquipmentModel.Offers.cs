namespace Corvane.Game;

public sealed partial class EquipmentModel
{
    public const int DEFAUT_RANDOM_MAX = 4;

    private readonly List<EquipRandomData> _lockEquipList = [];

    public int RefreshCost { get; private set; }

    public void AddRefreshCost() =>
        RefreshCost = SavedRun.RaisePrice(
            RefreshCost,
            GameParameter.Instance.RogueRefreshCostBase,
            GameParameter.Instance.RogueRefreshCostAdd
        );

    public void ResetRefreshCost() => RefreshCost = GameParameter.Instance.RogueRefreshCostBase;

    public bool IsMaxLock() => _lockEquipList.Count >= DEFAUT_RANDOM_MAX;

    public bool IsLockEquipment(EquipRandomData data) => _lockEquipList.Contains(data);

    public bool IsLockEquipment(int id, int itemId) =>
        _lockEquipList.Exists(offer => offer.id == id && offer.itemId == itemId);

    public void LockEquipment(EquipRandomData data)
    {
        if (!IsLockEquipment(data))
            _lockEquipList.Add(data);
    }

    public void UnlockEquipment(EquipRandomData data) => _lockEquipList.Remove(data);

    public void ClearLockEquipment() => _lockEquipList.Clear();

    /// <summary>Whether a card, typically one read from a save, can be shown and taken with what is held now.</summary>
    public bool IsValidOffer(EquipRandomData offer) => IsValidOffer(offer, GetEquipment(offer.id)?.GetItemLv());

    /// <param name="heldLevel">The level at which the card's piece is held, or null when it is not.</param>
    internal static bool IsValidOffer(EquipRandomData offer, int? heldLevel) =>
        Tables.Equipment.GetDataById(offer.id) is { } row
        && (
            offer.isUpgrade
                ? offer.itemId == row.lv_item_id && heldLevel < LevelCount(row)
                : offer.itemId == 0 && heldLevel is null
        );

    /// <summary>The locked cards, then fresh ones: four in all, or fewer when the candidates run out.</summary>
    public List<EquipRandomData> GetRandomList()
    {
        List<EquipRandomData> offer = [.. _lockEquipList];
        var classes = Classify(GatherRandomList());
        while (offer.Count < DEFAUT_RANDOM_MAX && classes.Count > 0)
        {
            int roll = Rng.Rules.Range(0, classes[^1].weight);
            if (classes.Find(candidate => candidate.weight > roll) is not { } hit)
                break;

            int index = Rng.Rules.Range(0, hit.list.Count);
            offer.Add(hit.list[index]);
            hit.list.RemoveAt(index);
            // The other bounds stay, so an emptied class leaves its share to the next heavier one.
            if (hit.list.Count == 0)
                classes.Remove(hit);
        }
        return offer;
    }

    private IEnumerable<EquipRandomData> GatherRandomList()
    {
        var upgrades = _curEquipList
            .Where(piece => !piece.IsMaxLv)
            .Select(piece => piece.EquipmentConfig)
            .Select(row => new EquipRandomData(
                row.id,
                row.lv_item_id,
                true,
                Tables.EquipmentLvItem[row.lv_item_id].weight
            ));
        var newPieces = Tables
            .Equipment.Rows.Where(row => GetEquipment(row.id) is null && IsUnlocked(row))
            .Select(row => new EquipRandomData(row.id, 0, false, row.weight));
        return upgrades.Concat(newPieces).Where(offer => !IsLockEquipment(offer.id, offer.itemId));
    }

    private bool IsUnlocked(ConfigEquipmentData row) =>
        row.unlock_id <= 0 || GetEquipment(row.unlock_id)?.GetItemLv() >= row.unlock_lv;

    // A weight is the chance of a whole class, however many cards share it, and not of each card.
    private static List<ClassifyData> Classify(IEnumerable<EquipRandomData> candidates)
    {
        List<ClassifyData> classes = [];
        int bound = 0;
        foreach (var members in candidates.GroupBy(offer => offer.weight).OrderBy(members => members.Key))
        {
            bound += members.Key;
            classes.Add(new ClassifyData(bound, [.. members]));
        }
        return classes;
    }

    /// <summary>One card. <paramref name="itemId"/> is the EquipmentLvItem row of an upgrade, and 0 for a new piece.</summary>
    public readonly record struct EquipRandomData(int id, int itemId, bool isUpgrade, int weight);

    /// <param name="weight">The sum of this class's weight and those of all lighter classes.</param>
    private sealed record ClassifyData(int weight, List<EquipRandomData> list);
}
