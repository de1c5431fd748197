/*
 * Tests the local ad network directly, without the ads manager. The test framework makes a new
 * instance for each test, so each has its own engine, network and list. Event handlers write words
 * into _heard, and comparing that list checks both which callbacks came and in what order. Between
 * steps the tests advance the engine by frames or seconds.
 */
using TovrinGames.Advertisements;
using Zarkfold.StandIns;

namespace Zarkfold.Ads.Tests;

public sealed class LocalNetworkTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the engine exists before the network is installed.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly List<string> _heard = [];
    private readonly LocalAdNetwork _network = LocalAdNetwork.Install(new AdSettings());

    public LocalNetworkTests()
    {
        var videos = _network.Rewarded;
        videos.Loaded += (_, _) => _heard.Add("loaded");
        videos.Displayed += (_, _) => _heard.Add("displayed");
        videos.RevenuePaid += (_, info) => _heard.Add(info.Revenue > 0 ? "paid" : "unpaid");
        videos.RewardReceived += (_, _, _, _) => _heard.Add("reward");
        videos.Hidden += (_, _) => _heard.Add("hidden");
        videos.DisplayFailed += (_, error, _) => _heard.Add(error.Code.ToString());
    }

    [Fact]
    public void CallbacksComeLaterAndInOrderWhileTheGameStandsStill()
    {
        LoadVideo();
        LoadVideo();
        _network.Rewarded.Show("video");
        _network.Rewarded.Show("video");
        // Neither Show has reported anything yet, because callbacks do not run inside the call.
        Assert.Equal(["loaded", "loaded"], _heard);

        _engine.Frames();
        var frozenAt = Time.RealElapsed;
        _engine.Until(() => _network.CurrentShow is null);
        // The game's real-time clock must not advance while the ad is on screen.
        Assert.Equal(frozenAt, Time.RealElapsed);
        _engine.Seconds(10);

        // Both shows were asked for at once, yet the failure of the second is heard only after the
        // first video has hidden.
        Assert.Equal(["loaded", "loaded", "displayed", "paid", "reward", "hidden", "NotReady"], _heard);
    }

    [Fact]
    public void AReloadOutlastsAOneSecondPoll()
    {
        LoadVideo();
        _network.Rewarded.Hidden += (id, _) => _network.Rewarded.Load(id);
        _network.Rewarded.Show("video");
        _engine.Until(() => _heard.Contains("hidden"));

        // The reload must still be pending after 1.3 seconds and ready after 1.6, so a check one
        // second after the ad closes finds nothing.
        _engine.Seconds(1.3f);
        Assert.False(_network.Rewarded.IsReady("video"));
        _engine.Seconds(0.3f);
        Assert.True(_network.Rewarded.IsReady("video"));
    }

    [Fact]
    public void ABannerThatIsMissingOrDestroyedNeverAppears()
    {
        var banner = _network.Banner;
        banner.Loaded += (id, _) => _heard.Add("banner");

        // Hiding or destroying a banner that was never created must do nothing.
        banner.Hide("strip");
        banner.Destroy("strip");
        banner.Create("strip", BannerPosition.BottomCenter);
        // Destroyed before its load can report; the two seconds that follow show that no late
        // callback arrives.
        banner.Destroy("strip");
        _engine.Seconds(2);
        banner.Show("strip");

        Assert.Empty(_heard);
        Assert.False(_network.IsBannerVisible);
    }

    [Fact]
    public void AnInterstitialCanBeClickedAwayAfterAMomentAndTheGameNeverFeelsTheFinger()
    {
        Input.FingerDown += _ => _heard.Add("finger down");
        Input.FingerUp += _ => _heard.Add("finger up");
        _network.Interstitial.Clicked += (_, _) => _heard.Add("clicked");
        _network.Interstitial.Hidden += (_, _) => _heard.Add("closed");
        _network.Interstitial.Load("break");
        _engine.Seconds(1);
        _network.Interstitial.Show("break");
        _engine.Seconds(1);

        // After one second the ad has no close button yet; the further 1.2 seconds below let it
        // appear.
        Assert.DoesNotContain(UiProbe.VisibleObjects(), visible => visible.Object.Name == "CloseAd");
        Assert.True(Audio.IsMuted);
        Click("AdAction");
        _engine.Seconds(1.2f);
        Click("CloseAd");

        // The two clicks also fed presses and releases, but no finger event reached the game's
        // handlers.
        Assert.Equal(["clicked", "closed"], _heard);
        Assert.Empty(UiProbe.VisibleObjects());
    }

    [Fact]
    public void EveryHouseAdHasItsPictures()
    {
        var icons = Content.Load<List<HouseAd>>("ads/house-ads.json").SelectMany(ad => ad.Sprinkles.Append(ad.Icon));

        Assert.All(icons, icon => Assert.True(Sprite.FromContent($"icons/ads/{icon}.png").Texture.Width > 0));
    }

    public void Dispose() => _engine.Dispose();

    private void Click(string name)
    {
        // Single fails the test when no visible object, or more than one, has the name.
        Input.FeedMove(UiProbe.VisibleObjects().Single(visible => visible.Object.Name == name).Area.Center);
        Input.FeedPress();
        _engine.Frames();
        Input.FeedRelease();
        _engine.Frames(2);
    }

    private void LoadVideo()
    {
        // Two seconds outlast a load, so the video is ready on return.
        _network.Rewarded.Load("video");
        _engine.Seconds(2);
    }
}
