namespace Corvane.Tests;

/// <summary>The whole game, a moment into a run that was started from the main screen.</summary>
public abstract class RunScreenTest
{
    protected RunScreenTest() => StartRun();

    protected HeadlessGame Game { get; private set; } = new HeadlessGame().Boot();

    protected static PlayerTeamModel Squad => PlayerTeamModel.Instance;
    protected static EquipmentModel Equipment => EquipmentModel.Instance;
    protected static MapModel Map => MapModel.Instance;
    protected static int Money => DataSaveModel.Instance.GetMoneyData();

    protected FakeAdvertising Advertising => Game.Platform.Advertising;
    protected GamingPanel Display => Game.Panel<GamingPanel>()!;
    protected RoguePanel Choice => Game.Panel<RoguePanel>()!;
    protected List<ItemRogue> Cards => Showing<ItemRogue>(Choice);

    protected static List<T> Showing<T>(Component parent)
        where T : Component
    {
        List<T> found = [];
        parent.SceneObject.CollectInChildren(found, includeInactive: false);
        return found;
    }

    /// <summary>Clicks where the button that is bound to the handler stands, whatever covers it.</summary>
    protected void Click(Action handler) =>
        Game.Click(Showing<Button>((Component)handler.Target!).Single(button => button.Clicked == handler));

    /// <summary>Waits for the panel, and for its entrance.</summary>
    protected T Await<T>(float entranceSeconds = 0.5f)
        where T : BasePanel
    {
        Game.StepUntil(() => Game.Panel<T>() is not null);
        Game.StepSeconds(entranceSeconds);
        return Game.Panel<T>()!;
    }

    protected void StartRun()
    {
        Game.StepUntil(() => Game.Panel<MainPanel>() is { IsReady: true });
        Game.Click(Game.Panel<MainPanel>()!.startBtn);
        Await<GamingPanel>();
    }

    /// <summary>Launches the game again and continues the saved run.</summary>
    protected void Relaunch()
    {
        Game.Step();
        Game = Game.Restart();
        StartRun();
    }

    /// <summary>Closes the game as the desktop does, between two frames, and launches it again to the main screen.</summary>
    protected void QuitAndLaunch()
    {
        Game.World.Find<GameModel>()?.SaveBeforeQuit();
        Game.Platform.Store.Commit();
        Game = Game.Restart();
        Game.StepUntil(() => Game.Panel<MainPanel>() is { IsReady: true });
    }

    /// <summary>Ends the game with nothing more written, as a kill does, and launches it again to the main screen.</summary>
    protected void KillAndLaunch()
    {
        Game = Game.Restart();
        Game.StepUntil(() => Game.Panel<MainPanel>() is { IsReady: true });
    }

    protected void EndStep(int material)
    {
        Map.CurStepEnd(isResume: false);
        Await<RoguePanel>();
        SetMaterial(material);
    }

    protected static void SetMaterial(int material)
    {
        Squad.ReduceMaterials(Squad.CurMaterials);
        Squad.AddMaterials(material);
    }

    protected PausePanel Pause()
    {
        Click(Game.Panel<RoguePanel>() is { } choice ? choice.BtnPauseClick : Display.BtnPauseClick);
        return Await<PausePanel>();
    }

    protected RevivalPanel WipeOut()
    {
        Squad.RemoveAllSoldier();
        return Await<RevivalPanel>(entranceSeconds: 2.5f);
    }

    protected void Confirm(ResultPanel result)
    {
        Game.StepUntil(() => result.closeBtn.Scale == 1);
        Click(result.BtnConfirmClick);
    }
}
