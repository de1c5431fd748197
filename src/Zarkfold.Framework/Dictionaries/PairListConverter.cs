/*
 * Converts a pair-based dictionary to and from a JSON object. Read and Write both take the key
 * converter from Keys, so a key is parsed by the converter that wrote it, while values go through
 * JsonSerializer with the same options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holbrine.Utils;

/// <summary>Stores a list of pairs as a JSON object with a member for each pair, in order.</summary>
public sealed class PairListConverter<TDictionary, TPair, TKey, TValue> : JsonConverter<TDictionary>
    where TDictionary : BaseSerializableDictionary<TPair, TKey, TValue>, new()
    where TPair : BasePair<TKey, TValue>, new()
    where TKey : notnull
{
    public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"{typeToConvert.Name} must be an object.");
        var dictionary = new TDictionary();
        // Each pass leaves the reader on the value's last token, so the next Read lands on another
        // name or on the closing brace, which ends the loop.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = Keys(options).ReadAsPropertyName(ref reader, typeof(TKey), options);
            var value = JsonSerializer.Deserialize<TValue>(ref reader, options);
            // A JSON null is refused with an exception that names the key.
            dictionary.Add(key, value ?? throw new JsonException($"The key {key} has no value."));
        }
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var pair in value)
        {
            // JSON member names are strings, so an int key 5 is written as "5".
            Keys(options).WriteAsPropertyName(writer, pair.Key, options);
            JsonSerializer.Serialize(writer, pair.Value, options);
        }
        writer.WriteEndObject();
    }

    private static JsonConverter<TKey> Keys(JsonSerializerOptions options) =>
        (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
}
