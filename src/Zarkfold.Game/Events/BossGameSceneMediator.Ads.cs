/*
 * Takes the ad callbacks for the boss event and passes them to the video desk, the lobby views and
 * analytics. Video requests leave through ShouldShowRewardedVideo, and their outcome comes back
 * through the handlers for finished, failed and skipped videos. The banner takes its own path: it
 * is requested when the SDK is ready, and its area appears once an ad has loaded.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.Game;

public sealed partial class BossGameSceneMediator
{
    [Inject] private readonly RewardedVideoDesk _videos = null!;

    /// <summary>What the ad reports call the level: the boss's index, or in the rush the level's.</summary>
    private int OpponentIndex => GameValues.IsEnemyRushActive ? _enemyRushLevel.Index : _bossModel.Index;

    /// <summary>The scene's one door to rewarded videos; false when none is ready.</summary>
    public bool ShouldShowRewardedVideo(string from) => _videos.ShouldShowRewardedVideo("", from);

    public void OnRewardedVideoFinished(string from)
    {
        Breadcrumb("Boss_OnRewardedVideoFinished");
        _analyticsManager.SendRewardedCompletedEvent(LevelName, "");
        _scene.BossRankingView.OnRewardedVideoFinished("");
        // The rush has no BossEntity, so this report belongs to the boss fight. The level start
        // sets _bossModel before the entity, so OpponentIndex can be read once this test passes.
        if (_scene.BossEntity != null)
            _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, OpponentIndex, "Rewarded", from);
    }

    public void OnRewardedVideoFailed()
    {
        _videos.OnRewardedVideoFailed();
        _scene.BossRankingView.OnRewardedVideoFailed();
    }

    public void OnRewardedVideoSkipped()
    {
        _videos.OnRewardedVideoSkipped();
        _scene.BossRankingView.OnRewardedVideoSkipped();
    }

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        _videos.OnRewardedVideoAvailabilityChanged(isAvailable);
        // Only the lobby of the mode being played is told, since the scene hides the other one.
        EventLobbyView lobby = GameValues.IsEnemyRushActive ? _scene.EnemyRushLevelRankingView : _scene.BossRankingView;
        lobby.OnRewardedVideoAvailabilityChanged(isAvailable);
    }

    public void OnInterstitialOpened() { }

    public void OnInterstitialClosed() { }

    public void OnTovrinAdsAdLoaded()
    {
        _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, OpponentIndex, "Banner", BossGameScene.SceneName);
        _bannerArea.Object.SetActive(true);
    }

    public void OnImpressionTracked(MediationImpressionData record) =>
        _analyticsManager.SendImpressionTrackedEvent(LevelName, OpponentIndex, BossGameScene.SceneName, record);

    public void OnTovrinSDKInitialized() => _tovrinManager.RequestBannerOnce();
}
