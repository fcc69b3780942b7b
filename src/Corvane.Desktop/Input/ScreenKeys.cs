using SDL;
using static SDL.SDL_Scancode;

namespace Corvane.Desktop;

/// <summary>
/// The buttons that keys press, screen by screen: all that keys do but steer. A key is a tap on its button through the
/// pointer's own path, so it can do nothing that a tap there could not: a covered, greyed, closing or moving button
/// does nothing.
/// </summary>
internal static class ScreenKeys
{
    private static readonly SDL_Scancode[] WayOn = [SDL_SCANCODE_RETURN, SDL_SCANCODE_KP_ENTER, SDL_SCANCODE_SPACE];
    private static readonly SDL_Scancode[] Pause = [SDL_SCANCODE_P];

    /// <summary>
    /// Only the front-most showing screen of these answers, so a screen that is listed without keys silences those
    /// under it. Pop-ups that are not listed take Escape alone, and cover what lies under them.
    /// </summary>
    private static readonly Row[] Rows =
    [
        // The one start button reads New Game or Continue.
        On<Game.MainPanel>(WayOn, main => Own(main.startBtn)),
        On<Game.MainPanel>([SDL_SCANCODE_LEFT], main => main.btnLeftArrow),
        On<Game.MainPanel>([SDL_SCANCODE_RIGHT], main => main.btnRightArrow),
        On<Game.GamingPanel>(Pause, battle => battle.backButton),
        On<Game.RoguePanel>(Pause, gearUp => gearUp.backButton),
        On<Game.RoguePanel>(WayOn, gearUp => BoundTo(gearUp, gearUp.BtnNextClick)),
        On<Game.RoguePanel>([SDL_SCANCODE_1, SDL_SCANCODE_KP_1], gearUp => PriceOfCard(gearUp, 0)),
        On<Game.RoguePanel>([SDL_SCANCODE_2, SDL_SCANCODE_KP_2], gearUp => PriceOfCard(gearUp, 1)),
        On<Game.RoguePanel>([SDL_SCANCODE_3, SDL_SCANCODE_KP_3], gearUp => PriceOfCard(gearUp, 2)),
        On<Game.RoguePanel>([SDL_SCANCODE_4, SDL_SCANCODE_KP_4], gearUp => PriceOfCard(gearUp, 3)),
        On<Game.PausePanel>([.. WayOn, .. Pause], pause => pause.backButton),
        On<Game.ResultPanel>(WayOn, result => Own(result.closeBtn)),
        // No choice there is safe by default. The advertisement's card lies over every screen, and answers no key.
        On<Game.RevivalPanel>([], _ => null),
    ];

    /// <summary>The button that the key presses as the screens now stand, if any.</summary>
    public static Control? ButtonFor(SDL_Scancode key, Game.UIManager screens)
    {
        if (key == SDL_SCANCODE_ESCAPE)
            return screens.FrontBackButton;
        if (screens.FrontPanel(panel => Rows.Any(row => row.IsFor(panel))) is not { } front)
            return null;
        foreach (Row row in Rows)
        {
            if (row.IsFor(front) && row.Keys.Contains(key))
                return row.Button(front);
        }
        return null;
    }

    private static Row On<T>(SDL_Scancode[] keys, Func<T, Control?> button)
        where T : Game.BasePanel => new(typeof(T), keys, panel => button((T)panel));

    private static Button? Own(UiRect piece) => piece.SceneObject.Get<Button>();

    private static Button? BoundTo(Game.BasePanel panel, Action handler)
    {
        List<Button> buttons = [];
        panel.SceneObject.CollectInChildren(buttons);
        return buttons.Find(button => button.Clicked == handler);
    }

    /// <summary>Counted as the player sees them, from the top.</summary>
    private static Button? PriceOfCard(Game.RoguePanel gearUp, int index)
    {
        List<Game.ItemRogue> cards = [];
        gearUp.itemContainer.SceneObject.CollectInChildren(cards);
        return index < cards.Count ? cards[index].btnItem : null;
    }

    private sealed record Row(Type Screen, SDL_Scancode[] Keys, Func<Game.BasePanel, Control?> Button)
    {
        public bool IsFor(Game.BasePanel panel) => Screen.IsInstanceOfType(panel);
    }
}
