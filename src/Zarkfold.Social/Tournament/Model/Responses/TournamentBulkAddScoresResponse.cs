/*
 * Carries the number that the service answers to a bulk score upload.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentBulkAddScoresResponse
{
    [JsonPropertyName("added_score")] public int addedScore;
}
