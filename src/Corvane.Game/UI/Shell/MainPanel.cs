namespace Corvane.Game;

/// <summary>The screen between runs. The map and the squad behind it are the ones that the next run starts with.</summary>
public sealed class MainPanel : BasePanel
{
    public static readonly Color ARROW_DISABLE_COLOR = new(0.6f, 0.09f, 0.2f);

    private const int FinalBossBit = 2;
    private const float AppearSeconds = 0.2f;
    private const float AppearStagger = 0.1f;
    private const float SweepSeconds = 0.6f;

    public Label txtOwnMoney = null!;
    public Label txtStartGame = null!;
    public Label txtLvTip = null!;
    public Image imgLeftArrow = null!;
    public Image imgRightArrow = null!;
    public Button btnLeftArrow = null!;
    public Button btnRightArrow = null!;
    public PriceFace leftArrowFace = null!;
    public PriceFace rightArrowFace = null!;
    public SceneObject giveUpBtn = null!;
    public SceneObject lockWeaponBtn = null!;
    public SceneObject lockStartBtn = null!;
    public UiRect startBtn = null!;

    /// <summary>Parked beside the screen; sweeps across it to hide a change of map.</summary>
    public UiRect interludeMask = null!;

    public UiRect buttonBoard = null!;
    public UiRect startBtnGroup = null!;
    public UiRect leftBtnGroup = null!;
    public UiRect rightBtnGroup = null!;
    public UiRect gunBtnGroup = null!;
    public UiRect achBtnGroup = null!;

    private bool _isChangingMap;
    private bool _isMoveRight;
    private bool _isOpenAnimEnd = true;
    private float _originInterludeMaskX;

    /// <summary>Differs from the world's map only while a locked one is shown.</summary>
    private ConfigMapData _curSelectedMapConfig = null!;

    /// <summary>False while the buttons appear and while the map changes, when every click is ignored.</summary>
    public bool IsReady => _isOpenAnimEnd && !_isChangingMap;

    private static MapModel Map => MapModel.Instance;
    private static bool IsRunSaved => DataSaveModel.Instance.HasGamingData();

    private float MaskEntryX => _isMoveRight ? _originInterludeMaskX : -_originInterludeMaskX;

    /// <summary>The map that the screen names, which may be a locked one.</summary>
    public ConfigMapData ShownMap => _curSelectedMapConfig;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        disableEsc = true;
        PlayOpening();
        _isChangingMap = false;
        _originInterludeMaskX = MathF.Abs(interludeMask.AnchoredPosition.X);
        ShowMoneyWhileOpen(txtOwnMoney);
        giveUpBtn.SetActive(IsRunSaved);
        lockWeaponBtn.SetActive(IsRunSaved);
        ShowMap(Map.CurMapConfig);
        WhileOpen.Add(EventMessage.ChangeLanguage, RefreshTexts);
        WhileOpen.Add(EventMessage.MapLoadResEnd, RevealMap);
    }

    public void BtnStartClick()
    {
        if (!AcceptClick())
            return;
        if (IsLocked(_curSelectedMapConfig))
        {
            string mapToBeat = LanguageUtils.GetLocalText(Tables.Map[_curSelectedMapConfig.unlock_id].name_id);
            string tip = LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(TextId.MapLocked), mapToBeat);
            Event.Instance.Dispatch(EventMessage.SendTipMessage, tip);
            return;
        }

        GameModel.Instance.GameStart();
        UIManager.Instance.OpenUI<GamingPanel>();
        UIManager.Instance.CloseUI(this);
    }

    public void BtnWeaponClick()
    {
        if (AcceptClick() && !RefuseForSavedRun())
            UIManager.Instance.OpenUI<GunPanel>();
    }

    public void BtnAchievementClick()
    {
        if (AcceptClick())
            UIManager.Instance.OpenUI<AchievementPanel>();
    }

    public void BtnSettingClick()
    {
        if (AcceptClick())
            UIManager.Instance.OpenUI<SettingPanel>();
    }

    /// <summary>Abandons the saved run, which pays nothing. The reset opens this panel afresh.</summary>
    public void BtnGiveUpClick()
    {
        if (!AcceptClick())
            return;
        GameModel.Instance.ClearGameSave();
        GameModel.Instance.GameReset();
    }

    public void BtnLeftArrowClick() => TurnMap(-1);

    public void BtnRightArrowClick() => TurnMap(1);

    /// <summary>A saved run can be continued even if the record of the boss that opened its map was lost.</summary>
    private static bool IsLocked(ConfigMapData map) =>
        !IsRunSaved && map.unlock_id > 0 && !Map.IsBossKilled(map.unlock_id, FinalBossBit);

    private bool AcceptClick()
    {
        if (IsReady)
            Audio.Instance.PlayAudio(SoundId.Button);
        return IsReady;
    }

    /// <summary>A saved run keeps its map and its gun: the start button shakes to point at it.</summary>
    private bool RefuseForSavedRun()
    {
        if (IsRunSaved)
            UIUtils.ShakeRefusal(startBtn, seconds: 1, strength: 5);
        return IsRunSaved;
    }

    private void PlayOpening()
    {
        UiRect[] groups = [startBtnGroup, leftBtnGroup, rightBtnGroup, gunBtnGroup, achBtnGroup];
        _isOpenAnimEnd = false;
        buttonBoard.Scale = 0;
        buttonBoard.TweenScale(1, AppearSeconds);
        foreach ((int index, UiRect group) in groups.Index())
        {
            group.Scale = 0;
            group
                .TweenScale(1, AppearSeconds)
                .Delay(AppearSeconds + index * AppearStagger)
                .OnStart(() => Audio.Instance.PlayAudio(SoundId.BlockAppears))
                .OnComplete(() => _isOpenAnimEnd = group == groups[^1]);
        }
    }

    private ConfigMapData? Neighbour(int direction) => Tables.Map.GetDataById(_curSelectedMapConfig.id + direction);

    private void TurnMap(int direction)
    {
        if (!AcceptClick() || Neighbour(direction) is not { } target || RefuseForSavedRun())
            return;
        if (IsLocked(target) || target.id == Map.CurMapConfig.id)
        {
            ShowMap(target);
            return;
        }

        _isChangingMap = true;
        ShowArrows();
        _isMoveRight = direction > 0;
        interludeMask.AnchoredPosition = interludeMask.AnchoredPosition with { X = MaskEntryX };
        interludeMask
            .TweenAnchoredX(0, SweepSeconds)
            .OnComplete(() =>
            {
                Map.StartNewMap(target.id, step: 1);
                ShowMap(target);
            });
    }

    private void RevealMap()
    {
        interludeMask
            .TweenAnchoredX(-MaskEntryX, SweepSeconds)
            .OnComplete(() =>
            {
                _isChangingMap = false;
                ShowArrows();
            });
        AudioModel.Instance.PlayNormalBgm();
    }

    private void ShowMap(ConfigMapData map)
    {
        _curSelectedMapConfig = map;
        RefreshTexts();
        ShowArrows();
        lockStartBtn.SetActive(IsLocked(map));
    }

    private void ShowArrows()
    {
        ShowArrow(imgLeftArrow, leftArrowFace, btnLeftArrow, -1);
        ShowArrow(imgRightArrow, rightArrowFace, btnRightArrow, 1);
    }

    /// <summary>
    /// An arrow without a map in its direction is dimmed and takes no press. While a run is saved, both arrows are
    /// dimmed too, since the run keeps its map, but a press still shakes the start button to say why. Both are dimmed
    /// while the map changes, when a press is ignored.
    /// </summary>
    private void ShowArrow(Image image, PriceFace face, Button button, int direction)
    {
        button.Interactable = Neighbour(direction) is not null;
        bool mayTurn = !IsRunSaved && !_isChangingMap;
        face.Show(mayTurn);
        image.Color = button.Interactable && mayTurn ? Color.White : ARROW_DISABLE_COLOR;
    }

    private void RefreshTexts()
    {
        txtStartGame.Text = LanguageUtils.GetLocalText(IsRunSaved ? TextId.Continue : TextId.NewGame);
        txtLvTip.Text = LanguageUtils.GetLocalText(_curSelectedMapConfig.name_id);
        if (IsRunSaved)
        {
            // Chinese sets no space between a name and what follows it.
            string space = LanguageUtils.curLanguage == LanguageUtils.Language.cn ? "" : " ";
            string step = LanguageUtils.ReplaceArgs(LanguageUtils.GetLocalText(TextId.Step), Map.CurStep);
            txtLvTip.Text += $"{space}[{step}]";
        }
    }
}
