using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>The times of day, as "HH:mm", at which a boss event is announced, starts and ends.</summary>
public sealed class EventDataModel
{
    [JsonPropertyName("a")] public string AnnouncementDateTime { get; set; } = "";
    [JsonPropertyName("s")] public string StartDateTime { get; set; } = "";
    [JsonPropertyName("e")] public string EndDateTime { get; set; } = "";
}
