using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Tells a plain file from what only looks like one: a pipe, which blocks the reader until something writes to it, or
/// a device, which never ends. Neither can be told from a file by its attributes, so the system is asked.
/// </summary>
public static partial class FileKind
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>True for a regular file, and for a link to one; also where the system cannot be asked.</summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return true;
        try
        {
            return Stat(path, out Status status) != 0 || (status.Mode & TypeMask) == RegularType;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    // The runtime's own native library, whose status record is the same on every system that it runs on.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    /// <summary>The record's first two members; the rest is room for what the runtime writes after them.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
