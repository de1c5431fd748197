/*
 * Hands pairs of made-up measures to Bot.Fault, which returns null for a pass or a text that names
 * the fault. The early measure is judged alone first, then the late one against it. Each case
 * gives the part of the verdict that must appear, so a case also fails when a different bound
 * catches it.
 */
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>
/// The verdict of the levels step on the figures of its two measures of the home screen, so that each of its bounds is
/// seen to fail. The passing pair is a run of the unmodified game at tries 200 and 400; each other case changes a figure
/// or two of the second measure as a fault would.
/// </summary>
public sealed class LongRunMeasureTests
{
    private static readonly MeasuredAttempt Early = Measure(17.3, 135.9, 1587, 0, 1583, 13.2, 131.8);
    private static readonly MeasuredAttempt Late = Measure(19.2, 143.6, 1957, 0, 1938, 13.4, 137.7);

    /// <summary>
    /// A null expectation means a pass. The expected KB figures follow from home minus rest, shared
    /// among the bullets above the reserve of 512: (17.3 - 13.2) × 1024 / (1587 - 512) = 3.91, and
    /// with 19.6 MB (19.6 - 13.4) × 1024 / (1957 - 512) = 4.39, more than a tenth above. With 19.4
    /// MB it is 4.25, still within the tenth.
    /// </summary>
    public static TheoryData<string, MeasuredAttempt, MeasuredAttempt, string?> Cases => new()
    {
        { "the unmodified game", Early, Late, null },
        { "a long run's pair, home screen growing with the bullets it keeps", Measure(18.5, 135.2, 1791, 0, 1778, 13.4, 130),
            Measure(49.2, 169.7, 10039, 0, 9961, 13.6, 134.5), null },
        { "a bullet never given back", Early, Late with { OutBullets = 6 }, "6 bullets in flight" },
        { "a bullet kept beyond the busiest run", Early, Late with { RestingBullets = 1978 },
            "holds 1978 bullets, more than the 1977" },
        { "a pool at its reserve after quiet runs", Early, Measure(14.1, 139, 512, 0, 300, 13.4, 137.7), null },
        { "a pool beyond its reserve after quiet runs", Early, Measure(14.1, 139, 513, 0, 300, 13.4, 137.7),
            "more than the 512" },
        { "a heavier bullet", Early, Measure(26.9, 151, 1957, 0, 1938, 15.4, 139.4), "more than 5 KB each" },
        { "tables that take back eight times their room", Early, Measure(26, 143.3, 1957, 0, 1938, 13.5, 130.7),
            "more than 5 KB each" },
        { "what a kept bullet holds grown by more than a tenth", Early, Late with { HomeManagedMb = 19.6 },
            "more for each bullet it keeps: 3.91 KB after 200 tries, 4.39 after 400" },
        { "what a kept bullet holds grown by less than a tenth", Early, Late with { HomeManagedMb = 19.4 }, null },
        { "a few bullets kept after quiet runs, the figures told to a tenth", Early,
            Measure(13.5, 137.7, 530, 0, 520, 13.4, 137.7), null },
        { "the home screen as held, none kept, grown by more than a tenth", Measure(11.6, 120, 512, 0, 400, 11.4, 119.8),
            Measure(12.9, 121, 500, 0, 400, 12, 120.5), "the home screen grows: 11.6 MB" },
        { "the rest's managed heap grown by more than a tenth", Early, Late with { HomeManagedMb = 20.5, ManagedMb = 14.6 },
            "memory grows: 13.2 MB managed" },
        { "the rest's resident memory grown by more than a tenth", Early, Late with { ResidentMb = 145.1 },
            "and 145.1 after 400" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachBoundOfTheLongRunsMeasureFailsOnItsOwnFault(string fault, MeasuredAttempt early, MeasuredAttempt late,
        string? expected)
    {
        // The first measure must pass by itself; otherwise the verdict below could not be laid to
        // the change in the second.
        Assert.Null(Bot.Fault(early, null, 170, 200, 400));
        var verdict = Bot.Fault(late, early, 350, 200, 400);
        // Both branches put the case's name into the failure text, also when a fault was expected
        // and the verdict is null.
        if (expected == null)
            Assert.True(verdict == null, $"{fault}: {verdict}");
        else
            Assert.Contains(expected, verdict ?? $"{fault}: passes");
    }

    /// <summary>
    /// The last figure is home minus rest, rounded to a tenth to drop the noise of binary
    /// fractions. It is worked out here once, so a case built using "with" keeps the figure of the
    /// measure it copies.
    /// </summary>
    private static MeasuredAttempt Measure(double homeManaged, double homeResident, int resting, int flying, int mostOut,
        double managed, double resident) => new(1, true, 20, 60, homeManaged, homeResident, resting, flying, mostOut,
        managed, resident, Math.Round(homeManaged - managed, 1));
}
