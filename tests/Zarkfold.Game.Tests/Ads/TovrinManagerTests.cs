/*
 * Drives the ad manager without a game, on a test engine and a local ad network, and records what
 * it announces. The constructor subscribes to its signals and turns each into a short word in
 * _signals, so a test can compare the whole sequence at once. A test starts the ads, lets engine
 * time pass so that loads and shows can happen, and then checks the list.
 */
using TovrinGames.Advertisements;
using VelmoraSDK;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

public sealed class TovrinManagerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _signals = [];
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the engine and the
    /// network are in place before the manager is resolved.
    /// </summary>
    private readonly LocalAdNetwork _network = LocalAdNetwork.Install(new AdSettings());
    private readonly TovrinManager _manager;

    public TovrinManagerTests()
    {
        VelmoraCore.Create(new PublisherSetup());
        var project = Scenes.StartProject(root => root.Add<TovrinManagerInstaller>());
        _manager = project.Resolve<TovrinManager>();
        // Subscribed before a test starts the ads, so that even the first "on" is caught.
        project.Signals.Subscribe<RewardedVideoAvailabilityChangedSignal>(
            signal => _signals.Add(signal.IsAvailable ? "on" : "off"));
        project.Signals.Subscribe<RewardedVideoFinishedSignal>(signal => _signals.Add("finished " + signal.From));
        project.Signals.Subscribe<RewardedVideoSkippedSignal>(_ => _signals.Add("skipped"));
        project.Signals.Subscribe<RewardedVideoFailedSignal>(_ => _signals.Add("failed"));
        project.Signals.Subscribe<AdLoadedSignal>(_ => _signals.Add("banner"));
    }

    [Fact]
    public void EveryVideoGivesOneSignalAndWakesTheButtonsAgain()
    {
        _manager.InitializeAdvertisementAfterVelmoraSDKReady();
        // The repeated call must change nothing: the list below still begins with a single "on".
        _manager.InitializeAdvertisementAfterVelmoraSDKReady();
        _engine.Seconds(4);

        _manager.ShowRewardedVideo("Gift");
        _engine.Seconds(9);
        _manager.ShowRewardedVideo("Chest");
        _engine.Seconds(1);
        _network.CurrentShow!.Close();
        _engine.Seconds(3);
        _network.Mode = AdNetworkMode.Broken;
        _manager.ShowRewardedVideo("Keys");
        _engine.Seconds(3);

        // After the first "on" each show adds three words: its one outcome, then "off" and "on" as
        // the buttons sleep and wake. Gift runs to its end, Chest is closed after a second, and
        // Keys meets the broken network.
        Assert.Equal(["on", "finished Gift", "off", "on", "skipped", "off", "on", "failed", "off", "on"], _signals);
        Assert.Equal("", _manager.RewardedSource);
    }

    [Fact]
    public void WhoeverWasToldNoHearsOfTheNextVideoAlsoWhenThePollMissesTheGap()
    {
        _manager.InitializeAdvertisementAfterVelmoraSDKReady();
        _engine.Seconds(4);

        Time.Scale = 0;
        _manager.ShowRewardedVideo("Gift");
        _engine.Until(() => _signals.Contains("finished Gift"));
        // The question is part of the scenario: whoever gets this false must hear "on" later. With
        // time scaled to 0 no "off" is sent, so the second "on" cannot come from a noticed change.
        Assert.False(_manager.IsRewardedVideoReady());
        _engine.Seconds(2);
        Time.Scale = 1;
        _engine.Seconds(3);

        Assert.Equal(["on", "finished Gift", "on"], _signals);
    }

    [Fact]
    public void RequestsCountOnlyOnceAdsAreInitialised()
    {
        _manager.InitializeAdvertisementAfterVelmoraSDKReady();
        // No engine time has passed since the start call, so these three requests come too early.
        // They are dropped, not queued: four seconds later no banner is requested, and no video
        // signal was sent.
        _manager.ShowRewardedVideo("Gift");
        _manager.ShowInterstitial();
        _manager.LoadBanner();
        _engine.Seconds(4);
        Assert.False(_manager.IsBannerRequested);

        _manager.LoadBanner();
        _engine.Seconds(1);

        Assert.Equal(["on", "banner"], _signals);
        Assert.True(_manager.IsBannerRequested && _network.IsBannerVisible);
    }

    /// <summary>
    /// A missing value and an unknown one differ for the boss event only: null gives Free, but "7"
    /// gives Rewarded. The interstitial option falls back to the checking interval in both cases.
    /// </summary>
    [Theory]
    [InlineData(null, InterstitialOption.ShowAfterContinueButtonWithCheckingInterval, BossEventFirstJoinOption.Free)]
    [InlineData("1", InterstitialOption.ShowAfterContinueButton, BossEventFirstJoinOption.Coin)]
    [InlineData("7", InterstitialOption.ShowAfterContinueButtonWithCheckingInterval, BossEventFirstJoinOption.Rewarded)]
    public void RemoteOptionsFallBackEachInItsOwnWay(
        string? value, InterstitialOption interstitial, BossEventFirstJoinOption join)
    {
        RemoteConfig.GetInstance().variables = new() { ["InterstitialOption"] = value, ["BossEventFirstJoinOption"] = value };

        Assert.Equal(interstitial, _manager.GetRemoteConfigInterstitialOption());
        Assert.Equal(join, _manager.GetRemoteConfigBossEventFirstJoinOption());
    }

    public void Dispose() => _engine.Dispose();
}
