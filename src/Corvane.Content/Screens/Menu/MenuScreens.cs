/*
 * Pairs the menu's panel and item types with the methods that build them, and gives each panel its
 * layer and whether it counts as full screen. A builder is passed as a delegate, so AddTo itself
 * creates no widgets.
 */
namespace Corvane.Content;

/// <summary>The screens around the runs.</summary>
internal static partial class MenuScreens
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddPanel<LoadingPanel>(BasePanel.Layer.Layer4, Loading, isFullScreen: false);
        catalog.AddPanel<CommonTipPanel>(BasePanel.Layer.Layer4, Toast, isFullScreen: false);
        catalog.AddPanel<DebugPanel>(BasePanel.Layer.Layer4, Overlay, isFullScreen: false);
        catalog.AddPanel<MainPanel>(BasePanel.Layer.Layer1, Home);
        catalog.AddPanel<SettingPanel>(BasePanel.Layer.Layer3, Settings, isFullScreen: false);

        catalog.AddPanel<GunPanel>(BasePanel.Layer.Layer2, Armory);
        // Armory and BuffPicker create empty containers, so the cells and rows meant for them are
        // registered as items of their own.
        catalog.AddItem<ItemGun>(GunCell);
        catalog.AddItem<ItemWeaponView>(GunButton);
        catalog.AddPanel<StartBuffPanel>(BasePanel.Layer.Layer4, BuffPicker, isFullScreen: false);
        catalog.AddItem<ItemStartBuff>(BuffRow);

        catalog.AddPanel<AchievementPanel>(BasePanel.Layer.Layer2, Medals);
        catalog.AddItem<ItemAchievement>(MedalRow);
        catalog.AddItem<ItemDailyAchievement>(MedalRow);
        catalog.AddItem<ItemAchStep>(TierMark);
        catalog.AddPanel<AchievementAnouncePanel>(BasePanel.Layer.Layer3, Announcement, isFullScreen: false);
    }
}
