/*
 * Identifies a leaderboard by id when its board or the player's entry is fetched.
 */
namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardRequest(int leaderboardId) : BaseLeaderboardRequest(leaderboardId);
