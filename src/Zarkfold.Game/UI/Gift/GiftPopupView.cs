/*
 * Runs the gift popup from the filling bar to the claimed character. OnShow gathers the candidates
 * and starts the fill; OnBoxFilled then either closes the popup after a second or creates the
 * character and offers it. A watched video leads to GiveCharacter, a missed one back to
 * ShowClaimOffer without the delay. _characterDataModel stays null until a gift is found, and
 * OnHide uses that to decide whether there is anything to report.
 */
namespace Zarkfold.Game;

/// <summary>The gift bar fills up, and the character in the box can be claimed for a video.</summary>
public sealed partial class GiftPopupView : VideoOfferPopupView
{
    [Inject] private readonly List<CharacterDataModel> _injectedCharacterDataModels = null!;

    /// <summary>
    /// Used to turn the offered character into an index. The mediator picks the character itself,
    /// and one that is not in this list gets the index -1.
    /// </summary>
    private List<CharacterDataModel> _characterDataModels = [];
    private CharacterDataModel? _characterDataModel;
    private bool _isVideoWatched, _isProgressionCompleted;

    public required Button UseButton { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button NoThanksButton { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }

    protected override string CrashContext => "In GiftView";

    public override void OnShow()
    {
        // Included ids keep their configured order. An id without a matching character yields
        // null, which OfType drops before IsCandidate could read it.
        _characterDataModels = GameValues.IsOnlyInAppFeatureActive
            ? _injectedCharacterDataModels
            : [.. GameValues.IncludedCharacterIds
                .Select(id => _injectedCharacterDataModels.Find(character => character.ID == id))
                .OfType<CharacterDataModel>().Where(IsCandidate)];
        // The comparison is strict, so a ratio just equal to FullGiftRatio does not open the box.
        _isProgressionCompleted = _preferencesManager.GiftProgressionRatio > GameSceneMediator.FullGiftRatio;
        FillBox().OnComplete(OnBoxFilled);
    }

    public override void OnHide()
    {
        Tweens.Kill(this);
        if (_characterDataModel != null)
            _analyticsManager.SendGiftEvent(LevelName, _isVideoWatched, _characterDataModel.ID);
    }

    public void ClickClaimButton()
    {
        ClaimButton.Interactable = false;
        RequestVideo(RewardedVideoNames.Gift);
    }

    public void ClickNoThanksButton()
    {
        _analyticsManager.SendGiftSkippedEvent(LevelName);
        Hide();
    }

    public void ClickUseButton()
    {
        _preferencesManager.SetSelectedCharacterIndex(_characterDataModel!.ID);
        Hide();
    }

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        if (ClaimButton.Object.IsActive)
            LoadingMarks.ShowReadiness(ClaimButton, isAvailable);
    }

    protected override void OnVideoWatched()
    {
        _isVideoWatched = true;
        GiveCharacter();
        SendTransaction("character", 1, _preferencesManager.GetUnlockedCharacterCount(), "gift_box");
    }

    protected override void OnVideoMissed() => ShowClaimOffer(withDelay: false);

    /// <summary>
    /// A seasonal character outside its season fails the guard and falls to the last arm, together
    /// with the types not named here.
    /// </summary>
    private bool IsCandidate(CharacterDataModel character) => character.Type switch
    {
        CharacterType.Rare => true,
        CharacterType.Epic => false,
        CharacterType.Seasonal when character.ObtainableSeason == GameValues.CurrentSeason => true,
        _ => _preferencesManager.IsCharacterUnlocked(character.ID),
    };

    private void OnBoxFilled()
    {
        if (!_isProgressionCompleted || !_mediator.FindFirstGiftCharacterData(out _characterDataModel))
        {
            After(1f, Hide);
            return;
        }

        // Created at a scale of 0.01, almost invisible, until RevealCharacter grows it to
        // CharacterScale.
        _characterGo = PrizeCharacter.Create(_characterDataModel, CharacterRoot, CharacterPosition, 0.01f);
        if (_preferencesManager.CharacterOfferEnabled)
            _preferencesManager.CharacterOffered(_characterDataModel.ID);
        else
            _preferencesManager.SetLastShownCharacterIndex(_characterDataModels.IndexOf(_characterDataModel));
        // The progress is spent once a gift has been found, whether or not the player goes on to
        // claim it.
        _preferencesManager.ResetGiftProgressionRatio();

        if (GameValues.IsOnlyInAppFeatureActive)
        {
            GiveCharacter();
            return;
        }
        ShowClaimOffer(withDelay: true);
        if (GameValues.AnimatedGiftBoxActive)
            StartShake();
    }

    private void ShowClaimOffer(bool withDelay)
    {
        ClaimButton.SetActive(true);
        LoadingMarks.ShowReadiness(ClaimButton, IsVideoReady());
        if (withDelay)
            After(DeclineDelay(GameValues.GiftsNoThanksButtonInterval), () => NoThanksButton.SetActive(true));
        else
            NoThanksButton.SetActive(true);
    }

    private void GiveCharacter()
    {
        UseButton.SetActive(true);
        NoThanksButton.SetActive(true);
        ClaimButton.SetActive(false);
        // The unlock is stored before the animation starts, so closing the popup early does not
        // lose the character.
        _preferencesManager.UnlockCharacter(_characterDataModel!.ID);
        PlayGiftAnimation();
    }
}
