/*
 * Shows the offered character's model and unlocks and selects it after a watched video.
 * InitWithData has to be called before the popup is shown, since OnShow reads the model. The claim
 * is remembered in a flag, and OnHide reloads the scene only when it is set, so skipping leaves
 * the running scene alone.
 */
namespace Zarkfold.Game;

/// <summary>The season's character for one video. Claiming it starts the level anew, with that character.</summary>
public sealed class LimitedTimedOfferPopupView : VideoOfferPopupView
{
    public const string VideoButtonFormat = "<sprite name=\"Video\"> {0}";

    private CharacterDataModel _characterDataModel = null!;
    private bool _isClaimed;

    public required Transform CharacterPlatform { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label ClaimButtonText { get; init; }
    public required Button NoThanksButton { get; init; }

    public void InitWithData(CharacterDataModel characterDataModel) => _characterDataModel = characterDataModel;

    public override void OnShow()
    {
        // A character already owned is not offered again; the popup hides at once, and as nothing
        // was claimed the scene is not reloaded.
        if (_preferencesManager.IsCharacterUnlocked(_characterDataModel.ID))
        {
            Hide();
            return;
        }
        PrizeCharacter.Create(_characterDataModel, CharacterPlatform, Vector3.Zero, 1f).GetInChildren<Animator>()?.Play("Dance");
        ClaimButtonText.Text = Format(VideoButtonFormat, Localization.Get("Limited/Claim"));
        SetButtonsState(true);
        After(DeclineDelay(GameValues.GiftsNoThanksButtonInterval), () => NoThanksButton.SetActive(true));
    }

    public override void OnHide()
    {
        if (_isClaimed)
            _mediator.ReloadScene();
    }

    public void OnClaimButtonClicked()
    {
        SetButtonsState(false);
        RequestVideo(RewardedVideoNames.LimitedTimeOffer);
    }

    public void Skip() => Hide();

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) =>
        (ClaimButton.Interactable, NoThanksButton.Interactable) = (isAvailable, true);

    protected override void OnVideoWatched()
    {
        // Set before Hide, because OnHide reads it to decide on the reload. Unlocking and
        // selecting also come first, so that the reloaded scene finds the new character selected.
        _isClaimed = true;
        _preferencesManager.UnlockCharacter(_characterDataModel.ID);
        _preferencesManager.SetSelectedCharacterIndex(_characterDataModel.ID);
        _analyticsManager.SendUnlockRandomCharacterEvent(LevelName, _characterDataModel.ID);
        Hide();
    }

    protected override void OnVideoMissed() => SetButtonsState(true);

    /// <summary>
    /// Claiming needs a ready video as well, declining does not: with state true and no video, the
    /// player can still leave.
    /// </summary>
    private void SetButtonsState(bool state) =>
        (ClaimButton.Interactable, NoThanksButton.Interactable) = (state && IsVideoReady(), state);
}
