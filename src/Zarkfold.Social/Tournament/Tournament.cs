/*
 * Gives one scheduled tournament its actions: joining, adding scores and matches, and reading the
 * board and the time left. Calls go through a TournamentRepository with the ids of the current
 * TournamentData. Scores and matches are accepted only while the run is running and HasJoined is
 * set, which a successful Join does. After an accepted score, AddScore also raises the player's
 * entry on the stored board.
 */
using VelmoraSocial.Model;
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament;

/// <summary>A scheduled tournament. The object outlives refreshes and new schedules: its data is swapped under it.</summary>
public sealed class Tournament(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;
    public bool HasJoined;

    private readonly TournamentRepository _tournamentRepository = new();

    /// <summary>
    /// A static event would carry its subscribers over a reset, so they are dropped here.
    /// </summary>
    static Tournament() => ProcessState.OnReset(() => OnTournamentJoined = null);

    public static event Action? OnTournamentJoined;

    /// <summary>
    /// Read through TournamentData on each use, so the ids and times follow when the data is
    /// swapped.
    /// </summary>
    public int TournamentId => TournamentData.tournamentID;
    public long StartTime => TournamentData.startDateUnix;
    public long EndTime => TournamentData.endDateUnix;

    internal int ScheduleId => TournamentData.scheduleID;

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    public void Join(Action<List<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId = 0)
    {
        if (!IsRunning())
        {
            onError?.Invoke("Tournament is not in a running state.");
            return;
        }
        _tournamentRepository.JoinTournament(TournamentId, ScheduleId, segmentId, reply =>
        {
            // Set before the event, so that its handlers already see the tournament as joined;
            // onResponse follows last.
            HasJoined = true;
            OnTournamentJoined?.Invoke();
            onResponse?.Invoke(reply?.boardPlayers ?? []);
        }, onError);
    }

    /// <summary>Also succeeds without the server: the score then waits on the device for the next refresh.</summary>
    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        // Copied now because TournamentData can be swapped before the callbacks run, and the board
        // must belong to the run that got the score.
        var (tournamentId, scheduleId) = (TournamentId, ScheduleId);
        if (!HasJoined || !IsRunning())
        {
            onError?.Invoke("Cannot add score to this tournament.");
            // A refusal also drops the scores of this run that still wait for upload, after
            // onError has been called.
            TournamentDataStore.Instance.DeleteOfflineScores(tournamentId, scheduleId);
            return;
        }
        _tournamentRepository.AddScore(tournamentId, scheduleId, score, RaiseOwnEntry, onError);

        // Adds counted, the amount that the repository reports, to the player's own entry: an
        // entry of 40 with 5 counted is stored as 45. The board is saved only when the player is
        // on it, but onResponse is called either way.
        void RaiseOwnEntry(int counted) => _tournamentRepository.GetBoard(tournamentId, scheduleId, board =>
        {
            var socialId = Social.Instance.GetPlayer().socialId;
            foreach (var entry in board.boardPlayers?.Where(entry => entry.socialId == socialId) ?? [])
            {
                entry.score += counted;
                TournamentDataStore.Instance.SetTournamentBoardResponse(tournamentId, scheduleId, board);
            }
            onResponse?.Invoke();
        });
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (HasJoined && IsRunning())
            _tournamentRepository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
        else
            onError?.Invoke("Cannot add match to this tournament.");
    }

    /// <summary>
    /// Needs neither a joined nor a running tournament, unlike AddMatch.
    /// </summary>
    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _tournamentRepository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>
    /// A board without a player list arrives as an empty list, never null.
    /// </summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers ?? []));

    /// <summary>Seconds until a pending run starts or a running one ends.</summary>
    public long GetRemainingSeconds() => TournamentData.tournamentState switch
    {
        TournamentState.Running => SecondsUntil(EndTime),
        TournamentState.Pending => SecondsUntil(StartTime),
        _ => 0,
    };

    /// <summary>None until a time that is no date.</summary>
    private static long SecondsUntil(long time) => Dates.FromUnixSeconds(time, "A tournament's time from the service") is null
        ? 0
        : Math.Max(0, time - TournamentManager.GetServerTime());
}
