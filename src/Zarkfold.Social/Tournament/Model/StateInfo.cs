/*
 * Reports the state of one tournament run with its start and end dates; the tournament id is read
 * from "tournament_id" here, but from "id" in TournamentData.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class StateInfo
{
    [JsonPropertyName("tournament_id")] public int tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleId;
    [JsonPropertyName("start_date")] public long startDateUnix;
    [JsonPropertyName("end_date")] public long endDateUnix;
    [JsonPropertyName("state")] public TournamentState tournamentState;
}
