/*
 * Sets up and refreshes the two ways to collect the reward: as it is, or multiplied for a video.
 * PrepareButtons runs once per showing and delays the plain button, while UpdateUI runs on showing
 * and again after a missed video, which is how buttons turned off by DisableButtons come back.
 * UpdateUI needs the totals from SetData and the late-level numbers that OnShow reads.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class RewardsPopupView
{
    public const string CollectButtonFormatWithoutWeaponProgress = "<sprite name=\"Coin\"> {0:d}";

    public const string CollectButtonFormatWithWeaponProgress =
        "<sprite name=\"Coin\"> {0:d} <sprite name=\"Split\" color=#{2:s}> </color>{1:d} XP";

    public const string CollectButtonTitleFormatWithoutWeaponProgress =
        "<align=left><sprite name=\"Video\"><line-height=0.001>\n<align=right> {0:d} x <sprite name=\"Coin\"><line-height=1em>";

    public const string CollectButtonTitleFormatWithWeaponProgress =
        "<align=left><sprite name=\"Video\"><line-height=0.001>\n<align=right> x {0:d}<line-height=1em>";

    private static readonly Color _lateLevelColor = new(0.3537736f, 1f, 0.7582278f);

    public required Button CollectWithMultiplierButton { get; init; }
    public required Image CollectWithMultiplierButtonImage { get; init; }
    public required Image CollectWithMultiplierButtonBar { get; init; }
    public required Label CollectWithMultiplierButtonTitleText { get; init; }
    public required Label CollectWithMultiplierButtonText { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required Button CollectButton { get; init; }
    public required ButtonBody CollectButtonImage { get; init; }
    public required Label CollectButtonText { get; init; }

    /// <summary>
    /// Once the button is hidden, after collecting or for want of coins, late news of a video must
    /// not bring the marks back.
    /// </summary>
    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        if (CollectWithMultiplierButton.Object.IsActive)
            LoadingMarks.ShowReadiness(CollectWithMultiplierButton, isAvailable);
    }

    private void PrepareButtons()
    {
        if (IsLateLevel && GameValues.ChangeClaimXButtonAtLevelN)
            CollectWithMultiplierButtonImage.Color = CollectWithMultiplierButtonBar.Color = _lateLevelColor;
        if (GameValues.ClaimButtonOnlyText)
            CollectButtonImage.MakeTransparent();

        // The plain button waits longer when a video is on offer. With an interval of 2,
        // DeclineDelay gives 2.1 seconds if a video is ready and 0.1 if not; a negative interval
        // counts as 0.
        var delay = GameValues.IsOnlyInAppFeatureActive ? 0.2f : DeclineDelay(GameValues.RewardsCollectButtonInterval);
        CollectButton.Transform.LocalScale = new Vector3(0.01f);
        CollectButton.Transform.TweenScale(1f, 0.1f).WithEase(Ease.Linear).After(delay)
            .OnStart(() => CollectButton.Interactable = true);
    }

    private void DisableButtons() => CollectButton.Interactable = CollectWithMultiplierButton.Interactable = false;

    private void UpdateUI()
    {
        ShownList.UpdateUI();
        // Three answers matter here. True enables the button; false shows the loading marks, and
        // AskVideoReady has then begun to poll; null, from a failed query or the in-app mode,
        // leaves the button disabled without marks.
        var isReady = GameValues.IsOnlyInAppFeatureActive ? null : AskVideoReady();
        CollectWithMultiplierButton.Interactable = isReady == true;
        LoadingMarks.SetActive(isReady == false && _totalCoins != 0);
        if (GameValues.IsOnlyInAppFeatureActive || _totalCoins == 0)
            CollectWithMultiplierButton.SetActive(false);
        CollectButton.Interactable = true;

        var (titleFormat, format) =
            GameValues.IsWeaponProgressActive && !_preferencesManager.IsWeaponMaxLevel(_weapon.WeaponModel)
            ? (CollectButtonTitleFormatWithWeaponProgress, CollectButtonFormatWithWeaponProgress)
            : (CollectButtonTitleFormatWithoutWeaponProgress, CollectButtonFormatWithoutWeaponProgress);
        var times = FixedMultiplier;
        CollectWithMultiplierButtonTitleText.Text = Format(titleFormat, times);
        // Three values go to either format. The one without experience uses just the first, and
        // string.Format ignores the surplus. The last colours the divider, more faintly while no
        // video is ready.
        CollectWithMultiplierButtonText.Text = Format(format, Saturating.Multiply(times, _totalCoins),
            Saturating.Multiply(times, _totalXps), isReady == true ? "41c631FF" : "41c63155");
        CollectButtonText.Text = Format(format, _totalCoins, _totalXps, "636363");
    }
}
