/*
 * Brings the live lists in line with the server. FetchTournamentData compares a new tournament
 * list with the known one and, if they differ, asks for the player's joined runs and results
 * before it changes any state. Runs and results that are already known keep their objects and only
 * get new data. Joins and claims have their own handlers, because the comparison does not look at
 * them. Each fetch also starts the upload or removal of scores kept offline.
 */
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament;

internal sealed partial class TournamentManagerService
{
    /// <summary>One list request; the player's lists and boards are fetched only when that list has changed.</summary>
    private void FetchTournamentData(bool isInitialFetch, Action? onComplete) => _tournamentRepository.GetTournaments(all =>
    {
        // The server may send no list at all, which counts as an empty one.
        var newTournaments = (all.tournaments ?? []).ConvertAll(data => new Tournament(data));
        if (CheckTournamentStates(newTournaments))
        {
            // The requests are nested so that the live lists change only once both answers are in.
            // The repository answers even when a request fails, so the chain does not stop there.
            _tournamentRepository.GetMyTournaments(mine => _tournamentRepository.GetMyTournamentResults(results =>
            {
                // Must come before the joined flags are set: it replaces the live list and clears
                // HasJoined on runs with a new schedule.
                UpdateTournamentState(newTournaments, all.serverTime);
                // Without any ids the flags stay as UpdateTournamentState left them.
                if (mine.myTournamentIds is { Count: > 0 } ids)
                {
                    ProcessJoinedTournaments(ids);
                    FetchBoardsForJoinedTournaments(Tournaments.FindAll(run => run.HasJoined));
                }
                RebuildResults(results);
                // The first fetch raises no event; its caller learns of the end through
                // onComplete.
                if (!isInitialFetch)
                    OnTournamentsUpdated?.Invoke();
                onComplete?.Invoke();
            }));
        }
        else
        {
            StoreServerTime(all.serverTime);
            onComplete?.Invoke();
        }
        // Runs in both cases and does not wait for the nested requests above.
        SyncOfflineScores();
    });

    /// <summary>
    /// True if a known tournament is gone, a new one has appeared or a compared field differs. A
    /// different order alone is no change.
    /// </summary>
    private bool CheckTournamentStates(List<Tournament> newTournaments) =>
        Tournaments.Exists(known => !IsListed(known, newTournaments))
        || newTournaments.Exists(listed =>
            FindTournament(listed.TournamentId) is not { } known
            || !AreTournamentDatasEqual(known.TournamentData, listed.TournamentData));

    private static bool IsListed(Tournament known, List<Tournament> newTournaments) =>
        newTournaments.Exists(listed => listed.TournamentId == known.TournamentId);

    /// <summary>
    /// Decides both whether a refresh goes on and whether a known tournament gets the new data, so
    /// a field that should cause either has to be compared here.
    /// </summary>
    private static bool AreTournamentDatasEqual(TournamentData a, TournamentData b) =>
        a.tournamentID == b.tournamentID && a.scheduleID == b.scheduleID && a.startDateUnix == b.startDateUnix
        && a.endDateUnix == b.endDateUnix && a.tournamentState == b.tournamentState;

    /// <summary>Known tournaments keep their objects, so a game that holds one goes on seeing current data.</summary>
    private void UpdateTournamentState(List<Tournament> newTournaments, long serverTime)
    {
        // Works on the old list, so it has to run before the replacement below. The dropped
        // objects leave the list, but a game that still holds one sees it as completed.
        foreach (var dropped in Tournaments.Where(known => !IsListed(known, newTournaments)))
            dropped.TournamentData.tournamentState = TournamentState.Completed;

        // FindTournament still searches the old list during the conversion, as the property is
        // assigned only after the last element.
        _tournamentManagerState.Tournaments = newTournaments.ConvertAll(listed =>
        {
            if (FindTournament(listed.TournamentId) is not { } known)
                return listed;
            // A new schedule is a new run that the player has not joined yet. If tournament 7 goes
            // from schedule 3 to 4, the same object stays, its flag is cleared and its data is
            // replaced; ProcessJoinedTournaments sets the flag again if the ids hold 7 with 4.
            if (known.ScheduleId != listed.ScheduleId)
                known.HasJoined = false;
            if (!AreTournamentDatasEqual(known.TournamentData, listed.TournamentData))
                known.TournamentData = listed.TournamentData;
            return known;
        });
        StoreServerTime(serverTime);
    }

    /// <summary>A time that is no date stands for none, and the device's clock is taken instead.</summary>
    private void StoreServerTime(long serverTime)
    {
        _tournamentManagerState.ServerTime = Dates.FromUnixSeconds(serverTime, "The tournament service's time", "the device's clock is taken instead") is null
            ? Time.Provider.GetUtcNow().ToUnixTimeSeconds()
            : serverTime;
        // GetServerTime counts on from this moment, so it must be set together with ServerTime.
        _lastServerTimeUpdateTime = Time.RealElapsed;
    }

    /// <summary>
    /// Both ids must match: having joined schedule 3 does not mark schedule 4 of the same
    /// tournament. Runs that are not in the ids lose their flag.
    /// </summary>
    private void ProcessJoinedTournaments(List<TournamentAndScheduleId> ids)
    {
        foreach (var run in Tournaments)
            run.HasJoined = ids.Exists(id => id.tournamentId == run.TournamentId && id.scheduleId == run.ScheduleId);
    }

    /// <summary>Warms the stored copies, so that the boards can be shown offline.</summary>
    private static void FetchBoardsForJoinedTournaments(List<Tournament> runs, Action? onComplete = null)
    {
        // Counts the answers, since the boards may arrive in any order; the last one calls
        // onComplete.
        var answers = 0;
        foreach (var run in runs)
        {
            run.GetBoard(_ =>
            {
                if (++answers == runs.Count)
                    onComplete?.Invoke();
            });
        }
    }

    /// <summary>
    /// Results are matched by tournament and schedule against the old list, which stays in place
    /// until the conversion is done. A known result keeps its object and gets the new data, and one
    /// that the answer lacks is dropped.
    /// </summary>
    private void RebuildResults(MyTournamentResultsResponse response) =>
        _tournamentManagerState.TournamentResults = (response.myTournamentResults ?? []).ConvertAll(data =>
        {
            var result = _tournamentManagerState.TournamentResults
                .Find(known => known.TournamentId == data.tournamentID && known.ScheduleId == data.scheduleID);
            result?.TournamentData = data;
            return result ?? new TournamentResult(data);
        });

    /// <summary>Goes by the stored list, which is ahead of the live one while a change is still being fetched.</summary>
    private void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        // Read has stored a fresh list before handing it on, so this already sees it. If it shows
        // tournament 7 running with schedule 4, scores kept for 7 and 4 are uploaded and those for
        // 7 and 3 deleted.
        var running = (store.GetTournaments()?.tournaments ?? []).FindAll(run => run.tournamentState == TournamentState.Running);
        foreach (var (tournamentId, scheduleId) in store.GetAllOfflineScoreTournaments())
        {
            if (running.Exists(run => run.tournamentID == tournamentId && run.scheduleID == scheduleId))
                _tournamentRepository.SyncOfflineScores(tournamentId, scheduleId);
            else
                store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>
    /// The timed refresh does not compare joined flags and could miss a join, so the ids are
    /// fetched again here.
    /// </summary>
    private void HandleTournamentJoined() => _tournamentRepository.GetMyTournaments(mine =>
    {
        if (mine.myTournamentIds is { Count: > 0 } ids)
        {
            ProcessJoinedTournaments(ids);
            Tournaments.Find(run => run.HasJoined)?.GetBoard(null);
        }
        OnTournamentsUpdated?.Invoke();
    });

    /// <summary>
    /// The timed refresh asks for results only when the tournament list has changed, so a claim
    /// fetches them itself. The whole list is rebuilt, which is why the ids are not needed.
    /// </summary>
    private void HandleTournamentClaimed(int tournamentId, int scheduleId) =>
        _tournamentRepository.GetMyTournamentResults(results =>
        {
            RebuildResults(results);
            OnTournamentsUpdated?.Invoke();
        });
}
