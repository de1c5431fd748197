/*
 * Carries a player through a contest: Join makes the entry, Play opens an attempt, Submit closes
 * it with a score, and Claim marks the prize as paid once the contest has ended. Each step builds
 * a board from the store, checks it, and saves a changed copy of the entry. No method here opens a
 * transaction; Database.Transact is what makes a call's reads and writes one unit.
 */
namespace Zarkfold.StandIns.Tournaments;

/// <summary>The rules of play: rounds, attempts, scores and prizes. Fees are the game's business; there is no wallet.</summary>
internal sealed partial class League(ContestStore contests, PlayerStore players, TournamentCatalog catalog, TimeProvider clock)
{
    /// <summary>How long after the end a run that began in time may still hand in its score.</summary>
    private static readonly TimeSpan _grace = TimeSpan.FromMinutes(10);

    /// <summary>What is done with a contest whose end would fall past the calendar's.</summary>
    private const string Ends = "it ends with the calendar";

    private readonly Rivals _rivals = new(catalog);

    /// <summary>In whole seconds, as times are sent.</summary>
    public DateTimeOffset Now => DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>A new round starts when it is first asked for, so whoever comes by has all of its time.</summary>
    public List<Board> LiveTournaments()
    {
        // Ended rounds that nobody logged in has played are dropped first; then each plan gets its
        // live round or a new one.
        contests.ForgetUnplayed(Now);
        var live = contests.LiveTournaments(Now);
        var rounds = catalog.Tournaments.Select(plan => live.Find(round => round.Plan.Key == plan.Key) ?? StartRound(plan));
        return [.. rounds.Select(BoardOf)];
    }

    public Board BoardOf(string id) => BoardOf(contests.Find(id) ?? throw Refusal.NotFound("This tournament is not available."));

    public Board Join(Player player, string id)
    {
        var board = BoardOf(id);
        if (board.Contest.Category != Category.Tournament)
            throw Refusal.NotAllowed("This tournament is private.");
        if (board.Find(player) != null)
            throw Refusal.NotAllowed("You have already joined this tournament.");
        return Admit(player, board);
    }

    /// <summary>
    /// With 3 attempts in the plan, a player who has used 2 may start one more and is refused after
    /// that. An attempt paid by ad skips this limit but still raises the count.
    /// </summary>
    public Board Play(Player player, string id, bool paidByAd)
    {
        var board = BoardOf(id);
        var (entry, plan) = (board.Of(player).Entry, board.Contest.Plan);
        RequireLive(board);
        if (paidByAd && !plan.AdPlay)
            throw Refusal.NotAllowed("This tournament has no attempts for videos.");
        if (!paidByAd && entry.Attempts >= plan.Attempts)
            throw Refusal.NotAllowed("You have used all your attempts.");
        return Store(board.Contest, entry with { Attempts = entry.Attempts + 1, Playing = true });
    }

    /// <summary>
    /// A score counts only against an open attempt. For a round ending at 12:00:00 it is taken
    /// until 12:10:00, unless a prize was claimed before.
    /// </summary>
    public Board Submit(Player player, string id, int score, string displayScore)
    {
        var board = BoardOf(id);
        if (board.Contest.Category == Category.Duel)
            throw Refusal.NotAllowed("This match is a duel.");
        var entry = RunningAttempt(board, player);
        // Once a prize has been paid, the ranks are final.
        if (Now - board.Contest.Ends > _grace || board.Standings.Any(standing => standing.Entry.Claimed))
            throw Ended();

        // The sum is made in long and capped, so 2,147,483,600 plus 100 gives 2,147,483,647
        // instead of wrapping to a negative score.
        if (board.Contest.Plan.AddsScores)
            entry = entry with { Score = (int)Math.Min((long)entry.Score + score, int.MaxValue), Scored = Now };
        else if (entry.Scored == null || score > entry.Score)
            entry = entry with { Score = score, DisplayScore = displayScore, Scored = Now };
        // The attempt closes even when the score was no improvement. The entry then keeps its old
        // Scored time, and with it its place among equal scores.
        return Store(board.Contest, entry with { Playing = false });
    }

    public IEnumerable<Board> Completed(Player player, Category category) =>
        contests.JoinedBy(player, category).Where(contest => contest.Ends <= Now).Select(BoardOf);

    public List<Board> Unclaimed(Player player) =>
        [.. Completed(player, Category.Tournament).Where(board => board.Of(player) is { Prize: > 0, Entry.Claimed: false })];

    /// <summary>
    /// Summing is what does the claiming: each Claim saves its entry and returns the coins. The
    /// list is complete before the first claim changes anything.
    /// </summary>
    public int ClaimAll(Player player) => Unclaimed(player).Sum(board => Claim(player, board));

    /// <summary>
    /// The checks read the given board and not the store, so pass one built after the player's last
    /// claim; an older board would still show the prize as unclaimed.
    /// </summary>
    public int Claim(Player player, Board board)
    {
        var (entry, _, prize) = board.Of(player);
        if (!board.HasEnded)
            throw Refusal.NotAllowed("This tournament has not ended yet.");
        if (prize == 0 || entry.Claimed)
            throw Refusal.NotAllowed("There is no reward left to claim.");
        contests.Save(board.Contest, entry with { Claimed = true });
        return prize;
    }

    private Contest StartRound(TournamentPlan plan)
    {
        var now = Now;
        var round = new Contest(
            $"{plan.Key}-{now.ToUnixTimeSeconds()}", Category.Tournament, now, Dates.PlusMinutes(now, plan.Minutes, "A round's end", Ends) ?? DateTimeOffset.MaxValue, plan);
        // The seed counts whole minutes, so rounds of a plan begun at 1700000040 and 1700000099
        // both use 28333334 and draw the same rivals.
        Open(round, $"{plan.Key} {now.ToUnixTimeSeconds() / 60}");
        return round;
    }

    /// <summary>
    /// Rows go in as foreign keys demand: the contest, then each rival's player, then the entry.
    /// Late rivals are stored now too, with a future Joined time.
    /// </summary>
    private void Open(Contest contest, string rivalSeed)
    {
        contests.Save(contest);
        foreach (var rival in _rivals.For(contest, rivalSeed))
        {
            players.Save(rival.Player);
            contests.Save(contest, rival);
        }
    }

    /// <summary>
    /// Callers must rule out a player who is already in, because saving a new entry replaces the
    /// old one with its score and attempts.
    /// </summary>
    private Board Admit(Player player, Board board)
    {
        RequireLive(board);
        // Rivals who are still to come hold their places.
        if (contests.Entries(board.Contest).Count >= board.Contest.Plan.MaxPlayers)
            throw Refusal.NotAllowed("This tournament is full.");
        return Store(board.Contest, new Entry(player, Now));
    }

    /// <summary>
    /// Builds the board again after saving, so the ranks returned include the change.
    /// </summary>
    private Board Store(Contest contest, Entry entry)
    {
        contests.Save(contest, entry);
        return BoardOf(contest);
    }

    private Board BoardOf(Contest contest) => new(contest, contests.Entries(contest), Now);

    private static Entry RunningAttempt(Board board, Player player) =>
        board.Of(player).Entry is { Playing: true } entry
            ? entry
            : throw Refusal.NotAllowed("No attempt is waiting for a score.");

    private static void RequireLive(Board board)
    {
        if (board.HasEnded)
            throw Ended();
    }

    private static Refusal Ended() => Refusal.NotAllowed("This tournament has ended.");
}
