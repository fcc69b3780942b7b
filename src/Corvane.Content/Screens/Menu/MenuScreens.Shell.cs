/*
 * Lays out the loading screen, the home screen, the settings pop-up, the short message and the
 * debug overlay. A layout method composes pieces under its panel's scene object, wires clicks to
 * the panel's handlers and stores the parts the panel needs in its fields. Helpers that take the
 * panel fill some of those fields as well as returning a piece, so dropping such a call leaves
 * fields unset. Pieces are drawn in the order given, and their places are worked out once, while
 * building.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static partial class MenuScreens
{
    /// <summary>
    /// A plain string, so it becomes a caption shown as it stands and not a text looked up by id.
    /// </summary>
    private const string GameTitle = "CORVANE";

    /// <summary>
    /// The two logos lie on the same spot and are handed out separately, so that one can be shown
    /// without the other; together they would overprint. From the bottom, the bar covers 470 to 530
    /// and the soldiers stand from 560.
    /// </summary>
    private static void Loading(LoadingPanel panel) =>
        Compose(
            panel.SceneObject,
            Box(Skin.Fade(Palette.Panel.Lighter(0.12f), Palette.Ink)).With(new InputBlocker()),
            Logo("ONE SQUAD AGAINST THE HORDE").At(Anchor.Top, Margin, 560).As(out panel.goTitleEN),
            Logo("一支小队，迎战万敌").At(Anchor.Top, Margin, 560).As(out panel.goTitleCN),
            Row(gap: 0, Icon(UiIcon.Soldier, 130), Icon(UiIcon.Soldier, 170), Icon(UiIcon.Soldier, 130))
                .At(Anchor.Bottom, y: 560),
            ProgressBar(Palette.Money, out panel.progressBar).At(Anchor.Bottom, 160, 470)
        );

    /// <summary>
    /// Has a fixed height of 288 + 60 = 348 but no width, so a caller's x margin is kept on both
    /// sides.
    /// </summary>
    private static UiRect Logo(Caption motto) =>
        Column(
            gap: 0,
            Text(GameTitle, TextStyle.Title with { Size = 240 }),
            Text(motto, TextStyle.Body with { Size = 50 })
        );

    /// <summary>
    /// The two shades come first to lie behind the controls, and the interlude last to cover
    /// everything. Each piece of the button column has a fixed height, 678 in all with gaps, and is
    /// placed once, so hiding the abandon button does not shift the others.
    /// </summary>
    private static void Home(MainPanel panel) =>
        Compose(
            panel.SceneObject,
            Box(Skin.Fade(Palette.Panel.WithAlpha(0.7f), Palette.Panel.WithAlpha(0))).High(520).At(Anchor.Top),
            Box(Skin.Fade(Palette.Panel.WithAlpha(0), Palette.Panel.WithAlpha(0.9f))).High(700).At(Anchor.Bottom),
            Counter(UiIcon.Coin, out panel.txtOwnMoney).At(Anchor.TopLeft, Margin, Margin + 16),
            IconButton(UiIcon.Gear, Tone.Quiet, panel.BtnSettingClick).At(Anchor.TopRight, Margin, Margin),
            Logo(TextId.Motto).At(Anchor.Top, Margin, 210),
            Column(
                    gap: 36,
                    Button(TextId.AbandonRun, Tone.Danger, panel.BtnGiveUpClick)
                        .Sized(420, 116)
                        .As(out panel.giveUpBtn),
                    MapChoice(panel),
                    StartButton(panel),
                    Row(ArmoryButton(panel), MedalsButton(panel))
                )
                .At(Anchor.Bottom, 70, 80)
                .As(out panel.buttonBoard),
            Interlude().As(out panel.interludeMask)
        );

    /// <summary>
    /// An arrow's face while a saved run holds the map. Under the arrow's dimming tint it looks like an arrow with no
    /// map beyond it, which is greyed for taking no press, though this one still takes the press that says why.
    /// </summary>
    private static readonly BoxStyle HeldArrow = Skin.Raised(Color.Hex(0x8C95A1));

    /// <summary>
    /// Each arrow is handed out several times over because the panel keeps separate references to
    /// its parts. Priced has nothing to do with money here: it records the present face as the
    /// normal one and HeldArrow as the greyed one. The pill takes the width left by two arrows of
    /// 132 and two gaps of 24.
    /// </summary>
    private static UiRect MapChoice(MainPanel panel) =>
        Row(
            IconButton(UiIcon.Left, Tone.Plain, panel.BtnLeftArrowClick)
                .As(out panel.leftBtnGroup)
                .As(out panel.imgLeftArrow)
                .As(out panel.btnLeftArrow)
                .Priced(out panel.leftArrowFace, HeldArrow),
            Box(Skin.Pill, Text("", TextStyle.Heading).Inset(40, 0, 40, 0).As(out panel.txtLvTip)),
            IconButton(UiIcon.Right, Tone.Plain, panel.BtnRightArrowClick)
                .As(out panel.rightBtnGroup)
                .As(out panel.imgRightArrow)
                .As(out panel.btnRightArrow)
                .Priced(out panel.rightArrowFace, HeldArrow)
        );

    /// <summary>
    /// The cover is added after the caption, so it darkens that too. Its radius must match the 48
    /// of MainButton or the corners will not line up. It holds no label, so a search for one finds
    /// the button's own.
    /// </summary>
    private static UiRect StartButton(MainPanel panel) =>
        MainButton("", panel.BtnStartClick)
            .Holding(LockCover(radius: 48, 130).As(out panel.lockStartBtn))
            .As(out panel.startBtnGroup)
            .As(out panel.startBtn)
            .As(out panel.txtStartGame);

    /// <summary>
    /// The cover's radius of 34 is that of Skin.Raised, which draws the button's face; change them
    /// together.
    /// </summary>
    private static UiRect ArmoryButton(MainPanel panel) =>
        Button(TextId.Armory, Tone.Plain, panel.BtnWeaponClick, UiIcon.Gun)
            .Holding(LockCover(radius: 34, 92).As(out panel.lockWeaponBtn))
            .As(out panel.gunBtnGroup);

    /// <summary>
    /// Neither this nor the armory button has a width, so each takes half their row less 12, half
    /// the gap.
    /// </summary>
    private static UiRect MedalsButton(MainPanel panel) =>
        Button(TextId.Medals, Tone.Special, panel.BtnAchievementClick, UiIcon.Trophy).As(out panel.achBtnGroup);

    /// <summary>Darkens what it covers and hangs a padlock on its corner. Clicks go through.</summary>
    private static UiRect LockCover(float radius, float lockSide) =>
        Box(
            new BoxStyle(Palette.Ink.WithAlpha(0.6f), radius),
            Icon(UiIcon.Lock, lockSide).At(Anchor.TopRight, -lockSide / 6, -lockSide / 4)
        );

    /// <summary>
    /// Waits just off the right of the screen. With a screen 1000 wide it is 1080 wide and centred
    /// 1080 to the right, so its left edge is 540 from the middle, 40 beyond the screen's edge.
    /// Moved to x = 0, it covers the screen.
    /// </summary>
    private static UiRect Interlude()
    {
        // The width of the gold strip on either side. It is added twice to the width, so that the
        // dark part alone fills the screen when centred.
        const float Edge = 40;
        return Box(
                new BoxStyle(Palette.Money),
                Box(Skin.Fade(Palette.Panel.Lighter(0.12f), Palette.Ink), Icon(UiIcon.Flag, 320))
                    .Inset(Edge, 0, Edge, 0)
            )
            .Wide(Screen.Width + 2 * Edge)
            .At(Anchor.Middle, Screen.Width + 2 * Edge);
    }

    /// <summary>
    /// Popup adds up the heights of its rows, so each needs one: the wrapping note at the end has
    /// none until High(120) gives it. The rows come to 676, and with five gaps of 24 to 796.
    /// Language names are literals, so they read the same in whichever language is set.
    /// </summary>
    private static void Settings(SettingPanel panel) =>
        Compose(
            panel.SceneObject,
            Popup(
                out panel.mainGroup,
                out panel.backButton,
                TextId.Settings,
                panel.BtnCloseClick,
                Setting(UiIcon.Sound, TextId.Sound, CheckBox(out panel.togAudio, panel.ToggleAudioClick)),
                Setting(UiIcon.Music, TextId.Music, CheckBox(out panel.togBgm, panel.ToggleBgmClick)),
                Setting(
                    UiIcon.Stick,
                    TextId.Stick,
                    Option(TextId.StickFixed, out panel.togJoystickFixed, panel.ToggleFixedJoystick),
                    Option(TextId.StickFloating, out panel.togJoystickFloating, panel.ToggleFloatingJoystick)
                ),
                Setting(
                    UiIcon.Gauge,
                    TextId.FrameRate,
                    Option($"{DataSaveModel.LowFPS}", out panel.togFPSLow, panel.ToggleFPSLowClick),
                    Option($"{DataSaveModel.HighFPS}", out panel.togFPSHigh, panel.ToggleFPSHighClick)
                ),
                Setting(
                    UiIcon.Globe,
                    TextId.Language,
                    Option("中文", out panel.togCN, panel.ToggleCNClick),
                    Option("English", out panel.togEN, panel.ToggleENClick)
                ),
                Text(TextId.HowToSteer, TextStyle.Note).High(120)
            )
        );

    /// <summary>
    /// The name takes the width that icon and control leave, which pushes the control to the right
    /// edge. The control must have a width of its own, or it would share that space with the name.
    /// </summary>
    private static UiRect Setting(Sprite icon, Caption name, UiRect control) =>
        Row(Icon(icon, 88), Text(name, TextStyle.Body, TextAlign.Left), control);

    /// <summary>
    /// The options share one toggle group and split the strip evenly: (460 - 2 × 6) / 2 = 224 each.
    /// </summary>
    private static UiRect Setting(Sprite icon, Caption name, UiRect either, UiRect or) =>
        Setting(icon, name, Choice(either, or).Wide(460));

    /// <summary>
    /// Body text does not wrap by default, so it is switched on here for longer messages. The fader
    /// sits on the box itself, the same piece that is handed out as rectTip.
    /// </summary>
    private static void Toast(CommonTipPanel panel)
    {
        // Sets both the box and its text, which gets 170 - 24 = 146: room for two lines of about
        // 65.
        const float Height = 170;
        (panel.showDuration, panel.lastShowDuration) = (1.2f, 2);
        Compose(
            panel.SceneObject,
            Box(
                    Skin.Inked(Palette.Ink.WithAlpha(0.94f), 40) with
                    {
                        OutlineColor = Palette.Money,
                    },
                    Text("", TextStyle.Body with { Wraps = true }).Sized(860, Height - Gap).As(out panel.txtTip)
                )
                .Sized(940, Height)
                // Over the heading of a screen, where it covers none of Gear Up's cards.
                .At(Anchor.Top, y: 140)
                .With(panel.fader = new Fader())
                .As(out panel.rectTip)
        );
    }

    /// <summary>
    /// The cheats are a group of their own, so they can be hidden while the figures stay. The outer
    /// column sets places on the vertical axis only, so the inner column keeps the width and left
    /// edge given to it.
    /// </summary>
    private static void Overlay(DebugPanel panel)
    {
        // Must be set before the pieces are composed, because both local functions below use it.
        TextStyle small = TextStyle.Body with { Size = 32 };
        Compose(
            panel.SceneObject,
            Column(
                    gap: 8,
                    Figure(out panel.txtFPS),
                    Figure(out panel.txtEnemyCount),
                    Figure(out panel.txtKillEnemyCount),
                    Figure(out panel.txtGetMaterialCount),
                    Column(
                            gap: 8,
                            Cheat("+500", panel.BtnAddMoneyClick),
                            Cheat("+1 day", panel.BtnAddOneDayClick),
                            Cheat("Start buff", panel.BtnStartBuffClick)
                        )
                        .Wide(220)
                        .At(Anchor.Left)
                        .As(out panel.goMainGroup)
                )
                .Wide(380)
                .At(Anchor.Left, 12, 140)
        );

        // One line of 38, as wide as the column.
        UiRect Figure(out Label label) => Text("", small, TextAlign.Left).As(out label);

        // High(76) replaces the standard 132; the face's insets of 6 and 19 then leave 51 for a
        // line of 38.
        UiRect Cheat(string name, Action clicked) => ButtonOf(Tone.Quiet, clicked, Text(name, small)).High(76);
    }
}
