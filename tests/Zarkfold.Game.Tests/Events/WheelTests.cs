/*
 * Drives the wheel mini-game through a whole running game, from the button on the home screen to
 * the prizes, the refill offer, the cooldown and the way back. OpenWheel starts a game from a
 * saved record and remote settings and enters the wheel; Shoot and AimAt then fire at it. Outcomes
 * are read from the saved preferences, from the log lines that begin with "Reward: " and from the
 * Gifts of TreasureWheel, whose keys are the pieces and carry IsHit. The order of the steps
 * matters, because each test plays in game time.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

public sealed class WheelTests
{
    private static readonly Vector2 _anywhere = new(0.5f, 0.5f);

    /// <summary>
    /// The indices 0 to 26, spliced into a record's UnlockedCharacterIndices so that the player
    /// starts with these characters already owned.
    /// </summary>
    private static readonly string _everyCharacter = string.Join(',', Enumerable.Range(0, 27));

    [Fact]
    public void Two_magazines_pay_each_hit_piece_once_and_start_the_cooldown()
    {
        using var game = OpenWheel(new() { ["IsPotionFeatureActive"] = "true", ["BulletCount"] = "12" });
        var gifts = game.Resolve<TreasureWheel>().Gifts;
        Assert.Equal(6, gifts.Values.Select(gift => gift.Type).Distinct().Count());
        var potionsBefore = game.Preferences.AvailablePotions.Count;

        // One tap more than the 12 bullets, so the last falls on an empty magazine and must
        // neither pay nor block the refill.
        Shoot(game, 13);
        game.Driver.ClickWhenReady("RefillMagazineButton");
        // The balance is checked while the refill is on offer, which proves that coins are paid
        // during the first magazine and not only on leaving.
        Assert.Equal(250 + Won().Sum(gift => gift.Coin), game.Preferences.Coins);
        game.Driver.Until("Crosshair");
        game.Driver.Wait(0.5f);
        Shoot(game, 12);
        game.Driver.Until("Game");

        // The 24 bullets far outnumber the wheel's pieces, so many strike one that is already hit.
        // The log count and the coin sum below would both come out too high if such a piece paid
        // again.
        Assert.InRange(Won().Count, 5, 8);
        Assert.Equal(Won().Count, game.LogLines.Count(line => line.StartsWith("Reward: ")));
        Assert.Equal(250 + Won().Sum(gift => gift.Coin), game.Preferences.Coins);
        Assert.Equal(potionsBefore + 3 * Won().Count(gift => gift.Potion != null), game.Preferences.AvailablePotions.Count);
        Assert.Equal(1 + Won().Count(gift => gift.Type == TreasureWheel.WheelGiftType.Skin), game.Preferences.GetUnlockedCharacterCount());

        game.Restart();
        game.Driver.Click("WheelGameButton");
        game.Driver.Wait(2);
        // A twelve hour cooldown with only seconds gone reads 11:59, whereas one started anew by
        // the restart or the click would hide nothing here. The next restart moves the clock
        // twelve hours on, when the turn must be back.
        Assert.Contains(game.Driver.State().Texts, text => text.StartsWith("11:59:"));
        game.Restart(Options([]) with { Record = null, Now = Time.Now.AddHours(12) });
        Assert.True(game.Driver.IsVisible("Spin"));

        // Evaluated anew at each call from the live pieces, so the result grows as shots land. A
        // piece struck twice still appears once.
        List<TreasureWheel.WheelGift> Won() => [.. gifts.Where(entry => entry.Key.IsHit).Select(entry => entry.Value)];
    }

    [Fact]
    public void The_refill_can_be_had_after_a_skipped_video()
    {
        using var game = OpenWheel(new() { ["BulletCount"] = "1" });
        Shoot(game, 1);
        // The skipped video must leave the button usable, since the next line presses it again.
        game.AskForVideo("RefillMagazineButton", Video.Skipped);
        game.AskForVideo("RefillMagazineButton");
        game.Driver.Wait(0.5f);
        Shoot(game, 1);
        game.Driver.Until("Game");
    }

    /// <summary>The second magazine's one shot, fired when the character's piece comes round, at the shipped and a faster wheel.</summary>
    [Theory]
    [InlineData("2")]
    [InlineData("5")]
    public void The_last_prize_is_shown_before_the_way_home(string slowest)
    {
        using var game = OpenWheel(new() { ["BulletCount"] = "1", ["TreasureWheelMinSpeed"] = slowest });
        Shoot(game, 1);
        game.AskForVideo("RefillMagazineButton");
        game.Driver.Until("Crosshair");
        AimAt(game, TreasureWheel.WheelGiftType.Skin);
        // The first magazine may already have logged a reward, so the wait below looks for a rise
        // in the count and not for any reward line.
        var hits = game.LogLines.Count(line => line.StartsWith("Reward: "));
        game.Driver.Tap(_anywhere);
        game.Driver.Until(() => game.LogLines.Count(line => line.StartsWith("Reward: ")) > hits, 1);
        var (won, shown) = (game.LogLines[^1], game.Driver.Elapsed);
        Assert.Equal("Reward: Skin", won);
        game.Driver.Until(() => game.Driver.IsLoading);

        // One character owned at the start plus the one just won.
        Assert.Equal(2, game.Preferences.GetUnlockedCharacterCount());
        Assert.InRange(game.Driver.Elapsed - shown, WheelGameView.PrizeTextSeconds, 5);
    }

    /// <summary>The one shot of the first magazine, fired when a potion's piece comes round.</summary>
    [Fact]
    public void A_potion_won_with_the_last_bullet_shows_its_bottle_until_its_text_ends_and_only_then_the_offer()
    {
        using var game = OpenWheel(new() { ["BulletCount"] = "1", ["IsPotionFeatureActive"] = "true" });
        // Unlike AimAt, this counts on a fixed time: a change to the wheel's speed or layout can
        // bring another piece round, and the check for "Reward: Potion" then fails.
        game.Driver.Wait(1.8f);
        game.Driver.Tap(_anywhere);
        game.Driver.Until(() => game.LogLines.Any(line => line.StartsWith("Reward: ")), 1);
        var (won, hit) = (game.LogLines[^1], game.Driver.Elapsed);
        Assert.Equal("Reward: Potion", won);
        var piece = game.Resolve<TreasureWheel>().Gifts.Keys.Single(piece => piece.IsHit);
        var text = Assert.Single(Scenes.FindAll<FloatingText>());

        var effect = game.Resolve<TreasureWheel>().Gifts[piece].Potion!.EffectType;
        Assert.Equal($"+3 <sprite name=\"{effect}\">", text.Text);
        // The sprite named in the text, the home screen's icon and the icon on the piece's bottle
        // must be one and the same object, not merely look alike.
        var named = Resources.Require<Sprite>(RichText.SpriteFolder + effect);
        Assert.Same(effect == PotionEffectType.FirePower ? HomeIcons.FirePowerPotion : HomeIcons.FireRatePotion, named);
        Assert.Same(named, piece.PotGo!.Transform.Find("Icon")!.Object.Require<Image>().Sprite);
        game.Driver.Until(() => game.Driver.Popup is RefillPopupView, 5);
        Assert.InRange(game.Driver.Elapsed - hit, WheelGameView.PrizeTextSeconds, 3);
    }

    [Fact]
    public void Every_bullet_sticks_in_the_turning_wheel()
    {
        using var game = OpenWheel(new() { ["BulletCount"] = "60" });
        Shoot(game, 60);
        game.Driver.Wait(1);

        Assert.Equal(60, game.Resolve<TreasureWheel>().GetAllInChildren<PistolBullet>().Count);
    }

    [Fact]
    public void Prizes_that_cannot_be_given_become_coins()
    {
        using var game = OpenWheel(new() { ["TreasureWheelCoinAmounts"] = "1,x,2,3,4" },
            $$"""{"levelIndex":8,"UnlockedCharacterIndices":[{{_everyCharacter}}]}""");

        // The unreadable x adds no amount. The six small values fit the other four taken in turn,
        // 1, 2, 3, 4, 1, 2, while 100 and 250 do not come from the setting.
        Assert.Equal([1, 1, 2, 2, 3, 4, 100, 250], game.Resolve<TreasureWheel>().Gifts.Values.Select(gift => gift.Coin).Order());
    }

    [Theory]
    [InlineData(0, "ExitButton")]
    [InlineData(1, "ExitButton")]
    [InlineData(1, "NoThanksButton")]
    public void There_is_always_a_way_home(int bullets, string way)
    {
        using var game = OpenWheel(new() { ["BulletCount"] = $"{bullets}" });
        // Two taps exceed the magazine in each case, so the way out is tried after tapping with no
        // bullets left.
        Shoot(game, 2);
        game.Driver.ClickWhenReady(way);
        game.Driver.Until("Game");
    }

    /// <summary>
    /// The clock server confirms the entry and then closes every connection unanswered, as for a player gone offline, so
    /// the check at the prize fails. The player goes home, quits inside, or has the game killed right after the prize.
    /// </summary>
    [Theory]
    [InlineData("home")]
    [InlineData("quit")]
    [InlineData("killed")]
    public void One_entry_gives_one_cooldown_when_the_player_goes_offline_inside(string leaving)
    {
        var isAnswering = true;
        // The lambda reads isAnswering at each request, so flipping the variable later changes the
        // replies. The date comes from the game's own time provider, which keeps server and game
        // in agreement.
        using var clock = new LoopbackAnswer(() => isAnswering ? LoopbackAnswer.Ok($"Date: {Time.Provider.GetUtcNow():R}\r\n", []) : null);
        using var game = new TestGame(Options(new() { ["BulletCount"] = "1" }) with
        {
            Record = $$"""{"levelIndex":8,"Coins":1000,"UnlockedCharacterIndices":[{{_everyCharacter}}]}""",
            Settings = $$"""{ "time": { "servers": ["{{clock.Address}}"] } }""",
        });
        List<int> coins = [game.Preferences.Coins];
        // Up to three entries are tried, and the loop ends as soon as Spin is gone. If leaving
        // lost the cooldown, a further entry would add another balance to the list.
        for (var entry = 0; entry < 3 && game.Driver.IsVisible("Spin"); entry++)
        {
            isAnswering = true;
            game.Driver.Click("WheelGameButton");
            game.Driver.Until("WheelGame");
            // Cut off only once the wheel is open, because the entry itself needs the server's
            // answer.
            isAnswering = false;
            Shoot(game, 1);
            switch (leaving)
            {
                case "home":
                    game.Driver.ClickWhenReady("NoThanksButton");
                    game.Driver.Until("Game");
                    break;
                case "quit":
                    game.Driver.Until("RefillMagazineButton");
                    game.Restart();
                    break;
                default:
                    game.Driver.Until("RefillMagazineButton");
                    game.RestartAsKilled();
                    break;
            }
            game.Driver.Wait(1);
            coins.Add(game.Preferences.Coins);
        }

        // The pattern demands exactly two balances, the starting 1000 and one higher, so it fails
        // both on a second entry and on a prize that was not kept.
        Assert.True(coins is [1000, > 1000], "Coins after each entry: " + string.Join(", ", coins));
        Assert.Equal(Time.Now, game.Preferences.WheelGameLastUsedTime, TimeSpan.FromMinutes(1));
        Assert.Contains(game.Driver.State().Texts, text => text.StartsWith("11:59:"));
    }

    /// <summary>The cooldown starts at a prize: a player who looks in and quits before a shot keeps the turn.</summary>
    [Fact]
    public void Quitting_the_wheel_before_a_prize_keeps_the_turn()
    {
        using var game = OpenWheel([]);
        var before = game.Preferences.WheelGameLastUsedTime;
        game.Restart();

        Assert.Equal(before, game.Preferences.WheelGameLastUsedTime);
        Assert.True(game.Driver.IsVisible("Spin"));
    }

    /// <summary>
    /// The two fixed settings are written after the caller's are copied, so they win over the same
    /// keys in remote, and the caller's dictionary stays unchanged.
    /// </summary>
    private static TestGameOptions Options(Dictionary<string, string> remote) =>
        new() { Remote = new(remote) { ["IsTreasureWheelActive"] = "true", ["BossEventHomePopup"] = "false" } };

    /// <summary>
    /// Returns once the wheel screen is reached; the caller owns the game and must dispose it.
    /// </summary>
    private static TestGame OpenWheel(Dictionary<string, string> remote, string record = """{"levelIndex":8}""")
    {
        var game = new TestGame(Options(remote) with { Record = record });
        game.Driver.Click("WheelGameButton");
        game.Driver.Until("WheelGame");
        return game;
    }

    /// <summary>
    /// Waits, as a player leads a turning target, until the wheel, turning as fast as it is seen to turn, will bring the middle
    /// of a piece of the kind, not yet hit, under the crosshair while a bullet is on its way: whatever the wheel's speeds
    /// and timings, the shot then lands in it.
    /// </summary>
    private static void AimAt(TestGame game, TreasureWheel.WheelGiftType type)
    {
        var (barrel, wheel) = (game.Resolve<FirstPersonPlayer>().FirePoint, game.Resolve<TreasureWheel>());
        var pieces = wheel.Gifts.Where(entry => entry.Value.Type == type && !entry.Key.IsHit).Select(entry => entry.Key).ToList();
        Assert.NotEmpty(pieces);
        Assert.True(Physics.Raycast(barrel.Position, barrel.Forward, out var aim, mask: 1 << LayerNames.TreasureWheelPiece));
        // Half the angle of one piece: with eight pieces, pi / 8 or 22.5 degrees.
        var (hub, half) = (wheel.Anchor.Transform.Position, MathF.PI / wheel.Gifts.Count);
        var (crosshair, flight) = (Angle(aim.Point), aim.Distance / PistolBullet.Speed);
        float Angle(Vector3 point) => MathF.Atan2(point.Y - hub.Y, point.X - hub.X);
        // The remainder gives the shorter way round with its sign, from -pi to pi. Going from 350
        // to 10 degrees yields 20 and not -340, so a piece crossing the seam of Atan2 causes no
        // jump.
        static float Between(float from, float to) => MathF.IEEERemainder(to - from, 2 * MathF.PI);
        float[] Middles() => [.. pieces.Select(piece => Angle(piece.Collider.Bounds.Center))];

        for (var (before, frames) = (Middles(), 0); frames < 1800; frames++)
        {
            game.Driver.Frames(1);
            var now = Middles();
            // The turn in radians per second comes from the last frame's movement. The piece's
            // middle must be within 60 percent of the half angle, 13.5 degrees for eight pieces,
            // both at the flight time and 0.05 seconds later, which leaves room for a delay in
            // firing.
            var lands = now.Select((middle, i) => (middle, turn: Between(before[i], middle) / Time.Delta)).Any(piece =>
                new[] { flight, flight + 0.05f }.All(seconds =>
                    MathF.Abs(Between(crosshair, piece.middle + piece.turn * seconds)) < half * 0.6f));
            if (lands)
                return;
            before = now;
        }
        Assert.Fail($"no {type} came under the crosshair");
    }

    private static void Shoot(TestGame game, int times)
    {
        for (var shot = 0; shot < times; shot++)
        {
            game.Driver.Tap(_anywhere);
            // The pause follows the last tap too, so 60 shots spread over 6.6 seconds of the
            // wheel's turning. Nothing here checks that a tap fired a bullet.
            game.Driver.Wait(0.11f);
        }
    }
}
