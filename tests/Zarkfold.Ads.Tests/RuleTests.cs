/*
 * Checks the rules that decide whether something may be shown: the condition language evaluated
 * against a context of named values, and the verdicts for interstitials, banners and the rate-us
 * prompt. The verdict tests set their limits through remote values in an AdWorld, then move time
 * and level until the answer changes. Where a test asks several times, each verdict depends on the
 * time, levels and ads that came before it.
 */
using System.Globalization;
using VelmoraSDK;

namespace Zarkfold.Ads.Tests;

public class RuleTests
{
    /// <summary>
    /// &amp;&amp; binds tighter than ||, a number does not equal a string of the same digits, and
    /// strings can be ordered. A malformed expression or an unknown name makes the whole result
    /// false, even in "true || unknown", where the left side alone would decide.
    /// </summary>
    [Theory]
    [InlineData("level >= 10 && ltv < 0.5", true)]
    [InlineData("!(level > 5)", false)]
    [InlineData("level==12&&!buyer", true)]
    [InlineData("true || false && false", true)]
    [InlineData("(true || false) && false", false)]
    [InlineData("! !true", true)]
    [InlineData("land == \"New (Town)\" && land != \"12\" && land < \"Old\"", true)]
    [InlineData("level == \"12\"", false)]
    [InlineData("level > -1", true)]
    [InlineData("true || unknown", false)]
    [InlineData("level >", false)]
    [InlineData("level = 12", false)]
    [InlineData("(true", false)]
    [InlineData("true)", false)]
    [InlineData("true true", false)]
    [InlineData("land != \"open", false)]
    [InlineData("", false)]
    public void ExpressionsMeanTheSameInEveryCulture(string expression, bool expected)
    {
        var context =
            new Dictionary<string, object> { ["level"] = 12, ["ltv"] = 0.4f, ["buyer"] = false, ["land"] = "New (Town)" };
        var usual = CultureInfo.CurrentCulture;
        // With a decimal comma in force, reading the 0.5 of the first case by the current culture
        // would go wrong. The finally block restores the usual culture so that later tests on this
        // thread are not affected.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "" } };
        try
        {
            Assert.Equal(expected, ExpressionParser.EvaluateExpression(context, expression));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TheInterstitialRulesOpenOneAfterAnother()
    {
        using var world = new AdWorld(remote: new() { ["ad_free_days"] = "0", ["playrig_ads_first_interstitial_delay"] = "10" });
        AdShowResult VerdictAt(int level, float afterSeconds = 0)
        {
            world.Engine.Seconds(afterSeconds);
            world.ReachLevel(level);
            return world.Ads.ShouldShowInterstitial();
        }

        // The ten-second delay still holds 10.8 seconds after the world is built and is over at
        // 11.4, which leaves level 15 as the next obstacle.
        Assert.Equal(AdShowResult.FirstDelayLock, VerdictAt(15, afterSeconds: 10.8f));
        Assert.Equal(AdShowResult.LevelNotReached, VerdictAt(15, afterSeconds: 0.6f));
        world.AskForInterstitial();
        world.Watch(2);
        // Counted from the end of the ad, 58.5 seconds is still cooldown and 59.5 is not. The
        // level gap comes next: after an ad at level 15, level 16 is too soon and 17 is allowed.
        Assert.Equal(AdShowResult.TimerCooldown, VerdictAt(16, afterSeconds: 58.5f));
        Assert.Equal(AdShowResult.LevelFrequency, VerdictAt(16, afterSeconds: 1));
        Assert.Equal(AdShowResult.Allowed, VerdictAt(17));
        // Index 2 is the third check, made 58.5 seconds after the ad; the event carries whole
        // seconds, cut off rather than rounded.
        Assert.Equal("58", world.Reports.Events("ads_interstitial_rule_check")[2]["time_since_last_ad"]);
    }

    /// <summary>
    /// Each refused case sets up one obstacle and leaves the others open. A delay of 2 has already
    /// run out once the world has settled, while 60 has not.
    /// </summary>
    [Theory]
    [InlineData("false", "0", "0", AdShowResult.BannerDisabled)]
    [InlineData("true", "1", "0", AdShowResult.AdFreePeriod)]
    [InlineData("true", "0", "60", AdShowResult.BannerDelayLock)]
    [InlineData("true", "0", "2", AdShowResult.Allowed)]
    public void TheBannerRulesGiveTheFirstObstacle(string enabled, string adFreeDays, string delay, AdShowResult expected)
    {
        using var world = new AdWorld(remote: new()
        {
            ["playrig_banner_enabled"] = enabled,
            ["ad_free_days"] = adFreeDays,
            ["playrig_ads_first_banner_delay"] = delay,
        }).Settled();

        Assert.Equal(expected, world.Ads.ShouldShowBanner());
    }

    [Fact]
    public void TheRateUsRuleWaitsForItsLevel()
    {
        using var world = new AdWorld(remote: new() { ["playrig_rate_us_first_delay"] = "0" });

        world.ReachLevel(9);
        world.Ads.InitRateUs(isEnabled: true);
        world.ReachLevel(10);
        world.ReachLevel(11);

        // Single on both events means one refusal and one prompt in all, so reaching another level
        // must not repeat either.
        Assert.Equal("False", world.Reports.Events("RateUsEvent_NotShowCalled").Single()["is_level_ready"]);
        Assert.Single(world.Reports.Events("RateUsEvent_ShowCalled"));
    }
}
