using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A currency key or item type, with its amount.</summary>
public interface IApiReward
{
    string? Key { get; }
    int Value { get; }
}

public sealed class ApiReward : IApiReward
{
    [JsonPropertyName("key")] public string? Key { get; set; }
    [JsonPropertyName("value")] public int Value { get; set; }
}
