/*
 * Checks the main screen: choosing a map with the arrows, starting, continuing or giving up a run,
 * changing settings, and the toasts shown over it. Each test makes its own menu visit, presses
 * what a player would press, and compares what the screen shows with the map, save and game
 * models. Where timing matters, the tests step frame by frame and look at the screen between
 * frames.
 */
namespace Corvane.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void ALockedMapIsShownButNeitherLoadedNorStarted()
    {
        var visit = new MenuVisit(rows => rows.SetBoss(3).SetRow("Map", 2, "'unlock_id': 1"));
        List<string> toasts = Arena.Record(EventMessage.SendTipMessage);
        // The first map has none before it, so its left arrow is dimmed.
        Assert.Equal(MainPanel.ARROW_DISABLE_COLOR, visit.Main.imgLeftArrow.Color);

        visit.Click(visit.Main.btnRightArrow);
        visit.Click(visit.Main.startBtn);

        Assert.Equal(MenuVisit.Text(Tables.Map[2].name_id), visit.Main.txtLvTip.Text);
        Assert.True(visit.Main.lockStartBtn.IsActive);
        // The toast names the map that must be beaten first. The model still holds map 1, although
        // the screen shows map 2.
        Assert.Contains(MenuVisit.Text(Tables.Map[1].name_id), Assert.Single(toasts));
        Assert.Equal((1, false), (MapModel.Instance.CurMapConfig.id, GameModel.Instance.IsGameStart));

        visit.Click(visit.Main.btnLeftArrow);
        visit.Click(visit.Main.startBtn);
        Assert.True(GameModel.Instance.IsGameStart);
        Assert.NotNull(visit.Game.Panel<GamingPanel>());
        Assert.Null(visit.Game.Panel<MainPanel>());
    }

    [Fact]
    public void TheMapChangesBehindTheMaskWhileClicksAreIgnored()
    {
        var visit = new MenuVisit();
        // The saved boss kill opens map 2, without which the arrow would only show it as locked.
        DataSaveModel.Instance.SaveKilledBoss(1, 2);
        UiRect mask = visit.Main.interludeMask;

        foreach ((Button arrow, int map) in new[] { (visit.Main.btnRightArrow, 2), (visit.Main.btnLeftArrow, 1) })
        {
            // The second press and the start press both fall within the change and must be lost,
            // or another change or a run would begin.
            visit.DoubleClick(arrow.SceneObject);
            visit.Click(visit.Main.startBtn);
            visit.Game.StepUntil(() => MapModel.Instance.CurMapConfig.id == map);
            // The model switches maps only while the mask is centred over the screen, so the
            // player does not see the swap.
            Assert.Equal(0, mask.AnchoredPosition.X);

            visit.WaitForMain();
            // The mask goes off in the direction of travel: past the left edge after the right
            // arrow, past the right edge after the left one.
            Assert.True(map == 2 ? mask.Frame.Max.X <= 0 : mask.Frame.Min.X >= Screen.Width);
            Assert.Equal(MenuVisit.Text(Tables.Map[map].name_id), visit.Main.txtLvTip.Text);
        }
    }

    /// <summary>An arrow looks as ready as it is: from a press that changes the map until the new one is shown, neither does.</summary>
    [Fact]
    public void TheArrowsLookInactiveWhileTheMapChanges()
    {
        var visit = new MenuVisit();
        DataSaveModel.Instance.SaveKilledBoss(1, 2);
        MainPanel main = visit.Main;
        visit.Click(main.btnRightArrow);
        int changing = 0;
        // Both arrows are checked in every frame until the panel is ready. The count must exceed a
        // second's worth of frames, so the loop cannot pass without having checked anything.
        for (; !main.IsReady; changing++)
        {
            Assert.Equal((MainPanel.ARROW_DISABLE_COLOR, MainPanel.ARROW_DISABLE_COLOR), Looks());
            Assert.True(main.leftArrowFace.IsGreyed && main.rightArrowFace.IsGreyed);
            visit.Game.Step();
        }
        Assert.True(changing > Time.FramesPerSecond);
        Assert.Equal((2, Color.White), (main.ShownMap.id, main.imgLeftArrow.Color));
        Assert.False(main.leftArrowFace.IsGreyed);

        (Color, Color) Looks() => (main.imgLeftArrow.Color, main.imgRightArrow.Color);
    }

    [Fact]
    public void ASavedRunHoldsItsMapAndGunUntilItIsAbandonedForNothing()
    {
        var visit = new MenuVisit();
        DataSaveModel.Instance.SaveKilledBoss(1, 2);
        Assert.False(visit.Main.giveUpBtn.IsActive);
        visit.Click(visit.Main.startBtn);
        // This money belongs to the run alone. Giving the run up must drop it, which is why the
        // purse is 0 at the end.
        PlayerTeamModel.Instance.AddWaveMoney(70);
        GameModel.Instance.GameSave();
        visit.Game.Step();
        visit.Relaunch();

        // Both arrows are dimmed, though the right one has a map behind it, and a press still says why.
        Assert.Equal((MainPanel.ARROW_DISABLE_COLOR, MainPanel.ARROW_DISABLE_COLOR, true), Arrows());
        // The start button's position at rest is kept, since a refused arrow press answers by
        // shaking that button; three frames later it must be elsewhere.
        Vector2 rest = visit.Main.startBtn.Frame.Min;
        visit.Click(visit.Main.btnRightArrow);
        visit.Game.Step(3);
        Assert.NotEqual(rest, visit.Main.startBtn.Frame.Min);
        visit.Click(visit.Main.gunBtnGroup);
        // The screen is still ready, so the arrow press has not begun a map change, and the gun
        // press opens no shop.
        Assert.True(visit.Main.IsReady);
        Assert.Null(visit.Game.Panel<GunPanel>());
        Assert.Equal(MenuVisit.Text(TextId.Continue), visit.Main.txtStartGame.Text);
        Assert.Equal($"{MenuVisit.Text(Tables.Map[1].name_id)} [Wave 1]", visit.Main.txtLvTip.Text);
        // The title must follow a language change at once, including the wave part, which is
        // worded and spaced differently in each language.
        LanguageUtils.SetLanguage(LanguageUtils.Language.cn);
        Assert.Equal($"{MenuVisit.Text(Tables.Map[1].name_id)}[第1波]", visit.Main.txtLvTip.Text);

        visit.DoubleClick(visit.Main.giveUpBtn);
        visit.WaitForMain();
        // With the run gone, the right arrow is bright again because map 2 is open; the left one
        // stays dim on the first map.
        Assert.Equal((MainPanel.ARROW_DISABLE_COLOR, Color.White, false), Arrows());
        Assert.Equal(MenuVisit.Text(TextId.NewGame), visit.Main.txtStartGame.Text);
        Assert.False(visit.Main.giveUpBtn.IsActive || DataSaveModel.Instance.HasGamingData());
        Assert.Equal(0, MenuVisit.Money);
        visit.Open<GunPanel>(visit.Main.BtnWeaponClick);

        (Color, Color, bool) Arrows() =>
            (visit.Main.imgLeftArrow.Color, visit.Main.imgRightArrow.Color, visit.Main.rightArrowFace.IsGreyed);
    }

    [Fact]
    public void SettingsActAtOnceAndOutliveTheProcess()
    {
        var visit = new MenuVisit();
        var settings = visit.Open<SettingPanel>(visit.Main.BtnSettingClick);
        // No language counts as chosen until the player picks one.
        Assert.False(DataSaveModel.Instance.GetLanguage(out _));

        Toggle[] changes = [settings.togJoystickFloating, settings.togFPSLow, settings.togCN, settings.togBgm];
        Array.ForEach(changes, visit.Click);
        Assert.Equal(30, visit.Game.Platform.Application.TargetFrameRate);
        Assert.Equal(Tables.Language[TextId.NewGame].cn, visit.Main.txtStartGame.Text);

        visit.Click(settings.BtnCloseClick);
        visit.Click(settings.togAudio); // Too late: the panel is closing.
        visit.Relaunch();

        settings = visit.Open<SettingPanel>(visit.Main.BtnSettingClick);
        // These must be on after the relaunch and every other toggle off. Music was on and its
        // click turned it off, while sound stays on because the click on it came during closing.
        Toggle[] on = [settings.togAudio, settings.togJoystickFloating, settings.togFPSLow, settings.togCN];
        Assert.All(MenuVisit.All<Toggle>(settings), toggle => Assert.Equal(on.Contains(toggle), toggle.IsOn));
    }

    [Fact]
    public void ToastsTakeTurnsAndRepeatsAreDropped()
    {
        HeadlessGame game = new MenuVisit().Game;
        CommonTipPanel box = game.Panel<CommonTipPanel>()!;
        List<string> framesInFullView = [];

        // The repeated b is dropped here, and so is the a sent again a second later.
        Send("a", "b", "b");
        Watch(seconds: 1);
        Send("a", "c");
        Watch(seconds: 10);

        Assert.Equal(["a", "b", "c"], framesInFullView.Distinct());
        // A toast with another waiting gets the normal time, and the last in line gets its own.
        // Since Distinct would hide a second showing of a, its time is compared with that of b:
        // shown twice, it would be about double.
        Assert.Equal(box.showDuration, SecondsOf("b"), tolerance: 0.06f);
        Assert.Equal(box.lastShowDuration, SecondsOf("c"), tolerance: 0.06f);
        Assert.Equal(SecondsOf("b"), SecondsOf("a"), tolerance: 0.06f);
        Assert.Equal(0, box.rectTip.Height);

        void Send(params string[] tips) =>
            Array.ForEach(tips, tip => Event.Instance.Dispatch(EventMessage.SendTipMessage, tip));

        // Turns the number of frames in which the toast was fully visible into seconds; fading
        // frames are not recorded, hence the small tolerance.
        float SecondsOf(string tip) => framesInFullView.Count(tip.Equals) * Time.UnscaledDelta;

        // Steps the game and notes the text once per frame, but only at full opacity.
        void Watch(int seconds)
        {
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                game.Step();
                if (box.fader.Alpha == 1)
                    framesInFullView.Add(box.txtTip.Text);
            }
        }
    }
}
