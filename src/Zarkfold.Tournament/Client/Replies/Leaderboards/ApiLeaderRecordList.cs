/*
 * Takes a leaderboard reply from JSON into settable properties and shows it through an interface
 * whose getters put an empty object or sequence where the headers or records are missing.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiLeaderRecordList
{
    string? refreshTime { get; }
    IAPILeaderBoardheaders LeaderBoardHeaders { get; }
    string? leaderboardId { get; }
    IEnumerable<IApiLeaderRecord> LeaderRecords { get; }
}

public sealed class ApiLeaderRecordList : IApiLeaderRecordList
{
    [JsonPropertyName("refresh_time")] public string? refreshTime { get; set; }
    [JsonPropertyName("headers")] public APILeaderBoardheaders? LBHeaders { get; set; }
    [JsonPropertyName("leaderboard_id")] public string? leaderboardId { get; set; }
    [JsonPropertyName("leaderboard")] public List<ApiLeaderRecord>? _leaderboardRecords { get; set; }

    /// <summary>
    /// While LBHeaders is null, each read builds a new empty object, so a value set on one is lost
    /// at the next read.
    /// </summary>
    [JsonIgnore] public IAPILeaderBoardheaders LeaderBoardHeaders => LBHeaders ?? new();
    [JsonIgnore] public IEnumerable<IApiLeaderRecord> LeaderRecords => _leaderboardRecords ?? [];

    public override string ToString() =>
        $"refreshTime: {refreshTime}, leaderboardId: {leaderboardId}, LeaderRecords: [{string.Join("; ", LeaderRecords)}]";
}
