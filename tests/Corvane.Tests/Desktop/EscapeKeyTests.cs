/*
 * Brings a headless game to a named screen and checks what Escape or a lost focus does there. GoTo
 * handles the menu screens and leaves those of a run to GoToRun; Open clicks a panel's real button
 * and Await lets the next panel finish its entrance. The tests list the open panels before and
 * after acting through PlayerInput, and write the difference as names with a plus for opened and a
 * minus for closed. Where nothing may happen, they compare state such as the time scale as well.
 */
using Corvane.Desktop;
using static SDL.SDL_Scancode;

namespace Corvane.Tests;

/// <summary>Escape taps the front screen's own way back, where it shows one, and otherwise does nothing.</summary>
public sealed class EscapeKeyTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a case starts from a freshly booted game.
    /// </summary>
    private readonly HeadlessGame _game = new HeadlessGame().Boot();

    /// <summary>
    /// Each row holds the screen's name for GoTo, the number of presses and the expected change of
    /// panels, empty for none.
    /// </summary>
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
        // The game is not stepped between presses, so a second one arrives before the first has
        // had a frame to finish its work.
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
        // The panels alone would not tell of a pause or resume that left them as they were, so the
        // time scale must match too.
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
        // Escape taps a button that lies elsewhere, yet the pointer must still report the place
        // the player left it.
        Assert.Equal(new Vector2(10, 20), _game.World.Pointer.Position);
    }

    /// <summary>
    /// Leaving the window presses the pause button where Escape would, and nothing else: a pop-up is not closed, a
    /// pause is not resumed. Minimising tells of the focus loss too, often in the same frame.
    /// </summary>
    [Theory]
    [InlineData("battle", "+PausePanel")]
    [InlineData("gear up", "+PausePanel")]
    [InlineData("main", "")]
    [InlineData("settings", "")]
    [InlineData("pause", "")]
    [InlineData("revival", "")]
    [InlineData("defeat", "")]
    public void LeavingTheWindowPausesABattleOrGearUpOnly(string screen, string change)
    {
        GoTo(screen);
        List<string> before = Showing();
        float timeScale = Time.Scale;
        float music = Music;
        int presses = ButtonSounds();

        var input = new PlayerInput(_game.World);
        // Two losses come in the same frame and a third a second later, when the pause panel is
        // already up. Together they may press the button only once.
        input.OnFocusLost();
        input.OnFocusLost();
        _game.StepSeconds(1);
        input.OnFocusLost();
        _game.StepSeconds(1);

        List<string> after = Showing();
        string[] changes =
        [
            .. after.Except(before).Select(name => $"+{name}"),
            .. before.Except(after).Select(name => $"-{name}"),
        ];
        Assert.Equal(change, string.Join(' ', changes));
        if (change == "")
        {
            // With no change of panels, a stray press could still be heard or alter the music, so
            // both are compared with their earlier values.
            Assert.Equal((timeScale, music, presses), (Time.Scale, Music, ButtonSounds()));
            return;
        }

        // One press of the pause button, with the music lowered as it is for any pause.
        Assert.Equal((0, presses + 1), (Time.Scale, ButtonSounds()));
        Assert.Equal(Tables.Audio[MapModel.Instance.CurMapConfig.battle_bgm].volume / 2, Music);

        // So one Resume ends it.
        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: true);
        _game.StepSeconds(1);
        Assert.Equal(before, Showing());
        Assert.Equal((1, music), (Time.Scale, Music));
    }

    /// <summary>
    /// The looping voice is taken for the music. With none sounding the volume is 0, and two at
    /// once would make SingleOrDefault throw.
    /// </summary>
    private float Music => _game.Platform.Audio.Sounding.SingleOrDefault(voice => voice.Loop)?.Volume ?? 0;

    /// <summary>
    /// The plays are summed over the clips in the button's sound group, so it does not matter which
    /// of them was chosen. A clip not played yet counts as 0.
    /// </summary>
    private int ButtonSounds() =>
        Tables
            .AudioGroup[SoundId.Button]
            .audio_ids.Sum(id => _game.Platform.Audio.Plays.GetValueOrDefault(Tables.Audio[id].name));

    private void GoTo(string screen)
    {
        // The main panel can be there before it is ready, and its buttons are used only after
        // that.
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
        // A battle has no case, because the run is already under way once the display is open.
        // Revival and defeat share their way up to the point of giving up.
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
                // The equipment is added before the pause panel opens, so that the panel has an
                // ItemPause to click.
                EquipmentModel.Instance.AddEquipment(Tables.Equipment.Rows[0].id, isLoad: false);
                PausePanel pause = Open<PausePanel>(display.BtnPauseClick);
                _game.Click(MenuVisit.All<ItemPause>(pause)[0]);
                Await<EquipmentDetailPanel>();
                break;
            case "revival" or "defeat":
                // Losing the last soldier brings up the revival panel by itself, so it is awaited
                // and not opened with a click. It is given 2.5 seconds to enter instead of the
                // usual half.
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
        // A delegate to a panel's method carries that panel as its target, which tells where to
        // search. Callers must therefore pass such a method and not a lambda.
        Component panel = (Component)button.Target!;
        // Delegates are equal when target and method are the same. Single makes the test fail if
        // no button, or more than one, is wired to the method.
        _game.Click(MenuVisit.All<Button>(panel).Single(candidate => candidate.Clicked == button));
        return Await<T>();
    }

    private T Await<T>(float entranceSeconds = 0.5f)
        where T : BasePanel
    {
        _game.StepUntil(() => _game.Panel<T>() is not null);
        // The panel can be found before its entrance is over, so the game runs on before the
        // caller clicks in it.
        _game.StepSeconds(entranceSeconds);
        return _game.Panel<T>()!;
    }

    /// <summary>
    /// Type names are copied into a new list, so an earlier result stays as it was when panels open
    /// or close later.
    /// </summary>
    private List<string> Showing() => [.. UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name)];
}
