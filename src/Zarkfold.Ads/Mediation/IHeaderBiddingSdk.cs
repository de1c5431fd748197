/*
 * Describes one header-bidding exchange: a BidRequest goes in through Request, and either a
 * BidResponse with its eCPM or a BidError comes back.
 */
namespace TovrinGames.Advertisements;

/// <summary>The header-bidding SDK. Each request calls back exactly once, later, on the main thread.</summary>
public interface IHeaderBiddingSdk
{
    void Initialize(string appId);
    void SetMediator(IMediationSdk mediator);
    void SetCustomMraidPolicy(IReadOnlyList<string> supportedVersions);
    void Request(BidRequest request, Action<BidResponse> onResponse, Action<BidError> onError);
}

public sealed record BidRequest(string SlotId, bool IsVideo, int Width, int Height)
{
    /// <summary>
    /// Fixes the size at 320 by 480, so the caller supplies only the slot.
    /// </summary>
    public static BidRequest Video(string slotId) => new(slotId, IsVideo: true, 320, 480);

    public static BidRequest Banner(string slotId) => new(slotId, IsVideo: false, 320, 50);
}

public sealed record BidResponse(string SlotId, double Ecpm);

public sealed record BidError(string Message);
