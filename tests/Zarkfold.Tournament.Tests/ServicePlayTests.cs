/*
 * Plays whole tournaments, duels and friendlies through the game client against a small fixed
 * catalogue, checking ranks, prizes and the texts of refusals. A test launches a named player,
 * joins, plays and submits, then moves the service's clock past the end and claims. Restarting the
 * service between these steps shows what it keeps in its store. Because the rivals' scores are
 * fixed, each rank and prize can be worked out from the numbers in the plans.
 */
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Data;
using Zarkfold.StandIns.Tournaments;

namespace Zarkfold.Tournament.Tests;

/// <summary>The real client against the local service. Every rival scores exactly 100.</summary>
public sealed class ServicePlayTests : IDisposable
{
    /// <summary>
    /// With three rivals at 100, a score of 150 ranks first and earns 500, while 100 or less ranks
    /// fourth and earns 40. The plan's length of 60 minutes is what the tests' clock steps are
    /// measured against.
    /// </summary>
    private static readonly TournamentPlan _cup = new(
        "cup", "Cup", "", Minutes: 60, Attempts: 2, MaxPlayers: 5, Rivals: 3, new(100, 100),
        [new(1, 1, 500), new(2, 5, 40)], Fee: 50);

    /// <summary>
    /// The order matters: tests take the first listed id for the plain cup and the last for "sum",
    /// which adds scores up, has one attempt and allows further ones for videos.
    /// </summary>
    private readonly TestService _service = new(new TournamentCatalog(
        [_cup, _cup with { Key = "sum", Attempts = 1, AddsScores = true, AdPlay = true }],
        [new DuelPlan("duel", "Duel", "", Prize: 80, new(100, 100))],
        ["A", "B"],
        ["x", "y"]));

    public void Dispose() => _service.Dispose();

    [Fact]
    public void ATournamentFromLoginToClaimSurvivesRestartsOfBothSides()
    {
        string id, playerId;
        using (var game = _service.Launch("ann"))
        {
            Assert.Equal((true, ""), (game.Session.CurrentSession!.Created, CommonUserData.Instance.userName));
            // The quote and dashes would break a database command put together from text; the name
            // must come back unchanged after the restart.
            game.Engine.Await(() => game.Session.UpdateUserDetails("Ann'); --", 7, "human"));
            (id, playerId) = (game.List().UpdatedTourneyData.Keys.First(), game.Session.getMyuserId()!);
            // Before any score ann is counted, but stands last behind the three rivals.
            Assert.Equivalent(new { MyRank = "4", TotalPlayer = "4" }, game.Join(id));
            Assert.Equivalent(
                new { CurrentScore = 150, BestScore = 150, MyRank = 1 }, game.Submit(game.Play(id).LeaderBoardID!, 150));

            // The game is still running and knows the old address, so the service has to return on
            // the same port.
            _service.Restart(samePort: true);
            game.Play(id);
            // The lower second score becomes the current one and leaves the best at 150.
            Assert.Equivalent(new { CurrentScore = 90, BestScore = 150, Operator = 1, EntryCount = 2 }, game.Submit(id, 90));
            Refused("This tournament has not ended yet.", () => game.Claim(id));
        }

        _service.Restart();
        using (var game = _service.Launch("ann"))
        {
            Assert.Equivalent(new { userName = "Ann'); --", AvatarIndex = 7 }, CommonUserData.Instance);
            Assert.Equivalent(new { MyRank = 1, Score = 150, CurrentAttempt = 2 }, game.List().MyJoinedTourney[id]);
            var rows = game.Board(id).LeaderRecords.ToList();
            // Equal scores do not share a rank: the three rivals at 100 take 2, 3 and 4.
            Assert.Equal([(1, 150), (2, 100), (3, 100), (4, 100)], rows.Select(row => (row.Rank, row.Score)));
            Assert.Equal((playerId, $"{_service.Running.Address}avatars/human/7.png"), (rows[0].PlayerId, rows[0].AvatarUrl));

            // The hour ends the round. The list now offers one that ann has not joined, and the
            // old id moves to the unclaimed rewards.
            _service.Clock.Advance(TimeSpan.FromHours(1));
            Assert.False(game.List().UpdatedTourneyData.Values.First().isJoined);
            Assert.Equal(id, game.Unclaimed().Single().LeaderBoardID);
            Assert.Equivalent(new { Key = "coin", Value = 500 }, game.Claim(id));
        }

        _service.Restart();
        using (var game = _service.Launch("ann"))
        {
            Refused("There is no reward left to claim.", () => game.Claim(id));
            Assert.Empty(game.Unclaimed());
            Assert.Equivalent(
                new { Rank = 1, RewardAmnt = 500, isClaimed = true }, game.Completed("1")!.CompTournaments.Single());
        }
    }

    [Fact]
    public void AttemptsAreCountedAndEachTakesOneScore()
    {
        using var game = _service.Launch("ann");
        var ids = game.List().UpdatedTourneyData.Keys;
        var (cup, sum) = (ids.First(), ids.Last());
        Refused("You have not joined this tournament.", () => game.Play(sum));
        game.Join(cup);
        game.Join(sum);
        Refused("You have already joined this tournament.", () => game.Join(sum));
        Refused("This tournament has no attempts for videos.", () => game.Play(cup, "adv"));

        game.Play(sum);
        game.Submit(sum, 30);
        Refused("No attempt is waiting for a score.", () => game.Submit(sum, 30));
        Refused("You have used all your attempts.", () => game.Play(sum));
        _service.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Play(sum, "adv");
        // The scores add up to 30 + 70 = 100, which ties with the rivals, and a tie leaves ann
        // behind all three.
        Assert.Equivalent(new { BestScore = 100, Operator = 2, MyRank = 4, EntryCount = 2 }, game.Submit(sum, 70));

        _service.Clock.Advance(TimeSpan.FromHours(1));
        Refused("This tournament has ended.", () => game.Play(cup));
        // The 40 is for rank 4 in "sum". The plain cup was joined but got no score, so it adds
        // nothing.
        Assert.Equal(40, game.Claim("all").Value);
        // Claiming "all" with nothing left gives 0, whereas claiming a single id again is refused.
        Assert.Equal(0, game.Claim("all").Value);
    }

    /// <summary>
    /// The cup ends after 60 minutes. A score sent at 65 still counts and wins 500; at 75 it is
    /// refused, and the unfinished run earns nothing.
    /// </summary>
    [Theory]
    [InlineData(65, 500)]
    [InlineData(75, 0)]
    public void ARunThatBeganInTimeMayFinishShortlyAfterTheEnd(int minutes, int prize)
    {
        using var game = _service.Launch("ann");
        var id = game.Join(game.List().UpdatedTourneyData.Keys.First()).LeaderBoardID!;
        game.Play(id);
        _service.Clock.Advance(TimeSpan.FromMinutes(minutes));

        // Submitting must fail exactly when no prize is expected, so one line covers both cases.
        Assert.Equal(prize == 0, Record.Exception(() => game.Submit(id, 200)) is LumoraException);
        Assert.Equal(prize, game.Claim("all").Value);
    }

    [Theory]
    [InlineData(101, "won", 80, 0)]
    [InlineData(99, "lose", 0, 80)]
    [InlineData(100, "draw", 40, 40)]
    public void ADuelIsSettledOnceAndLeavesNothingToClaim(int score, string result, int prize, int rivalsPrize)
    {
        IAPIJoinDuel match;
        using (var before = _service.Launch("ann"))
            match = before.JoinDuel(before.List().MyDuels.Keys.Single());
        // The rival's final score stands in the last replay entry but one, so the last is skipped.
        Assert.Equal("100", match.OpponenetData.ReplayData.IntervalData.SkipLast(1).Last().data);

        // The restart falls between joining and scoring, so the open match has to come from the
        // store.
        _service.Restart();
        using var game = _service.Launch("ann");
        var reply = game.SubmitDuel(match.LeaderBoardID!, score)!;
        var rival = reply.LeaderRecords.Single(row => row.PlayerId == match.OpponenetData.PlayerId);
        Assert.Equal((result, prize), (reply.result.resultDisplay, reply.result.rewardList.Virtual.Value));
        Assert.Equal((100, rivalsPrize), (rival.Score, rival.rewardList.Virtual.Value));

        // A score of 999 would have won each case. It is refused, and the record below still shows
        // the first score.
        Refused("No attempt is waiting for a score.", () => game.SubmitDuel(match.LeaderBoardID!, 999));
        // The prize is paid with the result, so a won duel has no reward waiting either.
        Refused("There is no reward left to claim.", () => game.Claim(match.LeaderBoardID!));
        Assert.Empty(game.Unclaimed());
        Assert.Equal(score, game.Completed("2")!.CompTournaments.Single().Score);
    }

    [Fact]
    public void TwoPlayersShareAFriendlyByItsCode()
    {
        string id, code;
        using (var ann = _service.Launch("ann"))
        {
            id = ann.CreateFriendly("Pals", attempts: 1, hours: 2).Tourneyid!;
            code = ann.List().UpdatedFriendlyData[id].joinedTourneyData!.JoinCode!;
            ann.Submit(ann.Play(id).LeaderBoardID!, 70);
        }

        _service.Restart();
        using var bob = _service.Launch("bob");
        Assert.Empty(bob.List().UpdatedFriendlyData);
        // Knowing the id is not enough to get into a friendly; the code is needed.
        Refused("This tournament is private.", () => bob.Join(id));
        Refused("No friendly tournament has this code.", () => bob.JoinFriendly("' OR 1=1 --"));
        // Spaces around the code and the case of its letters do not matter.
        bob.JoinFriendly($" {code.ToLowerInvariant()} ");
        bob.Play(id);
        Assert.Equivalent(new { MyRank = 1, CurrentPlayer = 2 }, bob.Submit(id, 80));
        // Entering the code again is accepted but brings no new attempt, as the refusal that
        // follows shows.
        bob.JoinFriendly(code);
        Refused("You have used all your attempts.", () => bob.Play(id));

        _service.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Empty(bob.List().UpdatedFriendlyData);
        // A friendly is listed with its rank even though first place pays nothing.
        Assert.Equivalent(new { TourneyName = "Pals", Rank = 1, RewardAmnt = 0 }, bob.Completed("3")!.CompTournaments.Single());
    }

    /// <summary>
    /// Assert.Throws wants this exact exception type, and the whole message must match, so a
    /// request refused for another reason fails the test.
    /// </summary>
    private static void Refused(string message, Action request) =>
        Assert.Equal(message, Assert.Throws<LumoraException>(request).ErrorMsg);
}
