using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zarkfold.Desktop;

/// <summary>
/// Holds the player's folder itself for the run, beside the lock file in it. On Linux and macOS that file's lock belongs
/// to the file, so deleting it while the game runs would let a second copy lock a new one; the folder's lock stays with
/// the folder. It keeps out a second copy of the game on the same folder, not a folder renamed and replaced by a copy,
/// which the system allows and which a second copy then takes as a new one. On Windows the open lock file cannot be
/// deleted, which suffices. The system drops the lock with the process.
/// </summary>
internal static partial class FolderLock
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2, NoWait = 4;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Null where the system or the file system cannot lock a folder; the lock file then holds it alone.</summary>
    /// <exception cref="PlayerFolderInUseException">Another copy of the game holds the folder.</exception>
    public static SafeFileHandle? Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(handle, Exclusive | NoWait) == 0)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock
            ? throw new PlayerFolderInUseException(folder, new IOException(Marshal.GetPInvokeErrorMessage(error), error))
            : null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);
}
