/*
 * Names one run by its tournament and schedule ids, which it declares itself on top of
 * SocialBaseData.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentRefreshRequest(int tournamentId, int scheduleId) : SocialBaseData
{
    [JsonPropertyName("tournament_id")] public int tournamentId = tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleId = scheduleId;
}
