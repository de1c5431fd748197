namespace TovrinGames.Advertisements;

/// <summary>
/// The ad mediation SDK. It never calls back from inside a call, and every callback but a revenue report arrives on the
/// main thread. Loading and showing are allowed from inside a callback.
/// </summary>
public interface IMediationSdk
{
    event Action? Initialized;

    IFullScreenAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
    IBannerAds Banner { get; }

    void SetSdkKey(string key);
    void SetVerboseLogging(bool enabled);
    void SetUserId(string userId);
    void SetSegmentCollection(IReadOnlyList<MediationSegment> segments);
    void SetExtraParameter(string key, string value);
    void Initialize();
    void SetDoNotSell(bool doNotSell);
    void SetHasUserConsent(bool hasConsent);
    void ShowDebugger();
}

/// <summary>An audience segment with the categories in it that the player belongs to.</summary>
public sealed record MediationSegment(int Id, IReadOnlyList<int> Categories);
