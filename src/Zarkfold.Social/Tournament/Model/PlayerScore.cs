using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

/// <summary>One score of a bulk upload, dated in Unix seconds.</summary>
public sealed class PlayerScore(int score, long date, bool online)
{
    [JsonPropertyName("score")] public int Score = score;
    [JsonPropertyName("date")] public long Date = date;
    [JsonPropertyName("online")] public bool Online = online;

    public PlayerScore() : this(0, 0, false) { }
}
