using System.Text;
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>
/// Stands in for the mediation SDK and its networks, and serves house ads. It never retries or refreshes by itself.
/// </summary>
public sealed class LocalAdNetwork : IMediationSdk
{
    private const float StartUpSeconds = 0.2f;

    private readonly List<HouseAd> _houseAds = Content.Load<List<HouseAd>>("ads/house-ads.json");
    private readonly LocalFullScreenAds _interstitial, _rewarded;
    private readonly LocalBannerAds _banner;
    private int _adsServed;
    private bool _isVerbose;

    private LocalAdNetwork(AdNetworkMode mode)
    {
        Mode = mode;
        _interstitial = new LocalFullScreenAds(this, isRewarded: false);
        _rewarded = new LocalFullScreenAds(this, isRewarded: true);
        _banner = new LocalBannerAds(this);
    }

    public event Action? Initialized;

    /// <summary>Applies from the next answer that the network gives.</summary>
    public AdNetworkMode Mode { get; set; }

    public IFullScreenAds Interstitial => _interstitial;
    public IRewardedAds Rewarded => _rewarded;
    public IBannerAds Banner => _banner;

    /// <summary>The ad that covers the screen, if any.</summary>
    public FullScreenShow? CurrentShow { get; internal set; }

    public bool IsBannerVisible => _banner.IsVisible;
    public string? UserId { get; private set; }
    public IReadOnlyList<MediationSegment>? Segments { get; private set; }
    public Dictionary<string, string> ExtraParameters { get; } = [];
    public bool? DoNotSell { get; private set; }
    public bool? HasUserConsent { get; private set; }

    internal CallbackQueue Callbacks { get; } = new();

    /// <summary>From an accepted show call until its ad is gone.</summary>
    internal bool IsScreenReserved { get; set; }

    /// <summary>Makes a network and installs it, with its header bidding and native plugin, as the ad platform.</summary>
    public static LocalAdNetwork Install(AdSettings settings, AdNetworkMode mode = AdNetworkMode.Fill)
    {
        var network = new LocalAdNetwork(mode);
        AdPlatform.Install(settings, network, new LocalHeaderBidding(network), new LocalNativePlugins());
        Resources.Register(
            "MediationNetworkVersions", () => Encoding.UTF8.GetString(Content.ReadBytes("ads/network-versions.json")));
        return network;
    }

    /// <summary>The local network has no accounts, so any key will do.</summary>
    public void SetSdkKey(string key) => Trace("The key is set.");

    public void SetVerboseLogging(bool enabled) => _isVerbose = enabled;

    public void SetUserId(string userId) => UserId = userId;

    public void SetSegmentCollection(IReadOnlyList<MediationSegment> segments) => Segments = segments;

    public void SetExtraParameter(string key, string value) => ExtraParameters[key] = value;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void Initialize() => Callbacks.After(StartUpSeconds, () => Initialized?.Invoke());

    /// <summary>The debugger of this network is its running commentary in the log.</summary>
    public void ShowDebugger()
    {
        _isVerbose = true;
        Trace($"Mode {Mode}, {_houseAds.Count} house ads, segments: {Segments?.Count ?? 0}.");
    }

    internal HouseAd NextHouseAd() => _houseAds[_adsServed++ % _houseAds.Count];

    internal void Trace(string message)
    {
        if (_isVerbose)
            Log.Info($"[Ad network] {message}");
    }
}
