/*
 * Offers two ways into the fight, and both end with the enemies being deployed. Declining deploys
 * them at once, while a watched video first brings in the support friends. SetTeamData has to come
 * before the popup is shown, because the texts are written from its two sizes.
 */
namespace Zarkfold.Game;

/// <summary>Holds the final fight back while the player decides whether to call in more friends for a video.</summary>
public sealed class BeforeFightPopupView : VideoOfferPopupView
{
    public const string ButtonTitleText = "Wave incoming\n{0} <sprite name=\"Enemy\">";
    public const string ButtonText = "GET +{0}<size=75%><sprite name=\"Player\">";

    private int _enemyTeamSize, _supportSize;

    public required SceneObject RootGo { get; init; }
    public required Button HelpButton { get; init; }
    public required Label HelpButtonText { get; init; }
    public required Button NoThanksButton { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required Label EnemyTeamText { get; init; }

    public void SetTeamData(int enemyTeamSize, int supportSize) => (_enemyTeamSize, _supportSize) = (enemyTeamSize, supportSize);

    public override void OnShow()
    {
        RootGo.SetActive(true);
        UpdateUI();
        // The decline button appears only after a delay, so the video offer stands alone at first.
        After(DeclineDelay(GameValues.BeforeFightNoThanksButtonInterval, least: 0.75f), () => NoThanksButton.SetActive(true));
        EnemyTeamText.Text = Format(Localization.Translate(ButtonTitleText), _enemyTeamSize);
    }

    public void ClickHelpButton()
    {
        // Disabled so that a second tap can't request another video; a missed video leads to
        // UpdateUI, which enables it again if one is ready.
        HelpButton.Interactable = false;
        RequestVideo(RewardedVideoNames.HelpBeforeFight);
    }

    public void ClickNotHelpButton()
    {
        Hide();
        _mediator.DeployEnemies();
    }

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) => UpdateUI();

    protected override void OnVideoWatched()
    {
        // The friends go first, and the enemies then follow through the mediator's own call for
        // this case, not through DeployEnemies as when declining.
        _mediator.DeploySupportFriends(_supportSize);
        _mediator.DeployEnemiesAfterDeployingSupportFriends();
        Hide();
    }

    protected override void OnVideoMissed() => UpdateUI();

    private void UpdateUI()
    {
        LoadingMarks.ShowReadiness(HelpButton, IsVideoReady());
        HelpButtonText.Text = Format(Localization.Translate(ButtonText), _supportSize);
    }
}
