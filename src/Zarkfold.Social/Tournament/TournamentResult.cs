/*
 * Lets the game show the board of a finished run and claim it. The manager swaps TournamentData
 * when the results are fetched again, so the ids and the state follow the latest answer.
 */
using VelmoraSocial.Model;
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament;

/// <summary>A finished run that the player took part in.</summary>
public sealed class TournamentResult(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;

    private readonly TournamentRepository _tournamentRepository = new();

    /// <summary>
    /// Drops the handlers at a reset, as a static event would otherwise keep the old service alive
    /// and calling.
    /// </summary>
    static TournamentResult() => ProcessState.OnReset(() => OnTournamentClaimed = null);

    /// <summary>Raised with the tournament id and the schedule id after every successful claim.</summary>
    public static event Action<int, int>? OnTournamentClaimed;

    public int TournamentId => TournamentData.tournamentID;

    internal int ScheduleId => TournamentData.scheduleID;

    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers ?? []));

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        // Refused here without a request.
        if (TournamentData.tournamentState != TournamentState.Completed)
        {
            onError?.Invoke("Tournament is not completed.");
            return;
        }
        _tournamentRepository.ClaimTournament(TournamentId, ScheduleId, () =>
        {
            // The claimer hears first; the event then makes the manager fetch the results, so
            // TournamentData is not yet renewed in this callback.
            onResponse?.Invoke();
            OnTournamentClaimed?.Invoke(TournamentId, ScheduleId);
        }, onError);
    }
}
