namespace TovrinGames.Advertisements;

/// <summary>Why the mediation SDK could not load or display an ad.</summary>
public sealed record AdErrorInfo(AdErrorCode Code, string Message)
{
    public int MediatedNetworkErrorCode { get; init; }
    public string AdLoadFailureInfo { get; init; } = "";
    public long LatencyMillis { get; init; }
}

/// <summary>Telemetry reports these by name.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    InvalidAdUnit,
    NotReady,
    AlreadyShowing,
    DisplayFailed,
}
