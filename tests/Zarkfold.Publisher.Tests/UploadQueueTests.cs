using System.Text.Json.Nodes;

namespace VelmoraSDK.Tests;

public sealed class UploadQueueTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Peer _peer = new();

    private IEnumerable<string> ReceivedTypes => _peer.Requests.Select(request => (string)JsonNode.Parse(request.Body)!["type"]!);

    public void Dispose()
    {
        _peer.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Events_made_offline_survive_a_restart_and_arrive_in_order()
    {
        _peer.Answer = _ => (0, "");
        using (var engine = Start())
        {
            Velmora.Event("first", 1);
            Velmora.Transaction("coin", 1, 20, 270, "level");
            engine.Seconds(5);
        }

        _peer.Requests.Clear();
        _peer.Answer = _ => (200, "");
        using (var engine = Start())
        {
            engine.Until(() => _peer.Requests.Count == 2, paced: true);
            engine.Seconds(5);
        }

        using (var engine = Start())
            engine.Seconds(5);

        Assert.Equal(["first", "coin"], ReceivedTypes);
        Assert.Equal(["/v3/event", "/v3/transaction"], _peer.Requests.Select(request => request.Path));
    }

    [Fact]
    public void A_server_error_is_retried_and_a_refusal_is_not()
    {
        var statuses = new Queue<int>([503, 200, 400, 200]);
        _peer.Answer = _ => (statuses.Dequeue(), "");
        using var engine = Start();

        foreach (var type in (string[])["a", "b", "c"])
            Velmora.Event(type, -1);
        engine.Until(() => _peer.Requests.Count == 4, paced: true);

        Assert.Equal(["a", "a", "b", "c"], ReceivedTypes);
    }

    private TestEngine Start()
    {
        var engine = new TestEngine();
        Device.Facts = Device.Facts with { DataFolder = _folder.Path };
        VelmoraCore.Create(new PublisherSetup { Settings = new PublisherSettings { Host = _peer.Address } });
        return engine;
    }
}
