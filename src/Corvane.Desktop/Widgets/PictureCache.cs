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

/// <summary>Keeps pictures for as long as they are in use, and a few seconds more while there is room.</summary>
internal sealed class PictureCache : IDisposable
{
    private const int FramesKept = 300;
    private const long PixelBudget = 12_000_000;

    private readonly Dictionary<object, Entry> _entries = [];
    private long _frame;
    private long _pixels;

    public Picture Get<TLook>(TLook look, IArtist<TLook> artist)
        where TLook : class
    {
        if (!_entries.TryGetValue(look, out Entry? entry))
        {
            _entries[look] = entry = new Entry(artist.Draw(look));
            _pixels += entry.Pixels;
        }
        entry.LastUsed = _frame;
        return entry.Picture;
    }

    public void EndFrame() => DropUnusedSince(_frame++ - (_pixels > PixelBudget ? 0 : FramesKept));

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach ((object look, Entry entry) in _entries)
        {
            if (entry.LastUsed >= frame)
                continue;
            _entries.Remove(look);
            _pixels -= entry.Pixels;
            entry.Picture.Image.Dispose();
        }
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;
        public long Pixels => picture.Image.Width * picture.Image.Height;
        public long LastUsed { get; set; }
    }
}
