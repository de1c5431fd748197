/*
 * Holds the flow that the boss lobby and the rush lobby have in common. UpdateFightButtonState
 * picks the join option and redraws the button. A result is played between BeginResult, which
 * hides the button, and EndResult, which brings it back; meanwhile a flag keeps changes in video
 * availability from redrawing it. Subclasses pay the prize as soon as the animation has started,
 * and PlayWin follows when the count is over. The countdown runs on its own.
 */
using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>What the two lobbies share: the entry price, the countdown, the prize and the way home.</summary>
public abstract class EventLobbyView : BaseView
{
    public const string TimeStringKey = "label_remaining_time";
    public const string TimeStringFormat = "{0} {1}";
    public const string CoinButtonFormat = "{0} <sprite name=\"Coin\"><line-height=0.001>";
    public const string GemButtonFormat = "{0} <sprite name=\"Gem\"><line-height=0.001>";

    [Inject] protected readonly PreferencesManager _preferencesManager = null!;
    [Inject] protected readonly AnalyticsManager _analyticsManager = null!;
    [Inject] protected readonly BossGameScene _bossGameScene = null!;
    [Inject] protected readonly BossGameSceneMediator _mediator = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;

    /// <summary>
    /// Set only by UpdateFightButtonState, so it holds the enum's default until the button is first
    /// shown.
    /// </summary>
    protected BossEventFirstJoinOption _joinOption;

    /// <summary>False while the last result plays.</summary>
    private bool _isAnimationFinished = true;

    public required EntryPrices Prices { get; init; }
    public required Label EventEndText { get; init; }

    protected string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);
    protected abstract bool IsCompleted { get; }

    /// <summary>Which of a list four rows show, from the top: the last, and the current one among its neighbours.</summary>
    public static int[] ChooseRows(int count, int current)
    {
        // Needs at least four entries, or an index falls below zero. With 10 entries, current 0
        // gives 9, 2, 1, 0; current 5 gives 9, 6, 5, 4; current 9 gives 9, 8, 7, 6. The current
        // entry is thus in one row, with the next, if there is one, right above it.
        var middle = Math.Min(Math.Max(current, 1), count - 3);
        return [count - 1, middle + 1, middle, middle - 1];
    }

    /// <summary>
    /// Shows the two largest units that matter: "1 days 05 hours", "05 hours 07 mins" or "01 mins
    /// 30 secs". The letters are escaped because d, h, m and s are otherwise format specifiers.
    /// </summary>
    public static string FormatTimeLeft(TimeSpan time) => time.ToString(
        time.Days >= 1 ? @"d\ \d\a\y\s\ hh\ \h\o\u\r\s"
        : time.Hours >= 1 ? @"hh\ \h\o\u\r\s\ mm\ \m\i\n\s"
        : @"mm\ \m\i\n\s\ ss\ \s\e\c\s",
        CultureInfo.InvariantCulture);

    public void OnExitButtonClicked() => _sceneManager.LoadScene(GameScene.SceneName);

    public void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        // While a result plays, a redraw would bring the hidden button back too early; EndResult
        // does it later with the availability of that moment.
        if (_isAnimationFinished)
            UpdateFightButtonState();
    }

    protected void StartCountdown()
    {
        // Outside the event's playable time the text is left as it is.
        if (!_mediator.BossEventDateTimeModel.IsPlayable(Time.Now))
            return;
        // Writes at once, as the tween first does so after a second.
        Write();
        // The cast drops the fraction and the 2 makes up for it: 90.5 seconds left give 92 loops,
        // so the count does not stop short of the end.
        Tween.Delay(1f, null).Loops((int)TimeLeft().TotalSeconds + 2).OnLoop(Write).For(this);

        TimeSpan TimeLeft() => _mediator.BossEventDateTimeModel.GetRemainingTimeSpanToEndBossEvent(Time.Now);

        void Write() => EventEndText.Text =
            string.Format(CultureInfo.InvariantCulture, TimeStringFormat, Localization.Get(TimeStringKey),
                FormatTimeLeft(TimeLeft()));
    }

    protected void UpdateFightButtonState()
    {
        // A returning player is offered the video; only a first join follows the remote setting.
        _joinOption = _preferencesManager.IsBossEventPlayedBefore
            ? BossEventFirstJoinOption.Rewarded
            : _tovrinManager.GetRemoteConfigBossEventFirstJoinOption();
        EnablePriceOptions(_joinOption);
    }

    protected void BeginResult()
    {
        _isAnimationFinished = false;
        DisablePriceOptions();
    }

    protected void EndResult()
    {
        _isAnimationFinished = true;
        UpdateFightButtonState();
    }

    protected void Pay(int reward)
    {
        // The coins are added first, so that the event reports the new balance.
        _preferencesManager.IncreaseCoins(reward);
        _analyticsManager.SendTransactionEvent(LevelName, "coin", reward, _preferencesManager.Coins, "boss_level");
    }

    /// <summary>Ticks the row off and showers the prize; then, if there is a row above, lets it open.</summary>
    protected void PlayWin(EventRow row, EventRow? rowAbove, Action afterOpening) => row.UpdateWithKilling(() =>
    {
        _bossGameScene.PlayCoinParticles();
        // The prize is already in the balance; the delay lets the counter change when the coins
        // have flown.
        _bossGameScene.BossGameView.UpdateCoins(GameScene.CoinFlightSeconds);
        if (rowAbove == null)
        {
            // Here afterOpening is not run, so the result has to be ended directly.
            EndResult();
            return;
        }
        Tween.Delay(1f, () =>
        {
            rowAbove.UpdateWithOpening();
            // The callback has to reach EndResult in the end, or the fight button stays hidden.
            afterOpening();
        }).For(this);
    });

    private void EnablePriceOptions(BossEventFirstJoinOption option)
    {
        var (isOpen, inGems) = (!IsCompleted, GameValues.IsOnlyInAppFeatureActive);
        // Only the rewarded option can be loading: the button is then visible with its loading
        // signs, but can't be pressed until a video is ready.
        var isLoading = Offers(BossEventFirstJoinOption.Rewarded) && !_tovrinManager.IsRewardedVideoReady();
        Prices.FightButton.SetActive(isOpen);
        Prices.FightButton.Interactable = isOpen && !isLoading;
        Prices.PriceOptionFreeGo.SetActive(Offers(BossEventFirstJoinOption.Free));
        Prices.PriceOptionCoinGo.SetActive(Offers(BossEventFirstJoinOption.Coin));
        Prices.PriceOptionRewardedGo.SetActive(Offers(BossEventFirstJoinOption.Rewarded));
        Prices.PriceOptionGem.SetActive(isOpen && inGems);
        Prices.PriceText.Text = string.Format(CultureInfo.InvariantCulture, CoinButtonFormat, GameValues.BossEntryCoinPrice);
        Prices.GemPriceText.Text =
            string.Format(CultureInfo.InvariantCulture, GemButtonFormat, GameValues.BossFightButtonGemPriceAfterInApp);
        Prices.LeftLoadingGo.SetActive(isLoading);
        Prices.RightLoadingGo.SetActive(isLoading);
        Prices.CompletedTextGo.SetActive(!isOpen);

        // At most one price shows: payment in gems rules out the other three, and a completed
        // event rules out all.
        bool Offers(BossEventFirstJoinOption price) => isOpen && !inGems && option == price;
    }

    /// <summary>The prices and the loading signs lie on the button, and go with it.</summary>
    private void DisablePriceOptions()
    {
        Prices.FightButton.SetActive(false);
        Prices.CompletedTextGo.SetActive(false);
    }
}
