/*
 * Carries the score updates of a match; a null list becomes an empty one, so the body still has a
 * list.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentAddMatchRequest(int tournamentId, int scheduleId, List<ScoreUpdate>? scoreUpdates)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("score_updates")] public List<ScoreUpdate> ScoreUpdates = scoreUpdates ?? [];
}
