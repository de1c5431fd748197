using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

/// <summary>What is particular to a kind of message; the enclosing payload type says which member counts.</summary>
public sealed class MessagePayload
{
    [JsonPropertyName("text_message")] public string? TextMessage { get; set; }
    [JsonPropertyName("help_request")] public HelpRequestData? HelpRequest { get; set; }
    [JsonPropertyName("reward")] public RewardData? Reward { get; set; }
    [JsonPropertyName("join_request")] public JoinRequestData? JoinRequest { get; set; }
    [JsonPropertyName("join_accept")] public JoinAcceptData? JoinAccept { get; set; }
    [JsonPropertyName("join_reject")] public JoinRejectData? JoinReject { get; set; }
    [JsonPropertyName("kick")] public KickData? Kick { get; set; }
}
