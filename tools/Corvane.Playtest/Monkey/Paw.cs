namespace Corvane.Playtest;

/// <summary>The monkey's hand. Like the bot it has only the pointer, but it aims at anything and finishes nothing.</summary>
internal sealed class Paw(HeadlessGame game, RandomStream luck, Diary diary)
{
    private const float LongestDrag = 400;

    private Vector2 _lastClick;

    private PointerInput Pointer => game.World.Pointer;

    /// <param name="keepsRun">Aims at no button that would throw the run away.</param>
    public void Gesture(bool keepsRun)
    {
        switch (luck.Range(0, 20))
        {
            case < 7:
                Click(OnSomeControl(keepsRun));
                break;
            case < 9:
                Click(OnSomeControl(keepsRun));
                Click(_lastClick);
                break;
            case < 11:
                Click(_lastClick);
                break;
            case 11:
                Click(PointIn(UiFrame.WholeScreen));
                break;
            case 12:
                Pointer.Press(OnSomeControl(keepsRun));
                break;
            case < 15:
                Pointer.Press(PointIn(UiFrame.WholeScreen));
                Drag();
                break;
            case < 17:
                Drag();
                break;
            case 17:
                Pointer.Release(Pointer.Position);
                break;
            case 18:
                Pointer.Scroll(luck.Range(-5f, 5f));
                break;
            default:
                LetGo();
                break;
        }
    }

    /// <summary>Taps whichever of the pause and save buttons is next, again and again if it is called so.</summary>
    public void TapTowardsSave()
    {
        var finger = new Finger(Pointer);
        if (game.Panel<PausePanel>() is { } pause)
            finger.Tap(pause, pause.BtnSave);
        else if (game.Panel<RoguePanel>() is { } offer)
            finger.Tap(offer, offer.BtnPauseClick);
        else if (game.Panel<GamingPanel>() is { } battle)
            finger.Tap(battle, battle.BtnPauseClick);
    }

    public void LetGo() => Pointer.Cancel();

    private void Click(Vector2 point)
    {
        if (Pointer.HitTest(point) is Control control)
            diary.Note($"Click on {(control as Button)?.Clicked?.Method.Name ?? control.SceneObject.Name}.");
        Pointer.Press(_lastClick = point);
        Pointer.Release(point);
    }

    // It may leave the screen, as a mouse that is held down can.
    private void Drag() =>
        Pointer.Move(Pointer.Position + new Vector2(luck.Range(-1f, 1f), luck.Range(-1f, 1f)) * LongestDrag);

    /// <summary>Mostly one that can be reached; sometimes one that is covered or closing, and must not answer.</summary>
    private Vector2 OnSomeControl(bool keepsRun)
    {
        List<Control> controls = [.. Screens.Widgets<Control>()];
        Vector2 point = PointIn(UiFrame.WholeScreen);
        for (int tries = luck.OneIn(4) ? 1 : 6; tries > 0 && controls.Count > 0; tries--)
        {
            Vector2 spot = PointIn(luck.Pick(controls).Rect.Frame);
            Component? hit = Pointer.HitTest(spot);
            if (keepsRun && ThrowsRunAway(hit))
                continue;
            point = spot;
            if (hit is Control)
                break;
        }
        return point;
    }

    private bool ThrowsRunAway(Component? hit) =>
        hit is Button { Clicked: { } handler }
        && (
            game.Panel<PausePanel>() is { } pause && handler == pause.BtnGiveUp
            || game.Panel<RevivalPanel>() is { } revival && handler == revival.BtnGiveUpClick
            || game.Panel<MainPanel>() is { } main && handler == main.BtnGiveUpClick
        );

    private Vector2 PointIn(UiFrame frame) => frame.At(new Vector2(luck.Value(), luck.Value()));
}
