using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Holbrine.Framework;

/// <summary>The stored form of the player record.</summary>
internal static class RecordJson
{
    // Pairs are value tuples, whose Item1 and Item2 are fields.
    private static readonly JsonSerializerOptions _options =
        new() { IncludeFields = true, Converters = { new FloatConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <summary>Null when the text is not a record.</summary>
    public static T? Read<T>(string? text) where T : class => Read<T>(text, out _);

    /// <summary>
    /// Reads what it can: a member that cannot be read is left out, so that it takes its first value, and so is an entry
    /// of a list or a map that cannot, while the entries beside it are kept. An entry is read whole: a pair, a potion or
    /// a boss is never put together from the parts that read. Null when the text is no object at all.
    /// </summary>
    /// <param name="unread">What was left out, as "Coins" or "UnlockedWeaponIds[2]"; empty when the record was whole.</param>
    public static T? Read<T>(string? text, out List<string> unread) where T : class
    {
        unread = [];
        if (text is null)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, _options);
        }
        catch (JsonException)
        {
        }

        if (MembersOf(text) is not { } members)
            return null;
        var properties = _options.GetTypeInfo(typeof(T)).Properties.ToDictionary(property => property.Name);
        foreach (var (name, value) in members.ToArray())
        {
            if (!properties.TryGetValue(name, out var property) || Reads(value, property.PropertyType))
                continue;
            if (ReadableEntries(value, property.PropertyType, name, unread) is { } kept)
                members[name] = kept;
            else
            {
                members.Remove(name);
                unread.Add(name);
            }
        }
        try
        {
            return members.Deserialize<T>(_options);
        }
        catch (JsonException)
        {
            unread.Clear();
            return null;
        }
    }

    /// <summary>A name that appears twice counts with its last value, as it does when the record reads whole.</summary>
    private static JsonObject? MembersOf(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var members = new JsonObject();
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = JsonSerializer.SerializeToNode(member.Value);
            return members;
        }
        // A name twice in an object within.
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static bool Reads(JsonNode? value, Type type)
    {
        try
        {
            value.Deserialize(type, _options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The list or map without the entries that cannot be read; null when the value is not one at all.</summary>
    private static JsonNode? ReadableEntries(JsonNode? value, Type type, string name, List<string> unread)
    {
        if (value is JsonArray items && ElementTypeOf(type) is { } itemType)
        {
            var kept = new JsonArray();
            for (var i = 0; i < items.Count; i++)
            {
                if (Reads(items[i], itemType))
                    kept.Add(items[i]?.DeepClone());
                else
                    unread.Add($"{name}[{i.ToString(CultureInfo.InvariantCulture)}]");
            }
            return Reads(kept, type) ? kept : null;
        }
        if (value is JsonObject entries && IsMap(type))
        {
            var kept = new JsonObject();
            foreach (var (key, entry) in entries)
            {
                // The key comes from the file, so it is escaped.
                if (Reads(new JsonObject { [key] = entry?.DeepClone() }, type))
                    kept[key] = entry?.DeepClone();
                else
                    unread.Add($"{name}[{JsonSerializer.Serialize(key)}]");
            }
            return Reads(kept, type) ? kept : null;
        }
        return null;
    }

    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static bool IsMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The shortest text that reads back to the same value, always with a fractional part.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no text for NaN, and one bad number must not cost the whole save.
            var text = (float.IsFinite(value) ? value : 0).ToString(CultureInfo.InvariantCulture);
            if (!text.Contains('.'))
                text = text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
            writer.WriteRawValue(text);
        }
    }
}
