namespace TovrinGames.Advertisements;

/// <summary>A full-screen format. Every show ends in exactly one <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;

    void Load(string adUnitId);

    /// <summary>True from a successful load until the ad is shown.</summary>
    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Unit id, reward label, reward amount and ad. It comes before the video is hidden.</summary>
    event Action<string, string, int, AdInfo>? RewardReceived;
}
