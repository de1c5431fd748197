/*
 * Holds the id pairs of the player's tournaments; the list stays empty when the reply lacks the
 * key.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class MyTournamentsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentAndScheduleId>? myTournamentIds = [];
}
