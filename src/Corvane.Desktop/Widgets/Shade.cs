using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>What faders and controls do to the colours of everything below them.</summary>
internal readonly record struct Shade(float Alpha, float Brightness, float Saturation)
{
    public static Shade None => new(1, 1, 1);

    /// <summary>The tint comes last, so that it still shows on a control that has been greyed out.</summary>
    public void ApplyTo(SKPaint paint, Color tint)
    {
        paint.ColorF = new SKColorF(1, 1, 1, Alpha * tint.A);
        Vector3 gain = new Vector3(tint.R, tint.G, tint.B) * Brightness;
        if (gain == Vector3.One && Saturation == 1)
        {
            paint.ColorFilter = null;
            return;
        }

        Vector3 grey = new Vector3(0.35f, 0.5f, 0.25f) * (1 - Saturation);
        Span<float> matrix = stackalloc float[20];
        for (int channel = 0; channel < 3; channel++)
        {
            Vector3 row = grey;
            row[channel] += Saturation;
            (row * gain[channel]).CopyTo(matrix[(channel * 5)..]);
        }
        matrix[18] = 1;
        using SKColorFilter filter = SKColorFilter.CreateColorMatrix(matrix);
        paint.ColorFilter = filter;
    }
}

internal static class SkiaColors
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);
}
