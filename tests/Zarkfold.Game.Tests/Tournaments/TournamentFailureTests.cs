/*
 * Checks that a stopped service, a lost connection or an unreadable reply leaves the player with a
 * dialog, a way back and the same coins. The tests prepare a screen against the working arena,
 * then stop it or alter a reply, and take the step that needs the service. Most failures end in
 * GoHome, which dismisses the error dialog while a further error arrives. Order matters: once the
 * arena has stopped, requests are neither answered nor counted.
 */
using Lumora.Common;
using Lumora.Tourney.UI;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests.Tournaments;

public sealed class TournamentFailureTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("lobby")]
    [InlineData("profile")]
    [InlineData("join")]
    [InlineData("past list")]
    [InlineData("matchmaking")]
    [InlineData("create friendly")]
    [InlineData("join friendly")]
    public void With_the_service_stopped_a_dialog_leads_home_and_no_coin_moves(string step)
    {
        using var game = _arena.Launch();
        game.SignUp();
        // Leads to the screen from which the failing step starts. "join" and "past list" need no
        // clicks, as they begin where SignUp ends.
        string[] clicks = step switch
        {
            "lobby" => ["HomeButton"],
            "profile" => ["ProfileButton"],
            "matchmaking" => ["DuelsTab"],
            "create friendly" => ["FriendlyTab", "CreateButton", "NameInput"],
            "join friendly" => ["FriendlyTab", "JoinButton", "CodeInput"],
            _ => [],
        };
        game.Click(clicks);
        game.Driver.Type("ABC");

        // Stopped only now, so that the step below is the first to miss the service.
        _arena.Stop();
        switch (step)
        {
            case "lobby": game.OpenTournaments(); break;
            case "profile": game.Click("Save"); break;
            case "join": game.ClickOnCard("Paid Cup", "PlayButton"); break;
            case "past list": game.Click("PastButton"); break;
            case "matchmaking": game.ClickOnCard("Easy Duel", "PlayButton"); break;
            case "create friendly": game.Click("ConfirmCreateButton"); break;
            default: game.Click("ConfirmJoinButton"); break;
        }
        GoHome(game);
        // Still the full starting sum, although the cup and the duel cost 50 and 40 coins to
        // enter.
        Assert.Equal(250, game.SavedCoins);
        // Ordinary play must accept steering again after the dialog.
        new Bot(game.Driver).Steer(0.1f);
    }

    [Theory]
    [InlineData("TournamentsTab", "Paid Cup", true)]
    [InlineData("DuelsTab", "Easy Duel", true)]
    [InlineData("DuelsTab", "Easy Duel", false)]
    public void A_score_that_finds_no_service_or_no_readable_answer_ends_in_Continue(string tab, string card, bool stops)
    {
        using var game = _arena.Launch();
        game.SignUp();
        game.Click(tab);
        // The attempt begins while the service still works, so it is the score that fails and not
        // the entry.
        game.StartAttempt(card);
        // A text where a number belongs makes the answer unreadable. This matters when the service
        // keeps running; after a stop no reply comes at all.
        _arena.Replace("submitduelscore", """{ "delay": "soon" }""");
        if (stops)
            _arena.Stop();
        game.PlayUntil("Server Error");
        GoHome(game);
        game.ContinueToOrdinaryPlay();
    }

    [Fact]
    public void A_claim_that_finds_no_service_pays_nothing()
    {
        using var game = _arena.Launch();
        game.SignUp();
        // The value of 300 is what makes the list offer a claim.
        _arena.Replace("completedtournaments", """{ "tourneylist": [{ "leaderboard_id": "old", "value": 300 }] }""");
        game.Click("PastButton");
        game.Sees("ClaimButton");
        _arena.Stop();
        game.Click("ClaimButton");
        GoHome(game);
        Assert.Equal(250, game.SavedCoins);
    }

    /// <summary>
    /// The counts are the logins that reach the relay. "offline" gets one through at launch and
    /// none later, "stopped" none, and "no token" one at launch and one more when the tournaments
    /// are opened.
    /// </summary>
    [Theory]
    [InlineData("offline", 1)]
    [InlineData("stopped", 0)]
    [InlineData("no token", 2)]
    public void A_login_is_tried_once_and_then_a_dialog_leads_home(string trouble, int logins)
    {
        if (trouble == "stopped")
            _arena.Stop();
        // A reply without a token leaves the player logged out, so opening the tournaments needs a
        // login again.
        _arena.Replace("authenticate", "{}");
        using var game = _arena.Launch();
        // Lets the login at launch finish first; going offline sooner could keep it from being
        // counted.
        game.Driver.Until(() => !LumoraController.Instance.WaitForSession);
        if (trouble == "offline")
            Device.Facts = Device.Facts with { Reachability = Reachability.NotReachable };
        game.OpenTournaments();
        GoHome(game);
        Assert.Equal(logins, _arena.Count("authenticate"));
    }

    [Fact]
    public void An_unreadable_past_list_is_empty()
    {
        using var game = _arena.Launch();
        game.SignUp();
        // A number where the list should be must lead to the message for an empty list, not to an
        // error.
        _arena.Replace("completedtournaments", """{ "tourneylist": 7 }""");
        game.Click("PastButton");
        game.Sees("You have not completed any Tournament. Please complete some.");
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/refused.png")]
    public void A_picture_that_cannot_be_had_holds_nobody_up(string address)
    {
        // The bad address is given for the player's own picture here and for the opponent's below,
        // and neither may keep sign-up or the duel from going on.
        _arena.Edit("authenticate", session => session["avatar_url"] = address);
        _arena.Edit("joinduel", duel => duel["opponent"]!["avatar_url"] = address);
        using var game = _arena.Launch();
        game.SignUp();
        game.Driver.Until(() => CommonUserData.Instance.avatarSprite?.Name == "stranger");
        game.Click("DuelsTab");
        game.StartAttempt("Easy Duel");
    }

    [Fact]
    public void Replies_to_a_lobby_that_has_closed_open_nothing()
    {
        using var game = _arena.Launch();
        game.SignUp();
        // An unclaimed reward with no content, which would give an open lobby something to react
        // to.
        _arena.Replace("unclaimedrewards", """{ "unclaimed": [{}] }""");
        UIPanelController.Instance.ShowPanel(Panels.TourneyPanel, checkUnclaimed: true);
        // Closes the lobby in the same frame, while its requests are still under way.
        UIPanelController.Instance.ShowPanel(Panels.None);
        // The second request for the list is the one from the lobby just closed. Its reply must be
        // in and dealt with before the check means anything.
        game.Driver.Until(() => _arena.Count("gettournamentdetails") == 2 && !PendingWork.Any);
        game.Driver.Wait(1);
        Assert.False(UIPanelController.Instance.IsOpen);
    }

    /// <summary>The requests of a screen fail together, so a further failure may come while the finger is on Home.</summary>
    private static void GoHome(TestGame game)
    {
        game.Sees("Server Error");
        game.Driver.Until(() => game.Driver.CanClick("CentreButton"));
        // Pressed without a release, so that the next error arrives in the middle of the click.
        game.Driver.Press(game.Driver.Look().AimAt("CentreButton").Point!.Value);
        UIPanelController.Instance.ErrorFromServerRcvd(0, null);
        // The release must still count as a click on Home, although the dialog was raised anew
        // under the finger.
        game.Driver.Release();
        game.Driver.Wait(1);
        Assert.False(game.Driver.IsVisible("Wallpaper"));
    }
}
