namespace VelmoraSocial.Leaderboard;

/// <summary>A board as the server sends it: a global and a local half.</summary>
public sealed class LeaderboardContainer
{
    public string? country;
    public LeaderboardRecords? global;
    public LeaderboardRecords? local;
}
