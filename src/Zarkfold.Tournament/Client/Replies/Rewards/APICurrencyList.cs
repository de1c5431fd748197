/*
 * Reads the currencies from the reply's currencylist field and gives an empty sequence when that
 * field is missing or null.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPICurrencyList
{
    IEnumerable<IAPICurrencyData> CurrencyList { get; }
}

public sealed class APICurrencyList : IAPICurrencyList
{
    [JsonPropertyName("currencylist")] public List<APICurrencyData>? _currencyList { get; set; }

    [JsonIgnore] public IEnumerable<IAPICurrencyData> CurrencyList => _currencyList ?? [];
}
