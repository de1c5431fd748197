/*
 * Takes a tournament or duel from the play button to an attempt or to matchmaking. A tournament
 * goes from OnPlayBtnClick through Join, if not yet joined, to Play, which asks for a video, runs
 * the attempt animation or refuses. Duels skip joining and open the matchmaking panel. After a
 * video or purchase, the lobby calls Resume on the refilled card with the pending action. The
 * TourneyDetail is passed from step to step, because UniqueTID may change while a reply is
 * awaited.
 */
using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

// Joining and playing. A gliding list may hand the card to another row meanwhile, so each step keeps its own tournament.
public sealed partial class TourneyItem
{
    private const float AttemptChangeTime = 0.1f;
    private const float AttemptsChangeScale = 0.35f;

    public void OnPlayBtnClick()
    {
        if (IsDuel)
            OnPlayDuelClicked(isPostPurchase: false);
        else if (Detail is not { } detail)
            return;
        else if (detail.isJoined)
            Play(detail);
        else if (detail.tournament.Shortfall == 0)
            Join(detail, usingAd: detail.tournament.JoinWithVideoAD);
        else
            Refuse(NoMoneyNotice.OutOfChips(detail.tournament, Panels.TourneyPanel));
    }

    /// <summary>Carries on with what the player left for a video or for the store.</summary>
    public void Resume(ActionRequiredFromUser action)
    {
        // A duel treats every action but its own video as a finished purchase; a tournament
        // ignores actions without a case.
        switch (IsDuel, action)
        {
            case (true, ActionRequiredFromUser.AD_PLAY_DUEL): OnPlayDuelAfterAD(UniqueTID); break;
            case (true, _): OnPlayDuelClicked(isPostPurchase: true); break;
            case (_, ActionRequiredFromUser.AD_PLAY_TOURNEY): OnVideoWatched(); break;
            case (_, ActionRequiredFromUser.PURCHASE_JOIN_TOURNEY): JoinAfterPurchase(); break;
            case (_, ActionRequiredFromUser.AD_JOIN_TOURNEY): JoinAfterWatchAd(); break;
        }
    }

    public void OnVideoWatched()
    {
        if (Detail is not { } detail)
            return;
        Navigator.LoadingDialogue(true, false);
        Navigator.SetTourneyScrollActive(true);
        Debug.LogInfo("Watch Video >>>");
        RequestAttempt(detail, Attempts.PaidByAd);
    }

    public void JoinAfterWatchAd()
    {
        if (Detail is { } detail)
            Join(detail, usingAd: true);
    }

    public void JoinAfterPurchase()
    {
        // Checks the balance again, since a purchase may be too small; the card then stays
        // unjoined without a second notice.
        if (Detail is { } detail && detail.tournament.Shortfall == 0)
            Join(detail, usingAd: false);
    }

    public void OnPlayDuelClicked(bool isPostPurchase)
    {
        Debug.LogError("OnPlayDuelClicked >>>>>> ");
        // The indexer throws for an id that is not in MyDuels, so the card must have been filled
        // from it.
        var duel = Cache.MyDuels[UniqueTID];
        if (duel.JoinWithVideoAD)
            AskForAd(duel, ActionRequiredFromUser.AD_PLAY_DUEL);
        else if (duel.Shortfall == 0)
            Navigator.ShowPanelFor(Panels.MatchMakingPanel, Panels.DuelPanel, UniqueTID);
        else if (!isPostPurchase)
            Refuse(NoMoneyNotice.OutOfChips(duel, Panels.DuelPanel));
    }

    public void OnPlayDuelAfterAD(string tourneyId)
    {
        Debug.LogError("OnPlayDuelAfterAD >>>>>> ");
        Navigator.ShowPanelFor(Panels.MatchMakingPanel, Panels.DuelPanel, tourneyId);
    }

    private static void Refuse(NoMoneyNotice notice)
    {
        Navigator.SetTourneyScrollActive(false);
        Navigator.SetTourneyNoMoneyDialogue(notice, fromTourneyPanel: true);
    }

    private void Join(TourneyDetail detail, bool usingAd)
    {
        // Blocks a second tap from sending another join while the reply is pending.
        PlayJoinBtn.Interactable = false;
        Navigator.LoadingDialogue(true, false);
        Service.JoinTourney(detail.tournament.Tourneyid, reply => JoinedSucess(detail, reply, usingAd), this.ShowError);
    }

    private void JoinedSucess(TourneyDetail detail, IAPIJoinTourney reply, bool usingAd)
    {
        var tournament = detail.tournament;
        // Fee and cache are settled before the HasClosed check, because the join counts even if
        // the lobby has closed meanwhile. With a fee of 50, a paid join charges 50 and animates
        // 50; one by video charges nothing and animates 0.
        if (!usingAd)
            tournament.ChargeFee();
        Debug.Log($"Joined Tournament Sucessfully >>>>>> ID : {tournament.Tourneyid}");
        Cache.UpdateTourneyDataOnJoin(tournament.Tourneyid, reply);
        if (this.HasClosed)
            return;
        Navigator.UpdateMoneyOnTourneyPanel();
        Navigator.LoadingDialogue(false, true);
        Navigator.SubtractMoneyAnimation(usingAd ? 0 : tournament.EntryFee);
        // Refills the card for whichever row it holds now, while Play goes on with the tournament
        // that was joined.
        UpdateUI(UniqueTID);
        Play(detail);
    }

    private void Play(TourneyDetail detail)
    {
        PlayJoinBtn.Interactable = false;
        detail.RememberRewardCount();
        // The ad is checked first, so an attempt that needs a video reaches neither the free path
        // nor the refusal.
        if (detail.NeedsAd)
            AskForAd(detail.tournament, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        else if (detail.HasAttemptsLeft)
            PlayAfterAttemptAnimation(detail);
        else
            Refuse(NoMoneyNotice.OutOfAttempts);
    }

    /// <summary>The list runs the animation, since a card that scrolls away would stop it.</summary>
    private void PlayAfterAttemptAnimation(TourneyDetail detail)
    {
        // Needs ParentList and Standing; a duel's card has no Standing and is sent another way by
        // OnPlayBtnClick and Resume.
        Navigator.LoadingDialogue(true, false);
        ParentList!.StartRoutine(Attempts.AttemptAnimation(
            Standing!.AttemptsDone, detail, AttemptChangeTime, AttemptsChangeScale, () => RequestAttempt(detail, Attempts.Free)));
    }

    private void RequestAttempt(TourneyDetail detail, string attemptType) =>
        Attempts.Play(this, detail, attemptType, Panels.TourneyPanel, () =>
        {
            Navigator.LoadingDialogue(false, true);
            PlayJoinBtn.Interactable = true;
        });

    private void AskForAd(TournamnetData tournament, ActionRequiredFromUser action)
    {
        Navigator.SetTourneyScrollActive(false);
        Navigator.OnWatchVideo(tournament.Tourneyid, PreviousPanel, action);
    }
}
