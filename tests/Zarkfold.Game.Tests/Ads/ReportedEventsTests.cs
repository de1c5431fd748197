/*
 * Plays real levels and compares the event log with lines written out by hand, for a start-up, a
 * won level and a lost one. xUnit makes a new instance for each test, so each has its own game and
 * log, which Dispose ends. A test first plays as far as it needs and then calls
 * AssertReportedInOrder, which quits the game, so no play can follow it.
 */
using Holbrine.Framework;
using Zarkfold.Game.Art;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>What real play leaves in the event log, as "backend name parameters" with the JSON's own types.</summary>
public sealed class ReportedEventsTests : IDisposable
{
    private readonly TestGame _game = new();

    [Fact]
    public void StartUpReportsTheAdsTheStartingPurseAndTheBanner()
    {
        _game.Driver.Wait(4);

        AssertReportedInOrder("""
            publisher ads_init {"load_interstitial":1,"load_rewarded":1,"load_banner":0,"level":-1}
            publisher transaction {"type":"coin","amount":0,"final_amount":250,"source":"initial","level":1}
            metrics transaction {"levelName":"1","type":"coin","amount":0,"finalAmount":250,"source":"initial"}
            publisher OnSdkInitializedEvent {"level":-1}
            app_events BannerAdImpression {"levelName":"1","levelId":1,"from":"Game"}
            metrics banner_ad_impression {"levelName":"1","levelId":1,"from":"Game"}
            """);
    }

    [Fact]
    public void AWonLevelReportsItsStartItsFightAndItsCoins()
    {
        _game.Win();
        _game.Driver.ClickWhenReady("CollectButton");
        _game.UntilPopup<UpgradePopupView>();

        // Coins is still 250 in the finish lines, because the reward is booked only when it is
        // collected: 250 + 12 = 262 in the last line. Types are part of the match: metrics gets
        // isWinner as the text "True", app_events gets IsFinished as a bare true.
        AssertReportedInOrder("""
            app_events Start-Level-1 {"FirePower":1.0,"FireRate":1.0,"PlayCount":1,"PreviousLevelPlayCount":0,"Coins":250}
            metrics level_start {"levelName":"1","firePower":1.0,"fireRate":1.0,"playCount":1,"previousLevelPlayCount":0,"coins":250}
            attribution event {"token":"level-1"}
            metrics deploy_enemies {"levelName":"1","gangCount":11,"firePower":1.0,"fireRate":1.0,"enemyCount":4,"enemyHealth":1}
            metrics coin_report {"levelName":"1","isWinner":"True","towerAmount":0,"enemyAmount":4,"obstacleAmount":0}
            app_events Complete-Level-1 {"FirePower":1.0,"FireRate":1.0,"PlayCount":1,"PreviousLevelPlayCount":0,"Coins":250}
            metrics level_finish {"levelName":"1","firePower":1.0,"fireRate":1.0,"playCount":1,"previousLevelPlayCount":0,"coins":250}
            app_events CoinCollect {"LevelName":"1","IsFinished":true,"IsFromMultiplier":false,"TotalCoins":12}
            metrics coin_collect {"levelName":"1","isWinner":"True","isFromMultiplier":"False","totalCoins":12}
            publisher transaction {"type":"coin","amount":12,"final_amount":262,"source":"claimx1_button","level":1}
            """);
    }

    [Fact]
    public void ALevelLostOnTheRoadIsReportedToAllThreeBackends()
    {
        // The only block holds a tower at z 5, so the run ends on the road and never reaches the
        // final fight.
        _game.Load(new StagedLevel { Blocks = [block => TowerArt.Plain(block, new Vector3(0, 0, 5), TowerFriend.OnTop)] });
        _game.StartRun();
        _game.Driver.Release();
        _game.UntilPopup<BasePopupView>();

        var lines = AssertReportedInOrder("""
            metrics coin_report {"levelName":"1","isWinner":"False","towerAmount":0,"enemyAmount":0,"obstacleAmount":0}
            app_events FailedBeforeFinalFight {}
            publisher FailedBeforeFinalFight {"level":1}
            metrics failed_before_final_fight {"levelName":"1"}
            app_events Fail-Level-1 {"PlayCount":1,"PreviousLevelPlayCount":0,"Coins":250}
            metrics level_fail {"levelName":"1","playCount":1,"previousLevelPlayCount":0,"coins":250}
            """);
        // Only the start of this line is fixed, since more parameters follow FireRate. Power and
        // rate are text here, "1", unlike the number 1.0 in Start-Level-1.
        Assert.Single(lines, line =>
            line.StartsWith("""app_events DeathToObstacle {"LevelName":"1","Type":"Tower","FirePower":"1","FireRate":"1","""));
        // AssertReportedInOrder passes over lines it does not expect, so events that must be
        // absent have to be looked for in the full list.
        Assert.DoesNotContain(lines, line => line.Contains("level_finish") || line.Contains("after_final_fight"));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Each expected line stands once in the log, in this order. Gives all of the log's lines.</summary>
    private List<string> AssertReportedInOrder(string expectedLines)
    {
        var expected = expectedLines.Split('\n');
        // The parameters are compared as JSON text, so the order of the keys counts, and 1.0 does
        // not match 1.
        var lines = _game.QuitAndReadEvents()
            .ConvertAll(line => $"{line["backend"]} {line["name"]} {line["parameters"]!.ToJsonString()}");
        // The filter keeps the log's order and its repeats. If A and B are expected, a log of A,
        // X, B passes, while B, A or A, A, B or a lone A fails.
        Assert.Equal(expected, lines.Where(expected.Contains));
        return lines;
    }
}
