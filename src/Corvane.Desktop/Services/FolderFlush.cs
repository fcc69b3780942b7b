using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A rename lives in its folder's entry, which the system may still hold in memory after the file itself is on the disk.
/// Until the folder is flushed too, a power cut can bring back the older file, or none.
/// </summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;

    // The answers of a system or a file system that does not flush folders, as against one whose disk failed.
    private const int BadHandle = 9;
    private const int Invalid = 22;
    private const int ReadOnlyFileSystem = 30;
    private static readonly int NotSupported = OperatingSystem.IsLinux() ? 95 : 45;

    /// <summary>Flushes the folder where the system allows it. Windows writes renames through on its own.</summary>
    /// <returns>False when the system cannot flush the folder; the file itself is written all the same.</returns>
    /// <exception cref="IOException">The flush failed, so the latest save may not be on the disk.</exception>
    public static bool TryFlush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return true;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return false;
        try
        {
            if (Sync(handle) == 0)
                return true;
            int error = Marshal.GetLastPInvokeError();
            if (error == BadHandle || error == Invalid || error == ReadOnlyFileSystem || error == NotSupported)
                return false;
            throw new IOException($"{folder} could not be flushed: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
