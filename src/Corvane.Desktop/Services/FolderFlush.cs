using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A rename lives in its folder's entry, which the system may still hold in memory after the file itself is on the disk.
/// Until the folder is flushed too, a power cut can bring back the older file, or none.
/// </summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the folder where the system allows it. Windows writes renames through on its own.</summary>
    /// <returns>False when the system refused; the file itself is written all the same.</returns>
    public static bool TryFlush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return true;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return false;
        bool isFlushed = Sync(handle) == 0;
        _ = Close(handle);
        return isFlushed;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
