/*
 * Holds one score with its run, date and online flag, compared by value.
 */
namespace VelmoraSocial.Tournament.Model;

public sealed record CachedScoreEntry(int Score, int TournamentId, int ScheduleId, long Date, bool Online);
