/*
 * Walks the scene tree under each canvas of a world, parents before children, and hands a frame
 * and a shade down every branch. Paint first stores the canvas, viewport, density and pointer
 * state in fields that the private painting methods read, so those work only during a call to it.
 * Plain boxes are drawn directly, while other images and labels are fetched from the picture cache
 * by their look and copied into place. Frames are in screen units with y upwards until ToDevice
 * turns them into pixels. A single SKPaint serves all drawing, so each step sets what it needs
 * just before use.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Paints a world's canvases. Text, icons and decorated boxes are rasterised once at the size in which they appear and
/// then only copied, which keeps a frame cheap even where OpenGL runs on the processor.
/// </summary>
public sealed class WidgetPainter : IDisposable
{
    private const float HoverSwell = 8;
    private const float PressSwell = -12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly BoxStyle ScrollThumb = new(Color.White.WithAlpha(0.35f), BoxStyle.Round);

    private readonly PictureCache _pictures = new();
    private readonly SpriteShelf _sprites = new();
    private readonly ImageArtist _images;
    private readonly LabelArtist _labels;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKCanvas _canvas = null!;
    private GRContext? _card;
    private SKRect _viewport;
    /// <summary>
    /// Device pixels for each screen unit. It is taken from the viewport's width and used for
    /// heights too, so the viewport must keep the screen's proportions.
    /// </summary>
    private float _density;
    private Control? _hovered;
    private Control? _pressed;

    /// <param name="forceFallbackFont">Passes over the preferred typeface, to check that layouts hold without it.</param>
    public WidgetPainter(bool forceFallbackFont = false)
    {
        _images = new ImageArtist(_sprites);
        _labels = new LabelArtist(forceFallbackFont, _sprites);
    }

    /// <summary>One line for each text painted so far that came out too small, overflowed or lacked a glyph.</summary>
    public IReadOnlyCollection<string> TextFaults => _labels.Faults;

    /// <summary>
    /// Tells of each picture as it is rasterised, with its look: a value that equals the look of any other rasterising
    /// of the same picture.
    /// </summary>
    public event Action<object>? Rasterised
    {
        add => _pictures.Drawn += value;
        remove => _pictures.Drawn -= value;
    }

    /// <summary>Makes ready to draw the sprites without delay, over the next moments, without holding up a frame.</summary>
    public void Prepare(IEnumerable<Sprite> sprites) => _sprites.Prepare(sprites);

    /// <param name="viewport">Where the screen lies on the canvas, in device pixels.</param>
    public void Paint(SKCanvas canvas, World world, SKRect viewport)
    {
        world.MakeCurrent();
        (_canvas, _viewport, _density) = (canvas, viewport, viewport.Width / Screen.Width);
        // Null when the canvas does not draw through the graphics card, as over a bitmap.
        _card = canvas.Context as GRContext;
        (_hovered, _pressed) = (world.Pointer.Hovered, world.Pointer.Pressed);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport);
        foreach (Canvas root in Canvas.AllIn(world))
            PaintBranch(root.SceneObject, UiFrame.WholeScreen, Shade.None);
        _pictures.EndFrame((long)(viewport.Width * viewport.Height));
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _labels.Dispose();
        _sprites.Dispose();
        _paint.Dispose();
    }

    private static UiFrame Swollen(UiFrame frame, float units)
    {
        // At scale 1 and 8 units, a 400 by 100 frame gets scale 1.02 and shows as 408 by 102 about
        // the same centre. Sides under 100 count as 100, so a 50 unit control grows to 54, not 58.
        // The extent stays as it was, which keeps the look the same and the cached picture usable.
        float scale = frame.Scale * (1 + units / MathF.Max(100, MathF.Max(frame.Extent.X, frame.Extent.Y)));
        return new UiFrame(frame.Center - frame.Extent * scale / 2, frame.Extent, scale);
    }

    private void PaintBranch(SceneObject node, UiFrame parent, Shade shade)
    {
        if (!node.IsActive)
            return;
        UiFrame frame = node.Get<UiRect>()?.FrameIn(parent) ?? parent;
        // Nested faders multiply: 0.5 within 0.5 leaves 0.25.
        if (node.Get<Fader>() is { } fader)
            shade = shade with { Alpha = shade.Alpha * fader.Alpha };
        if (frame.Scale <= 0 || shade.Alpha <= 0)
            return;

        Control? control = node.Get<Control>();
        // Tested before hovering, so a disabled control never swells. The pressed look needs the
        // pointer to be still over the control. Children inherit the changed frame and shade, so a
        // button's label moves with it.
        if (control is { Interactable: false })
            shade = shade with { Saturation = 0.1f };
        else if (control is not null && control == _hovered)
        {
            frame = Swollen(frame, control == _pressed ? PressSwell : HoverSwell);
            shade = shade with { Brightness = control == _pressed ? 0.88f : 1.08f };
        }

        if (node.Get<Image>() is { IsLive: true } image)
            PaintImage(image.Box, image.Sprite, image.Color, frame, shade);
        if (node.Get<Label>() is { IsLive: true } label)
            PaintLabel(label, frame, shade);

        ScrollView? list = node.Get<ScrollView>();
        if (list is not null)
        {
            _canvas.Save();
            // Clips the children to whole pixels. The node's own image and label are already
            // painted, and the thumb comes after Restore, so neither is cut.
            _canvas.ClipRect(SKRectI.Round(ToDevice(frame)));
        }
        IReadOnlyList<Transform> children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            PaintBranch(children[i].SceneObject, frame, shade);
        if (list is not null)
        {
            _canvas.Restore();
            PaintScrollThumb(list, frame, shade);
        }
    }

    private void PaintScrollThumb(ScrollView list, UiFrame view, Shade shade)
    {
        if (list.Range <= 0)
            return;
        // The thumb takes the share of the view that the view takes of the whole content: a view
        // of 400 with a range of 1200 gives 400 * 400 / 1600 = 100. Position 1 puts it at the top,
        // 0 at the bottom.
        var extent = new Vector2(10, view.Extent.Y * view.Extent.Y / (view.Extent.Y + list.Range));
        Vector2 corner = view.Min + (view.Extent - extent) * new Vector2(1, list.Position.Y) * view.Scale;
        PaintImage(ScrollThumb, null, Color.White, new UiFrame(corner, extent, view.Scale), shade);
    }

    private void PaintImage(BoxStyle? box, Sprite? sprite, Color tint, UiFrame frame, Shade shade)
    {
        SKRect area = ToDevice(frame);
        SKSizeI size = PixelsOf(frame);
        // Rejecting before the cache is asked spares rasterising rows that are scrolled out of a
        // list.
        if (tint.A <= 0 || size.Width == 0 || size.Height == 0 || _canvas.QuickReject(area))
            return;

        shade.ApplyTo(_paint, tint);
        // A box with nothing but a fill and a radius needs no cached picture.
        if (sprite is null && box is { Outline: 0, Lip: 0, Gloss: 0, FillBottom: null, IsVignette: false })
        {
            float radius =
                MathF.Min(box.Radius, MathF.Min(frame.Extent.X, frame.Extent.Y) / 2) * frame.Scale * _density;
            _paint.ColorF = box.Fill.WithAlpha(box.Fill.A * tint.A * shade.Alpha).ToSkia();
            // Square boxes then cover whole pixels, without half-blended edges.
            _paint.IsAntialias = radius > 0;
            _canvas.DrawRoundRect(area, radius, radius, _paint);
        }
        else if (sprite is not null || box is not null)
            Copy(_pictures.Get(new ImageLook(box, sprite, size, _density), _images, _card), frame);
    }

    private void PaintLabel(Label label, UiFrame frame, Shade shade)
    {
        if (
            (label.Text.Length == 0 && label.Icon is null)
            || frame.Extent.X < 1
            || frame.Extent.Y < 1
            || _canvas.QuickReject(ToDevice(frame))
        )
            return;
        shade.ApplyTo(_paint, Color.White.WithAlpha(label.Color.A));
        Copy(_pictures.Get(new LabelLook(label, frame.Extent, _density), _labels, _card), frame);
    }

    private void Copy(Picture picture, UiFrame frame)
    {
        SKRect area = ToDevice(frame);
        // The offset is in the picture's own pixels, y downwards, so it scales along with the
        // picture.
        var corner = new Vector2(area.Left, area.Top) + picture.Offset * frame.Scale;
        // On whole pixels a picture at its own size stays sharp.
        if (frame.Scale == 1)
            corner = Vector2.Round(corner);
        var target = SKRect.Create(
            corner.X,
            corner.Y,
            picture.Image.Width * frame.Scale,
            picture.Image.Height * frame.Scale
        );
        _paint.IsAntialias = false;
        _canvas.DrawImage(picture.Image, target, frame.Scale == 1 ? SKSamplingOptions.Default : Smooth, _paint);
    }

    /// <summary>
    /// Leaves out the frame's scale on purpose: Copy applies it when drawing.
    /// </summary>
    private SKSizeI PixelsOf(UiFrame frame) =>
        new((int)MathF.Round(frame.Extent.X * _density), (int)MathF.Round(frame.Extent.Y * _density));

    /// <summary>
    /// Flips y: with the viewport's bottom at 1080 and a density of 0.5, a frame from y 100 to 300
    /// spans 930 to 1030.
    /// </summary>
    private SKRect ToDevice(UiFrame frame) =>
        new(
            _viewport.Left + frame.Min.X * _density,
            _viewport.Bottom - frame.Max.Y * _density,
            _viewport.Left + frame.Max.X * _density,
            _viewport.Bottom - frame.Min.Y * _density
        );
}
