/*
 * Describes one tournament with a prize still unclaimed, and gives an empty prize pair when
 * reward_info is missing.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIUnclaimedRewardObject
{
    string? TourneyName { get; }
    /// <summary>
    /// TournamentClient.GetClaimData takes a leaderboard id, and this entry carries no tournament
    /// id.
    /// </summary>
    string? LeaderBoardID { get; }
    string? EndTime { get; }
    IApiRewardObject RewardInfo { get; }
}

public sealed class APIUnclaimedRewardObject : IAPIUnclaimedRewardObject
{
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? TourneyName { get; set; }
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("end_time")] public string? EndTime { get; set; }
    [JsonPropertyName("reward_info")] public ApiRewardObject? _rewardInfo { get; set; }

    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo ?? new();
}
