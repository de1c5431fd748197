/*
 * Carries the reply to joining a friendly tournament.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIJoinFriendly
{
    IEnumerable<IAPIFriendlyTournamentData> friendlyTournamentDetails { get; }
}

public sealed class APIJoinFriendly : IAPIJoinFriendly
{
    /// <summary>
    /// Despite the key, the items are tournament summaries and not player rows like
    /// ApiLeaderRecord.
    /// </summary>
    [JsonPropertyName("leaderboard")] public List<APIFriendlyTournamentData>? _friendlyTournamentDetails { get; set; }

    [JsonIgnore] public IEnumerable<IAPIFriendlyTournamentData> friendlyTournamentDetails => _friendlyTournamentDetails ?? [];
}
