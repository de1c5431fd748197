using Zarkfold.Playtest;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

public sealed class AdsInPlayTests
{
    private const string VideoButton = "CollectWithMultiplierButton";
    private const string SingleUnit = "{}";
    private const string BidFloor = """{ "ad_config": { "bidfloor_enabled": true, "bidfloor_rw_enabled": true } }""";
    private const string Disabled = """{ "internal_config": { "ads_disabled": true } }""";

    private const string PostBid = """
        { "ad_config": { "postbid_rewarded": {
          "enabled": true, "adunit_a": { "enabled": true }, "adunit_b": { "enabled": true, "order": 1, "multiplier": 2 } } } }
        """;

    [Fact]
    public void OnAFreshFolderTheBannerAppearsWithinSecondsAndStaysAcrossLevels()
    {
        using var game = Start(SingleUnit);
        var network = game.Driver.Session.AdNetwork;
        game.Driver.Until(() => network.IsBannerVisible, 4);

        game.Load(new StagedLevel());

        Assert.True(game.Driver.IsVisible("BannerAd"));
        // Single fails on none as well as on two: loading another level must not log the banner's
        // revenue again.
        Assert.Single(game.QuitAndReadEvents(), line => (string?)line["name"] == "ad_revenue");
    }

    [Theory]
    [InlineData(SingleUnit, 1)]
    [InlineData(BidFloor, 3)]
    [InlineData(PostBid, 2)]
    public void AVideoCanBeWatchedSkippedUntilNoneIsLeftAndWatchedAgain(string openResponse, int units)
    {
        using var game = Start(openResponse, record: """{ "levelIndex": 2, "Coins": 0 }""");
        game.Lose(obstacles: 10);
        game.AskForVideo(VideoButton);
        game.UntilPopup<UpgradePopupView>();
        game.LeaveForNextLevel("PlayButton");
        // Ten obstacles bring 30 coins here but 10 in the test below, where CollectButton is used
        // and no video pays: the video triples them.
        Assert.Equal(30, game.Preferences.Coins);

        game.Lose(obstacles: 10);
        // No skip may pay. With BidFloor three videos are skipped in a row at 30 coins, and the
        // fourth, watched to its end, makes 60.
        for (var skips = 0; skips < units; skips++)
            game.AskForVideo(VideoButton, Video.Skipped);
        Assert.Equal(30, game.Preferences.Coins);

        game.AskForVideo(VideoButton);
        game.UntilPopup<UpgradePopupView>();
        Assert.Equal(60, game.Preferences.Coins);
    }

    [Theory]
    [InlineData(SingleUnit, AdNetworkMode.None)]
    [InlineData(SingleUnit, AdNetworkMode.Broken)]
    [InlineData(BidFloor, AdNetworkMode.Broken)]
    [InlineData(PostBid, AdNetworkMode.Broken)]
    [InlineData(Disabled, AdNetworkMode.Fill)]
    public void WithoutAVideoOrAnInterstitialThePlayerStillGetsOn(string openResponse, AdNetworkMode mode)
    {
        using var game = Start(openResponse, mode, """{ "levelIndex": 6, "Coins": 0 }""");
        game.Driver.Wait(31);
        game.Lose(obstacles: 10);
        game.Driver.Wait(3);
        // A broken network still offers the button; an empty or disabled one does not. The click
        // on it pays nothing, as the 10 coins at the end show.
        Assert.Equal(mode == AdNetworkMode.Broken, game.Driver.CanClick(VideoButton));
        if (mode == AdNetworkMode.Broken)
            game.Driver.Click(VideoButton);

        game.Driver.ClickWhenReady("CollectButton", 4);
        game.UntilPopup<UpgradePopupView>();
        game.LeaveForNextLevel("PlayButton");
        game.StartRun();

        Assert.Equal(10, game.Preferences.Coins);
        // Load attempts are logged even when the network is empty or broken; only the disabled
        // setting keeps ad_load out of the log.
        Assert.Equal(openResponse != Disabled, game.QuitAndReadEvents().Exists(line => (string?)line["name"] == "ad_load"));
    }

    [Fact]
    public void AnInterstitialOutlivesTheLoadOfTheNextLevel()
    {
        using var game = Start(SingleUnit, record: """{ "levelIndex": 6 }""");
        game.Driver.Wait(6);
        var before = game.Flow;
        before.ReloadScene();
        game.Driver.Until(() => Scenes.IsLoading);

        // The ad must open while the scene is still loading, hence the wait for IsLoading just
        // before; after the load there would be no overlap to test.
        game.Resolve<TovrinManager>().ShowInterstitial();
        game.Driver.Wait(10);
        game.Driver.Click("CloseAd");
        game.Driver.Until(GameScene.SceneName, 3);

        Assert.NotSame(before, game.Flow);
        Assert.Equal(GameSceneMediator.Stage.Waiting, game.Flow.CurrentStage);
        game.Driver.Until(game.Resolve<TovrinManager>().IsInterstitialReady, 2);
    }

    /// <summary>
    /// openResponse is inserted unquoted at the double braces, so it must be a complete JSON value;
    /// single braces are plain text here.
    /// </summary>
    private static TestGame Start(string openResponse, AdNetworkMode mode = AdNetworkMode.Fill, string? record = null) =>
        new(new() { Settings = $$"""{ "publisher": { "openResponse": {{openResponse}} } }""", Ads = mode, Record = record });
}
