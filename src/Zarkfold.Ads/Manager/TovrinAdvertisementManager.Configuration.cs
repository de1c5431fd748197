/*
 * Turns the server's response, remote values and built-in ids into the fields that the rest of the
 * manager works from. Init stores the caller's choices and reports them, then InitInternal reads
 * the bid-floor switches, picks the ad units, builds the post-bid chains and parses the retry
 * periods. The order matters, since the choice of units depends on the test-flow switch. A missing
 * response or remote value falls back to a default.
 */
using System.Globalization;
using TovrinGames.Utils;
using VelmoraSDK;
using static TovrinGames.Advertisements.TovrinMediationIDs;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    /// <summary>
    /// Seconds, held as text because the configured list is text too and both go through the same
    /// parsing.
    /// </summary>
    private readonly List<string> defaultTimerList = ["2", "4", "8", "16"];

    private AdInitConfig? _adInitConfig;
    private string _appKey = "";
    private List<int>? timers;

    private string _bannerAdUnit = "", _interstitialAdUnit = "", _rewardedVideoAdUnit = "";
    private string _interstitialHighAdUnit = "", _interstitialMidAdUnit = "", _interstitialNormalAdUnit = "";
    private string _rewardedVideoHighAdUnit = "", _rewardedVideoMidAdUnit = "", _rewardedVideoNormalAdUnit = "";
    private string _bidderAppId = "", _bidderBannerSlot = "", _bidderInterstitialSlot = "", _bidderRewardedSlot = "";
    private bool _isBidFloorEnabled, _isBidFloorIntEnabled, _isBidFloorRwEnabled, _isBidFloorTestFlowEnabled;

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    /// <summary>
    /// Built anew from the fields at each read, so it follows ReadAdUnits; read earlier, it holds
    /// only empty ids.
    /// </summary>
    private BidFloorUnits InterstitialFloors => new(_interstitialHighAdUnit, _interstitialMidAdUnit, _interstitialNormalAdUnit);
    private BidFloorUnits RewardedFloors => new(_rewardedVideoHighAdUnit, _rewardedVideoMidAdUnit, _rewardedVideoNormalAdUnit);
    /// <summary>
    /// The common switch and the format's own switch must both be on.
    /// </summary>
    private bool IsInterstitialBidFloorActive => _isBidFloorEnabled && _isBidFloorIntEnabled;
    private bool IsRewardedBidFloorActive => _isBidFloorEnabled && _isBidFloorRwEnabled;

    /// <summary>Starts with the default configuration. The argument has no effect.</summary>
    public void init(bool isDebugEnabled) => Init(null);

    /// <summary>Must come before the component's first frame, in which mediation starts.</summary>
    public void Init(AdInitConfig? config)
    {
        // A null argument means the default choices, so the field is set from here on.
        _adInitConfig = config ?? new AdInitConfig();
        SendEvent("ads_init", Params.New()
            .Set("load_interstitial", _adInitConfig.loadInterstitial ? 1 : 0)
            .Set("load_rewarded", _adInitConfig.loadRewarded ? 1 : 0)
            .Set("load_banner", _adInitConfig.loadBanner ? 1 : 0));
        InitInternal();
    }

    /// <summary>
    /// An empty remote id counts as missing, so a blank value on the server cannot replace the
    /// built-in unit.
    /// </summary>
    private static string RemoteUnit(string key, string builtIn) =>
        Remote.Get(key, builtIn) is { Length: > 0 } id ? id : builtIn;

    private void InitInternal()
    {
        // Without a response the settings are those of a new AdConfig.
        var adConfig = VelmoraCore.Instance?.openResponse?.ad_config ?? new AdConfig();
        _appKey = MediationSdkKey;
        _isBidFloorEnabled = adConfig.bidfloor_enabled;
        _isBidFloorIntEnabled = adConfig.bidfloor_int_enabled;
        _isBidFloorRwEnabled = adConfig.bidfloor_rw_enabled;
        // The ids are checked only when the server asks for the test flow, so neither of
        // ValidateTestIds' events is sent otherwise.
        _isBidFloorTestFlowEnabled = adConfig.bidfloor_test_flow_enabled && ValidateTestIds();

        // Must follow the switches above, because it chooses between test and regular units by
        // _isBidFloorTestFlowEnabled.
        ReadAdUnits();
        BuildPostBidChains(adConfig);
        // Text that is not a whole number becomes 0 and is not removed, so later periods keep
        // their index: "2", "x", "8" gives 2, 0, 8.
        timers = adConfig.GetList("retry_periods", defaultTimerList)
            .ConvertAll(text => int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0);

        _revenueForwardingUtils = RevenueForwardingUtils.GetInstance(
            Remote.GetDouble("rev_fw_threshold", 1000), Remote.GetInt("rev_fw_frequency_percentage", 10));
        _ltvManager = LtvManager.GetInstance();
    }

    /// <summary>
    /// The three single units can be replaced by remote values. The bid-floor units come from
    /// constants, with the test flow switching the interstitial and rewarded sets together, and the
    /// bidder ids have no remote value either.
    /// </summary>
    private void ReadAdUnits()
    {
        _bannerAdUnit = RemoteUnit("tovrin_custom_banner_ad_unit_id_android", BannerAdUnitAndroid);
        _interstitialAdUnit = RemoteUnit("tovrin_custom_interstitial_ad_unit_id_android", InterstitialAdUnitAndroid);
        _rewardedVideoAdUnit = RemoteUnit("tovrin_custom_rewarded_ad_unit_id_android", RewardedAdUnitAndroid);

        (_interstitialHighAdUnit, _interstitialMidAdUnit, _interstitialNormalAdUnit) = _isBidFloorTestFlowEnabled
            ? (TestInterstitialHighAdUnitAndroid, TestInterstitialMidAdUnitAndroid, TestInterstitialNormalAdUnitAndroid)
            : (InterstitialHighAdUnitAndroid, InterstitialMidAdUnitAndroid, InterstitialNormalAdUnitAndroid);
        (_rewardedVideoHighAdUnit, _rewardedVideoMidAdUnit, _rewardedVideoNormalAdUnit) = _isBidFloorTestFlowEnabled
            ? (TestRewardedHighAdUnitAndroid, TestRewardedMidAdUnitAndroid, TestRewardedNormalAdUnitAndroid)
            : (RewardedHighAdUnitAndroid, RewardedMidAdUnitAndroid, RewardedNormalAdUnitAndroid);

        _bidderAppId = BidderAppIdAndroid;
        _bidderBannerSlot = BidderBannerSlotIdAndroid;
        _bidderInterstitialSlot = BidderInterstitialVideoSlotIdAndroid;
        _bidderRewardedSlot = BidderRewardedVideoSlotIdAndroid;
    }

    /// <summary>
    /// All six test ids must be present; a single gap turns the test flow off for both formats, and
    /// the regular units are used. The names of the missing ids are joined by commas for the log
    /// and the event, so an empty result means that the set is complete.
    /// </summary>
    private static bool ValidateTestIds()
    {
        (string Name, string Id)[] entries =
        [
            (nameof(TestInterstitialHighAdUnitAndroid), TestInterstitialHighAdUnitAndroid),
            (nameof(TestInterstitialMidAdUnitAndroid), TestInterstitialMidAdUnitAndroid),
            (nameof(TestInterstitialNormalAdUnitAndroid), TestInterstitialNormalAdUnitAndroid),
            (nameof(TestRewardedHighAdUnitAndroid), TestRewardedHighAdUnitAndroid),
            (nameof(TestRewardedMidAdUnitAndroid), TestRewardedMidAdUnitAndroid),
            (nameof(TestRewardedNormalAdUnitAndroid), TestRewardedNormalAdUnitAndroid),
        ];
        var missing = string.Join(',', entries.Where(entry => entry.Id == "").Select(entry => entry.Name));
        if (missing == "")
        {
            SendEvent("bidfloor_test_flow_enabled");
            return true;
        }

        VelmoraLog.Log("BIDFLOOR", "Bid floor test flow disabled due to missing IDs: " + missing);
        SendEvent("bidfloor_test_flow_disabled", Params.New().Set("missing_ids", missing));
        return false;
    }
}
