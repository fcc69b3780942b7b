using SkiaSharp;

namespace Corvane.Desktop;

/// <param name="Offset">Pixels from the widget's top left corner to the picture's.</param>
internal readonly record struct Picture(SKImage Image, Vector2 Offset)
{
    /// <param name="area">In pixels from the widget's top left corner, which is also the origin that is drawn from.</param>
    public static Picture Of(SKRectI area, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, area.Width), Math.Max(1, area.Height)));
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        return new Picture(surface.Snapshot(), new Vector2(area.Left, area.Top));
    }

    /// <summary>
    /// The same pixels as a texture, and this picture's own disposed of. A graphics card would otherwise keep a copy
    /// of its own as long as the picture lives, so that it was held twice.
    /// </summary>
    public Picture OnCard(GRContext card)
    {
        if (Image.ToTextureImage(card) is not { } texture)
            return this;
        Image.Dispose();
        return this with { Image = texture };
    }
}

/// <summary>Rasterises a look: a value that holds everything on which the pixels depend.</summary>
internal interface IArtist<in TLook>
{
    Picture Draw(TLook look);
}

/// <summary>
/// Keeps pictures while there is room, and makes room by dropping those that have gone unused the longest. A screen
/// that comes back, such as the choice between two steps, finds its pictures as it left them, however long the fight
/// in between. The pictures are drawn at the size in which they appear, so the room grows with the screen: as much as
/// a few screens' worth of pixels, at four bytes each, and never less than 48 MB nor more than 256 MB.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const long ScreensOfRoom = 6;
    private const long LeastPixels = 12_000_000;
    private const long MostPixels = 64_000_000;

    /// <summary>The share of the room that is left once room has been made, so that it need not be made again for each new picture.</summary>
    private const long QuartersAfterTrim = 3;

    private readonly Dictionary<object, Entry> _entries = [];
    private long _frame;
    private long _pixels;

    /// <summary>Tells of each look as it is rasterised.</summary>
    public event Action<object>? Drawn;

    /// <param name="card">The graphics card that the pictures are drawn with, if any: they are kept there.</param>
    public Picture Get<TLook>(TLook look, IArtist<TLook> artist, GRContext? card = null)
        where TLook : class
    {
        if (!_entries.TryGetValue(look, out Entry? entry))
        {
            Picture picture = artist.Draw(look);
            _entries[look] = entry = new Entry(card is null ? picture : picture.OnCard(card));
            _pixels += entry.Pixels;
            Drawn?.Invoke(look);
        }
        entry.LastUsed = _frame;
        return entry.Picture;
    }

    /// <summary>The pictures of the frame that ends stay, even if they alone are over the budget.</summary>
    /// <param name="screenPixels">Those of the screen that the frame was painted on.</param>
    public void EndFrame(long screenPixels)
    {
        long budget = Budget(screenPixels);
        if (_pixels > budget)
        {
            foreach ((object look, Entry entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
            {
                if (_pixels <= budget * QuartersAfterTrim / 4 || entry.LastUsed == _frame)
                    break;
                Drop(look, entry);
            }
        }
        _frame++;
    }

    /// <summary>In pixels, for a screen of so many.</summary>
    public static long Budget(long screenPixels) => Math.Clamp(ScreensOfRoom * screenPixels, LeastPixels, MostPixels);

    public void Dispose()
    {
        foreach ((object look, Entry entry) in _entries)
            Drop(look, entry);
    }

    private void Drop(object look, Entry entry)
    {
        _entries.Remove(look);
        _pixels -= entry.Pixels;
        entry.Picture.Image.Dispose();
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;
        public long Pixels => picture.Image.Width * picture.Image.Height;
        public long LastUsed { get; set; }
    }
}
