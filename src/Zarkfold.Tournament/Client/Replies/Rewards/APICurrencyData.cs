/*
 * Names one currency by a key and a name read through LabelText; a field that the JSON omits stays
 * null.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPICurrencyData
{
    string? CurrentName { get; }
    string? CurrentKey { get; }
}

public sealed class APICurrencyData : IAPICurrencyData
{
    [JsonPropertyName("name"), JsonConverter(typeof(LabelText))] public string? CurrentName { get; set; }
    [JsonPropertyName("key")] public string? CurrentKey { get; set; }
}
