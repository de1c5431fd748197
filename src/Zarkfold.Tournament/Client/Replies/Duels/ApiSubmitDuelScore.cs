/*
 * Carries the reply to a duel score: the board's rows, the outcome and how long to hold that
 * outcome back.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiSubmitDuelScore
{
    IEnumerable<IApiLeaderRecord> LeaderRecords { get; }
    IAPIDuelResult result { get; }

    /// <summary>Seconds to wait for the opponent before the outcome is shown.</summary>
    int delayInResultDisplay { get; }
}

public sealed class ApiSubmitDuelScore : IApiSubmitDuelScore
{
    [JsonPropertyName("leaderboard")] public List<ApiLeaderRecord>? _leaderboardRecords { get; set; }
    [JsonPropertyName("game_result")] public APIDuelResult? resultData { get; set; }
    /// <summary>
    /// A missing key gives 0, so the outcome is shown without a wait.
    /// </summary>
    [JsonPropertyName("delay")] public int delayInResultDisplay { get; set; }

    [JsonIgnore] public IEnumerable<IApiLeaderRecord> LeaderRecords => _leaderboardRecords ?? [];
    /// <summary>
    /// Never null, but its resultDisplay is null when the reply has no outcome.
    /// </summary>
    [JsonIgnore] public IAPIDuelResult result => resultData ?? new();

    /// <summary>
    /// Prints the rows alone, each through its own ToString; the outcome and delay are left out.
    /// </summary>
    public override string ToString() => $"LeaderRecords: [{string.Join("; ", LeaderRecords)}]";
}
