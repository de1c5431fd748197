/*
 * Shows what a level earned and pays it out once, either plain or multiplied after a video. The
 * caller hands over the outcome through InitWithData and the counts through SetData before OnShow,
 * which picks the multiplier rules and fills the buttons. A plain click goes straight to
 * CompleteCollecting, while the video button goes through RequestVideo of the base class and ends
 * in OnVideoWatched or OnVideoMissed. The multiplier comes from the swinging bar if it was
 * started, otherwise from FixedMultiplier.
 */
using Holbrine.Framework;
using Debug = KethraDebug.Debug;

namespace Zarkfold.Game;

/// <summary>What the level paid, to be collected as it is or multiplied for a video.</summary>
public sealed partial class RewardsPopupView : VideoOfferPopupView
{
    /// <summary>
    /// OnShow casts a number from GameValues to this type, so the order of the members matters. A
    /// number outside it counts as no bar in IsBarDue.
    /// </summary>
    public enum RewardedMultiplierMode
    {
        Default,
        Dynamic,
        Both,
    }

    [Inject] private readonly Weapon _weapon = null!;

    private int _totalCoins, _totalXps;
    private int _claimX, _lvlN;
    private RewardedMultiplierMode _rewardedMultiplierMode;
    private GameSceneMediator.LevelState _levelState;

    public required RewardContainerList RewardContainerListWithoutWeaponProgression { get; init; }
    public required RewardContainerList RewardContainerListWithWeaponProgression { get; init; }
    public required RewardMultiplierBarElement RewardMultiplierBarElement { get; init; }

    /// <summary>Takes the place of the buttons once the coins are collected.</summary>
    public required Label CollectedText { get; init; }

    protected override string CrashContext => "In RewardsView";

    private bool IsWinner => _levelState == GameSceneMediator.LevelState.Winner;
    private bool IsLateLevel => _currentLevelIndex >= _lvlN;
    private int FixedMultiplier => IsLateLevel ? _claimX : GameValues.CollectButtonMultiplier;

    private RewardContainerList ShownList => GameValues.IsWeaponProgressActive
        ? RewardContainerListWithWeaponProgression
        : RewardContainerListWithoutWeaponProgression;

    /// <summary>
    /// The bar needs the finish view's canvas to be enabled, whatever the mode. In mode Both an
    /// interval of 3 gives it to level indexes 0, 3, 6 and so on; Math.Max turns an interval of 0
    /// into 1, which avoids a division by zero.
    /// </summary>
    private bool IsBarDue => _gameScene.GameFinishView.Object.Require<Canvas>().Enabled && _rewardedMultiplierMode switch
    {
        RewardedMultiplierMode.Dynamic => true,
        RewardedMultiplierMode.Both => _preferencesManager.LevelIndex % Math.Max(1, GameValues.DynamicMultiplierInterval) == 0,
        _ => false,
    };

    public void InitWithData(GameSceneMediator.LevelState levelState) => _levelState = levelState;

    public void SetData(int killedTowerCount, int killedEnemyCount, int killedObstacleCount)
    {
        RewardContainerListWithWeaponProgression.SetActive(GameValues.IsWeaponProgressActive);
        RewardContainerListWithoutWeaponProgression.SetActive(!GameValues.IsWeaponProgressActive);
        ShownList.Init(killedTowerCount, killedEnemyCount, killedObstacleCount);
        (_totalCoins, _totalXps) = (ShownList.TotalCoins, ShownList.TotalXps);
        if (!GameValues.IsWeaponProgressActive)
            return;
        // Nothing is granted yet: the sum is for the log, and the experience is added in
        // CompleteCollecting.
        var before = _preferencesManager.GetWeaponXp(_weapon.WeaponModel);
        Debug.Log(Format("WeaponID: {0}, {1} XP earned!, BeforeXP: {2}, AfterXP: {3}",
            _weapon.WeaponModel.Id, _totalXps, before, before + _totalXps));
    }

    public override void OnShow()
    {
        // The first number is the multiplier and the last the level index from which it holds:
        // "5|20" pays 5 times from index 20 on. With no numbers the threshold is int.MaxValue,
        // which leaves the multiplier to GameValues. This precedes PrepareButtons, which asks
        // IsLateLevel.
        var numbers = IdList.Parse(GameValues.ClaimXAtLevelN.Replace('|', ','));
        (_claimX, _lvlN) = numbers.Count > 0 ? (numbers[0], numbers[^1]) : (0, int.MaxValue);
        PrepareButtons();
        _rewardedMultiplierMode = (RewardedMultiplierMode)GameValues.RewardedMultiplierMode;
        if (IsBarDue)
            RewardMultiplierBarElement.Init(_totalCoins);
        UpdateUI();
    }

    public void ClickCollectWithRewardedButton()
    {
        // Has to precede RequestVideo, which may deliver a miss before it returns. OnVideoMissed
        // enables the buttons again, and disabling them afterwards would leave the player stuck.
        DisableButtons();
        _analyticsManager.SendClaimCoinsClickedEvent(LevelName, IsWinner);
        RequestVideo(RewardedVideoNames.Claim5X);
    }

    public void ClickCollectButton()
    {
        _analyticsManager.SendClaimCoinsSkippedEvent(LevelName, IsWinner);
        DisableButtons();
        CompleteCollecting(isFromMultiplier: false);
    }

    protected override void OnVideoWatched()
    {
        // When the patience of RequestVideo runs out, the player can click again although a result
        // may still come. If the plain reward was collected meanwhile, the button is hidden and a
        // late video must not pay a second time.
        if (CollectButton.Object.IsActive)
            CompleteCollecting(isFromMultiplier: true);
    }

    protected override void OnVideoMissed()
    {
        // May run twice for one request, first when patience runs out and then for a late failure.
        UpdateUI();
        RewardMultiplierBarElement.OnRewardedVideoSkipped();
    }

    private int TakeMultiplier()
    {
        if (!RewardMultiplierBarElement.Initilized)
            return FixedMultiplier;
        var multiplier = RewardMultiplierBarElement.GetMultiplier();
        Debug.Log(Format("Multiplier: {0}", multiplier));
        return multiplier;
    }

    private void CompleteCollecting(bool isFromMultiplier)
    {
        RewardMultiplierBarElement.ToggleTween(false);
        // Taken once, as the mystery area draws at random, and then used for coins, experience and
        // the transaction alike. With 120 coins and 30 experience, a multiplier of 3 pays 360 and
        // 90.
        var multiplier = isFromMultiplier ? TakeMultiplier() : 1;
        var (coins, xps) = (Saturating.Multiply(_totalCoins, multiplier), Saturating.Multiply(_totalXps, multiplier));
        _analyticsManager.SendCoinCollectEvent(LevelName, IsWinner, isFromMultiplier, coins);
        _preferencesManager.IncreaseCoins(coins);
        if (GameValues.IsWeaponProgressActive)
        {
            _preferencesManager.GainXpToWeapon(_weapon.WeaponModel, xps);
            RewardContainerListWithWeaponProgression.ShowEarnedXp(xps);
            RewardContainerListWithWeaponProgression.UpdateUI();
        }
        _gameScene.PlayCoinParticles();
        _gameScene.GameView.UpdateCoins(GameScene.CoinFlightSeconds);
        // Reads the balance after IncreaseCoins, so the final amount includes this payment. A
        // plain collection is recorded as "claimx1_button".
        SendTransaction("coin", coins, _preferencesManager.Coins, Format("claimx{0}_button", multiplier));

        CollectButton.SetActive(false);
        CollectWithMultiplierButton.SetActive(false);
        CollectedText.Text = "+" + Format(GameView.CoinFormat, coins);
        CollectedText.SetActive(true);
        After(GameValues.IsWeaponProgressActive ? 3f : 2f, Hide);
    }
}
