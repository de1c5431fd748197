/*
 * Drives the connector as a game would, with a local RawPeer as the service behind it. The peer is
 * built before the game, which needs its address, and the constructor starts the game, so a test
 * begins with a running session. What the game would hear is collected from the connector's
 * events, and _game.Opened records the screens that were asked for. A screen that comes after a
 * delay appears only once the engine's time has been moved on.
 */
using Lumora;
using Lumora.Common;
using Lumora.Tourney.Connector;
using Lumora.Tourney.UI;

namespace Zarkfold.Tournament.Tests;

public sealed class ConnectorTests : IDisposable
{
    private readonly RawPeer _peer = new();
    private readonly TestGame _game;

    public ConnectorTests() => _game = new TestGame(_peer.Address).Started();

    private VantorSDKEvent Connector => _game.Connector;

    public void Dispose()
    {
        _peer.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData(Panels.FriendlyPanel, Panels.ResultPanel, Panels.FriendlyPanel, 0)]
    [InlineData(Panels.DuelPanel, Panels.DuelResultPanel, Panels.TourneyPanel, 3)]
    public void AScoreReachesItsScreenOnceAndTheNextVisitReturnsToItsTab(Panels tab, Panels screen, Panels previous, int subScore)
    {
        Play(tab);
        // The screen comes between 0.15 and 0.25 seconds of engine time: nothing is open after
        // 0.15, and 0.1 more brings it. The sub score of 3 is kept for a duel, while the friendly
        // match stores 0.
        Connector.SubmitScore(120, 3, "120c");
        _game.Engine.Seconds(0.15f);
        Assert.Empty(_game.Opened);
        _game.Engine.Seconds(0.1f);
        Assert.Equal(new ScoreData("t1", 120, "120c", subScore, null), UIPanelController.Instance.tempScore);

        // The match has its score already, so this one opens no further screen, although 0.3
        // seconds outlast the delay.
        Connector.SubmitScore(999, 0, "");
        _game.Engine.Seconds(0.3f);
        // The first visit leads to the tab that was played and uses that memory up, so the same
        // call then opens the requested panel, with the check for unclaimed prizes.
        Connector.OpenVantorUI(null, "", Panels.TourneyPanel);
        Connector.OpenVantorUI(null, "", Panels.TourneyPanel);
        Assert.Equal(
            [(screen, previous, false), (tab, Panels.None, false), (Panels.TourneyPanel, Panels.None, true)],
            _game.Opened.Select(request => (request.Panel, request.Previous, request.CheckUnclaimed)));
        _game.Engine.Frames();
        Assert.Single(_game.Canvas.GetAllInChildren<IPanelScreen>());
    }

    [Theory]
    [InlineData(true, Panels.None, "DuelPanel AD_PLAY_DUEL d1")]
    [InlineData(false, Panels.None, "DuelPanel ")]
    [InlineData(true, Panels.DuelPanel, "")]
    public void TheScreensComeBackAfterAnAd(bool watched, Panels select, string reopened)
    {
        var events = new List<string>();
        Connector.OnWatchAdRequired += () => events.Add("ad");
        Connector.UserMoneyUpdate += (amount, key, isIncrease) => events.Add($"{amount} {key} {isIncrease}");

        UIPanelController.Instance.OnWatchVideo("d1", Panels.DuelPanel, ActionRequiredFromUser.AD_PLAY_DUEL);
        Connector.PlayAfterWatchAd(watched, select);

        // The same event is expected whether or not the ad was watched; only the reopened screen
        // differs.
        Assert.Equal(["ad", "1 adwatched True"], events);
        Assert.Equal(
            reopened, string.Concat(_game.Opened.Select(open => $"{open.Panel} {string.Join(' ', open.MetaData!.Values)}")));
        Assert.Equal(("", Panels.None), (Connector.tourneyID, Connector.PrevPanel));
    }

    [Fact]
    public void TheScreensComeBackFromTheStoreWithTheNewBalance()
    {
        // The handler answers from inside ShowStore, so the screen and the balance can be checked
        // without running a frame.
        Connector.OnPurchaseRequired += (amount, key) =>
            Connector.PlayAfterPurchase(true, new Dictionary<string, long> { [key] = amount }, Panels.None);
        UIPanelController.Instance.ShowStore(70, "coin", "t1", Panels.TourneyPanel);

        Assert.Equal(["PURCHASE_JOIN_TOURNEY", "t1"], _game.Opened.Single().MetaData!.Values);
        Assert.Equal(70, UserDataContainer.Instance.userMoney["coin"]);
    }

    [Fact]
    public void InConsecutiveTestModeEachDuelIsPlayedAgainstTheLast()
    {
        Connector.EnableDuelReplayTestMode("", true);
        Assert.Null(Play(Panels.DuelPanel).replayData);
        Connector.StartRecording([]);
        Connector.AddNewData("40", "250");
        Connector.SubmitScore(40, 0, "");
        // The wait takes the submitted score past its delay before the next duel is asked for,
        // which then gets the entry recorded here as its opponent's replay.
        _game.Engine.Seconds(0.3f);

        Assert.Equivalent(new { interval = "250", data = "40" }, Play(Panels.DuelPanel).replayData!.IntervalData.Single());
    }

    [Fact]
    public void ADestroyedControllerIsReplacedByOneThatIsNotSetUp()
    {
        var placed = SceneObject.Create("Placed").Add<LumoraController>();
        _game.Session.Object.DestroyNow();
        Assert.NotSame(placed, _game.Session);
        Assert.Equal("Lumora.Common.LumoraController", _game.Session.Object.Name);

        _game.Session.SetupSDKVariable("zarkfold", "", "");
        Connector.InitializeVantorSdk(null, null, false);
        Connector.OpenVantorUI(null, "", Panels.TourneyPanel);
        Assert.Equal(
            ["Game initialization parameters empty", "You have not set either GameID or AppSecret code."],
            _game.Engine.TakeErrors());
        Assert.Empty(_game.Opened);
    }

    [Fact]
    public void MessagesCanBeReworded()
    {
        Resources.Register("ConfigMessage", () => """
            {"Items":[{"MessageKey":"a","MessageBody":"new"},{"MessageKey":"b","MessageBody":""}]}
            """);
        // The registered messages are read by the controller that replaces this one. Key a is
        // reworded; b has an empty body and c no entry, so both keep the fallback.
        UIPanelController.Instance.Object.DestroyNow();
        Assert.Equal(["new", "old", "old"], "abc".Select(key => UIPanelController.Instance.MessageOr($"{key}", "old")));
    }

    private Match Play(Panels tab)
    {
        Match? raised = null;
        // The handler must run within FireOnPlayClick, or null is returned. It stays subscribed,
        // but a later call writes to a variable of its own.
        Connector.OnPlay += match => raised = match;
        Connector.FireOnPlayClick(tab, new Match("t1", "lb", null, EMatchType.NONE, null, null, "", "", "", "", null, null));
        return raised!;
    }
}
