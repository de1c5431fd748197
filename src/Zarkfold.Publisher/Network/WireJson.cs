using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VelmoraSDK;

/// <summary>
/// JSON as the publisher's servers speak it: public fields and properties, nulls included, base members first. A member
/// whose <see cref="JsonPropertyNameAttribute"/> repeats the name of a base member takes that member's place. A text that
/// holds half of a surrogate pair is read with U+FFFD in its place.
/// </summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = new MarkedNames(),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ArrangeMembers } },
        Converters = { new ServiceString() },
    };

    /// <summary>Writes the members of the value's own type, whatever type it is passed as.</summary>
    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads blank text as no value.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string? json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Options);

    private static void ArrangeMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var members = new OrderedDictionary<string, JsonPropertyInfo>();
        foreach (var member in type.Properties.OrderBy(member => Depth(member.DeclaringType)).ThenBy(IsProperty))
        {
            member.Name = member.Name.TrimStart(MarkedNames.Mark);
            members[member.Name] = member;
        }

        type.Properties.Clear();
        foreach (var member in members.Values)
            type.Properties.Add(member);
    }

    private static bool IsProperty(JsonPropertyInfo member) => member.AttributeProvider is PropertyInfo;

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    /// <summary>
    /// The serializer rejects a repeated name before any modifier runs. Marking the names that carry no attribute keeps
    /// them apart until <see cref="ArrangeMembers"/> has chosen one.
    /// </summary>
    private sealed class MarkedNames : JsonNamingPolicy
    {
        public const char Mark = '\u0001';

        public override string ConvertName(string name) => Mark + name;
    }
}
