/*
 * Turns the numbers of destroyed towers, enemies and obstacles into coins and experience and shows
 * them. Init stores the counts and has to come first, because the totals are computed from them at
 * each read. UpdateUI then writes the three rows and, when weapon progress is active and the list
 * has a weapon report, the thumbnail and the experience bar. Paying out the totals is left to
 * RewardsPopupView.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The rows of what a level destroyed and, in one of its two forms, the weapon's experience.</summary>
public sealed class RewardContainerList : Component
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly GameSceneMediator _mediator = null!;
    [Inject] private readonly Weapon _weapon = null!;

    private int _killedTowerCount, _killedEnemyCount, _killedObstacleCount;

    public required SessionReportElement TowerReport { get; init; }
    public required SessionReportElement EnemyReport { get; init; }
    public required SessionReportElement ObstacleReport { get; init; }

    /// <summary>Null in the list without a weapon.</summary>
    public WeaponReport? WithWeapon { get; init; }

    /// <summary>
    /// Saturating sums stop at the limit of int, where plain ones would wrap to a negative payout.
    /// With 3 towers at 10 coins, 4 enemies at 5 and no obstacles, this gives 30 + 20 + 0 = 50.
    /// </summary>
    public int TotalCoins => Saturating.Add(Saturating.Add(TotalTowerCoins, TotalEnemyCoins), TotalObstacleCoins);

    public int TotalXps => Saturating.Add(Saturating.Add(
        Saturating.Multiply(_killedTowerCount, GameValues.XpPerTower),
        Saturating.Multiply(_killedEnemyCount, GameValues.XpPerEnemy)),
        Saturating.Multiply(_killedObstacleCount, GameValues.XpPerObstacle));

    private int TotalTowerCoins => Saturating.Multiply(_killedTowerCount, GameValues.CoinsPerTower);
    private int TotalEnemyCoins => Saturating.Multiply(_killedEnemyCount, GameValues.CoinsPerEnemy);
    private int TotalObstacleCoins => Saturating.Multiply(_killedObstacleCount, GameValues.CoinsPerObstacle);
    private WeaponReport? ShownWeapon => GameValues.IsWeaponProgressActive ? WithWeapon : null;

    /// <summary>The player may still carry a weapon that has been taken out of play.</summary>
    private WeaponModel SelectedWeapon => _mediator.GetSelectedWeapon() ?? _weapon.WeaponModel;

    public void Init(int killedTowerCount, int killedEnemyCount, int killedObstacleCount)
    {
        (_killedTowerCount, _killedEnemyCount, _killedObstacleCount) = (killedTowerCount, killedEnemyCount, killedObstacleCount);
        if (ShownWeapon is not { } report)
            return;
        report.XpProgressBar.Init(SelectedWeapon);
        ShowEarnedXp(TotalXps);
        report.EarnedAmountText.SetActive(!_preferencesManager.IsWeaponMaxLevel(SelectedWeapon));
    }

    public void ShowEarnedXp(int xp) =>
        WithWeapon?.EarnedAmountText.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Rewards/EarnedXp"), xp);

    public void UpdateUI()
    {
        TowerReport.SetText(_killedTowerCount, TotalTowerCoins);
        EnemyReport.SetText(_killedEnemyCount, TotalEnemyCoins);
        ObstacleReport.SetText(_killedObstacleCount, TotalObstacleCoins);
        if (ShownWeapon is not { } report)
            return;
        report.WeaponThumbnail.Sprite = Resources.Load<Sprite>(SelectedWeapon.ThumbnailResourcePath);
        // RewardsPopupView calls this on showing, after a missed video and after collecting.
        // Killing the pending delay first keeps two calls within 0.75 seconds from updating the
        // bar twice.
        Tweens.Kill(this);
        Tween.Delay(0.75f, report.XpProgressBar.UpdateUI).For(this);
    }

    public sealed record WeaponReport(ExperienceProgressBar XpProgressBar, Label EarnedAmountText, Image WeaponThumbnail);
}
