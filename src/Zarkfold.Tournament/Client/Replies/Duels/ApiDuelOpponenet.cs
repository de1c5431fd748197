/*
 * Describes the opponent met on joining a duel, along with the run to play against.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiDuelOpponenet
{
    string? PlayerId { get; }
    string? PlayerName { get; }
    string? PlayerURL { get; }
    string? Metadata { get; }
    IAPIReplayData ReplayData { get; }
}

public sealed class ApiDuelOpponenet : IApiDuelOpponenet
{
    [JsonPropertyName("player_id")] public string? PlayerId { get; set; }
    /// <summary>
    /// The name goes through the NameText converter as it is read, unlike the id, address and
    /// metadata beside it.
    /// </summary>
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? PlayerName { get; set; }
    [JsonPropertyName("avatar_url")] public string? PlayerURL { get; set; }
    [JsonPropertyName("metadata")] public string? Metadata { get; set; }
    [JsonPropertyName("replay_data")] public APIReplayData? _replayData { get; set; }

    /// <summary>
    /// Without a run this has no entries, so PlayOpponentReplay returns false once it is set.
    /// </summary>
    [JsonIgnore] public IAPIReplayData ReplayData => _replayData ?? new();

    public override string ToString() =>
        $"PlayerId: {PlayerId}, PlayerURL: {PlayerURL}, PlayerName: {PlayerName}, Metadata: {Metadata}";
}
