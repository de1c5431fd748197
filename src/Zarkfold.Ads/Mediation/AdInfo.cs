namespace TovrinGames.Advertisements;

/// <summary>What the mediation SDK tells about one ad.</summary>
public sealed record AdInfo
{
    public string AdUnitId { get; init; } = "";
    public string AdFormat { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";

    /// <summary>US dollars for one impression.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
    public long LatencyMillis { get; init; }
}
