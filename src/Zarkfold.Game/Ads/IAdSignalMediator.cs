using TovrinGames.Advertisements;

namespace Zarkfold.Game;

/// <summary>A scene's mediator, which hears every signal of the ad manager through <see cref="AdSignalRoutes"/>.</summary>
public interface IAdSignalMediator : IAdListener
{
    void OnTovrinSDKInitialized();

    void OnTovrinAdsAdLoaded();

    void OnImpressionTracked(MediationImpressionData record);
}
