/*
 * Paints the icon into a bitmap in memory from overlapping rounded rectangles, then lends those
 * pixels to SDL, which sets them as the window's icon.
 */
using Corvane.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A soldier's helmet on the game's dark tile.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>
    /// The shapes below use fixed coordinates for this size, so changing it alone would crop them
    /// or leave a gap.
    /// </summary>
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        Blob(Palette.Panel, new SKRect(4, 4, 124, 124), radius: 28);
        Blob(Palette.Card, new SKRect(32, 44, 96, 108), radius: 28);
        Blob(Palette.Squad, new SKRect(26, 20, 102, 72), radius: 34);
        Blob(Palette.Squad.Darker(0.2f), new SKRect(18, 56, 110, 72), radius: 8);
        // A radius of half the 16-pixel side makes this a circle.
        Blob(Palette.Money, new SKRect(56, 32, 72, 48), radius: 8);
        Blob(Palette.Ink, new SKRect(47, 78, 57, 92), radius: 5);
        Blob(Palette.Ink, new SKRect(71, 78, 81, 92), radius: 5);

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. A row is 128 * 4
        // = 512 bytes.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), Size * 4);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);

        void Blob(Color color, SKRect area, float radius)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }
}
