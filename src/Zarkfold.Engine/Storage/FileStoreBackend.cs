using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarkfold.Engine;

/// <summary>
/// The store in a file that survives a crash at any moment: a save writes a sibling, flushes it, renames the current file
/// to the previous copy and the sibling to the current file. A whole sibling is the newest save, cut short before its
/// renames, so it is read first. A file that cannot be read is set aside, never overwritten, and a copy that holds a
/// damaged entry never becomes the previous one: that stays the last good copy. Since only the readers of the entries can
/// tell whether they are sound, no save replaces a copy that may be the only good one before they have judged every copy
/// read.
/// </summary>
public sealed class FileStoreBackend : IStoreBackend
{
    /// <summary>Of a key, in the name of the file that keeps its damaged entry; well within what any system allows.</summary>
    private const int MaxNameLength = 64;

    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _path;
    private readonly string _previousPath;
    private readonly string _siblingPath;
    private readonly string _asideFolder;
    private readonly Disk _disk;
    private readonly List<string> _unreadable = [];
    private readonly List<(string Path, string Text)> _toSetAside = [];

    /// <summary>The text that the next start would read; null when that is not known.</summary>
    private string? _latest;

    /// <summary>The texts of the sibling and of the current file on disk, while they are whole; else null.</summary>
    private string? _sibling, _current;

    /// <summary>The sibling holds the newest save, and must become the current file before it is written again.</summary>
    private bool _isSiblingNewest;

    /// <summary>The current file may become the previous copy.</summary>
    private bool _isCurrentSound;

    /// <summary>The entries read have not been judged yet, so the previous copy may be the only good one.</summary>
    private bool _isRotationHeld;

    /// <summary>The disk refused the last entry set aside, which has been told.</summary>
    private bool _isAsideRefused;

    public FileStoreBackend(string path) : this(path, new Disk()) { }

    internal FileStoreBackend(string path, Disk disk)
    {
        (_path, _previousPath, _siblingPath, _disk) = (path, path + ".previous", path + ".new", disk);
        _asideFolder = Path.ChangeExtension(path, ".damaged");
    }

    public IReadOnlyList<string> Copies { get; private set; } = [];

    public string? Read()
    {
        _unreadable.Clear();
        _toSetAside.Clear();
        var sibling = TryRead(_siblingPath, isUnfinished: true);
        var current = TryRead(_path);
        var previous = TryRead(_previousPath);
        if (sibling is not null)
            Log.Warning($"Using the save that was cut short before it replaced {_path}.");
        else if (current is null && previous is not null)
            Log.Warning($"Using the previous copy of {_path}.");

        (_sibling, _current) = (sibling, current);
        (_isSiblingNewest, _isCurrentSound, _isRotationHeld) = (sibling is not null, current is not null, true);
        Copies = [.. new[] { sibling, current, previous }.OfType<string>()];
        return _latest = Copies.FirstOrDefault();
    }

    /// <summary>
    /// The key may come from a damaged file, so it never chooses the path: a safe form of it names the file. A text that
    /// is already kept under the key, as when two copies hold the same damage, or a copy is judged again at a later start,
    /// is kept once.
    /// </summary>
    public string SetAside(string key, string text)
    {
        var number = 1;
        var name = SafeNameOf(key);
        string PathOf(int number) => Path.Combine(_asideFolder, $"{name}-{number}.txt");
        for (; ; number++)
        {
            var queued = _toSetAside.FindIndex(entry =>
                string.Equals(entry.Path, PathOf(number), StringComparison.OrdinalIgnoreCase));
            if (queued >= 0 ? _toSetAside[queued].Text == text : IsKeptIn(PathOf(number), text))
                return RelativePathOf(PathOf(number));
            if (queued < 0 && !File.Exists(PathOf(number)))
                break;
        }
        _toSetAside.Add((PathOf(number), text));
        return RelativePathOf(PathOf(number));
    }

    public void TrustCopiesOnDisk(Func<string, bool> isSound)
    {
        _isSiblingNewest = _isSiblingNewest && isSound(_sibling!);
        _isCurrentSound = _current is not null && isSound(_current);
        _isRotationHeld = false;
    }

    /// <summary>
    /// Before the entries have been judged, a whole sibling may hold a damaged record and the current file the only good
    /// one, so a save that would replace the current file with it waits for that judgement (<see
    /// cref="TrustCopiesOnDisk"/>), and returns as if written; the store writes again once the judgement is in.
    /// </summary>
    public void Write(string text)
    {
        // Before anything that could replace the only file that holds them, though they cannot hold the save back.
        WriteEntriesSetAside();
        if (text == _latest || (_isRotationHeld && _isSiblingNewest && _current is not null))
            return;
        SetUnreadableFilesAside();
        if (_isSiblingNewest)
        {
            // Gone when a save that failed after its rename is tried again.
            if (File.Exists(_siblingPath))
                _disk.Move(_siblingPath, _path);
            (_current, _sibling, _isSiblingNewest, _isCurrentSound) = (_sibling, null, false, true);
        }

        _latest = _sibling = null;
        _disk.Write(_siblingPath, Encoding.UTF8.GetBytes(text));
        (_sibling, _isSiblingNewest) = (text, true);
        if (_isCurrentSound && !_isRotationHeld && File.Exists(_path))
        {
            _disk.Move(_path, _previousPath);
            _current = null;
        }
        _disk.Move(_siblingPath, _path);
        (_latest, _current, _sibling, _isSiblingNewest, _isCurrentSound) = (text, text, null, false, true);
    }

    private static bool IsKeptIn(string path, string text)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path) == text;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return false;
        }
    }

    private static string SafeNameOf(string key) =>
        new([.. key.Take(MaxNameLength).Select(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' ? c : '_')]);

    /// <summary>Reads every name and text once (going through an object reads its names), which throws for half of a
    /// surrogate pair.</summary>
    private static void DecodeAllText(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject entries:
                foreach (var entry in entries)
                    DecodeAllText(entry.Value);
                break;
            case JsonArray items:
                foreach (var item in items)
                    DecodeAllText(item);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                _ = value.GetValue<string>();
                break;
        }
    }

    private string? TryRead(string path, bool isUnfinished = false)
    {
        if (!Path.Exists(path))
            return null;
        // Before it is read, which could wait on it for ever; the sibling too, since a save could not replace it.
        if (Disk.IsOtherThanFile(path))
            isUnfinished = false;
        try
        {
            var text = _utf8.GetString(_disk.Read(path)).TrimStart('\uFEFF');
            var json = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            if (json is not JsonObject)
                throw new JsonException("It holds no object.");
            DecodeAllText(json);
            return text;
        }
        // A text that escapes half of a surrogate pair parses, and throws only when it is read as a string.
        catch (Exception exception) when (Disk.IsFailure(exception) ||
            exception is JsonException or DecoderFallbackException or InvalidOperationException)
        {
            // A save cut short while it wrote its sibling: the files it was to replace are still whole.
            if (isUnfinished)
                return null;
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
            if (Path.Exists(path))
                _disk.SetAside(path);
            _unreadable.Remove(path);
        }
    }

    /// <summary>
    /// Losing the record would cost more than losing damaged text, so a disk that refuses the text is told once, and the
    /// text waits in memory for a later save.
    /// </summary>
    private void WriteEntriesSetAside()
    {
        while (_toSetAside.Count > 0)
        {
            var (path, text) = _toSetAside[0];
            try
            {
                Directory.CreateDirectory(_asideFolder);
                SafeFile.Replace(_disk, path, Encoding.UTF8.GetBytes(text), isPrivate: false);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                if (!_isAsideRefused)
                    Log.Warning($"A damaged entry cannot be kept in {RelativePathOf(path)} yet, and is tried again at the "
                        + $"next save: {exception.Message}");
                _isAsideRefused = true;
                return;
            }
            _toSetAside.RemoveAt(0);
            _isAsideRefused = false;
            Log.Info($"A damaged entry is kept in {RelativePathOf(path)}.");
        }
    }

    private string RelativePathOf(string path) => Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(_path))!, path);
}
