/*
 * Looks up texts in a shared dictionary and parses them on every call, so replacing the variables
 * takes effect at once. Numbers are read with the invariant culture, whatever the player's locale.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VelmoraSDK;

/// <summary>Typed access to the remote configuration. A value that is absent or does not parse gives the default.</summary>
public sealed class RemoteConfig
{
    private static RemoteConfig? _instance;

    public Dictionary<string, string?> variables = [];
    public string userTag = "";

    static RemoteConfig() => ProcessState.OnReset(() => _instance = null);

    private RemoteConfig()
    {
    }

    public static RemoteConfig GetInstance() => _instance ??= new RemoteConfig();

    /// <summary>
    /// Only a missing or null value gives the default; a stored empty text is returned as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? Get(string key, string? defaultValue) => Text(key) ?? defaultValue;

    /// <summary>
    /// Accepts "true" and "false" in any case; "1" does not parse and gives the default.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => bool.TryParse(Text(key), out var value) ? value : defaultValue;

    public int GetInt(string key, int defaultValue) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// The comma is a thousands separator here, so "1.5" gives 1.5 but "1,5" gives 15.
    /// </summary>
    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(Text(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public double GetDouble(string key, double defaultValue) =>
        double.TryParse(Text(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private string? Text(string key) => variables.GetValueOrDefault(key);
}
