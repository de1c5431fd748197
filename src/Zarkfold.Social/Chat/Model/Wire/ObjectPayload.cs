using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>
/// A payload, which is an object or absent. Anything else fails the read, as it would for an object node; it is kept as
/// the reply's own text, since a copy through a node would write each text out again, and writing refuses half of a
/// surrogate pair that reading takes.
/// </summary>
public sealed class ObjectPayload : JsonConverter<JsonElement?>
{
    public override JsonElement? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartObject
            ? JsonElement.ParseValue(ref reader)
            : throw new JsonException($"The payload is {reader.TokenType}, not an object.");

    public override void Write(Utf8JsonWriter writer, JsonElement? value, JsonSerializerOptions options)
    {
        if (value is { } payload)
            payload.WriteTo(writer);
        else
            writer.WriteNullValue();
    }
}
