using Corvane.Desktop;
using static SDL.SDL_Scancode;

namespace Corvane.Tests;

/// <summary>Escape taps the front screen's own way back, where it shows one, and otherwise does nothing.</summary>
public sealed class EscapeKeyTests
{
    private readonly HeadlessGame _game = new HeadlessGame().Boot();

    public static TheoryData<string, int, string> Screens =>
        new()
        {
            { "main", 1, "" },
            { "settings", 1, "-SettingPanel" },
            { "armory", 1, "-GunPanel" },
            { "medals", 1, "-AchievementPanel" },
            { "battle", 1, "+PausePanel" },
            { "gear up", 1, "+PausePanel" },
            { "pause", 1, "-PausePanel" },
            // The second press finds the pop-up closing, and a tap on its button would do nothing either.
            { "details over pause", 2, "-EquipmentDetailPanel" },
            { "revival", 1, "" },
            { "defeat", 1, "" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EscapeTapsTheWayBackOfTheFrontScreen(string screen, int presses, string change)
    {
        GoTo(screen);
        List<string> before = Showing();
        float timeScale = Time.Scale;

        var input = new PlayerInput(_game.World);
        for (int press = 0; press < presses; press++)
        {
            input.OnKey(SDL_SCANCODE_ESCAPE, isDown: true);
            input.OnKey(SDL_SCANCODE_ESCAPE, isDown: false);
        }
        _game.StepSeconds(1);

        List<string> after = Showing();
        string[] changes =
        [
            .. after.Except(before).Select(name => $"+{name}"),
            .. before.Except(after).Select(name => $"-{name}"),
        ];
        Assert.Equal(change, string.Join(' ', changes));
        if (change == "")
            Assert.Equal(timeScale, Time.Scale);
    }

    [Fact]
    public void EscapeLeavesTheMouseWhereItWas()
    {
        GoTo("settings");
        var input = new PlayerInput(_game.World);
        input.OnMouseMove(new Vector2(10, 20));
        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: true);
        _game.Step();
        Assert.Equal(new Vector2(10, 20), _game.World.Pointer.Position);
    }

    private void GoTo(string screen)
    {
        _game.StepUntil(() => _game.Panel<MainPanel>() is { IsReady: true });
        MainPanel main = _game.Panel<MainPanel>()!;
        switch (screen)
        {
            case "settings":
                Open<SettingPanel>(main.BtnSettingClick);
                break;
            case "armory":
                Open<GunPanel>(main.BtnWeaponClick);
                break;
            case "medals":
                Open<AchievementPanel>(main.BtnAchievementClick);
                break;
            case "main":
                break;
            default:
                GoToRun(main, screen);
                break;
        }
    }

    private void GoToRun(MainPanel main, string screen)
    {
        GamingPanel display = Open<GamingPanel>(main.BtnStartClick);
        switch (screen)
        {
            case "gear up":
                MapModel.Instance.CurStepEnd(isResume: false);
                Await<RoguePanel>();
                break;
            case "pause":
                Open<PausePanel>(display.BtnPauseClick);
                break;
            case "details over pause":
                EquipmentModel.Instance.AddEquipment(Tables.Equipment.Rows[0].id, isLoad: false);
                PausePanel pause = Open<PausePanel>(display.BtnPauseClick);
                _game.Click(MenuVisit.All<ItemPause>(pause)[0]);
                Await<EquipmentDetailPanel>();
                break;
            case "revival" or "defeat":
                PlayerTeamModel.Instance.RemoveAllSoldier();
                RevivalPanel revival = Await<RevivalPanel>(entranceSeconds: 2.5f);
                if (screen == "defeat")
                    Open<GameOverPanel>(revival.BtnGiveUpClick);
                break;
        }
    }

    private T Open<T>(Action button)
        where T : BasePanel
    {
        Component panel = (Component)button.Target!;
        _game.Click(MenuVisit.All<Button>(panel).Single(candidate => candidate.Clicked == button));
        return Await<T>();
    }

    private T Await<T>(float entranceSeconds = 0.5f)
        where T : BasePanel
    {
        _game.StepUntil(() => _game.Panel<T>() is not null);
        _game.StepSeconds(entranceSeconds);
        return _game.Panel<T>()!;
    }

    private List<string> Showing() => [.. UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name)];
}
