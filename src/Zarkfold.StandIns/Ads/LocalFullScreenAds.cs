/*
 * Shows one ad at a time among the formats that share a network. Show takes the loaded ad out of
 * its unit, then either queues a DisplayFailed or reserves the screen and queues Display. Display
 * creates the FullScreenShow and ties its click, reward and close callbacks to the events here.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>
/// Interstitials or rewarded videos. A show reports displayed, revenue paid, any reward, and hidden, in that order.
/// </summary>
internal sealed class LocalFullScreenAds(LocalAdNetwork network, bool isRewarded)
    : LocalAdFormat(network, isRewarded ? "rewarded" : "interstitial", ecpm: isRewarded ? 14 : 8), IRewardedAds
{
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    public event Action<string, string, int, AdInfo>? RewardReceived;

    public bool IsReady(string adUnitId) => Unit(adUnitId).Ad is not null;

    public void Show(string adUnitId)
    {
        var unit = Unit(adUnitId);
        if (unit.Ad is not { } ad)
        {
            FailSoon(Describe(unit), AdErrorCode.NotReady, "The ad is not ready.");
            return;
        }

        // The ad is spent even if the show then fails, so IsReady is false until the unit has
        // loaded again.
        unit.Ad = null;
        if (Network.IsScreenReserved)
        {
            FailSoon(ad.Info, AdErrorCode.AlreadyShowing, "Another ad is showing.");
        }
        else if (Network.Mode == AdNetworkMode.Broken)
        {
            FailSoon(ad.Info, AdErrorCode.DisplayFailed, "The ad could not be displayed.");
        }
        else
        {
            // Reserved now and not in Display, so that a second Show made before the callback runs
            // fails with AlreadyShowing.
            Network.IsScreenReserved = true;
            Network.Callbacks.Soon(() => Display(ad));
        }
    }

    private void FailSoon(AdInfo info, AdErrorCode code, string message) =>
        Network.Callbacks.Soon(() => DisplayFailed?.Invoke(info.AdUnitId, new AdErrorInfo(code, message), info));

    private void Display(LoadedAd ad)
    {
        var (id, info) = (ad.Info.AdUnitId, ad.Info);
        Network.Trace($"Showing {ad.Creative.Id} from {id}.");
        Network.CurrentShow = new FullScreenShow(ad.Creative, isRewarded)
        {
            OnClicked = () => ReportClick(info),
            OnRewarded = () => RewardReceived?.Invoke(id, "reward", 1, info),
            OnClosed = () =>
            {
                (Network.CurrentShow, Network.IsScreenReserved) = (null, false);
                // The screen is released before this event, so a handler can already show the next
                // ad.
                Hidden?.Invoke(id, info);
            },
        };
        Displayed?.Invoke(id, info);
        PayRevenue(info);
    }
}
