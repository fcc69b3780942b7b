/*
 * Gives the game application settings that a test can change, and notes capture requests without
 * writing a picture.
 */
namespace Corvane.Headless;

public sealed class FakeApplication : IApplication
{
    public string Version { get; set; } = "1.0.0";
    public string SystemLanguage { get; set; } = "en-GB";
    public string DataPath => "data";
    public int TargetFrameRate { get; set; }
    public float PictureSeconds { get; set; } = Time.UnscaledDelta;
    public List<string> Captures { get; } = [];
    public string? AbortMessage { get; private set; }

    public void CaptureScreen(string path) => Captures.Add(path);

    /// <summary>
    /// The first message stays, whatever aborts follow.
    /// </summary>
    public void Abort(string message) => AbortMessage ??= message;
}
