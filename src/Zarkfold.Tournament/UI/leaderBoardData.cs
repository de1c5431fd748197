using Lumora.Tourney.Data;

namespace Lumora.Tourney.UI;

/// <summary>One leaderboard row as the screens and the game hold it.</summary>
public sealed class leaderBoardData(string? username, int score)
{
    public int AttemptCount;
    public string? PlayerId;
    public int Rank;
    public int Score = score;
    public string? DisplayScore;
    public string? Username = username;
    public string? PlayerImageURL;

    public leaderBoardData(IApiLeaderRecord record) : this(record.Username, record.Score)
    {
        AttemptCount = record.AttemptCount;
        PlayerId = record.PlayerId;
        Rank = record.Rank;
        DisplayScore = record.DisplayScore;
        PlayerImageURL = record.AvatarUrl;
    }

    /// <summary>The best first; equal ranks keep the service's order.</summary>
    public static List<leaderBoardData> Ranked(IEnumerable<IApiLeaderRecord> records) =>
        [.. records.Select(record => new leaderBoardData(record)).OrderBy(row => row.Rank)];
}
