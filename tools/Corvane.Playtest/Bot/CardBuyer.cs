namespace Corvane.Playtest;

/// <summary>
/// Spends material between two steps. It knows no best build: it has a taste of its own for each kind of equipment,
/// and likes to raise what it holds.
/// </summary>
internal sealed class CardBuyer(Finger finger, RandomStream luck, bool buysCards)
{
    /// <summary>With fewer soldiers than this, they come before any card.</summary>
    private const int FewSoldiers = 5;
    private const float LikingForUpgrades = 0.4f;

    private readonly Dictionary<int, float> _tastes = [];

    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    public void Decide(RoguePanel offer)
    {
        int material = Squad.CurMaterials;
        int cardPrice = Squad.GetCostMaterial();
        bool canRecruit = !Squad.IsTeamMax() && material >= Squad.RecoverCost;
        bool wantsCard = buysCards && material >= cardPrice;
        bool soldierIsBargain = Squad.SoldierList.Count < FewSoldiers || Squad.RecoverCost * 2 <= cardPrice;
        List<ItemRogue> cards = Finger.Showing<ItemRogue>(offer);
        ItemRogue? favourite = cards.Where(card => card.btnItem.Interactable).MaxBy(Liking);

        if (canRecruit && (soldierIsBargain || !wantsCard && (!buysCards || Squad.RecoverCost <= cardPrice)))
            finger.Tap(offer, offer.BtnRecoverClick);
        else if (wantsCard && favourite is not null)
            finger.Tap(favourite.btnItem);
        else if (wantsCard && cards.Count > 0 && material >= cardPrice + EquipmentModel.Instance.RefreshCost)
            finger.Tap(offer, offer.BtnRefreshClick);
        else
            finger.Tap(offer, offer.BtnNextClick);
    }

    private float Liking(ItemRogue card)
    {
        EquipmentModel.EquipRandomData choice = card.EquipData;
        if (!_tastes.TryGetValue(choice.id, out float taste))
            _tastes[choice.id] = taste = luck.Value();
        return taste + (choice.isUpgrade ? LikingForUpgrades : 0);
    }
}
