/*
 * Shows the result of a sent score and starts the next attempt from the same card. ShowResult has
 * to run first, since it keeps the tournament that both ways of playing need. PlayAgainClicked
 * leads to an advert, a free attempt or the out-of-attempts notice, and OnVideoWatched goes on
 * after an advert. Both play paths block the screen, animate the attempt count and then call
 * Attempts.Play, which is given the callback that lifts the block.
 */
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The result card, from which the next attempt can be started.</summary>
public sealed class ScoreDisplay : Component
{
    /// <summary>
    /// The reply's operator for tournaments that add scores up, where BestScore is labelled as a
    /// total.
    /// </summary>
    private const int AddsScores = 2;

    private TourneyDetail? _tourneyData;
    private Panels _previousPanel = Panels.None;

    public required Label Rank { get; init; }
    public required Label CurrentScore { get; init; }
    public required Label BestScore { get; init; }
    public required Label AttemptCount { get; init; }
    public required Label tourneyName { get; init; }
    public required Label Desc { get; init; }
    public required Button PlayAgainBtn { get; init; }
    public required SceneObject PlayText { get; init; }
    public required SceneObject watchAdText { get; init; }
    public float attemptChangeTime { get; init; } = 0.15f;
    public float attemptsChangeScale { get; init; } = 0.35f;

    public void ShowResult(IApiSubmitScore reply, TourneyDetail detail, Panels prevPanel)
    {
        (_tourneyData, _previousPanel) = (detail, prevPanel);
        (tourneyName.Text, Desc.Text) = (detail.tournament.TourneyName ?? "", detail.tournament.Description ?? "");
        UpdateRankOnLBrefresh(reply.MyRank, reply.CurrentPlayer);
        CurrentScore.Text = $"Current Score :    {reply.CurrentScore}";
        BestScore.Text = (reply.Operator == AddsScores ? "Total Score :      " : "Best Score :       ") + reply.BestScore;
        AttemptCount.Text = $"{detail.AttemptsUsed} / {detail.tournament.MaxEntry}";
        PlayAgainBtn.SetActive(detail.CanPlay);
        // Both captions follow NeedsAd, so exactly one of them shows.
        PlayText.SetActive(!detail.NeedsAd);
        watchAdText.SetActive(detail.NeedsAd);
    }

    /// <summary>
    /// SubmitScore calls this again once the leaderboard has loaded, to replace the rank that came
    /// with the score's reply.
    /// </summary>
    public void UpdateRankOnLBrefresh(int rank, int players) => Rank.Text = $"{rank}/{players}";

    public void PlayAgainClicked()
    {
        if (_tourneyData is not { } detail)
            return;
        // The order matters: NeedsAd wins over HasAttemptsLeft, and the notice is left for a
        // player with neither.
        if (detail.NeedsAd)
            Navigator.OnWatchVideo(detail.tournament.Tourneyid, _previousPanel, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        else if (detail.HasAttemptsLeft)
            PlayAfterAttemptAnimation(detail, Attempts.Free);
        else
            Navigator.SetTourneyNoMoneyDialogue(NoMoneyNotice.OutOfAttempts, fromTourneyPanel: false);
    }

    /// <summary>
    /// Starts the attempt as paid by advert without testing NeedsAd again; before any ShowResult it
    /// does nothing.
    /// </summary>
    public void OnVideoWatched()
    {
        if (_tourneyData is { } detail)
            PlayAfterAttemptAnimation(detail, Attempts.PaidByAd);
    }

    private void PlayAfterAttemptAnimation(TourneyDetail detail, string attemptType)
    {
        // Blocks before the animation, so that a second click cannot start another attempt while
        // the count is still moving.
        SetWaiting(true);
        StartRoutine(Attempts.AttemptAnimation(AttemptCount, detail, attemptChangeTime, attemptsChangeScale,
            () => Attempts.Play(this, detail, attemptType, _previousPanel, () => SetWaiting(false))));
    }

    private void SetWaiting(bool isWaiting)
    {
        PlayAgainBtn.Interactable = !isWaiting;
        // The cover belongs to the SubmitScore around the card; without one, only the button is
        // blocked.
        GetInParents<SubmitScore>()?.LoadingDialog(isWaiting, !isWaiting);
    }
}
