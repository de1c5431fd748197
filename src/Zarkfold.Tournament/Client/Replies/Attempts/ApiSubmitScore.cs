/*
 * Carries the standing that follows a submitted score: this score, the best one, the rank and the
 * board's size. Its numbers are 32-bit, and one that does not fit fails the whole read.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiSubmitScore
{
    int CurrentScore { get; }
    int BestScore { get; }

    /// <summary>2 when the board adds the attempts up; any other value keeps the best.</summary>
    int Operator { get; }

    int MyRank { get; }
    int CurrentPlayer { get; }
    string? LeaderBoardID { get; }
    int EntryCount { get; }
    IAPIIntervalData replayData { get; }
}

public sealed class ApiSubmitScore : IApiSubmitScore
{
    [JsonPropertyName("curr_score")] public int CurrentScore { get; set; }
    [JsonPropertyName("best_score")] public int BestScore { get; set; }
    /// <summary>
    /// A missing key gives 0, which counts as keeping the best.
    /// </summary>
    [JsonPropertyName("operator")] public int Operator { get; set; }
    [JsonPropertyName("rank")] public int MyRank { get; set; }
    [JsonPropertyName("curr_players")] public int CurrentPlayer { get; set; }
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("entry_count")] public int EntryCount { get; set; }
    [JsonPropertyName("replay_data")] public APIIntervalData? _replayData { get; set; }

    /// <summary>
    /// A single timed entry, not a whole run; when absent, it is an entry whose time and data are
    /// both null.
    /// </summary>
    [JsonIgnore] public IAPIIntervalData replayData => _replayData ?? new();
}
