/*
 * Shows one friendly tournament as a card in a recycled list and starts attempts at it. Assigning
 * FriendlyTourneyDet fills the labels through UpdateUI, which runs again when the callback given
 * to Attempts.Play arrives. A free attempt begins in OnPlayBtnClick and one earned by a video in
 * Resume; both go through the private Play, which puts up the loading dialogue.
 */
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed class FriendlyTourneyItem : FriendlylistViewItem
{
    public required Label TourneyName { get; init; }
    public required Label TourneyDesc { get; init; }
    public required Label AttemptsDone { get; init; }
    public required Label EndTimeText { get; init; }
    public required Button PlayBtn { get; init; }

    public TourneyDetail? FriendlyTourneyDet
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    private string Id => FriendlyTourneyDet?.tournament.Tourneyid ?? "";

    public void UpdateUI()
    {
        // Without a detail the card keeps whatever it last showed.
        if (FriendlyTourneyDet is not { tournament: var friendly } detail)
            return;
        (TourneyName.Text, TourneyDesc.Text) = (friendly.TourneyName ?? "", friendly.Description ?? "");
        AttemptsDone.Text = $"Attempts : {detail.AttemptsUsed}/ {friendly.MaxEntry}";
        (EndTimeText.Text, PlayBtn.Interactable) = (TimeTexts.EndsIn(friendly.EndTime), detail.HasAttemptsLeft);
    }

    public void OnPlayBtnClick()
    {
        // Disabled first, so that a second tap cannot start another attempt; UpdateUI sets it
        // again from HasAttemptsLeft.
        PlayBtn.Interactable = false;
        // Looked up again by Id instead of taken from the card, and played only with an attempt
        // left.
        if (Attempts.Find(Id, Panels.FriendlyPanel) is { HasAttemptsLeft: true } detail)
            Play(detail, Attempts.Free);
    }

    /// <summary>Plays the attempt that the player has watched a video for.</summary>
    public void Resume(ActionRequiredFromUser action)
    {
        if (action == ActionRequiredFromUser.AD_PLAY_TOURNEY && FriendlyTourneyDet is { } detail)
            Play(detail, Attempts.PaidByAd);
    }

    public void OnInviteBtnClicked() =>
        GetInParents<FriendlyPanel>()?.OnInviteBtnClicked(FriendlyTourneyDet?.joinedTourneyData?.JoinCode);

    public void OnInfoButtonClick() => Navigator.ShowPanelFor(Panels.DetailsPanel, Panels.FriendlyPanel, Id);

    private void Play(TourneyDetail detail, string attemptType)
    {
        Navigator.LoadingDialogue(true, false);
        Attempts.Play(this, detail, attemptType, Panels.FriendlyPanel, () =>
        {
            Navigator.LoadingDialogue(false, true);
            UpdateUI();
        });
    }
}
