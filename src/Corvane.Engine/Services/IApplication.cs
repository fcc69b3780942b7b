namespace Corvane.Engine;

public interface IApplication
{
    string Version { get; }

    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    string SystemLanguage { get; }

    /// <summary>The folder of the player's own files.</summary>
    string DataPath { get; }

    /// <summary>How often the game is drawn. The rules advance at <see cref="Time.FramesPerSecond"/> regardless.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The real time between the last two pictures. For showing only: no rule may depend on it.</summary>
    float PictureSeconds { get; }

    /// <summary>Saves the next picture drawn as a PNG file.</summary>
    void CaptureScreen(string path);

    /// <summary>Shows the player why the game cannot go on, and ends it with a failing exit code after this frame.</summary>
    void Abort(string message);
}
