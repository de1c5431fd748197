/*
 * Carries a list of matches, null when the reply omits it.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentListMatchesResponse
{
    [JsonPropertyName("matches")] public List<TournamentMatchItem>? Matches;
}
