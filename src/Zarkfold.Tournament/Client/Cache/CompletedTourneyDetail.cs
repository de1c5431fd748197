/*
 * Copies one ended tournament out of the service's reply when constructed, so a later change, such
 * as UserDataContainer marking the reward as claimed, stays in this object.
 */
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>A tournament that has ended, with the player's result and reward.</summary>
public sealed class CompletedTourneyDetail(IAPICompletedTourney data)
{
    public string? Tourneyid = data.TourneyID;
    public int MyRank = data.Rank;
    public int JoinedPlayer = data.JoinedPlayer;
    public int Score = data.Score;
    public int SubScore = data.SubScore;
    public string? LeaderBoardID = data.LeaderBoardID;
    public string? TourneyName = data.TourneyName;
    public int RewardAmnt = data.RewardAmnt;
    public string? RewardCurrency = data.RewardCurrency;
    /// <summary>
    /// The item is read through RewardInfo and its InGame part, so both must be present in the
    /// reply data.
    /// </summary>
    public int IngameItemCount = data.RewardInfo.InGame.Value;
    public string? IngameItemType = data.RewardInfo.InGame.Key;
    public bool IsClaimed = data.isClaimed;
    public string? EndTime = data.EndTime;
    public RewardList RewardList = new(data.RewardList);
}
