using VelmoraSDK;
using VelmoraSocial;
using VelmoraSocial.Team;

namespace SocialLibrary.Tests;

/// <summary>
/// The shared client follows a redirect only within the origin that it was sent to. Another port of the same machine is
/// another origin, so a second peer on loopback stands for a foreign host.
/// </summary>
public sealed class RedirectTests : SocialTest
{
    private const string Player = """{"player_name":"Ann","social_id":"me"}""";
    private const string Impostor = """{"player_name":"Mallory","social_id":"them"}""";

    [Theory]
    [InlineData(301, "https://{0}/proxy/api/v1/player")]
    [InlineData(302, "https://{0}/proxy/api/v1/player")]
    [InlineData(303, "https://{0}/proxy/api/v1/player")]
    [InlineData(307, "https://{0}/proxy/api/v1/player")]
    [InlineData(308, "https://{0}/proxy/api/v1/player")]
    [InlineData(307, "//{0}/proxy/api/v1/player")]
    public void ARedirectToAnotherHostIsAFailureAndSendsItNothing(int status, string location)
    {
        using var elsewhere = new SocialPeer();
        elsewhere.Answer("/player", Impostor);
        Peer.Redirect("/player", status, string.Format(location, elsewhere.Host));

        AssertRefused(Init());
        Assert.Single(Peer.To("/player"));
        Assert.Empty(elsewhere.Requests);
        Assert.Empty(elsewhere.Rejected);
        Assert.NotEqual("Mallory", Social.Instance.GetPlayer().playerName);
    }

    [Theory]
    [InlineData(307, "/proxy/api/v1/moved")]
    [InlineData(308, "https://{0}/proxy/api/v1/moved")]
    public void ARedirectWithinTheHostKeepsTheSignedRequest(int status, string location)
    {
        Peer.Answer("/moved", Player);
        Peer.Redirect("/player", status, string.Format(location, Peer.Host));

        Assert.Equal("done", Init());
        Assert.Equal("Ann", Social.Instance.GetPlayer().playerName);
        Assert.Equal(Peer.To("/player")[^1].OwnMembers, Peer.To("/moved")[^1].OwnMembers);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    public void ARedirectWithinTheHostThatAsksForAGetSendsNoBody(int status)
    {
        Peer.Answer("/moved", Player);
        Peer.Redirect("/player", status, "/proxy/api/v1/moved");

        // The peer admits only signed POSTs, so the GET that follows is turned away.
        AssertRefused(Init());
        Assert.Empty(Peer.To("/moved"));
        Assert.Equal(["/proxy/api/v1/moved"], Peer.Rejected);
        Peer.Rejected.Clear();
    }

    [Fact]
    public void ARedirectThatGoesRoundInCirclesEndsAsAFailure()
    {
        Peer.Redirect("/player", 307, "/proxy/api/v1/player");

        AssertRefused(Init());
        Assert.Equal(Network.MaxRedirects + 1, Peer.To("/player").Count);
    }

    [Fact]
    public void AHealthCheckThatIsSentAwayIsNotHealthy()
    {
        using var elsewhere = new SocialPeer();
        elsewhere.Answer("/", "fine");
        Peer.Redirect("/", 302, $"https://{elsewhere.Host}/");

        Assert.False(Await(TeamManager.IsUserOnline));
        Assert.Empty(elsewhere.Requests);
        AssertLogged("<TEAM> Server health check failed: ");
    }


    /// <summary>A redirect that is not followed reads as an error status, whose body holds no error code.</summary>
    private void AssertRefused(string outcome)
    {
        Assert.Equal("error: Error code is null", outcome);
        AssertLogged("<Social> Error code is null");
    }
}
