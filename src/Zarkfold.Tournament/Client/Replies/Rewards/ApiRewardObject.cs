/*
 * Holds the two halves of a prize, and gives a reward with a null Key and a Value of 0 for a half
 * that the JSON leaves out.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>A prize pair: a currency part and an item part.</summary>
public interface IApiRewardObject
{
    IApiReward Virtual { get; }
    IApiReward InGame { get; }
}

public sealed class ApiRewardObject : IApiRewardObject
{
    [JsonPropertyName("virtual")] public ApiReward? _virtual { get; set; }
    [JsonPropertyName("ingame")] public ApiReward? _ingame { get; set; }

    [JsonIgnore] public IApiReward Virtual => _virtual ?? new();
    [JsonIgnore] public IApiReward InGame => _ingame ?? new();
}
