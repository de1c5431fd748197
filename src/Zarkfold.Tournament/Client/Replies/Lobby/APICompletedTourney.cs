/*
 * Describes one finished tournament, with the player's result and prize, as read from JSON and
 * shown read-only through an interface that replaces missing reward objects with empty ones.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPICompletedTourney
{
    string? TourneyID { get; }
    string? TourneyName { get; }
    string? LeaderBoardID { get; }
    int Rank { get; }
    int JoinedPlayer { get; }
    int Score { get; }
    int SubScore { get; }
    int RewardAmnt { get; }
    string? RewardCurrency { get; }
    IApiRewardObject RewardInfo { get; }
    bool isClaimed { get; }
    string? EndTime { get; }
    IApiTournamentReward RewardList { get; }
}

public sealed class APICompletedTourney : IAPICompletedTourney
{
    [JsonPropertyName("tourney_id")] public string? TourneyID { get; set; }
    [JsonPropertyName("tourney_name"), JsonConverter(typeof(NameText))] public string? TourneyName { get; set; }
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    /// <summary>
    /// A number missing from the JSON stays 0, so a rank of 0 can mean that none was sent.
    /// </summary>
    [JsonPropertyName("rank")] public int Rank { get; set; }
    [JsonPropertyName("joined_player_count")] public int JoinedPlayer { get; set; }
    [JsonPropertyName("score")] public int Score { get; set; }
    [JsonPropertyName("subscore")] public int SubScore { get; set; }
    [JsonPropertyName("value")] public int RewardAmnt { get; set; }
    [JsonPropertyName("key")] public string? RewardCurrency { get; set; }
    [JsonPropertyName("reward_info")] public ApiRewardObject? _rewardInfo { get; set; }
    [JsonPropertyName("is_claimed")] public bool isClaimed { get; set; }
    [JsonPropertyName("end_time")] public string? EndTime { get; set; }
    [JsonPropertyName("rewardlist")] public ApiTournamentReward? _rewardList { get; set; }

    /// <summary>
    /// The fallback nests: with no reward_info, RewardInfo is a new ApiRewardObject whose Virtual
    /// and InGame are in turn empty rewards, with a null Key and a Value of 0.
    /// </summary>
    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo ?? new();
    [JsonIgnore] public IApiTournamentReward RewardList => _rewardList ?? new();
}
