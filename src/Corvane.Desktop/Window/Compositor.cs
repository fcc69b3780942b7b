using Corvane.Content;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Puts one picture together in the window's back buffer: the battlefield, the widgets, then the bars.</summary>
internal sealed class Compositor : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// Beyond the pictures that the widgets keep, for what Skia keeps on the card of its own: its glyphs, and a
    /// frame's passing layers.
    /// </summary>
    private const long CardMarginBytes = 32_000_000;

    /// <summary>A texture that Skia has left unused for this long is given back: most are never used again.</summary>
    private const long UnusedTextureMilliseconds = 5000;

    private readonly GL _gl;
    private readonly int _samples;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly WidgetPainter _widgets;
    private readonly SideBars _bars;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public Compositor(GL gl, int samples, bool forceFallbackFont)
    {
        (_gl, _samples) = (gl, samples);
        _scene = new SceneRenderer(gl);
        _widgets = new WidgetPainter(forceFallbackFont);
        _widgets.Prepare(IconAtlas.Atlas.Sprites);
        _bars = new SideBars(gl);

        // GLX hands out an address for any name at all, and Skia would call the EGL functions that it seems to have.
        _skiaFunctions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException(GameWindow.NoOpenGl);
    }

    public int DrawCalls => _scene.DrawCalls;
    public IReadOnlyCollection<string> TextFaults => _widgets.TextFaults;

    public void Draw(World world, int width, int height)
    {
        Letterbox box = Letterbox.Fit(width, height);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _scene.Draw(world, box.X, height - box.Y - box.Height, box.Width, box.Height);

        _skia.ResetContext();
        SKCanvas canvas = SurfaceOf(width, height).Canvas;
        _widgets.Paint(canvas, world, SKRect.Create(box.X, box.Y, box.Width, box.Height));
        _skia.Flush();
        _skia.PurgeUnusedResources(UnusedTextureMilliseconds);

        _bars.Draw(box, width, height);
        _skia.ResetContext();
    }

    /// <summary>The part of the back buffer that the game was last drawn in, as a PNG file's bytes.</summary>
    public byte[] EncodePicture()
    {
        Letterbox box = Letterbox.Fit(_target!.Width, _target.Height);
        using var picture = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!_surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, box.X, box.Y))
            throw new IOException("The window's picture could not be read.");

        using SKPixmap pixels = picture.PeekPixels();
        using SKPixmap opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using SKData png = opaque.Encode(SKEncodedImageFormat.Png, quality: 100)!;
        return png.ToArray();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _widgets.Dispose();
        _bars.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
    }

    private SKSurface SurfaceOf(int width, int height)
    {
        if (_surface is not null && (_target!.Width, _target.Height) == (width, height))
            return _surface;

        _surface?.Dispose();
        _target?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, _samples, StencilBits, backBuffer);
        // Skia keeps the textures that it is done with for reuse, those of pictures that the widgets have dropped
        // too, until its own budget of 256 MB is full; with OpenGL on the processor that is the game's memory, and it
        // filled over a long session. So its budget is what the pictures may fill, and a margin.
        Letterbox box = Letterbox.Fit(width, height);
        _skia.SetResourceCacheLimit(PictureCache.Budget((long)box.Width * box.Height) * 4 + CardMarginBytes);
        return _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
