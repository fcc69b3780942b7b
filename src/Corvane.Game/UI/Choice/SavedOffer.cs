using System.Globalization;
using Offer = Corvane.Game.EquipmentModel.EquipRandomData;

namespace Corvane.Game;

/// <summary>The cards of a run that was saved on the choice screen, in their order.</summary>
internal static class SavedOffer
{
    private const string Id = "id";
    private const string ItemId = "itemId";
    private const string IsUpgrade = "isUpgrade";
    private const string Weight = "weight";
    private const string Selected = "selected";

    public static void Clear() => Write([]);

    public static void Write(IEnumerable<(Offer Offer, bool IsTaken)> cards) =>
        DataSaveModel.Instance.SaveListDicData(
            RoguePanel.SAVE_NAME,
            cards.Select(card => new Dictionary<string, string>
            {
                [Id] = card.Offer.id.ToString(CultureInfo.InvariantCulture),
                [ItemId] = card.Offer.itemId.ToString(CultureInfo.InvariantCulture),
                [IsUpgrade] = card.Offer.isUpgrade.ToString(),
                [Weight] = card.Offer.weight.ToString(CultureInfo.InvariantCulture),
                [Selected] = card.IsTaken.ToString(),
            })
        );

    /// <summary>The saved cards, which the save's check has held against the saved equipment.</summary>
    public static List<(Offer Offer, bool IsTaken)> Read() =>
        DataSaveModel.Instance.GetListDicData(RoguePanel.SAVE_NAME).ConvertAll(record => Parse(record)!.Value);

    /// <summary>
    /// Whether a card can be shown beside the equipment that is held: a card that was taken is no valid offer any
    /// more, as it stands for what is held.
    /// </summary>
    /// <param name="heldLevel">The level at which the card's piece is held, or null when it is not.</param>
    internal static bool CanBeShown(Offer offer, bool isTaken, int? heldLevel) =>
        isTaken
            ? heldLevel is not null
                && Tables.Equipment.GetDataById(offer.id) is { } row
                && offer.itemId == (offer.isUpgrade ? row.lv_item_id : 0)
            : EquipmentModel.IsValidOffer(offer, heldLevel);

    internal static (Offer Offer, bool IsTaken)? Parse(IReadOnlyDictionary<string, string> record)
    {
        return
            Has(Id, out int id)
            && Has(ItemId, out int itemId)
            && Has(IsUpgrade, out bool isUpgrade)
            && Has(Weight, out int weight)
            && Has(Selected, out bool isTaken)
            ? (new Offer(id, itemId, isUpgrade, weight), isTaken)
            : null;

        bool Has<T>(string key, out T value)
            where T : struct, IParsable<T> =>
            T.TryParse(record.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value);
    }
}
