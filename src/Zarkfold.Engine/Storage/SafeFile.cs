namespace Zarkfold.Engine;

/// <summary>
/// Writes a file that is read back at later starts the way the store is written: the bytes go to a sibling, reach the
/// device, and the sibling is renamed over the file. Whatever fails, the old file stays whole and no sibling is left.
/// </summary>
public static class SafeFile
{
    /// <summary>With <paramref name="isPrivate"/>, other users of the machine cannot read the file.</summary>
    public static void Replace(string path, byte[] bytes, bool isPrivate = false)
    {
        var sibling = path + ".new";
        WriteThrough(sibling, bytes, isPrivate);
        try
        {
            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            TryDelete(sibling);
            throw;
        }
    }

    /// <summary>Returns only once the device has the bytes; a write that fails leaves no file behind.</summary>
    internal static void WriteThrough(string path, byte[] bytes, bool isPrivate = false)
    {
        // A sibling left by a crash is replaced, not reused, so that it takes the mode asked for here.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var file = new FileStream(path, options);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(path);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // The failure that brought us here is the one worth reporting.
        }
    }
}
