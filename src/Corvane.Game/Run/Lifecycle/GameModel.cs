namespace Corvane.Game;

/// <summary>
/// The state of the run and every transition of it. A transition that does not fit the state is ignored, so a run ends
/// once and pays once, whatever arrives late.
/// </summary>
public sealed class GameModel : ModelBase<GameModel>
{
    private const float RevivalGatherSeconds = 0.3f;

    /// <summary>Seconds of game time that the run has been played for.</summary>
    public float duration;

    /// <summary>The run is being played. True in the step pause, false during the revival offer.</summary>
    public bool IsGameStart { get; private set; }
    public bool IsRevivalChoose { get; private set; }
    public bool IsWin { get; private set; }
    public bool IsSave { get; private set; }

    /// <summary>The run has started and has not been won, lost or saved yet.</summary>
    public bool IsUndecided => IsGameStart || IsRevivalChoose;

    /// <summary>True from a win or a loss until the reset.</summary>
    public bool IsRunOver { get; private set; }

    /// <summary>Changes at every reset, which lets whatever arrives late tell that its run has gone.</summary>
    public int RunId { get; private set; }

    private static DataSaveModel Save => DataSaveModel.Instance;
    private static PlayerTeamModel Squad => PlayerTeamModel.Instance;
    private static MapModel Map => MapModel.Instance;

    /// <summary>Starts on the map, step and squad that stand behind the main screen.</summary>
    public void GameStart()
    {
        if (IsRunOver || IsRevivalChoose)
            return;

        duration = 0;
        IsGameStart = true;
        IsWin = IsSave = false;
        AchievementModel.Instance.StartExecute();
        Squad.TeamObject.KeepSoldiersDuring(RestoreSavedRun);
        AudioModel.Instance.PlayBattleBgm();

        // A run that resumes on the choice screen has opened that screen before there was this music to lower.
        if (Map.IsStepPause)
            AudioModel.Instance.BgmVolumeDown();
        Event.Instance.Dispatch(EventMessage.GameStart);
    }

    public void GamePause() => Time.Scale = 0;

    public void GameResume() => Time.Scale = 1;

    public void GameWin()
    {
        if (!IsUndecided)
            return;
        if (IsRevivalChoose)
            UIManager.Instance.CloseUI<RevivalPanel>();

        EndRun(isWin: true);
        Save.SavePassMap(Map.CurMapConfig.id);
        Event.Instance.Dispatch(EventMessage.MapPass);
        CheckSaveNewGunPass();
        Settle();
        UIManager.Instance.OpenUI<GameWinPanel>();
        UIManager.Instance.CloseUI<GamingPanel>();
    }

    public void GameOver()
    {
        if (!IsUndecided)
            return;

        EndRun(isWin: false);
        Settle();
        UIManager.Instance.OpenUI<GameOverPanel>();
        UIManager.Instance.CloseUI<GamingPanel>();
    }

    public void RevivalChance()
    {
        if (!IsGameStart)
            return;

        IsGameStart = false;
        IsRevivalChoose = true;
        UIManager.Instance.OpenUI<RevivalPanel>();
    }

    public void ChooseRevival()
    {
        if (!IsRevivalChoose)
            return;

        Squad.AddSoldier(Squad.GetMaxSoldierCount(), isGetRecover: false, isPlayAudio: true);
        IsGameStart = true;
        IsRevivalChoose = false;
        Squad.TeamObject.FireRevivalBullet();
        Squad.TeamObject.GrantBuff(GameParameter.Instance.RevivalBuffId);
        Squad.GatherSoldiers(RevivalGatherSeconds);
        UIManager.Instance.CloseUI<RevivalPanel>();
        // Saved in the frame that pays for it, as the pause screen's Save saves the run, so that the price is never
        // saved without the squad that it bought: Continue after a crash brings the revived squad back.
        WriteRunSave();
    }

    /// <summary>Ends the run as a loss, which pays like any other.</summary>
    public void GameGiveUp()
    {
        if (!IsGameStart)
            return;

        Squad.ClearRebornCount();
        Squad.ClearRevivalChance();
        Squad.RemoveAllSoldier();

        // Losing the last soldier has ended the run already, unless the squad was still loading and had none to lose.
        GameOver();
    }

    /// <summary>Saves the run and returns to the main screen. Nothing is paid until the run ends.</summary>
    public void GameSave()
    {
        if (!IsGameStart)
            return;

        IsGameStart = IsWin = false;
        IsSave = true;
        WriteRunSave();
        GameResume();
        UIManager.Instance.CloseUI<GamingPanel>();
        GameReset();
    }

    /// <summary>
    /// The game is being closed. A run that the pause screen's Save could save is saved as that button saves it, so
    /// that Continue brings it back. A run that Give Up has been pressed on, and that the pause screen has not given up
    /// yet, is given up at once: it is paid and cleared, and does not come back. In any other state nothing changes.
    /// No frame follows to hand the save over.
    /// </summary>
    public void SaveBeforeQuit()
    {
        if (!IsGameStart)
            return;

        if (UIManager.Instance.OpenPanels.OfType<PausePanel>().Any(pause => pause.IsGivingUp))
        {
            GameGiveUp();
            Event.Instance.Dispatch(EventMessage.GiveUpGaming);
        }
        else
        {
            GameSave();
            Event.Instance.Dispatch(EventMessage.SaveGaming);
        }
        DataSave.Instance.Flush();
    }

    public void AutoGameSave()
    {
        if (IsGameStart)
            WriteRunSave();
    }

    public void ClearGameSave()
    {
        Save.SaveGamingMap(0, 0, false);
        Save.CleanGamingSoldierCount();
        Save.CleanGamingMaterialCount();
        Save.CleanGamingLv();
        Save.CleanGamingRevivalChance();
        EquipmentModel.Instance.ClearData();
        Squad.ClearData();
    }

    /// <summary>Back to the main screen with a fresh squad, at the saved step if there is one.</summary>
    public void GameReset()
    {
        RunId++;
        IsGameStart = IsRevivalChoose = false;
        (int mapId, int step) = SavedRun.FindStart(Map.CurMapConfig.id);

        // These three act on the squad as they go, so they go while it is still there.
        BuildingModel.Instance.Clear();
        BulletModel.Instance.Clear();
        EquipmentModel.Instance.Clear();
        ModelManager.Instance.EndAllModel();

        Squad.InitTeam();
        Map.StartNewMap(mapId, step);
        GroundModel.Instance.Reset();
        UIManager.Instance.OpenUI<MainPanel>();
        UIManager.Instance.OpenUI<AchievementAnouncePanel>();
        IsWin = IsSave = IsRunOver = false;
        AudioModel.Instance.PlayNormalBgm();
        Event.Instance.Dispatch(EventMessage.GameReset);
    }

    private static void RestoreSavedRun()
    {
        // Replayed equipment grants its requirement cuts again. The squad's saved totals already include them, so they
        // are read second and replace what the replay added.
        EquipmentModel.Instance.LoadData();
        Squad.LoadData();
        InitBuilding();
        if (Save.HasGamingData() && Save.GetGamingIsStepPause())
            Map.CurStepEnd(isResume: true);
    }

    private static void InitBuilding() => BuildingModel.Instance.RandomBuilding(GroundModel.Instance.GroundList);

    private static void WriteRunSave()
    {
        Save.SaveGamingMap(Map.CurMapConfig.id, Map.CurStep, Map.IsStepPause);
        // The choice screen opens a second after its step ends, and draws its offer then. A run saved in that second
        // draws the offer now, by the same rule, so that Continue opens the screen with full cards. An open screen
        // saves its own offer.
        if (Map.IsStepPause && !UIManager.Instance.IsUIOpen<RoguePanel>())
            SavedOffer.Write(RoguePanel.DrawOffer());
        AchievementModel.Instance.SaveAchievementData();
        EquipmentModel.Instance.SaveData();
        Squad.SaveData();
        Save.SaveGamingSoldierCount();
        Save.SaveGamingMaterialCount();
        Save.SaveGamingLv();
        Save.SaveGamingRevivalChance();
    }

    private void EndRun(bool isWin)
    {
        AudioModel.Instance.StopBgm();
        Audio.Instance.PlayAudio(isWin ? SoundId.Win : SoundId.Loss);
        IsGameStart = IsRevivalChoose = IsSave = false;
        IsWin = isWin;
        IsRunOver = true;
        // Buffs stop ageing with the run, so a shield would hum all through the result screen.
        Squad.TeamObject.BuffDic.Clear();
        ClearGameSave();
    }

    private void Settle()
    {
        AchievementModel.Instance.SaveAchievementData();
        GameResume();
        SaveMoneyData();
    }

    private static void SaveMoneyData() =>
        GameUtils.AddMoney(Squad.CurDropMoney + (int)Squad.CurEnemyMoney + Squad.CurWaveMoney);

    private static void CheckSaveNewGunPass()
    {
        int gunId = Squad.CurGunConfig.id;
        if (Save.GetPassGun().Contains(gunId))
            return;
        Save.SavePassGun(gunId);
        Event.Instance.Dispatch(EventMessage.NewPassGun);
    }
}
