/*
 * Registers the panels of a run, and the items shown in them, with the asset catalog, tying each
 * game type to the member that makes its view. The battle lies on Layer1, the choice, revival and
 * result panels on Layer2, and pause and equipment details on Layer3.
 */
using static Corvane.Game.BasePanel;

namespace Corvane.Content;

internal static class RunScreens
{
    public static void AddTo(AssetCatalog catalog)
    {
        // These panels lie over one another, and none hides another.
        catalog.AddPanel<GamingPanel>(Layer.Layer1, BattleScreen.Display, isFullScreen: false);
        catalog.AddPanel<RoguePanel>(Layer.Layer2, ChoiceScreen.Page, isFullScreen: false);
        catalog.AddPanel<RevivalPanel>(Layer.Layer2, RevivalScreen.Offer, isFullScreen: false);
        catalog.AddPanel<GameOverPanel>(Layer.Layer2, ResultScreen.Loss, isFullScreen: false);
        catalog.AddPanel<GameWinPanel>(Layer.Layer2, ResultScreen.Win, isFullScreen: false);
        catalog.AddPanel<PausePanel>(Layer.Layer3, PauseScreen.Window, isFullScreen: false);
        catalog.AddPanel<EquipmentDetailPanel>(Layer.Layer3, EquipmentViews.Details, isFullScreen: false);

        // The key is the type's name, so renaming Joystick changes it too.
        catalog.AddTemplate(nameof(Joystick), BattleScreen.Stick);
        catalog.AddItem<ItemRogue>(ChoiceScreen.OfferCard);
        catalog.AddItem<ItemRogueUnlock>(ChoiceScreen.UnlockIcon);
        catalog.AddItem<ItemEquipmentDetail>(EquipmentViews.LevelRow);
        // Pause, loss and win share one cell view, so a change to EquipmentViews.Cell shows in all
        // three.
        catalog.AddItem<ItemPause>(EquipmentViews.Cell);
        catalog.AddItem<ItemGameOver>(EquipmentViews.Cell);
        catalog.AddItem<ItemGameWin>(EquipmentViews.Cell);
    }
}
