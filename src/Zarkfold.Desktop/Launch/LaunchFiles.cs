using System.Text.Json;

namespace Zarkfold.Desktop;

/// <summary>Reads the files that the options name. Whatever is wrong with one becomes a <see cref="LaunchException"/>.</summary>
internal static class LaunchFiles
{
    private static readonly JsonDocumentOptions _configurationOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    public static GameSettings ReadSettings(LaunchOptions options) => options.SettingsFile is { } file
        ? Read(file, "settings file", text => JsonSerializer.Deserialize<GameSettings>(text, Content.JsonOptions))
        : new GameSettings();

    /// <summary>
    /// A value that is no text counts as its JSON, so that <c>true</c> and <c>3</c> need no quotes; null is no value. A key
    /// given twice keeps its last value.
    /// </summary>
    /// <remarks>
    /// The serializer is left out: readying it takes a good part of a tenth of a second, which the start spends on other
    /// threads, while this is read before the window opens.
    /// </remarks>
    public static Dictionary<string, string> ReadRemoteConfiguration(LaunchOptions options)
    {
        var file = options.ConfigFile ?? Content.PathOf("remote-config.json");
        var keys = Read(file, "configuration file", ReadKeys);
        foreach (var (key, value) in options.RemoteKeys)
            keys[key] = value;
        return keys;
    }

    private static Dictionary<string, string>? ReadKeys(string text)
    {
        using var document = JsonDocument.Parse(text, _configurationOptions);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return null;
        var keys = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Null)
                keys[entry.Name] = TextOf(entry.Value);
        }
        return keys;
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    private static T Read<T>(string file, string role, Func<string, T?> parse)
    {
        try
        {
            return parse(File.ReadAllText(file)) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            // The parser's own message may quote the file, and with it a secret.
            var place = $"line {exception.LineNumber + 1 ?? 1}, at {exception.Path ?? "$"}";
            throw new LaunchException($"The {role} {file} has malformed JSON, an unknown member or a wrong value ({place}).");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The {role} {file} cannot be read: {exception.Message}", exception);
        }
    }
}
