namespace Corvane.Game;

/// <summary>Shows the tiers that a run reached, one at a time, and then closes itself. It takes no input.</summary>
public sealed class AchievementAnouncePanel : BasePanel
{
    public const float SINGLE_SHOW_TIME = 1;
    public const float MULT_SHOW_TIME = 0.5f;

    private const float ScaleSeconds = 0.2f;

    public UiRect mainGroup = null!;

    /// <summary>Says whether a medal or a daily task was earned.</summary>
    public Label txtHeading = null!;
    public Label txtName = null!;
    public Image imgIcon = null!;
    public StarBurst starParticle = null!;

    private readonly Queue<AchievementModel.CompletedStruct> _waiting = [];
    private bool _isShowing;

    /// <summary>Opened again while it shows, it adds the new entries to those that wait.</summary>
    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        AchievementModel.Instance.CurCompletedList.ForEach(_waiting.Enqueue);
        AchievementModel.Instance.ClearCompleted();
        if (!_isShowing)
            StartTask(ShowAll());
    }

    // A full-screen panel of this layer hides the card and so ends its task. It carries on when it is shown again.
    protected override void OnEnable()
    {
        if (_isShowing)
            StartTask(ShowAll());
    }

    private IEnumerable<Wait> ShowAll()
    {
        _isShowing = true;
        while (_waiting.TryDequeue(out AchievementModel.CompletedStruct entry))
        {
            ConfigAchievementData row = Tables.Achievement[entry.id];
            txtHeading.Text = LanguageUtils.GetLocalText(row.is_daily ? TextId.TaskDone : TextId.MedalEarned);
            txtName.Text = $"{LanguageUtils.GetLocalText(row.name)} {entry.index + 1}";
            UIUtils.SetIconSprite(imgIcon, row.atlas, row.icon);
            Audio.Instance.PlayAudio(SoundId.Announcement);
            starParticle.Play();

            mainGroup.Scale = 0;
            mainGroup.TweenScale(1, ScaleSeconds).Eased(Ease.OutExpo);
            yield return Wait.Seconds(ScaleSeconds + (_waiting.Count == 0 ? SINGLE_SHOW_TIME : MULT_SHOW_TIME));
            mainGroup.TweenScale(0, ScaleSeconds).Eased(Ease.OutExpo);
            yield return Wait.Seconds(ScaleSeconds);
        }
        _isShowing = false;
        UIManager.Instance.CloseUI(this);
    }
}
