/*
 * Reads the reward bands from the distribution field, in the order the service sent them, and
 * gives an empty sequence when the field is missing.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A tournament's table of reward bands.</summary>
public interface IApiTournamentReward
{
    IEnumerable<IApiRewardDistribution> RewardsDistribution { get; }
}

public sealed class ApiTournamentReward : IApiTournamentReward
{
    [JsonPropertyName("distribution")] public List<ApiRewardDistribution>? _rewardsDistribution { get; set; }

    [JsonIgnore] public IEnumerable<IApiRewardDistribution> RewardsDistribution => _rewardsDistribution ?? [];
}
