using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>The three moments of a boss event, on the device's local clock.</summary>
public sealed class BossEventDateTimeModel
{
    static BossEventDateTimeModel() => ProcessState.OnReset(() => Empty = new());

    /// <summary>The shared record, which holds the current event once the schedule has been worked out.</summary>
    public static BossEventDateTimeModel Empty { get; private set; } = new();

    [JsonPropertyName("a")] public DateTime AnnouncementDateTime { get; set; }
    [JsonPropertyName("s")] public DateTime StartDateTime { get; set; }
    [JsonPropertyName("e")] public DateTime EndDateTime { get; set; }

    public bool IsShowable(DateTime now) => AnnouncementDateTime <= now && now < EndDateTime;

    public bool IsPlayable(DateTime now) => StartDateTime <= now && now < EndDateTime;

    public TimeSpan GetRemainingTimeSpanToStartBossEvent(DateTime now) => StartDateTime - now;

    public TimeSpan GetRemainingTimeSpanToEndBossEvent(DateTime now) => EndDateTime - now;
}
