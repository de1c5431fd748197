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
    private static IReadOnlyList<JsonObject> _copies = [];
    private static JsonObject _entries = [];
    private static double? _changedAt;

    static KeyValueStore() => ProcessState.OnReset(() => Open(new MemoryStoreBackend()));

    /// <summary>Tells the player why saves fail; null while they succeed.</summary>
    public static string? Failure { get; private set; }

    public static void Open(IStoreBackend backend)
    {
        (_backend, _changedAt, Failure) = (backend, null, null);
        _copies = backend.Read();
        // The copies stay as they were read, for a reader that judges them; the store changes its own entries.
        _entries = _copies.Count > 0 ? _copies[0].DeepClone().AsObject() : [];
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
    /// The entry under the key in the store, which holds the entries of the newest copy on disk, then in each older copy
    /// that reads, newest first: what a reader chooses among when its entry in the store is damaged or missing.
    /// </summary>
    public static IReadOnlyList<StoredEntry> EntryInEachCopy(string key) =>
        [StoredEntry.In(_entries, key), .. _copies.Skip(1).Select(copy => StoredEntry.In(copy, key))];

    /// <summary>
    /// Keeps the entry under the key in one of <see cref="EntryInEachCopy"/> beside the store, in a file of its own, and
    /// returns where. The store's own entry (the first) moves out of the store; an older copy is left as it is, since
    /// this run never writes it.
    /// </summary>
    public static string SetAside(string key, int copy = 0)
    {
        if (copy > 0)
            return _backend.SetAside(key, TextOf(_copies[copy][key]));
        var where = _backend.SetAside(key, TextOf(_entries[key]));
        _entries.Remove(key);
        _changedAt ??= Time.RealElapsed;
        return where;
    }

    /// <summary>
    /// A reader has judged its entry in each of <see cref="EntryInEachCopy"/>, in the same order, and set aside those
    /// that are damaged: the copies it refuses never become the previous copy. The first verdict, on the store's own
    /// entry, stands for the newest copy on disk and for a save made from it before the judgement. Until a reader has
    /// judged, no save replaces a copy on disk that may be the only good one.
    /// </summary>
    public static void TrustCopiesOnDisk(IReadOnlyList<bool> mayBecomePrevious)
    {
        _backend.TrustCopiesOnDisk(mayBecomePrevious);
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

/// <summary>An entry as one copy of the store holds it.</summary>
/// <param name="IsPresent">The copy holds the key, whatever its value.</param>
/// <param name="Text">Null where the value is no text.</param>
public readonly record struct StoredEntry(bool IsPresent, string? Text)
{
    public static StoredEntry In(JsonObject entries, string key) => new(
        entries.ContainsKey(key), entries[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null);
}
