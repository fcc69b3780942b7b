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
}

/// <summary>Rasterises a look: a value that holds everything on which the pixels depend.</summary>
internal interface IArtist<in TLook>
{
    Picture Draw(TLook look);
}

/// <summary>
/// Keeps pictures while there is room, and makes room by dropping those that have gone unused the longest. A screen
/// that comes back, such as the choice between two steps, finds its pictures as it left them, however long the fight
/// in between.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>About 48 MB.</summary>
    private const long PixelBudget = 12_000_000;

    /// <summary>What is left once room has been made, so that it need not be made again for each new picture.</summary>
    private const long PixelsAfterTrim = PixelBudget * 3 / 4;

    private readonly Dictionary<object, Entry> _entries = [];
    private long _frame;
    private long _pixels;

    /// <summary>Tells of each look as it is rasterised.</summary>
    public event Action<object>? Drawn;

    public Picture Get<TLook>(TLook look, IArtist<TLook> artist)
        where TLook : class
    {
        if (!_entries.TryGetValue(look, out Entry? entry))
        {
            _entries[look] = entry = new Entry(artist.Draw(look));
            _pixels += entry.Pixels;
            Drawn?.Invoke(look);
        }
        entry.LastUsed = _frame;
        return entry.Picture;
    }

    /// <summary>The pictures of the frame that ends stay, even if they alone are over the budget.</summary>
    public void EndFrame()
    {
        if (_pixels > PixelBudget)
        {
            foreach ((object look, Entry entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
            {
                if (_pixels <= PixelsAfterTrim || entry.LastUsed == _frame)
                    break;
                Drop(look, entry);
            }
        }
        _frame++;
    }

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
