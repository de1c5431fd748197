using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    private const int ChristmasCharacterId = 30;
    private const float FullGiftRatio = 0.99f;

    public bool IsFriendInvitationDue =>
        GameValues.IsFriendInvitationActive
        && GameValues.FriendInvitationLevelIndices.Contains(_currentLevelIndex)
        && _preferencesManager.LastFriendInvitationShowedLevelIndex != _currentLevelIndex;

    public bool IsChristmasOfferDue =>
        GameValues.CurrentSeason == Season.Christmas
        && _currentLevelIndex >= 2
        && GameValues.LimitedTimedOfferLevelInterval != 0
        && _currentLevelIndex % GameValues.LimitedTimedOfferLevelInterval == 0
        && !_preferencesManager.IsCharacterUnlocked(ChristmasCharacterId);

    public bool IsInterstitialInfoCardDue =>
        GameValues.IsInterstitialInfoCardActive
        && _currentLevelIndex > GameValues.LevelIndexToStartShowingInterstitial
        && IsInterstitialIntervalPassed();

    /// <summary>The last popup after a level calls this when the player leaves it.</summary>
    public void CloseLastPopupView()
    {
        ReloadScene();
        ShouldShowInterstitial(InterstitialTrigger.ContinueButton);
    }

    /// <summary>A tournament attempt carries over into the reloaded scene.</summary>
    public void ReloadScene()
    {
        _tovrinManager.HideBanner();
        _sceneManager.LoadScene(GameScene.SceneName, extraBindings: container =>
        {
            container.Bind(_isVantorAttempt, "IsVantorAttempt");
            container.Bind(_vantorMatch);
        });
    }

    private void ShowOffersAtLevelStart()
    {
        if (IsFriendInvitationDue)
            ShowFriendInvitationPopup();
        if (IsChristmasOfferDue && _characterDataModels.Find(character => character.ID == ChristmasCharacterId) is { } offered)
            ShowLimitedTimedOfferPopup(offered);
    }

    private void ShowViewsAfterGameEnd()
    {
        ShowVehicleOfferPopup(slot: 0);
        if (_preferencesManager.ChestKeys >= GameValues.NeededKeysToShowChest)
            ShowChestsPopup();
        else if (_isFightStarted && HasGiftCharacter() && _preferencesManager.GiftProgressionRatio > FullGiftRatio)
            ShowGiftPopup();
        ShowVehicleOfferPopup(slot: 1);
        if (GetTotalCollectedCoins() >= 1)
            ShowRewardsPopup();
        ShowVehicleOfferPopup(slot: 2);
        ShowUpgradePopup();
        ShowVehicleOfferPopup(slot: 3);
        if (IsInterstitialInfoCardDue)
            ShowInterstitialInfoPopup();

        if (_scene.PopupController.ActivePopupView == null)
            After(2f, CloseLastPopupView);
    }

    private void ShowFriendInvitationPopup() =>
        RequestPopup<BasePopupView>("FriendInvitationPopupView");

    private void OnFriendInvitationResult(bool isSent)
    {
        if (!isSent)
        {
            _analyticsManager.SendFriendInvitationSkippedEvent(LevelName);
            return;
        }
        var reward = GameValues.FriendInvitationRewardAmount;
        _preferencesManager.IncreaseCoins(reward);
        _analyticsManager.SendTransactionEvent(LevelName, "coin", reward, _preferencesManager.Coins, "invitation_coin");
        _scene.PlayCoinParticles();
        _scene.GameView.UpdateCoins(GameScene.CoinFlightSeconds);
        _analyticsManager.SendFriendInvitationSentEvent(LevelName);
        _preferencesManager.InvitationSent();
    }

    private void ShowLimitedTimedOfferPopup(CharacterDataModel character) =>
        RequestPopup<BasePopupView>("LimitedTimedOfferPopupView");

    private void ShowBeforeFightPopup()
    {
        var support = Math.Max(1, Maths.RoundToInt(GameValues.GivenFriendMultiplierBeforeFight * _groupEnemyCount));
        RequestPopup<BasePopupView>("BeforeFightPopupView");
        if (_scene.PopupController.ActivePopupView == null)
            DeployEnemies();
    }

    private void ShowVehicleOfferPopup(int slot)
    {
        if (IsVehicleOnTrial && GameValues.VehicleOfferIndex == slot && FindNextLockedVehicleModel(out _, out _))
            RequestPopup<BasePopupView>("VehicleOfferPopupView");
    }

    private void ShowChestsPopup() =>
        RequestPopup<BasePopupView>("ChestsPopupView");

    private void ShowGiftPopup() =>
        RequestPopup<BasePopupView>("GiftPopupView");

    private void ShowRewardsPopup()
    {
        Breadcrumb("ShowPopupView<ShowRewardsPopup>");
        _analyticsManager.SendShowRewardsViewEvent(LevelName, _levelState == LevelState.Winner,
            _killedTowerAmount, _killedEnemyAmount, _killedObstacleAmount, GetTotalCollectedCoins());
        _scene.ShowRewardsPopup(_levelState, _killedTowerAmount, _killedEnemyAmount, _killedObstacleAmount);
    }

    private void ShowUpgradePopup() =>
        RequestPopup<BasePopupView>("UpgradePopupView");

    private void ShowInterstitialInfoPopup() =>
        RequestPopup<BasePopupView>("InterstitialInfoPopupView");

    private void RequestPopup<T>(string name, Action<T>? afterInit = null) where T : BasePopupView
    {
        Breadcrumb($"ShowPopupView<{name}>");
        _scene.ShowPopup(name, afterInit);
    }
}
