using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Drops the copies that the X server tells of each button event before the window system sees them.</summary>
internal static unsafe partial class X11Clicks
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ClickEcho Echo = new();
    private static int _inputOpcode = -1;

    /// <summary>Call once the window system is connected to an X display, and before any window opens.</summary>
    public static void DropCopies() => SDL.SDL3.SDL_SetX11EventHook(&Sift, 0);

    /// <returns>Whether the window system is to take the event in.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL.SDLBool Sift(nint userData, nint xEvent)
    {
        ref readonly Cookie cookie = ref *(Cookie*)xEvent;
        if (cookie.Type != GenericEvent || cookie.EventType is not (ButtonPress or ButtonRelease) || cookie.Data == 0)
            return true;
        if (_inputOpcode < 0)
            _inputOpcode = InputOpcode(cookie.Display);
        if (cookie.Extension != _inputOpcode)
            return true;
        ref readonly DeviceEvent told = ref *(DeviceEvent*)cookie.Data;
        return !Echo.IsCopy(cookie.EventType == ButtonPress, told.Time, told.Device, told.Source, told.Detail);
    }

    private static int InputOpcode(nint display) =>
        XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) != 0 ? opcode : 0;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int @event,
        out int error
    );

    /// <summary>The head of a generic event, whose data the window system has already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
        public readonly uint Id;
        public readonly nint Data;
    }

    /// <summary>The head of an input extension's device event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
        public readonly nuint Time;
        public readonly int Device;
        public readonly int Source;
        public readonly int Detail;
    }
}
