/*
 * Reads a help request from JSON; absent senders become an empty list in HelpMessage.
 */
using System.Text.Json.Serialization;

namespace VelmoraSocial.Chat.Model;

public sealed class HelpRequestData
{
    [JsonPropertyName("requested")] public int Requested { get; set; }
    [JsonPropertyName("received")] public int Received { get; set; }
    [JsonPropertyName("senders")] public List<string>? Senders { get; set; }
}
