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
            Assert.DoesNotContain(warnings, warning => warning.Contains(DeviceIdentity.UniqueId));
        });

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, File.ReadAllText(IdPath));
        Assert.Equal(first, Start());
    }

    [Fact]
    public void An_id_that_cannot_be_kept_is_reported_without_itself_and_leaves_nothing_behind()
    {
        Directory.CreateDirectory(_folder["device-id/in-the-way"]);
        var id = Start(engine =>
        {
            var warning = Assert.Single(engine.Log).Message;
            Assert.StartsWith("The device id cannot be kept", warning);
            Assert.DoesNotContain(DeviceIdentity.UniqueId, warning);
        });

        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(["device-id"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    private string Start(Action<TestEngine>? check = null)
    {
        using var engine = new TestEngine();
        Device.Facts = Device.Facts with { DataFolder = _folder.Path };
        var id = DeviceIdentity.UniqueId;
        check?.Invoke(engine);
        return id;
    }
}
