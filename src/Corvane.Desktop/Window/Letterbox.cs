namespace Corvane.Desktop;

/// <summary>Where the game's picture lies in a window: as large as fits, centred, in pixels from the top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Pixels in the bars give points off the screen, so that a drag carries on past its edge.</summary>
    public Vector2 ToScreenPoint(Vector2 pixel) =>
        new((pixel.X - X) / Width * Screen.Width, (1 - (pixel.Y - Y) / Height) * Screen.Height);
}
