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
            ? ServiceTexts.Within(reader.GetString(), length(ServiceTexts.Shown))
            : throw new JsonException("Expected a text.");

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
