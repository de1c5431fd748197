/*
 * Checks what the ad system does between creation and readiness: the first banner, the disabled
 * state, fallback from unusable settings, and the segments and consent passed to the network. Each
 * test describes its server response, remote values or local settings to an AdWorld, lets time
 * pass, and inspects the simulated network, the reports and the engine log. Responses are written
 * as JSON members without outer braces, so they can be joined with a comma.
 */
using TovrinGames.Advertisements;
using VelmoraSDK;

namespace Zarkfold.Ads.Tests;

public class StartUpTests
{
    [Fact]
    public void TheBannerAppearsWithinSecondsAndTheKeyStaysOutOfTheLog()
    {
        using var world = new AdWorld(
            remote: new() { ["playrig_ads_verbose_logging_enabled"] = "true" }, settings: new() { MediationKey = "hush-hush" });
        // The handler is attached before any engine time passes, so it is in place when
        // initialization completes and can request the banner at that moment.
        TovrinAdvertisementManager.OnTovrinAdsSdkInitializedEvent += () => world.Ads.loadBanner(true);

        world.Engine.Seconds(3);

        Assert.True(world.Network.IsBannerVisible);
        Assert.Equal("Banner", world.Reports.Revenues.Single().ExtraParameters["ad_format"]);
        Assert.InRange(world.Ads.GetBannerHeight(), 40, 62);
        Assert.EndsWith("|adid", world.Network.UserId);
        Assert.DoesNotContain(world.Engine.Log, entry => entry.Message.Contains("hush-hush"));
    }

    [Fact]
    public void WithAdsDisabledNothingIsRequested()
    {
        using var world = new AdWorld(response: """ "internal_config": { "ads_disabled": true } """).Settled();

        // Verbose output is not needed here: the claim is that no log entry mentions a request, no
        // initialization event is reported, and asking for a video answers false with a single
        // error instead of throwing.
        Assert.DoesNotContain(world.Engine.Log, entry => entry.Message.Contains("Requested"));
        Assert.Empty(world.Reports.Events("OnSdkInitializedEvent"));
        Assert.False(world.Ads.isRewardedVideoAvailable());
        Assert.Contains("not initialized properly", world.Engine.TakeErrors().Single());
    }

    /// <summary>
    /// The cases are a number where an object belongs, a parameter list with a null and an entry
    /// lacking its value, and bid floors enabled without a usable custom unit id. Each must still
    /// leave the standard rewarded unit loaded.
    /// </summary>
    [Theory]
    [InlineData(""" "postbid_rewarded": 7 """)]
    [InlineData(""" "postbid_rewarded": { "enabled": true }, "parameters": [null, { "key": "retry_periods" }] """)]
    [InlineData(""" "bidfloor_rw_enabled": true """)]
    public void AnUnusableConfigurationFallsBackToTheSingleUnit(string adConfig)
    {
        using var world = new AdWorld(adConfig, remote: new() { ["tovrin_custom_rewarded_ad_unit_id_android"] = "" }).Settled();

        Assert.True(world.Network.Rewarded.IsReady(TovrinMediationIDs.RewardedAdUnitAndroid));
        Assert.True(world.Ads.isRewardedVideoAvailable());
    }

    [Fact]
    public void TheTestFlowNeedsAllItsIds()
    {
        // One of the six test ids is supplied, so the event must list the other five and the first
        // interstitial request must use the regular high unit.
        var settings = new AdSettings { Ids = { ["TestInterstitialHighAdUnitAndroid"] = "test" } };
        using var world = new AdWorld(
            AdWorld.BidFloor + """, "bidfloor_test_flow_enabled": true """, settings: settings).Settled();

        Assert.Equal(
            "TestInterstitialMidAdUnitAndroid,TestInterstitialNormalAdUnitAndroid,TestRewardedHighAdUnitAndroid,"
            + "TestRewardedMidAdUnitAndroid,TestRewardedNormalAdUnitAndroid",
            world.Reports.Events("bidfloor_test_flow_disabled").Single()["missing_ids"]);
        Assert.Equal(TovrinMediationIDs.InterstitialHighAdUnitAndroid, world.Units("OnInterstitialRequested")[0]);
    }

    [Fact]
    public void MatchingSegmentsAndConsentChangesReachTheSdk()
    {
        // Category 10 matches at level 1 for a non-buyer, and 13 is kept because it has no
        // condition. 11 is false, 12 is malformed and counts as false, and segment 2 is left out
        // entirely because its only category fails.
        using var world = new AdWorld(response: """
            "segment_config": { "segments": [
              { "segmentId": 1, "categories": [
                { "categoryId": 10, "condition": "level == 1 && !isBuyer" }, { "categoryId": 11, "condition": "ltv > 0" },
                { "categoryId": 12, "condition": "level >" }, { "categoryId": 13 } ] },
              { "segmentId": 2, "categories": [{ "categoryId": 20, "condition": "timespend > 5" }] } ] }
            """).Settled();

        // The two flags run in opposite directions: false for GDPR becomes no user consent, while
        // false for CCPA becomes DoNotSell = true.
        VelmoraComplianceManager.GetInstance(null).SetGDPRState(false);
        VelmoraComplianceManager.GetInstance(null).SetCCPAState(false);

        var segment = Assert.Single(world.Network.Segments!);
        Assert.Equal(1, segment.Id);
        Assert.Equal([10, 13], segment.Categories);
        Assert.Equal((false, true), (world.Network.HasUserConsent, world.Network.DoNotSell));
    }
}
