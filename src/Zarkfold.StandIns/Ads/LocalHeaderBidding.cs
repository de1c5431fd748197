/*
 * Answers each bid request after a tenth of a second, with either one error or one made-up bid.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the header-bidding SDK. It bids whenever it is set up and the network has ads.</summary>
internal sealed class LocalHeaderBidding(LocalAdNetwork network) : IHeaderBiddingSdk
{
    private const float AuctionSeconds = 0.1f;

    private string? _appId;

    public void Initialize(string appId) => _appId = appId;

    public void SetMediator(IMediationSdk mediator) => network.Trace($"Header bids go to {mediator.GetType().Name}.");

    public void SetCustomMraidPolicy(IReadOnlyList<string> supportedVersions) =>
        network.Trace($"Rich media versions: {string.Join(", ", supportedVersions)}.");

    /// <summary>
    /// The app id and the mode are read when the delay ends, so an Initialize made in between still
    /// counts. A video slot gets 25 and any other 1; LocalAdUnit.Ecpm goes at least 0.01 above the
    /// bid it is given, so 25 leads to 25.01 or more.
    /// </summary>
    public void Request(BidRequest request, Action<BidResponse> onResponse, Action<BidError> onError) =>
        network.Callbacks.After(AuctionSeconds, () =>
        {
            if (_appId is null)
                onError(new BidError("Header bidding has no app id."));
            else if (network.Mode == AdNetworkMode.None)
                onError(new BidError("Nobody bid."));
            else
                onResponse(new BidResponse(request.SlotId, Ecpm: request.IsVideo ? 25 : 1));
        });
}
