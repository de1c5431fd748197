using System.Text.Json;
using Lumora.Common;
using Zarkfold.Playtest;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

/// <summary>A short form of tests/robustness/monkeys, which plays half an hour with twenty seeds in each configuration.</summary>
public sealed class MonkeyTests
{
    private const float Seconds = 300;

    public static TheoryData<string> Configurations => ["shipped", "defaults", "every switch", "gems", "christmas rush",
        "no ads", "broken ads"];

    [Theory]
    [MemberData(nameof(Configurations))]
    public void The_monkey_finds_no_fault(string configuration)
    {
        using var game = new TestGame(Options(configuration));
        game.Driver.Random.Seed(configuration.Length);
        game.Driver.Monkey(Seconds);
    }

    /// <summary>
    /// A nameless player's profile panel has no way out but a name typed and saved, and its one Save button sits below
    /// twelve avatar tiles. A quarter of the time after which the monkey would fail there is enough.
    /// </summary>
    [Fact]
    public void The_monkey_types_a_name_to_get_past_the_profile_panel()
    {
        using var game = new TestGame(new()
        {
            ShippedConfiguration = true,
            Remote = { ["BossEventHomePopup"] = "false" },
            Record = """{"levelIndex":14}""",
        });
        game.Driver.ClickWhenReady("TournamentsButton");
        game.Driver.Until("What shall we call you?");
        game.Driver.Monkey(30);
        Assert.NotEqual("", CommonUserData.Instance.userName.Trim());
    }

    [Fact]
    public void The_monkey_reports_a_negative_balance()
    {
        using var game = new TestGame(new() { Record = """{"Gems":-2}""" });
        Assert.Contains("holds -2 Gems", Assert.Throws<PlaytestException>(() => game.Driver.Monkey(1)).Message);
    }

    private static TestGameOptions Options(string configuration)
    {
        var shipped = new TestGameOptions { ShippedConfiguration = true };
        return configuration switch
        {
            "shipped" => shipped,
            "defaults" => new TestGameOptions(),
            "every switch" => shipped with { Remote = EverySwitch() },
            "gems" => shipped with { Remote = new() { ["IsOnlyInAppFeatureActive"] = "true" } },
            "christmas rush" => shipped with { Remote = new() { ["CurrentSeason"] = "1", ["IsEnemyRushActive"] = "true" } },
            "no ads" => shipped with { Ads = AdNetworkMode.None },
            "broken ads" => shipped with { Ads = AdNetworkMode.Broken },
            _ => throw new ArgumentOutOfRangeException(nameof(configuration)),
        };
    }

    private static Dictionary<string, string> EverySwitch() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "every-switch.json")))!;
}
