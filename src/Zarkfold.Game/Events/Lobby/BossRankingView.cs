/*
 * Lists the bosses, shows a model of the current one and opens the way to the next fight. Init
 * fills the rows from the stored progress, then, if a fight has just ended, stores its result and
 * plays it from the old values to the new. A win runs on through the base class's PlayWin to
 * SwapBoss, and each path ends in EndResult, which brings the fight button back. That button leads
 * to PrepareForFight, either at once, after a payment or after a rewarded video.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The boss fight's lobby. It stores and plays the last fight's result, and takes the price of the next.</summary>
public sealed class BossRankingView : EventLobbyView, IAdListener
{
    private const float SwapSeconds = 1f;

    [Inject] private readonly Container _container = null!;
    [Inject("BossModels")] private readonly List<BossModel> _bossModels = null!;
    /// <summary>
    /// Null when the lobby opens without a fight just ended.
    /// </summary>
    [Inject(Optional = true)] private readonly BossGameEndModel? _gameEndModel = null;

    /// <summary>
    /// The row of the current boss as PopulateList found it; it stays on the boss just fought even
    /// after the next is unlocked.
    /// </summary>
    private BossItemUIEntity _latestUnlockedItemUIEntity = null!;
    private SceneObject? _bossGo;

    /// <summary>Four rows, from the top.</summary>
    public required List<BossItemUIEntity> ItemUIEntities { get; init; }

    public required Transform BossParentTransform { get; init; }
    public required SceneObject CoinErrorGo { get; init; }
    public required SceneObject GemErrorGo { get; init; }

    protected override bool IsCompleted => _preferencesManager.GetUnlockedBossCount() == _bossModels.Count
        && _preferencesManager.GetBossHealthPercentage(_bossModels.Count - 1) <= 0;

    public void Init()
    {
        // The rows and the model are made before the result is stored, so both still show the
        // state before the fight, from which the animations start.
        PopulateList();
        ShowCurrentBoss();
        if (_gameEndModel != null)
            ApplyPostGameOnList(_gameEndModel);
        StartCountdown();
        // With a result to play, the button waits for EndResult.
        if (_gameEndModel == null)
            UpdateFightButtonState();
    }

    public int GetCurrentBossIndex() => _preferencesManager.GetUnlockedBossCount() - 1;

    public int GetBossItemIndex(BossItemUIEntity row) => ItemUIEntities.IndexOf(row);

    public void OnFightButtonClicked()
    {
        _analyticsManager.SendBossFightButtonClickedEvent(LevelName, GetCurrentBossIndex(), _joinOption);
        var view = _bossGameScene.BossGameView;
        // Payment in gems comes before the join option, which is still set but has no say here.
        if (GameValues.IsOnlyInAppFeatureActive)
            Charge(GameValues.BossFightButtonGemPriceAfterInApp, _preferencesManager.Gems, GemErrorGo,
                _preferencesManager.IncreaseGems, view.UpdateGem);
        else if (_joinOption == BossEventFirstJoinOption.Rewarded)
            _mediator.ShouldShowRewardedVideo(RewardedVideoNames.Boss);
        else if (_joinOption == BossEventFirstJoinOption.Coin)
            Charge(GameValues.BossEntryCoinPrice, _preferencesManager.Coins, CoinErrorGo, _preferencesManager.IncreaseCoins,
                view.UpdateCoins);
        else
            PrepareForFight();
    }

    public void OnPriceErrorCloseButtonClicked() => CoinErrorGo.SetActive(false);

    public void OnGemErrorCloseButtonClicked() => GemErrorGo.SetActive(false);

    public void OnRewardedVideoFinished(string from) => PrepareForFight();

    /// <summary>
    /// Without a finished video there is no fight; the button is worked out again, as a video may
    /// no longer be ready.
    /// </summary>
    public void OnRewardedVideoSkipped() => UpdateFightButtonState();

    public void OnRewardedVideoFailed() => UpdateFightButtonState();

    public void OnInterstitialOpened() { }

    public void OnInterstitialClosed() { }

    /// <summary>
    /// A balance equal to the price is enough. With a price of 50, a balance of 49 only opens the
    /// error, while 50 passes -50 to the increase, refreshes the counter without delay and goes on
    /// to the fight.
    /// </summary>
    private void Charge(int price, int balance, SceneObject error, Action<int> increase, Action<float> updateCounter)
    {
        if (balance < price)
        {
            error.SetActive(true);
            return;
        }
        increase(Saturating.Subtract(0, price));
        updateCounter(0);
        PrepareForFight();
    }

    private void PrepareForFight()
    {
        _bossGo?.SetActive(false);
        Hide();
    }

    private void PopulateList()
    {
        var current = GetCurrentBossIndex();
        foreach (var (row, index) in ItemUIEntities.Zip(ChooseRows(_bossModels.Count, current)))
        {
            var isUnlocked = index <= current;
            // A locked boss counts as unhurt, whatever is stored for it.
            row.SetData(EventRow.TypeOf(index, current, _bossModels.Count), isUnlocked,
                isUnlocked ? _preferencesManager.GetBossHealthPercentage(index) : 1, _bossModels[index]);
            if (index == current)
                _latestUnlockedItemUIEntity = row;
        }
    }

    private void ShowCurrentBoss()
    {
        _bossGo = EventCatalogue.BossTemplate(_bossModels[GetCurrentBossIndex()].BossPrefabPath)
            .Instantiate(BossParentTransform, _container);
        // The size comes from the parent alone, which is what SwapBoss scales.
        _bossGo.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The record changes at once; the rows take their time to show it.</summary>
    private void ApplyPostGameOnList(BossGameEndModel result)
    {
        BeginResult();
        var row = _latestUnlockedItemUIEntity;
        // ChooseRows puts the next boss right above the current one. The last boss is in row 0, so
        // position -1 gives null, and PlayWin then ends without a swap.
        var rowAbove = ItemUIEntities.ElementAtOrDefault(GetBossItemIndex(row) - 1);
        // The callbacks run only after the count, when the lines below have already stored the
        // result, paid the prize and unlocked the next boss.
        row.UpdatePercentageWithAnimation(result.Percentage,
            result.IsWinner ? () => PlayWin(row, rowAbove, SwapBoss) : EndResult);
        _preferencesManager.SetBossHealthPercentage(result.Index, result.Percentage);
        if (!result.IsWinner)
            return;
        Pay(result.Reward);
        if (result.Index + 1 < _bossModels.Count)
            _preferencesManager.UnlockBoss(result.Index + 1);
    }

    private void SwapBoss()
    {
        // The scale is read before shrinking, so that the new model can grow back to it.
        var scale = BossParentTransform.LocalScale;
        BossParentTransform.TweenScale(0.05f, SwapSeconds).OnComplete(() =>
        {
            _bossGo?.SetActive(false);
            // The next boss is unlocked by now, so the current index leads to its model; the
            // change happens while the parent is at its smallest.
            ShowCurrentBoss();
            BossParentTransform.TweenScale(scale, SwapSeconds).OnComplete(EndResult);
        });
    }
}
