/*
 * Lists the ways to pay for an item and gives each a short JSON name.
 */
using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>How an item is obtained.</summary>
[JsonConverter(typeof(PriceOptionConverter))]
public enum PriceOption
{
    [JsonStringEnumMemberName("f")]
    Free = 0,

    [JsonStringEnumMemberName("c")]
    Coin = 1,

    [JsonStringEnumMemberName("rv")]
    RewardedVideo = 2,
}

/// <summary>
/// Refuses numbers in JSON: "rv" reads as RewardedVideo, but 2 raises a JsonException.
/// </summary>
internal sealed class PriceOptionConverter() : JsonStringEnumConverter<PriceOption>(allowIntegerValues: false);
