using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarkfold.Engine;

/// <summary>
/// A text of a service that a screen shows, cut while the reply is read to the length that the screen has room for, and
/// cleaned as <see cref="ServiceTexts.Clean"/> says.
/// </summary>
public abstract class ShownText(Func<ServiceTexts, int> length) : JsonConverter<string?>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? ServiceTexts.Within(ServiceString.ReadText(ref reader), length(ServiceTexts.Shown))
            : throw new JsonException("Expected a text.");

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>
/// Any text of a service, or of the player record, as it is read. The serializer refuses a lone half of a surrogate
/// pair, and with it the whole reply or record; here it becomes U+FFFD, and the rest stands.
/// </summary>
public sealed class ServiceString : JsonConverter<string>
{
    public static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException) when (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
        {
            var raw = reader.HasValueSequence ? System.Buffers.BuffersExtensions.ToArray(reader.ValueSequence) : reader.ValueSpan;
            return Unescape(raw);
        }
    }

    /// <summary>The text of an element that holds one, read as <see cref="ReadText"/> does; the JSON of any other.</summary>
    public static string Of(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.String)
            return element.ToString();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(element.GetRawText()));
        reader.Read();
        return ReadText(ref reader);
    }

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? ReadText(ref reader) : throw new JsonException("Expected a text.");

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadText(ref reader);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value);

    /// <summary>The reader has checked the escapes already; bytes that are not UTF-8 become U+FFFD as well.</summary>
    private static string Unescape(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is var backslash and >= 0)
        {
            text.Append(Encoding.UTF8.GetString(raw[..backslash]));
            var escape = raw[backslash + 1];
            if (escape == (byte)'u')
            {
                text.Append((char)Convert.ToUInt16(Encoding.ASCII.GetString(raw.Slice(backslash + 2, 4)), 16));
                raw = raw[(backslash + 6)..];
                continue;
            }
            text.Append(escape switch
            {
                (byte)'b' => '\b',
                (byte)'f' => '\f',
                (byte)'n' => '\n',
                (byte)'r' => '\r',
                (byte)'t' => '\t',
                _ => (char)escape,
            });
            raw = raw[(backslash + 2)..];
        }
        text.Append(Encoding.UTF8.GetString(raw));
        return ServiceTexts.WholePairs(text.ToString());
    }
}
