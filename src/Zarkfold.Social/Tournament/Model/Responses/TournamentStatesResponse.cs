/*
 * Carries the states and dates of tournament runs, null when the reply omits them.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentStatesResponse
{
    [JsonPropertyName("tournament_states")] public List<StateInfo>? tournamentStates;
}
