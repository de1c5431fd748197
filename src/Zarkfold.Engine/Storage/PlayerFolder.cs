namespace Zarkfold.Engine;

/// <summary>The folder with a player's save and logs, held by one copy of the game at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    private readonly FileStream? _lock;
    private readonly BoundedLineFile _log;

    /// <summary>Said once the log is attached.</summary>
    private string? _lockWarning;

    /// <summary>A folder that cannot be written is no error here: the game plays on, and each save reports its failure.</summary>
    /// <exception cref="PlayerFolderInUseException">Another copy of the game holds the folder.</exception>
    public PlayerFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        _lock = TakeLock();
        _log = new BoundedLineFile(this["logs/game.log"]);
    }

    public string Path { get; }
    public string LogPath => _log.Path;

    public string this[string name] => System.IO.Path.GetFullPath(name, Path);

    /// <summary>A product's folder inside the system's per-user data folder.</summary>
    public static string DefaultPath(string product) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product);

    /// <summary>Sends the log here and opens the key-value store. Call it after making the runtime, which resets both.</summary>
    public void Attach()
    {
        Log.Written += WriteToLog;
        if (_lockWarning is not null)
            Log.Warning(_lockWarning);
        KeyValueStore.Open(new FileStoreBackend(this["preferences.json"]));
    }

    /// <summary>Dispose the runtime first, so that its last save and its last log lines still arrive.</summary>
    public void Dispose()
    {
        Log.Written -= WriteToLog;
        _log.Dispose();
        _lock?.Dispose();
    }

    private void WriteToLog(LogEntry entry) =>
        _log.Append(FormattableString.Invariant($"{Time.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Channel,-7} {entry.Message}"));

    /// <summary>
    /// The system drops the lock with the process, so a killed game leaves none behind. Anything else of the lock file's
    /// name, as a pipe, whose opening would wait for a writer for ever, is set aside first.
    /// </summary>
    private FileStream? TakeLock()
    {
        var path = this["game.lock"];
        try
        {
            Directory.CreateDirectory(Path);
            if (Disk.IsOtherThanFile(path))
            {
                try
                {
                    _lockWarning = $"{path} is no file, and is set aside as {SafeFile.SetAside(path)}.";
                }
                catch (Exception exception) when (Disk.IsFailure(exception))
                {
                    _lockWarning = $"{path} is no file and cannot be set aside, so the folder alone is locked: {exception.Message}";
                    return null;
                }
            }
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == LockedCode)
        {
            throw new PlayerFolderInUseException(Path, exception);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;
}

public sealed class PlayerFolderInUseException(string path, Exception cause)
    : Exception($"Another copy of the game is already running with the folder {path}.", cause);
