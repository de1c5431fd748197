using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;

namespace Zarkfold.Engine.Tests;

public sealed class FileStoreBackendTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    public enum Start { Sound, Unreadable, EntryDamaged, CutShort }

    /// <summary>
    /// A crash at each operation of a save, before or after it takes effect: the next start reads the new record once
    /// the sibling is whole, else the good one the run began with, and a damaged entry is never lost.
    /// </summary>
    [Theory]
    // The current file goes to the previous copy.
    [InlineData(Start.Sound, 0, 3)]
    // The unreadable file is moved aside before the sibling is written.
    [InlineData(Start.Unreadable, 1, 3)]
    // The damaged entry is written to a file of its own first, and the current file that holds it is replaced, not kept.
    [InlineData(Start.EntryDamaged, 2, 4)]
    // A sibling that a crash left whole is the newest save; it becomes the current file before the sibling is rewritten.
    [InlineData(Start.CutShort, 1, 4)]
    public void A_crash_at_any_operation_of_a_save_leaves_the_newest_good_record(Start start, int siblingWrite, int operations)
    {
        var good = start == Start.CutShort ? "cut" : "old";
        for (var failing = 0; failing <= operations; failing++)
        {
            foreach (var afterwards in new[] { false, true })
            {
                Prepare(start);
                var disk = new FailingDisk { FailsFrom = failing, TakesEffect = afterwards };
                using (var engine = new TestEngine(new FileStoreBackend(SavePath, disk)))
                {
                    Assert.Equal(good, ReadRecord());
                    Set("new");
                    Assert.Equal(failing < operations ? 1 : 0, engine.TakeErrors().Count);
                }

                if (start == Start.EntryDamaged)
                    Assert.True(Holds(SavePath, "bad") || Holds(_folder["preferences.damaged/record-1.txt"], "bad"));
                Assert.False(Holds(SavePath + ".previous", "bad"));
                var isSiblingWhole = failing > siblingWrite || (failing == siblingWrite && afterwards);
                Assert.Equal(isSiblingWhole ? "new" : good, Restart());
            }
        }
    }

    public enum Copy { Missing, Unreadable, EntryDamaged, Whole, NoRecord }

    /// <summary>
    /// Every combination of the sibling, the current file and the previous copy, each missing, unreadable, whole with a
    /// damaged record, whole, or whole with other entries and no record, through a start that reads the record and saves, with or without a save before the record
    /// is read, and a crash at each operation of those saves, before or after it takes effect. The start takes the newest
    /// good record, whichever file holds it; the next start finds that one or the new one, and the new one once the saves
    /// went through, with the good one as the previous copy; no damaged text is lost but a sibling cut short; and the other
    /// entries are those of the newest copy that reads, though it holds no record.
    /// </summary>
    [Fact]
    public void Every_combination_of_the_three_copies_gives_the_newest_good_record_and_loses_no_text()
    {
        var suffixes = new[] { ".new", "", ".previous" };
        var names = new[] { "sibling", "current", "previous" };
        var copies = Enum.GetValues<Copy>();
        var failures = new List<string>();
        foreach (var combination in copies.SelectMany(n => copies.SelectMany(c => copies.Select(p => new[] { n, c, p }))))
        {
            var newestGood = Array.IndexOf(combination, Copy.Whole);
            var expected = newestGood < 0 ? "" : $"good-{names[newestGood]}";
            var newestRead = Array.FindIndex(combination, copy => copy is Copy.EntryDamaged or Copy.Whole or Copy.NoRecord);
            var sound = newestRead >= 0 && combination[newestRead] == Copy.NoRecord ? $"off-{names[newestRead]}" : "";
            foreach (var savesFirst in new[] { false, true })
            {
                for (var failing = 0; ; failing++)
                {
                    foreach (var afterwards in new[] { false, true })
                    {
                        var place = $"{string.Join('/', combination)}, a save first: {savesFirst}, failing at {failing}"
                            + (afterwards ? " after it took effect" : "");
                        Prepare(combination, suffixes, names);
                        var disk = new FailingDisk { FailsFrom = failing, TakesEffect = afterwards };
                        string read, soundRead;
                        int errors;
                        using (var engine = new TestEngine(new FileStoreBackend(SavePath, disk)))
                        {
                            if (savesFirst)
                            {
                                KeyValueStore.SetString("other", "early");
                                KeyValueStore.Flush();
                            }
                            read = ReadRecord();
                            soundRead = KeyValueStore.GetString("sound");
                            Set("new");
                            errors = engine.TakeErrors().Count;
                        }

                        var texts = string.Join('\n', Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories)
                            .Where(path => !path.Contains("logs")).Select(File.ReadAllText));
                        var lost = combination.Select((copy, slot) => copy switch
                        {
                            Copy.EntryDamaged => $"bad-{names[slot]}",
                            // A sibling that does not read is a save cut short, whose older files are still whole.
                            Copy.Unreadable when slot > 0 => $"torn-{names[slot]}",
                            _ => null,
                        }).OfType<string>().Where(text => !texts.Contains(text));
                        var previous = RecordIn(SavePath + ".previous");
                        var next = Restart();
                        if (read != expected)
                            failures.Add($"{place}: read {read}, not {expected}");
                        if (soundRead != sound)
                            failures.Add($"{place}: read the other entry {soundRead}, not {sound}");
                        if (errors == 0 ? next != "new" : next != "new" && next != expected)
                            failures.Add($"{place}: the next start read {next}");
                        if (errors == 0 && expected != "" && previous != expected)
                            failures.Add($"{place}: the previous copy holds {previous}, not {expected}");
                        failures.AddRange(lost.Select(text => $"{place}: {text} was lost"));
                        if (errors == 0)
                            goto nextCase;
                    }
                }
            nextCase:;
            }
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void A_damaged_entry_goes_to_a_file_of_its_own_and_later_saves_do_not_carry_it()
    {
        Save("old");
        using (new TestEngine(new FileStoreBackend(SavePath)))
        {
            ReadRecord();
            KeyValueStore.SetString("other", "kept");
            Set("bad");
        }

        using (new TestEngine(new FileStoreBackend(SavePath)))
        {
            Assert.Equal("old", ReadRecord());
            Set("new");
            Assert.Equal("""{"record":"old"}""", File.ReadAllText(SavePath + ".previous"));
            Set("newer");
        }

        Assert.Equal("bad", File.ReadAllText(_folder["preferences.damaged/record-1.txt"]));
        Assert.Equal("""{"other":"kept","record":"newer"}""", File.ReadAllText(SavePath));
        Assert.Equal("""{"other":"kept","record":"new"}""", File.ReadAllText(SavePath + ".previous"));
    }

    [Fact]
    public void Entries_that_older_versions_set_aside_inside_the_store_move_out_of_it()
    {
        Directory.CreateDirectory(_folder["preferences.damaged"]);
        File.WriteAllText(_folder["preferences.damaged/record-1.txt"], "taken");
        File.WriteAllText(SavePath, """{"record":"old","record.damaged-1":"{\"big\":","record.damaged-2":{"x":1}}""");
        Assert.Equal("old", Restart());
        Save("new");

        Assert.Equal("""{"record":"new"}""", File.ReadAllText(SavePath));
        Assert.Equal("taken", File.ReadAllText(_folder["preferences.damaged/record-1.txt"]));
        Assert.Equal("{\"big\":", File.ReadAllText(_folder["preferences.damaged/record-2.txt"]));
        Assert.Equal("""{"x":1}""", File.ReadAllText(_folder["preferences.damaged/record-3.txt"]));
    }

    /// <summary>A key read from the file only lends its letters, digits, "_" and "-" to a name in the folder.</summary>
    [Fact]
    public void Entries_set_aside_inside_the_store_under_any_key_move_to_files_of_safe_names_in_the_folder()
    {
        var names = new Dictionary<string, string>
        {
            ["record"] = "record-1.txt",
            ["x\0y"] = "x_y-1.txt",
            ["../../escaped"] = "______escaped-1.txt",
            ["a/b"] = "a_b-1.txt",
            ["a_b"] = "a_b-2.txt",
            // Apart from the others on a system that ignores case, too.
            ["A_B"] = "A_B-3.txt",
            [new string('k', 300)] = new string('k', 64) + "-1.txt",
        };
        var store = new JsonObject { ["record"] = "old" };
        foreach (var key in names.Keys)
            store[$"{key}.damaged-1"] = $"text of {key}";
        var player = _folder["player/preferences.json"];
        Directory.CreateDirectory(_folder["player"]);
        File.WriteAllText(player, store.ToJsonString());

        using (new TestEngine(new FileStoreBackend(player)))
        {
            Assert.Equal("old", ReadRecord());
            Set("new");
            Set("newer");
        }

        Assert.Equal("""{"record":"newer"}""", File.ReadAllText(player));
        Assert.Equal(["player"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
        var aside = _folder["player/preferences.damaged"];
        Assert.Equal(
            names.Values.Order(StringComparer.Ordinal),
            Directory.GetFiles(aside).Select(Path.GetFileName!).Order(StringComparer.Ordinal));
        foreach (var (key, name) in names)
            Assert.Equal($"text of {key}", File.ReadAllText(Path.Combine(aside, name)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"record\":\"ne")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"record\":\"a\",\"record\":\"b\"}")]
    [InlineData("{\"record\":\"\\ud800\"}")]
    [InlineData("{\"record\":\"a\",\"x\\ud800.damaged-1\":\"t\"}")]
    public void An_unreadable_file_is_kept_aside_and_the_previous_copy_is_used(string damage)
    {
        Save("old", "new");
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damage);
            Assert.Equal("old", Restart());
            Save("later");
            Assert.Equal("later", Restart());
            Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }
    }

    [Fact]
    public void With_both_copies_unreadable_the_store_starts_empty_and_keeps_both()
    {
        File.WriteAllBytes(SavePath, [0xFF, 0xFE]);
        File.WriteAllText(SavePath + ".previous", "x");
        Assert.Equal("", Restart());
        Save("one", "two");
        Assert.Equal([0xFF, 0xFE], File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal("x", File.ReadAllText(SavePath + ".previous.damaged-1"));
    }

    /// <summary>Damaged text is worth less than the record, so it waits for a disk that will take it.</summary>
    [Fact]
    public void A_damaged_entry_that_cannot_be_kept_yet_never_stops_a_save_and_is_kept_at_a_later_one()
    {
        Save("old", "bad");
        File.WriteAllText(_folder["preferences.damaged"], "in the way");
        using (var engine = new TestEngine(new FileStoreBackend(SavePath)))
        {
            Assert.Equal("old", ReadRecord());
            Set("new");
            Set("newer");
            Assert.Equal("""{"record":"newer"}""", File.ReadAllText(SavePath));
            var warning = Assert.Single(engine.Log, entry => entry.Channel == LogChannel.Warning).Message;
            var where = Path.Combine("preferences.damaged", "record-1.txt");
            Assert.StartsWith($"A damaged entry cannot be kept in {where} yet", warning);

            File.Delete(_folder["preferences.damaged"]);
            Set("newest");
        }

        Assert.Equal("bad", File.ReadAllText(_folder["preferences.damaged/record-1.txt"]));
        Assert.Equal("newest", Restart());
    }

    [Fact]
    public void Unchanged_text_is_not_written_again()
    {
        Save("same");
        var disk = new FailingDisk();
        using var engine = new TestEngine(new FileStoreBackend(SavePath, disk));
        KeyValueStore.SetString("record", "other");
        Set("same");
        Assert.Equal(0, disk.Operations);
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_save_follows_when_there_is_room()
    {
        var disk = new FailingDisk { FailsFrom = 0 };
        using var engine = new TestEngine(new FileStoreBackend(SavePath, disk));
        Set("one");
        Set("two");
        engine.Seconds(3);
        Assert.Equal(["Progress cannot be saved: No space left on device"], engine.TakeErrors());
        Assert.Equal("two", KeyValueStore.GetString("record"));

        disk.FailsFrom = int.MaxValue;
        engine.Seconds(3);
        Assert.Equal("""{"record":"two"}""", File.ReadAllText(SavePath));
    }

    /// <summary>A file that the device did not keep never replaces the one it did.</summary>
    [Fact]
    public void A_flush_that_the_device_refuses_is_a_failed_save_reported_once_and_tried_again()
    {
        Save("old");
        var disk = new RefusingDisk();
        using var engine = new TestEngine(new FileStoreBackend(SavePath, disk));
        Set("one");
        Set("two");
        engine.Seconds(3);
        Assert.Equal(
            [$"Progress cannot be saved: The device did not keep {SavePath}.new: Input/output error"], engine.TakeErrors());
        Assert.True(disk.Refusals >= 3);
        Assert.Equal(["preferences.json"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
        Assert.Equal("""{"record":"old"}""", File.ReadAllText(SavePath));

        disk.Refusals = -1;
        engine.Seconds(3);
        Assert.Equal("""{"record":"two"}""", File.ReadAllText(SavePath));
        Assert.Null(KeyValueStore.Failure);
    }

    /// <summary>The file's bytes reach the device, and the folder that holds its new name does not.</summary>
    [Fact]
    public void A_rename_that_the_device_does_not_keep_is_a_failed_save_reported_once_and_tried_again()
    {
        Save("old");
        var disk = new RefusingDisk { Passes = 1 };
        using var engine = new TestEngine(new FileStoreBackend(SavePath, disk));
        ReadRecord();
        Set("one");
        engine.Seconds(3);
        Assert.Equal([$"Progress cannot be saved: The device did not keep the new names in {_folder.Path}: Input/output error"],
            engine.TakeErrors());
        Assert.NotNull(KeyValueStore.Failure);

        disk.Refusals = -1;
        engine.Seconds(3);
        Assert.Null(KeyValueStore.Failure);
        Assert.Equal("""{"record":"one"}""", File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".new"));
    }

    private void Prepare(Start start)
    {
        if (Directory.Exists(_folder["preferences.damaged"]))
            Directory.Delete(_folder["preferences.damaged"], recursive: true);
        Array.ForEach(Directory.GetFiles(_folder.Path), File.Delete);
        Save("older", "old");
        if (start == Start.Unreadable)
        {
            Save("lost");
            File.WriteAllText(SavePath, "{");
        }
        else if (start == Start.EntryDamaged)
            Save("bad");
        else if (start == Start.CutShort)
        {
            File.Move(SavePath, SavePath + ".previous", overwrite: true);
            File.WriteAllText(SavePath + ".new", """{"record":"cut"}""");
        }
    }

    private void Prepare(Copy[] combination, string[] suffixes, string[] names)
    {
        if (Directory.Exists(_folder["preferences.damaged"]))
            Directory.Delete(_folder["preferences.damaged"], recursive: true);
        Array.ForEach(Directory.GetFiles(_folder.Path), File.Delete);
        for (var slot = 0; slot < 3; slot++)
        {
            var text = combination[slot] switch
            {
                Copy.Unreadable => $$"""{"record":"torn-{{names[slot]}}""",
                Copy.EntryDamaged => $$"""{"record":"bad-{{names[slot]}}"}""",
                Copy.Whole => $$"""{"record":"good-{{names[slot]}}"}""",
                Copy.NoRecord => $$"""{"sound":"off-{{names[slot]}}"}""",
                _ => null,
            };
            if (text is not null)
                File.WriteAllText(SavePath + suffixes[slot], text);
        }
    }

    /// <summary>
    /// As the player record's reader does, takes the newest entry that is not damaged, whichever copy holds it, keeps
    /// every damaged one aside, and judges every copy: one without an entry only stands while no older copy holds one.
    /// </summary>
    private static string ReadRecord()
    {
        static bool IsDamaged(string text) => text.StartsWith("bad", StringComparison.Ordinal);

        var entries = KeyValueStore.EntryInEachCopy("record");
        var sound = entries.Select((entry, index) => entry.IsPresent
            ? entry.Text is { } text && !IsDamaged(text)
            : !entries.Skip(index + 1).Any(older => older.IsPresent)).ToList();
        for (var index = 0; index < entries.Count; index++)
        {
            if (entries[index].IsPresent && !sound[index])
                KeyValueStore.SetAside("record", index);
        }
        KeyValueStore.TrustCopiesOnDisk(sound);
        return entries.FirstOrDefault(entry => entry.Text is { } text && !IsDamaged(text)).Text ?? "";
    }

    private static string? RecordIn(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path))?["record"]?.ToString();
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path).Contains(text);

    private static void Set(string value)
    {
        KeyValueStore.SetString("record", value);
        KeyValueStore.Flush();
    }

    private void Save(params string[] values)
    {
        using var engine = new TestEngine(new FileStoreBackend(SavePath));
        ReadRecord();
        Array.ForEach(values, Set);
    }

    private string Restart()
    {
        using var engine = new TestEngine(new FileStoreBackend(SavePath));
        return ReadRecord();
    }

    /// <summary>Refuses the flushes to the device with the system's error for a failed input or output.</summary>
    private sealed class RefusingDisk : Disk
    {
        private const int InputOutputError = 5;

        /// <summary>Set it below 0 to let the device keep the files again.</summary>
        public int Refusals { get; set; }

        /// <summary>The flushes let through before the first refusal.</summary>
        public int Passes { get; set; }

        protected override int FlushToDevice(SafeFileHandle handle)
        {
            if (Refusals < 0 || Passes-- > 0)
                return base.FlushToDevice(handle);
            Refusals++;
            return InputOutputError;
        }
    }

    /// <summary>Dies at one operation, before or after it takes effect, and does nothing from then on.</summary>
    private sealed class FailingDisk : Disk
    {
        public int FailsFrom { get; set; } = int.MaxValue;
        public bool TakesEffect { get; init; }
        public int Operations { get; private set; }

        public override void Write(string path, byte[] bytes, bool isPrivate = false)
        {
            if (Operations == FailsFrom)
                base.Write(path, bytes[..(bytes.Length / 2)], isPrivate);
            Run(() => base.Write(path, bytes, isPrivate));
        }

        public override void Move(string from, string to) => Run(() => base.Move(from, to));

        private void Run(Action operation)
        {
            var number = Operations++;
            if (number < FailsFrom || (number == FailsFrom && TakesEffect))
                operation();
            if (number >= FailsFrom)
                throw new IOException("No space left on device");
        }
    }
}
