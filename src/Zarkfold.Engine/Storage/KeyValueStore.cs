using System.Text.Json.Nodes;

namespace Zarkfold.Engine;

/// <summary>Texts and numbers that outlive the run. A change is written by <see cref="Flush"/>, or else shortly after and at quit.</summary>
public static class KeyValueStore
{
    private const double WriteDelaySeconds = 2;

    private static IStoreBackend _backend = new MemoryStoreBackend();
    private static JsonObject _entries = [];
    private static double? _changedAt;

    static KeyValueStore() => ProcessState.OnReset(() => Open(new MemoryStoreBackend()));

    public static void Open(IStoreBackend backend)
    {
        (_backend, _changedAt) = (backend, null);
        _entries = backend.Read() is { } text ? JsonNode.Parse(text)!.AsObject() : [];
    }

    public static bool HasKey(string key) => _entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no form for a number that is not finite; such a value is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void Delete(string key)
    {
        if (_entries.Remove(key))
            _changedAt ??= Time.RealElapsed;
    }

    public static void Flush()
    {
        if (_changedAt == null)
            return;
        _changedAt = null;
        _backend.Write(_entries.ToJsonString());
    }

    internal static void FlushIfDue()
    {
        if (Time.RealElapsed - _changedAt >= WriteDelaySeconds)
            Flush();
    }

    private static T Get<T>(string key, T fallback) where T : notnull =>
        _entries[key] is JsonValue value && value.TryGetValue<T>(out var stored) ? stored : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_entries[key], value))
            return;
        _entries[key] = value;
        _changedAt ??= Time.RealElapsed;
    }
}
