/*
 * Follows scores that could not be delivered, from the moment they are stored until they are
 * uploaded or dropped. They wait in the key-value store in one list per run, with an index of the
 * list keys, and a refresh of the tournament list sends them together. The tests steer this
 * through the peer's answers and then look at three things: the scores still waiting, the raw
 * store entries and the uploads received.
 */
using System.Text.Json.Nodes;
using VelmoraSDK;
using VelmoraSocial.Tournament;

namespace SocialLibrary.Tests;

public sealed class OfflineScoreTests : TournamentTest
{
    private const string Score = "/tournament/score";
    private const string Scores = "/tournament/scores";
    /// <summary>
    /// The key ends in the tournament id and the schedule id, here 12 and 3.
    /// </summary>
    private const string ListKey = "OfflineScores_Tournament_12_3";
    private const string IndexKey = "OfflineScores_KeyIndex";

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    private static IEnumerable<int> Waiting => Store.GetOfflineScores(12, 3).Select(stored => stored.Score);

    [Fact]
    public void ScoresSurviveARestartAndArriveOnceEachWhileRefreshesOverlap()
    {
        var run = Start();
        Peer.IsDown = true;
        // With the peer down the player is still told "done", because a stored score counts as
        // accepted.
        Assert.Equal(("done", "done"), (AddScore(run, 5), AddScore(run, 7)));
        var (first, second) = (Store.GetOfflineScores(12, 3)[0].Timestamp, Store.GetOfflineScores(12, 3)[1].Timestamp);
        var now = Time.Provider.GetUtcNow().ToUnixTimeSeconds();
        Assert.InRange(first, now - 5, now);

        Restart();
        run = Start();
        // The peer is still down, so both values can come only from the store: 112 is the board's
        // 100 plus the waiting 5 and 7.
        Assert.Equal((true, 112), (run.HasJoined, OwnScore(run)));
        AssertLogged("<TOURNAMENT> Failed to sync scores for Tournament 12: ");
        Assert.Equal($$"""[{"Score":5,"Timestamp":{{first}}},{"Score":7,"Timestamp":{{second}}}]""",
            KeyValueStore.GetString(ListKey, ""));

        // The upload hangs across two more refreshes, and a third score goes offline meanwhile.
        RemoteConfig.GetInstance().variables["tournament_add_scores_timeout"] = "600";
        Peer.IsDown = false;
        // The connection works again, but single scores are refused, which sends the coming 9 to
        // the offline list.
        Peer.Refuse(Score);
        var release = Peer.Stall(Scores);
        Engine.Host.Patience = TimeSpan.Zero;
        Pass(30.5f);
        Until(() => Peer.To(Scores).Count == 1);
        // Called directly because the AddScore helper settles afterwards, and Settle would time
        // out while the stalled upload stays in flight.
        run.AddScore(9, Done, Error);
        Until(() => Waiting.Count() == 3);
        for (var refresh = 1; refresh <= 2; refresh++)
        {
            // A new end time for each round makes the arrival of that refresh visible on the run.
            // Neither refresh may send 5 and 7 again.
            List(Run(end: 9000 + refresh));
            Pass(30.5f);
            Until(() => run.EndTime == 9000 + refresh);
        }
        release();
        Settle();
        // The finished upload may remove only what it carried. Clearing the whole list would lose
        // the 9 that was added meanwhile.
        Assert.Equal([9], Waiting);
        // The first refresh uploads the 9, and the second would reveal a repeated upload.
        Refresh();
        Refresh();

        Assert.Equal([5, 7, 9], Peer.To(Scores)
            .SelectMany(upload => JsonNode.Parse(upload.Body)!["player_scores"]!.AsArray())
            .Select(score => (int)score!["score"]!));
        Assert.Equal(
            """{"request_id":1,"tournament_id":12,"schedule_id":3,"player_scores":["""
            + $$"""{"score":5,"date":{{first}},"online":false},{"score":7,"date":{{second}},"online":false}]}""",
            Peer.To(Scores)[0].OwnMembers);
        // An emptied list leaves nothing under its key, and its entry is gone from the index as
        // well.
        Assert.Equal(("", "[]"), (KeyValueStore.GetString(ListKey, ""), KeyValueStore.GetString(IndexKey, "")));
    }

    /// <summary>
    /// One older score is already waiting, so the last number tells what happened: 2 means the new
    /// score was kept too, 1 means it was delivered, and 0 means the run was over and both were
    /// dropped. A success status without a readable body does not count as delivery.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error_code":4001}""", "done", 2)]
    [InlineData(400, """{"error_code":4002}""", "error: Tournament has ended", 0)]
    [InlineData(400, """{"error_code":4005}""", "error: Tournament has ended", 0)]
    [InlineData(400, """{"error_code":4006}""", "done", 2)]
    [InlineData(204, "", "done", 2)]
    [InlineData(200, "", "done", 2)]
    [InlineData(200, "<html>", "done", 2)]
    [InlineData(201, """{"added_score":5}""", "done", 1)]
    public void TheAnswerDecidesWhetherAScoreIsKept(int status, string body, string expected, int waiting)
    {
        var run = Start();
        Store.SaveOfflineScore(12, 3, 1);
        Peer.Answer(Score, body, status);

        Assert.Equal(expected, AddScore(run, 5));
        Assert.Equal(waiting, Waiting.Count());
    }

    [Fact]
    public void AFaultyCallbackDoesNotStoreADeliveredScore()
    {
        Peer.Answer(Score, """{"added_score":5}""");
        // The callback throws after the server has accepted the score. That fault must not pass
        // for a failed delivery, or the score would be stored and later counted twice.
        Assert.Equal("done", Outcome(() => new TournamentRepository().AddScore(12, 3, 5, _ => DoneThenThrow(), Error)));
        Assert.Empty(Waiting);
        AssertLogged(CallbackFault);
    }

    /// <summary>
    /// Code 4001 leaves the score waiting for the next refresh, while 4004 ends the retries and
    /// drops it.
    /// </summary>
    [Fact]
    public void ARefusedUploadIsRetriedUntilTheRunIsSaidToHaveEnded()
    {
        Start();
        Store.SaveOfflineScore(12, 3, 1);
        Peer.Refuse(Scores, 4001);
        Refresh();
        Assert.Equal([1], Waiting);

        Peer.Refuse(Scores, 4004);
        Refresh();
        Assert.Empty(Waiting);
    }

    [Fact]
    public void ScoresOfFinishedRunsAndStrayKeysAreDroppedUnsent()
    {
        // Neither key names a run: the first has three numbers where two belong, and the second
        // has a letter for an id. Both must vanish from the index.
        KeyValueStore.SetString(IndexKey, """["OfflineScores_Tournament_1_2_3","OfflineScores_Tournament_x_2"]""");
        Store.SaveOfflineScore(12, 3, 1);
        // Run 3 of tournament 12 is listed as finished and tournament 13 is not listed at all.
        // Both scores are discarded without an upload.
        Store.SaveOfflineScore(13, 1, 1);
        List(Run(state: 2));
        Start();

        Assert.Empty(Peer.To(Scores));
        Assert.Equal(("", "[]"), (KeyValueStore.GetString(ListKey, ""), KeyValueStore.GetString(IndexKey, "")));
        AssertLogged("<TOURNAMENT> Failed to parse tournament key: OfflineScores_Tournament_x_2 + ");
    }
}
