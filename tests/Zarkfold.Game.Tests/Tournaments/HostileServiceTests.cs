/*
 * Checks that the game withstands replies with negative or enormous amounts, an endless delay and
 * texts far too long to show. Each test has an Arena of its own, as xUnit makes a new instance per
 * test, and alters a named reply before the step that asks for it. The verdict comes from what is
 * on screen, from the saved coins or from the clipboard. The game is a using local, so it quits
 * before Dispose closes the arena under it.
 */
using System.Text.Json.Nodes;
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Tests.Tournaments;

/// <summary>A service that sends what no honest one would.</summary>
public sealed class HostileServiceTests : IDisposable
{
    private const string Refused = "The tournament service sent an amount that is out of range.";

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The three cases bring the same amount, -500, in by different replies: the entry fee in the
    /// list, the reward of a claim and the prize of a duel. All then share the checks at the end,
    /// against the coins noted in the case.
    /// </summary>
    [Theory]
    [InlineData("fee")]
    [InlineData("claim")]
    [InlineData("prize")]
    public void A_negative_amount_is_a_server_error_and_moves_no_coin(string amount)
    {
        using var game = _arena.Launch();
        game.SignUp();
        int coins;
        switch (amount)
        {
            case "fee":
                // Leaves the lobby, so that opening it again fetches a list that carries the
                // edited fee.
                game.Click("HomeButton");
                _arena.Edit("gettournamentdetails", list => list["tourneylist"]![0]!["detail"]!["entry_fee"] = -500);
                coins = game.SavedCoins;
                game.OpenTournaments();
                break;
            case "claim":
                // Plays with honest replies first; the claim is altered once there is a prize to
                // collect.
                _arena.PlayThePaidCupToItsEnd(game);
                _arena.Edit("claimreward", claim => claim["reward_info"]!["virtual"]!["value"] = -500);
                coins = game.SavedCoins;
                game.OpenTournaments();
                game.Click("Collect All");
                break;
            default:
                _arena.Edit("submitduelscore", reply =>
                    reply["game_result"]!["reward_info"] = JsonNode.Parse("""{ "virtual": { "key": "coin", "value": -500 } }"""));
                game.Click("DuelsTab");
                game.StartAttempt("Easy Duel");
                game.PlayUntil(Refused);
                // Noted only now because entering the duel costs 40 coins, which an earlier
                // reading would show as a loss. The check then covers the time from the error to
                // the closed dialog.
                coins = game.SavedCoins;
                break;
        }

        game.Sees("Server Error", Refused);
        game.Click("CentreButton");
        // Gives a late payment or a reopening panel a second to show itself before the checks.
        game.Driver.Wait(1);
        Assert.False(UIPanelController.Instance.IsOpen);
        Assert.Equal(coins, game.SavedCoins);
    }

    /// <summary>
    /// Here the negative values are only on display, so they must not raise the error that a
    /// payment would. The past list holds -1 for one cup and 300 for the other, and the unclaimed
    /// list holds -5.
    /// </summary>
    [Fact]
    public void A_negative_amount_that_is_only_shown_opens_the_screens_and_offers_no_claim()
    {
        using var game = _arena.Launch();
        game.SignUp();
        _arena.Replace("completedtournaments", """
            { "tourneylist": [
                { "tourney_name": "Lost Cup", "leaderboard_id": "lost", "value": -1 },
                { "tourney_name": "Won Cup", "leaderboard_id": "won", "value": 300 } ] }
            """);
        _arena.Replace("unclaimedrewards", """
            { "unclaimed": [{ "name": "Lost Cup", "reward_info": { "virtual": { "key": "coin", "value": -5 } } }] }
            """);
        game.Click("PastButton");

        game.Sees("Lost Cup", "Won Cup", "ClaimButton");
        // Both cups are listed, but just the one worth 300 may have an active button.
        var claims = game.Driver.Look().Objects.Count(item => item.Object.Name == "ClaimButton" && item.Object.IsActive);
        Assert.Equal(1, claims);
        Assert.False(game.Driver.IsVisible("Server Error"));
    }

    [Fact]
    public void A_drawn_pot_of_the_largest_prizes_reads_the_largest_amount()
    {
        _arena.Edit("submitduelscore", reply =>
        {
            reply["game_result"]!["result"] = "draw";
            reply["game_result"]!["reward_info"] =
                JsonNode.Parse($$"""{ "virtual": { "key": "coin", "value": {{int.MaxValue}} } }""");
        });
        using var game = _arena.Launch();
        game.SignUp();
        game.Click("DuelsTab");
        game.StartAttempt("Easy Duel");
        game.PlayUntil("DRAW");
        game.Driver.Wait(0.3f);

        // Twice 2,147,483,647 wraps round to -2 in a 32-bit int, so "-2" on screen would betray a
        // pot that was doubled without a limit.
        Assert.True(game.Driver.IsVisible($"{int.MaxValue}"));
        Assert.False(game.Driver.IsVisible("-2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wait_for_the_opponent_lasts_no_longer_than_a_request_and_Back_leaves_with_the_prize(bool leaves)
    {
        // The game has to cap this delay itself, since waiting it out would never end the test.
        _arena.Edit("submitduelscore", reply => reply["delay"] = 2_000_000_000);
        using var game = _arena.Launch();
        game.SignUp();
        game.Click("DuelsTab");
        game.StartAttempt("Easy Duel");
        game.PlayUntil("Waiting for opponent to finish");
        // Read after the fee of 40 has gone, so the difference at the end is the prize alone.
        var coins = game.SavedCoins;
        Assert.True(game.Driver.CanClick("BackButton"));
        Assert.False(game.Driver.IsVisible(Visits.Continue));

        if (leaves)
        {
            game.Click("BackButton");
            game.Sees("Easy Duel");
        }
        else
        {
            // By this much game time the wait must have ended by itself, with the win declared.
            game.Driver.Wait(15.5f);
            game.Sees("YOU WIN", "PlayAgainButton");
        }
        // 100 is the prize of Easy Duel in the catalogue, and it is due whether the player waits
        // or leaves.
        Assert.Equal(coins + 100, game.SavedCoins);
    }

    [Fact]
    public void A_name_too_long_for_its_card_is_cut_before_the_card_lays_it_out()
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.Click("HomeButton");
        _arena.Edit("gettournamentdetails", list => list["tourneylist"]![0]!["detail"]!["name"] = new string('W', 2_000));
        game.OpenTournaments();

        // The first 25 letters stay and three dots follow, 28 characters out of 2,000.
        game.Sees(new string('W', 25) + "...");
    }

    [Fact]
    public void A_friendly_code_too_long_to_show_is_cut_on_screen_and_copied_whole()
    {
        var code = new string('C', 300);
        using var game = _arena.Launch();
        game.SignUp();
        // Registered before the friendly is created, so the list that brings the new cup already
        // carries the long code.
        _arena.Edit("gettournamentdetails", list => SetCodes(list, code));
        game.CreateFriendly("Den Cup");
        game.Click("InviteButton");
        // 21 characters and three dots are shown, while the clipboard must get all 300.
        game.Sees(code[..21] + "...");
        game.Click("CopyButton");

        Assert.Equal(code, Device.Clipboard.Text);
    }

    /// <summary>
    /// Walks the whole reply, since the code may sit at different depths. It overwrites join_code
    /// only where the key exists, and null or a plain value ends the descent.
    /// </summary>
    private static void SetCodes(JsonNode? node, string code)
    {
        if (node is JsonObject item)
        {
            if (item.ContainsKey("join_code"))
                item["join_code"] = code;
            foreach (var (_, child) in item.ToList())
                SetCodes(child, code);
        }
        else if (node is JsonArray items)
        {
            foreach (var child in items)
                SetCodes(child, code);
        }
    }

    [Fact]
    public void A_currency_the_service_has_not_named_shows_its_key_cut_like_a_label()
    {
        using var game = _arena.Launch();
        game.SignUp();
        var key = new string('k', 200_000);
        _arena.Replace("completedtournaments", $$"""
            { "tourneylist": [{ "tourney_name": "Old Cup", "leaderboard_id": "old", "value": 300, "key": "{{key}}" }] }
            """);
        game.Click("PastButton");

        // The cut applies to the key alone: the amount and the space stand before its 21 letters
        // and the dots.
        game.Sees($"300 {key[..21]}...");
    }
}
