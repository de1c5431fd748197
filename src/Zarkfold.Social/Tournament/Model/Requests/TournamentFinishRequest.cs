/*
 * Sends the tournament and schedule ids on top of SocialBaseData, not BaseTournamentRequest, when
 * a reward is claimed.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Tournament.Model;

/// <summary>Claims the reward of a finished run.</summary>
public sealed class TournamentFinishRequest(int tournamentId, int scheduleId) : SocialBaseData
{
    [JsonPropertyName("tournament_id")] public int tournamentId = tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleID = scheduleId;
}
