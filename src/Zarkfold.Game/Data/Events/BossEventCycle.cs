using System.Globalization;

namespace Zarkfold.Game;

/// <summary>The moments, in local time, of one boss event. A new one is announced every second day.</summary>
public readonly record struct BossEventCycle(DateTime Announcement, DateTime Start, DateTime End)
{
    private const int CycleDays = 2;

    private static readonly DateTime _reference = new(2022, 4, 11);
    private static readonly EventDataModel _times =
        new() { AnnouncementDateTime = "00:05", StartDateTime = "00:30", EndDateTime = "23:59" };

    public static BossEventCycle At(DateTime now)
    {
        var day = now.AddDays(-((now - _reference).Days % CycleDays)).ResetTimeOfDay();
        return new(On(day, _times.AnnouncementDateTime), On(day, _times.StartDateTime),
            On(day.AddDays(CycleDays), _times.EndDateTime));
    }

    private static DateTime On(DateTime day, string timeOfDay) => day + TimeSpan.Parse(timeOfDay, CultureInfo.InvariantCulture);
}
