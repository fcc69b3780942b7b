using SkiaSharp;

namespace Corvane.Desktop;

/// <param name="Density">Pixels to the canvas unit.</param>
internal sealed record ImageLook(BoxStyle? Box, Sprite? Sprite, SKSizeI Size, float Density);

/// <param name="sprites">Shared, and disposed of by its owner.</param>
internal sealed class ImageArtist(SpriteShelf sprites) : IArtist<ImageLook>
{
    /// <summary>The margin round a sprite on a box, as a share of the box's face.</summary>
    private const float SpriteMargin = 0.11f;

    public Picture Draw(ImageLook look) =>
        Picture.Of(
            SKRectI.Create(look.Size),
            canvas =>
            {
                canvas.Scale(look.Density);
                var area = SKRect.Create(look.Size.Width / look.Density, look.Size.Height / look.Density);
                if (look.Box is { IsVignette: true })
                    DrawVignette(canvas, look.Box.Fill, area);
                else if (look.Box is not null)
                {
                    area = DrawBox(canvas, look.Box, area);
                    area = Shrunk(area, MathF.Min(area.Width, area.Height) * SpriteMargin);
                }
                if (look.Sprite is not null)
                    sprites.Draw(canvas, look.Sprite, area);
            }
        );

    private static SKRect Shrunk(SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>Deeper as well as darker: gold turns to amber, where mixing in black would turn it to mud.</summary>
    private static Color ShadowOf(Color color) =>
        new Color(color.R * color.R, color.G * color.G, color.B * color.B, color.A).Darker(0.17f);

    /// <returns>The face: what the outline and the lip leave of the area.</returns>
    private static SKRect DrawBox(SKCanvas canvas, BoxStyle box, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float radius = MathF.Min(box.Radius, MathF.Min(area.Width, area.Height) / 2);
        if (box.Outline > 0)
            Fill(area, box.OutlineColor);

        // The inside replaces the outline's colour instead of covering it, so that it may be translucent.
        paint.BlendMode = SKBlendMode.Src;
        radius = MathF.Max(0, radius - box.Outline);
        SKRect face = Shrunk(area, box.Outline);
        if (face.Width <= 0 || face.Height <= box.Lip)
            return area;
        Color bottom = box.FillBottom ?? box.Fill;
        if (box.Lip > 0)
            Fill(face, ShadowOf(bottom));
        face.Bottom -= box.Lip;
        using SKShader gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [(SKColor)box.Fill.ToSkia(), (SKColor)bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        paint.Shader = gradient;
        Fill(face, Color.White);

        if (box.Gloss > 0)
        {
            (paint.BlendMode, paint.Shader) = (SKBlendMode.SrcOver, null);
            float margin = MathF.Min(8, face.Height / 8);
            radius = MathF.Max(0, radius - margin);
            Fill(
                Shrunk(face, margin) with
                {
                    Bottom = face.Top + face.Height * 0.44f,
                },
                Color.White.WithAlpha(box.Gloss)
            );
        }
        return face;

        void Fill(SKRect shape, Color color)
        {
            paint.ColorF = color.ToSkia();
            canvas.DrawRoundRect(shape, radius, radius, paint);
        }
    }

    private static void DrawVignette(SKCanvas canvas, Color color, SKRect area)
    {
        using SKShader gradient = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            MathF.Sqrt(2),
            [(SKColor)color.WithAlpha(0).ToSkia(), (SKColor)color.ToSkia()],
            [0.55f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY)
        );
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawRect(area, paint);
    }
}
