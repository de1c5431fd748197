/*
 * Checks what a game can do with tournaments: joining, scoring, recording matches, claiming
 * results and reading the remaining time. The base class scripts a default list, and a test
 * replaces the answers it cares about before or after calling Start. Results are read from
 * callbacks collected by Outcome or Value, and requests from the peer's record. Time moves only by
 * stepping frames, so refreshes and clocks can be checked by exact numbers.
 */
using VelmoraSDK;
using VelmoraSocial.Model;
using VelmoraSocial.Tournament;
using VelmoraSocial.Tournament.Model;
using VelmoraSocial.Tournament.Network;

namespace SocialLibrary.Tests;

public sealed class TournamentCallTests : TournamentTest
{
    [Fact]
    public void ARunIsJoinedScoredAndPlayed()
    {
        // Replaces the default answer, so the player begins without having joined.
        Peer.Answer(Mine, "{}");
        var run = Start();
        Assert.Equal("error: Cannot add score to this tournament.", AddScore(run, 1));
        // The missing membership is reported before the null list of scores matters.
        Assert.Equal("error: Cannot add match to this tournament.", Outcome(() => run.AddMatch(null, Done, Error)));
        Peer.Refuse("/tournament/join");
        Assert.Equal("error: Error 7: gone", Outcome(() => run.Join(null, Error, 2)));
        Assert.False(run.HasJoined);

        Peer.Answer("/tournament/join", """{"board_players":[{"social_id":"me"}]}""", 201);
        // The server reports 8 although 5 is sent, to show which of the two numbers the board
        // uses.
        Peer.Answer("/tournament/score", """{"added_score":8}""");
        Peer.Answer("/tournament/list_matches", """[{"score_updates":[{"score":4,"player_info":{"level":6}}]}]""");
        Assert.Single(Value<List<BoardPlayer>>(got => run.Join(got, Error, 2)));
        Assert.Equal("done", AddScore(run, 5));
        Assert.Equal("done", Outcome(() => run.AddMatch([new ScoreUpdate("bob", 4)], Done, Error)));
        var match = Assert.Single(Value<List<TournamentMatchItem>>(got => run.ListMatches(got, Error)));
        Assert.Equal(6, match.ScoreUpdates?[0].PlayerInfo?.Level);
        Peer.IsDown = true;
        // With the peer down the stored board has to answer: its 100 points plus the 8 the server
        // reported, not the 5 that was sent.
        Assert.Equal(108, OwnScore(run));
        Assert.Contains("\"social_id\":\"me\",\"profile_picture\":null,\"status\":0,\"badge\":0,\"score\":108",
            KeyValueStore.GetString("TournamentBoardResponseKey-12-3", ""));

        // These requests add nothing to the base data, not even a request id.
        AssertSent(All, "{}");
        AssertSent(Mine, "{}");
        AssertSent("/tournament/result", "{}");
        AssertSent(BoardPath, AboutTheRun);
        AssertSent("/tournament/list_matches", AboutTheRun);
        AssertSent("/tournament/join", """{"request_id":1,"tournament_id":12,"schedule_id":3,"segment_id":2}""");
        // A score sent at once is marked online, whereas scores uploaded later from the store
        // carry false.
        AssertSent("/tournament/score", """{"request_id":1,"tournament_id":12,"schedule_id":3,"score":5,"online":true}""");
        AssertSent("/tournament/add_match",
            """{"request_id":1,"tournament_id":12,"schedule_id":3,"score_updates":[{"social_id":"bob","score":4}]}""");
        // AssertSent compares only what follows the base data, so the user id has to be looked for
        // in the whole body.
        Assert.Contains($"\"velmora_id\":\"{VelmoraCore.Instance!.userId}\"", Peer.To(All)[0].Body);
    }

    [Fact]
    public void TheLatestResultIsClaimedAndTheListRebuilt()
    {
        // Two results share tournament id 12, with schedules 1 and 3. The lookup must pick
        // schedule 3, as the body of the claim shows.
        var older = Run(schedule: 1, state: 2);
        Peer.Answer("/tournament/result", $$"""{"tournaments":[{{older}},{{Run(state: 2)}}]}""");
        Start();
        TournamentManager.OnTournamentsUpdated += () => Record("updated");
        // From here on the peer lists only the older result, so finding schedule 1 at the end
        // proves that the list was fetched again after the claim.
        Peer.Answer("/tournament/result", $$"""{"tournaments":[{{older}}]}""");

        Assert.Equal("done, updated", Outcome(() => TournamentManager.GetTournamentResultById(12)!.Claim(Done, Error)));
        AssertSent("/tournament/result/claim", AboutTheRun);
        Assert.Equal(1, TournamentManager.GetTournamentResultById(12)?.TournamentData.scheduleID);
    }

    [Fact]
    public void RefreshesKeepTheObjectsAndFetchMoreOnlyAfterAChange()
    {
        // Asking before Init gives null and a logged error, not an empty list.
        Assert.Null(TournamentManager.GetTournaments());
        AssertLogged("<SocialTournament> TournamentManager is not initialized.");
        // Subscribed before Start, which accepts no report but "done", so the first load must not
        // raise this event.
        TournamentManager.OnTournamentsUpdated += () => Record("updated");
        var run = Start();
        Assert.Equal("", Outcome(Refresh));
        // An unchanged list is fetched again and again, but the player's own runs are requested
        // only once.
        Assert.Equal((3, 1, true), (Peer.To(All).Count, Peer.To(Mine).Count, run.HasJoined));

        List(Run(schedule: 4, state: 0));
        Assert.Equal("updated", Outcome(Refresh));
        // The game may hold on to a run, so a refresh updates the existing object, even when the
        // schedule changes from 3 to 4.
        Assert.Same(run, TournamentManager.GetTournamentById(12));
        Assert.Equal("error: Tournament is not in a running state.", Outcome(() => run.Join(null, Error)));
        // Membership belongs to a schedule: the player had joined 3, not 4.
        Assert.False(run.HasJoined);

        List();
        Refresh();
        Assert.Empty(TournamentManager.GetTournaments()!);
        // A run that disappears from the list is marked completed on the object the game still
        // holds.
        Assert.Equal(TournamentState.Completed, run.TournamentData.tournamentState);
    }

    /// <summary>
    /// The server's clock starts at 1000 and 12 whole seconds pass, giving 1012. A run in state 0
    /// counts down to its start, 1500 - 1012 = 488, and one in state 1 to its end, 9000 - 1012 =
    /// 7988. A past end or state 2 gives 0, never a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 9000, 488)]
    [InlineData(1, 9000, 7988)]
    [InlineData(1, 900, 0)]
    [InlineData(2, 9000, 0)]
    public void RemainingTimeFollowsTheServersClockAlsoWhileTheGameIsPaused(int state, int end, long expected)
    {
        List(Run(state: state, end: end));
        var run = Start();
        Time.Scale = 0;
        Pass(12.3f);
        Assert.Equal((1012, expected), (TournamentManager.GetServerTime(), run.GetRemainingSeconds()));
    }

    /// <summary>Times at the ends of what the service's numbers hold, which no date is.</summary>
    [Theory]
    [InlineData("9223372036854775807", "9000")]
    [InlineData("-9223372036854775808", "9000")]
    [InlineData("253402300800", "9000")]
    [InlineData("1000", "9223372036854775807")]
    [InlineData("1000", "-9223372036854775808")]
    public void A_time_from_the_service_that_is_no_date_counts_as_none(string serverTime, string end)
    {
        Peer.Answer(All, $$"""
            {"server_time":{{serverTime}},"tournaments":[{"id":12,"schedule_id":3,"start_date":1500,"end_date":{{end}},"state":1}]}
            """);
        var run = Start();
        Pass(12.3f);
        var server = TournamentManager.GetServerTime();
        // A usable server time gives 1000 + 12 = 1012. Otherwise the device's clock takes over,
        // with two seconds of tolerance.
        Assert.True(server == 1012 || Math.Abs(server - Time.Provider.GetUtcNow().ToUnixTimeSeconds()) <= 2, $"{server}");
        // The upper bound is 9000 - 1012. An end that is no date must not overflow into a negative
        // or huge remainder.
        Assert.InRange(run.GetRemainingSeconds(), 0, 7988);
    }

    /// <summary>
    /// The server's time is 1000, so the runs have 30, 31 and 0 seconds left. Only the one with 30
    /// brings a third fetch within six seconds.
    /// </summary>
    [Theory]
    [InlineData(1030, 3)]
    [InlineData(1031, 2)]
    [InlineData(1000, 2)]
    public void ARunThatEndsSoonShortensTheInterval(int end, int expectedFetches)
    {
        List(Run(end: end));
        Start();
        Pass(6);
        Settle();
        Assert.Equal(expectedFetches, Peer.To(All).Count);
    }

    [Fact]
    public void WithoutTheServerOrACopyTheListIsEmptyAndDatedByTheDevice()
    {
        Peer.IsDown = true;
        // Value insists on "done", so the empty list must arrive through the success callback even
        // though the request failed.
        var list = Value<TournamentsResponse>(new TournamentRepository().GetTournaments);

        Assert.Empty(list.tournaments!);
        Assert.Equal(Time.Provider.GetUtcNow().ToUnixTimeSeconds(), list.serverTime, tolerance: 2);
        Assert.Empty(Value<List<BoardPlayer>>(got => new TournamentResult(new TournamentData()).GetBoard(got)));
    }

    [Fact]
    public void TheInitialConfigurationIsHandedOverAsItCame()
    {
        Peer.Answer("/tournament/init", $$"""{"player_tournaments":[{"TournamentData":{{Run()}},"HasJoined":true}]}""");
        // This call returns a routine that has to be started, unlike the others, which begin on
        // their own.
        var reply = Value<GenericResponse<TournamentInitResponse>>(
            got => VelmoraCore.Instance!.StartRoutine(new TournamentManagerOps().GetTournamentInitialConfig(got, Error)));

        Assert.Equal(12, reply.data?.playerTournaments?[0].TournamentId);
        AssertSent("/tournament/init", "{}");
    }
}
