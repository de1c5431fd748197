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

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        if (_written.TryGetValue(name, out var text) || folder is null)
            return text;

        try
        {
            var path = Path.Combine(folder, name);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The publisher's file '{name}' cannot be read: {error.Message}");
            return null;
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
