/*
 * Pairs a social id with a score for an add-match body; the constructor without arguments leaves a
 * null id and a score of 0.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

/// <summary>One player's score in a match.</summary>
public sealed class ScoreUpdate(string? socialId, int score)
{
    [JsonPropertyName("social_id")] public string? SocialId = socialId;
    [JsonPropertyName("score")] public int Score = score;

    public ScoreUpdate() : this(null, 0) { }
}
