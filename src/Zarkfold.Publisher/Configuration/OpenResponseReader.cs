/*
 * Turns the raw open response into an object whose ad and internal configurations are never null.
 * Read rejects anything but a JSON object, then has Section deserialize each property separately.
 * A malformed section costs a warning and its own defaults, while the others keep their values.
 */
using System.Text.Json;

namespace VelmoraSDK;

/// <summary>Reads each section on its own, so that a slip in one cannot, say, switch disabled ads back on.</summary>
internal static class OpenResponseReader
{
    public static OpenResponse Read(JsonElement? json)
    {
        // An absent response and a JSON null both count as "not configured" and give the defaults
        // without a warning.
        if (json is not { ValueKind: not JsonValueKind.Null } response)
            return new OpenResponse();

        if (response.ValueKind != JsonValueKind.Object)
        {
            Log.Warning("The open response is not a JSON object; its defaults are used.");
            return new OpenResponse();
        }

        return new OpenResponse
        {
            ad_config = Section<AdConfig>(response, nameof(OpenResponse.ad_config)) ?? new(),
            internal_config = Section<InternalConfig>(response, nameof(OpenResponse.internal_config)) ?? new(),
            segment_config = Section<SegmentConfig>(response, nameof(OpenResponse.segment_config)),
            dynamic_events = Section<List<DynamicEvent?>>(response, nameof(OpenResponse.dynamic_events))
                ?.OfType<DynamicEvent>().ToList(),
            user_tag = Section<string>(response, nameof(OpenResponse.user_tag)),
        };
    }

    private static T? Section<T>(JsonElement response, string name)
        where T : class
    {
        try
        {
            // A missing property gives null silently, as does a JSON null; the caller's ?? then
            // supplies defaults where null is not allowed.
            return response.TryGetProperty(name, out var section) ? section.Deserialize<T>(WireJson.Options) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The open response's \"{name}\" is malformed; its defaults are used. {error.Message}");
            return null;
        }
    }
}
