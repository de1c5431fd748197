/*
 * Carries the titles shown above a leaderboard's score, rank and name columns.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The column titles of a leaderboard.</summary>
public interface IAPILeaderBoardheaders
{
    string? ScoreText { get; }
    string? RankText { get; }
    string? NameText { get; }
}

public sealed class APILeaderBoardheaders : IAPILeaderBoardheaders
{
    [JsonPropertyName("score"), JsonConverter(typeof(LabelText))] public string? ScoreText { get; set; }
    [JsonPropertyName("rank"), JsonConverter(typeof(LabelText))] public string? RankText { get; set; }
    /// <summary>
    /// Uses the LabelText converter, as a column title; the NameText converter, which shares this
    /// property's name, is for names of players and tournaments.
    /// </summary>
    [JsonPropertyName("name"), JsonConverter(typeof(LabelText))] public string? NameText { get; set; }
}
