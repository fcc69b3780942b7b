/*
 * Fills two containers with one row for each record that the model lists, daily tasks apart from
 * the rest, and scrolls to the top; while open it builds the daily rows again when the day
 * changes.
 */
namespace Corvane.Game;

/// <summary>The daily tasks and the achievements, in one list that scrolls.</summary>
public sealed class AchievementPanel() : SheetPanel(parkedY: Screen.Height)
{
    public const float ITEM_HEIGHT = 242;

    public UiRect scrollContent = null!;
    public UiRect achieveContainer = null!;
    public UiRect dailyContainer = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Rebuild<ItemAchievement>(achieveContainer, AchievementModel.Instance.AchieveDataList);
        RebuildDaily();
        UIUtils.ScrollToTop(scrollContent);
        WhileOpen.Add(EventMessage.OverDay, RebuildDaily);
    }

    private void RebuildDaily() =>
        Rebuild<ItemDailyAchievement>(dailyContainer, AchievementModel.Instance.DailyDataList);

    private void Rebuild<T>(UiRect container, List<AchievementData> records)
        where T : AchievementRow
    {
        // Release goes by row type, so building the daily list again leaves the achievement rows
        // standing.
        ReleaseItem<T>();
        foreach (AchievementData record in records)
            AddItem<T>(container.Transform, row => row.SetInfo(record));
    }
}
