using System.Text;

namespace Zarkfold.Engine;

public static class PrivateFile
{
    /// <summary>Replaces a file, which other users of the machine cannot read, in one step (<see cref="SafeFile"/>).</summary>
    public static void Write(string path, string text) => SafeFile.Replace(path, Encoding.UTF8.GetBytes(text), isPrivate: true);
}
