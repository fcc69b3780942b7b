using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A lock on the folder itself, which holds whatever becomes of the files in it. The system drops it with the process.
/// Windows needs none: a file that is open there cannot be deleted.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NoWait = 4;
    private static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;
    private static readonly int WouldWait = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly int _handle;

    private FolderLock(int handle) => _handle = handle;

    /// <returns>Null where the system cannot lock the folder.</returns>
    /// <exception cref="HeldException">Another process holds the lock.</exception>
    public static FolderLock? Take(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return null;

        int handle = Open(folder, ReadOnly | CloseOnExec);
        if (handle < 0)
            return null;
        if (Lock(handle, Exclusive | NoWait) == 0)
            return new FolderLock(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        return error == WouldWait ? throw new HeldException(folder) : null;
    }

    public void Dispose() => _ = Close(_handle);

    public sealed class HeldException(string folder) : IOException($"Another process has locked {folder}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
