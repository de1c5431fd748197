namespace Zarkfold.Engine;

/// <summary>
/// Writes a file that is read back at later starts the way the store is written: the bytes go to a sibling, reach the
/// device, and the sibling is renamed over the file. Whatever fails, the old file stays whole and no sibling is left.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// The file's bytes; null when there is none. What has the name but is no file, as a folder or a pipe, is read
    /// without waiting on it, and refused with an <see cref="IOException"/>.
    /// </summary>
    public static byte[]? Read(string path) => Path.Exists(path) ? Disk.ReadFile(path) : null;

    /// <inheritdoc cref="Disk.IsOtherThanFile"/>
    public static bool IsOtherThanFile(string path) => Disk.IsOtherThanFile(path);

    /// <summary>
    /// Keeps a file that cannot be read, or whatever else has its name, as "NAME.damaged-N" beside it, and returns that
    /// name; null when there is nothing of that name.
    /// </summary>
    public static string? SetAside(string path) => Path.Exists(path) ? Path.GetFileName(new Disk().SetAside(path)) : null;

    /// <summary>With <paramref name="isPrivate"/>, other users of the machine cannot read the file.</summary>
    public static void Replace(string path, byte[] bytes, bool isPrivate = false) => Replace(new Disk(), path, bytes, isPrivate);

    internal static void Replace(Disk disk, string path, byte[] bytes, bool isPrivate)
    {
        var sibling = path + ".new";
        disk.Write(sibling, bytes, isPrivate);
        try
        {
            disk.Move(sibling, path);
        }
        catch
        {
            Disk.TryDelete(sibling);
            throw;
        }
    }
}
