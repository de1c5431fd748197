namespace Zarkfold.Game;

/// <summary>Hears how rewarded videos and interstitials go.</summary>
public interface IAdListener
{
    void OnRewardedVideoFailed();

    void OnRewardedVideoSkipped();

    /// <param name="from">The placement that was given when the video was requested.</param>
    void OnRewardedVideoFinished(string from);

    void OnRewardedVideoAvailabilityChanged(bool isAvailable);

    void OnInterstitialOpened();

    void OnInterstitialClosed();
}
