/*
 * Carries a score operation; score starts as the player's total, which LeaderboardOps.UpdateScore
 * overwrites.
 */
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardPlayerRequest(int leaderboardId, BoardPlayer player, string operation)
    : BaseLeaderboardRequest(leaderboardId)
{
    public int score = player.score;
    public string? operation = operation;
}
