/*
 * Reads the completed tournaments from the reply's tourneylist field and shows them as a sequence
 * that is empty when the field is missing or null.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The completed tournaments of one category.</summary>
public interface IAPICompTourneyList
{
    IEnumerable<IAPICompletedTourney> CompTournaments { get; }
}

public sealed class APICompTourneyList : IAPICompTourneyList
{
    [JsonPropertyName("tourneylist")] public List<APICompletedTourney>? _tournaments { get; set; }

    [JsonIgnore] public IEnumerable<IAPICompletedTourney> CompTournaments => _tournaments ?? [];
}
