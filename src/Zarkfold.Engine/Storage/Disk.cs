namespace Zarkfold.Engine;

/// <summary>The file operations of a save, each on its own so that a test can make any one of them fail.</summary>
internal class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only once the device has the bytes; a write that fails leaves no file behind.</summary>
    public virtual void Write(string path, byte[] bytes) => SafeFile.WriteThrough(path, bytes);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
