/*
 * Tests when and for which units the ads manager sends requests, and which unit it then shows.
 * Each test builds an AdWorld, switches the network between filling, not filling and broken, and
 * advances the engine. The assertions compare unit ids, times and prices from the recorded
 * reports.
 */
using TovrinGames.Advertisements;
using Zarkfold.StandIns;
using static TovrinGames.Advertisements.TovrinMediationIDs;

namespace Zarkfold.Ads.Tests;

public class RequestTests
{
    private const string A = "postbid-interstitial-android-a", B = "postbid-interstitial-android-b";
    private const string C = "postbid-interstitial-android-c";

    [Theory]
    [InlineData("OnInterstitialRequested", "", new[] { 2, 4, 8, 16, 2 })]
    [InlineData("OnRewardedRequested", "", new[] { 2, 4, 8, 16, 2 })]
    [InlineData("OnBannerRequested", "", new[] { 2, 4, 8, 16, 2 })]
    [InlineData("OnRewardedRequested", """ "parameters": [{ "key": "retry_periods", "value": "5,x,20" }] """,
        new[] { 5, 0, 20, 5 })]
    public void FailedLoadsAreRetriedAfterTheConfiguredDelays(string request, string adConfig, int[] delays)
    {
        using var world = new AdWorld(adConfig, AdNetworkMode.None).Settled();

        world.Ads.loadBanner(true);
        // The default delays need 2 + 4 + 8 + 16 + 2 = 32 seconds, and the banner's begin only
        // here, so 35 are enough.
        world.Engine.Seconds(35);

        var times = world.Reports.AdEvents(request).ConvertAll(sent => sent.At);
        // Pairs each time with the next to get the gaps: 0.1, 2.1 and 6.2 give 2 and 4. Rounding
        // absorbs the odd frame, and Take drops later gaps. In the configured list the unreadable
        // "x" counts as a delay of 0.
        Assert.Equal(delays, times.Zip(times.Skip(1), (from, to) => (int)Math.Round(to - from)).Take(delays.Length));
    }

    [Fact]
    public void ASuccessfulLoadStartsTheDelaysAgain()
    {
        using var world = new AdWorld(mode: AdNetworkMode.None).Settled();
        world.Network.Mode = AdNetworkMode.Fill;
        world.Engine.Until(world.Ads.isRewardedVideoAvailable);
        world.AskForVideo();

        // Set before the video closes, so that the load that follows it fails and has to be
        // retried.
        world.Network.Mode = AdNetworkMode.None;
        world.Watch(1);
        world.Engine.Seconds(3);

        var requests = world.Reports.AdEvents("OnRewardedRequested");
        // The delays of 2 and 4 were used up before the fill, so without a fresh start the next
        // would be 8.
        Assert.Equal(2, requests[^1].At - requests[^2].At, tolerance: 0.2);
    }

    [Fact]
    public void TheBidFloorFlowGoesRoundWhileNothingFillsAndShowsTheBestUnit()
    {
        using var world = new AdWorld(AdWorld.BidFloor, AdNetworkMode.None);
        string high = InterstitialHighAdUnitAndroid, mid = InterstitialMidAdUnitAndroid, normal = InterstitialNormalAdUnitAndroid;

        // The fourth request is the high unit again, which proves that the round has started over.
        world.Engine.Until(() => world.Units("OnInterstitialRequested").Count == 4);
        Assert.False(world.Ads.isInterstitialReady());
        world.Network.Mode = AdNetworkMode.Fill;
        world.Engine.Seconds(20);
        Assert.True(world.Ads.isInterstitialReady());
        world.AskForInterstitial();
        world.Watch(2);

        Assert.Equal([high, mid, normal, high, mid, normal, high], world.Units("OnInterstitialRequested"));
        // The high unit's second request went out while nothing filled, so mid is the best one
        // loaded, although normal is requested after it.
        Assert.Equal([mid], world.Units("OnInterstitialShownEvent"));
    }

    [Fact]
    public void AChainLoadsUpwardsOverRisingFloorsAndRefillsFromTheShownUnit()
    {
        using var world = new AdWorld(AdWorld.PostBid).Settled();

        world.AskForInterstitial();
        world.Watch(2);
        world.Engine.Seconds(5);

        // A, B and C are the climb; C is shown, and the refill asks for C alone instead of
        // climbing again.
        Assert.Equal([A, B, C, C], world.Units("OnInterstitialRequested"));
        var loads = world.Reports.Records("OnInterstitialLoadedEvent");
        Assert.Equal("postbid_interstitial_adunit_b", (string?)loads[1]["adUnitName"]);
        Assert.Equal(2 * (double)loads[0]["eCPM"]!, (double)loads[1]["eCPM"]!, tolerance: 0.02);
        Assert.Equal(1.5 * (double)loads[1]["eCPM"]!, (double)loads[2]["eCPM"]!, tolerance: 0.02);
    }

    [Fact]
    public void AChainUnitThatUsesUpItsRetriesLeavesTheLoadedOneToShow()
    {
        using var world = new AdWorld(AdWorld.PostBid);
        // Stops once A has been requested under Fill, so A still loads although the mode changes
        // next.
        world.Engine.Until(() => world.Units("OnInterstitialRequested").Count == 1);

        world.Network.Mode = AdNetworkMode.None;
        world.Engine.Seconds(40);

        // B may retry once, so it is asked twice, and C is not reached because B never loads. The
        // 40 seconds leave room for a third request to show itself.
        Assert.Equal([A, B, B], world.Units("OnInterstitialRequested"));
        // Both failures belong to one cycle, so the count stays at 1 instead of rising to 2.
        Assert.Equal(
            [1, 1], world.Reports.Records("OnInterstitialFailedEvent").Select(load => (int)load["consecutiveFailCycles"]!));
        Assert.True(world.Ads.isInterstitialReady());
    }

    /// <summary>
    /// A unit that has used up its retries steps back to the loaded one below it in both formats; then only a video chain
    /// gives its units their retries again.
    /// </summary>
    [Theory]
    [InlineData(AdWorld.PostBidInterstitials, "OnInterstitialRequested", "", false)]
    [InlineData(AdWorld.PostBidVideos, "OnRewardedRequested", "rewarded ", true)]
    public void AfterAStepBackOnlyAVideoChainStartsItsRetriesAgain(string adConfig, string request, string kind, bool resets)
    {
        using var world = new AdWorld(adConfig);
        world.Engine.Until(() => world.Units(request).Count == 1);

        world.Network.Mode = AdNetworkMode.None;
        world.Engine.Seconds(40);

        // The ids differ between the formats, so they are taken from the requests themselves.
        var (a, b) = (world.Units(request)[0], world.Units(request)[1]);
        Assert.Equal([a, b, b], world.Units(request));
        var stepBack = $"Retry failed for {kind}unit[1]. Previous unit already ready; no request";
        // Keeps only the chain's log from the step back onwards, so that an earlier reset does not
        // count.
        var chain = world.Engine.Log.Select(entry => entry.Message)
            .Where(line => line.StartsWith("<POSTBID>", StringComparison.Ordinal))
            .SkipWhile(line => !line.EndsWith(stepBack, StringComparison.Ordinal)).ToList();
        // Without this, a step back that never happened would leave the list empty and let the
        // interstitial case pass.
        Assert.NotEmpty(chain);
        Assert.Equal(resets, chain.Exists(line => line.Contains("Cycle reset.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, B, 0)]
    [InlineData(3, A, 1)]
    public void AChainRecoversFromDisplayFailures(int failures, string shownUnit, int reportedFailures)
    {
        using var world = new AdWorld(AdWorld.PostBid).Settled();
        world.Network.Mode = AdNetworkMode.Broken;

        world.AskForInterstitial();
        // The request itself meets the first failure and each further frame one more. With 1, C
        // fails and B is shown with no failure reported; with 3, the whole chain fails, one
        // failure is reported, and A is shown once the network fills again.
        world.Engine.Frames(failures - 1);
        world.Network.Mode = AdNetworkMode.Fill;
        world.Watch(2);

        Assert.Equal([shownUnit], world.Units("OnInterstitialShownEvent"));
        Assert.Equal(reportedFailures, world.Reports.AdEvents("OnInterstitialFailedToShowEvent").Count);
    }

    [Theory]
    [InlineData("app", 25.01)]
    [InlineData("", null)]
    public void AHeaderBidPrecedesTheFirstLoadAndItsFailureBlocksNothing(string appId, double? ecpm)
    {
        var settings = new AdSettings { Ids = { ["BidderAppIdAndroid"] = appId, ["BidderRewardedVideoSlotIdAndroid"] = "slot" } };
        using var world = new AdWorld(settings: settings).Settled();

        var loaded = (double)world.Reports.Records("OnRewardedVideoLoadedEvent").Single()["eCPM"]!;

        // Arithmetic on a null price stays null, so the fallbacks apply: 25.01 gives a range of
        // 25.009 to 25.011, null one of 14 to 21.
        Assert.InRange(loaded, ecpm - 0.001 ?? 14, ecpm + 0.001 ?? 21);
    }

    [Theory]
    [InlineData(AdNetworkMode.Fill, false)]
    [InlineData(AdNetworkMode.None, true)]
    public void ABannerLoadedWithoutAutoShowAppearsOnlyAfterARetry(AdNetworkMode atFirst, bool isShown)
    {
        using var world = new AdWorld(mode: atFirst).Settled();

        world.Ads.loadBanner(autoShow: false);
        world.Network.Mode = AdNetworkMode.Fill;
        // Three seconds cover the first retry delay of two.
        world.Engine.Seconds(3);

        // A first load that fills obeys autoShow and stays hidden; when it fails, the banner
        // loaded by the retry shows itself.
        Assert.Equal(isShown, world.Network.IsBannerVisible);
    }
}
