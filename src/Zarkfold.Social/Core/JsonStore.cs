/*
 * Keeps values as JSON text under string keys: Load reports failure by returning false with a
 * default value, while Save lets its exceptions reach the caller.
 */
using System.Text.Json;
using VelmoraSDK;

namespace VelmoraSocial.Core;

/// <summary>JSON values in the key-value store. An unreadable entry is logged and counts as absent.</summary>
internal static class JsonStore
{
    public static void Save<T>(string key, T value) => KeyValueStore.SetString(key, WireJson.Serialize(value));

    public static bool Load<T>(string key, out T? value)
    {
        value = default;
        var json = KeyValueStore.GetString(key, "");
        if (json.Length == 0)
            return false;
        try
        {
            // True means only that nothing was thrown; value is still null if Deserialize returns
            // null.
            value = WireJson.Deserialize<T>(json);
            return true;
        }
        catch (Exception exception)
        {
            var tag = exception is JsonException ? "TournamentDataStoreInternalJson" : "TournamentDataStoreInternal";
            VelmoraLog.LogError(tag, exception.Message);
            return false;
        }
    }
}
