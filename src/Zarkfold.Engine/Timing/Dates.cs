using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>
/// Dates read from a save, a setting or a service, and sums made with them. What would fall outside the calendar, which
/// ends with the year 9999, is no date: these give null, and the log says so once for each kind of value, however often
/// it is worked out again, with what the caller does instead (<c>so</c>): by default, it takes the value as absent.
/// Within the calendar they give what the system's own arithmetic gives.
/// </summary>
public static class Dates
{
    public const string TakenAsAbsent = "it is taken as absent";

    private static readonly HashSet<string> _told = [];

    static Dates() => ProcessState.OnReset(() =>
    {
        lock (_told)
            _told.Clear();
    });

    /// <summary>Null past either end of the calendar.</summary>
    public static DateTime? Plus(DateTime date, TimeSpan span, string what, string so = TakenAsAbsent) =>
        IsTicks((Int128)date.Ticks + span.Ticks) ? date + span : Absent<DateTime>(what, so, $"{Text(date)} + {span}");

    /// <inheritdoc cref="Plus(DateTime, TimeSpan, string)"/>
    public static DateTimeOffset? Plus(DateTimeOffset date, TimeSpan span, string what, string so = TakenAsAbsent) =>
        IsTicks((Int128)date.Ticks + span.Ticks) && IsTicks((Int128)date.UtcTicks + span.Ticks)
            ? date + span
            : Absent<DateTimeOffset>(what, so, $"{Text(date.DateTime)} {date.Offset} + {span}");

    public static DateTime? PlusSeconds(DateTime date, double seconds, string what, string so = TakenAsAbsent) =>
        Span(seconds, TimeSpan.TicksPerSecond) is { } span ? Plus(date, span, what, so) : Absent<DateTime>(what, so, $"{Text(date)} + {seconds} s");

    public static DateTime? PlusHours(DateTime date, double hours, string what, string so = TakenAsAbsent) =>
        Span(hours, TimeSpan.TicksPerHour) is { } span ? Plus(date, span, what, so) : Absent<DateTime>(what, so, $"{Text(date)} + {hours} h");

    public static DateTime? PlusDays(DateTime date, double days, string what, string so = TakenAsAbsent) =>
        Span(days, TimeSpan.TicksPerDay) is { } span ? Plus(date, span, what, so) : Absent<DateTime>(what, so, $"{Text(date)} + {days} d");

    public static DateTimeOffset? PlusMinutes(DateTimeOffset date, double minutes, string what, string so = TakenAsAbsent) =>
        Span(minutes, TimeSpan.TicksPerMinute) is { } span
            ? Plus(date, span, what, so)
            : Absent<DateTimeOffset>(what, so, $"{Text(date.DateTime)} + {minutes} min");

    public static DateTimeOffset? PlusHours(DateTimeOffset date, double hours, string what, string so = TakenAsAbsent) =>
        Span(hours, TimeSpan.TicksPerHour) is { } span
            ? Plus(date, span, what, so)
            : Absent<DateTimeOffset>(what, so, $"{Text(date.DateTime)} + {hours} h");

    public static DateTimeOffset? PlusDays(DateTimeOffset date, double days, string what, string so = TakenAsAbsent) =>
        Span(days, TimeSpan.TicksPerDay) is { } span
            ? Plus(date, span, what, so)
            : Absent<DateTimeOffset>(what, so, $"{Text(date.DateTime)} + {days} d");

    /// <summary>The date that <see cref="DateTime.ToBinary"/> wrote; null for a number that it cannot have written.</summary>
    public static DateTime? FromBinary(long data, string what, string so = TakenAsAbsent)
    {
        try
        {
            return DateTime.FromBinary(data);
        }
        catch (ArgumentException)
        {
            return Absent<DateTime>(what, so, data.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Seconds from 1970 as a date of the same clock, with no zone.</summary>
    public static DateTime? FromUnixSeconds(long seconds, string what, string so = TakenAsAbsent) =>
        IsTicks((Int128)seconds * TimeSpan.TicksPerSecond + DateTime.UnixEpoch.Ticks)
            ? new DateTime(seconds * TimeSpan.TicksPerSecond + DateTime.UnixEpoch.Ticks)
            : Absent<DateTime>(what, so, $"{seconds} s from 1970");

    /// <summary>Seconds from 1970 as a float holds them; null for what is no whole number of seconds in the calendar.</summary>
    public static DateTime? FromUnixSeconds(double seconds, string what, string so = TakenAsAbsent) =>
        double.IsFinite(seconds) && Math.Abs(seconds) < long.MaxValue / TimeSpan.TicksPerSecond
            ? FromUnixSeconds((long)seconds, what, so)
            : Absent<DateTime>(what, so, $"{seconds} s from 1970");

    public static DateTimeOffset? FromUnixMilliseconds(long milliseconds, string what, string so = TakenAsAbsent) =>
        IsTicks((Int128)milliseconds * TimeSpan.TicksPerMillisecond + DateTime.UnixEpoch.Ticks)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : Absent<DateTimeOffset>(what, so, $"{milliseconds} ms from 1970");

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

    private static T? Absent<T>(string what, string so, string value) where T : struct
    {
        bool isNew;
        lock (_told)
            isNew = _told.Add(what);
        if (isNew)
            Log.Warning($"{what} ({value}) falls outside the calendar, so {so}.");
        return null;
    }
}
