/*
 * Starts the mediation SDK once and gets the first ads loading. InitMediation configures the SDK,
 * initializes it and subscribes the handlers. The SDK later raises OnSdkInitializedEvent, which
 * registers the units, marks mediation as ready and starts two coroutines: LoadFirstAds spaces out
 * the first requests, and ReportStartUp waits a limited time for the attribution id before it
 * announces the start. That id is shared through VelmoraCore, where SetUserIdWhenKnown is polling
 * for it.
 */
using System.Collections;
using TovrinGames.Model;
using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    private const string MediationTag = "MEDIATION";

    /// <summary>
    /// Set when InitMediation commits to starting, and blocks a second start.
    /// _isMediationInitialized turns true only when the SDK reports back, and until then shows are
    /// refused.
    /// </summary>
    private bool _hasInitMediationStarted;
    private bool _isMediationInitialized;
    private long _mediationInitializeTime;

    /// <summary>For hosts that hold mediation back until the player has answered the tracking prompt.</summary>
    public IEnumerator CheckIdfaStatus()
    {
        var consent = IdfaConsentResult.GetInstance();
        while (consent.State == IdfaConsentState.Waiting)
            yield return null;
        InitMediation(consent.Value);
    }

    /// <summary>Logs an error when the answer is no.</summary>
    public bool IsMediationReady()
    {
        if (!_isMediationInitialized)
        {
            Log.Error("TovrinAdvertisementManager is not initialized properly! "
                + "Please make sure that you registered OnSdkInitializedEvent event");
        }

        return _isMediationInitialized;
    }

    /// <summary>
    /// Polls once a frame with no time limit, so an id that arrives after ReportStartUp has timed
    /// out still reaches the SDK. An empty id keeps it waiting.
    /// </summary>
    private static IEnumerator SetUserIdWhenKnown(VelmoraCore core)
    {
        while (string.IsNullOrEmpty(core.attributionId))
            yield return null;
        Sdk.SetUserId($"{core.userId}|{core.attributionId}");
    }

    /// <summary>
    /// The label is only logged; it does not change how the SDK is set up.
    /// </summary>
    private void InitMediation(string consentLabel)
    {
        var core = VelmoraCore.Instance;
        // A missing core or open response does not count as disabled. This exit leaves
        // _hasInitMediationStarted false, so a later call can still start mediation.
        if (core?.openResponse?.internal_config.ads_disabled == true)
        {
            VelmoraLog.Log(MediationTag, "Ads are disabled via config");
            return;
        }

        if (_hasInitMediationStarted)
        {
            VelmoraLog.Log(MediationTag, "Mediation initialization already started");
            return;
        }

        VelmoraLog.Log(MediationTag, "Starting mediation initialization with consent: " + consentLabel);
        _hasInitMediationStarted = true;
        _isMediationInitialized = false;

        DisableBackToBackLoads(InterstitialFloors);
        DisableBackToBackLoads(RewardedFloors);
        StartHeaderBidding();
        Sdk.SetSdkKey(_appKey);
        Sdk.SetVerboseLogging(Remote.GetBool("playrig_ads_verbose_logging_enabled", false));
        if (core is not null && _attribution is not null)
            StartRoutine(SetUserIdWhenKnown(core));
        SetSegmentTargeting();
        Sdk.Initialize();
        // Subscribing after Initialize misses nothing, because the SDK never calls back from
        // inside a call.
        SubscribeToSdk();

        var compliance = VelmoraComplianceManager.GetInstance(core?.openResponse);
        compliance.OnCCPAStateChangeEvent += OnOnCCPAStateChangeEvent;
        compliance.OnGDPRStateChangeEvent += OnOnGDPRStateChangeEvent;
    }

    private void DisableBackToBackLoads(BidFloorUnits floors)
    {
        if (_isBidFloorEnabled && floors.HasAny)
            Sdk.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', floors.All));
    }

    /// <summary>
    /// Must run once per manager, which the guard in InitMediation ensures: a second pass would run
    /// each handler twice, doubling loads, results and reports.
    /// </summary>
    private void SubscribeToSdk()
    {
        Sdk.Initialized += OnSdkInitializedEvent;

        var interstitial = Sdk.Interstitial;
        interstitial.Loaded += OnInterstitialLoadedEvent;
        interstitial.LoadFailed += OnInterstitialFailedEvent;
        interstitial.Displayed += OnInterstitialShownEvent;
        interstitial.Clicked += OnInterstitialClickedEvent;
        interstitial.Hidden += OnInterstitialDismissedEvent;
        interstitial.DisplayFailed += OnInterstitialFailedToShowEvent;
        // RevenuePaid carries no format label of ours, so each of the three lambdas adds the one
        // that LogRevenue switches on.
        interstitial.RevenuePaid += (id, info) => OnImpressionTrackedEvent(id, info, TovrinAdFormat.Interstitial);

        var rewarded = Sdk.Rewarded;
        rewarded.Loaded += OnRewardedVideoLoadedEvent;
        rewarded.LoadFailed += OnRewardedVideoFailedEvent;
        rewarded.Displayed += OnRewardedVideoShownEvent;
        rewarded.Clicked += OnRewardedVideoClickedEvent;
        rewarded.Hidden += OnRewardedVideoClosedEvent;
        rewarded.DisplayFailed += OnRewardedVideoFailedToPlayEvent;
        rewarded.RewardReceived += OnRewardedVideoReceivedRewardEvent;
        rewarded.RevenuePaid += (id, info) => OnImpressionTrackedEvent(id, info, TovrinAdFormat.RewardedAd);

        var banner = Sdk.Banner;
        banner.Loaded += OnAdLoadedEvent;
        banner.Clicked += OnAdClickedEvent;
        banner.LoadFailed += OnAdFailedEvent;
        banner.Collapsed += OnAdCollapsedEvent;
        banner.Expanded += OnAdExpandedEvent;
        banner.RevenuePaid += (id, info) => OnImpressionTrackedEvent(id, info, TovrinAdFormat.Banner);
    }

    private void OnSdkInitializedEvent()
    {
        // Registration comes before LoadFirstAds, so the SDK's own retries are off before the
        // first load of these units.
        RegisterUnits(
            Sdk.Interstitial, "interstitial", _interstitialPostBidManager, InterstitialFloors, _interstitialAdUnitIdStatus);
        RegisterUnits(Sdk.Rewarded, "rewarded", _rewardedPostBidManager, RewardedFloors, _rewardedAdUnitIdStatus);

        StartRoutine(LoadFirstAds());
        _isMediationInitialized = true;
        _mediationInitializeTime = VelmoraSDK.Utils.Timestamp();
        StartRoutine(ReportStartUp());

        if (Remote.GetBool("mediation_debugger_enabled", false))
            Sdk.ShowDebugger();
    }

    /// <summary>The manager retries chain and bid-floor units itself, so the SDK must not.</summary>
    private void RegisterUnits(
        IFullScreenAds ads, string format, PostBidAdUnitManager? chain, BidFloorUnits floors, Dictionary<string, bool> status)
    {
        // A chain takes precedence over bid-floor units. With neither, the list is empty and the
        // single unit gets no parameter and no status entry here.
        var ids = chain?.Units.Select(unit => unit.Id).ToArray() ?? (_isBidFloorEnabled && floors.HasAny ? floors.All : []);
        foreach (var id in ids)
            ads.SetExtraParameter(id, "disable_auto_retries", "true");

        foreach (var id in ids)
        {
            // Units start as not loaded. For the ids A, B, A, C a chain logs the second A and goes
            // on to add C, while the bid-floor flow stops there and leaves C without an entry. The
            // retry parameter was already set for all ids in the loop above.
            if (status.TryAdd(id, false))
                continue;

            var tag = chain is null ? EventsTag : PostBidAdUnitManager.LogTag;
            VelmoraLog.LogError(tag, $"Error adding {format} ad unit IDs: The id '{id}' is listed twice.");
            if (chain is null)
                break;
        }
    }

    /// <summary>
    /// With default settings the interstitial is requested after about one second and the rewarded
    /// video after about two; without the interstitial, the rewarded video moves up to one second.
    /// </summary>
    private IEnumerator LoadFirstAds()
    {
        InitInterstitialRules();
        InitBannerRules();
        yield return Wait.RealSeconds(1);

        // Without an init config the interstitial and the rewarded video are loaded, but the
        // banner is not, as it needs an explicit true.
        if (_adInitConfig?.loadInterstitial ?? true)
        {
            if (InterstitialChain is null && _isBidFloorEnabled)
                VelmoraLog.Log(BidFloorTag, "First Request - high");
            // A chain without a first unit falls through to the high bid-floor unit or the single
            // one, just as no chain does.
            RequestInterstitial(InterstitialChain?.GetFirstUnit()?.Id
                ?? (IsInterstitialBidFloorActive ? _interstitialHighAdUnit : _interstitialAdUnit));
            yield return Wait.RealSeconds(1);
        }

        if (_adInitConfig?.loadRewarded ?? true)
        {
            RequestRewardedAd(RewardedChain?.GetFirstUnit()?.Id
                ?? (IsRewardedBidFloorActive ? _rewardedVideoHighAdUnit : _rewardedVideoAdUnit));
        }

        if (_adInitConfig is { loadBanner: true })
            loadBanner(autoShow: false);
        _bannerBackgroundColor = "#ffffff";
    }

    private IEnumerator ReportStartUp()
    {
        var timeout = Remote.GetFloat("attribution_adid_timeout", 1);
        if (VelmoraCore.Instance is { } core && _attribution is not null)
        {
            string? adid = null;
            // A null answer becomes an empty string, which the loop below treats as no answer yet.
            // The callback may also run after the timeout and still stores the id in the core.
            _attribution.GetAdid(answer => core.attributionId = adid = answer ?? "");

            var waited = 0f;
            for (; string.IsNullOrEmpty(adid) && waited < timeout; waited += Time.RealDelta)
                yield return null;
            if (waited >= timeout)
                VelmoraLog.LogError(MediationTag, FormattableString.Invariant($"ADID fetch timed out after {timeout} seconds"));
        }

        // Listeners hear of the start only after the wait above, at which point IsMediationReady
        // has already been answering yes. With no core or no attribution adapter there is no wait.
        SendEvent(nameof(OnSdkInitializedEvent));
        OnTovrinAdsSdkInitializedEvent?.Invoke();
    }
}
