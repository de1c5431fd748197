using System.Globalization;
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>What the network knows of one ad unit.</summary>
internal sealed class LocalAdUnit(string id)
{
    public string Id { get; } = id;
    public string Placement { get; set; } = "";
    public Dictionary<string, object> Parameters { get; } = [];
    public bool IsLoading { get; set; }
    public bool HasEverLoaded { get; set; }
    public LoadedAd? Ad { get; set; }

    /// <summary>A made-up price of the unit's own, raised to beat its floor and any header bid.</summary>
    public double Ecpm(double formatEcpm)
    {
        var own = formatEcpm * (1 + Id.Sum(character => character) % 50 / 100.0);
        var bid = Parameters.GetValueOrDefault("bidder_ad_response") is BidResponse response ? response.Ecpm : 0;
        double.TryParse(Parameters.GetValueOrDefault("bid_floor") as string, CultureInfo.InvariantCulture, out var floor);
        return Math.Round(Math.Max(own, Math.Max(bid, floor) + 0.01), 2);
    }
}

internal sealed record LoadedAd(HouseAd Creative, AdInfo Info);
