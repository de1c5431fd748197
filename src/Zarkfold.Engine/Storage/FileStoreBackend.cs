using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarkfold.Engine;

/// <summary>
/// The store in a file that survives a crash at any moment: a save writes a sibling, flushes it, renames the current file
/// to the previous copy and the sibling to the current file. This class judges the three files as files: a whole sibling
/// is the newest save, cut short before its renames, so it is read first; a file that cannot be read is set aside, never
/// overwritten. Whether an entry in a copy is sound only the readers of the entries can tell, so they judge every copy
/// read (<see cref="TrustCopiesOnDisk"/>), and until they have, no save replaces a copy that may be the only good one;
/// after it, a copy judged damaged never becomes the previous one: that stays the last good copy.
/// </summary>
public sealed class FileStoreBackend : IStoreBackend
{
    /// <summary>Of a key, in the name of the file that keeps its damaged entry; well within what any system allows.</summary>
    private const int MaxNameLength = 64;

    /// <summary>
    /// The place among the copies read of the newest, whose entries the store holds; a text this run writes holds them
    /// too, so it is judged as that copy.
    /// </summary>
    private const int Newest = 0;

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

    /// <summary>
    /// Which copy the sibling and the current file hold, by its place among the copies read, while they are whole; else
    /// null.
    /// </summary>
    private int? _siblingCopy, _currentCopy;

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

    public IReadOnlyList<JsonObject> Read()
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

        var copies = new[] { sibling, current, previous }.OfType<(string Text, JsonObject Entries)>().ToList();
        (_siblingCopy, _currentCopy) = (sibling is null ? null : Newest, current is null ? null : sibling is null ? 0 : 1);
        (_isSiblingNewest, _isCurrentSound, _isRotationHeld) = (sibling is not null, current is not null, true);
        _latest = copies.FirstOrDefault().Text;
        return [.. copies.Select(copy => copy.Entries)];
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

    public void TrustCopiesOnDisk(IReadOnlyList<bool> mayBecomePrevious)
    {
        _isSiblingNewest = _isSiblingNewest && mayBecomePrevious[_siblingCopy!.Value];
        _isCurrentSound = _currentCopy is { } current && mayBecomePrevious[current];
        _isRotationHeld = false;
    }

    /// <summary>
    /// A save, step by step. Before the entries have been judged (<see cref="TrustCopiesOnDisk"/>), a whole sibling may
    /// hold a damaged record and the current file the only good one, so a save that would replace the current file with
    /// it waits for that judgement, and returns as if written; the store writes again once the judgement is in.
    /// </summary>
    public void Write(string text)
    {
        // Before anything that could replace the only file that holds them, though they cannot hold the save back.
        WriteEntriesSetAside();
        if (text == _latest || (_isRotationHeld && _isSiblingNewest && _currentCopy is not null))
            return;
        // A file that does not read would be replaced, so it is moved aside first, and the save fails if it cannot be.
        SetUnreadableFilesAside();
        // The sibling of a save cut short is newer than the current file, whose save it replaces, and takes its place
        // before the new sibling is written.
        if (_isSiblingNewest)
        {
            // Gone when a save that failed after its rename is tried again.
            if (File.Exists(_siblingPath))
                _disk.Move(_siblingPath, _path);
            (_currentCopy, _siblingCopy, _isSiblingNewest, _isCurrentSound) = (_siblingCopy, null, false, true);
        }

        (_latest, _siblingCopy) = (null, null);
        _disk.Write(_siblingPath, Encoding.UTF8.GetBytes(text));
        (_siblingCopy, _isSiblingNewest) = (Newest, true);
        // Only a current file judged sound becomes the previous copy; one judged damaged is replaced, its entry kept
        // aside, so that the previous copy stays the last good one. Before the judgement none is moved.
        if (_isCurrentSound && !_isRotationHeld && File.Exists(_path))
        {
            _disk.Move(_path, _previousPath);
            _currentCopy = null;
        }
        _disk.Move(_siblingPath, _path);
        (_latest, _currentCopy, _siblingCopy, _isSiblingNewest, _isCurrentSound) = (text, Newest, null, false, true);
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

    /// <summary>The text and the entries of a whole file, read and parsed once; null when it is missing or does not read.</summary>
    private (string Text, JsonObject Entries)? TryRead(string path, bool isUnfinished = false)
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
            if (json is not JsonObject entries)
                throw new JsonException("It holds no object.");
            DecodeAllText(entries);
            return (text, entries);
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
