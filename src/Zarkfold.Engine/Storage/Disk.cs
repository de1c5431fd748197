using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zarkfold.Engine;

/// <summary>The file operations of a save, each on its own so that a test can make any one of them fail.</summary>
internal partial class Disk
{
    private const int InvalidArgument = 22, ReadOnlyFileSystem = 30;
    private const int MacFullFlush = 51;

    private static int NotSupported => OperatingSystem.IsMacOS() ? 45 : 95;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// Writes a new file and returns only once the device has the bytes; a write that fails leaves no file behind. With
    /// <paramref name="isPrivate"/>, other users of the machine cannot read it.
    /// </summary>
    public virtual void Write(string path, byte[] bytes, bool isPrivate = false)
    {
        // A file left by a crash is replaced, not reused, so that it takes the mode asked for here.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var file = new FileStream(path, options);
            Fill(file, bytes);
        }
        catch
        {
            TryDelete(path);
            throw;
        }
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>For when something else has failed, which is the failure worth reporting.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
        }
    }

    protected virtual void Fill(FileStream file, byte[] bytes)
    {
        file.Write(bytes);
        file.Flush();
        if (FlushToDevice(file.SafeFileHandle) is not 0 and var error)
            throw new IOException($"The device did not keep {file.Name}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>
    /// Returns the system's error number, or 0 once the device has the bytes. On Linux and macOS the runtime's own flush to
    /// the device passes over the device's refusal, and a file that the device has not kept must not replace one that it
    /// has, so the system is asked here. A file system that keeps nothing to flush, as a virtual one, is no refusal.
    /// </summary>
    protected virtual int FlushToDevice(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(handle);
            return 0;
        }
        if ((OperatingSystem.IsMacOS() && Control(handle, MacFullFlush, 0) == 0) || Sync(handle) == 0)
            return 0;
        var error = Marshal.GetLastPInvokeError();
        return error == InvalidArgument || error == ReadOnlyFileSystem || error == NotSupported ? 0 : error;
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeFileHandle handle, int command, int argument);
}
