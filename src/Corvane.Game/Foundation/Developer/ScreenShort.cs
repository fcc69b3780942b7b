namespace Corvane.Game;

/// <summary>While P is down, saves the picture into the data folder, over the one before.</summary>
public sealed class ScreenShort : Script
{
    public const string FileName = "short.png";

    protected override void OnFrame()
    {
        if (World.Current.Keyboard.IsDown(Key.P))
            Platform.Current.Application.CaptureScreen(FileName);
    }
}
