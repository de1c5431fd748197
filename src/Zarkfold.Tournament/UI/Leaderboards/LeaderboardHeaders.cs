/*
 * Replaces a leaderboard's column titles with the ones supplied and then shows the header row,
 * even when no title was given.
 */
namespace Lumora.Tourney.UI;

public sealed class LeaderboardHeaders : Component
{
    public required Label RankHeader { get; init; }
    public required Label ScoreHeader { get; init; }
    public required Label NameHeader { get; init; }

    /// <summary>An empty title leaves the template's own.</summary>
    public void SetLeaderBoardHeader(string? score, string? name, string? rank)
    {
        foreach (var (header, title) in new[] { (ScoreHeader, score), (NameHeader, name), (RankHeader, rank) })
        {
            if (!string.IsNullOrEmpty(title))
                header.Text = title;
        }
        SetActive(true);
    }
}
