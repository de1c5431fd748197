/*
 * Tells global from local leaderboards, with the numeric values written out.
 */
namespace VelmoraSocial.Leaderboard;

public enum LeaderboardType
{
    Global = 0,
    Local = 1,
}
