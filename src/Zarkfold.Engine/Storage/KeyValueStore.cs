using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zarkfold.Engine;

/// <summary>Texts and numbers that outlive the run. A change is written by <see cref="Flush"/>, or else shortly after and at quit.</summary>
public static class KeyValueStore
{
    private const double WriteDelaySeconds = 2;

    // Entries are often JSON themselves, and the default escaping would spell each of their quotes in six characters.
    private static readonly JsonSerializerOptions _readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly Regex _oldAsideName = new(@"^(?<key>.+)\.damaged-[0-9]+$", RegexOptions.CultureInvariant);

    private static IStoreBackend _backend = new MemoryStoreBackend();
    private static JsonObject _entries = [];
    private static double? _changedAt;

    static KeyValueStore() => ProcessState.OnReset(() => Open(new MemoryStoreBackend()));

    /// <summary>Tells the player why saves fail; null while they succeed.</summary>
    public static string? Failure { get; private set; }

    public static void Open(IStoreBackend backend)
    {
        (_backend, _changedAt, Failure) = (backend, null, null);
        _entries = backend.Read() is { } text ? JsonNode.Parse(text)!.AsObject() : [];
        MoveOutEntriesSetAsideInside();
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

    /// <summary>
    /// For when the present entry is damaged: the entry under the key in each older copy of the store, newest first. A copy
    /// that holds none gives none.
    /// </summary>
    public static IEnumerable<string> OlderEntries(string key) =>
        _backend.Copies.Skip(1)
            .Select(copy => JsonNode.Parse(copy)![key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null)
            .OfType<string>();

    /// <summary>Moves an entry that cannot be understood out of the store, to a file of its own beside it, and returns where.</summary>
    public static string SetAside(string key)
    {
        var where = _backend.SetAside(key, TextOf(_entries[key]));
        _entries.Remove(key);
        _changedAt ??= Time.RealElapsed;
        return where;
    }

    /// <summary>
    /// Judges the entry under the key in every copy of the store on disk, as its reader would read it once it has taken
    /// the newest that reads: a copy whose entry is damaged has that entry kept beside the store, and never becomes the
    /// fallback copy; nor does a copy that holds no entry while an older one holds one, since the entry read came from
    /// that older copy. Until a reader has done so, no save replaces a copy on disk that may be the only good one.
    /// </summary>
    public static void TrustCopiesOnDisk(string key, Func<string, bool> reads)
    {
        var texts = _backend.Copies.ToList();
        var copies = texts.Select(copy => JsonNode.Parse(copy)!.AsObject()).ToList();
        // Older than the copy are those after it; a text that this run wrote is newer than every copy read.
        bool IsSound(JsonObject copy, int index) => copy.TryGetPropertyValue(key, out var entry)
            ? entry is JsonValue value && value.TryGetValue<string>(out var text) && reads(text)
            : !copies.Skip(index + 1).Any(older => older.ContainsKey(key));

        for (var index = 0; index < copies.Count; index++)
        {
            if (copies[index].ContainsKey(key) && !IsSound(copies[index], index))
                _backend.SetAside(key, TextOf(copies[index][key]));
        }
        // The copies asked about are the newest, and when two of their texts are equal the first stands for both.
        _backend.TrustCopiesOnDisk(copy => IsSound(JsonNode.Parse(copy)!.AsObject(), texts.IndexOf(copy)));
        // A save held back for the judgement goes out with the next flush.
        _changedAt ??= Time.RealElapsed;
    }

    /// <summary>A disk that refuses is reported once, and tried again every little while until it gives way.</summary>
    public static void Flush()
    {
        if (_changedAt == null)
            return;
        try
        {
            _backend.Write(_entries.ToJsonString(_readable));
            (_changedAt, Failure) = (null, null);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (Failure == null)
                Log.Error(Failure = $"Progress cannot be saved: {exception.Message}");
            _changedAt = Time.RealElapsed;
        }
    }

    internal static void FlushIfDue()
    {
        if (Time.RealElapsed - _changedAt >= WriteDelaySeconds)
            Flush();
    }

    /// <summary>Older versions kept damaged entries inside the store as "KEY.damaged-N", which every save then rewrote.</summary>
    private static void MoveOutEntriesSetAsideInside()
    {
        foreach (var (name, value) in _entries.ToArray())
        {
            if (_oldAsideName.Match(name) is not { Success: true } match)
                continue;
            var where = _backend.SetAside(match.Groups["key"].Value, TextOf(value));
            _entries.Remove(name);
            _changedAt ??= Time.RealElapsed;
            // Escaped, since a damaged key may hold a line break or any other character.
            Log.Info($"The damaged entry {JsonSerializer.Serialize(name, _readable)} moves out of the store, to {where}.");
        }
    }

    private static string TextOf(JsonNode? value) =>
        value is JsonValue text && text.TryGetValue<string>(out var stored) ? stored : value?.ToJsonString() ?? "null";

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
