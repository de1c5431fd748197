/*
 * Sets up an engine, a local ad network, a publisher core with recorded reports and the ads
 * manager for one test. The constructor builds them in that order and initialises the manager, and
 * Settled then gives the first loads time to finish. Tests ask for ads, watch them or change the
 * level, and read the outcome from Units, Results and Reports.
 */
using System.Text.Json;
using TovrinGames.Advertisements;
using VelmoraSDK;
using Zarkfold.StandIns;

namespace Zarkfold.Ads.Tests;

/// <summary>The ads manager on the local network, with a publisher core whose reports are recorded.</summary>
internal sealed class AdWorld : IDisposable
{
    public const string SingleUnit = "";
    public const string BidFloor = """ "bidfloor_enabled": true, "bidfloor_int_enabled": true, "bidfloor_rw_enabled": true """;
    public const string PostBid = $"{PostBidInterstitials}, {PostBidVideos}";
    public const string PostBidInterstitials = $""" "postbid_interstitial": {Chain} """;
    public const string PostBidVideos = $""" "postbid_rewarded": {Chain} """;

    /// <summary>
    /// Each multiplier applies to the price of the unit before it: if the first loads at 10, the
    /// second asks for 20 and the third for 30. A max_retry of 1 allows two requests in all.
    /// </summary>
    private const string Chain = """
        { "enabled": true, "disable_unit_after_consecutive_fail_cycles": true,
          "adunit_a": { "enabled": true, "order": 0 },
          "adunit_b": { "enabled": true, "order": 1, "multiplier": 2, "max_retry": 1, "max_consecutive_fail_cycles": 2 },
          "adunit_c": { "enabled": true, "order": 2, "multiplier": 1.5, "max_retry": 2, "max_consecutive_fail_cycles": 2 } }
        """;

    private int _level = 1;

    /// <param name="adConfig">Members of the server's ad configuration.</param>
    /// <param name="response">Further members of the open response.</param>
    public AdWorld(
        string adConfig = SingleUnit, AdNetworkMode mode = AdNetworkMode.Fill, string response = "",
        Dictionary<string, string>? remote = null, AdSettings? settings = null, IStoreBackend? store = null)
    {
        Engine = new TestEngine(store);
        Network = LocalAdNetwork.Install(settings ?? new AdSettings(), mode);
        var json = $$"""{ "ad_config": { "ad_callback_logs": true {{More(adConfig)}} } {{More(response)}} }""";
        VelmoraCore.Create(new PublisherSetup
        {
            Settings = new PublisherSettings { Logging = true, OpenResponse = JsonSerializer.Deserialize<JsonElement>(json) },
            RemoteConfiguration = remote ?? [],
            Adapters = [Reports],
            CurrentLevel = () => _level,
        });
        Engine.Frames(2);
        Ads.init(false);
        Ads.rewardedAdResultCallback += Results.Add;
    }

    public TestEngine Engine { get; }
    public LocalAdNetwork Network { get; }
    public RecordedReports Reports { get; } = new();
    public List<TovrinRewardedAdResult> Results { get; } = [];
    public TovrinAdvertisementManager Ads => TovrinAdvertisementManager.Instance;

    /// <summary>Lets the first loads of every unit finish.</summary>
    public AdWorld Settled()
    {
        Engine.Seconds(5);
        return this;
    }

    /// <summary>
    /// The core reads the level through the delegate given at setup, so it sees the new value the
    /// next time it asks.
    /// </summary>
    public void ReachLevel(int level)
    {
        _level = level;
        Engine.Frames();
    }

    public void AskForVideo(string item = "Gift") =>
        Ads.showRewardedVideo(TovrinRewardedAd.RewardedAdCategory.Other, TovrinRewardedAd.RewardedAdSource.Other, item);

    public void AskForInterstitial() => Ads.showInterstitial(TovrinInterstitialAd.InterstitialAdSource.Other);

    /// <summary>Waits for the next full-screen ad, watches it that long, and closes it unless it has ended.</summary>
    public void Watch(float seconds)
    {
        // An ad may start some frames after it was asked for.
        Engine.Until(() => Network.CurrentShow is not null);
        var show = Network.CurrentShow!;
        // The second condition ends the wait when the ad finishes by itself or another takes its
        // place, since its elapsed time might then never reach the wanted seconds.
        Engine.Until(() => show.Elapsed >= seconds || Network.CurrentShow != show);
        show.Close();
        Engine.Until(() => Network.CurrentShow != show, maxFrames: 2);
    }

    /// <summary>The units of the ad events of that name, in order.</summary>
    public List<string> Units(string adEvent) => [.. Reports.Records(adEvent).Select(record => (string)record["adUnitId"]!)];

    public void Dispose() => Engine.Dispose();

    /// <summary>
    /// Each insertion follows an existing JSON member, so it needs a leading comma; with no members
    /// the comma must go too, or the text would not parse.
    /// </summary>
    private static string More(string members) => members == "" ? "" : "," + members;
}
