/*
 * Collects an event's parameters through chained calls, in three dictionaries by value type plus
 * one free text, until EventData.FillSlots copies them into numbered slots by position. The typed
 * setters share one generic method, which counts each kind against the limit separately, so the
 * same key may exist once per kind.
 */
using System.Globalization;

namespace VelmoraSDK;

/// <summary>The parameters of one custom event, in the order in which they were first set.</summary>
public sealed class Params
{
    /// <summary>Per kind: <see cref="EventData"/> has this many numbered slots of each.</summary>
    public const int MaxParameterCount = 8;

    public readonly OrderedDictionary<string, string?> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string? customData;

    public static Params New() => new();

    public Params Set(string key, string? value) => Set(stringVals, "string", key, value);

    public Params Set(string key, int value) => Set(intVals, "int", key, value);

    /// <summary>
    /// A float or long argument also lands here by implicit conversion; a long beyond 2^53 can lose
    /// its last digits.
    /// </summary>
    public Params Set(string key, double value) => Set(doubleVals, "double", key, value);

    public Params CustomString(string? text)
    {
        customData = text;
        return this;
    }

    public override string ToString()
    {
        List<string> entries = [.. Describe(stringVals), .. Describe(intVals), .. Describe(doubleVals)];
        if (!string.IsNullOrEmpty(customData))
            entries.Add("customData: " + customData);
        return entries.Count == 0 ? "no parameters" : string.Join(", ", entries);
    }

    private static IEnumerable<string> Describe<T>(OrderedDictionary<string, T> values) =>
        values.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value}"));

    private Params Set<T>(OrderedDictionary<string, T> values, string kind, string key, T value)
    {
        // A known key passes even when the dictionary is full, since replacing its value changes
        // neither count nor position. With eight ints set, a ninth key is logged and dropped, and
        // the chain goes on.
        if (values.Count < MaxParameterCount || values.ContainsKey(key))
            values[key] = value;
        else
            Log.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        return this;
    }
}
