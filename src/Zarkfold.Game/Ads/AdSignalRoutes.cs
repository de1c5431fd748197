/*
 * Connects the ad signals to whichever mediator type a scene names, by registering nine routes on
 * its container. Each lambda receives the resolved mediator and the signal, and calls one handler,
 * passing on the payload where the handler takes one. The type constraint makes the compiler check
 * that the mediator has these handlers.
 */
namespace Zarkfold.Game;

public static class AdSignalRoutes
{
    /// <summary>Hands each signal of the ad manager to the scene's mediator, resolved when the signal comes.</summary>
    public static void RouteAdSignals<TMediator>(this Container container) where TMediator : IAdSignalMediator
    {
        container.Route<TovrinAdsSdkInitializedSignal, TMediator>((mediator, _) => mediator.OnTovrinSDKInitialized());
        container.Route<InterstitialOpenedSignal, TMediator>((mediator, _) => mediator.OnInterstitialOpened());
        container.Route<InterstitialClosedSignal, TMediator>((mediator, _) => mediator.OnInterstitialClosed());
        container.Route<RewardedVideoFailedSignal, TMediator>((mediator, _) => mediator.OnRewardedVideoFailed());
        container.Route<RewardedVideoSkippedSignal, TMediator>((mediator, _) => mediator.OnRewardedVideoSkipped());
        // For a video requested through RewardedVideoDesk, From holds the placement, since that is
        // what the desk gives to ShowRewardedVideo.
        container.Route<RewardedVideoFinishedSignal, TMediator>((mediator, signal) =>
            mediator.OnRewardedVideoFinished(signal.From));
        container.Route<RewardedVideoAvailabilityChangedSignal, TMediator>((mediator, signal) =>
            mediator.OnRewardedVideoAvailabilityChanged(signal.IsAvailable));
        container.Route<AdLoadedSignal, TMediator>((mediator, _) => mediator.OnTovrinAdsAdLoaded());
        container.Route<ImpressionTrackedSignal, TMediator>((mediator, signal) =>
            mediator.OnImpressionTracked(signal.ImpressionData));
    }
}
