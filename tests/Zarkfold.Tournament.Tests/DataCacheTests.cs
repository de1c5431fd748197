/*
 * Checks how the shared UserDataContainer turns the service's replies into the lists, standings
 * and balances that the screens read. The constructor feeds it one list full of edge cases under a
 * clock fixed at noon UTC, so a test starts from the same filled cache. The tests then read it
 * back, or patch it as a join, a play, a score or a money change would. Names in lower case with
 * underscores belong to the wire, the others to the cache.
 */
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;

namespace Zarkfold.Tournament.Tests;

public sealed class DataCacheTests : IDisposable
{
    /// <summary>
    /// The entries try one rule each around the noon clock. The end of "full" is 12:00:01 UTC once
    /// its offset is taken off, so it lives for one more second, while "ends-now" is already over.
    /// "other" has broken metadata, an entry type that is not exactly ADV and a standing for
    /// another tournament. The final entry has no detail at all.
    /// </summary>
    private const string List = """
        {"tourneylist":[
          {"detail":{"tourney_id":"twice","name":"first","end_time":"2027-01-01T00:00:00Z"}},
          {"detail":{"tourney_id":"full","name":"Cup","max_players":50,"entry_fee":100,"currency":"coin","start_time":"s",
             "end_time":"2026-01-01T13:00:01+01:00","status":"on","max_entry_count":3,"description":"d","current_players":9,
             "category":1,"entry_type":"ADV","play_with_ads":true,"metadata":"{\"minLevel\":\"2\"}",
             "rewardlist":{"distribution":[{"start":1,"end":3,"virtual":{"key":"coin","value":500}}]}},
           "joined":{"tourney_id":"full","rank":4,"curr_players":8,"score":70,"subscore":1,"curr_entry_count":2,
             "leaderboard_id":"lb","join_code":"AB"}},
          {"detail":{"tourney_id":"ends-now","end_time":"2026-01-01T12:00:00Z"}},
          {"detail":{"tourney_id":"unreadable","end_time":"soon"}},
          {"detail":{"tourney_id":"other","end_time":"2027-01-01 00:00","entry_type":"adv ","metadata":"{"},
           "joined":{"tourney_id":"x"}},
          {"detail":{"tourney_id":"twice","name":"last","end_time":"2027-01-01T00:00:00Z"}},
          {}],
         "duellist":[{"tourney_id":"d2"},{"tourney_id":"d1"}],
         "privatelist":[{"detail":{"tourney_id":"f"}},{"detail":{"tourney_id":"f"},"joined":{"join_code":"CD"}}]}
        """;

    /// <summary>
    /// The clock is set before the constructor's body fills the cache, because what counts as live
    /// is judged against it.
    /// </summary>
    private readonly TestEngine _engine = new(now: new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    public DataCacheTests() => Cache.UpdateTourneyData(WireJson.Read<ApiTourneyList>(List));

    private static UserDataContainer Cache => UserDataContainer.Instance;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheListKeepsItsOrderAndOnlyLiveTournamentsAreOffered()
    {
        // A repeated id keeps its first place but takes its last content, so "twice" stays in
        // front and is named "last". Ended and unreadable tournaments stay in this list and are
        // missing only from the live one.
        Assert.Equal(["twice", "full", "ends-now", "unreadable", "other"], Cache.MyTotalTourney.Keys);
        Assert.Equal(
            [("twice", "last", false, false), ("full", "Cup", true, true), ("other", null, false, false)],
            Cache.UpdatedTourneyData.Values.Select(live =>
                (live.tournament.Tourneyid, live.tournament.TourneyName, live.isJoined, live.tournament.JoinWithVideoAD)));
        Assert.Equal(["d2", "d1"], Cache.MyDuels.Keys);
        Assert.Equal("CD", Cache.UpdatedFriendlyData.Values.Single().joinedTourneyData!.JoinCode);
    }

    [Fact]
    public void ATournamentIsCopiedWhole()
    {
        var (cup, standing) = (Cache.UpdatedTourneyData["full"].tournament, Cache.UpdatedTourneyData["full"].joinedTourneyData);
        // Equivalent compares only the members named in the expected object, so further properties
        // of the tournament do not matter here.
        Assert.Equivalent(new { MaxPlayers = 50, EntryFee = 100, Currency = "coin", StartTime = "s", Status = "on" }, cup);
        Assert.Equivalent(new { MaxEntry = 3, Description = "d", CurrentPlayers = 9, Category = 1, PlayWithVideoAD = true }, cup);
        // The metadata arrives as JSON inside a string and has to be parsed a second time.
        Assert.Equal("2", cup.metadata!["minLevel"]);
        Assert.Equivalent(
            new { Start_Rank = 1, End_Rank = 3, CurrencyType = "coin", WinAmount = 500, InGameAmount = 0 },
            cup.RewardList.RewardsDistribution.Single());
        Assert.Equivalent(new { MyRank = 4, CurrentPlayers = 8, Score = 70, SubScore = 1, CurrentAttempt = 2 }, standing);
        Assert.Equivalent(new { LeaderBoardID = "lb", JoinCode = "AB" }, standing);
    }

    [Fact]
    public void JoinPlayAndScorePatchTheStanding()
    {
        // This object is fetched before the changes and checked after them, so the cache must
        // patch it in place and not put a new one there.
        var detail = Cache.UpdatedTourneyData["twice"];
        Cache.UpdateTourneyDataOnJoin("twice", new APIJoinTourney { LeaderBoardID = "a" });
        Cache.UpdateTourneyDataOnPlay("twice", new ApiPlayTourney { LeaderBoardID = "b" });
        // Join and play together count one attempt, and the leaderboard of the later reply wins.
        Assert.Equivalent(new { isJoined = true, joinedTourneyData = new { CurrentAttempt = 1, LeaderBoardID = "b" } }, detail);

        var score = new ApiSubmitScore { MyRank = 2, BestScore = 90, CurrentPlayer = 5, LeaderBoardID = "c", EntryCount = 3 };
        Cache.UpdateTourneyDataOnScore("twice", score);
        Cache.UpdateFriendlyDataOnScore("f", score);
        // An id that the cache does not hold is passed over without an exception.
        Cache.UpdateTourneyDataOnScore("gone", score);
        Assert.All([detail, Cache.UpdatedFriendlyData["f"]], patched => Assert.Equivalent(
            new { MyRank = 2, Score = 90, CurrentPlayers = 5, LeaderBoardID = "c", CurrentAttempt = 3 },
            patched.joinedTourneyData));
    }

    [Fact]
    public void EveryMoneyChangeIsReportedButOnlyKnownCurrenciesAreKeptAndShown()
    {
        var changes = new List<(int, string, bool)>();
        VantorSDKEvent.Instance.UserMoneyUpdate += (amount, key, isIncrease) => changes.Add((amount, key, isIncrease));
        Cache.UpdateCurrencyList(
            WireJson.Read<APICurrencyList>("""{"currencylist":[{"key":"gem"},{},{"key":"coin","name":"Coins"}]}"""));
        // Setting the balances raises no event: only the two updates below appear among the
        // changes.
        Cache.setUserMoney(new Dictionary<string, long> { ["coin"] = 600, ["unnamed"] = 7, ["gem"] = 20 });

        Cache.UpdateUserMoney(100, "coin", false);
        Cache.UpdateUserMoney(1, "adwatched", true);

        Assert.Equal([(100, "coin", false), (1, "adwatched", true)], changes);
        Assert.Equal(["coin", "unnamed", "gem"], Cache.userMoney.Keys);
        // The text joins 600 - 100 = 500 and 20 without a separator. The 7 of "unnamed" is left
        // out, as the currency list does not have that key, though its balance is kept.
        Assert.Equal(
            ("50020", "Coins", ""), (Cache.GetDisplayCurrencyText(), Cache.GetCurrencyName("coin"), Cache.GetCurrencyName(null)));
    }
}
