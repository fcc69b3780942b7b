/*
 * Draws one achievement record as a row and passes its claim button on to the model. SetInfo binds
 * the record and Refresh draws from it; the record is the very object the model changes, so a
 * second Refresh after a claim shows the next tier or the finished state.
 */
namespace Corvane.Game;

public sealed class ItemAchievement : AchievementRow;

public sealed class ItemDailyAchievement : AchievementRow;

/// <summary>Shows the lowest tier of a record that is not claimed yet, and claims it.</summary>
public abstract class AchievementRow : BaseItem
{
    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtProgress = null!;
    public Label txtDesc = null!;
    public Label txtAward = null!;
    public Slider progressBar = null!;
    public Button btnGetAward = null!;
    public SceneObject goCompletedTag = null!;
    public SceneObject goUndoneTag = null!;

    public AchievementData Data { get; private set; } = null!;

    private static AchievementModel Model => AchievementModel.Instance;

    private ConfigAchievementData Config => Tables.Achievement[Data.id];

    public void SetInfo(AchievementData data)
    {
        Data = data;
        UIUtils.SetIconSprite(imgIcon, Config.atlas, Config.icon);
        Refresh();
    }

    public void BtnGetAwardClick()
    {
        Audio.Instance.PlayAudio(SoundId.Claim);
        // The step is -1 when all tiers are claimed, and GetAward ignores that, as it does a tier
        // not yet reached.
        Model.GetAward(Data.id, Model.GetExecutingStep(Data));
        imgIcon.Rect.TweenScale(1.2f, 0.12f).Yoyo(2);
        Refresh();
    }

    private void Refresh()
    {
        int step = Model.GetExecutingStep(Data);
        bool isOpen = step >= 0;
        Index tier = isOpen ? step : ^1;
        float goal = Config.values[tier];

        txtName.Text = Model.GetName(Data.id);
        txtDesc.Text = Model.GetDesc(Data.id);
        txtAward.Text = $"{Config.money[tier]}";
        txtProgress.Text = $"{(int)Data.value}/{(int)goal}";
        txtProgress.SceneObject.SetActive(isOpen);
        // Progress runs on past a goal, hence the cap: 30 of 40 fills 0.75, and 55 of 40 fills 1.
        // A goal of 0 also gives 1, without a division.
        progressBar.Value = Data.value < goal ? Data.value / goal : 1;
        btnGetAward.SceneObject.SetActive(isOpen && Data.value >= goal);
        goUndoneTag.SetActive(isOpen && Data.value < goal);
        goCompletedTag.SetActive(!isOpen);
    }
}
