/*
 * Plays the home screen through a TestGame that every test starts for itself, where needed with
 * its own remote values, player record, clock, locale or ad network, and disposes at its end. The
 * game's Driver clicks by name, lets time pass and tells what is visible; the checks then read the
 * screen, the saved Preferences or services taken with Resolve. Restart begins a new run on what
 * was saved, while ReloadScene stays within the run, and the tests of settings, language and event
 * call rest on that difference.
 */
using Zarkfold.Game.Art;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

public sealed class HomeTests
{
    [Fact]
    public void Settings_outlive_a_restart_and_never_start_the_run()
    {
        // Music is clicked twice and so ends where it began, on, while Sound and Vibration end
        // off. This shows that a toggle goes both ways and that the three do not share one value.
        using var game = new TestGame();
        foreach (var setting in new[] { "Sound", "Music", "Vibration", "Music" })
            game.Driver.Click($"{setting}ToggleButton");
        game.Driver.Wait(1);
        // A click on a toggle must not also count as the touch that starts the run, so the stage
        // has to be Waiting still.
        Assert.Equal(GameSceneMediator.Stage.Waiting, game.Resolve<GameSceneMediator>().CurrentStage);

        game.Restart();

        Assert.Equal((false, true, false),
            (game.Preferences.IsSoundEnabled, game.Preferences.IsMusicEnabled, game.Preferences.IsVibrationEnabled));
    }

    [Fact]
    public void The_pictures_that_the_splash_leaves_time_for_are_those_that_the_home_screen_shows()
    {
        using var game = new TestGame();
        // Inactive images count too, because panels that are still closed hold some of the
        // pictures.
        var shown = Scenes.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).ToHashSet();

        Assert.All(HomeArt.Pictures, picture => Assert.Contains(picture, shown));
    }

    [Theory]
    [InlineData("en-GB", false)]
    [InlineData("fr-FR", false)]
    [InlineData("de-DE", true)]
    public void The_language_button_switches_between_English_and_a_known_system_language(string locale, bool isOffered)
    {
        // The locale has to be in place before the game starts, as the first screen is already
        // checked in that language.
        using var game = new TestGame(new() { BeforeStart = _ => Device.Facts = Device.Facts with { Locale = locale } });
        // With de-DE the game starts in German, so both the button and "Figuren" are there; en-GB
        // and fr-FR get neither, and fall to the English "Characters" below without a click.
        Assert.Equal((isOffered, isOffered), (game.Driver.IsVisible("LanguageButton"), game.Driver.IsVisible("Figuren")));
        if (isOffered)
            game.Driver.Click("LanguageButton");
        Assert.True(game.Driver.IsVisible("Characters"));

        game.Restart();
        // The button is still offered after the restart, but the English chosen with it wins over
        // the German system language.
        Assert.Equal((isOffered, true), (game.Driver.IsVisible("LanguageButton"), game.Driver.IsVisible("Characters")));
    }

    [Fact]
    public void The_boss_event_counts_down_to_its_start_and_can_then_be_joined()
    {
        using var game = new TestGame(new() { Remote = { ["IsBossEventFeatureActive"] = "true" }, Now = new DateTime(2022, 4, 13, 0, 29, 50) });
        // The prefix fits any rest from 0 to 9 seconds, so the check does not hang on how much
        // time the start itself took.
        Assert.Contains(game.Driver.State().Texts, text => text.StartsWith("00m:0"));
        game.Driver.Click("BossEventButton");
        Assert.Contains(game.Driver.State().Texts, text => text.StartsWith("The event starts in 00 mins 0"));

        // Fewer than ten seconds are left here, so a limit of 13 covers the count and a little
        // more.
        game.Driver.Until("Join", 13);
        game.Driver.Wait(1);

        // The panel has to go by itself when the event starts, since nothing here closes it.
        Assert.False(game.Driver.IsVisible("BossEventPanel"));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void The_home_screen_is_set_up_whatever_the_counts_of_the_record(int count)
    {
        // With two dollar signs the single braces belong to the JSON, and only {{count}} is filled
        // in. Both ends of int are tried, to catch overflow and loops over a count.
        using var game = new TestGame(new()
        {
            Remote = { ["IsBossEventFeatureActive"] = "true" },
            Record = $$"""
                {"Coins":{{count}},"Gems":{{count}},"ChestKeys":{{count}},"FirePower":{{count}},"FireRate":{{count}}}
                """,
        });

        Assert.True(game.Driver.IsVisible("Join"));
        Assert.False(game.Driver.IsVisible("LanguageButton") || game.Driver.IsVisible("FastRewardedButton")
            || game.Driver.IsVisible("ChristmasButton"));
        // A count this large or negative has to be written as a number, such as "2147483647 ", and
        // not as one picture per key.
        Assert.StartsWith($"{count} ", game.Stage.GameView.KeysLabel.Text);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(100)]
    public void A_grey_key_for_each_needed_stays_inside_the_counter(int needed)
    {
        using var game = new TestGame(new() { Remote = { ["NeededKeysToShowChest"] = $"{needed}" } });
        var keys = game.Stage.GameView.KeysLabel;
        // Splitting gives one piece more than there are tags: 6 keys make 7 pieces, hence the
        // minus one.
        Assert.Equal(needed, keys.Text.Split("<sprite").Length - 1);
        // The lower bound of 1 keeps a label without any width from passing.
        Assert.InRange(keys.TextSize.X, 1, keys.Rect.Size.X);
    }

    [Fact]
    public void The_call_to_the_boss_event_comes_once_a_run()
    {
        // Level index 2 with the event active brings up the call at the start; the click on
        // CloseButton answers it.
        using var game = new TestGame(new() { Remote = { ["IsBossEventFeatureActive"] = "true" }, Record = """{"levelIndex":2}""" });
        game.Driver.Click("CloseButton");

        // Reloading the scene keeps the run going, where Restart would begin a new one and could
        // not show that the call is held back.
        game.Resolve<GameSceneMediator>().ReloadScene();
        game.Driver.Until("Game");

        Assert.False(game.Driver.IsVisible("BossEventCallPanel"));
    }

    [Theory]
    [InlineData(false, "Boss Event", "The event is on! Hold the line and win big prizes.", nameof(BossRankingView))]
    [InlineData(true, "Enemy Rush", "The rush is on! Stop the horde and win big prizes.", nameof(EnemyRushLevelRankingView))]
    public void The_call_to_the_event_names_the_mode_that_its_Join_opens(bool isRush, string title, string words, string lobby)
    {
        // A formatted bool reads "True" or "False", with a capital, unlike the "true" beside it,
        // so the remote values have to be read in either case.
        using var game = new TestGame(new()
        {
            Remote = { ["IsBossEventFeatureActive"] = "true", ["IsEnemyRushActive"] = $"{isRush}" },
            Record = """{"levelIndex":2}""",
        });

        // If the check fails, the message lists the texts that were on the screen.
        Assert.True(game.Driver.IsVisible(title) && game.Driver.IsVisible(words), string.Join(", ", game.Driver.State().Texts));
        Assert.Equal(isRush, game.Driver.IsVisible("Horde"));
        game.Driver.Click("BossEventCallPanelButton");
        // The name comes from nameof on the view's type, so a Join that leads to the other mode's
        // lobby runs into the wait's limit.
        game.Driver.Until(lobby);
    }

    /// <summary>The event's button and its two panels picture the mode with renders of its figures, as the collections do.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_event_button_and_panels_picture_the_mode_that_Join_opens(bool isRush)
    {
        using var game = new TestGame(new()
        {
            Remote = { ["IsBossEventFeatureActive"] = "true", ["IsEnemyRushActive"] = $"{isRush}" },
            Record = """{"levelIndex":2}""",
        });
        // The expected sprites come from the same catalogue and resource path as the game's art,
        // so Assert.Same below can compare the very objects.
        var (boss, rush) = (EventCatalogue.BossThumbnail(BossArt.All[0].Name), Resources.Require<Sprite>(RushArt.EnemyThumbnailPath));

        var button = Assert.Single(Scenes.FindAll<EventModeIcon>());
        Assert.Same(isRush ? rush : boss, button.Image.Sprite);
        var panels = Scenes.FindAll<EventModeLook>();
        // Assert.All passes on an empty list, so without this line the two checks below could
        // succeed with no panel at all.
        Assert.NotEmpty(panels);
        // Both pictures are expected in every panel whichever mode is on: a sprite for the boss
        // and meshes for the rush. Only the button's single image depends on isRush.
        Assert.All(panels, panel => Assert.Same(boss, panel.BossPicture.Require<Image>().Sprite));
        Assert.All(panels, panel => Assert.NotEmpty(panel.RushPicture.GetAllInChildren<MeshRenderer>()));
    }

    [Theory]
    [InlineData(false, "Boss Event")]
    [InlineData(true, "Enemy Rush")]
    public void The_count_down_to_the_event_names_its_mode(bool isRush, string title)
    {
        // The clock stands shortly before the start, so the button leads to the count-down and not
        // to the open event.
        using var game = new TestGame(new()
        {
            Remote = { ["IsBossEventFeatureActive"] = "true", ["IsEnemyRushActive"] = $"{isRush}" },
            Now = new DateTime(2022, 4, 13, 0, 29, 50),
        });
        game.Driver.Click("BossEventButton");

        Assert.True(game.Driver.IsVisible(title));
        Assert.Equal(isRush, game.Driver.IsVisible("Horde"));
    }

    [Theory]
    [InlineData(true, "TimeError")]
    [InlineData(false, "InternetError")]
    public void A_wrong_clock_or_no_network_keeps_the_player_out(bool isOnline, string error)
    {
        // The server is three hours behind the default time of the test engine, which makes the
        // clock wrong in both cases. It is declared before the game and therefore disposed after
        // it, so it answers as long as the game runs.
        using var server = new LocalTimeServer(new FrameTimeProvider(TestEngine.DefaultNow.AddHours(-3)));
        using var game = new TestGame(new()
        {
            Remote = { ["IsBossEventFeatureActive"] = "true" },
            Settings = $$"""{ "time": { "servers": ["{{server.Address}}"] } }""",
        });
        // The network goes only after the start, and its error has to come before the one for the
        // clock, which is wrong here as well.
        if (!isOnline)
            Device.Facts = Device.Facts with { Reachability = Reachability.NotReachable };

        game.Driver.Click("BossEventButton");
        game.Driver.Until(error);
        game.Driver.Click("OK");

        // After OK the player is back on the home screen and can try again.
        Assert.True(game.Driver.CanClick("Join"));
        Assert.Equal("Game", game.Driver.SceneName);
    }

    [Theory]
    [InlineData(AdNetworkMode.Fill, false, 1)]
    [InlineData(AdNetworkMode.Fill, true, 0)]
    [InlineData(AdNetworkMode.Broken, false, 0)]
    [InlineData(AdNetworkMode.None, false, 0)]
    public void The_fast_reward_pays_only_for_a_whole_video_and_always_comes_back(AdNetworkMode ads, bool skips, int payments)
    {
        // The four cases are a video watched to its end, one closed early, one that breaks and
        // none at all; the first alone pays.
        using var game = new TestGame(new() { Remote = { ["IsFastRewardedButtonActive"] = "true" }, Ads = ads });
        game.Driver.Wait(5);
        game.Driver.Click("FastRewardedButton");
        if (skips)
            game.Driver.ClickWhenReady("CloseAd");
        game.Driver.Wait(10);

        // 250 is the balance of a fresh record, so the cases without payment expect exactly 250.
        Assert.Equal(250 + payments * GameValues.FastRewardedCoinAmount, game.Preferences.Coins);
        Assert.True(game.Driver.CanClick("FastRewardedButton"));
    }

    [Theory]
    [InlineData(AdNetworkMode.Fill, 750, 800, true)]
    [InlineData(AdNetworkMode.None, 750, 50, false)]
    [InlineData(AdNetworkMode.None, int.MinValue, int.MaxValue, true)]
    public void Potions_cost_a_video_or_else_coins_and_are_used_once(
        AdNetworkMode ads, int price, int coinsLeft, bool offersTheOther)
    {
        // With a video the 800 coins stay whole. Without one, 800 - 750 leaves 50, too little for
        // the other potion. A price of int.MinValue would give 800 + 2147483648, which is past
        // int.MaxValue, so the balance must stop there instead of turning negative.
        using var game = new TestGame(new()
        {
            Remote =
            {
                ["IsPotionFeatureActive"] = "true", ["BossEventHomePopup"] = "false",
                ["FirePowerPotionPrice"] = $"{price}",
            },
            Record = """{"levelIndex":9,"Coins":800,"FirstPotionsPresented":true}""",
            Ads = ads,
        });
        game.Driver.Wait(5);
        game.Driver.Click("AddFirePowerPotion");
        game.Driver.ClickWhenReady("FirePowerPotion");
        game.Driver.Wait(4);

        // No potion is left in the list, because the one just gained has been used, and its effect
        // is in FirePower.
        Assert.Equal((coinsLeft, 6, 0), (game.Preferences.Coins, game.Preferences.FirePower, game.Preferences.AvailablePotions.Count));
        Assert.True(game.Driver.IsVisible("FirePowerBoost"));
        Assert.False(game.Driver.CanClick("AddFirePowerPotion"));
        Assert.Equal(offersTheOther, game.Driver.CanClick("AddFireRatePotion"));
    }

    [Fact]
    public void A_potion_shows_no_price_once_the_next_video_is_there()
    {
        // The spaces around the member only part its quotes from those of the raw string; JSON
        // ignores them.
        using var game = PopupGame.Start(9, """ "FirstPotionsPresented":true """, Video.Watched,
            "IsPotionFeatureActive=true", "BossEventHomePopup=false");
        game.Driver.Wait(5);
        game.Driver.Click("AddFirePowerPotion");
        // The potion is in the record before the next video is there, so the price is looked for
        // only after a further wait.
        game.Driver.Until(() => game.Preferences.AvailablePotions.Count == 1);
        game.Driver.Wait(3);

        game.Misses("Price");
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void The_debug_panel_and_keys_work_only_in_debug_builds(bool isDebug, int level)
    {
        // In a debug build the D key and then the sheet's raise and load together take level 5 to
        // 7. Otherwise neither key does anything and the level stays 5.
        using var game = new TestGame(new() { Remote = { ["IsDebug"] = $"{isDebug}" }, Record = """{"levelIndex":5}""" });
        game.Driver.Key("D");
        game.Driver.Until("Game");
        game.Driver.Key("F1");
        game.Driver.Wait(0.5f);
        Assert.Equal(isDebug, game.Driver.IsVisible("DebugSheet"));
        if (isDebug)
        {
            game.Driver.Click("RaiseCurrentLevelIndex");
            game.Driver.Click("LoadLevel");
            game.Driver.Until("Game");
        }

        Assert.Equal(level, game.Resolve<int>("CurrentLevelIndex"));
    }
}
