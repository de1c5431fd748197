/*
 * Reads a JSON array into records, trying the given text first, then the fallback, and ending with
 * an empty array if neither can be used. Both attempts share one set of options, whose converter
 * accepts dates in a single fixed form.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>Reads the remote values that are JSON arrays of records.</summary>
internal static class JsonList
{
    private static readonly JsonSerializerOptions _options = new() { Converters = { new EventDateConverter() } };

    /// <summary>The records of <paramref name="json"/>, or those of the fallback when any part of it cannot be read.</summary>
    public static T[] Parse<T>(string json, string fallbackJson) where T : class =>
        TryParse<T>(json) ?? TryParse<T>(fallbackJson) ?? [];

    private static T[]? TryParse<T>(string json) where T : class
    {
        try
        {
            var records = JsonSerializer.Deserialize<T[]>(json, _options);
            // The literal null gives no array, and one such as [null] gives an array with a hole.
            // Both count as unreadable, so callers need not test the entries.
            return records is null || records.Any(record => record is null) ? null : records;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class EventDateConverter : JsonConverter<DateTime>
    {
        private const string Form = "dd.MM.yyyy HH:mm";

        /// <summary>
        /// Day comes before month and hours run to 23, whatever the device's culture. The
        /// JsonException for any other form is what TryParse catches, so one bad date rejects the
        /// whole array.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : throw new JsonException($"A date must have the form {Form}.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Form, CultureInfo.InvariantCulture));
    }
}
