/*
 * Carries the players on a run's board, null when the reply omits them.
 */
using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentBoardResponse
{
    [JsonPropertyName("board_players")] public List<BoardPlayer>? boardPlayers;
}
