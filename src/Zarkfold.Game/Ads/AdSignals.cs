using TovrinGames.Advertisements;

namespace Zarkfold.Game;

/// <summary>Fired once a run. A scene that starts later must ask <see cref="TovrinManager.IsAdsInitialized"/> instead.</summary>
public sealed record TovrinAdsSdkInitializedSignal;

/// <param name="From">The source that was given to <see cref="TovrinManager.ShowRewardedVideo"/>.</param>
public sealed record RewardedVideoFinishedSignal(string From);

public sealed record RewardedVideoSkippedSignal;

public sealed record RewardedVideoFailedSignal;

public sealed record RewardedVideoAvailabilityChangedSignal(bool IsAvailable);

public sealed record InterstitialOpenedSignal;

public sealed record InterstitialClosedSignal;

/// <summary>A banner has loaded.</summary>
public sealed record AdLoadedSignal;

public sealed record ImpressionTrackedSignal(MediationImpressionData ImpressionData);
