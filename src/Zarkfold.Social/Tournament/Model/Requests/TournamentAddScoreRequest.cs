/*
 * Carries one score for a tournament run, marked as online unless the flag is changed afterwards.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentAddScoreRequest(int tournamentId, int scheduleId, int score)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    public int score = score;
    [JsonPropertyName("online")] public bool Online = true;
}
