/*
 * Handles unlocking on the characters screen, by rewarded video or by gems.
 * GameValues.IsOnlyInAppFeatureActive decides which of the two buttons can show, so they are never
 * offered together. Both ways end in UnlockCurrent, which acts on Current, so the character won
 * must be put on show first. A finished attempt then refreshes the cells and the buttons.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public abstract partial class BaseCharactersPopupView
{
    private const string UnlockCharacterKey = "button_unlock";
    private const string UnlockCharacterButtonFormat = "{0}\n{1} <sprite name=\"Gem\">";
    private const string GemCounterFormat = "{0} <sprite name=\"Gem\">";

    public required CharacterUnlockControls Unlocking { get; init; }

    protected override string CrashContext => "In Charactersview";

    /// <summary>The kind of character that a video or gems unlock now.</summary>
    protected abstract CharacterType OfferedType { get; }

    protected bool HasCharacterToGive => _mediator.HasCharacterToGive(OfferedType);

    /// <summary>Whether a video would help towards a character, given that one is still locked.</summary>
    protected virtual bool OffersVideo => true;

    protected virtual string VideoButtonLabel => Localization.Get("Collections/UnlockRandom");

    public override void OnInit()
    {
        base.OnInit();
        Unlocking.VideoButton.Clicked += ClickUnlockWithRewardedButton;
        Unlocking.GemButton.Clicked += OnUnlockWithGemButtonClicked;
        Unlocking.ErrorCloseButton.Clicked += OnErrorCloseButtonClicked;
    }

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) => UpdateUnlockButtonsState();

    protected sealed override void OnVideoWatched()
    {
        // The check is made again because the video takes time. With nothing left to give,
        // PayForVideo is not called, and only the refresh below happens.
        if (HasCharacterToGive && PayForVideo())
        {
            // Current is read after the payment, which may have moved it to the character just
            // won.
            _analyticsManager.SendUnlockRandomCharacterEvent(LevelName, Current.ID);
            SendTransaction("character", 1, _preferencesManager.GetUnlockedCharacterCount(), "store");
        }
        Refresh(withScrolling: true);
    }

    /// <summary>Tells whether the video counted for a character, which is then the one on show.</summary>
    protected virtual bool PayForVideo() => UnlockRandomCharacter();

    protected void UnlockCurrent()
    {
        _preferencesManager.UnlockCharacter(Current.ID);
        Unlocking.UnlockingParticles.Play();
        Sounds.PowerUp();
        // The model may have been built while the character was locked, so its silhouette has to
        // be taken off explicitly.
        GetCharacterGo().Require<GiftSilhouetteEntity>().SetMaterialAsOriginal();
    }

    private bool UnlockRandomCharacter()
    {
        if (!_mediator.TryGetRandomCharacterOfType(OfferedType, out var character))
            return false;
        // A position of 3 moves the shelf there. For -1 the shelf has no cell, so the character is
        // held in _unlisted, which Current prefers until the next MoveTo clears it.
        if (Shelf.CharacterDataModels.IndexOf(character) is >= 0 and var position)
            MoveTo(position);
        else
            _unlisted = character;
        UnlockCurrent();
        return true;
    }

    private void UpdateUnlockButtonsState()
    {
        var takesGems = GameValues.IsOnlyInAppFeatureActive;
        Unlocking.GemButton.SetActive(takesGems && HasCharacterToGive);
        Unlocking.GemButtonText.Text =
            Format(UnlockCharacterButtonFormat, Localization.Get(UnlockCharacterKey), GameValues.UnlockingCharactersWithGemPrice);
        Unlocking.GemCounter.Transform.Parent!.Object.SetActive(takesGems);
        Unlocking.GemCounter.Text = Format(GemCounterFormat, _preferencesManager.Gems);

        // Gem mode rules videos out, and a subclass can withhold the offer through OffersVideo
        // even while characters remain locked.
        var takesVideos = !takesGems && HasCharacterToGive && OffersVideo;
        Unlocking.VideoButton.SetActive(takesVideos);
        if (!takesVideos)
            return;
        Unlocking.VideoButtonText.Text = VideoButtonLabel;
        Unlocking.LoadingMarks.ShowReadiness(Unlocking.VideoButton, IsVideoReady());
    }

    private void ClickUnlockWithRewardedButton() => RequestVideo(RewardedVideoNames.Character);

    private void OnUnlockWithGemButtonClicked()
    {
        if (!HasCharacterToGive)
            return;
        // Read once, so that the amount compared is also the amount charged. Having exactly the
        // price is enough: with a price of 50, 50 gems pay and 49 open the error panel.
        var price = GameValues.UnlockingCharactersWithGemPrice;
        if (_preferencesManager.Gems < price)
        {
            Unlocking.ErrorPanel.SetActive(true);
        }
        else if (UnlockRandomCharacter())
        {
            // Charged only after the unlock succeeded, so a draw that finds no character costs
            // nothing. The price is negated by a saturating subtraction, so it cannot overflow.
            _preferencesManager.IncreaseGems(Saturating.Subtract(0, price));
            _gameScene.GameView.UpdateGem(0);
        }
        Refresh(withScrolling: true);
    }

    private void OnErrorCloseButtonClicked() => Unlocking.ErrorPanel.SetActive(false);
}
