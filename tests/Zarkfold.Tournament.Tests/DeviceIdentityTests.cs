/*
 * Checks that a device id survives restarts, and what happens when its file is empty, damaged or
 * cannot be written. A start is simulated by a new TestEngine pointed at the test's own folder, so
 * two calls of Start share nothing but the files there. Warnings are read from the engine's log
 * while that engine still lives.
 */
using System.Diagnostics;
using Lumora.Common;

namespace Zarkfold.Tournament.Tests;

public sealed class DeviceIdentityTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string IdPath => _folder["device-id"];

    public void Dispose() => _folder.Dispose();

    public enum Found { Empty, Unreadable }

    /// <summary>Older versions left an empty id on a full disk; a link that leads round to itself cannot be read at all.</summary>
    [Theory]
    [InlineData(Found.Empty)]
    [InlineData(Found.Unreadable)]
    public void An_id_file_without_an_id_is_replaced_by_an_id_that_the_next_starts_keep(Found found)
    {
        // An empty file is replaced silently, whereas the link that cannot be followed costs one
        // warning.
        if (found == Found.Empty)
            File.WriteAllText(IdPath, "");
        else
            File.CreateSymbolicLink(IdPath, IdPath);
        var first = Start(engine =>
        {
            var warnings = engine.Log.Select(entry => entry.Message).ToList();
            if (found == Found.Empty)
                Assert.Empty(warnings);
            else
                Assert.StartsWith("The device id cannot be read, so this start makes a new one", Assert.Single(warnings));
            // The id itself must not get into the log.
            Assert.DoesNotContain(warnings, warning => warning.Contains(DeviceIdentity.UniqueId));
        });

        Assert.True(Guid.TryParse(first, out _));
        // Reading the path back also proves that the link is gone, since a link to itself could
        // not be read.
        Assert.Equal(first, File.ReadAllText(IdPath));
        Assert.Equal(first, Start());
    }

    /// <summary>A pipe would hold the start for ever once opened to be read.</summary>
    [Theory]
    [InlineData("text", "not an id")]
    [InlineData("folder", null)]
    [InlineData("pipe", null)]
    public void A_damaged_id_file_is_kept_aside_and_said_once_and_the_new_id_holds(string kind, string? text)
    {
        // Windows has no mkfifo, so the pipe case ends here without checking anything.
        if (kind == "pipe" && OperatingSystem.IsWindows())
            return;
        if (kind == "text")
            File.WriteAllText(IdPath, text);
        else if (kind == "folder")
            Directory.CreateDirectory(IdPath);
        else
            Process.Start("mkfifo", IdPath).WaitForExit();

        var warnings = new List<string>();
        var first = Start(engine => warnings.AddRange(engine.Log.Select(entry => entry.Message)));
        // Both starts add to the same list, so the single warning below shows that the second
        // start found a good file and had nothing to say.
        Assert.Equal(first, Start(engine => warnings.AddRange(engine.Log.Select(entry => entry.Message))));

        Assert.StartsWith("The device id cannot be read, so this start makes a new one and keeps the file as device-id.damaged-1",
            Assert.Single(warnings));
        Assert.Equal(first, File.ReadAllText(IdPath));
        if (text is not null)
            Assert.Equal(text, File.ReadAllText(_folder["device-id.damaged-1"]));
    }

    [Fact]
    public void An_id_that_cannot_be_kept_is_reported_without_itself_and_leaves_nothing_behind()
    {
        // A file where the folder should be.
        File.WriteAllText(_folder["player"], "");
        var id = Start(engine =>
        {
            // The check runs inside the start, where UniqueId still gives the id that could not be
            // stored.
            var warning = Assert.Single(engine.Log).Message;
            Assert.StartsWith("The device id cannot be kept", warning);
            Assert.DoesNotContain(DeviceIdentity.UniqueId, warning);
        }, _folder["player"]);

        Assert.True(Guid.TryParse(id, out _));
        // Neither a half-written file nor a folder may remain beside the blocking file.
        Assert.Equal(["player"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    private string Start(Action<TestEngine>? check = null, string? folder = null)
    {
        using var engine = new TestEngine();
        // The folder has to be in place before UniqueId is read, because that read loads or
        // creates the file.
        Device.Facts = Device.Facts with { DataFolder = folder ?? _folder.Path };
        var id = DeviceIdentity.UniqueId;
        check?.Invoke(engine);
        return id;
    }
}
