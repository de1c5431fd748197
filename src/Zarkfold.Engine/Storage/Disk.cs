namespace Zarkfold.Engine;

/// <summary>The file operations of a save, each on its own so that a test can make any one of them fail.</summary>
internal class Disk
{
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
        file.Flush(flushToDisk: true);
    }
}
