namespace Zarkfold.Engine;

/// <summary>The file operations of a save, each on its own so that a test can make any one of them fail.</summary>
internal class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only once the device has the bytes.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
