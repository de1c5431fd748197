/*
 * Supplies the ids, dates and state behind a Tournament object. The dates are Unix seconds, which
 * is how Tournament's countdown reads them.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

/// <summary>One run of a tournament.</summary>
public sealed class TournamentData
{
    [JsonPropertyName("id")] public int tournamentID;
    [JsonPropertyName("schedule_id")] public int scheduleID;
    [JsonPropertyName("start_date")] public long startDateUnix;
    [JsonPropertyName("end_date")] public long endDateUnix;
    [JsonPropertyName("state")] public TournamentState tournamentState;
}
