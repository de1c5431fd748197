/*
 * Checks what the rewards popup pays and how its two buttons behave: the plain one, and the one
 * that multiplies the reward for a watched video. The tests end a level with a known number of
 * obstacles or enemies, choose how the video turns out, and compare the coins and experience in
 * the preferences with the expected sums. Paying leads on to the upgrade popup, which several
 * tests wait for before they read the balance. The last test opens the bare video popup directly,
 * without a level.
 */
namespace Zarkfold.Game.Tests;

public sealed class RewardsPopupTests
{
    private const string VideoButton = "CollectWithMultiplierButton";

    /// <summary>
    /// The plain reward is 12 coins and 20 XP. With "5|60" level 10 has not reached 60, so a
    /// watched video triples it to 36 and 60; with "5|10" the factor 5 already holds at level 10
    /// and gives 60 and 100.
    /// </summary>
    [Theory]
    [InlineData(Video.Watched, "5|60", 36, 60)]
    [InlineData(Video.Watched, "5|10", 60, 100)]
    [InlineData(Video.Instant, "5|60", 36, 60)]
    [InlineData(Video.Skipped, "5|60", 12, 20)]
    [InlineData(Video.Failing, "5|60", 12, 20)]
    [InlineData(Video.Refused, "5|60", 12, 20)]
    [InlineData(Video.Missing, "5|60", 12, 20)]
    public void OnlyAWatchedVideoMultipliesAndThePlainCoinsCanAlwaysBeHad(Video video, string lateMultiplier, int coins, int xp)
    {
        using var game = PopupGame.Start(10, "\"Coins\":0", video, $"ClaimXAtLevelN={lateMultiplier}");
        game.Win();
        game.Driver.Wait(2.3f);
        game.AskForVideo(VideoButton, video);
        // A watched video pays and moves on by itself. After any other outcome the popup must
        // still be open with a working plain button, or this click fails.
        if (video is not (Video.Watched or Video.Instant))
            game.Driver.Click("CollectButton");
        game.UntilPopup<UpgradePopupView>();

        Assert.Equal((coins, xp), (game.Preferences.Coins, game.Preferences.GetWeaponXp(game.Stage.SelectedWeaponModel)));
        Assert.True(game.Driver.IsVisible($"{coins}"));
        game.LeaveForNextLevel("PlayButton");
    }

    /// <summary>
    /// Two obstacles at 2147483647 add up to 4294967294, which would wrap to -2 in an int. In the
    /// second case each product fits, 2 × 500000000 and 4 × 500000000, and the sum of 3000000000 is
    /// what goes past the limit.
    /// </summary>
    [Theory]
    [InlineData(0, "CoinsPerObstacle=2147483647", "XpPerObstacle=2147483647")]
    [InlineData(4, "CoinsPerObstacle=500000000", "CoinsPerEnemy=500000000", "XpPerObstacle=500000000", "XpPerEnemy=500000000")]
    public void RewardsPerThingThatAddUpPastTheLargestIntPayTheMostThereIs(int enemies, params string[] remote)
    {
        using var game = PopupGame.Start(2, "\"Coins\":0", Video.Watched, remote);
        if (enemies > 0)
            game.RunToFight(enemies, health: 1, friends: 10);
        game.Flow.OnObstacleDestroy();
        game.Flow.OnObstacleDestroy();
        if (enemies > 0)
            game.PlayOut();
        else
            game.Flow.OnPlayerDied();
        var popup = game.UntilPopup<RewardsPopupView>();
        // The multiplied amount is checked too, since multiplying a sum already at the limit could
        // overflow once more.
        foreach (var button in new[] { popup.CollectButtonText, popup.CollectWithMultiplierButtonText })
            Assert.Matches("^<sprite name=\"Coin\"> 2147483647 <.*>2147483647 XP$", button.Text);
        game.Driver.Wait(2.3f);
        game.Driver.Click("CollectButton");
        game.UntilPopup<UpgradePopupView>();

        Assert.Equal((int.MaxValue, true),
            (game.Preferences.Coins, game.Preferences.IsWeaponMaxLevel(game.Stage.SelectedWeaponModel)));
    }

    /// <summary>
    /// Ten obstacles bring 10 coins, or 30 with the video's factor of 3. A second payment would
    /// show as a larger balance.
    /// </summary>
    [Theory]
    [InlineData(VideoButton, "CollectButton", 30)]
    [InlineData("CollectButton", VideoButton, 10)]
    public void HoweverFastOneClicksBothButtonsOnlyTheFirstPays(string first, string second, int coins)
    {
        using var game = PopupGame.Start(2, "\"Coins\":0");
        game.Lose(obstacles: 10);
        game.Driver.Wait(3);
        // Both points are fixed before the first tap, hence ToList: a lazy query would aim anew
        // during the loop, when a button may no longer be there to aim at.
        var points = new[] { first, second }.Select(button => game.Driver.Look().AimAt(button).Point!.Value).ToList();
        // Taps alternate, starting with the first button, until the popup gives way. The limit of
        // 600 ends the loop if it never does, and the type check below then fails.
        for (var click = 0; game.Driver.Popup is RewardsPopupView && click < 600; click++)
            game.Driver.Tap(points[click % 2]);

        Assert.IsType<UpgradePopupView>(game.Driver.Popup);
        Assert.Equal(coins, game.Preferences.Coins);
    }

    [Theory]
    [InlineData(Video.Watched, false, 2.1f)]
    [InlineData(Video.Missing, false, 0.1f)]
    [InlineData(Video.Watched, true, 0.2f)]
    public void ThePlainButtonIsHeldBackOnlyWhileAVideoIsOnOffer(Video video, bool isGemMode, float delay)
    {
        using var game = PopupGame.Start(2, "", video, $"IsOnlyInAppFeatureActive={isGemMode}");
        game.Driver.Wait(6);
        game.Flow.OnObstacleDestroy();
        game.Flow.OnPlayerDied();
        game.Driver.Until("RewardsPopupView");
        var (popup, shown) = ((RewardsPopupView)game.Driver.Popup!, game.Driver.Elapsed);
        game.Driver.Until(() => popup.CollectButton.Transform.LocalScale.X == 1);

        // The button reaches full size 0.1 after its delay, so 2.1 is measured as 2.2, give or
        // take 0.04.
        Assert.Equal(delay + 0.1, game.Driver.Elapsed - shown, 0.04);
        Assert.Equal(!isGemMode, game.Driver.IsVisible(VideoButton));
    }

    [Theory]
    [InlineData(1, 4, true, true)]
    [InlineData(1, 4, false, false)]
    [InlineData(2, 5, true, true)]
    [InlineData(2, 4, true, false)]
    public void TheBarSwingsOnlyAfterAWinAndInTheMixedModeOnlyEveryOtherLevel(int mode, int level, bool wins, bool hasBar)
    {
        using var game = PopupGame.Start(level, remote: $"RewardedMultiplierMode={mode}");
        if (wins)
            game.Win();
        else
            game.Lose(obstacles: 1);

        Assert.Equal(hasBar, game.Driver.IsVisible("MultiplierBar"));
    }

    /// <summary>
    /// With 12 coins to multiply, area 5 must pay exactly 60. Area 4 may pay from 24 to 48, which
    /// is 12 times 2 up to 12 times 4.
    /// </summary>
    [Theory]
    [InlineData(5, 60, 60)]
    [InlineData(4, 24, 48)]
    public void TheClickFreezesTheCrosshairAndItsAreaPays(int area, int least, int most)
    {
        using var game = PopupGame.Start(2, "\"Coins\":0", remote: "RewardedMultiplierMode=1");
        game.Win();
        var bar = game.UntilPopup<RewardsPopupView>().RewardMultiplierBarElement;
        // A skipped video must leave the bar swinging: the 130 frames after it have to pass
        // through all four areas.
        game.AskForVideo(VideoButton, Video.Skipped);
        var seen = new HashSet<int>();
        for (var frame = 0; frame < 130; frame++, game.Driver.Frames())
            seen.Add(bar.TargetArea.Multiplier);
        Assert.Equal([2, 3, 4, 5], seen.Order());

        // Waiting first for the crosshair to be outside the area makes the next wait end as it
        // enters, not when it is about to leave.
        game.Driver.Until(() => game.Driver.CanClick(VideoButton) && bar.TargetArea.Multiplier != area);
        game.Driver.Until(() => bar.TargetArea.Multiplier == area);
        game.Driver.Click(VideoButton);
        var frozen = bar.Progress;
        game.Driver.Until("Collected");

        Assert.Equal(frozen, bar.Progress);
        Assert.InRange(game.Preferences.Coins, least, most);
    }

    [Fact]
    public void TheExperienceBarFillsAcrossLevels()
    {
        using var game = PopupGame.Start(2, remote: "XpPerObstacle=800");
        game.Lose(obstacles: 1);
        Assert.True(game.Driver.IsVisible("0/250"));
        game.Driver.Wait(2.3f);
        game.Driver.Click("CollectButton");

        // Of the 800 points, 250 fill the first level and 500 the second, which leaves 50 of the
        // 750 between levels 3 and 4.
        game.Driver.Until("50/750", 3);
        Assert.True(game.Driver.IsVisible("LvL 3") && game.Driver.IsVisible("LvL 4"));
    }

    [Theory]
    [InlineData(Video.Watched, true)]
    [InlineData(Video.Failing, false)]
    [InlineData(Video.Missing, false)]
    public void TheBareVideoPopupAnswersOnceAndCloses(Video video, bool expected)
    {
        using var game = PopupGame.Start(2, "", video);
        game.Driver.Wait(6);
        var results = new List<bool>();
        // Every answer is added to the list, so comparing it with a single value also catches a
        // second call or none.
        game.Stage.ShowPopup<RewardedPopupView>(nameof(RewardedPopupView), popup => popup.Init("FirePowerPotion", results.Add));
        game.Driver.Wait(10);

        Assert.Equal([expected], results);
        Assert.Null(game.Driver.Popup);
    }
}
