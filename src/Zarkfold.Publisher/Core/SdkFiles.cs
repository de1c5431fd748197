using System.Text;

namespace VelmoraSDK;

/// <summary>The core's small text files. Without a folder they last only for the run.</summary>
public sealed class SdkFiles(string? folder)
{
    public const string UserId = "user_id";
    public const string FirstOpenTime = "first_open_time";
    public const string TimeSpend = "time_spend";
    public const string Queue = "queue.json";

    private readonly Dictionary<string, string> _written = [];

    /// <summary>Null when the file is missing or cannot be read, when it is set aside (<see cref="SetAside"/>).</summary>
    public string? Read(string name)
    {
        if (_written.TryGetValue(name, out var text) || folder is null)
            return text;

        try
        {
            return SafeFile.Read(Path.Combine(folder, name)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(name, $": {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps a file whose text its reader cannot take, before a new one replaces it, as "NAME.damaged-N" beside it, and
    /// says so. The new one then reads, so this is said once.
    /// </summary>
    public void SetAside(string name) => SetAside(name, ".");

    private void SetAside(string name, string reason)
    {
        if (folder is null || _written.ContainsKey(name))
            return;
        try
        {
            if (SafeFile.SetAside(Path.Combine(folder, name)) is { } aside)
                Log.Warning($"The publisher's file '{name}' cannot be read, and is kept as '{aside}'{reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The publisher's file '{name}' cannot be read, nor set aside: {error.Message}");
        }
    }

    /// <summary>Replaces the file in one step (<see cref="SafeFile"/>). If the disk refuses, the text still serves for this run.</summary>
    public void Write(string name, string text)
    {
        if (_written.GetValueOrDefault(name) == text)
            return;

        _written[name] = text;
        if (folder is null)
            return;

        try
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(folder);
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The publisher's file '{name}' cannot be written: {error.Message}");
        }
    }
}
