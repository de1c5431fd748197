using VelmoraSDK;

namespace TovrinGames.Advertisements;

// What the requests of the three formats share: header bidding, floors and retry delays.
public sealed partial class TovrinAdvertisementManager
{
    private const string BidderTag = "TOVRINADS-BIDDER";

    /// <summary>Hands the bidder's answer, good or bad, to the unit, and then loads it either way.</summary>
    private static void BidThenLoad(BidRequest request, IAdFormat ads, string adUnitId, string logName, Action load) =>
        AdPlatform.HeaderBidding.Request(
            request,
            response =>
            {
                ads.SetLocalExtraParameter(adUnitId, "bidder_ad_response", response);
                VelmoraLog.Log(BidderTag, $"{logName} success: {response}");
                load();
            },
            error =>
            {
                ads.SetLocalExtraParameter(adUnitId, "bidder_ad_error", error);
                VelmoraLog.Log(BidderTag, $"{logName} failed: {error.Message}");
                load();
            });

    private static void Load(IFullScreenAds ads, Utils.PostBidAdUnitManager? chain, string adUnitId)
    {
        if (chain is null)
            ads.Load(adUnitId);
        else
            chain.LoadWithEcpmFloor(adUnitId, ads.Load);
    }

    /// <summary>In the bid-floor flow a loaded unit is followed by the next cheaper one, down to normal.</summary>
    private static void ContinueBidFloorFlow(string handler, BidFloorUnits floors, string adUnitId, Action<string> request)
    {
        if (adUnitId != floors.High && adUnitId != floors.Mid)
            return;

        VelmoraLog.Log(BidFloorTag, handler + (adUnitId == floors.High ? " high.. request mid" : " mid.. request norm"));
        request(floors.After(adUnitId));
    }

    private void StartHeaderBidding()
    {
        if (_bidderAppId == "")
            return;

        var bidder = AdPlatform.HeaderBidding;
        bidder.Initialize(_bidderAppId);
        bidder.SetMediator(Sdk);
        bidder.SetCustomMraidPolicy(["1.0", "2.0", "3.0"]);
    }

    private List<int> RetryDelays =>
        timers ?? throw new InvalidOperationException("TovrinAdvertisementManager has not been initialized!");

    private IWait RetryDelay(int index) => Wait.RealSeconds(RetryDelays[index]);

    private int NextRetryIndex(int index) => (index + 1) % RetryDelays.Count;

    private void ResetSoundLater() => StartRoutine(Velmora.ResetSoundWithDelay());
}
