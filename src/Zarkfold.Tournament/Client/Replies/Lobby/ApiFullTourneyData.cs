/*
 * Pairs a tournament's description with the player's standing, and gives an empty object for
 * whichever of the two the JSON leaves out.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A listed tournament with the player's standing in it.</summary>
public interface IApiFullTourneyData
{
    IApiTournamentData TourneyDetail { get; }
    IApiJoinedTourneyDetail JoinedData { get; }
}

public sealed class ApiFullTourneyData : IApiFullTourneyData
{
    [JsonPropertyName("detail")] public ApiTournamnetData? _TourneyDetail { get; set; }
    [JsonPropertyName("joined")] public ApiJoinedTourneyDetail? _JoinedData { get; set; }

    [JsonIgnore] public IApiTournamentData TourneyDetail => _TourneyDetail ?? new();
    [JsonIgnore] public IApiJoinedTourneyDetail JoinedData => _JoinedData ?? new();

    /// <summary>
    /// Prints the description alone, which is what ApiTourneyList.ToString then shows for each
    /// entry of this type.
    /// </summary>
    public override string ToString() => $"{TourneyDetail}";
}
