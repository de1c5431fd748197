/*
 * Delivers scores, and keeps those that do not get through. AddScore sends one score at once and
 * stores it offline when the server cannot be reached or gives no usable answer. SyncOfflineScores
 * later sends a run's stored scores together; the manager calls it after each list fetch. In both,
 * a refusal saying that the run has ended deletes what is stored for it.
 */
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Tournament.Model;
using VelmoraSocial.Tournament.Network;

namespace VelmoraSocial.Tournament;

public sealed partial class TournamentRepository
{
    // Shared by all repositories: a second upload of a run would deliver the same scores again.
    private static readonly HashSet<(int TournamentId, int ScheduleId)> _uploading = [];

    /// <summary>
    /// A run left in the set could not be uploaded again, so a reset empties it.
    /// </summary>
    static TournamentRepository() => ProcessState.OnReset(_uploading.Clear);

    /// <summary>Succeeds with the score that counts. One that cannot be delivered is kept offline and counts as given.</summary>
    public void AddScore(int tournamentId, int scheduleId, int score, Action<int>? onSuccess, Action<string>? onError)
    {
        var timeout = SocialUtils.RemoteInt("tournament_add_score_timeout", 5);
        SocialUtils.Start(
            _tournamentOps.AddScore(score, tournamentId, scheduleId, timeout, OnReply, _ => KeepOffline(), OnRefused));

        // Passes on the server's addedScore, which need not equal the score sent.
        void OnReply(GenericResponse<TournamentAddScoreResponse> reply)
        {
            if (reply.data is null)
                KeepOffline();
            else
                onSuccess?.Invoke(reply.data.addedScore);
        }

        // Only an ended run reaches onError; any other refusal is treated like a lost connection.
        void OnRefused(WebRequest request)
        {
            if (!SaysRunHasEnded(request))
            {
                KeepOffline();
                return;
            }
            Store.DeleteOfflineScores(tournamentId, scheduleId);
            onError?.Invoke("Tournament has ended");
        }

        void KeepOffline()
        {
            Store.SaveOfflineScore(tournamentId, scheduleId, score);
            onSuccess?.Invoke(score);
        }
    }

    /// <summary>Uploads the run's offline scores in one request, unless an upload of that run is under way.</summary>
    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var run = (tournamentId, scheduleId);
        var waiting = Store.GetOfflineScores(tournamentId, scheduleId);
        // The count is tested first, because a run added without a request to follow would never
        // be taken out again.
        if (waiting.Count == 0 || !_uploading.Add(run))
            return;
        var scores = waiting.ConvertAll(stored => new PlayerScore(stored.Score, stored.Timestamp, online: false));
        var timeout = SocialUtils.RemoteInt("tournament_add_scores_timeout", 5);
        SocialUtils.Start(_tournamentOps.AddScores(tournamentId, scheduleId, scores, timeout, OnReply, OnError, OnRefused));

        // Every outcome has to take the run out of the set, or its later uploads are blocked. Only
        // the scores in waiting are handed over for removal, as AddScore may have stored another
        // one meanwhile.
        void OnReply(GenericResponse<TournamentBulkAddScoresResponse> _)
        {
            _uploading.Remove(run);
            Store.RemoveSentScores(tournamentId, scheduleId, waiting);
        }

        // The scores stay stored, so the next sync tries them again.
        void OnError(string error)
        {
            _uploading.Remove(run);
            VelmoraLog.LogError(TournamentOps.Tag, $"Failed to sync scores for Tournament {tournamentId}: {error}");
        }

        void OnRefused(WebRequest request)
        {
            _uploading.Remove(run);
            if (SaysRunHasEnded(request))
                Store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>
    /// Both bounds are included: 4002 and 4005 count as ended, 4001 and 4006 do not.
    /// </summary>
    private static bool SaysRunHasEnded(WebRequest request) =>
        SocialUtils.GetTournamentErrorResponse(request).ErrorCode is >= 4002 and <= 4005;
}
