/*
 * Sets up the home screen and holds what its features share. Init reads the feature switches and
 * prepares settings, boss event, potions, wheel and tournaments; OnShow refreshes the settings,
 * and OnHide releases the potion view. The boss event and the wheel both build on CountDown, which
 * ties its ticks to this view, and on CheckClock, which asks for the server's time before a side
 * mode opens. Most other buttons hand over to GameScene, which opens the popups.
 */
using System.Globalization;
using Holbrine.Framework;
using Lumora.Tourney.Connector;
using Lumora.Tourney.UI;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>The screen over the waiting level: settings, collections, potions and the ways into the side modes.</summary>
public sealed partial class HomeView : BaseView
{
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly GameSceneMediator _gameSceneMediator = null!;
    [Inject] private readonly GameScene _gameScene = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly List<CharacterDataModel> _characterDataModels = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    /// <summary>
    /// Optional, so a scene that binds no such value leaves it false and the tournaments button
    /// usable.
    /// </summary>
    [Inject("IsVantorAttempt", Optional = true)] private readonly bool _isVantorAttempt = false;

    public required SceneObject WeaponButtonGo { get; init; }
    public required SceneObject VehiclesButtonGo { get; init; }

    /// <summary>The picture on the characters button: the character that the player runs with.</summary>
    public required Image CharactersButtonImage { get; init; }
    public required Button FastRewardedButton { get; init; }
    public required Label FastRewardedButtonText { get; init; }
    public required Button TournamentsButton { get; init; }
    public required PotionInventoryView PotionInventoryView { get; init; }

    private string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        UpdateButtonsState();
        ShouldShowLanguageButton();
        if (GameValues.IsBossEventFeatureActive)
            InitBossEvent();
        WeaponButtonGo.SetActive(GameValues.IsWeaponFeatureActive);
        // Either switch is enough, as the button serves the vehicles and their offer alike.
        VehiclesButtonGo.SetActive(GameValues.IsVehicleFeatureActive || GameValues.IsVehicleOfferActive);
        ShowSelectedCharacter();
        if (GameValues.IsPotionFeatureActive)
            PotionInventoryView.Init();
        InitWheel();
        TournamentsButton.SetActive(GameValues.IsVantorSdkEnabled);
        TournamentsButton.Interactable = !_isVantorAttempt;
    }

    public override void OnShow() => UpdateButtonsState();

    public override void OnHide()
    {
        // Pairs with the Init call above: it hides the potions and ends their subscription to
        // video availability.
        if (GameValues.IsPotionFeatureActive)
            PotionInventoryView.Dispose();
    }

    public void OnWeaponsButtonClicked() => _gameScene.ShowWeaponsPopupView();

    public void OnVehiclesButtonClicked() => _gameScene.ShowVehiclesPopupView();

    public void OnCharactersButtonClicked() => _gameScene.ShowCharactersView();

    public void OnTournamentsButtonClicked()
    {
        // Without a tournament instance the click does nothing and is not reported.
        if (VantorSDKEvent.Instance is not { } tournaments)
            return;
        _analyticsManager.SendTournamentButtonClicked(LevelName);
        tournaments.OpenVantorUI(new Dictionary<string, long> { ["coin"] = _preferencesManager.Coins }, "", Panels.TourneyPanel);
    }

    public void OnFastRewardedButtonClicked()
    {
        // Blocked until the popup answers, so a second click cannot ask for a second video. The
        // answer frees it whether or not the video was watched.
        FastRewardedButton.Interactable = false;

        // The reports have always filed this video under the fire-rate potion's name.
        _gameScene.ShowRewardedPopup("FireRatePotion", isWatched =>
        {
            FastRewardedButton.Interactable = true;
            if (isWatched)
                PayFastReward();
        });
    }

    private void PayFastReward()
    {
        var amount = GameValues.FastRewardedCoinAmount;
        // The coins are added first because the calls below show or report the new balance.
        _preferencesManager.IncreaseCoins(amount);
        _gameScene.PlayCoinParticles();
        _gameScene.GameView.UpdateCoins(GameScene.CoinFlightSeconds);
        // The new balance may make a potion affordable that was not before.
        PotionInventoryView.UpdateView();
        _analyticsManager.SendCustomEvent(LevelName, "FastRewardedWatched");
        _analyticsManager.SendTransactionEvent(LevelName, "coin", amount, _preferencesManager.Coins, "FastRewarded");
    }

    /// <summary>A new choice of character reloads the scene, so the picture is set once a scene.</summary>
    private void ShowSelectedCharacter()
    {
        // An index outside the list gives null and leaves the button's picture as it is.
        if (_characterDataModels.ElementAtOrDefault(_preferencesManager.SelectedCharacterIndex) is { } selected)
            CharactersButtonImage.Sprite = Resources.Require<Sprite>(selected.ThumbnailResourcePath);
    }

    /// <summary>Refreshes now and then once a second, until a little after the time is up.</summary>
    private Tween CountDown(TimeSpan remaining, Action refresh, Action ended)
    {
        refresh();
        // With 90.5 seconds left this makes 92 one-second loops. The lower bound of 1 keeps a span
        // long past from giving zero or negative loops, and the upper one keeps the cast within
        // int.
        return Tween.Delay(1f, ended).Loops((int)Math.Clamp(remaining.TotalSeconds + 2, 1, int.MaxValue)).OnLoop(refresh).For(this);
    }

    /// <summary>Has the clock checked. An answer that comes after the run has begun, or the scene has gone, leads nowhere.</summary>
    private void CheckClock(Action<bool> showWaiting, Action<TimeManager.TimeRequestResult, DateTime> answered)
    {
        showWaiting(true);
        _timeManager.RequestTimeFromServer((result, serverTime) =>
        {
            // The answer comes later, so the view is tested now, not when the request was sent.
            if (!IsDestroyed && Canvas.Enabled && !Scenes.IsLoading)
                answered(result, serverTime);
            // Runs even when the answer was dropped. Otherwise the loading mark would stay on and
            // block further clicks.
            showWaiting(false);
        });
    }
}
