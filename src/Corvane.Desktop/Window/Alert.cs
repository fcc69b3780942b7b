using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

public static class Alert
{
    /// <summary>About as wide as a message box stands on any screen; the box itself never breaks a line.</summary>
    public const int LineLength = 60;

    private static readonly char[] PathSeparators = ['/', '\\'];

    /// <summary>Tells the terminal, and the player too where a message box can be shown. Waits for it to be closed.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), null);
    }

    /// <summary>Breaks between words, and a path that is too long for a line of its own after a separator.</summary>
    public static string Wrap(string message)
    {
        List<string> lines = LineBreaker.Wrap(message, LineLength, text => text.Length);
        return string.Join('\n', lines.SelectMany(SplitPath));
    }

    private static IEnumerable<string> SplitPath(string line)
    {
        while (line.Length > LineLength)
        {
            int end = line.LastIndexOfAny(PathSeparators, LineLength - 1) + 1;
            if (end <= 1)
                break;
            yield return line[..end];
            line = line[end..];
        }
        yield return line;
    }
}
