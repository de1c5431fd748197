namespace Zarkfold.Engine;

/// <summary>
/// Writes a file that is read back at later starts the way the store is written: the bytes go to a sibling, reach the
/// device, and the sibling is renamed over the file. Whatever fails, the old file stays whole and no sibling is left.
/// </summary>
public static class SafeFile
{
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
