using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarkfold.Engine;

/// <summary>
/// The store in a file that survives a crash at any moment: a save writes a sibling, flushes it, renames the current file
/// to the previous copy and the sibling to the current file. A file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class FileStoreBackend : IStoreBackend
{
    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _path;
    private readonly string _previousPath;
    private readonly string _siblingPath;
    private readonly Disk _disk;
    private readonly List<string> _unreadable = [];
    private string? _stored;

    public FileStoreBackend(string path) : this(path, new Disk()) { }

    internal FileStoreBackend(string path, Disk disk) =>
        (_path, _previousPath, _siblingPath, _disk) = (path, path + ".previous", path + ".new", disk);

    public string? Previous { get; private set; }

    public string? Read()
    {
        _unreadable.Clear();
        _stored = TryRead(_path);
        Previous = TryRead(_previousPath);
        if (_stored is null && Previous is not null)
            Log.Warning($"Using the previous copy of {_path}.");
        return _stored ?? Previous;
    }

    public void Write(string text)
    {
        if (text == _stored)
            return;
        SetUnreadableFilesAside();
        _disk.Write(_siblingPath, Encoding.UTF8.GetBytes(text));
        _stored = null;
        if (File.Exists(_path))
            _disk.Move(_path, _previousPath);
        _disk.Move(_siblingPath, _path);
        _stored = text;
    }

    private string? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var text = _utf8.GetString(_disk.Read(path)).TrimStart('\uFEFF');
            var json = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return json is JsonObject ? text : throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is JsonException or DecoderFallbackException)
        {
            Log.Warning($"{path} cannot be read and will be set aside: {exception.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    /// <summary>Fails the save when such a file cannot be moved, since the save would replace it.</summary>
    private void SetUnreadableFilesAside()
    {
        foreach (var path in _unreadable.ToArray())
        {
            var number = 1;
            while (Path.Exists($"{path}.damaged-{number}"))
                number++;
            if (File.Exists(path))
                _disk.Move(path, $"{path}.damaged-{number}");
            _unreadable.Remove(path);
        }
    }
}
