using SkiaSharp;
using Svg.Skia;

namespace Corvane.Desktop;

/// <summary>Sprites as vector pictures, each parsed once.</summary>
internal sealed class SpriteShelf : IDisposable
{
    private readonly Dictionary<Sprite, SKSvg> _documents = [];

    /// <summary>As large as fits, in the middle of the area.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        if (!_documents.TryGetValue(sprite, out SKSvg? document))
            _documents[sprite] = document = SKSvg.CreateFromSvg(sprite.Svg);
        if (document.Picture is not { CullRect: var bounds } picture)
            return;

        float scale = MathF.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        canvas.DrawPicture(
            picture,
            SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                area.MidX - bounds.MidX * scale,
                area.MidY - bounds.MidY * scale
            )
        );
    }

    public void Dispose()
    {
        foreach (SKSvg document in _documents.Values)
            document.Dispose();
    }
}
