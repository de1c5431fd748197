using System.Globalization;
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

    /// <summary>Null when the text is not a record.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, _options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
