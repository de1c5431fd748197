using System.Text;

namespace Zarkfold.Engine;

/// <summary>
/// Appends lines to a file on a pool thread, so that no frame waits for the disk. A full file becomes "NAME.old",
/// replacing the one before. Lines that cannot be written are lost: a log is never worth stopping the game for.
/// </summary>
public sealed class BoundedLineFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    private const int MaxPendingLines = 50_000;

    private readonly Lock _pendingLock = new();
    private readonly Lock _fileLock = new();
    private List<string> _pending = [];
    private bool _isDisposed;
    private bool _hasFailed;

    /// <summary>That the file is a file, which a pipe of its name would not be.</summary>
    private bool _isChecked;

    public string Path => path;

    /// <summary>May be called from any thread.</summary>
    public void Append(string line)
    {
        lock (_pendingLock)
        {
            if (_isDisposed || _pending.Count >= MaxPendingLines)
                return;
            _pending.Add(line);
            if (_pending.Count == 1)
                ThreadPool.UnsafeQueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
        }
    }

    /// <summary>Returns once every line appended so far is in the file.</summary>
    public void Flush()
    {
        lock (_fileLock)
        {
            List<string> lines;
            lock (_pendingLock)
                (lines, _pending) = (_pending, []);
            try
            {
                Write(lines);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                // Not through Log, which may well end in this file.
                if (!_hasFailed)
                    Console.Error.WriteLine($"{path} cannot be written: {exception.Message}");
                _hasFailed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (_pendingLock)
            _isDisposed = true;
        Flush();
    }

    private void Write(List<string> lines)
    {
        for (var next = 0; next < lines.Count;)
        {
            next = WriteWhatFits(lines, next);
            if (next < lines.Count)
                File.Move(path, path + ".old", overwrite: true);
        }
    }

    /// <summary>Returns the position of the first line left over. An empty file takes a line of any length.</summary>
    private int WriteWhatFits(List<string> lines, int next)
    {
        new FileInfo(path).Directory?.Create();
        // Opened to be written, a pipe would wait for a reader for ever, and the game's end with it.
        if (!_isChecked && Disk.IsOtherThanFile(path))
            Console.Error.WriteLine($"{path} is no file, and is set aside as {SafeFile.SetAside(path)}.");
        _isChecked = true;
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        for (; next < lines.Count; next++)
        {
            var bytes = Encoding.UTF8.GetBytes(lines[next] + "\n");
            if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
                break;
            file.Write(bytes);
        }
        return next;
    }
}
