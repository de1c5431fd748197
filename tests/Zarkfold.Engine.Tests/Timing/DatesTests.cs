/*
 * Checks that the Dates helpers agree with the system's date arithmetic inside the calendar and
 * give null outside it. Each call passes a label, and the tests read the inherited engine's log to
 * see that a label is reported once, however many of its calls fail. Conversions from stored
 * binary, Unix second and millisecond values are tried at their exact limits and one step past
 * them. The last test covers FrameTimeProvider, which stops at the end of the calendar instead of
 * giving null.
 */
using System.Globalization;

namespace Zarkfold.Engine.Tests;

public sealed class DatesTests : EngineTest
{
    private static readonly DateTime _last = DateTime.MaxValue;
    private static readonly DateTime _first = DateTime.MinValue;

    /// <summary>
    /// The last two cases come close to the ends without crossing them: 11:59:59 plus 12 hours is
    /// 23:59:59 on the last day, and noon on the first day minus 12 hours is exactly
    /// DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T12:00:00", 12)]
    [InlineData("2026-01-01T12:00:00", -1_000_000)]
    [InlineData("2026-01-01T12:00:00", 1.0000001)]
    [InlineData("2026-01-01T12:00:00", -0.3333333333)]
    [InlineData("9999-12-31T11:59:59", 12)]
    [InlineData("0001-01-01T12:00:00", -12)]
    public void Within_the_calendar_a_sum_is_what_the_system_gives(string date, double hours)
    {
        var start = DateTime.Parse(date, CultureInfo.InvariantCulture);
        Assert.Equal(start.AddHours(hours), Dates.PlusHours(start, hours, "A sum"));
        // The same span is passed in each unit: 12 hours become 43,200 seconds, half a day and 720
        // minutes.
        Assert.Equal(start.AddSeconds(hours * 3600), Dates.PlusSeconds(start, hours * 3600, "A sum"));
        Assert.Equal(start.AddDays(hours / 24), Dates.PlusDays(start, hours / 24, "A sum"));
        var offset = new DateTimeOffset(start, TimeSpan.Zero);
        Assert.Equal(offset.AddMinutes(hours * 60), Dates.PlusMinutes(offset, hours * 60, "A sum"));
        Assert.Empty(Engine.Log);
    }

    [Fact]
    public void A_sum_past_either_end_is_absent_and_told_once_for_each_kind()
    {
        // Nine sums fail below, four labelled "The end" and five "The start", yet the log may hold
        // only one entry for each label. NaN, infinity and 1e300 cannot be made into a TimeSpan at
        // all, so they must be caught before any date is added to.
        Assert.Null(Dates.PlusHours(_last, 1, "The end"));
        Assert.Null(Dates.Plus(_last, TimeSpan.FromTicks(1), "The end"));
        Assert.Null(Dates.PlusDays(_first, -1, "The start"));
        Assert.Null(Dates.PlusHours(_first, double.NaN, "The start"));
        Assert.Null(Dates.PlusSeconds(_first, double.PositiveInfinity, "The start"));
        Assert.Null(Dates.Plus(_first, TimeSpan.MinValue, "The start"));
        Assert.Null(Dates.PlusDays(_first, 1e300, "The start"));
        Assert.Null(Dates.Plus(DateTimeOffset.MaxValue, TimeSpan.FromTicks(1), "The end"));
        // Within the calendar by its own clock, but past the end by the world's.
        Assert.Null(Dates.Plus(new DateTimeOffset(_last.AddHours(-3), TimeSpan.FromHours(-2)), TimeSpan.FromHours(2), "The end"));
        // Both ends belong to the calendar: standing still on the last tick and arriving exactly
        // on the first one give dates, not null.
        Assert.Equal(_last, Dates.Plus(_last, TimeSpan.Zero, "The end"));
        Assert.Equal(_first, Dates.PlusDays(_first.AddDays(1), -1, "The start"));

        // The label is what precedes the first " (" in a message. A message without it would make
        // IndexOf give -1 and the slice throw.
        Assert.Equal(["The end", "The start"],
            Engine.Log.Select(entry => entry.Message[..entry.Message.IndexOf(" (", StringComparison.Ordinal)]));
        Assert.All(Engine.Log, entry => Assert.EndsWith("falls outside the calendar, so it is taken as absent.", entry.Message));
    }

    [Fact]
    public void Stored_numbers_that_no_date_was_written_as_are_absent()
    {
        // ToBinary packs the kind in with the ticks. DateTime equality compares ticks only, so
        // this checks the moment and not the kind.
        foreach (var date in new[] { _first, _last, DateTime.SpecifyKind(_last, DateTimeKind.Utc), TestEngine.DefaultNow })
            Assert.Equal(date, Dates.FromBinary(date.ToBinary(), "Binary"));
        Assert.Null(Dates.FromBinary(long.MaxValue, "Binary"));
        // With no kind bits set this is read as plain ticks, one more than the largest date has.
        Assert.Null(Dates.FromBinary(_last.Ticks + 1, "Binary"));

        var (firstSecond, lastSecond) = (DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        // The largest date ends in .9999999 of a second, so its whole second lies 9,999,999 ticks
        // earlier.
        Assert.Equal((_first, _last.AddTicks(-9_999_999)),
            (Dates.FromUnixSeconds(firstSecond, "Seconds"), Dates.FromUnixSeconds(lastSecond, "Seconds")));
        Assert.Equal(new DateTime(2026, 1, 1, 12, 0, 0), Dates.FromUnixSeconds(1767268800, "Seconds"));
        Assert.All(new[] { firstSecond - 1, lastSecond + 1, long.MinValue, long.MaxValue },
            seconds => Assert.Null(Dates.FromUnixSeconds(seconds, "Seconds")));
        // As a float holds them: the calendar's last second rounds to one within it, the largest number to one past it.
        Assert.Equal(new DateTime(9999, 12, 31, 23, 53, 36), Dates.FromUnixSeconds((float)lastSecond, "Seconds"));
        // The largest long becomes 2^63 as a float, one more than a long can hold, so the range
        // has to be checked before the number is converted back.
        Assert.All(new[] { (float)long.MaxValue, float.NegativeInfinity, float.NaN, 1e30f },
            seconds => Assert.Null(Dates.FromUnixSeconds(seconds, "Seconds")));

        var lastMillisecond = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        Assert.Equal(DateTimeOffset.FromUnixTimeMilliseconds(lastMillisecond), Dates.FromUnixMilliseconds(lastMillisecond, "Ms"));
        Assert.All(new[] { lastMillisecond + 1, DateTimeOffset.MinValue.ToUnixTimeMilliseconds() - 1, long.MinValue, long.MaxValue },
            milliseconds => Assert.Null(Dates.FromUnixMilliseconds(milliseconds, "Ms")));
        // One entry each for "Binary", "Seconds" and "Ms", though every one of them failed more
        // than once.
        Assert.Equal(3, Engine.Log.Count);
    }

    [Fact]
    public void A_scripted_clock_stops_at_the_end_of_the_calendar()
    {
        // The clock starts one second before the end and is moved by two, so it would overshoot by
        // one.
        var clock = new FrameTimeProvider(new DateTimeOffset(_last.AddSeconds(-1), TimeSpan.Zero));
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(DateTimeOffset.MaxValue, clock.GetUtcNow());
        Assert.EndsWith("falls outside the calendar, so it stops at the calendar's end.", Assert.Single(Engine.Log).Message);
    }
}
