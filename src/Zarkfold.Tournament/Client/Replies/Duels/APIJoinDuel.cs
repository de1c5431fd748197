using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIJoinDuel
{
    /// <summary>The id of the duel match, under which its score is submitted.</summary>
    string? LeaderBoardID { get; }

    IApiDuelOpponenet OpponenetData { get; }
}

public sealed class APIJoinDuel : IAPIJoinDuel
{
    [JsonPropertyName("leaderboard_id")] public string? LeaderBoardID { get; set; }
    [JsonPropertyName("opponent")] public ApiDuelOpponenet? duelOpponenet { get; set; }

    [JsonIgnore] public IApiDuelOpponenet OpponenetData => duelOpponenet ?? new();
}
