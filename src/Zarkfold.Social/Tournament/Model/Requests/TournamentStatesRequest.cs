/*
 * Lists tournament runs by their id pairs; the list is null until the caller sets it.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentStatesRequest
{
    [JsonPropertyName("tournament_schedule_ids")] public List<TournamentAndScheduleId>? tournamentScheduleIds;
}
