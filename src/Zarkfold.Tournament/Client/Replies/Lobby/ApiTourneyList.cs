/*
 * Splits the lobby reply into tournaments, duels and private tournaments, each an empty sequence
 * when its list is missing.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiTourneyList
{
    IEnumerable<IApiFullTourneyData> Tournaments { get; }
    /// <summary>
    /// Duels come as bare descriptions, without the player's standing that the entries of the other
    /// two lists carry.
    /// </summary>
    IEnumerable<IApiTournamentData> Duels { get; }
    IEnumerable<IApiFullTourneyData> PrivateTourney { get; }
}

public sealed class ApiTourneyList : IApiTourneyList
{
    [JsonPropertyName("tourneylist")] public List<ApiFullTourneyData>? _tournaments { get; set; }
    [JsonPropertyName("duellist")] public List<ApiTournamnetData>? _duels { get; set; }
    [JsonPropertyName("privatelist")] public List<ApiFullTourneyData>? _privateList { get; set; }

    [JsonIgnore] public IEnumerable<IApiFullTourneyData> Tournaments => _tournaments ?? [];
    [JsonIgnore] public IEnumerable<IApiTournamentData> Duels => _duels ?? [];
    [JsonIgnore] public IEnumerable<IApiFullTourneyData> PrivateTourney => _privateList ?? [];

    /// <summary>
    /// string.Join calls ToString on the entries, so a reply without lists prints three pairs of
    /// empty brackets.
    /// </summary>
    public override string ToString() =>
        $"Tournaments: [{string.Join("; ", Tournaments)}], Duels: [{string.Join("; ", Duels)}], " +
        $"PrivateTourney: [{string.Join("; ", PrivateTourney)}]";
}
