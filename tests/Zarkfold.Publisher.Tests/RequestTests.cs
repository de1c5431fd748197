/*
 * Sends requests through GenericNetworkManager to a Peer on loopback, and checks what arrives,
 * which callback runs and what the log shows. Send starts the request as a routine of the core and
 * steps the engine until a callback has reported. A test that needs a special answer sets it on
 * the peer before it calls Send.
 */
namespace VelmoraSDK.Tests;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the engine stands before the core is created.
    /// Keep this order.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly Peer _peer = new();
    private readonly VelmoraCore _core = VelmoraCore.Create(new PublisherSetup
    {
        Settings = new PublisherSettings { GameId = "game-1", GameSecret = "Jefe", Logging = true },
    });

    public void Dispose()
    {
        _peer.Dispose();
        _engine.Dispose();
    }

    [Theory]
    [InlineData(false, "POST")]
    [InlineData(true, "PUT")]
    public void A_request_is_signed_with_the_secret_which_reaches_no_log(bool isPut, string method)
    {
        // The second HMAC-SHA-256 test case of RFC 4231.
        Send("what do ya want for nothing?", isPut);

        var request = Assert.Single(_peer.Requests);
        Assert.Equal((method, "what do ya want for nothing?"), (request.Method, request.Body));
        // The signature is the HMAC of the body with GameSecret as its key, in upper-case hex.
        // Changing the body or the secret in this test calls for a new value.
        Assert.Equal("5BDCC146BF60754E6A042426089575C75A003F089D2739839DEC58B964EC3843", request.Headers["Authorization"]);
        Assert.Equal("game-1", request.Headers["GameID"]);
        Assert.Equal(("application/json", "gzip"), (request.Headers["Content-Type"], request.Headers["Content-Encoding"]));
        Assert.Contains(_engine.Log, entry => entry.Message == "<WEB_REQUEST> RES CODE:200");
        Assert.DoesNotContain(_engine.Log, entry => entry.Message.Contains("Jefe"));
    }

    /// <summary>Every record that the social client sends carries the user's id, and a server may send it back.</summary>
    [Fact]
    public void The_users_id_in_a_body_or_an_answer_reaches_no_log()
    {
        var record = new BaseData();
        record.FillBaseData(_core.GetCurrentSession().start_time);
        // The peer sends the body back, so the id passes through both the request and the answer.
        _peer.Answer = request => (200, request.Body);
        Send(WireJson.Serialize(record));

        // Makes sure that the answer's body is logged at all, without which the next check would
        // prove nothing.
        Assert.Contains(_engine.Log, entry => entry.Message.StartsWith("<WEB_REQUEST> RES BODY:", StringComparison.Ordinal));
        Assert.DoesNotContain(_engine.Log, entry => entry.Message.Contains(_core.userId));
    }

    /// <summary>
    /// An empty body counts as a response without data, so the score stays blank. Text that can't
    /// be parsed and a dropped connection both end as "error", while a refusal such as 409 keeps
    /// its status and text.
    /// </summary>
    [Theory]
    [InlineData(200, """{"score":7}""", "response 200 7")]
    [InlineData(201, "", "response 201 ")]
    [InlineData(200, "<html>", "error")]
    [InlineData(409, "taken", "failed 409 taken")]
    [InlineData(0, "", "error")]
    public void Each_outcome_reaches_exactly_one_callback(int status, string body, string expected)
    {
        _peer.Answer = _ => (status, body);

        Assert.Equal([expected], Send("{}"));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_not_taken_for_a_transport_error()
    {
        var results = Send("{}", afterResponse: () => throw new InvalidOperationException("boom"));

        // The callback adds its result before it throws, so a second entry, "error", would show
        // that the exception was mistaken for a failed transfer.
        Assert.Equal(["response 200 "], results);
        Assert.Contains("boom", Assert.Single(_engine.TakeErrors()));
    }

    private List<string> Send(string body, bool isPut = false, Action? afterResponse = null)
    {
        List<string> results = [];
        _core.StartRoutine(new GenericNetworkManager<Answer>().PostWithResponseSocial(_peer.Address, body,
            response =>
            {
                results.Add($"response {response.responseCode} {response.data?.score}");
                afterResponse?.Invoke();
            },
            _ => results.Add("error"), 0, isPut, failed => results.Add($"failed {failed.ResponseCode} {failed.ResponseText}")));
        _engine.Until(() => results.Count > 0, paced: true);
        // A few more frames after the first result give a wrong second callback the chance to show
        // up in the list.
        _engine.Frames(5);
        return results;
    }

    private sealed record Answer(int score);
}
