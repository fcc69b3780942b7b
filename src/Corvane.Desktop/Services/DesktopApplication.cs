/*
 * Answers what the game asks about its version, language and data folder, and holds its requests
 * as state: capture paths queue in order, and an abort is a message.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Takes the game's requests down; <see cref="GameLoop"/> carries them out.</summary>
public sealed class DesktopApplication(string dataPath) : IApplication
{
    public string Version { get; } = typeof(DesktopApplication).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string SystemLanguage { get; } = PreferredLanguage();
    public string DataPath => dataPath;
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;
    public float PictureSeconds { get; internal set; } = Time.UnscaledDelta;

    internal Queue<string> Captures { get; } = new();
    internal string? AbortMessage { get; private set; }

    public void CaptureScreen(string path) => Captures.Enqueue(Path.Combine(dataPath, path));

    /// <summary>
    /// The first message stays; later calls change nothing.
    /// </summary>
    public void Abort(string message) => AbortMessage ??= message;

    private static unsafe string PreferredLanguage()
    {
        int count = 0;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string language = count > 0 ? PtrToStringUTF8(locales[0]->language)! : "en";
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // Both strings are copied out above, as this frees the memory they point into.
        SDL_free(locales);
        // "pt" with "BR" gives "pt-BR"; without a country it stays "pt", and an empty list gives
        // "en".
        return country is null ? language : $"{language}-{country}";
    }
}
