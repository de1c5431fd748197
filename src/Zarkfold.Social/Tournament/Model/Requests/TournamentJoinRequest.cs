/*
 * Asks to enter a tournament run in the segment that the caller names.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentJoinRequest(int tournamentId, int scheduleId, int segmentId)
    : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonPropertyName("segment_id")] public int SegmentId = segmentId;
}
