using System.Globalization;

namespace Zarkfold.Game;

/// <summary>The moments, in local time, of one boss event. A new one is announced every second day.</summary>
public readonly record struct BossEventCycle(DateTime Announcement, DateTime Start, DateTime End)
{
    private const int CycleDays = 2;

    private static readonly DateTime _reference = new(2022, 4, 11);
    private static readonly EventDataModel _times =
        new() { AnnouncementDateTime = "00:05", StartDateTime = "00:30", EndDateTime = "23:59" };

    private const string Name = "The boss event's cycle";
    private const string Held = "the cycle ends with the calendar";

    /// <summary>With the clock at the calendar's ends, a moment past them is the end itself.</summary>
    public static BossEventCycle At(DateTime now)
    {
        var day = (Dates.PlusDays(now, -((now - _reference).Days % CycleDays), Name, Held) ?? DateTime.MinValue).ResetTimeOfDay();
        return new(On(day, _times.AnnouncementDateTime), On(day, _times.StartDateTime),
            Dates.PlusDays(day, CycleDays, Name, Held) is { } last ? On(last, _times.EndDateTime) : DateTime.MaxValue);
    }

    private static DateTime On(DateTime day, string timeOfDay) =>
        Dates.Plus(day, TimeSpan.Parse(timeOfDay, CultureInfo.InvariantCulture), Name, Held) ?? DateTime.MaxValue;
}
