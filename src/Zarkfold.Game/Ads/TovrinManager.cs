using Holbrine.Framework;
using TovrinGames.Advertisements;
using VelmoraSDK;
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>
/// The game's one door to ads. Outcomes come back as signals. Until the mediation SDK is initialised nothing is ready and
/// every request is ignored.
/// </summary>
public partial class TovrinManager : BaseManager
{
    private const float BannerLoadDelay = 0.2f;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject(TovrinManagerInstaller.AttributionLevelEventsId)]
    private readonly IntStringDictionary _attributionLevelEvents = null!;

    private bool _isStarted;

    public bool IsAdsInitialized { get; private set; }

    /// <summary>Whether any scene has asked for the banner since it was last destroyed.</summary>
    public bool IsBannerRequested { get; private set; }

    /// <summary>Whether a banner has loaded at any time in this run.</summary>
    public bool IsBannerLoaded { get; private set; }

    /// <summary>Null until the SDK is initialised.</summary>
    private TovrinAdvertisementManager? Ads => IsAdsInitialized ? TovrinAdvertisementManager.Instance : null;

    /// <summary>Only the first call has an effect.</summary>
    public void InitializeAdvertisementAfterVelmoraSDKReady()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        TovrinAdvertisementManager.OnTovrinAdsSdkInitializedEvent += OnTovrinAdsSdkInitialized;
        TovrinAdvertisementManager.Instance.init(isDebugEnabled: false);
        TovrinAdvertisementManager.Instance.rewardedAdResultCallback += OnRewardedVideoResult;
        TovrinAdvertisementManager.OnTovrinAdsInterstitialShownEvent += OnInterstitialOpened;
        TovrinAdvertisementManager.OnTovrinAdsInterstitialDismissedEvent += OnInterstitialClosed;
        TovrinAdvertisementManager.OnTovrinAdsAdLoadedEvent += OnTovrinAdsAdLoaded;
    }

    public override void Dispose()
    {
        if (Ads is not { } ads)
            return;

        TovrinAdvertisementManager.OnTovrinAdsSdkInitializedEvent -= OnTovrinAdsSdkInitialized;
        ads.rewardedAdResultCallback -= OnRewardedVideoResult;
        TovrinAdvertisementManager.OnTovrinAdsInterstitialShownEvent -= OnInterstitialOpened;
        TovrinAdvertisementManager.OnTovrinAdsInterstitialDismissedEvent -= OnInterstitialClosed;
        TovrinAdvertisementManager.OnTovrinAdsAdLoadedEvent -= OnTovrinAdsAdLoaded;
    }

    public bool IsInterstitialReady() => Ads?.isInterstitialReady() ?? false;

    public void ShowInterstitial() => Ads?.showInterstitial(TovrinInterstitialAd.InterstitialAdSource.Other);

    /// <summary>The banner shows itself when it has loaded.</summary>
    public void LoadBanner()
    {
        IsBannerRequested = IsAdsInitialized;
        Ads?.loadBanner(autoShow: true);
    }

    /// <summary>
    /// Loads the banner in a moment, unless it has been asked for or gems stand in for ads. Scenes call this when ads are
    /// initialised and also when they start, since the one signal usually comes before any of them listens.
    /// </summary>
    public void RequestBannerOnce()
    {
        if (!IsAdsInitialized || IsBannerRequested || GameValues.IsOnlyInAppFeatureActive)
            return;
        IsBannerRequested = true;
        CoroutineController.DoAfterGivenTime(BannerLoadDelay, LoadBanner);
    }

    public void ShowBanner() => Ads?.showBanner();

    public void HideBanner() => Ads?.hideBanner();

    public void DestroyBanner()
    {
        IsBannerRequested = false;
        Ads?.destroyBanner();
    }

    public InterstitialOption GetRemoteConfigInterstitialOption()
    {
        var option = (InterstitialOption)RemoteConfig.GetInstance().GetInt("InterstitialOption", 0);
        return Enum.IsDefined(option) ? option : InterstitialOption.ShowAfterContinueButtonWithCheckingInterval;
    }

    /// <summary>A missing value means free, an unknown one a video.</summary>
    public BossEventFirstJoinOption GetRemoteConfigBossEventFirstJoinOption()
    {
        var option = (BossEventFirstJoinOption)RemoteConfig.GetInstance().GetInt("BossEventFirstJoinOption", 0);
        return Enum.IsDefined(option) ? option : BossEventFirstJoinOption.Rewarded;
    }

    /// <summary>Tracks the level's attribution event, if it has one.</summary>
    public void ShouldSendAttributionEvent(int levelIndex)
    {
        if (_attributionLevelEvents.TryGetValue(levelIndex, out var token))
            VelmoraCore.Instance?.AttributionAdapter?.TrackEvent(token);
    }

    public void OnImpressionTrackedEvent(MediationImpressionData record) => _signalBus.Fire(new ImpressionTrackedSignal(record));

    /// <summary>For an ad network that leaves the game running beneath its ads; the local one stops it itself.</summary>
    public void OnAdOpened() => (Time.Scale, Audio.IsPaused) = (0, true);

    /// <inheritdoc cref="OnAdOpened"/>
    public void OnAdClosed() => (Time.Scale, Audio.IsPaused) = (1, false);

    private void OnTovrinAdsSdkInitialized()
    {
        if (IsAdsInitialized)
            return;

        IsAdsInitialized = true;
        _signalBus.Fire<TovrinAdsSdkInitializedSignal>();
        CoroutineController.StartCoroutine(RewardedVideoAvailabilityCheckRoutine());
    }

    private void OnInterstitialOpened() => _signalBus.Fire<InterstitialOpenedSignal>();

    private void OnInterstitialClosed() => _signalBus.Fire<InterstitialClosedSignal>();

    private void OnTovrinAdsAdLoaded()
    {
        IsBannerLoaded = true;
        _signalBus.Fire<AdLoadedSignal>();
    }
}
