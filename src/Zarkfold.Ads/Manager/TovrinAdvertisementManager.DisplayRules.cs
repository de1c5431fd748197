/*
 * Judges whether an interstitial or banner may appear now, and reports each verdict as an event.
 * The two Init methods read the remote settings once and start the delay locks; the ShouldShow
 * methods then test the switches, ad-free period and locks in a fixed order. Interstitials also
 * have to pass a cooldown and, in level-based logic, the level tests. Before its Init has run, a
 * format is judged disabled.
 */
using VelmoraSDK;

namespace TovrinGames.Advertisements;

// The publisher's own rules for when ads may appear. They only give verdicts; the show calls do not consult them.
public sealed partial class TovrinAdvertisementManager
{
    private const string InterstitialRulesTag = "INTERSTITIAL-RULES";
    private const string LevelBasedLogic = "level_based";
    private const string IncrementalLogic = "incremental";

    private bool _isAdFreeDay;
    private bool _rulesInitialized, _bannerRulesInitialized;

    private bool _isInterstitialEnabled;
    /// <summary>
    /// Null until the rules are initialized; the report then says "unknown".
    /// </summary>
    private string? _interShowLogic;
    private int _interstitialDisplayInterval, _firstInterstitialDelay, _firstInterDisplayTimeAfterStart;
    private int _firstLevelToDisplay, _levelFrequency, _lastLevelAdDisplayed;
    /// <summary>
    /// Seconds on the Time.RealElapsed clock. A last time of 0 stands for no ad shown yet.
    /// </summary>
    private float _lastTimeAdDisplayed, _timeSinceLastTimeAdDisplayed;

    private bool _isBannerEnabled;
    private int _firstBannerDelay;

    /// <summary>
    /// Every call sends an event, so this is not a free query to poll. The time is read once, so
    /// the verdict and the report use the same moment.
    /// </summary>
    public AdShowResult ShouldShowInterstitial()
    {
        var now = (float)Time.RealElapsed;
        var level = PlayerProgress.CurrentLevel;
        var result = JudgeInterstitial(now);
        var report = Params.New()
            .Set("result", result.ToString())
            .Set("display_logic", _interShowLogic ?? "unknown")
            .Set("level", level)
            .Set("time_since_start", (int)now);
        // Each verdict adds the values that explain it. Before the first ad there is no elapsed
        // time to give, so time_since_last_ad is -1.
        Velmora.Event("ads_interstitial_rule_check", level, result switch
        {
            AdShowResult.AdFreePeriod => WithAdFreePeriod(report),
            AdShowResult.TimerCooldown => report
                .Set("time_since_last_ad", _lastTimeAdDisplayed == 0 ? -1 : (int)_timeSinceLastTimeAdDisplayed)
                .Set("display_interval", _interstitialDisplayInterval),
            AdShowResult.LevelNotReached => report.Set("first_level_to_display", _firstLevelToDisplay),
            AdShowResult.LevelFrequency => report
                .Set("level_frequency", _levelFrequency)
                .Set("levels_since_last_ad", level - _lastLevelAdDisplayed),
            AdShowResult.FirstDelayLock => report.Set("first_delay_remaining", _intRemainingTime),
            AdShowResult.InterstitialDisabled => report.Set("playrig_interstitial_enabled", 0),
            _ => report,
        }, "");
        return result;
    }

    public AdShowResult ShouldShowBanner()
    {
        // The first obstacle found is the one reported: a disabled banner on an ad-free day gives
        // BannerDisabled.
        var result = !_isBannerEnabled ? AdShowResult.BannerDisabled
            : _isAdFreeDay ? AdShowResult.AdFreePeriod
            : _isBannerDelayLocked ? AdShowResult.BannerDelayLock
            : AdShowResult.Allowed;
        var report = Params.New().Set("result", result.ToString());
        SendEvent("ads_banner_rule_check", result switch
        {
            AdShowResult.AdFreePeriod => WithAdFreePeriod(report),
            AdShowResult.BannerDelayLock => report.Set("banner_delay_remaining", _bannerDelayRemainingTime),
            AdShowResult.BannerDisabled => report.Set("playrig_banner_enabled", 0),
            _ => report,
        });
        return result;
    }

    private static Params WithAdFreePeriod(Params report) => report
        .Set("days_since_install", (int)(VelmoraCore.Instance?.DaysSinceFirstInstall() ?? 0))
        .Set("ad_free_days", Remote.GetInt("ad_free_days", 1));

    private void InitInterstitialRules()
    {
        // A second call would read the settings again and start another timer on the same lock.
        if (_rulesInitialized)
            return;

        _rulesInitialized = true;
        VelmoraLog.Log(InterstitialRulesTag, "Initializing Interstitial Rules");
        _isInterstitialEnabled = Remote.GetBool("playrig_interstitial_enabled", true);
        _interstitialDisplayInterval = Remote.GetInt("playrig_ads_interstitial_display_interval", 60);
        _firstLevelToDisplay = Remote.GetInt("playrig_ads_interstitial_first_level_to_display", 15);
        _levelFrequency = Remote.GetInt("playrig_ads_interstitial_level_frequency", 2);
        _firstInterstitialDelay = Remote.GetInt("playrig_ads_first_interstitial_delay", 0);
        _interShowLogic = Remote.Get("playrig_ads_display_logic", LevelBasedLogic);
        _firstInterDisplayTimeAfterStart = Remote.GetInt("playrig_ads_interstitial_first_int_display_after_start", 90);
        // Time already played counts towards the delay: 300 seconds with 120 played leaves 180.
        // With the default of 0 the lock is open from the start and no timer is made.
        _intTimer = StartLock(_firstInterstitialDelay, out _intRemainingTime, out _isIntLocked, OnIntTimedEvent);
    }

    private void InitBannerRules()
    {
        if (_bannerRulesInitialized)
            return;

        _bannerRulesInitialized = true;
        VelmoraLog.Log("BANNER-RULES", "Initializing Banner Rules");
        _isBannerEnabled = Remote.GetBool("playrig_banner_enabled", false);
        _firstBannerDelay = Remote.GetInt("playrig_ads_first_banner_delay", 1200);
        // The default of 1200 seconds is 20 minutes of play; after 500 seconds played, 700 remain.
        _bannerDelayTimer =
            StartLock(_firstBannerDelay, out _bannerDelayRemainingTime, out _isBannerDelayLocked, OnBannerDelayTimedEvent);
    }

    /// <summary>
    /// The order decides which reason is reported when several apply. The level tests come last and
    /// only for level-based logic; any other logic is allowed once the timer is ready.
    /// </summary>
    private AdShowResult JudgeInterstitial(float now)
    {
        if (!_isInterstitialEnabled)
            return AdShowResult.InterstitialDisabled;
        if (_isAdFreeDay)
            return AdShowResult.AdFreePeriod;
        if (_isIntLocked)
            return AdShowResult.FirstDelayLock;
        if (!IsTimerReady(now))
            return AdShowResult.TimerCooldown;
        return _interShowLogic == LevelBasedLogic ? CheckLevelRules() : AdShowResult.Allowed;
    }

    /// <summary>
    /// An interval of 0 switches the cooldown off. Before the first ad, only incremental logic
    /// waits, until the configured time since the start; other logics pass at once.
    /// </summary>
    private bool IsTimerReady(float realTimeSinceStartup)
    {
        if (_isIntLocked)
            return false;
        if (_interstitialDisplayInterval == 0)
            return true;
        if (_lastTimeAdDisplayed == 0)
            return _interShowLogic != IncrementalLogic || realTimeSinceStartup >= _firstInterDisplayTimeAfterStart;

        _timeSinceLastTimeAdDisplayed = realTimeSinceStartup - _lastTimeAdDisplayed;
        // The cast drops the fraction. With an interval of 60 and 30.5 seconds gone, 29.5 becomes
        // 29 and blocks; with 59.5 gone, 0.5 becomes 0 and passes.
        var secondsLeft = (int)(_interstitialDisplayInterval - _timeSinceLastTimeAdDisplayed);
        if (secondsLeft > 0)
            VelmoraLog.Log(InterstitialRulesTag, "TimerLock: Still in interval: " + secondsLeft);
        return secondsLeft <= 0;
    }

    /// <summary>A negative first level or frequency switches that test off.</summary>
    private AdShowResult CheckLevelRules()
    {
        var level = PlayerProgress.CurrentLevel;
        // The level has to be above the setting: with 15, level 15 is refused and level 16 passes.
        if (_firstLevelToDisplay >= 0 && _firstLevelToDisplay >= level)
            return AdShowResult.LevelNotReached;
        // Counts levels since the last ad: with a frequency of 2 and an ad at level 16, level 17
        // is refused and level 18 passes.
        if (_levelFrequency >= 0 && level - _lastLevelAdDisplayed < _levelFrequency)
            return AdShowResult.LevelFrequency;
        return AdShowResult.Allowed;
    }
}
