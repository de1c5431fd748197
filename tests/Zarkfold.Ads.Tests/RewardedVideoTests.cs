/*
 * Drives rewarded videos through a simulated ad network and checks that a show reports the right
 * result, and reports it once. Each test builds an AdWorld, lets it settle, asks for an ad and
 * advances the engine, after which world.Results and world.Reports hold the outcome. PlayAtRandom
 * does the same with generated steps and compares its own counts, taken from network events, with
 * the results.
 */
using CsCheck;
using TovrinGames.Advertisements;
using Zarkfold.StandIns;
using static TovrinGames.Advertisements.TovrinRewardedAdResult;

namespace Zarkfold.Ads.Tests;

public class RewardedVideoTests
{
    public static TheoryData<string> Modes => [AdWorld.SingleUnit, AdWorld.BidFloor, AdWorld.PostBid];

    [Theory, MemberData(nameof(Modes))]
    public void AVideoCanBeWatchedSkippedAndWatchedAgain(string mode)
    {
        using var world = new AdWorld(mode).Settled();

        foreach (var seconds in (float[])[10, 1, 10])
        {
            // After a show the next ad has to load again, so wait up to 180 frames for it instead
            // of assuming one is ready.
            world.Engine.Until(world.Ads.isRewardedVideoAvailable, maxFrames: 180);
            world.AskForVideo();
            world.Watch(seconds);
        }

        Assert.Equal([Finished, Skipped, Finished], world.Results);
    }

    /// <summary>
    /// Each of the 15 samples holds 40 pairs of an action from 0 to 7 and a wait of 1 to 200
    /// frames. They run on one thread because the worlds work on singletons that parallel samples
    /// would share.
    /// </summary>
    [Theory, MemberData(nameof(Modes))]
    public void EveryDisplayedVideoEndsInExactlyOneResult(string mode) =>
        Gen.Select(Gen.Int[0, 7], Gen.Int[1, 200]).Array[40].Sample(steps => PlayAtRandom(mode, steps), iter: 15, threads: 1);

    [Fact]
    public void AVideoThatFailsToDisplayIsReportedAndReplaced()
    {
        using var world = new AdWorld(mode: AdNetworkMode.Broken).Settled();

        world.AskForVideo();
        // The failure is not reported inside the call itself; it arrives within the next two
        // frames.
        Assert.Empty(world.Results);
        world.Engine.Frames(2);

        Assert.Equal([Failed], world.Results);
        var quoted = (string)world.Reports.Records("OnRewardedVideoFailedToPlayEvent").Single()!;
        Assert.Contains("\"errorMessage\":\"The ad could not be displayed.\"", quoted);
        world.Engine.Until(world.Ads.isRewardedVideoAvailable, maxFrames: 120);
    }

    [Fact]
    public void AskingWithNothingReadyGivesNoResult()
    {
        using var world = new AdWorld(mode: AdNetworkMode.None).Settled();

        world.AskForVideo();
        world.Engine.Seconds(1);

        Assert.Empty(world.Results);
    }

    [Fact]
    public void TheReportsOfAShowCarryTheShownAdsId()
    {
        using var world = new AdWorld().Settled();

        world.AskForVideo("Chest");
        world.Watch(1);
        world.AskForInterstitial();
        world.Watch(2);

        // The first 26 characters of mediation_info are the ad's id, which the revenue report
        // repeats as ad_uuid. Single also fails the test when an event is missing or doubled.
        string IdOf(string type) => world.Reports.Events("ad_placement_" + type).Single()["mediation_info"]![..26];
        Assert.Equal(IdOf("rewarded_ad_tapped"), IdOf("rewarded_ad_skipped"));
        Assert.Equal(IdOf("interstitial_ad_show_called"), IdOf("interstitial_ad_closed"));
        Assert.Equal("Chest", world.Reports.Events("ad_placement_rewarded_ad_skipped").Single()["ad_placement_item"]);
        Assert.Equal(
            [IdOf("rewarded_ad_tapped"), IdOf("interstitial_ad_closed")],
            world.Reports.Revenues.Select(revenue => revenue.ExtraParameters["ad_uuid"]));
    }

    private static void PlayAtRandom(string mode, (int Action, int Frames)[] steps)
    {
        using var world = new AdWorld(mode).Settled();
        var (asked, displayed, rewarded) = (0, 0, 0);
        world.Network.Rewarded.Displayed += (_, _) => displayed++;
        world.Network.Rewarded.RewardReceived += (_, _, _, _) => rewarded++;

        foreach (var (action, frames) in steps)
        {
            // Actions 0 to 2 pick a network mode, 3 closes a running show, 4 restores Fill and 5
            // to 7 ask for a video. Asking waits for the previous result and a loaded ad, since a
            // request with nothing ready gives no result and would leave asked ahead for good.
            if (action < 3)
                world.Network.Mode = (AdNetworkMode)action;
            else if (action == 3)
                world.Network.CurrentShow?.Close();
            else if (action == 4)
                world.Network.Mode = AdNetworkMode.Fill;
            else if (asked == world.Results.Count && world.Ads.isRewardedVideoAvailable())
                AskOnce();
            world.Engine.Frames(frames);
        }

        // Fill lets an open request finish and a new ad load, whatever mode the steps ended in.
        // The 20 seconds after that give a surplus result time to appear before the counts are
        // compared.
        world.Network.Mode = AdNetworkMode.Fill;
        world.Engine.Until(() => world.Results.Count >= asked && world.Ads.isRewardedVideoAvailable(), maxFrames: 3600);
        world.Engine.Seconds(20);

        Assert.Equal(asked, world.Results.Count);
        // A displayed video may end as Finished or Skipped but not as Failed, and the number of
        // rewards must match the Finished results.
        Assert.Equal(displayed, world.Results.Count(result => result != Failed));
        Assert.Equal(rewarded, world.Results.Count(result => result == Finished));

        void AskOnce()
        {
            asked++;
            world.AskForVideo();
        }
    }
}
