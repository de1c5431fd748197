/*
 * Holds the player's tournament results; the list stays empty when the reply lacks the key.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class MyTournamentResultsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentData>? myTournamentResults = [];
}
