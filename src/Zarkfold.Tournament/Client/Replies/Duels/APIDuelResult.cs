/*
 * Carries a duel's outcome, reward and rank, nested in the reply to a duel score.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIDuelResult
{
    /// <summary>"won", "lose" or "draw", in any letter case.</summary>
    string? resultDisplay { get; }

    IApiRewardObject rewardList { get; }
    int Rank { get; }
    IAPIIntervalData replayData { get; }
}

public sealed class APIDuelResult : IAPIDuelResult
{
    /// <summary>
    /// Compare without regard to case, as "Won" and "WON" mean the same, and allow for null when
    /// the key is missing.
    /// </summary>
    [JsonPropertyName("result")] public string? resultDisplay { get; set; }
    [JsonPropertyName("reward_info")] public ApiRewardObject? _rewardList { get; set; }
    [JsonPropertyName("rank")] public int Rank { get; set; }
    [JsonPropertyName("replay_data")] public APIIntervalData? _replayData { get; set; }

    /// <summary>
    /// Never null, so a duel without a reward still yields an object to read.
    /// </summary>
    [JsonIgnore] public IApiRewardObject rewardList => _rewardList ?? new();
    [JsonIgnore] public IAPIIntervalData replayData => _replayData ?? new();
}
