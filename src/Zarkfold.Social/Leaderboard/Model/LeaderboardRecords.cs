using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

/// <summary>One half of a board.</summary>
public sealed class LeaderboardRecords
{
    /// <summary>The next reset in Unix seconds; 0 when none is scheduled.</summary>
    public long next;

    public List<BoardPlayer>? records;

    public List<BoardPlayer> GetRecords() => records ?? [];
}
