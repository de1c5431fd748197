using Lumora.Common;

namespace Zarkfold.Tournament.Tests;

public sealed class SessionRenewalTests : IDisposable
{
    private readonly NewestTokenPeer _peer = new();
    private readonly TestGame _game;

    public SessionRenewalTests() => _game = new TestGame(_peer.Address).Started();

    public void Dispose()
    {
        _peer.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The lobby asks for several things at once. When the service has expired the session, the requests refused while
    /// the new login is under way wait for it, and those refused only after it has come go on with its token: one login
    /// in all, and every request answered.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(2)]
    public void RequestsRefusedTogetherShareOneNewLogin(int promptRefusals)
    {
        Assert.Equal(("T1", 1), (_game.Session.getAuthToken(), _peer.Logins));
        _peer.Expire();
        _peer.PromptRefusals = promptRefusals;

        var (answered, refused) = (0, new List<string>());
        var requests = new List<Task>();
        _game.Engine.Run(() =>
        {
            foreach (var _ in Enumerable.Range(0, 5))
                requests.Add(_game.Service.GetTourneydetail(_ => answered++, (code, text) => refused.Add($"{code} {text}")));
        });
        _game.Engine.Until(() => requests.TrueForAll(request => request.IsCompleted), paced: true);

        Assert.Equal((5, 2, "T2"), (answered, _peer.Logins, _game.Session.getAuthToken()));
        Assert.Empty(refused);
        Assert.All(requests, request => Assert.True(request.IsCompletedSuccessfully));
        Assert.Empty(_game.Opened);
    }
}
