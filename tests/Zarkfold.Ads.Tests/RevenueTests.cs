/*
 * Checks how ad revenue travels from a paid impression to lifetime value, purchases, attribution
 * tokens and the event file. The first test wires engine, backends and ad network by hand; the
 * others build an AdWorld, feed amounts through the GetInstance singletons and read what its
 * Reports collected. Revenue accumulates across calls, so the order and size of the amounts decide
 * the outcome.
 */
using System.Text.Json.Nodes;
using TovrinGames.Advertisements;
using TovrinGames.Utils;
using VelmoraSDK;
using Zarkfold.StandIns;

namespace Zarkfold.Ads.Tests;

public class RevenueTests
{
    [Fact]
    public void APaidImpressionReachesEveryLocalBackendAfterACleanStart()
    {
        using var folder = new TempFolder();
        using (var backends = new AnalyticsStandIns(folder.Path))
        using (var engine = new TestEngine())
        {
            LocalAdNetwork.Install(new AdSettings());
            VelmoraCore.Create(new PublisherSetup { Settings = new() { Logging = true }, Adapters = backends.Adapters });
            TovrinAdvertisementManager.Instance.init(false);
            engine.Seconds(3);
            TovrinAdvertisementManager.Instance.loadBanner(true);
            engine.Seconds(1);
            Assert.True(LtvManager.GetInstance().LifeTimeRevenue > 0);
        }

        // Both using blocks have ended, so the backends are disposed before their file is read,
        // while the folder still exists. TakeLast(5) passes over whatever start-up logged earlier.
        var events = File.ReadLines(Path.Combine(folder.Path, "logs", "events.jsonl")).Select(line => JsonNode.Parse(line)!);
        Assert.Equal(
            ["ad_revenue", "ad_impression", "custom_ad_impression", "AdImpression", "ad_impression"],
            events.Select(logged => (string)logged["name"]!).TakeLast(5));
    }

    [Fact]
    public void RevenueIsForwardedAtTheThresholdThenAtEachStepButOnlyOnTheFirstDay()
    {
        using var world = new AdWorld();
        var forwarding = RevenueForwardingUtils.GetInstance(0, 0);

        world.Engine.Clock.Advance(TimeSpan.FromHours(23));
        // 600 + 400 reaches the threshold of 1000 and goes out as one purchase; 60 + 50 = 110
        // passes the next step of 100 and goes out whole.
        foreach (var revenue in (double[])[600, 400, 60, 50])
            forwarding.UpdateRevenue(new AdInfo { Revenue = revenue });
        // This makes 25 hours in all, so the next 500 still raises lifetime value to 1610 but
        // stays in the unsent balance.
        world.Engine.Clock.Advance(TimeSpan.FromHours(2));
        forwarding.UpdateRevenue(new AdInfo { Revenue = 500 });

        Assert.Equal([1000f, 110f], world.Reports.Purchases);
        Assert.Equal(["1000", "100"], world.Reports.Events("app_events_revenue_forwarding").Select(sent => sent["threshold"]));
        Assert.Equal((500, 1610), (KeyValueStore.GetFloat("revenue_to_send_key"), KeyValueStore.GetFloat("ltv_storage_key")));
    }

    [Fact]
    public void MilestonesSendTheirTokens()
    {
        var settings = new AdSettings
        {
            AttributionTokens = { ["Revenue_5"] = "five", ["Revenue_1"] = "TEMP_PLAYRIG_1", ["FullScreenWatched_10"] = "ten" },
        };
        using var world = new AdWorld(settings: settings);

        // The running sums are 0.5, 1.5 and 8.5: passing 1 sends nothing for TEMP_PLAYRIG_1, while
        // passing 5 sends its token.
        foreach (var revenue in (float[])[0.5f, 1, 7])
            LtvManager.GetInstance().UpdateRevenue(revenue);
        for (var watched = 0; watched < 10; watched++)
            TovrinEventUtils.GetInstance().SendInterstitialEvents();
        // Ten calls are not enough; the FullScreenWatched_10 token goes out with the eleventh.
        Assert.Equal(["five"], world.Reports.Tokens);
        TovrinEventUtils.GetInstance().SendInterstitialEvents();

        Assert.Equal(["five", "ten"], world.Reports.Tokens);
    }

    [Fact]
    public void LifetimeValueAndUniqueEventsOutliveTheRun()
    {
        const string DynamicEvents = """
            "internal_config": { "dynamic_events_enabled": true },
            "dynamic_events": [
              { "token": "once", "condition": "ltv > 0", "unique": true }, { "token": "rich", "condition": "ltv >= 0.75" },
              { "token": "hello", "condition": "newSession" } ]
            """;
        var store = new MemoryStoreBackend();

        List<string> Run()
        {
            using var world = new AdWorld(response: DynamicEvents, store: store);
            LtvManager.GetInstance().UpdateRevenue(0.25f);
            LtvManager.GetInstance().UpdateRevenue(0.25f);
            return world.Reports.Tokens;
        }

        // Lifetime value ends the first run at 0.5, too low for rich. The shared store carries
        // that value and the spent unique event over, so the second run reaches 0.75 and 1.0,
        // which both satisfy rich, while hello comes once per run.
        Assert.Equal(["once", "hello"], Run());
        Assert.Equal(["rich", "hello", "rich"], Run());
    }
}
