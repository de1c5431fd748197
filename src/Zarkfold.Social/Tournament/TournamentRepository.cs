/*
 * Connects the tournament requests with the stored copies. The four list and board getters go
 * through Read, which saves a fresh answer and otherwise builds one from the store, so their
 * callers need no error path. Joining, claiming and the match calls go straight to the server, use
 * no stored copy and report failure through onError. Requests run as routines started by
 * SocialUtils.
 */
using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Tournament.Model;
using VelmoraSocial.Tournament.Network;

namespace VelmoraSocial.Tournament;

/// <summary>The tournament calls. Lists and boards always answer: from the server, else the stored copy, else empty.</summary>
public sealed partial class TournamentRepository
{
    private readonly TournamentOps _tournamentOps = new();

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>An answer from the stored copy carries the device's clock as the server time.</summary>
    public void GetTournaments(Action<TournamentsResponse>? onResponse) =>
        Read(_tournamentOps.GetTournaments, Store.SetTournaments, onResponse, () => new TournamentsResponse
        {
            serverTime = Time.Provider.GetUtcNow().ToUnixTimeSeconds(),
            tournaments = Store.GetTournaments()?.tournaments ?? [],
        });

    /// <summary>
    /// The fallback's list is never null, but a server answer is passed on as it came, so callers
    /// still have to allow for a null list.
    /// </summary>
    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) =>
        Read(_tournamentOps.GetMyTournaments, Store.SetMyTournamentsResponse, onResponse,
            () => new MyTournamentsResponse { myTournamentIds = Store.GetMyTournamentsResponse()?.myTournamentIds ?? [] });

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) =>
        Read(_tournamentOps.GetMyTournamentResults, Store.SetMyTournamentResults, onResponse, () => new()
        {
            myTournamentResults = Store.GetMyTournamentResults()?.myTournamentResults ?? [],
        });

    /// <summary>
    /// The lambdas bind the two ids, so that the request, the saved copy and the fallback all
    /// concern the same run.
    /// </summary>
    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) =>
        Read((onReply, onError) => _tournamentOps.GetBoard(tournamentId, scheduleId, onReply, onError),
            board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board), onResponse,
            () => new TournamentBoardResponse
            {
                boardPlayers = Store.GetTournamentBoardResponse(tournamentId, scheduleId)?.boardPlayers ?? [],
            });

    /// <summary>
    /// A successful reply may carry no data, in which case onResponse gets null.
    /// </summary>
    public void JoinTournament(
        int tournamentId, int scheduleId, int segmentId, Action<TournamentJoinResponse?>? onResponse, Action<string>? onError) =>
        SocialUtils.Start(
            _tournamentOps.JoinTournament(tournamentId, scheduleId, segmentId, reply => onResponse?.Invoke(reply.data), onError));

    public void ClaimTournament(int tournamentId, int scheduleId, Action? onResponse, Action<string>? onError) =>
        SocialUtils.Start(_tournamentOps.ClaimTournament(tournamentId, scheduleId, _ => onResponse?.Invoke(), onError));

    /// <summary>
    /// Unlike a score, a match that fails to arrive is not kept for later; the caller has to send
    /// it again.
    /// </summary>
    public void AddMatch(
        int tournamentId, int scheduleId, List<ScoreUpdate>? updates, Action? onSuccess, Action<string>? onError) =>
        SocialUtils.Start(_tournamentOps.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess?.Invoke(), onError));

    /// <summary>
    /// A reply without data becomes an empty list.
    /// </summary>
    public void ListMatches(
        int tournamentId, int scheduleId, Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        SocialUtils.Start(
            _tournamentOps.ListMatches(tournamentId, scheduleId, reply => onResponse?.Invoke(reply.data ?? []), onError));

    /// <summary>
    /// The class constraint lets null stand for "no answer", whether the request failed or its
    /// reply had no data.
    /// </summary>
    private static void Read<T>(Func<Action<GenericResponse<T>>, Action<string>, IEnumerator> request, Action<T> store,
        Action<T>? onResponse, Func<T> fallback) where T : class
    {
        SocialUtils.Start(request(reply => Answer(reply.data), _ => Answer(null)));

        void Answer(T? fresh)
        {
            // Saved before the callback runs, because SyncOfflineScores reads the new list from
            // the store during that callback. A fallback is not saved, so the device's clock never
            // enters the store as a server time.
            if (fresh is not null)
                store(fresh);
            // With a null onResponse the fallback is not even built, yet a fresh answer has been
            // saved by then; a call without a callback thus still updates the stored copy.
            onResponse?.Invoke(fresh ?? fallback());
        }
    }
}
