using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holbrine.Framework;

/// <summary>The stored form of the player record.</summary>
internal static class RecordJson
{
    // Pairs are value tuples, whose Item1 and Item2 are fields.
    private static readonly JsonSerializerOptions _options =
        new() { IncludeFields = true, Converters = { new FloatConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <summary>
    /// The names of the members of an object's text as <see cref="Read{T}(string?, out List{string})"/> reads them, at
    /// any depth; null when the text is no object.
    /// </summary>
    public static HashSet<string>? NamesIn(string text) =>
        PartsOf(Encoding.UTF8.GetBytes(ServiceTexts.WholeEscapes(text)), JsonTokenType.StartObject) is { } parts
            ? [.. parts.Select(part => part.Name).OfType<string>()]
            : null;

    /// <summary>The names of the members that <see cref="Write"/> writes, every one of them, whatever its value.</summary>
    public static IEnumerable<string> MemberNames<T>() => _options.GetTypeInfo(typeof(T)).Properties.Select(property => property.Name);

    /// <summary>Null when the text is not a record.</summary>
    public static T? Read<T>(string? text) where T : class => Read<T>(text, out _);

    /// <summary>
    /// Reads what it can: a member that cannot be read is left out, so that it takes its first value, and so is an entry
    /// of a list or a map that cannot, while the entries beside it are kept. An entry is read whole: a pair, a potion or
    /// a boss is never put together from the parts that read. A member whose name cannot be read, or that is nested
    /// deeper than a record can be, is left out too. Null when the text is no object at all; never an exception.
    /// </summary>
    /// <param name="unread">What was left out, as "Coins" or "UnlockedWeaponIds[2]"; empty when the record was whole.</param>
    public static T? Read<T>(string? text, out List<string> unread) where T : class
    {
        unread = [];
        if (text is null)
            return null;
        // The serializer refuses the escape of half a surrogate pair, in a name or a text; it reads as U+FFFD.
        text = ServiceTexts.WholeEscapes(text);
        try
        {
            return JsonSerializer.Deserialize<T>(text, _options);
        }
        catch (Exception exception) when (DoesNotRead(exception))
        {
        }

        if (PartsOf(Encoding.UTF8.GetBytes(text), JsonTokenType.StartObject) is not { } parts)
            return null;
        var properties = _options.GetTypeInfo(typeof(T)).Properties.ToDictionary(property => property.Name);
        // A name that appears twice counts with its last value, as it does when the record reads whole.
        var members = new Dictionary<string, Part>();
        foreach (var part in parts)
        {
            // What an earlier value of the same name left unread no longer counts against it.
            if (part.Name is { } again && (members.ContainsKey(again) || unread.Contains(again)))
                unread.RemoveAll(left => left == again || left.StartsWith(again + "[", StringComparison.Ordinal));
            if (part.Name is not { } name)
                unread.Add(Printable(part.RawName));
            else if (properties.TryGetValue(name, out var property))
                members[name] = part with { Value = ReadableValue(part.Value, property.PropertyType, name, unread) };
            // A member that the record does not know is passed over, as it is when the record reads whole.
            else if (!Reads(part.Value, typeof(JsonElement)))
                unread.Add(name);
        }
        var kept = members.Values.Where(member => member.Value.Length > 0);
        try
        {
            var record = Joined(kept.Select(member => Entry(member.RawName, member.Value)), '{', '}');
            return JsonSerializer.Deserialize<T>(record.Span, _options);
        }
        catch (Exception exception) when (DoesNotRead(exception))
        {
            unread.Clear();
            return null;
        }
    }

    /// <summary>The first reading of a value from the file fails with one of these, whatever is wrong in it.</summary>
    private static bool DoesNotRead(Exception exception) => exception is JsonException or ArgumentException
        or InvalidOperationException or NotSupportedException or FormatException or OverflowException;

    private static bool Reads(ReadOnlyMemory<byte> value, Type type)
    {
        try
        {
            JsonSerializer.Deserialize(value.Span, type, _options);
            return true;
        }
        catch (Exception exception) when (DoesNotRead(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// The value if it reads; a list or map without the entries that cannot be read; empty when it is not one at all,
    /// which is then named.
    /// </summary>
    private static ReadOnlyMemory<byte> ReadableValue(ReadOnlyMemory<byte> value, Type type, string name, List<string> unread)
    {
        if (Reads(value, type))
            return value;
        var named = unread.Count;
        ReadOnlyMemory<byte>? kept = null;
        if (ElementTypeOf(type) is { } itemType && PartsOf(value, JsonTokenType.StartArray) is { } items)
        {
            var readable = new List<ReadOnlyMemory<byte>>();
            for (var i = 0; i < items.Count; i++)
            {
                if (Reads(items[i].Value, itemType))
                    readable.Add(items[i].Value);
                else
                    unread.Add($"{name}[{i.ToString(CultureInfo.InvariantCulture)}]");
            }
            kept = Joined(readable, '[', ']');
        }
        else if (IsMap(type) && PartsOf(value, JsonTokenType.StartObject) is { } entries)
        {
            // A key given twice counts with its last value, as it does when the map reads whole.
            var (readable, left, at) = (new List<ReadOnlyMemory<byte>?>(), new List<string?>(), new Dictionary<string, int>());
            foreach (var entry in entries)
            {
                var text = Entry(entry.RawName, entry.Value);
                var reads = entry.Name is not null && Reads(Joined([text], '{', '}'), type);
                if (entry.Name is { } key)
                {
                    if (at.TryGetValue(key, out var earlier))
                        (readable[earlier], left[earlier]) = (null, null);
                    at[key] = readable.Count;
                }
                readable.Add(reads ? text : default(ReadOnlyMemory<byte>?));
                left.Add(reads ? null : $"{name}[{Printable(entry.RawName)}]");
            }
            unread.AddRange(left.OfType<string>());
            kept = Joined(readable.OfType<ReadOnlyMemory<byte>>(), '{', '}');
        }
        if (kept is { } list && Reads(list, type))
            return list;
        unread.RemoveRange(named, unread.Count - named);
        unread.Add(name);
        return ReadOnlyMemory<byte>.Empty;
    }

    /// <summary>A member of an object, or an item of a list (with no name), as it stands in the text.</summary>
    /// <param name="Name">Null where the name cannot be read as text.</param>
    private readonly record struct Part(string? Name, ReadOnlyMemory<byte> RawName, ReadOnlyMemory<byte> Value);

    /// <summary>
    /// The members of an object or the items of a list; null when the text is not one. Only the text's form is checked
    /// here, at any depth, so that one member nested too deep or holding a text that is no text costs that member alone.
    /// </summary>
    private static List<Part>? PartsOf(ReadOnlyMemory<byte> json, JsonTokenType kind)
    {
        var reader = new Utf8JsonReader(json.Span, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != kind)
                return null;
            var parts = new List<Part>();
            while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
            {
                string? name = null;
                ReadOnlyMemory<byte> rawName = default;
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    rawName = reader.ValueSpan.ToArray();
                    name = NameOf(ref reader);
                    reader.Read();
                }
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                parts.Add(new(name, rawName, json[start..(int)reader.BytesConsumed]));
            }
            // Anything after the value is refused here.
            reader.Read();
            return parts;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        // Half of a surrogate pair.
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static ReadOnlyMemory<byte> Entry(ReadOnlyMemory<byte> rawName, ReadOnlyMemory<byte> value) =>
        (byte[])[(byte)'"', .. rawName.Span, (byte)'"', (byte)':', .. value.Span];

    private static ReadOnlyMemory<byte> Joined(IEnumerable<ReadOnlyMemory<byte>> parts, char open, char close)
    {
        var text = new List<byte> { (byte)open };
        foreach (var part in parts)
        {
            if (text.Count > 1)
                text.Add((byte)',');
            text.AddRange(part.Span);
        }
        text.Add((byte)close);
        return text.ToArray();
    }

    /// <summary>A name from the file as it is written there, in quotes, with every character beyond printable ASCII escaped.</summary>
    private static string Printable(ReadOnlyMemory<byte> rawName)
    {
        var text = new StringBuilder("\"");
        foreach (var unit in Encoding.UTF8.GetString(rawName.Span))
            text.Append(unit is >= ' ' and <= '~' ? unit.ToString() : $"\\u{(int)unit:x4}");
        return text.Append('"').ToString();
    }

    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static bool IsMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The shortest text that reads back to the same value, always with a fractional part.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        /// <summary>A number beyond a float's range would read as infinity, and be saved as 0; it does not read.</summary>
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value) && float.IsFinite(value)
                ? value
                : throw new JsonException("Not a number within a float's range.");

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
