/*
 * Plays the game through its real screens, from sign-up to fees, attempts, scores, prizes and
 * refusals. A test launches a game from its arena, moves through the screens with the members of
 * Visits, and then compares saved coins, shown texts and the requests that the arena has counted.
 * The arena also lets a test edit or replace a reply, which has to happen before the game asks for
 * it. Most balances build on the 250 coins of a new player, and coins won while playing vary, so
 * tests read the balance again after a level before they check a fee or prize.
 */
using Lumora.Common;
using Lumora.Tourney.Connector;
using Lumora.Tourney.UI;
using Zarkfold.Playtest;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests.Tournaments;

public sealed class TournamentPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case works on its own
    /// arena, which Dispose releases.
    /// </summary>
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_new_player_signs_up_pays_plays_twice_and_returns_to_an_ordinary_level()
    {
        using var game = _arena.Launch();
        game.OpenTournaments();
        // A name of blanks alone must not be savable, nor may the screen be closed instead. The
        // two Backspaces then remove the two blanks, so that only the typed name is left.
        game.Write("NameInput", "  ");
        Assert.False(game.Driver.CanClick("Save") || game.Driver.IsVisible("CloseButton"));
        game.Driver.Key("Backspace");
        game.Driver.Key("Backspace");
        game.Driver.Type("<size=9>Ann");
        game.Click("People", "AvatarTile", "Save");
        game.Sees("<size=9>Ann", "<color=red>Two</color> tries", "300 Coins");
        Assert.Equal(250, game.ShownCoins);
        Assert.Equal((AvatarType.human, 12), (CommonUserData.Instance.AvatarGroup, CommonUserData.Instance.AvatarIndex));

        game.StartAttempt("Paid Cup");
        // The fee of 50 is taken at the start of the attempt: 250 - 50 = 200.
        Assert.Equal(200, game.SavedCoins);
        var score = game.PlayUntil("ScoreDetail");
        // This has to be checked as soon as the score shows, because the button does appear a
        // little later, which the second Sees below waits for.
        Assert.False(game.Driver.IsVisible(Visits.Continue));
        game.Sees($"Current Score : {score}", $"Best Score : {score}", "1 / 2", "You", "Z******", "Celebrations");
        game.Sees(Visits.Continue);
        Assert.NotEqual(200, game.SavedCoins);
        Assert.Equal(game.SavedCoins, game.ShownCoins);

        // Playing has changed the balance by an amount the test can't know, so it is read anew.
        // The second of the two tries must then leave it as it is.
        var coins = game.SavedCoins;
        game.Click("PlayAgainButton");
        game.AwaitLevel();
        Assert.Equal(coins, game.SavedCoins);
        score = game.PlayUntil("ScoreDetail");
        game.Sees($"Current Score : {score}", "2 / 2");
        Assert.False(game.Driver.IsVisible("PlayAgainButton"));

        game.ContinueToOrdinaryPlay();
        new Bot(game.Driver).WinLevels(1, _ => { });
        // The second try submits a score without joining again, and the ordinary level won in
        // between adds no submission: one join, two scores.
        Assert.Equal((1, 2), (_arena.Count("jointournament"), _arena.Count("submitscore")));
    }

    [Theory]
    [InlineData("Easy Duel", "YOU WIN", 100)]
    [InlineData("Hard Duel", "YOU LOOSE", 0)]
    [InlineData("Easy Duel", "DRAW", 100)]
    public void A_duel_takes_its_fee_and_pays_its_prize_once(string duel, string outcome, int prize)
    {
        // The win and the loss follow from the card that is chosen, but a draw comes only from an
        // edited reply. The edit must stand before the duel's score is submitted.
        if (outcome == "DRAW")
            _arena.Edit("submitduelscore", reply => reply["game_result"]!["result"] = "Draw");
        using var game = _arena.Launch();
        game.SignUp();
        game.Click("DuelsTab");
        game.ClickOnCard(duel, "PlayButton");
        // Giving up while an opponent is still being looked for must cost nothing, so the balance
        // stays at 250 until a duel really starts, when it falls by 40 to 210.
        game.Driver.Wait(4);
        game.Click("Cancel");
        Assert.Equal(250, game.SavedCoins);

        game.StartAttempt(duel);
        Assert.Equal(210, game.SavedCoins);
        game.PlayUntil("Waiting for opponent to finish");
        // Read while the result is still open, so that the prize is the only difference
        // afterwards: a win or a draw adds 100, a loss 0.
        var coins = game.SavedCoins;
        game.Sees(outcome);
        Assert.False(game.Driver.IsVisible(Visits.Continue));
        game.Sees("PlayAgainButton", Visits.Continue);
        Assert.Equal(coins + prize, game.SavedCoins);

        // The bot spends what it can on upgrades, so only a prize is sure to cover the next fee.
        if (prize == 0)
            return;
        game.Click("PlayAgainButton");
        game.Sees("OPPONENT FOUND");
        Assert.False(game.Driver.IsVisible(Visits.Continue));
        // A rematch costs the fee again. After a win that is 100 - 40, or 60 coins more than
        // before the result, and a prize paid twice would show here too.
        Assert.Equal(coins + prize - 40, game.SavedCoins);
    }

    [Fact]
    public void Coins_spent_during_a_duel_are_known_to_the_next_fee()
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.Click("DuelsTab");
        game.StartAttempt("Hard Duel");
        var bot = new Bot(game.Driver);
        bot.Play();
        // Stops in the middle of the duel, with its fee paid and its result still to come, so that
        // the balance can be changed in between.
        bot.GoThroughPopupsUntil(() => game.Driver.Popup is UpgradePopupView, "the upgrade popup");

        // As a purchase in the popup would.
        var preferences = game.Resolve<PreferencesManager>();
        // Brings the balance to exactly 5, whatever the level has earned: at 210 coins it adds
        // -205. That is less than the duel's fee of 40.
        preferences.IncreaseCoins(5 - preferences.Coins);
        game.Click("Play");
        game.Sees("YOU LOOSE", "PlayAgainButton");
        game.Click("PlayAgainButton");
        game.Sees("OUT OF CHIPS");
        // The rematch is refused and nothing is taken, so the fee was held against the lowered
        // balance and not against the one from the start of the duel.
        Assert.Equal(5, game.SavedCoins);
    }

    [Fact]
    public void A_friend_joins_with_the_pasted_code_and_meets_the_host_on_the_board()
    {
        string code;
        // The host's game is closed before the guest's starts. Both are launched from the same
        // arena, which is how the friendly and its code outlive the first game.
        using (var host = _arena.Launch())
        {
            host.SignUp("Ann");
            host.CreateFriendly("Den Cup");
            host.Click("InviteButton", "CopyButton");
            code = Device.Clipboard.Text;
            host.Sees("Copy Success", code);
            host.Click("ShareButton");
            host.Driver.Until(() => host.Driver.Look().Texts().Exists(text => text.Contains($"Zarkfold. Use Code: {code}")));
        }

        using var guest = _arena.Launch();
        // The line break after the code is deliberate: joining has to work although the pasted
        // text is not the bare code.
        Device.Clipboard.Text = code + "\n";
        guest.SignUp("Bob");
        guest.Click("FriendlyTab", "JoinButton", "PasteButton", "ConfirmJoinButton");
        guest.Sees("Den Cup", "Attempts : 0/ 3");
        guest.StartAttempt("Den Cup");
        guest.PlayUntil("ScoreDetail");
        // Other players' names are masked after the first letter, so the guest sees Ann as "A**"
        // and himself as "You".
        guest.Sees("You", "A**", "1/2");
        guest.Click("BackButton");
        guest.Sees("Attempts : 1/ 3");
        guest.ContinueToOrdinaryPlay();
    }

    /// <summary>
    /// Each row is another way to the same claim, given as the clicks in their order: from the
    /// notice for all rewards, from the card, or from the card's details.
    /// </summary>
    [Theory]
    [InlineData("Collect All")]
    [InlineData("FirstButton", "ClaimButton")]
    [InlineData("FirstButton", "DetailsButton", "CLAIM")]
    public void A_prize_is_claimed_once_after_the_end(params string[] clicks)
    {
        using var game = _arena.Launch();
        game.SignUp();
        // Has to come before the balance is read, since playing the cup changes it.
        _arena.PlayThePaidCupToItsEnd(game);

        var coins = game.SavedCoins;
        game.OpenTournaments();
        game.Sees("Unclaimed Rewards", "Mark");
        game.Click(clicks);
        game.Sees("Your Claim has been Successful. You Claimed 300 Coins", "Celebrations");
        Assert.Equal((coins + 300, coins + 300), (game.SavedCoins, game.ShownCoins));

        // The new start shows that the claim was kept: the cup now stands among the past ones as
        // claimed, can't be claimed again, and the 300 coins are still there once.
        game.Restart();
        game.OpenTournaments();
        game.Click("PastButton");
        game.Sees("Claimed");
        Assert.False(game.Driver.CanClick("ClaimButton"));
        Assert.Equal(coins + 300, game.SavedCoins);
    }

    [Fact]
    public void A_claim_beyond_the_largest_balance_fills_it_up()
    {
        using var game = _arena.Launch();
        game.SignUp();
        _arena.PlayThePaidCupToItsEnd(game);
        // Added to any balance above zero, this reward would overflow an int. The balance must
        // stop at 2147483647 instead, while the message still names the full reward.
        _arena.Edit("claimreward", reply => reply["reward_info"]!["virtual"]!["value"] = int.MaxValue);

        game.OpenTournaments();
        game.Click("Collect All");
        game.Sees("Your Claim has been Successful. You Claimed 2147483647 Coins");
        Assert.Equal(int.MaxValue, game.SavedCoins);
    }

    [Fact]
    public void Joining_from_the_details_takes_the_fee_once_and_Continue_keeps_off_the_lobby_afterwards()
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.ClickOnCard("Paid Cup", "DetailsButton");
        game.Click("Join");
        game.Sees("-50");
        game.AwaitLevel();
        // Joining and starting are one step here, so the fee is taken once: 250 - 50 = 200, not
        // 150.
        Assert.Equal(200, game.SavedCoins);

        game.PlayUntil("You");
        game.Click("BackButton");
        game.Sees("Tournaments", Visits.Continue);
        var screen = game.Driver.Look();
        // The Continue button must lie clear of the list, or it would cover cards. Sees has waited
        // for the screen and the button before, because First and Single throw when nothing is
        // found.
        Assert.True(screen.Find("List").First().Area.Intersect(screen.Find(Visits.Continue).Single().Area).IsEmpty);
        game.Click("HomeButton");
        game.ContinueToOrdinaryPlay();
    }

    [Fact]
    public void A_video_pays_for_an_attempt_at_a_tournament_far_down_the_list()
    {
        using var game = _arena.Launch();
        // The attempt is paid with a video, so one has to be ready before the card is clicked.
        game.AwaitVideo();
        game.SignUp();
        game.StartAttempt("Video Cup");
        Assert.Equal("adv", (string?)_arena.LastBody("playtournament")["buy_type"]);
        Assert.Equal(251, game.SavedCoins);
    }

    [Fact]
    public void A_friendly_attempt_paid_by_a_video_is_played()
    {
        using var game = _arena.Launch();
        game.AwaitVideo();
        game.SignUp();
        game.CreateFriendly("Den Cup");
        game.StartAttempt("Den Cup");
        // Set only after the first attempt has started, so it answers the second one, which the
        // video pays for.
        _arena.Replace("playtournament", """{ "leaderboard_id": "paid-by-video" }""");

        // The local service has no friendly that takes videos.
        var friendly = UserDataContainer.Instance.UpdatedFriendlyData.GetAt(0).Value.tournament;
        friendly.JoinWithVideoAD = friendly.PlayWithVideoAD = true;
        game.PlayUntil("WatchAdText");
        game.AwaitVideo();
        game.Click("PlayAgainButton");
        // The first request came from StartAttempt. Without waiting for the second, LastBody could
        // still return the first one's body.
        game.Driver.Until(() => _arena.Count("playtournament") == 2);
        Assert.Equal("adv", (string?)_arena.LastBody("playtournament")["buy_type"]);
    }

    [Fact]
    public void Without_a_video_the_screens_come_back_and_no_later_video_starts_the_attempt()
    {
        using var game = _arena.Launch(new() { Ads = AdNetworkMode.None });
        game.SignUp();
        game.ClickOnCard("Video Cup", "PlayButton");
        // The second request for the details is taken as the sign that the screens are back, and
        // only then can the player go home.
        game.Driver.Until(() => _arena.Count("gettournamentdetails") == 2);
        game.Click("HomeButton");

        // A video watched later for something else must not revive the attempt that was given up.
        // The wait gives it time to do so before the checks.
        game.Fire(new RewardedVideoFinishedSignal("Gift"));
        game.Driver.Wait(1);
        Assert.False(UIPanelController.Instance.IsOpen);
        Assert.Equal((250, 0), (game.SavedCoins, _arena.Count("playtournament")));
    }

    [Fact]
    public void Offline_the_score_waits_for_the_next_level()
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.StartAttempt("Paid Cup");

        // The flow of the first level is held here because game.Flow is another object once the
        // next level has loaded, and its coins are needed for the total.
        var (bot, first) = (new Bot(game.Driver), game.Flow);
        Device.Facts = Device.Facts with { Reachability = Reachability.NotReachable };
        bot.WinLevels(1, _ => { });
        Device.Facts = Device.Facts with { Reachability = Reachability.LocalNetwork };
        // The score that could not be sent is added to the next one: 30 coins offline and then 45
        // online would show as 75.
        var total = first.GetTotalCollectedCoins() + game.PlayUntil("ScoreDetail");
        game.Sees($"Current Score : {total}");
    }

    /// <summary>
    /// PlayButton asks for the fee at once and has no further action, while the details need a
    /// second click, whose caption differs between tournaments and duels.
    /// </summary>
    [Theory]
    [InlineData("TournamentsTab", "Dear Cup", "PlayButton", null)]
    [InlineData("TournamentsTab", "Dear Cup", "DetailsButton", "Join")]
    [InlineData("DuelsTab", "Dear Duel", "PlayButton", null)]
    [InlineData("DuelsTab", "Dear Duel", "DetailsButton", "JOIN")]
    public void A_fee_beyond_the_balance_is_refused(string tab, string card, string button, string? action)
    {
        using var game = _arena.Launch();
        var missing = 0;
        VantorSDKEvent.Instance.OnPurchaseRequired += (amount, _) => missing = amount;
        game.SignUp();
        game.Click(tab);
        game.ClickOnCard(card, button);
        if (action != null)
            game.Click(action);
        game.Sees("OUT OF CHIPS");
        game.Click("PURCHASE");
        // The refusal takes no coins, and choosing to purchase hands the amount to the listener
        // and closes the screens.
        Assert.Equal((8750, 250, false), (missing, game.SavedCoins, UIPanelController.Instance.IsOpen));
    }

    [Fact]
    public void Each_tournament_and_duel_shows_its_own_prizes_or_none()
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.ClickOnCard("Paid Cup", "PrizesButton");
        game.Sees("Rank 2 - 3", "70 Coins");
        game.Click("CloseButton");
        // The cards are opened one after another in the same game, so prizes left over from the
        // card before would show up as wrong ones.
        game.ClickOnCard("Dear Cup", "PrizesButton");
        game.Sees("Rank 2 - 2", "6 Coins");
        game.Click("CloseButton");
        game.ClickOnCard("Bare Cup", "DetailsButton");
        // Waiting for this first makes sure the details have loaded, since the missing reward
        // items would otherwise prove nothing.
        game.Sees("NoLeaderboard");
        Assert.False(game.Driver.IsVisible("RewardItem"));

        game.Click("BackButton", "DuelsTab");
        game.ClickOnCard("Dear Duel", "DetailsButton");
        game.Sees("Rank 1 - 1", "777 Coins");
    }
}
