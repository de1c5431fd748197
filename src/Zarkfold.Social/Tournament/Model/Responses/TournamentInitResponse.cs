/*
 * Carries two arrays of tournaments from the initial reply, each null when absent.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentInitResponse
{
    public Tournament[]? tournaments;
    [JsonPropertyName("player_tournaments")] public Tournament[]? playerTournaments;
}
