/*
 * Adds the leaderboard id, sent as leaderboard_id, to the SocialBaseData body.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

public class BaseLeaderboardRequest(int leaderboardId) : SocialBaseData
{
    [JsonPropertyName("leaderboard_id")] public int leaderboardId = leaderboardId;
}
