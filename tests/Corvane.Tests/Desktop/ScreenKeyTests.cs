using Corvane.Content;
using Corvane.Desktop;
using SDL;
using static SDL.SDL_Scancode;

namespace Corvane.Tests;

/// <summary>
/// Keys tap the front screen's buttons as a finger would, and do nothing where a tap would do nothing; a click after
/// a near miss acts, and leaving the window pauses a battle as Escape would.
/// </summary>
public sealed class ScreenKeyTests
{
    private readonly HeadlessGame _game = new HeadlessGame(
        new HeadlessPlatform { RealAdvertising = new HouseAdvertising() }
    ).Boot();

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

    public static TheoryData<string, string, string> Keys =>
        new()
        {
            { "main", "RETURN", "+GamingPanel -MainPanel -map 1" },
            { "saved run", "SPACE", "+GamingPanel -MainPanel -map 1" },
            { "main", "RIGHT", "+map 2 -map 1" },
            { "main", "P 1 ESCAPE LEFT", "" },
            // A saved run keeps its map.
            { "saved run", "RIGHT", "" },
            { "settings", "RETURN LEFT RIGHT", "" },
            { "battle", "P", "+PausePanel" },
            { "battle", "RETURN 1", "" },
            { "gear up", "1", "+card 1" },
            { "gear up", "4 2 2", "+card 2 +card 4" },
            { "gear up", "RETURN", "-RoguePanel" },
            { "gear up", "P", "+PausePanel" },
            { "gear up", "SPACE 1", "-RoguePanel" },
            { "gear up sliding in", "1 RETURN", "" },
            { "details over gear up", "1 RETURN", "" },
            { "pause over gear up", "1 2", "" },
            { "pause over gear up", "RETURN 1", "-PausePanel" },
            { "pause", "SPACE", "-PausePanel" },
            { "pause", "P P", "-PausePanel" },
            { "details over pause", "RETURN P", "" },
            { "revival", "RETURN SPACE P 1", "" },
            { "ad card", "RETURN SPACE P 1 ESCAPE", "" },
            { "defeat entering", "RETURN", "" },
            { "defeat", "RETURN", "+MainPanel +map 1 -GameOverPanel" },
            { "victory", "KP_ENTER", "+MainPanel +AchievementAnouncePanel +map 1 -GameWinPanel" },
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
        Assert.Equal(change, Changes(before, after));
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

    /// <param name="keys">Pressed and let go one after the other, in one frame.</param>
    /// <param name="change">What shows afterwards and not before, and the reverse: screens, cards, the map.</param>
    [Theory]
    [MemberData(nameof(Keys))]
    public void AKeyTapsItsButtonOnTheFrontScreen(string screen, string keys, string change)
    {
        GoTo(screen);
        List<string> before = State();
        bool isAdShowing = _game.World.Find<AdShowing>() is not null;

        var input = new PlayerInput(_game.World);
        foreach (string key in keys.Split(' '))
        {
            var scancode = Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}");
            input.OnKey(scancode, isDown: true);
            input.OnKey(scancode, isDown: false);
        }
        _game.StepSeconds(1);

        List<string> after = State();
        Assert.Equal(change, Changes(before, after));
        Assert.Equal(isAdShowing, _game.World.Find<AdShowing>() is not null);
    }

    [Fact]
    public void AQuickClickOnAButtonAfterANearMissActs()
    {
        GoTo("main");
        MainPanel main = _game.Panel<MainPanel>()!;
        UiFrame gear = MenuVisit.All<Button>(main).Single(button => button.Clicked == main.BtnSettingClick).Rect.Frame;
        var beside = new Vector2(gear.Center.X, gear.Min.Y - 23);
        Assert.IsNotType<Button>(_game.World.Pointer.HitTest(beside), exactMatch: false);

        var input = new PlayerInput(_game.World);
        input.OnMouseButton(beside, isDown: true);
        input.OnMouseButton(beside, isDown: false);
        _game.StepSeconds(0.15f);
        input.OnMouseButton(gear.Center, isDown: true, clicks: 2);
        input.OnMouseButton(gear.Center, isDown: false, clicks: 2);
        _game.StepSeconds(0.5f);
        Assert.NotNull(_game.Panel<SettingPanel>());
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
        input.OnFocusLost();
        input.OnFocusLost();
        _game.StepSeconds(1);
        input.OnFocusLost();
        _game.StepSeconds(1);

        List<string> after = Showing();
        Assert.Equal(change, Changes(before, after));
        if (change == "")
        {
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
    /// Leaving while Resume or Next Wave closes its screen, when the pause button cannot be pressed yet, pauses the
    /// battle that follows as soon as it can; the player who is back, by the window or by a press, plays on.
    /// </summary>
    [Theory]
    [InlineData("pause", "SPACE", "back")]
    [InlineData("gear up", "RETURN", "press")]
    public void LeavingAsAScreenClosesStillPausesTheBattleThatFollows(string screen, string key, string back)
    {
        GoTo(screen);
        var input = new PlayerInput(_game.World);
        var scancode = Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}");
        input.OnKey(scancode, isDown: true);
        input.OnKey(scancode, isDown: false);
        StepWith(input, 0.05f);
        input.OnFocusLost();
        StepWith(input, 3);
        Assert.Equal(["GamingPanel", "PausePanel"], Showing().Where(name => name != nameof(CommonTipPanel)));
        Assert.Equal(0, Time.Scale);

        if (back == "back")
            input.OnFocusBack();
        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: true);
        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: false);
        StepWith(input, 3);
        Assert.Equal(["GamingPanel"], Showing().Where(name => name != nameof(CommonTipPanel)));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A pause asked for while Next Wave closes Gear Up and the battle's pause button moves in, when a tap on it would
    /// do nothing, is kept until the button can act; the battle then waits, once, and one Resume ends it.
    /// </summary>
    [Theory]
    [InlineData("P", 0)]
    [InlineData("P", 0.05f)]
    [InlineData("ESCAPE", 0.1f)]
    [InlineData("P", 0.3f)]
    public void APauseAskedForAsNextWaveClosesGearUpIsKept(string key, float after)
    {
        GoTo("gear up");
        var input = new PlayerInput(_game.World);
        input.OnKey(SDL_SCANCODE_RETURN, isDown: true);
        input.OnKey(SDL_SCANCODE_RETURN, isDown: false);
        StepWith(input, after);
        var scancode = Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}");
        input.OnKey(scancode, isDown: true);
        input.OnKey(scancode, isDown: false);
        StepWith(input, 3);
        Assert.Equal(["GamingPanel", "PausePanel"], Showing().Where(name => name != nameof(CommonTipPanel)));
        Assert.Equal(0, Time.Scale);

        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: true);
        input.OnKey(SDL_SCANCODE_ESCAPE, isDown: false);
        StepWith(input, 3);
        Assert.Equal(["GamingPanel"], Showing().Where(name => name != nameof(CommonTipPanel)));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A pause asked for where a screen or the advertisement's card covers the pause button is not kept for later: a
    /// revival, the advertisement's end, or the revival that it pays for, does not open the pause screen by itself.
    /// </summary>
    [Theory]
    [InlineData("revival", "ESCAPE")]
    [InlineData("ad card", "ESCAPE")]
    [InlineData("ad card over gear up", "ESCAPE")]
    [InlineData("ad card over gear up", "P")]
    public void APauseAskedForUnderACoveringScreenIsNotKept(string screen, string key)
    {
        GoTo(screen);
        var input = new PlayerInput(_game.World);
        var scancode = Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}");
        input.OnKey(scancode, isDown: true);
        input.OnKey(scancode, isDown: false);
        StepWith(input, 0.5f);
        if (screen == "revival")
            GameModel.Instance.ChooseRevival();
        StepWith(input, HouseAdvertising.Seconds + 3);
        Assert.Null(_game.World.Find<AdShowing>());
        Assert.DoesNotContain(nameof(PausePanel), Showing());
        Assert.Equal(1, Time.Scale);
    }

    private void StepWith(PlayerInput input, float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            input.BeforeStep();
            _game.Step();
        }
    }

    private float Music => _game.Platform.Audio.Sounding.SingleOrDefault(voice => voice.Loop)?.Volume ?? 0;

    private int ButtonSounds() =>
        Tables
            .AudioGroup[SoundId.Button]
            .audio_ids.Sum(id => _game.Platform.Audio.Plays.GetValueOrDefault(Tables.Audio[id].name));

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
            case "saved run":
                GoToRun(main, "pause");
                Open<MainPanel>(_game.Panel<PausePanel>()!.BtnSave);
                _game.StepUntil(() => _game.Panel<MainPanel>() is { IsReady: true });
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
                EndStep();
                break;
            case "gear up sliding in":
                EndStep(entranceSeconds: 0.1f);
                break;
            case "details over gear up":
                Open<EquipmentDetailPanel>(EndStep().IconClick);
                break;
            case "ad card over gear up":
                EndStep();
                Click(_game.Panel<RoguePanel>()!.BtnAdRefreshClick);
                _game.Step(2);
                break;
            case "pause over gear up":
                EndStep();
                Open<PausePanel>(_game.Panel<RoguePanel>()!.BtnPauseClick);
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
            case "revival" or "defeat" or "defeat entering" or "ad card":
                PlayerTeamModel.Instance.RemoveAllSoldier();
                RevivalPanel revival = Await<RevivalPanel>(entranceSeconds: 2.5f);
                if (screen == "ad card")
                    Click(revival.BtnAdRevivalClick);
                else if (screen != "revival")
                    EndRun(Open<GameOverPanel>(revival.BtnGiveUpClick), screen == "defeat");
                _game.Step(2);
                break;
            case "victory":
                GameModel.Instance.GameWin();
                EndRun(Await<GameWinPanel>(), isOver: true);
                break;
        }
    }

    /// <returns>The first card.</returns>
    private ItemRogue EndStep(float entranceSeconds = 0.5f)
    {
        MapModel.Instance.CurStepEnd(isResume: false);
        RoguePanel gearUp = Await<RoguePanel>(entranceSeconds);
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        squad.AddMaterials(100 - squad.CurMaterials);
        return MenuVisit.All<ItemRogue>(gearUp)[0];
    }

    /// <param name="isOver">Waits until the way out has come in; otherwise until just before it starts to.</param>
    private void EndRun(ResultPanel result, bool isOver)
    {
        if (isOver)
            _game.StepUntil(() => result.closeBtn.Scale == 1);
        else
            _game.StepUntil(() => result.equipGroup.AnchoredPosition.Y > -600);
    }

    private void Click(Action button)
    {
        Component panel = (Component)button.Target!;
        _game.Click(MenuVisit.All<Button>(panel).Single(candidate => candidate.Clicked == button));
    }

    private T Open<T>(Action button)
        where T : BasePanel
    {
        Click(button);
        return Await<T>();
    }

    private T Await<T>(float entranceSeconds = 0.5f)
        where T : BasePanel
    {
        _game.StepUntil(() => _game.Panel<T>() is not null);
        _game.StepSeconds(entranceSeconds);
        return _game.Panel<T>()!;
    }

    /// <summary>What shows afterwards and not before, then the reverse, as "+name -name".</summary>
    private static string Changes(List<string> before, List<string> after) =>
        string.Join(
            ' ',
            [.. after.Except(before).Select(name => $"+{name}"), .. before.Except(after).Select(name => $"-{name}")]
        );

    private List<string> Showing() => [.. UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name)];

    /// <summary>The screens, the cards taken on Gear Up counted from the top, and the main screen's map.</summary>
    private List<string> State()
    {
        List<string> state = Showing();
        if (_game.Panel<RoguePanel>() is { } gearUp)
        {
            foreach ((int index, ItemRogue card) in MenuVisit.All<ItemRogue>(gearUp).Index())
            {
                if (card.goSelctedTip.IsActive)
                    state.Add($"card {index + 1}");
            }
        }
        if (_game.Panel<MainPanel>() is { } main)
            state.Add($"map {main.ShownMap.id}");
        return state;
    }
}
