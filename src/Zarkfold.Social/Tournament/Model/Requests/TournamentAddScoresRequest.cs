/*
 * Carries several scores of one run in a single upload; the given list is kept, not copied.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentAddScoresRequest(int tournamentId, int scheduleId, List<PlayerScore> playerScores)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("player_scores")] public List<PlayerScore> PlayerScores = playerScores;
}
