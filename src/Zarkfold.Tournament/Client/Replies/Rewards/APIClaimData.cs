/*
 * Wraps the prize of a claim reply, with an empty prize pair when reward_info is missing.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIClaimData
{
    IApiRewardObject RewardInfo { get; }
}

public sealed class APIClaimData : IAPIClaimData
{
    [JsonPropertyName("reward_info")] public ApiRewardObject? _rewardInfo { get; set; }

    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo ?? new();
}
