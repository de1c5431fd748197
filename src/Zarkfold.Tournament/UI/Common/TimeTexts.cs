/*
 * Words the time to or since a service timestamp, in whole days, hours and minutes, for the
 * screens.
 */
using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

public static class TimeTexts
{
    /// <summary>
    /// The first matching arm wins, so the larger units come first: 49 hours gives "2D", 25 hours
    /// "1D 1H". A negative span matches none of them and gives "0M".
    /// </summary>
    public static string EndTimeInFormat(TimeSpan span) => span switch
    {
        { Days: >= 2 } => $"{span.Days}D",
        { Days: 1, Hours: 0 } => "1D ",
        { Days: 1 } => $"1D {span.Hours}H",
        { Hours: >= 1, Minutes: 0 } => $"{span.Hours}H ",
        { Hours: >= 1 } => $"{span.Hours}H {span.Minutes}M",
        { Minutes: >= 1 } => $"{span.Minutes}M",
        _ => "0M",
    };

    public static string EndsIn(string? endTime) => $"ENDS IN : {EndTimeInFormat(Until(endTime))}";

    public static string Ended(string? endTime) => $"ENDED : {EndTimeInFormat(-Until(endTime))}";

    /// <summary>
    /// The subtraction binds tighter than ??, so a time that converts to null counts as zero.
    /// </summary>
    private static TimeSpan Until(string? time) => UserDataContainer.ToUtc(time) - Time.UtcNow ?? TimeSpan.Zero;
}
