using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>The reward bands of one tournament, in the service's order.</summary>
public sealed class RewardList()
{
    public List<RewardDistribution> RewardsDistribution = [];

    public RewardList(IApiTournamentReward table) : this() =>
        RewardsDistribution.AddRange(table.RewardsDistribution.Select(band => new RewardDistribution(band)));
}

/// <summary>One band of ranks and what it pays.</summary>
public sealed class RewardDistribution(IApiRewardDistribution data)
{
    public int Start_Rank = data.StartRank;
    public int End_Rank = data.EndRank;
    public string? CurrencyType = data.VirtualRewards.Key;
    public int WinAmount = data.VirtualRewards.Value;
    public string? InGameType = data.InGameRewards.Key;
    public int InGameAmount = data.InGameRewards.Value;
}
