/*
 * Names one tournament run and adds no field; the board request uses it.
 */
namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId);
