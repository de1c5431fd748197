/*
 * Shows the running figures of an event. Init writes the counters and, when the rush is active,
 * subscribes to BossEntity's static events, which then add and remove one floating bar per boss
 * through a dictionary keyed by the boss. A boss's health goes to one fixed bar and the rush's
 * progress to another, each as a fraction from EventMaths. All rush progress ends in
 * UpdateLevelProgressUI, which also reports completion, so the callback has to be set before it.
 * OnDestroyed ends the subscriptions.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// The event's heads-up display: the counters, the boss's health, and the rush's progress, crosshair and boss bars.
/// </summary>
public sealed class BossGameView : BaseView
{
    public const string CoinUpdateAnimation = GameView.CoinUpdateAnimation;
    public const string GemUpdateAnimation = GameView.GemUpdateAnimation;
    public const string CoinsFormat = GameView.CoinFormat;
    public const string GemFormat = GameView.GemFormat;
    public const string BossHealthBarTextFormat = "{0}/{1}";

    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject("EnemyRushLevels", Optional = true)] private readonly List<EnemyRushBossLevel> _enemyRushBossLevels = null!;

    private readonly Dictionary<BossEntity, EnemyRushBossHealthbar> _healthBars = [];

    public required Label CoinsLabel { get; init; }
    public required Label GemLabel { get; init; }
    public required SceneObject CoinsGo { get; init; }
    public required SceneObject GemGo { get; init; }
    public required SceneObject BossHealthBarGo { get; init; }
    public required Image FillImage { get; init; }
    public required Label FillText { get; init; }
    public required SceneObject EnemyRushLevelProgressGo { get; init; }
    public required SlicedProgressBar EnemyRushFillImage { get; init; }
    public required Label EnemyRushFillText { get; init; }
    public required Template HealthBarPrefab { get; init; }

    /// <summary>Anchored to the canvas's bottom left corner.</summary>
    public required RectTransform EnemyRushCrosshair { get; init; }

    /// <summary>Called at every update that shows 100.</summary>
    public Action? OnEnemyRushLevelComplete { get; private set; }

    public void Init()
    {
        UpdateCoins(0);
        UpdateGem(0);
        GemGo.SetActive(GameValues.IsOnlyInAppFeatureActive);
        if (!GameValues.IsEnemyRushActive)
            return;
        // These events are static and outlive the view, so each subscription here needs its
        // counterpart in OnDestroyed; otherwise a destroyed view would still be called.
        BossEntity.OnHealthBarAdded += AddHealthBar;
        BossEntity.OnHealthBarRemoved += RemoveHealthBar;
    }

    /// <inheritdoc cref="GameView.UpdateCoins"/>
    public void UpdateCoins(float delay) =>
        CoinsLabel.ShowAmount(CoinsFormat, () => _preferencesManager.Coins, delay, CoinUpdateAnimation);

    /// <inheritdoc cref="GameView.UpdateCoins"/>
    public void UpdateGem(float delay) =>
        GemLabel.ShowAmount(GemFormat, () => _preferencesManager.Gems, delay, GemUpdateAnimation);

    public void DisableCoins() => CoinsGo.SetActive(false);

    public void EnableBossHealthBar(int currentHealth, int health)
    {
        BossHealthBarGo.SetActive(true);
        UpdateBossHealthBar(currentHealth, health);
    }

    /// <summary>
    /// Both the bar and the text keep within the range: -5 of 200 gives an empty bar and "0/200",
    /// and 210 of 200 a full one and "200/200". A total of zero gives an empty bar and "0/0".
    /// </summary>
    public void UpdateBossHealthBar(int current, int total)
    {
        FillImage.FillAmount = EventMaths.Fraction(current, total);
        FillText.Text =
            string.Format(CultureInfo.InvariantCulture, BossHealthBarTextFormat, Math.Max(0, Math.Min(current, total)), total);
    }

    /// <summary>The bar starts from the progress that is stored for the level being played.</summary>
    public void EnableEnemyRushLevelProgress(Action onLevelComplete)
    {
        // The callback is set before the first update, so a level stored at 100 reports completion
        // from within this call.
        OnEnemyRushLevelComplete = onLevelComplete;
        EnemyRushLevelProgressGo.SetActive(true);
        // The level being played is the last one unlocked, so the count must be at least 1.
        var level = _enemyRushBossLevels[_preferencesManager.GetUnlockedEnemyRushLevelCount() - 1];
        UpdateLevelProgressUI(EventMaths.Fraction(_preferencesManager.GetEnemyRushLevelPercentage(level.Index), 100));
    }

    /// <param name="current">What is left to destroy.</param>
    /// <param name="total">What there was to destroy at first.</param>
    public void UpdateEnemyRushLevelProgress(int current, int total) =>
        UpdateLevelProgressUI(1 - EventMaths.Fraction(current, total));

    /// <summary>
    /// The text is rounded up while the bar takes the exact value. With 3 of 8 left the fraction is
    /// 0.625, and the text reads 63. At 0.995 the text already reads 100 and the callback runs, a
    /// little before the bar is full.
    /// </summary>
    public void UpdateLevelProgressUI(float fillAmount)
    {
        EnemyRushFillImage.Value = fillAmount;
        var percentage = EventMaths.Share(fillAmount, 100);
        EnemyRushFillText.Text = EnemyRushLevelItemUIEntity.ProgressText(percentage);
        if (percentage >= 100)
            OnEnemyRushLevelComplete?.Invoke();
    }

    public void AddHealthBar(BossEntity boss)
    {
        // A boss that is announced twice keeps its first bar; a second one would replace it in the
        // dictionary and could no longer be removed.
        if (!_healthBars.ContainsKey(boss))
            (_healthBars[boss] = HealthBarPrefab.Instantiate(Transform).Require<EnemyRushBossHealthbar>()).SetBoss(boss);
    }

    public void RemoveHealthBar(BossEntity boss)
    {
        if (_healthBars.Remove(boss, out var bar))
            bar.Object.Destroy();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also holds when Init
        // returned early.
        BossEntity.OnHealthBarAdded -= AddHealthBar;
        BossEntity.OnHealthBarRemoved -= RemoveHealthBar;
    }
}
