/*
 * Asks for the matches of one tournament run, adding nothing to the base request.
 */
namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentListMatchesRequest(int tournamentId, int scheduleId)
    : BaseTournamentRequest(tournamentId, scheduleId);
