/*
 * Builds the ordered chains of floor-priced units for interstitials and rewarded videos.
 * BuildPostBidChains turns each ad config into a config and manager pair through
 * CreatePostBidManager. InterstitialChain and RewardedChain then hand that manager to the request
 * and show code, or null, and the null selects the other modes. The manager sets floors on the SDK
 * through the ApplyFloor callback. The remaining helpers store prices, end a failing unit's cycle
 * and add chain data to report records.
 */
using TovrinGames.Utils;
using VelmoraSDK;
using static TovrinGames.Advertisements.TovrinMediationIDs;

namespace TovrinGames.Advertisements;

public sealed partial class TovrinAdvertisementManager
{
    /// <summary>
    /// Each config is assigned together with its manager, and a config that is not enabled comes
    /// with a null manager.
    /// </summary>
    private PostBidConfig? _interstitialPostBidConfig, _rewardedPostBidConfig;
    private PostBidAdUnitManager? _interstitialPostBidManager, _rewardedPostBidManager;

    public bool IsInterstitialPostBidActive =>
        _interstitialPostBidConfig is { PostBidEnabled: true } && _interstitialPostBidManager is not null;

    public bool IsRewardedPostBidActive =>
        _rewardedPostBidConfig is { PostBidEnabled: true } && _rewardedPostBidManager is not null;

    // Null outside the post-bid mode.
    private PostBidAdUnitManager? InterstitialChain => IsInterstitialPostBidActive ? _interstitialPostBidManager : null;
    private PostBidAdUnitManager? RewardedChain => IsRewardedPostBidActive ? _rewardedPostBidManager : null;

    public static string GetPostBidAdUnitId(PostbidResolvedUnit? unit) => unit?.AdUnitId ?? "";

    /// <summary>
    /// Gives the count as it will be once the current cycle is recorded as failed: a stored 2 gives
    /// 3. It changes nothing in the unit.
    /// </summary>
    public static int GetPostbidNextConsecutiveFailCycles(PostBidAdUnitManager? manager, PostBidAdUnitState? unit) =>
        manager is null || unit is null ? 0 : unit.ConsecutiveFailCycles + 1;

    /// <summary>Without usable units there is no manager, and the format falls back to the other request modes.</summary>
    public static (PostBidConfig Config, PostBidAdUnitManager? Manager) CreatePostBidManager(
        PostbidResolvedChain? chain, bool isRewarded)
    {
        // A missing or disabled chain gives an empty list, and so takes the same way out as a
        // chain whose units are all disabled or lack an id.
        var usable =
            chain is { Enabled: true } ? chain.Units.FindAll(unit => unit.Enabled && GetPostBidAdUnitId(unit) != "") : [];
        if (chain is null || usable.Count == 0)
            return (new PostBidConfig(false, [], false), null);

        var disablesUnits = chain.DisableUnitAfterConsecutiveFailCycles;
        // The index is the position after filtering and sorting, not the configured order: orders
        // 5, 1 and 3 with 3 disabled give order 1 index 0 and order 5 index 1. The query is lazy
        // and creates state objects, so it must be enumerated only once, as the config does below.
        var units =
            usable.OrderBy(unit => unit.Order).Select((unit, index) => new PostBidAdUnitState(index, unit, disablesUnits));
        var config = new PostBidConfig(true, [.. units], disablesUnits);
        LogChain($"Floor units: {string.Join(", ", config.Units)}");

        // The manager works on the config's own state objects, so prices and fail counts it
        // changes are visible through both.
        return (config, new PostBidAdUnitManager(config, []) { OnApplyFloorPrice = ApplyFloor });

        void ApplyFloor(string adUnitId, string key, string floor)
        {
            (isRewarded ? Sdk.Rewarded : Sdk.Interstitial).SetExtraParameter(adUnitId, key, floor);
            LogChain($"Applied {(isRewarded ? "rewarded" : "interstitial")} eCPM floor: unit {adUnitId} : {floor}$");
        }
    }

    /// <summary>
    /// Takes a FormattableString, so Note receives the format and its arguments unrendered. Callers
    /// must pass a single interpolated string; joining strings with + does not compile.
    /// </summary>
    private static void LogChain(FormattableString message) => PostBidAdUnitManager.Note(message);

    private static string SkippedUnitText(PostBidAdUnitState next) =>
        $"Next unit[{next.Index}] {next.Id} disabled (consecutive fails). Not requesting";

    private static Ilrd ApplyPostbidIlrdAdUnitName(Ilrd record, PostBidAdUnitManager? manager, string adUnitId)
    {
        if (manager?.GetUnit(adUnitId) is { PostbidAdUnitName: not "" } unit)
            record.adUnitName = unit.PostbidAdUnitName;
        return record;
    }

    private static Ilrd ApplyPostbidIlrdLoadFailed(Ilrd record, PostBidAdUnitManager? manager, string adUnitId)
    {
        if (manager?.GetUnit(adUnitId) is { PostbidAdUnitName: not "" } unit)
        {
            // The failure being reported has not been added to the unit's count yet, hence the
            // next value and not the stored one.
            record.consecutiveFailCycles = GetPostbidNextConsecutiveFailCycles(manager, unit);
            record.maxConsecutiveFailCycles = unit.MaxConsecutiveFailCycles;
        }

        return ApplyPostbidIlrdAdUnitName(record, manager, adUnitId);
    }

    /// <summary>An eCPM that is no better than the previous unit's is logged, and stored all the same.</summary>
    private static void StoreEcpm(PostBidAdUnitManager chain, PostBidAdUnitState unit, AdInfo info, string logPrefix)
    {
        // Revenue is for one impression and eCPM for a thousand, so 0.0025 becomes 2.5.
        var ecpm = info.Revenue * 1000;
        if (!chain.IsEcpmValid(unit, ecpm) && chain.GetPreviousUnit(unit) is { } previous)
            LogChain($"{logPrefix}eCPM dropped. unit[{unit.Index}] {ecpm:F2} <= prev {previous.LastECPM:F2}");
        chain.UpdateLastEcpm(unit, ecpm);
    }

    /// <summary>Ends the cycle of a unit that has used up its retries, and gives the unit to step back to.</summary>
    private static PostBidAdUnitState? GiveUp(
        PostBidAdUnitManager chain, PostBidAdUnitState unit, Dictionary<string, bool> status)
    {
        // Price, loaded mark and fail count change together, so the unit is not taken for loaded
        // and its failures can lead to its being disabled. The result is null when no unit comes
        // before it.
        chain.ResetEcpm(unit);
        status[unit.Id] = false;
        chain.AddConsecutiveFailCycle(unit);
        return chain.GetPreviousUnit(unit);
    }

    /// <summary>
    /// The results of TryFromAdChain are ignored because CreatePostBidManager turns an unusable
    /// chain into an inactive pair. Calling this again installs new managers with fresh unit
    /// states, which drops stored prices and fail counts.
    /// </summary>
    private void BuildPostBidChains(AdConfig adConfig)
    {
        PostbidResolvedChain.TryFromAdChain(
            adConfig.postbid_interstitial, PostbidInterstitialAndroidAdunitA, PostbidInterstitialAndroidAdunitB,
            PostbidInterstitialAndroidAdunitC, "postbid_interstitial", out var interstitials);
        (_interstitialPostBidConfig, _interstitialPostBidManager) = CreatePostBidManager(interstitials, isRewarded: false);

        PostbidResolvedChain.TryFromAdChain(
            adConfig.postbid_rewarded, PostbidRewardedAndroidAdunitA, PostbidRewardedAndroidAdunitB,
            PostbidRewardedAndroidAdunitC, "postbid_rewarded", out var videos);
        (_rewardedPostBidConfig, _rewardedPostBidManager) = CreatePostBidManager(videos, isRewarded: true);
    }
}
