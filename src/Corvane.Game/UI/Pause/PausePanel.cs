namespace Corvane.Game;

/// <summary>Holds game time still from its opening to its closing.</summary>
public sealed class PausePanel : HeldEquipmentPanel
{
    public UiRect mainGroup = null!;

    /// <summary>From a press of Give Up until the panel has shrunk away and the run is given up.</summary>
    public bool IsGivingUp { get; private set; }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        IsGivingUp = false;
        UIUtils.PopIn(mainGroup);
        GameModel.Instance.GamePause();
        ListEquipment<ItemPause>();
        AudioModel.Instance.BgmVolumeDown();
    }

    public override void OnClose()
    {
        base.OnClose();
        GameModel.Instance.GameResume();
        // The choice screen underneath keeps the music low until it closes itself.
        if (!MapModel.Instance.IsStepPause)
            AudioModel.Instance.BgmVolumeResume();
    }

    public void BtnReturn() => CloseAfter(PopOut());

    public void BtnGiveUp()
    {
        IsGivingUp = true;
        Quit(GameModel.Instance.GameGiveUp, EventMessage.GiveUpGaming);
    }

    public void BtnSave() => Quit(GameModel.Instance.GameSave, EventMessage.SaveGaming);

    private Tween PopOut()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        return UIUtils.PopOut(mainGroup);
    }

    /// <summary>In one frame, so that all is saved together: the run is left, the panel closes, the event goes out.</summary>
    private void Quit(Action leaveRun, EventName announcement)
    {
        bool wasRunning = false;
        Tween exit = PopOut();
        exit.OnComplete(() =>
        {
            // The run may have ended by itself while the panel was shrinking.
            wasRunning = GameModel.Instance.IsGameStart;
            if (wasRunning)
                leaveRun();
        });
        CloseAfter(exit);
        exit.OnComplete(() =>
        {
            if (wasRunning)
                Event.Instance.Dispatch(announcement);
        });
    }
}
