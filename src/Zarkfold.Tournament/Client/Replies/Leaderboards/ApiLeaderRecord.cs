/*
 * Carries one player's standing, as found in the replies to a started attempt and to a duel score.
 * Username and DisplayScore pass through text converters while being read, and the reward is
 * exposed through a view that is never null.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>One row of a leaderboard.</summary>
public interface IApiLeaderRecord
{
    int AttemptCount { get; }
    string? PlayerId { get; }
    int Rank { get; }
    int Score { get; }
    string? DisplayScore { get; }
    string? Username { get; }
    string? AvatarUrl { get; }
    IApiRewardObject rewardList { get; }
}

public sealed class ApiLeaderRecord : IApiLeaderRecord
{
    [JsonPropertyName("score_entry_count")] public int AttemptCount { get; set; }
    [JsonPropertyName("player_id")] public string? PlayerId { get; set; }
    [JsonPropertyName("rank")] public int Rank { get; set; }
    /// <summary>
    /// The number itself, for comparing or calculating; DisplayScore is separate text from the
    /// service and may be null.
    /// </summary>
    [JsonPropertyName("score")] public int Score { get; set; }
    [JsonPropertyName("display_score"), JsonConverter(typeof(LabelText))] public string? DisplayScore { get; set; }
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? Username { get; set; }
    /// <summary>
    /// Only a key with exactly this spelling fills it; otherwise it stays null.
    /// </summary>
    [JsonPropertyName("plauer_url")] public string? AvatarUrl { get; set; }
    [JsonPropertyName("reward_info")] public ApiRewardObject? _rewardList { get; set; }

    [JsonIgnore] public IApiRewardObject rewardList => _rewardList ?? new();

    /// <summary>
    /// Omits the display score and the reward.
    /// </summary>
    public override string ToString() =>
        $"AttemptCount: {AttemptCount}, PlayerId: {PlayerId}, Rank: {Rank}, Score: {Score}, " +
        $"Username: {Username}, AvatarUrl: {AvatarUrl}";
}
