/*
 * Gives a test its own directory under the system's temporary path and deletes it with its
 * contents on disposal.
 */
namespace Zarkfold.Testing;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zarkfold-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
