/*
 * Builds the routines that send tournament requests: each request method picks an endpoint,
 * creates the body and returns an IEnumerator to be started. The two score uploads call Post
 * directly, so that the caller sets the time limit and can handle a failed response. The other
 * requests go through MakeRequest, which applies one configured limit and PostChecked. The health
 * check has its own limit and a method that starts it.
 */
using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament.Network;

/// <summary>The routine of each tournament request; the caller starts it.</summary>
public sealed class TournamentOps : GenericResponseOps
{
    internal const string Tag = "TOURNAMENT";

    /// <summary>
    /// The limit is the remote setting "tournament_base_timeout", or 30 without one. It is read on
    /// each call, so a changed setting applies from the next request on.
    /// </summary>
    public IEnumerator MakeRequest<T>(
        string url, BaseData data, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        PostChecked(url, data, SocialUtils.RemoteInt("tournament_base_timeout", 30), onResponse, onError);

    /// <summary>
    /// The body takes its session and user data as soon as this method is called, so a routine
    /// started later still sends what was current at the call.
    /// </summary>
    public IEnumerator GetTournaments(Action<GenericResponse<TournamentsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentsAll, SocialConstDev.TournamentsAll),
            new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator GetMyTournaments(Action<GenericResponse<MyTournamentsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentsMine, SocialConstDev.TournamentsMine),
            new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator GetMyTournamentResults(
        Action<GenericResponse<MyTournamentResultsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentsResult, SocialConstDev.TournamentsResult),
            new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator GetBoard(int tournamentId, int scheduleId,
        Action<GenericResponse<TournamentBoardResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentGetBoardEp, SocialConstDev.TournamentGetBoardEp),
            new TournamentRequest(tournamentId, scheduleId), onResponse, onError);

    public IEnumerator JoinTournament(int tournamentId, int scheduleId, int segmentId,
        Action<GenericResponse<TournamentJoinResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentJoinEp, SocialConstDev.TournamentJoinEp),
            new TournamentJoinRequest(tournamentId, scheduleId, segmentId), onResponse, onError);

    public IEnumerator ClaimTournament(int tournamentId, int scheduleId,
        Action<GenericResponse<TournamentFinishResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentClaimEp, SocialConstDev.TournamentClaimEp),
            new TournamentFinishRequest(tournamentId, scheduleId), onResponse, onError);

    /// <summary>
    /// GenericResponse&lt;object&gt; leaves the payload untyped. A null score list is allowed,
    /// since the request turns it into an empty one.
    /// </summary>
    public IEnumerator AddMatch(int tournamentId, int scheduleId, List<ScoreUpdate>? scoreUpdates,
        Action<GenericResponse<object>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentAddMatchEp, SocialConstDev.TournamentAddMatchEp),
            new TournamentAddMatchRequest(tournamentId, scheduleId, scoreUpdates), onResponse, onError);

    /// <summary>
    /// The payload is read as a bare list of matches, not as an object with a "matches" key.
    /// </summary>
    public IEnumerator ListMatches(int tournamentId, int scheduleId,
        Action<GenericResponse<List<TournamentMatchItem>>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoint(SocialConst.TournamentListMatchesEp, SocialConstDev.TournamentListMatchesEp),
            new TournamentListMatchesRequest(tournamentId, scheduleId), onResponse, onError);

    /// <summary>
    /// Post hands a reply with an error status to onFailedResponse, not to onError. When
    /// onFailedResponse is null, such a reply reaches no callback, so a caller that must react to
    /// it has to pass one.
    /// </summary>
    public IEnumerator AddScore(int score, int tournamentId, int scheduleId, int timeoutSeconds,
        Action<GenericResponse<TournamentAddScoreResponse>>? onResponse, Action<string>? onError,
        Action<WebRequest>? onFailedResponse) =>
        Post(Endpoint(SocialConst.TournamentAddScoreEp, SocialConstDev.TournamentAddScoreEp),
            new TournamentAddScoreRequest(tournamentId, scheduleId, score), timeoutSeconds,
            onResponse, onError, onFailedResponse);

    /// <summary>
    /// Sends several scores in one request, each with its own date and online flag, where AddScore
    /// sends a single score marked as online. Failed responses are reported as in AddScore.
    /// </summary>
    public IEnumerator AddScores(int tournamentId, int scheduleId, List<PlayerScore> scores, int timeoutSeconds,
        Action<GenericResponse<TournamentBulkAddScoresResponse>>? onResponse, Action<string>? onError,
        Action<WebRequest>? onFailedResponse) =>
        Post(Endpoint(SocialConst.TournamentAddScoresEp, SocialConstDev.TournamentAddScoresEp),
            new TournamentAddScoresRequest(tournamentId, scheduleId, scores), timeoutSeconds,
            onResponse, onError, onFailedResponse);

    /// <summary>
    /// Starts the routine itself, unlike the request methods, so the caller has nothing to run.
    /// </summary>
    public void TournamentHealthCheck(Action? onSuccess, Action? onError) =>
        SocialUtils.Start(CheckServerHealth(onSuccess, onError));

    /// <summary>
    /// The limit is the remote setting "tournament_health_check_timeout", or 5 without one,
    /// independent of the limit for requests.
    /// </summary>
    public IEnumerator CheckServerHealth(Action? onSuccess, Action? onError) =>
        CheckHealth(SocialUtils.RemoteInt("tournament_health_check_timeout", 5), (healthy, report) =>
        {
            (healthy ? onSuccess : onError)?.Invoke();
            // Logging comes after the callback, so an exception from the callback would skip the
            // log line.
            if (healthy)
                VelmoraLog.Log(Tag, report);
            else
                VelmoraLog.LogError(Tag, report);
        });
}
