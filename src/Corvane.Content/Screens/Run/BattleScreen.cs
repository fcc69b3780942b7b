/*
 * Builds the display shown during a battle, and the on-screen joystick beneath it. Display
 * composes onto one scene object in three steps, and their order is the drawing order: the hurt
 * vignette, then the joystick on a child object, then the header, pause button and flying icons.
 * Stick depends only on the root it is given, so it can also be used apart from GamingPanel.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static class BattleScreen
{
    /// <summary>
    /// The length of panel.animObjects, so code that indexes it has 0 to 4 available.
    /// </summary>
    private const int FlyingIcons = 5;

    public static void Display(GamingPanel panel)
    {
        panel.lessTimeColor = Tone.Danger.Lighter(0.15f);
        // The spread runs the query once and fixes the result in an array. The panel and the final
        // Group must hold the same icons; enumerating the lazy query twice would create two
        // different sets.
        UiRect[] flying = [.. Enumerable.Range(0, FlyingIcons).Select(_ => RunHead.ChoiceIcon())];
        panel.animObjects = flying;

        Compose(panel.SceneObject, Box(new BoxStyle(Palette.Hostile) { IsVignette = true }).As(out panel.imgHurtTip));
        Stick(panel.SceneObject.AddChild(nameof(Joystick)));
        // The timer and the boss caption occupy the same 420 wide strip, at 70 and 90 from the
        // top, and have separate fields so that one can replace the other. The group of size 0
        // draws nothing: it only gives the panel a starting point for the icon animation, whose
        // end point comes from RunHead.Choices.
        Compose(
            panel.SceneObject,
            Group(
                    Box(Skin.Fade(Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0))).High(380).At(Anchor.Top),
                    RunHead.Soldiers(out panel.txtSoldierCount),
                    Text("", TextStyle.Title with { Size = 52 }).As(out panel.txtStep).Wide(420).At(Anchor.Top, y: 16),
                    Text("", TextStyle.Heading with { Size = 112 })
                        .As(out panel.txtTime)
                        .Wide(420)
                        .At(Anchor.Top, y: 70),
                    Text(TextId.BossStep, TextStyle.Heading with { Size = 76 }, icon: UiIcon.Skull)
                        .As(out panel.goUntimedTip)
                        .Wide(420)
                        .At(Anchor.Top, y: 90),
                    RunHead.MaterialBar(out panel.sliderExp, out panel.txtMaterialsCount),
                    RunHead.Choices(out panel.animEndPos, out panel.txtChooseCount)
                )
                .As(out panel.topGroup),
            RunHead.PauseButton(panel.BtnPauseClick).As(out panel.pauseBtn).WayBack(out panel.backButton),
            Group().Sized(0).At(Anchor.Middle, y: 120).As(out panel.animBeginPos),
            Group(flying)
        );
    }

    /// <summary>
    /// The drag area leaves RunHead.Height free at the top, so drags there do not reach the stick.
    /// </summary>
    public static void Stick(SceneObject root)
    {
        Joystick stick = new() { distance = 100, hideType = Joystick.JoystickHideType.NotHide };
        var area = new DragArea
        {
            DragBegan = stick.HandleDragBegin,
            Dragged = stick.HandleDrag,
            DragEnded = stick.HandleDragEnd,
        };
        var ring = new BoxStyle(Palette.Ink.WithAlpha(0.14f), BoxStyle.Round)
        {
            Outline = 7,
            OutlineColor = Color.White.WithAlpha(0.6f),
        };
        var knob = new BoxStyle(Color.White.WithAlpha(0.8f), BoxStyle.Round)
        {
            Outline = 5,
            OutlineColor = Palette.Ink.WithAlpha(0.55f),
        };
        // The ring is 280 high, so subtracting half of that puts its centre, not its lower edge,
        // at a fifth of the screen height. For a height of 1920 the edge is at 384 - 140 = 244 and
        // the centre at 384. Changing the size means changing the 140 too.
        Compose(
            root,
            Group().With(area).Inset(0, RunHead.Height, 0, 0).As(out stick.dragAreaRect),
            Box(ring, Box(knob).Sized(124).As(out stick.handleRect))
                .Sized(280)
                .At(Anchor.Bottom, y: Screen.Height / 5f - 140)
                .As(out stick.handleRootRect)
        );
        // Has to follow Compose, which both assigns handleRootRect and positions it.
        stick.initPos = stick.handleRootRect.AnchoredPosition;
        root.Add(stick);
    }
}
