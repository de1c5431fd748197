namespace VelmoraSDK;

/// <summary>The tracker that ties installs and revenue to the campaign that brought the player.</summary>
public interface IAttributionAdapter : IVelmoraAdapter
{
    /// <summary>The label under which the tracker files revenue that comes from ad mediation.</summary>
    string MediationRevenueSource { get; }

    /// <summary>Asks for the tracker's device id. The answer may come inside the call, later, or never.</summary>
    void GetAdid(Action<string?> onAnswer);

    void TrackEvent(string token);

    void TrackAdRevenue(AttributionAdRevenue revenue);
}

/// <summary>One paid impression. The tracker takes the ad unit twice: as its revenue unit and as its own id.</summary>
public sealed record AttributionAdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string? NetworkName,
    string? RevenueUnit,
    string? Placement,
    string? AdFormat,
    string? AdUnitId,
    IReadOnlyDictionary<string, string?> ExtraParameters);
