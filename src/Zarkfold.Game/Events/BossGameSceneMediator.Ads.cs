using TovrinGames.Advertisements;

namespace Zarkfold.Game;

public sealed partial class BossGameSceneMediator
{
    /// <summary>What the ad reports call the level: the boss's index, or in the rush the level's.</summary>
    private int OpponentIndex => GameValues.IsEnemyRushActive ? _enemyRushLevel.Index : _bossModel.Index;

    /// <summary>The scene's one door to rewarded videos; false when none is ready.</summary>
    public bool ShouldShowRewardedVideo(string from)
    {
        Breadcrumb("Boss_ShouldShowRewardedVideo");
        try
        {
            if (!_tovrinManager.IsRewardedVideoReady())
                return false;
        }
        catch (Exception exception)
        {
            _crashAnalyticsManager.SendCrashLog("In ShouldShowRewardedVideo", exception);
            return false;
        }
        _analyticsManager.SendRewardedClickedEvent(LevelName, "");
        Breadcrumb("Boss_ShowRewardedVideo");
        _tovrinManager.ShowRewardedVideo(from);
        return true;
    }

    public void OnRewardedVideoFinished(string from)
    {
        Breadcrumb("Boss_OnRewardedVideoFinished");
        _analyticsManager.SendRewardedCompletedEvent(LevelName, "");
        _scene.BossRankingView.OnRewardedVideoFinished("");
        if (_scene.BossEntity != null)
            _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, OpponentIndex, "Rewarded", from);
    }

    public void OnRewardedVideoFailed()
    {
        Breadcrumb("Boss_OnRewardedVideoFailed");
        _analyticsManager.SendRewardedFailedEvent(LevelName, "");
        _scene.BossRankingView.OnRewardedVideoFailed();
    }

    public void OnRewardedVideoSkipped()
    {
        Breadcrumb("Boss_OnRewardedVideoSkipped");
        _analyticsManager.SendRewardedSkippedEvent(LevelName, "");
        _scene.BossRankingView.OnRewardedVideoSkipped();
    }

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        Breadcrumb("Boss_OnRewardedVideoAvailabilityChanged");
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
