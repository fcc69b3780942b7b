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

    /// <summary>Drops, with a warning, the cards that cannot be shown with the equipment that is held now.</summary>
    public static List<(Offer Offer, bool IsTaken)> Read()
    {
        List<(Offer Offer, bool IsTaken)> cards = [];
        foreach (Dictionary<string, string> record in DataSaveModel.Instance.GetListDicData(RoguePanel.SAVE_NAME))
        {
            if (
                Parse(record) is { } card
                && CanBeShown(card.Offer, card.IsTaken)
                && cards.Count < EquipmentModel.DEFAUT_RANDOM_MAX
                && !cards.Exists(other => other.Offer.id == card.Offer.id)
            )
                cards.Add(card);
            else
                DataSave.Instance.ReportRepair(
                    $"Dropped a card of {RoguePanel.SAVE_NAME}: it is unreadable or cannot be offered."
                );
        }
        return cards;
    }

    // A card that was taken is no valid offer any more: it stands for what is held.
    private static bool CanBeShown(Offer offer, bool isTaken) =>
        isTaken
            ? EquipmentModel.Instance.GetEquipment(offer.id) is { } held
                && offer.itemId == (offer.isUpgrade ? held.EquipmentConfig.lv_item_id : 0)
            : EquipmentModel.Instance.IsValidOffer(offer);

    private static (Offer Offer, bool IsTaken)? Parse(Dictionary<string, string> record)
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
