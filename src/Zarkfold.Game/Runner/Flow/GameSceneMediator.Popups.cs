/*
 * Chooses which popups a level shows, in what order, and how the player gets from the last one to
 * the next level. ShowOffersAtLevelStart asks for the offers before a run, and
 * ShowViewsAfterGameEnd lines up the row that follows an outcome. RequestPopup passes most of them
 * to the scene by type name. Leaving the row goes through LeaveClosingPopup or CloseLastPopupView,
 * which opens the tournament screens if a score was handed over and otherwise reloads the scene.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    /// <summary>
    /// The gift is due only above this ratio, so 0.995 counts as full.
    /// </summary>
    public const float FullGiftRatio = 0.99f;

    private const int ChristmasCharacterId = 30;
    /// <summary>
    /// Slots 0 to 2 lie before the upgrade popup: ahead of the chest or gift, ahead of the rewards
    /// and ahead of the upgrades.
    /// </summary>
    private const int SlotAfterUpgrades = 3;

    public bool IsFriendInvitationDue =>
        GameValues.IsFriendInvitationActive
        && GameValues.FriendInvitationLevelIndices.Contains(_currentLevelIndex)
        && _preferencesManager.LastFriendInvitationShowedLevelIndex != _currentLevelIndex;

    /// <summary>
    /// The test for zero has to come before the remainder, since an integer remainder by zero
    /// throws; an interval of 0 thus turns the offer off. With an interval of 5 it is due at
    /// indices 5, 10 and so on, while index 0, which also leaves no remainder, is kept out by the
    /// lower limit.
    /// </summary>
    public bool IsChristmasOfferDue =>
        GameValues.CurrentSeason == Season.Christmas
        && _currentLevelIndex >= 2
        && GameValues.LimitedTimedOfferLevelInterval != 0
        && _currentLevelIndex % GameValues.LimitedTimedOfferLevelInterval == 0
        && !_preferencesManager.IsCharacterUnlocked(ChristmasCharacterId);

    /// <summary>
    /// Asked when the card is queued and again when the player is about to reach it, as the
    /// interval may have started anew in between.
    /// </summary>
    public bool IsInterstitialInfoCardDue =>
        GameValues.IsInterstitialInfoCardActive
        && _currentLevelIndex > GameValues.LevelIndexToStartShowingInterstitial
        && IsInterstitialIntervalPassed();

    /// <summary>Leaves the upgrade popup or one after it, for the next popup that is still due or for the next level.</summary>
    public void LeaveClosingPopup(BasePopupView popup)
    {
        var popups = _scene.PopupController;

        // A video watched since the card was queued has put the interstitial off.
        if (popups.NextPopupView is InterstitialInfoPopupView card && !IsInterstitialInfoCardDue)
            card.Hide();
        // NextPopupView is read again because hiding the card can change what comes next. The
        // popup is hidden only to make room for a follower; with none, the level is left.
        if (popups.NextPopupView is VehicleOfferPopupView or InterstitialInfoPopupView)
            popup.Hide();
        else
            CloseLastPopupView();
    }

    /// <summary>The last popup after a level calls this when the player leaves it.</summary>
    public void CloseLastPopupView()
    {
        // This is more than a test: when it returns true it has submitted the score and set it to
        // zero, so call it only when the player really leaves. In that case the scene is not
        // reloaded here but in OnEventInvoked.
        if (ShouldShowVantorUI())
        {
            MakeWayForVantorUI();
            return;
        }
        ReloadScene();
        ShouldShowInterstitial(InterstitialTrigger.ContinueButton);
    }

    /// <summary>A tournament attempt carries over into the reloaded scene.</summary>
    public void ReloadScene()
    {
        _tovrinManager.HideBanner();
        _sceneManager.LoadScene(GameScene.SceneName, extraBindings: container =>
        {
            // The name must match the one on the injected _isVantorAttempt field, or the next
            // level would not know that it is an attempt.
            container.Bind(_isVantorAttempt, "IsVantorAttempt");
            container.Bind(_vantorMatch);
        });
    }

    private void ShowOffersAtLevelStart()
    {
        if (IsFriendInvitationDue)
            ShowFriendInvitationPopup();
        // Without a character of that ID in the list, the offer is left out.
        if (IsChristmasOfferDue && _characterDataModels.Find(character => character.ID == ChristmasCharacterId) is { } offered)
            ShowLimitedTimedOfferPopup(offered);
    }

    /// <summary>
    /// The order of the requests is the order of the row. Only the upgrade popup has no condition,
    /// so the row has at least one popup from which the player can go on.
    /// </summary>
    private void ShowViewsAfterGameEnd()
    {
        ShowVehicleOfferPopup(slot: 0);
        // A chest goes before a gift, and one level shows at most one of them. A player who died
        // on the road gets no gift, since the fight had not started.
        if (_preferencesManager.ChestKeys >= GameValues.NeededKeysToShowChest)
            RequestPopup<ChestsPopupView>();
        else if (_isFightStarted && HasGiftCharacter() && _preferencesManager.GiftProgressionRatio > FullGiftRatio)
            RequestPopup<GiftPopupView>();
        ShowVehicleOfferPopup(slot: 1);
        if (GetTotalCollectedCoins() >= 1)
            ShowRewardsPopup();
        ShowVehicleOfferPopup(slot: 2);
        RequestPopup<UpgradePopupView>(popup => popup.InitWithData(_levelState));
        ShowVehicleOfferPopup(SlotAfterUpgrades);
        if (IsInterstitialInfoCardDue)
            RequestPopup<InterstitialInfoPopupView>();
    }

    private void ShowFriendInvitationPopup() =>
        RequestPopup<FriendInvitationPopupView>(popup => popup.Result += OnFriendInvitationResult);

    private void OnFriendInvitationResult(bool isSent)
    {
        if (!isSent)
        {
            _analyticsManager.SendFriendInvitationSkippedEvent(LevelName);
            return;
        }
        var reward = GameValues.FriendInvitationRewardAmount;
        // Credited before the event and the view, which both read the new balance: 100 coins and a
        // reward of 50 report 150.
        _preferencesManager.IncreaseCoins(reward);
        _analyticsManager.SendTransactionEvent(LevelName, "coin", reward, _preferencesManager.Coins, "invitation_coin");
        _scene.PlayCoinParticles();
        _scene.GameView.UpdateCoins(GameScene.CoinFlightSeconds);
        _analyticsManager.SendFriendInvitationSentEvent(LevelName);
        _preferencesManager.InvitationSent();
    }

    private void ShowLimitedTimedOfferPopup(CharacterDataModel character) =>
        RequestPopup<LimitedTimedOfferPopupView>(popup => popup.InitWithData(character));

    private void ShowBeforeFightPopup()
    {
        // At least one helper is offered: 0.25 of 60 enemies gives 15, while 0.01 of 20 gives 0.2,
        // which rounds to 0 and is raised to 1.
        var support = Math.Max(1, Maths.RoundToInt(GameValues.GivenFriendMultiplierBeforeFight * _groupEnemyCount));
        RequestPopup<BeforeFightPopupView>(popup => popup.SetTeamData(_groupEnemyCount, support));
    }

    private void ShowVehicleOfferPopup(int slot)
    {
        // VehicleOfferIndex equals at most one of the slots, so the four calls show no more than
        // one offer.
        if (IsVehicleOnTrial && GameValues.VehicleOfferIndex == slot && FindNextLockedVehicleModel(out _, out _))
            RequestPopup<VehicleOfferPopupView>(popup => popup.ClosesTheRow = slot == SlotAfterUpgrades);
    }

    private void ShowRewardsPopup()
    {
        Breadcrumb("ShowPopupView<ShowRewardsPopup>");
        _analyticsManager.SendShowRewardsViewEvent(LevelName, _levelState == LevelState.Winner,
            _killedTowerAmount, _killedEnemyAmount, _killedObstacleAmount, GetTotalCollectedCoins());
        _scene.ShowRewardsPopup(_levelState, _killedTowerAmount, _killedEnemyAmount, _killedObstacleAmount);
    }

    private void RequestPopup<T>(Action<T>? afterInit = null) where T : BasePopupView
    {
        // The class name is the key by which the scene finds the popup, so renaming a popup class
        // changes what is asked for here.
        var name = typeof(T).Name;
        Breadcrumb($"ShowPopupView<{name}>");
        _scene.ShowPopup(name, afterInit);
    }
}
