/*
 * Holds the state behind TournamentManager and drives its refreshes. Init makes the first fetch,
 * marks the state as initialized, tells the caller and then starts a routine that fetches again
 * after each wait. The list lookups log an error and answer null before that point. Between
 * fetches the server time is carried forward by the real time elapsed.
 */
using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Tournament.Network;

namespace VelmoraSocial.Tournament;

/// <summary>Keeps the live lists of runs and results and the server time, and refreshes them on a timer.</summary>
internal sealed partial class TournamentManagerService
{
    private readonly TournamentRepository _tournamentRepository = new();
    private readonly TournamentOps _tournamentOps = new();
    private readonly TournamentManagerState _tournamentManagerState = new();
    private readonly UpdateConfig _config = new();
    /// <summary>
    /// The value of Time.RealElapsed when ServerTime was last stored; the two only make sense as a
    /// pair.
    /// </summary>
    private double _lastServerTimeUpdateTime;

    /// <summary>
    /// These events are static, so each further service would also react to every join and claim
    /// and repeat the requests.
    /// </summary>
    public TournamentManagerService()
    {
        TournamentResult.OnTournamentClaimed += HandleTournamentClaimed;
        Tournament.OnTournamentJoined += HandleTournamentJoined;
    }

    public event Action? OnTournamentsUpdated;

    private List<Tournament> Tournaments => _tournamentManagerState.Tournaments;

    public void Init(Action? onComplete) => FetchTournamentData(isInitialFetch: true, () =>
    {
        // Set before the callback, so that the callback can already use the lookups, and before
        // the routine, whose loop ends at once without it.
        _tournamentManagerState.IsInitialized = true;
        try
        {
            onComplete?.Invoke();
        }
        finally
        {
            // In a finally block, so the refreshes start even if the caller's callback throws.
            SocialUtils.Start(UpdateTournamentsRoutine());
        }
    });

    public List<Tournament>? GetTournaments() => EnsureInitialized() ? Tournaments : null;

    public Tournament? GetTournamentById(int tournamentId) => EnsureInitialized() ? FindTournament(tournamentId) : null;

    /// <summary>
    /// The highest schedule id counts as the latest run: with results for schedules 3 and 5, the
    /// one for 5 is returned. Without a match MaxBy gives null.
    /// </summary>
    public TournamentResult? GetTournamentResultById(int tournamentId) => EnsureInitialized()
        ? _tournamentManagerState.TournamentResults
            .Where(result => result.TournamentId == tournamentId)
            .MaxBy(result => result.ScheduleId)
        : null;

    /// <summary>
    /// A time of 1000 stored at 50 elapsed seconds reads as 1012 at 62.9, since the cast drops the
    /// fraction.
    /// </summary>
    public long GetServerTime() => _tournamentManagerState.ServerTime + (long)(Time.RealElapsed - _lastServerTimeUpdateTime);

    public void IsOnline(Action<bool>? onResult) =>
        _tournamentOps.TournamentHealthCheck(() => onResult?.Invoke(true), () => onResult?.Invoke(false));

    /// <summary>Does not wait for a refresh to finish, so refreshes overlap when the server is slow.</summary>
    private IEnumerator UpdateTournamentsRoutine()
    {
        while (_tournamentManagerState.IsInitialized)
        {
            FetchTournamentData(isInitialFetch: false, onComplete: null);
            yield return Wait.RealSeconds(GetUpdateInterval());
        }
    }

    /// <summary>
    /// Measures from the server time last stored. With the default 30 and 5, a run that ends in 20
    /// seconds gives a wait of 5, one that ends in 45 gives 30, and one that is already over has no
    /// effect.
    /// </summary>
    private float GetUpdateInterval()
    {
        var now = _tournamentManagerState.ServerTime;
        var endingSoon = Tournaments.Exists(run => run.EndTime > now && run.EndTime - now <= _config.CheckInterval);
        return endingSoon ? _config.EndingSoonInterval : _config.CheckInterval;
    }

    private Tournament? FindTournament(int tournamentId) => Tournaments.Find(run => run.TournamentId == tournamentId);

    private bool EnsureInitialized()
    {
        if (!_tournamentManagerState.IsInitialized)
            VelmoraLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        return _tournamentManagerState.IsInitialized;
    }

    private sealed class TournamentManagerState
    {
        public List<Tournament> Tournaments { get; set; } = [];
        public List<TournamentResult> TournamentResults { get; set; } = [];
        public long ServerTime { get; set; }
        public bool IsInitialized { get; set; }
    }

    /// <summary>
    /// Both values are seconds and are read once, when the service is made; a later change in the
    /// remote config does not reach it.
    /// </summary>
    private sealed class UpdateConfig
    {
        public float CheckInterval { get; } = RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30);

        public float EndingSoonInterval { get; } =
            RemoteConfig.GetInstance().GetFloat("tournament_ending_soon_update_interval", 5);
    }
}
