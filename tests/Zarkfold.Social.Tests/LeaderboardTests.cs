/*
 * Runs leaderboard 7 against the loopback peer and checks the merged rows, the requests sent and
 * the texts that reach the callbacks and the log. The constructor signs in and sets the standing
 * answers, so a test that wants another board replaces it before InitBoard. The board player stays
 * null until Init has succeeded. The last test leaves the peer aside and drives the generic cache
 * through fetch callbacks that it holds itself.
 */
using VelmoraSocial.CachingSystem;
using VelmoraSocial.Leaderboard;
using VelmoraSocial.Model;

namespace SocialLibrary.Tests;

public sealed class LeaderboardTests : SocialTest
{
    private const string BoardPath = "/leaderboard/get_board_ext";
    private const string ScorePath = "/leaderboard/7/score";

    /// <summary>
    /// The rows arrive unsorted, 700 before 900, and the user's own row has no name, so the order
    /// and the name Ann in the expected texts come from the client.
    /// </summary>
    private const string Board = """
        {"global":{"next":0,"records":[
            {"social_id":"b","score":700},{"social_id":"a","score":900},{"social_id":"me","score":500}]}}
        """;

    private readonly Leaderboard _board = new(7);

    public LeaderboardTests()
    {
        SignIn();
        Peer.Answer("/leaderboard/get_user", """{"social_id":"me","player_name":"stale","score":10}""");
        Peer.Answer(BoardPath, Board);
    }

    /// <summary>
    /// At 400 the own row keeps its higher 500 and shows its social id; 700 ties with b and lands
    /// behind it; 800 moves up between a and b.
    /// </summary>
    [Theory]
    [InlineData(400, "a 900, b 700, me 500")]
    [InlineData(700, "a 900, b 700, Ann 700")]
    [InlineData(800, "a 900, Ann 800, b 700")]
    public void TheOwnEntryIsMergedIntoBothHalves(int score, string expected)
    {
        Assert.Equal("done", InitBoard());
        Assert.Equal(score, Value<BoardPlayer>(got => _board.SetScore(score, got, Error)).score);
        var container = Value<LeaderboardContainer>(got => _board.GetLeaderboard(got, Error));

        Assert.Equal(expected, Rows(container.global));
        Assert.Equal($"Ann {score}", Rows(container.local));
        Assert.Single(Peer.To(BoardPath));
        AssertSent("/leaderboard/get_user", """{"request_id":1,"leaderboard_id":7}""");
        AssertSent(BoardPath, """{"request_id":1,"leaderboard_id":7}""");
        AssertSent(ScorePath, $$"""{"request_id":1,"leaderboard_id":7,"score":{{score}},"operation":"set"}""");
    }

    [Fact]
    public void AScheduledBoardTakesIncrementsOnlyAndNeverRollsBack()
    {
        Peer.Answer(BoardPath, """{"global":{"next":1900000000}}""");
        InitBoard();
        Assert.Equal(1_900_000_000, _board.GetNextUnixSeconds());
        Assert.Equal("error: Can not set score to scheduled tournament!", Outcome(() => _board.SetScore(1, null, Error)));
        AssertLogged("<Leaderboard> Can not set score to scheduled tournament!");

        Peer.Answer(ScorePath, """{"score":40}""");
        // The callback gets the local sum, 10 from the user's answer plus 5. The peer's 40 then
        // becomes the base, so the refused increment of 2 still leaves 40 + 2 = 42.
        Assert.Equal(15, Value<BoardPlayer>(got => _board.AddScore(5, got, Error)).score);
        Assert.Equal("""{"request_id":1,"leaderboard_id":7,"score":5,"operation":"incr"}""",
            Assert.Single(Peer.To(ScorePath)).OwnMembers);

        Peer.Refuse(ScorePath);
        Assert.Equal("error: gone", Outcome(() => _board.AddScore(2, null, Error)));
        Assert.Equal(42, _board.GetBoardPlayer()?.score);
    }

    [Theory]
    [InlineData(500, """{"msg":"busy"}""", "busy")]
    [InlineData(201, Board, "The answer carries no leaderboard.")]
    [InlineData(200, """{"local":{}}""", "The answer carries no leaderboard.")]
    public void AFailedFirstFetchEndsInitOnceAndCanBeRetried(int status, string body, string expected)
    {
        Peer.Answer(BoardPath, body, status);
        Assert.Equal("error: " + expected, InitBoard());
        AssertLogged("<Leaderboard> " + expected);
        AssertLogged("<LeaderboardCache> " + expected);

        Peer.Answer(BoardPath, Board);
        // This fetches the board anew after the failure, but the board player stays null because
        // Init has not succeeded yet.
        Assert.Equal("board", Outcome(() => _board.GetLeaderboard(_ => Record("board"), Error)));
        Assert.Null(_board.GetBoardPlayer());
        AssertLogged("<Leaderboard> Leaderboard not initialized!");
        Assert.Equal("done", InitBoard());
    }

    [Fact]
    public void TheCacheSharesAFetchAndCarriesWaitersOverAFailure()
    {
        var fetches = new List<(Action<string> Succeed, Action<string> Fail)>();
        var cache = new GenericCachingSystem<string>((succeed, fail) => fetches.Add((succeed, fail)), 30);
        cache.GetData(_ => DoneThenThrow(), Error);
        cache.GetData(value => Record("second " + value), Failed);
        // The failure reaches the first caller alone, yet all three callers later get A, even
        // though the first one's callback throws. At 29 of 30 the value is still served; at 31 a
        // third fetch starts and stays open, so its caller records nothing.
        fetches.Single().Fail("down");
        cache.GetData(value => Record("third " + value), Failed);
        fetches[1].Succeed("A");
        Pass(29);
        cache.GetData(value => Record("cached " + value), Failed);
        Pass(2);
        cache.GetData(Record, Failed);

        Assert.Equal(["error: down", "done", "second A", "third A", "cached A"], Calls);
        Assert.Equal(3, fetches.Count);
        AssertLogged(CallbackFault);
    }

    private static string Rows(LeaderboardRecords? half) =>
        string.Join(", ", half!.GetRecords().Select(row => $"{row.playerName ?? row.socialId} {row.score}"));

    private string InitBoard() => Outcome(() => _board.Init(Done, Error));
}
