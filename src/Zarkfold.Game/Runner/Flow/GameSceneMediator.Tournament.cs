using Lumora;
using Lumora.Common;
using Lumora.Tourney.Connector;
using Lumora.Tourney.UI;
using Vosk.Coroutines;

namespace Zarkfold.Game;

// The runner level as a tournament attempt: its coins are the score, and tournament money is the game's coins.
public sealed partial class GameSceneMediator
{
    /// <summary>Outlives the scene, for without a network an attempt goes on into the next level.</summary>
    private static int? _readyToSubmitScore;

    [Inject] private readonly TournamentContinueView _continueView = null!;

    private VantorSDKEvent? _vantorEvents;
    private bool _vantorWatchAdRequired;

    private static VantorSDKEvent Vantor => VantorSDKEvent.Instance;

    private Dictionary<string, long> TournamentMoney => new() { ["coin"] = _preferencesManager.Coins };

    public void OnEventInvoked(EventSignal signal)
    {
        if (signal.EventKey != TournamentContinueView.EventKey)
            return;
        _continueView.HideUntilScreensOpen();
        UIPanelController.Instance.ShowPanel(Panels.None);
        Vantor.FireOnBackToLobby();
        _sceneManager.LoadScene(GameScene.SceneName);
        ShouldShowInterstitial(InterstitialTrigger.ContinueButton);
    }

    private void RegisterVantorEvents()
    {
        _vantorEvents = Vantor;
        _vantorEvents.OnPlay += OnVantorPlayHit;
        _vantorEvents.UserMoneyUpdate += OnVantorUserMoneyUpdate;
        _vantorEvents.OnWatchAdRequired += OnVantorWatchAdRequired;
        _vantorEvents.UserMoneyUpdate += OnCurrencyUpdate;
    }

    private void UnregisterVantorEvents()
    {
        if (_vantorEvents == null)
            return;
        _vantorEvents.OnPlay -= OnVantorPlayHit;
        _vantorEvents.UserMoneyUpdate -= OnVantorUserMoneyUpdate;
        _vantorEvents.OnWatchAdRequired -= OnVantorWatchAdRequired;
        _vantorEvents.UserMoneyUpdate -= OnCurrencyUpdate;
    }

    private void OnVantorPlayHit(Match match)
    {
        Log.Info("Attempting to enter the Vantor Match...");
        _continueView.HideUntilScreensOpen();
        _sceneManager.LoadScene(GameScene.SceneName, extraBindings: container =>
        {
            _analyticsManager.SendTournamentPlayAttempt(LevelName, match.tournamentID);
            container.Bind(true, "IsVantorAttempt");
            container.Bind(match);
        });
    }

    private void OnVantorWatchAdRequired()
    {
        _vantorWatchAdRequired = true;
        _continueView.HideUntilScreensOpen();
        Log.Info("WatchRewardedVideoHERE!!!!!!!");
        if (ShouldShowRewardedVideo("VantorAttempt"))
            return;

        // Not by way of PlayAfterWatchAd, which pays a coin for the video.
        _vantorWatchAdRequired = false;
        CoroutineController.DoAfterFixedUpdate(() => Vantor.OpenVantorUI(TournamentMoney, "", Panels.TourneyPanel));
    }

    /// <summary>Hears of every video's end, and answers the tournament screens if the video was theirs.</summary>
    private void OnAdVideoWatchedForVantor(bool state)
    {
        if (!_vantorWatchAdRequired)
            return;
        _vantorWatchAdRequired = false;
        Log.Info($"OnAdVideoWatchedForVantor: {state}");
        CoroutineController.DoAfterFixedUpdate(() => Vantor.PlayAfterWatchAd(state, Panels.None));
    }

    private static void OnVantorUserMoneyUpdate(int amount, string currency, bool isIncrease) =>
        Log.Info($"MoneyUpdate: Amount: {amount}, Currency : {currency}, IsIncrease: {isIncrease}");

    /// <summary>A service may pay more than the balance can hold, which would otherwise wrap it round to a debt.</summary>
    private void OnCurrencyUpdate(int userMoney, string currency, bool isIncrease)
    {
        var coins = _preferencesManager.Coins;
        var balance = Math.Clamp(coins + (isIncrease ? (long)userMoney : -(long)userMoney), int.MinValue, int.MaxValue);
        _preferencesManager.IncreaseCoins((int)(balance - coins));
        OnCoinChange();
    }

    private void AddScoreForVantor(int score)
    {
        if (GameValues.IsVantorSdkEnabled && _isVantorAttempt)
            _readyToSubmitScore = (_readyToSubmitScore ?? 0) + score;
    }

    /// <summary>Hands the pending score to the tournament screens, and tells whether it did.</summary>
    private bool ShouldShowVantorUI()
    {
        if (!GameValues.IsVantorSdkEnabled || !_isVantorAttempt || _vantorMatch is not { } match
            || _readyToSubmitScore is not { } score || !LumoraController.Instance.CheckForNetwork())
            return false;

        _analyticsManager.SendTournamentAttemptResult(LevelName, match.tournamentID, score);

        // The level and its popups have paid and spent coins that the screens know nothing of.
        UserDataContainer.Instance.setUserMoney(TournamentMoney);
        Vantor.SubmitScore(score, 0, "");
        _readyToSubmitScore = 0;
        _continueView.Offer();
        return true;
    }

    private void MakeWayForVantorUI()
    {
        _scene.GameFinishView.SetActive(false);
        _scene.GameFailView.SetActive(false);
        _scene.WorldProgressBarView.SetActive(false);
        _scene.PopupController.ActivePopupView?.Hide();
    }
}
