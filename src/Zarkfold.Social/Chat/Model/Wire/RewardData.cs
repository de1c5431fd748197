/*
 * Reads a team reward from JSON; absent receivers become an empty list in RewardMessage.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

public sealed class RewardData
{
    [JsonPropertyName("reward_id")] public string? RewardId { get; set; }
    [JsonPropertyName("max_receiver")] public int MaxReceiver { get; set; }
    [JsonPropertyName("receivers")] public List<string>? Receivers { get; set; }
}
