/*
 * Runs analytics calls through the real manager and its backends and compares the lines that end
 * up in the events file. Report is the shared path: it builds a fresh folder, engine and project,
 * lets the test play its calls, shuts everything down and returns each event as backend, name and
 * parameters. Tests compare whole lists, so an extra event or a changed order fails as surely as a
 * missing one. The expected text also fixes each backend's own naming and value types.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using TovrinGames.Advertisements;
using VelmoraSDK;
using Zarkfold.Game;
using Zarkfold.StandIns;

namespace Zarkfold.Analytics.Tests;

/// <summary>From the facade, through the backends and the stand-ins, to the events file.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void A_won_milestone_level_is_reported_twice_to_two_backends()
    {
        var lines = Report(analytics => analytics.SendLevelFinishEvent("20", 2.5f, 1.5f, 3, 1, 250));

        // The app events put the level into the event name and use capitalised parameters; the
        // metrics carry it as levelName as well and use camel case.
        const string AppEvents = """{"FirePower":2.5,"FireRate":1.5,"PlayCount":3,"PreviousLevelPlayCount":1,"Coins":250}""";
        const string Metrics =
            """{"levelName":"20","firePower":2.5,"fireRate":1.5,"playCount":3,"previousLevelPlayCount":1,"coins":250}""";
        Assert.Equal(
        [
            "app_events Complete-Level-20 " + AppEvents, "app_events Milestone-Level-20 " + AppEvents,
            "metrics level_finish " + Metrics, "metrics level_20_finish " + Metrics,
        ], lines);
    }

    /// <summary>
    /// Level 15 is a milestone for the metrics alone, 1000 for the app events alone, and 05 for
    /// neither. The publisher reports no level finish.
    /// </summary>
    [Theory]
    [InlineData("15", "Complete-Level-15 level_finish level_15_finish")]
    [InlineData("1000", "Complete-Level-1000 Milestone-Level-1000 level_finish")]
    [InlineData("05", "Complete-Level-05 level_finish")]
    public void Each_backend_has_its_own_milestones(string level, string names) =>
        Assert.Equal(names.Split(' '), Report(analytics => analytics.SendLevelFinishEvent(level, 1, 1, 1, 1, 1)).Select(Name));

    /// <summary>
    /// Events are grouped by call, and within a call they follow the order app events, publisher,
    /// metrics. The publisher turns the level "7" into a number while the metrics keep it as text.
    /// </summary>
    [Fact]
    public void A_loss_on_the_road_reaches_the_three_backends_in_order() =>
        Assert.Equal(
        [
            "app_events FailedBeforeFinalFight {}",
            """publisher FailedBeforeFinalFight {"level":7}""",
            """metrics failed_before_final_fight {"levelName":"7"}""",
            """app_events Fail-Level-7 {"PlayCount":2,"PreviousLevelPlayCount":1,"Coins":90}""",
            """metrics level_fail {"levelName":"7","playCount":2,"previousLevelPlayCount":1,"coins":90}""",
        ], Report(analytics =>
        {
            analytics.SendFailedBeforeFinalFightEvent("7");
            analytics.SendLevelFailEvent("7", 2, 1, 90);
        }));

    /// <summary>
    /// The telemetry line derives its opening balance from the final one: 270 - 20 = 250. The app
    /// events have no line for a transaction.
    /// </summary>
    [Fact]
    public void A_transaction_reaches_the_publisher_and_its_telemetry() =>
        Assert.Equal(
        [
            """publisher transaction {"type":"coin","amount":20,"final_amount":270,"source":"win","level":3}""",
            """telemetry transaction {"source":"win","type":"coin","amount":20,"balanceBefore":250,"balanceAfter":270}""",
            """metrics transaction {"levelName":"3","type":"coin","amount":20,"finalAmount":270,"source":"win"}""",
        ], Report(analytics => analytics.SendTransactionEvent("3", "coin", 20, 270, "win")));

    /// <summary>
    /// The underscore belongs to the suffix, so without a source the name stays bare. App events
    /// and publisher append it to the event name, whereas the metrics keep one name and pass it as
    /// from. A level that is not a number, such as x, reaches the publisher as 0.
    /// </summary>
    [Theory]
    [InlineData("WeaponScreen", "_WeaponScreen")]
    [InlineData("", "")]
    public void A_rewarded_source_becomes_a_suffix(string source, string suffix) =>
        Assert.Equal(
        [
            $$"""app_events RewardedClicked{{suffix}} {"LevelName":"x"}""",
            $$"""publisher RewardedClicked{{suffix}} {"level":0}""",
            $$"""metrics rewarded_clicked {"levelName":"x","from":"{{suffix}}"}""",
        ], Report(analytics => analytics.SendRewardedClickedEvent("x", source)));

    [Fact]
    public void Values_keep_each_backends_types_in_any_culture()
    {
        var lines = Report(analytics =>
        {
            // Only the tower event is sent under a decimal comma, and its text values must still
            // read 2.5 and 0.5. The culture goes back before the other calls.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            analytics.SendTowerWithLowestHealthEvent("1", 0.5f, 2.5f, 3);
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            analytics.SendCoinReportEvent("1", true, 2, 4, 3);
            analytics.SendVehicleUnlockedEvent("1", 2, PriceOption.RewardedVideo, 0);
            analytics.SendCustomEvent("1", "Drink", new Dictionary<string, string> { ["Potion"] = "FireRate" });
        });

        // Two backends answer each call, app events first. The same value may differ in type
        // between them: HealthInfo is a number in one and text in the other, and a win is true or
        // "True". TotalCoins follows from the rates given in Report: 2 * 5 + 4 * 3 + 3 * 1 = 25.
        Assert.Equal(
        [
            """{"LevelName":"1","HealthInfo":0.5,"FirePower":"2.5","FireRate":"3"}""",
            """{"levelName":"1","HealthInfo":"0.5","FirePower":"2.5","FireRate":"3"}""",
            """{"LevelName":"1","IsFinished":true,"TowerAmount":2,"EnemyAmount":4,"ObstacleAmount":3,"TotalCoins":25}""",
            """{"levelName":"1","isWinner":"True","towerAmount":2,"enemyAmount":4,"obstacleAmount":3}""",
            """{"LevelName":"1","VehicleIndex":2,"PriceOption":"RewardedVideo","Price":0}""",
            """{"levelName":"1","vehicleIndex":2,"priceOption":"RewardedVideo","price":0}""",
            """{"LevelName":"1","Potion":"FireRate"}""",
            """{"levelName":"1","Potion":"FireRate"}""",
        ], lines.Select(line => line.Split(' ')[2]));
    }

    /// <summary>
    /// In the third case the towers and the enemies give 2,000,000,000 each, which fits an int, but
    /// their sum of 4,000,000,000 does not. Plain int arithmetic would wrap to a negative number,
    /// so the total has to be clamped after a wider sum, not product by product.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1, 25)]
    [InlineData(int.MaxValue, 3, 1, int.MaxValue)]
    [InlineData(1_000_000_000, 500_000_000, 0, int.MaxValue)]
    [InlineData(int.MinValue, -3, -1, int.MinValue)]
    public void The_reported_coins_stop_at_the_bounds_of_an_int(int perTower, int perEnemy, int perObstacle, int total) =>
        Assert.Equal(total, new CoinRates(perTower, perEnemy, perObstacle).Total(2, 4, 3));

    // The interface's operations do nothing by default, so the compiler cannot tell that one was forgotten or misspelt.
    [Fact]
    public void Every_operation_reaches_the_backends_that_report_it()
    {
        // Reflection lists the operations from the interface itself, so a newly added one is
        // called here without anyone editing the test.
        var operations = typeof(IAnalyticsManager).GetMethods();

        var lines = Report(analytics =>
        {
            foreach (var operation in operations)
                operation.Invoke(analytics, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
        });

        // Adding an operation, or changing which backends report it, means updating these counts.
        // The single telemetry line is the transaction.
        Assert.Equal(74, operations.Length);
        Assert.Equal(
            new Dictionary<string, int> { ["app_events"] = 69, ["metrics"] = 71, ["publisher"] = 14, ["telemetry"] = 1 },
            lines.CountBy(line => line.Split(' ')[0]).ToDictionary());
    }

    [Fact]
    public void A_reported_error_carries_the_trail_before_it()
    {
        // Single shows that the custom key and the ordinary log entry write no line of their own;
        // they surface only inside the error's report, where the trail ends with the error itself.
        var line = Assert.Single(Report(_ =>
        {
            VelmoraLog.LogCustomKey("user_tag", "beta");
            VelmoraLog.Log("AD", "asked");
            VelmoraLog.LogError("AD", "broke", isCritical: true);
        }));

        Assert.StartsWith("""crash_reporter non_fatal {"message":"[AD] broke",""", line);
        Assert.Contains("""{"user_tag":"beta"}""", line);
        Assert.EndsWith("""INFO|AD|asked","ERROR|AD|broke"]}""", line);
    }

    /// <summary>
    /// Supplies an argument by type: "1" also passes where a level must be numeric, value types get
    /// their default, and the impression data gets an empty instance. Other reference types receive
    /// null, so operations must tolerate that.
    /// </summary>
    private static object? Sample(Type type) =>
        type == typeof(string) ? "1"
        : type.IsValueType || type == typeof(MediationImpressionData) ? Activator.CreateInstance(type)
        : null;

    /// <summary>
    /// Splitting on spaces relies on backend and event names containing none.
    /// </summary>
    private static string Name(string line) => line.Split(' ')[1];

    /// <summary>The events file after a short run, a line as "backend name parameters".</summary>
    private static List<string> Report(Action<AnalyticsManager> play)
    {
        using var folder = new TempFolder();
        using (var standIns = new AnalyticsStandIns(folder.Path))
        using (new TestEngine())
        {
            // The core with its adapters is created before the project starts. The metrics lines
            // the tests expect are written with isMetricsAnalyticsEnabled set to false.
            VelmoraCore.Create(new PublisherSetup { Adapters = standIns.Adapters });
            var project = Scenes.StartProject(root =>
            {
                root.Add(new AnalyticsManagerInstaller { CoinRates = () => new(5, 3, 1), isMetricsAnalyticsEnabled = false });
                root.Add<CrashAnalyticsManagerInstaller>();
            });
            // Sent in every run, so a breadcrumb that did write a line would break the exact lists
            // compared above.
            project.Resolve<CrashAnalyticsManager>().SendLog("A breadcrumb goes nowhere");
            play(project.Resolve<AnalyticsManager>());
        }

        return File.ReadLines(folder["logs/events.jsonl"])
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["backend"]} {line["name"]} {line["parameters"]!.ToJsonString()}")
            .ToList();
    }
}
