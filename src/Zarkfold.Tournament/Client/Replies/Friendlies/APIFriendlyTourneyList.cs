/*
 * Wraps the list of friendly tournament summaries.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIFriendlyTourneyList
{
    IEnumerable<IAPIFriendlyTournamentData> friendlyTournaments { get; }
}

public sealed class APIFriendlyTourneyList : IAPIFriendlyTourneyList
{
    [JsonPropertyName("friendlyTournaments")] public List<APIFriendlyTournamentData>? _friendlyTournaments { get; set; }

    /// <summary>
    /// The ignore mark is required: this property's own name equals the key above, and the
    /// serializer rejects two properties with one key.
    /// </summary>
    [JsonIgnore] public IEnumerable<IAPIFriendlyTournamentData> friendlyTournaments => _friendlyTournaments ?? [];
}
