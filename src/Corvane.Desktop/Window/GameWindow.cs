using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The window that a world is shown in. It belongs to the thread that opened it, and never steps the world.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvane";

    internal const string NoOpenGl = "Corvane needs OpenGL 3.3, which this machine's graphics driver does not offer.";
    private const string NoDisplay = "Corvane needs a display to open its window on, and found none.";

    private const string WaylandDriver = "wayland";
    private const int Samples = 4;
    private const float ShareOfDesktop = 0.9f;

    private readonly GlWindow _window;
    private readonly Compositor _compositor;
    private readonly string? _memoryPath;

    /// <summary>The size that the window had before it filled the screen, to go back to and to remember.</summary>
    private (int Width, int Height) _windowedSize;

    /// <summary>From the loss of the focus or the minimising, whichever comes first, until the player is back.</summary>
    private bool _isAway;

    private GameWindow(GlWindow window, bool forceFallbackFont, string? memoryPath)
    {
        _window = window;
        _memoryPath = memoryPath;
        _compositor = new Compositor(window.Gl, window.Samples, forceFallbackFont);
        WindowIcon.Apply(window.Handle);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 12, Screen.Height / 12);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_GL_SetSwapInterval(0);
        SDL_ShowWindow(window.Handle);
        _windowedSize = WindowSize;
    }

    /// <summary>The graphics driver and what it was asked for, for logs and benchmarks.</summary>
    public string Graphics => $"{_window.Renderer}, {Math.Max(1, _window.Samples)}x sampling";

    /// <summary>Those of the battlefield in the last picture. Skia batches the widgets and does not tell.</summary>
    public int DrawCalls => _compositor.DrawCalls;

    /// <inheritdoc cref="WidgetPainter.TextFaults"/>
    public IReadOnlyCollection<string> TextFaults => _compositor.TextFaults;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Borderless, over the whole of its display.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(_window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>False while minimised or wholly covered, when drawing would be wasted.</summary>
    public bool IsVisible =>
        (
            SDL_GetWindowFlags(_window.Handle)
            & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)
        ) == 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            (int width, int height) = (0, 0);
            SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <param name="size">Null fits the window to the desktop, or takes the remembered size.</param>
    /// <param name="multisample">Null smooths edges unless the processor has to do the drawing.</param>
    /// <param name="forceFallbackFont">See <see cref="WidgetPainter"/>.</param>
    /// <param name="memoryPath">
    /// Where the window's size and the choice of full screen are remembered, from one launch to the next; null
    /// remembers nothing.
    /// </param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(
        (int Width, int Height)? size = null,
        bool? multisample = null,
        bool forceFallbackFont = false,
        string? memoryPath = null
    )
    {
        ConnectToDisplay();
        WindowMemory? memory = memoryPath is null ? null : WindowMemory.Read(memoryPath);
        (int width, int height) =
            size ?? (memory is null ? FitToDesktop() : WithinDesktop(memory.Width, memory.Height));

        GlWindow? window = multisample == false ? null : GlWindow.TryCreate(Title, width, height, Samples);
        if (multisample is null && window is { IsSoftware: true })
        {
            window.Dispose();
            window = null;
        }
        window ??= GlWindow.TryCreate(Title, width, height, samples: 0);
        var opened = new GameWindow(window ?? throw Failure(NoOpenGl), forceFallbackFont, memoryPath);
        if (memory is { IsFullScreen: true })
            opened.SetFullScreen(true);
        return opened;
    }

    /// <summary>Between a window and borderless full screen, as F11 and Alt+Enter do. The choice is remembered.</summary>
    public void SwitchFullScreen()
    {
        SetFullScreen(!IsFullScreen);
        Remember();
    }

    /// <summary>The first step of <see cref="Open"/>, for callers that have nothing to do without a display.</summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static void ConnectToDisplay()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!isDriverChosen && !CanReachWayland())
            PassOverDriver(WaylandDriver);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);

        // Left to choose, SDL falls back on drivers whose windows nobody can see.
        if (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure(NoDisplay);
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Clicks.DropCopies();
    }

    /// <summary>
    /// Without a socket or a runtime folder to find one in, as under sudo or a virtual screen, no compositor can be
    /// reached, and trying prints a line of complaint on the terminal.
    /// </summary>
    private static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    /// <summary>Lets SDL choose among the others in its own order.</summary>
    private static void PassOverDriver(string name)
    {
        IEnumerable<string> others = Enumerable
            .Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .OfType<string>()
            .Where(driver => driver != name);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>Makes <see cref="Present"/> wait for the display, which ends tearing. Software drawing never waits.</summary>
    public void SyncToDisplay()
    {
        // Adaptive where offered: a late picture is shown at once instead of a whole refresh later.
        if (!_window.IsSoftware && !SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window.Handle, width, height);
        SDL_SyncWindow(_window.Handle);

        // Some drivers resize the back buffer only at a swap.
        SDL_GL_SwapWindow(_window.Handle);
    }

    /// <summary>Takes in all that happened since the last call. Without a listener the player's input is dropped.</summary>
    public void PumpEvents(IInputListener? listener = null)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsCloseRequested = true;
            else if (listener is not null)
                Deliver(next, listener);
        }
    }

    /// <summary>Looks ahead for a request to close, leaving every event to <see cref="PumpEvents"/>.</summary>
    public bool IsCloseAsked()
    {
        SDL_PumpEvents();
        return SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT)
            || SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
    }

    /// <summary>Draws the world out of sight; <see cref="Present"/> shows it.</summary>
    public void Draw(World world)
    {
        (int width, int height) = PixelSize;
        _compositor.Draw(world, width, height);
    }

    /// <summary>Saves the picture without its bars. Only between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, _compositor.EncodePicture());
    }

    public void Present() => SDL_GL_SwapWindow(_window.Handle);

    /// <summary>Waits until the driver has really drawn all it was given, so that a benchmark times the whole of it.</summary>
    public void Finish() => _window.Gl.Finish();

    public void Dispose()
    {
        Remember();
        _compositor.Dispose();
        _window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static StartupException Failure(string message)
    {
        var failure = new StartupException(message, new InvalidOperationException(SDL_GetError()));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return failure;
    }

    private (int Width, int Height) WindowSize
    {
        get
        {
            (int width, int height) = (0, 0);
            SDL_GetWindowSize(_window.Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Keys that only the window answers, and the game never sees.</summary>
    private static bool IsFullScreenSwitch(in SDL_KeyboardEvent key) =>
        key.down
        && (
            key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
                && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    private void SetFullScreen(bool isFullScreen)
    {
        if (isFullScreen == IsFullScreen)
            return;
        if (isFullScreen)
            _windowedSize = WindowSize;

        // No particular mode: the desktop's own, without changing it.
        SDL_SetWindowFullscreenMode(_window.Handle, null);
        SDL_SetWindowFullscreen(_window.Handle, isFullScreen);
        SDL_SyncWindow(_window.Handle);
    }

    private void Remember()
    {
        if (_memoryPath is null)
            return;
        bool isFullScreen = IsFullScreen;
        (int width, int height) = isFullScreen ? _windowedSize : WindowSize;
        new WindowMemory(width, height, isFullScreen).Write(_memoryPath);
    }

    /// <summary>A size remembered from a larger desktop is cut down to this one.</summary>
    private static (int Width, int Height) WithinDesktop(int width, int height)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (width, height);
        return (Math.Min(width, desktop.w), Math.Min(height, desktop.h));
    }

    private static (int Width, int Height) FitToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (Screen.Width / 2, Screen.Height / 2);
        Letterbox fit = Letterbox.Fit((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop));
        return (fit.Width, fit.Height);
    }

    private void Deliver(in SDL_Event input, IInputListener listener)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                listener.OnMouseMove(ToScreenPoint(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                listener.OnMouseButton(
                    ToScreenPoint(input.button.x, input.button.y),
                    input.button.down,
                    input.button.clicks
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                listener.OnWheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat && IsFullScreenSwitch(input.key):
                SwitchFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !input.key.repeat:
                listener.OnKey(input.key.scancode, input.key.down);
                break;
            // Minimising may take the focus away as well, or not: either way the player has left, once.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !_isAway:
                _isAway = true;
                listener.OnFocusLost();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED when _isAway:
                _isAway = false;
                listener.OnFocusBack();
                break;
        }
    }

    private Vector2 ToScreenPoint(float x, float y)
    {
        (int width, int height) = PixelSize;
        return Letterbox
            .Fit(width, height)
            .ToScreenPoint(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window.Handle));
    }
}
