/*
 * Carries the number that the service answers to a single score upload.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentAddScoreResponse
{
    [JsonPropertyName("added_score")] public int addedScore;
}
