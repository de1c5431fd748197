using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Server;

/// <summary>
/// JSON as the tournament service speaks it: exact names, strict value kinds, nulls written out. A text that holds half of
/// a surrogate pair is read with U+FFFD in its place.
/// </summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ServiceString() },
    };

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, _options) ?? throw new JsonException($"Expected {typeof(T).Name}, found null.");

    public static string Write(object? value) => JsonSerializer.Serialize(value, _options);

    public static byte[] ToBytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, _options);
}
