/*
 * Carries the server's time beside its tournaments, which start as an empty list.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentsResponse
{
    [JsonPropertyName("server_time")] public long serverTime;
    public List<TournamentData>? tournaments = [];
}
