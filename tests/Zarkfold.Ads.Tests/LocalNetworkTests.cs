using TovrinGames.Advertisements;
using Zarkfold.StandIns;

namespace Zarkfold.Ads.Tests;

public sealed class LocalNetworkTests : IDisposable
{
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
        Assert.Equal(["loaded", "loaded"], _heard);

        _engine.Frames();
        var frozenAt = Time.RealElapsed;
        _engine.Until(() => _network.CurrentShow is null);
        Assert.Equal(frozenAt, Time.RealElapsed);
        _engine.Seconds(10);

        Assert.Equal(["loaded", "loaded", "displayed", "paid", "reward", "hidden", "NotReady"], _heard);
    }

    [Fact]
    public void AReloadOutlastsAOneSecondPoll()
    {
        LoadVideo();
        _network.Rewarded.Hidden += (id, _) => _network.Rewarded.Load(id);
        _network.Rewarded.Show("video");
        _engine.Until(() => _heard.Contains("hidden"));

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

        banner.Hide("strip");
        banner.Destroy("strip");
        banner.Create("strip", BannerPosition.BottomCenter);
        banner.Destroy("strip");
        _engine.Seconds(2);
        banner.Show("strip");

        Assert.Empty(_heard);
        Assert.False(_network.IsBannerVisible);
    }

    public void Dispose() => _engine.Dispose();

    private void LoadVideo()
    {
        _network.Rewarded.Load("video");
        _engine.Seconds(2);
    }
}
