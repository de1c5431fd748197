namespace Holbrine.Utils;

public static class DateHelper
{
    /// <summary>The Monday of the date's week, at the same time of day.</summary>
    public static DateTime FirstDateTimeOfCurrentWeek(DateTime dateTime) =>
        dateTime.AddDays(-(((int)dateTime.DayOfWeek + 6) % 7));
}
