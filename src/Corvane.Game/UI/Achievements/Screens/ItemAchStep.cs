namespace Corvane.Game;

/// <summary>The mark of one tier: claimed, under way, or waiting for the tier before it.</summary>
public sealed class ItemAchStep : BaseItem
{
    public Label txtLv = null!;
    public SceneObject inactiveTagGo = null!;
    public SceneObject executingTagGo = null!;
    public SceneObject completedTagGo = null!;

    public void SetInfo(AchievementData data, int index)
    {
        bool isClaimed = AchievementModel.Instance.IsGetAward(data, index);
        bool isWaiting = index > 0 && !AchievementModel.Instance.IsGetAward(data, index - 1);
        txtLv.Text = $"{index + 1}";
        completedTagGo.SetActive(isClaimed);
        inactiveTagGo.SetActive(!isClaimed && isWaiting);
        executingTagGo.SetActive(!isClaimed && !isWaiting);
    }
}
