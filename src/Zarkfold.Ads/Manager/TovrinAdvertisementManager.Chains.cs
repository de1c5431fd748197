using System.Collections;
using TovrinGames.Utils;

namespace TovrinGames.Advertisements;

/// <summary>
/// The retries of a failed load and the fallbacks of a failed show, which interstitials and rewarded videos share. Where the
/// two formats differ, a flag of <see cref="FullScreenChain"/> says how, and the step that reads it says why.
/// </summary>
public sealed partial class TovrinAdvertisementManager
{
    private FullScreenChain Interstitials => new(
        "Interstitial", "", ".", InterstitialChain, Sdk.Interstitial, _interstitialAdUnitIdStatus, _interstitialAdUnit,
        InterstitialFloors, RequestInterstitial, RequestInterstitialAgain, ShowPendingInterstitial,
        () => _pendingInterstitialShowAfterFail,
        id => (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (true, id),
        LoadsAReadyCycleStart: true, StartsTheCycleAgainAfterAStepBack: false, ReplacesAShowOutsideTheChain: true);

    private FullScreenChain Videos => new(
        "Rewarded", "rewarded ", "", RewardedChain, Sdk.Rewarded, _rewardedAdUnitIdStatus, _rewardedVideoAdUnit,
        RewardedFloors, RequestRewardedAd, RequestRewardedAgain, ShowPendingRewarded,
        () => _pendingRewardedShowAfterFail,
        id => (_pendingRewardedShowAfterFail, _pendingShowRewardedAdUnitId) = (true, id),
        LoadsAReadyCycleStart: false, StartsTheCycleAgainAfterAStepBack: true, ReplacesAShowOutsideTheChain: false);

    private enum ShowReplacement
    {
        None,
        FallbackShown,

        /// <summary>A unit is being loaded, and is shown as soon as it has.</summary>
        Awaited,
    }

    /// <summary>
    /// Once a failed load's delay has passed: the single unit again, the bid-floor flow's next unit, or in a chain the unit
    /// again while it has retries, else a step back to the unit below it.
    /// </summary>
    /// <param name="adUnitId">The unit that failed; null for the single unit.</param>
    private static void RetryLoad(FullScreenChain format, string? adUnitId)
    {
        if (format.Chain is not { } chain)
        {
            format.Request(adUnitId is null ? format.SingleUnit : format.Floors.After(adUnitId));
        }
        else if (chain.GetUnit(adUnitId) is { } unit)
        {
            RetryUnit(format, chain, unit);
        }
        else if (chain.GetFirstUnit() is { } cycleStart)
        {
            // A video is asked for by the player, at any moment, and its availability is always asked of the network: a
            // video loaded at the cycle's start is on offer, and loading it again would take it away for the length of a
            // load. An interstitial comes only at the game's own breaks, so its chain loads the cycle's start regardless.
            if (format.LoadsAReadyCycleStart || !format.Ads.IsReady(cycleStart.Id))
                format.Request(cycleStart.Id);
        }
    }

    private static void RetryUnit(FullScreenChain format, PostBidAdUnitManager chain, PostBidAdUnitState unit)
    {
        var kind = format.Kind;
        if (chain.HasRetryAttemptsLeft(unit))
        {
            LogChain($"Retrying {kind}unit [{unit.Index}] {unit.Id} (retry={unit.RetryAttempts})");
            format.Request(unit.Id);
            return;
        }

        if (GiveUp(chain, unit, format.Status) is not { } previous)
            return;

        if (!format.Ads.IsReady(previous.Id))
        {
            LogChain($"Retry failed for {kind}unit[{unit.Index}]. Requesting previous unit[{previous.Index}] (not ready)");
            if (format.IsShowPending())
                format.AwaitShow(previous.Id);
            format.Request(previous.Id);
        }
        else if (format.IsShowPending())
        {
            LogChain(
                $"Retry failed for {kind}unit[{unit.Index}]. Previous unit[{previous.Index}] ready. Showing now{format.Stop}");
            format.ShowPending(previous.Id);
        }
        else
        {
            LogChain($"Retry failed for {kind}unit[{unit.Index}]. Previous unit already ready; no request");
        }

        // After a step back a video chain gives every unit its retries again, so that the next cycle climbs as far as the
        // first did: the player may ask for a video again at once. An interstitial chain keeps the retries that the cycle
        // has used, so that one which keeps failing stays on the lower unit that it has loaded until the next show.
        if (format.StartsTheCycleAgainAfterAStepBack)
            chain.ResetCycle();
    }

    /// <summary>
    /// A failed show in a chain: a loaded unit below the failed one is shown in its place; else the first unit from the
    /// bottom that is not loaded is asked for and shown once it loads; with every unit loaded, the failed one is retried.
    /// </summary>
    private ShowReplacement ReplaceFailedShow(FullScreenChain format, PostBidAdUnitManager chain, string failedUnitId)
    {
        format.Status[failedUnitId] = false;
        var failed = chain.GetUnit(failedUnitId);

        // A unit outside the chain was loaded before the chain was set up. A video's caller is then told of the failure at
        // once, as the player waits on it; an interstitial chain still asks for a unit to show in its place.
        if (failed is null && !format.ReplacesAShowOutsideTheChain)
            return ShowReplacement.None;

        if (failed is not null && chain.GetFallbackUnit(failed, format.Ads.IsReady) is { } fallback)
        {
            LogChain($"{format.Name} show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
            format.Ads.Show(fallback.Id);
            return ShowReplacement.FallbackShown;
        }

        if (chain.GetFirstEmptyUnit(chain.GetChainFirstUnit(), format.Ads.IsReady) is { } empty)
        {
            format.AwaitShow(empty.Id);
            LogChain($"{format.Name} show fail, no fallback. Requesting unit[{empty.Index}]");
            format.Request(empty.Id);
            return ShowReplacement.Awaited;
        }

        if (failed is not null)
            StartRoutine(format.RequestAgain(failedUnitId));
        return ShowReplacement.None;
    }

    /// <param name="Name">How the chain's log lines of a failed show name the format.</param>
    /// <param name="Kind">How the chain's log lines of a retry name it: "" or "rewarded ".</param>
    /// <param name="Stop">What ends the line of a pending show made after a step back.</param>
    /// <param name="Chain">Null outside the post-bid mode.</param>
    /// <param name="AwaitShow">Makes the unit the pending show, which is shown as soon as it loads.</param>
    private sealed record FullScreenChain(
        string Name, string Kind, string Stop, PostBidAdUnitManager? Chain, IFullScreenAds Ads, Dictionary<string, bool> Status,
        string SingleUnit, BidFloorUnits Floors, Action<string> Request, Func<string?, IEnumerator> RequestAgain,
        Action<string> ShowPending, Func<bool> IsShowPending, Action<string> AwaitShow,
        bool LoadsAReadyCycleStart, bool StartsTheCycleAgainAfterAStepBack, bool ReplacesAShowOutsideTheChain);
}
