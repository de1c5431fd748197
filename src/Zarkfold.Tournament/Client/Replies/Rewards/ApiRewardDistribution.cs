/*
 * Ties a range of ranks to its two prizes, with an empty reward standing in for a missing one.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A band of ranks and what it wins.</summary>
public interface IApiRewardDistribution
{
    int StartRank { get; }
    int EndRank { get; }
    IApiReward VirtualRewards { get; }
    IApiReward InGameRewards { get; }
}

public sealed class ApiRewardDistribution : IApiRewardDistribution
{
    [JsonPropertyName("start")] public int StartRank { get; set; }
    [JsonPropertyName("end")] public int EndRank { get; set; }
    [JsonPropertyName("virtual")] public ApiReward? _virtualRewards { get; set; }
    [JsonPropertyName("ingame")] public ApiReward? _inGameRewards { get; set; }

    /// <summary>
    /// A band without a virtual prize gives a reward with a null Key and a Value of 0, so test
    /// those and not the object for null.
    /// </summary>
    [JsonIgnore] public IApiReward VirtualRewards => _virtualRewards ?? new();
    [JsonIgnore] public IApiReward InGameRewards => _inGameRewards ?? new();
}
