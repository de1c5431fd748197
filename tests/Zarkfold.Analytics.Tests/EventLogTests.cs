/*
 * Checks the file that stores events as one JSON object per line: its size limit, its number
 * format and its behaviour when the disk refuses. Each test disposes the log before looking at the
 * outcome, so buffered lines cannot be missed.
 */
using Zarkfold.StandIns;

namespace Zarkfold.Analytics.Tests;

public sealed class EventLogTests
{
    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_newest_events()
    {
        using var folder = new TempFolder();

        using (var log = new EventLog(folder["events.jsonl"], maxBytes: 1000))
        {
            // A line takes a little over 70 bytes, so 500 of them far exceed the 2000 that two
            // files of 1000 may hold. Older events must therefore be dropped. NaN has no JSON
            // number form and is written as text.
            for (var i = 1; i <= 500; i++)
                log.Write("test", "tick", ("number", i), ("rate", double.NaN));
        }

        Assert.Equal(["events.1.jsonl", "events.jsonl"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(folder.Path), path => Assert.InRange(new FileInfo(path).Length, 1, 1000));
        Assert.Equal("""{"backend":"test","name":"tick","parameters":{"number":500,"rate":"NaN"}}""",
            File.ReadLines(folder["events.jsonl"]).Last());
    }

    [Fact]
    public void Whole_floating_values_keep_their_point_and_integers_stay_integers()
    {
        using var folder = new TempFolder();

        // 2f becomes 2.0 so that a reader can tell it from the integer 2, while 1e20 keeps its
        // exponent form and gets no point.
        using (var log = new EventLog(folder["events.jsonl"]))
            log.Write("test", "kinds", ("int", 2), ("long", 2L), ("float", 2f), ("double", -3.0), ("fraction", 2.5f), ("big", 1e20));

        Assert.Equal(
            """{"backend":"test","name":"kinds","parameters":{"int":2,"long":2,"float":2.0,"double":-3.0,"fraction":2.5,"big":1E+20}}""",
            File.ReadLines(folder["events.jsonl"]).Single());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        using var engine = new TestEngine();
        // A file named logs occupies the place of the folder the log needs, so the folder cannot
        // be created. Both writes must return without throwing, and together they leave one
        // warning.
        File.WriteAllText(folder["logs"], "a file in the folder's place");

        using (var log = new EventLog(folder["logs/events.jsonl"]))
        {
            log.Write("test", "first");
            log.Write("test", "second");
        }

        Assert.Equal(LogChannel.Warning, Assert.Single(engine.Log).Channel);
    }
}
