using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Corvane.Desktop;

/// <summary>
/// Sprites as vector pictures, each parsed once. Parsing takes milliseconds a sprite, so those that will be wanted may
/// be parsed beforehand on a thread of their own: a screen that shows a new icon, such as a card for equipment not
/// offered before, then only draws it.
/// </summary>
internal sealed class SpriteShelf : IDisposable
{
    private readonly ConcurrentDictionary<Sprite, SKSvg> _documents = [];

    /// <summary>Held while parsing, which is then done one document at a time.</summary>
    private readonly Lock _parsing = new();

    private readonly List<Task> _preparing = [];
    private volatile bool _isClosing;

    /// <summary>Parses the sprites in the background, in their order; one that is needed sooner is parsed then.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        Sprite[] pending = [.. sprites];
        _preparing.Add(
            Task.Run(() =>
            {
                foreach (Sprite sprite in pending)
                {
                    if (_isClosing)
                        return;
                    DocumentOf(sprite);
                }
            })
        );
    }

    /// <summary>As large as fits, in the middle of the area.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        if (DocumentOf(sprite).Picture is not { CullRect: var bounds } picture)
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
        _isClosing = true;
        // A sprite that failed in the background fails again, and is reported, where it is drawn.
        Task.WaitAny(Task.WhenAll(_preparing));
        foreach (SKSvg document in _documents.Values)
            document.Dispose();
    }

    private SKSvg DocumentOf(Sprite sprite)
    {
        if (_documents.TryGetValue(sprite, out SKSvg? document))
            return document;
        lock (_parsing)
            return _documents.TryGetValue(sprite, out document)
                ? document
                : _documents[sprite] = SKSvg.CreateFromSvg(sprite.Svg);
    }
}
