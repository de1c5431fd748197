using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zarkfold.Engine;

/// <summary>The file operations of a save, each on its own so that a test can make any one of them fail.</summary>
internal partial class Disk
{
    private const int InvalidArgument = 22, ReadOnlyFileSystem = 30;
    private const int MacFullFlush = 51;

    private static int NotSupported => OperatingSystem.IsMacOS() ? 45 : 95;
    private static int NoWait => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="ReadFile"/>
    public virtual byte[] Read(string path) => ReadFile(path);

    /// <summary>
    /// Reads a file without waiting on it: anything else of that name, as a folder, a pipe or a terminal, whose opening or
    /// reading could wait for ever, is refused with an <see cref="IOException"/>.
    /// </summary>
    public static byte[] ReadFile(string path)
    {
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, not a file.");
        if (OperatingSystem.IsWindows())
            return File.ReadAllBytes(path);

        var descriptor = Open(path, NoWait | CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        using var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
            throw new IOException($"{path} is a pipe or a device, not a file.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Whether something that is no file, as a folder, a pipe or a terminal, has the name.</summary>
    public static bool IsOtherThanFile(string path)
    {
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path) || OperatingSystem.IsWindows())
            return false;
        var descriptor = Open(path, NoWait | CloseOnExec);
        if (descriptor < 0)
            return false;
        using var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        return !file.CanSeek;
    }

    /// <summary>
    /// Moves a file, or whatever else has its name, to the first free "NAME.damaged-N" beside it, and returns that path.
    /// </summary>
    public virtual string SetAside(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;
        var aside = $"{path}.damaged-{number}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            Move(path, aside);
        return aside;
    }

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

    /// <summary>Returns once the device keeps the new name, as it keeps a file's bytes before the file replaces another.</summary>
    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        var (source, target) = (FolderOf(from), FolderOf(to));
        FlushFolder(target);
        if (source != target)
            FlushFolder(source);
    }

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

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>
    /// A rename lives in its folder, which the device keeps apart from the file. A system that cannot open a folder, as
    /// Windows, keeps its renames on its own.
    /// </summary>
    private void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(folder, CloseOnExec);
        if (descriptor < 0)
            return;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (FlushToDevice(handle) is not 0 and var error)
            throw new IOException($"The device did not keep the new names in {folder}: {Marshal.GetPInvokeErrorMessage(error)}",
                error);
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

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeFileHandle handle, int command, int argument);
}
