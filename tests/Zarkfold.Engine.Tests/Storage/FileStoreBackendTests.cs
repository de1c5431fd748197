namespace Zarkfold.Engine.Tests;

public sealed class FileStoreBackendTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_at_any_operation_of_a_save_leaves_the_old_record_or_the_new(bool startsDamaged)
    {
        // Writing the sibling, moving the current file out of the way (to the previous copy, or aside), and the last rename.
        const int operations = 3;
        for (var failing = 0; failing <= operations; failing++)
        {
            foreach (var afterwards in new[] { false, true })
            {
                Array.ForEach(Directory.GetFiles(_folder.Path), File.Delete);
                Save("older", "old");
                if (startsDamaged)
                {
                    Save("lost");
                    File.WriteAllText(SavePath, "{");
                }

                var disk = new FailingDisk { FailsFrom = failing, TakesEffect = afterwards };
                using (var engine = new TestEngine(new FileStoreBackend(SavePath, disk)))
                {
                    Set("new");
                    Assert.Equal(failing < operations ? 1 : 0, engine.TakeErrors().Count);
                }

                var renamed = failing == operations || (failing == operations - 1 && afterwards);
                Assert.Equal(renamed ? "new" : "old", Restart());
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"record\":\"ne")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"record\":\"a\",\"record\":\"b\"}")]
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

    private static void Set(string value)
    {
        KeyValueStore.SetString("record", value);
        KeyValueStore.Flush();
    }

    private void Save(params string[] values)
    {
        using var engine = new TestEngine(new FileStoreBackend(SavePath));
        Array.ForEach(values, Set);
    }

    private string Restart()
    {
        using var engine = new TestEngine(new FileStoreBackend(SavePath));
        return KeyValueStore.GetString("record");
    }

    /// <summary>Dies at one operation, before or after it takes effect, and does nothing from then on.</summary>
    private sealed class FailingDisk : Disk
    {
        public int FailsFrom { get; set; } = int.MaxValue;
        public bool TakesEffect { get; init; }
        public int Operations { get; private set; }

        public override void Write(string path, byte[] bytes)
        {
            if (Operations == FailsFrom)
                base.Write(path, bytes[..(bytes.Length / 2)]);
            Run(() => base.Write(path, bytes));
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
