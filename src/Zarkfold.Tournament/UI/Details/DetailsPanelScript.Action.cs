/*
 * Carries out a press of the details screen's single button, whose meaning depends on the panel
 * the screen was opened from. A duel goes to matchmaking, a completed tournament to its claim, and
 * other entries to playing or joining, depending on whether the player has joined. A successful
 * join presses the button again, which leads on to the first attempt. Free and video-paid attempts
 * both go through PlayAfterAttemptAnimation, which ends in Attempts.Play. FullLoadingPanel is
 * raised around each request and also makes the screen report itself busy.
 */
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

// The one button that joins, plays or claims.
public sealed partial class DetailsPanelScript
{
    public required Button PlayJoinWatch { get; init; }
    public required Label ButtonName { get; init; }
    public required SceneObject watchAdIcon { get; init; }
    public required Label subtractMoneyText { get; init; }
    public required SceneObject FullLoadingPanel { get; init; }
    public float attemptChangeTime { get; init; } = 0.15f;
    public float attemptsChangeScale { get; init; } = 0.35f;

    public void OnPlayJoinClaimBtnCLick()
    {
        if (_prevPanel == Panels.DuelPanel)
            JoinDuel(Cache.MyDuels[_tourneyId]);
        else if (_prevPanel == Panels.CompletedPanel)
            OnClaimBtnClick();
        else if (Detail is { isJoined: true } joined)
            Play(joined);
        else if (Detail is { } open)
            Join(open.tournament);
    }

    /// <summary>
    /// Starts the attempt a video has paid for without checking the allowance again. The detail is
    /// looked up anew, and nothing happens if the cache no longer has it.
    /// </summary>
    public void OnVideoWatched()
    {
        if (Detail is { } detail)
            PlayAfterAttemptAnimation(detail, Attempts.PaidByAd);
    }

    private void JoinDuel(TournamnetData duel)
    {
        // A duel that is joined by video skips the fee check. No fee is charged here, only
        // compared with the balance.
        if (duel.JoinWithVideoAD || CanPay(duel))
            Navigator.ShowPanelFor(Panels.MatchMakingPanel, Panels.None, _tourneyId);
    }

    /// <summary>When the player cannot, the popup that says so replaces this screen.</summary>
    private bool CanPay(TournamnetData tournament)
    {
        // Shortfall is never below zero: a fee of 50 against a balance of 30 gives 20 and the
        // notice, against 80 it gives 0 and the player can pay.
        if (tournament.Shortfall > 0)
            Navigator.SetTourneyNoMoneyDialogue(NoMoneyNotice.OutOfChips(tournament, _prevPanel), fromTourneyPanel: false);
        return tournament.Shortfall == 0;
    }

    private void Join(TournamnetData tournament)
    {
        if (!CanPay(tournament))
            return;
        FullLoadingPanel.SetActive(true);
        Service.JoinTourney(_tourneyId, reply => JoinedSucess(tournament, reply), this.ShowError);
    }

    private void JoinedSucess(TournamnetData tournament, IAPIJoinTourney reply)
    {
        // The service has accepted the join by now, so the fee and the cache are settled even if
        // the screen has closed meanwhile; only the display work below depends on it being open.
        tournament.ChargeFee();
        Cache.UpdateTourneyDataOnJoin(_tourneyId, reply);
        if (this.HasClosed)
            return;
        FullLoadingPanel.SetActive(false);
        UpdateMoneyOnUI(false);
        (ButtonName.Text, subtractMoneyText.Text) = ("Play", $"-{tournament.EntryFee}");
        subtractMoneyText.SetActive(true);
        // This press reads Detail afresh, so it reaches Play only because the cache was updated
        // first; an entry still marked as not joined would send a second join.
        OnPlayJoinClaimBtnCLick();
    }

    /// <summary>Unlike the lobby's card, this asks for a video wherever one is allowed, even with attempts left.</summary>
    private void Play(TourneyDetail detail)
    {
        detail.RememberRewardCount();
        if (detail.tournament.PlayWithVideoAD)
            Navigator.OnWatchVideo(_tourneyId, _prevPanel, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        else if (detail.HasAttemptsLeft)
            PlayAfterAttemptAnimation(detail, Attempts.Free);
        else
            Navigator.SetTourneyNoMoneyDialogue(NoMoneyNotice.OutOfAttempts, fromTourneyPanel: false);
    }

    private void PlayAfterAttemptAnimation(TourneyDetail detail, string attemptType)
    {
        FullLoadingPanel.SetActive(true);
        // The request goes out only after the counter's pulse has finished. The loading panel
        // stays up through both and drops when the reply arrives, before its error text is looked
        // at.
        StartRoutine(Attempts.AttemptAnimation(AttemptCount, detail, attemptChangeTime, attemptsChangeScale,
            () => Attempts.Play(this, detail, attemptType, _prevPanel, () => FullLoadingPanel.SetActive(false))));
    }

    private void OnClaimBtnClick()
    {
        if (CompletedTourney.Find(_tourneyId) is not { } entry)
            return;
        // Disabled before the request goes out, so a second press cannot send the same claim
        // twice. After success, ShowClaimButton keeps it disabled because Money.Collect has set
        // IsClaimed.
        PlayJoinWatch.Interactable = false;
        FullLoadingPanel.SetActive(true);
        Money.Claim(this, entry, () =>
        {
            FullLoadingPanel.SetActive(false);
            ShowClaimButton(entry);
        });
    }

    private void ShowClaimButton(CompletedTourneyDetail entry)
    {
        // An entry that won nothing has no button at all.
        PlayJoinWatch.SetActive(entry.RewardAmnt > 0);
        (ButtonName.Text, PlayJoinWatch.Interactable) = (entry.IsClaimed ? "Claimed" : "CLAIM", !entry.IsClaimed);
    }
}
