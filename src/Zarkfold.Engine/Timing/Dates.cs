using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>
/// Dates read from a save, a setting or a service, and sums made with them. What would fall outside the calendar, which
/// ends with the year 9999, is no date: these give null, which the caller takes as absent, and the log says so once
/// for each kind of value, however often it is worked out again. Within the calendar they give what the system's own
/// arithmetic gives.
/// </summary>
public static class Dates
{
    private static readonly HashSet<string> _told = [];

    static Dates() => ProcessState.OnReset(() =>
    {
        lock (_told)
            _told.Clear();
    });

    /// <summary>Null past either end of the calendar.</summary>
    public static DateTime? Plus(DateTime date, TimeSpan span, string what) =>
        IsTicks((Int128)date.Ticks + span.Ticks) ? date + span : Absent<DateTime>(what, $"{Text(date)} + {span}");

    /// <inheritdoc cref="Plus(DateTime, TimeSpan, string)"/>
    public static DateTimeOffset? Plus(DateTimeOffset date, TimeSpan span, string what) =>
        IsTicks((Int128)date.Ticks + span.Ticks) && IsTicks((Int128)date.UtcTicks + span.Ticks)
            ? date + span
            : Absent<DateTimeOffset>(what, $"{Text(date.DateTime)} {date.Offset} + {span}");

    public static DateTime? PlusSeconds(DateTime date, double seconds, string what) =>
        Span(seconds, TimeSpan.TicksPerSecond) is { } span ? Plus(date, span, what) : Absent<DateTime>(what, $"{Text(date)} + {seconds} s");

    public static DateTime? PlusHours(DateTime date, double hours, string what) =>
        Span(hours, TimeSpan.TicksPerHour) is { } span ? Plus(date, span, what) : Absent<DateTime>(what, $"{Text(date)} + {hours} h");

    public static DateTime? PlusDays(DateTime date, double days, string what) =>
        Span(days, TimeSpan.TicksPerDay) is { } span ? Plus(date, span, what) : Absent<DateTime>(what, $"{Text(date)} + {days} d");

    public static DateTimeOffset? PlusMinutes(DateTimeOffset date, double minutes, string what) =>
        Span(minutes, TimeSpan.TicksPerMinute) is { } span
            ? Plus(date, span, what)
            : Absent<DateTimeOffset>(what, $"{Text(date.DateTime)} + {minutes} min");

    public static DateTimeOffset? PlusHours(DateTimeOffset date, double hours, string what) =>
        Span(hours, TimeSpan.TicksPerHour) is { } span
            ? Plus(date, span, what)
            : Absent<DateTimeOffset>(what, $"{Text(date.DateTime)} + {hours} h");

    public static DateTimeOffset? PlusDays(DateTimeOffset date, double days, string what) =>
        Span(days, TimeSpan.TicksPerDay) is { } span
            ? Plus(date, span, what)
            : Absent<DateTimeOffset>(what, $"{Text(date.DateTime)} + {days} d");

    /// <summary>The date that <see cref="DateTime.ToBinary"/> wrote; null for a number that it cannot have written.</summary>
    public static DateTime? FromBinary(long data, string what)
    {
        try
        {
            return DateTime.FromBinary(data);
        }
        catch (ArgumentException)
        {
            return Absent<DateTime>(what, data.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Seconds from 1970 as a date of the same clock, with no zone.</summary>
    public static DateTime? FromUnixSeconds(long seconds, string what) =>
        IsTicks((Int128)seconds * TimeSpan.TicksPerSecond + DateTime.UnixEpoch.Ticks)
            ? new DateTime(seconds * TimeSpan.TicksPerSecond + DateTime.UnixEpoch.Ticks)
            : Absent<DateTime>(what, $"{seconds} s from 1970");

    public static DateTimeOffset? FromUnixMilliseconds(long milliseconds, string what) =>
        IsTicks((Int128)milliseconds * TimeSpan.TicksPerMillisecond + DateTime.UnixEpoch.Ticks)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : Absent<DateTimeOffset>(what, $"{milliseconds} ms from 1970");

    /// <summary>Whole units as the system's own Add methods count them, then the fraction, to the tick.</summary>
    private static TimeSpan? Span(double units, long ticksPerUnit)
    {
        var whole = Math.Truncate(units);
        if (!double.IsFinite(units) || Math.Abs(whole) > long.MaxValue / ticksPerUnit)
            return null;
        var ticks = (Int128)(long)whole * ticksPerUnit + (long)((units - whole) * ticksPerUnit);
        return ticks >= long.MinValue && ticks <= long.MaxValue ? TimeSpan.FromTicks((long)ticks) : null;
    }

    private static bool IsTicks(Int128 ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static string Text(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    private static T? Absent<T>(string what, string value) where T : struct
    {
        bool isNew;
        lock (_told)
            isNew = _told.Add(what);
        if (isNew)
            Log.Warning($"{what} ({value}) falls outside the calendar, so it is taken as absent.");
        return null;
    }
}
