/*
 * Checks how the user's own player is fetched, stored, updated and reused on the next start, and
 * how other players are cached. Most tests sign in or call Init against the loopback peer, and
 * Restart then begins a new run over what the earlier one stored. Outcome turns the callback that
 * ran into a text: "done" for success, and "failed: " or "error: " for the two ways to fail.
 */
using VelmoraSDK;
using VelmoraSocial;
using VelmoraSocial.Model;

namespace SocialLibrary.Tests;

public sealed class PlayerTests : SocialTest
{
    [Fact]
    public void AFetchedPlayerIsStoredAndStartsTheNextRunOffline()
    {
        SignIn();
        AssertSent("/player", """{"request_id":1}""");
        var disk = (MemoryStoreBackend)Engine.Store;
        // The store is written with a delay: the name is absent right after sign-in and there once
        // 3 has passed. Without that wait the offline start below would have no player to load.
        Assert.DoesNotContain("Ann", disk.Text ?? "");
        Pass(3);
        Assert.Contains("Ann", disk.Text);
        Social.Instance.GetPlayer().playerName = "changed on a copy";
        Assert.Equal("Ann", Social.Instance.GetPlayer().playerName);

        Restart();
        Peer.IsDown = true;
        Assert.Equal("done", Init());
        AssertLogged("<Social> " + PeerDown);
        Assert.Equal(("me", ""), (Social.Instance.GetPlayer().socialId, Social.Instance.GetPlayer().profilePicture));
        Assert.Contains("\"player_name\":\"Ann\"", KeyValueStore.GetString("SocialDataStorePlayerDataStoreKey", ""));

        // A start from the stored player leaves Init open, so a later call can reach the server.
        // After a start that did, another Init is refused.
        Peer.IsDown = false;
        Assert.Equal("done", Init());
        Assert.Equal("error: Multiple init requested", Init());
        AssertLogged("<Social> Multiple init requested");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultInTheGamesStartCallbackIsLoggedAndTheStartEndsOnce(bool offline)
    {
        SignIn();
        Restart();
        Peer.IsDown = offline;
        Social.Instance.OnInitializeCallback = DoneThenThrow;
        Social.Instance.OnInitializeFailedCallback = Error;

        // The single "done" shows that the throw is logged and does not also set off the failure
        // callback.
        Assert.Equal("done", Outcome(() => Social.Instance.Init(new SocialConfig(VelmoraEnvironment.Production))));
        AssertLogged(CallbackFault);
        Assert.Equal(offline ? "done" : "error: Multiple init requested", Init());
        AssertLogged(offline ? "<Social> " + PeerDown : "<Social> Multiple init requested");
    }

    [Fact]
    public void WithoutAUsableStoredPlayerAFailedFetchFailsTheStart()
    {
        // Text that can't be parsed counts as no stored player, so the refusal ends the start
        // instead of being covered by stored data. GetPlayer still returns an object, with a null
        // social id.
        KeyValueStore.SetString("SocialDataStorePlayerDataStoreKey", "{broken");
        Peer.Refuse("/player", message: "banned");
        Assert.Equal("error: banned", Init());
        AssertLogged("<Social> banned");
        Assert.Null(Social.Instance.GetPlayer().socialId);
        AssertLogged("<TournamentDataStoreInternalJson> ");
    }

    [Fact]
    public void ASuccessWithoutAPlayerKeepsTheStoredOne()
    {
        SignIn();
        // A 201 counts as success but its body is not taken over, so the name stays Ann. The empty
        // 200 after the restart likewise leaves the stored player in place.
        Peer.Answer("/player/save", """{"player_name":"ignored"}""", 201);
        Assert.Equal("done", Outcome(() => Social.Instance.UpdatePlayer(new Player(), Done, Failed, Error)));

        Restart();
        Peer.Answer("/player", "");
        Assert.Equal("done", Init());
        Assert.Equal("Ann", Social.Instance.GetPlayer().playerName);
    }

    [Fact]
    public void AnUpdateSendsTheEditableFieldsAndAdoptsTheAnswer()
    {
        // The country and the social id are set here but are not sent, while the unset picture
        // goes out as an explicit null. The peer's "Zoe" differs from the "Zoë" sent, which shows
        // whose name is kept.
        var edited = new Player { playerName = "Zoë", country = "NL", socialId = "me", content = "hi", status = 2, badge = 3 };
        string Update() => Outcome(() => Social.Instance.UpdatePlayer(edited, Done, Failed, Error));

        Peer.Refuse("/player/save", message: "rude");
        Assert.Equal("failed: rude", Update());
        Peer.Answer("/player/save", """{"player_name":"Zoe","social_id":"me"}""");
        Assert.Equal("done", Update());

        Assert.Equal("Zoe", Social.Instance.GetPlayer().playerName);
        AssertSent("/player/save",
            """{"request_id":1,"player_name":"Zoë","profile_picture":null,"content":"hi","status":2,"badge":3}""");
    }

    [Fact]
    public void OtherPlayersAreCachedUnlessTheAnswerIsEmpty()
    {
        const string path = "/player/a%2Fb%3Fc/detail";
        Player? Get(bool force = false) => Value<Player?>(got => Social.Instance.GetPlayer("a/b?c", got, Failed, Error, force));

        // No answer is set yet, so the peer sends an empty 200; the null is not cached and the
        // next call asks again. The three requests are this one, Bob's and the forced one for Rob.
        // The id ".." is turned down before anything is sent.
        Assert.Null(Get());
        Peer.Answer(path, """{"player_name":"Bob"}""");
        var first = Get();
        Assert.Same(first, Get());
        Peer.Answer(path, """{"player_name":"Rob"}""");
        Assert.Equal(("Bob", "Rob", "Rob"), (first?.playerName, Get(force: true)?.playerName, Get()?.playerName));
        Assert.Equal("error: Invalid social id", Outcome(() => Social.Instance.GetPlayer("..", null, Failed, Error)));
        AssertLogged("<Social> Invalid social id");

        Assert.Equal(3, Peer.Requests.Count);
        AssertSent(path, """{"request_id":1}""");
    }

    [Fact]
    public void EveryEnvironmentButProductionUsesTheDevelopmentHosts()
    {
        using var development = new SocialPeer();
        SocialSettings.Development = new SocialHosts(development.Host, "chat.test:8443");
        SignIn();

        // This Init is refused, yet the environment it names takes effect: the save that follows
        // arrives at the development peer, whose one request it is.
        Assert.Equal("error: Multiple init requested", Init((VelmoraEnvironment)7));
        AssertLogged("<Social> Multiple init requested");
        Outcome(() => Social.Instance.UpdatePlayer(new Player(), Done, Failed, Error));

        Assert.Equal("/player/save", Assert.Single(development.Requests).Path);
        Assert.Equal("wss://chat.test:8443/chat_server/api/v1", SocialConstDev.ChatEp);
    }
}
