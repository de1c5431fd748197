using System.Text.Json;

namespace Zarkfold.Desktop;

/// <summary>Reads the files that the options name. Whatever is wrong with one becomes a <see cref="LaunchException"/>.</summary>
internal static class LaunchFiles
{
    public static GameSettings ReadSettings(LaunchOptions options) =>
        options.SettingsFile is { } file ? Read<GameSettings>(file, "settings file") : new GameSettings();

    /// <summary>
    /// A value that is no text counts as its JSON, so that <c>true</c> and <c>3</c> need no quotes; null is no value.
    /// </summary>
    public static Dictionary<string, string> ReadRemoteConfiguration(LaunchOptions options)
    {
        var file = options.ConfigFile ?? Content.PathOf("remote-config.json");
        var keys = Read<Dictionary<string, JsonElement>>(file, "configuration file")
            .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));
        foreach (var (key, value) in options.RemoteKeys)
            keys[key] = value;
        return keys;
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    private static T Read<T>(string file, string role)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Content.JsonOptions) ?? throw new JsonException();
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
