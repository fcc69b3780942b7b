using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

internal static class Alert
{
    /// <summary>Tells the terminal, and the player too where a message box can be shown. Waits for it to be closed.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
