/*
 * Shows the step, countdown, squad size, materials and equipment choices of a run. OnOpen sets the
 * display to its starting state and then subscribes; from there the figures change through events,
 * with values read from the models and SquadFigures. Two flags, _isExpAnim and _isPlayAnim, keep
 * the bar's task and the flight of icons from being started again while one is under way.
 */
namespace Corvane.Game;

/// <summary>The display that stays up for the whole run. It only watches, but for its pause button.</summary>
public sealed class GamingPanel : BasePanel
{
    private const int WarningSeconds = 5;
    private const float SlideInSeconds = 0.4f;
    private const float TopGroupStartY = 220;
    private const float PauseButtonStartX = 72;

    public Label txtStep = null!;
    public Label txtSoldierCount = null!;
    public Label txtMaterialsCount = null!;
    public Label txtTime = null!;
    public Label txtChooseCount = null!;
    public Slider sliderExp = null!;
    public Image imgHurtTip = null!;
    public Color lessTimeColor;
    public UiRect topGroup = null!;
    public UiRect pauseBtn = null!;

    /// <summary>Stands in for the countdown in a step that ends only with its boss.</summary>
    public SceneObject goUntimedTip = null!;

    /// <summary>The icons that fly from <see cref="animBeginPos"/> to the count when one more card can be afforded.</summary>
    public IReadOnlyList<UiRect> animObjects = [];

    public UiRect animBeginPos = null!;
    public UiRect animEndPos = null!;

    /// <summary>
    /// The latest count, which runs ahead of txtChooseCount while the icons fly.
    /// </summary>
    private int _curChooseCount;
    private int _lastTime;
    private bool _isPlayAnim;
    private bool _isExpAnim;
    private Vector2 _pauseBtnPos;
    private Tween? _hurtTipTweener;

    private static MapModel Map => MapModel.Instance;
    private static bool IsUntimed => Map.GetCurStepDuration() == MapModel.Untimed;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        disableEsc = true;
        topGroup.AnchoredPosition = new Vector2(0, TopGroupStartY);
        topGroup.TweenAnchoredY(0, SlideInSeconds);
        pauseBtn.AnchoredPosition = _pauseBtnPos with { X = PauseButtonStartX };
        pauseBtn.TweenAnchoredX(_pauseBtnPos.X, SlideInSeconds);

        // Taken as the baseline, so that choices already affordable at opening do not set off the
        // icons at the first change of materials.
        _curChooseCount = PlayerTeamModel.Instance.GetEquipChooseCount();
        _lastTime = 0;
        _isPlayAnim = _isExpAnim = false;
        NewMapStepStartHandle();
        SoldierCountChangHandle();
        ShowChooseCount();
        txtMaterialsCount.Text = SquadFigures.Material;
        txtTime.Text = "0";
        imgHurtTip.Color = imgHurtTip.Color.WithAlpha(0);
        sliderExp.Value = SquadFigures.Progress;
        foreach (UiRect icon in animObjects)
            icon.Scale = 0;

        WhileOpen.Add(EventMessage.NewMapStepStart, NewMapStepStartHandle);
        WhileOpen.Add(EventMessage.SoldierCountChange, _ => SoldierCountChangHandle());
        WhileOpen.Add(EventMessage.SoldierDeath, ShowHurtTipHandle);
        WhileOpen.Add(EventMessage.StepTimer, StepTimerHandle);
        WhileOpen.Add(EventMessage.MaterialCountChange, MaterialCountChangeHandle);
    }

    public void BtnPauseClick()
    {
        if (Map.IsStepPause || !GameModel.Instance.IsGameStart)
            return;
        Audio.Instance.PlayAudio(SoundId.Button);
        UIManager.Instance.OpenUI<PausePanel>();
    }

    /// <summary>
    /// Keeps the resting place before OnOpen first shifts the button, so that each opening slides
    /// it back to the same spot.
    /// </summary>
    protected override void OnCreate() => _pauseBtnPos = pauseBtn.AnchoredPosition;

    private void NewMapStepStartHandle()
    {
        txtStep.Text = LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(TextId.Step), Map.CurStep);
        txtTime.SceneObject.SetActive(!IsUntimed);
        goUntimedTip.SetActive(IsUntimed);
    }

    private void SoldierCountChangHandle() => txtSoldierCount.Text = SquadFigures.Soldiers;

    private void ShowChooseCount() => txtChooseCount.Text = SquadFigures.Choices(_curChooseCount);

    private void StepTimerHandle(float elapsed)
    {
        // Both terms are cut to whole seconds: 60 with 12.7 elapsed gives 48. Text and sound
        // follow only when that number changes, not at each timer event, so the countdown sounds
        // once for each number from 5 down.
        int remaining = (int)Map.GetCurStepDuration() - (int)elapsed;
        if (IsUntimed || remaining == _lastTime)
            return;
        _lastTime = remaining;
        txtTime.Text = $"{remaining}";
        txtTime.Color = remaining <= WarningSeconds ? lessTimeColor : Color.White;
        if (remaining <= WarningSeconds)
            Audio.Instance.PlayAudio(SoundId.Countdown);
    }

    private void ShowHurtTipHandle()
    {
        // Ends a fade that still runs, so that two tweens do not set the colour at once when
        // soldiers die in quick succession.
        _hurtTipTweener?.Complete();
        imgHurtTip.Color = imgHurtTip.Color.WithAlpha(1);
        _hurtTipTweener = imgHurtTip.TweenColor(imgHurtTip.Color.WithAlpha(0), seconds: 1).Unscaled();
    }

    private void MaterialCountChangeHandle()
    {
        txtMaterialsCount.Text = SquadFigures.Material;
        if (!_isExpAnim)
            StartTask(RefreshExp());

        // A fall or no change shows at once. A rise from 2 to 3 leaves 2 on the label until the
        // first icon lands; if the count reaches 4 meanwhile, no second flight starts and
        // BumpCount shows 4.
        int before = _curChooseCount;
        _curChooseCount = PlayerTeamModel.Instance.GetEquipChooseCount();
        if (_curChooseCount <= before)
            ShowChooseCount();
        else if (!_isPlayAnim)
            PlayGetChooseCountAnim();
    }

    /// <summary>Rises by a whole bar a second, and drops at once.</summary>
    private IEnumerable<Wait> RefreshExp()
    {
        _isExpAnim = true;
        do
        {
            // Min makes a drop immediate and lands exactly on Progress, which lets the loop end on
            // an equality test. Progress is read anew each frame, so one task also follows changes
            // that come while it runs. From 0.3 to 0.8 takes half a second.
            sliderExp.Value = MathF.Min(SquadFigures.Progress, sliderExp.Value + Time.Delta);
            yield return Wait.Frame;
        } while (sliderExp.Value != SquadFigures.Progress);
        _isExpAnim = false;
    }

    private void PlayGetChooseCountAnim()
    {
        _isPlayAnim = true;
        foreach ((int index, UiRect icon) in animObjects.Index())
        {
            icon.Position = animBeginPos.Position;
            icon.Scale = 1;
            (float sin, float cos) = MathF.SinCos(Rng.Looks.Range(0, MathF.Tau));
            Vector2 scatter = new Vector2(cos, sin) * Rng.Looks.Range(30f, 60f);
            icon.TweenPosition(icon.Position + scatter, seconds: 0.2f).OnComplete(() => FlyToCount(icon, index));
        }
    }

    private void FlyToCount(UiRect icon, int index)
    {
        // Icons leave 0.05 seconds apart, so the one at index 3 waits 0.15. Each starts to shrink
        // 0.4 seconds into its flight of 0.5, and is gone 0.4 seconds after it lands.
        float delay = index * 0.05f;
        icon.TweenScale(0, seconds: 0.5f).Delay(delay + 0.4f);
        Tween flight = icon.TweenPosition(animEndPos.Position, seconds: 0.5f).Delay(delay);
        // Only the first icon reports its landing, so the count bumps once for a flight and not
        // once for each icon.
        if (index == 0)
            flight.OnComplete(BumpCount);
    }

    private void BumpCount()
    {
        animEndPos.TweenScale(1.2f, seconds: 0.2f).Yoyo(2);
        ShowChooseCount();
        _isPlayAnim = false;
    }
}
