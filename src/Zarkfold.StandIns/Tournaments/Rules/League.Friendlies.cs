/*
 * Runs the private tournaments that players host for each other. CreateFriendly builds a plan on
 * the spot, stores the contest under a fresh join code and enters the host; JoinFriendly finds it
 * again by that code. Play and scoring then go through the same methods as public tournaments.
 */
using System.Security.Cryptography;

namespace Zarkfold.StandIns.Tournaments;

internal sealed partial class League
{
    private const int MaxFriends = 50;
    private const int MaxFriendlyAttempts = 100;
    private const int MaxFriendlyHours = 30 * 24;

    /// <summary>Without the characters that are easily mistaken for one another.</summary>
    private const string CodeAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public IEnumerable<Board> LiveFriendlies(Player player) =>
        contests.JoinedBy(player, Category.Friendly).Where(friendly => friendly.Ends > Now).Select(BoardOf);

    public Board CreateFriendly(Player host, string? name, int attempts, int hours)
    {
        if (attempts is < 1 or > MaxFriendlyAttempts)
            throw Refusal.BadInput($"A friendly has 1 to {MaxFriendlyAttempts} attempts.");
        if (hours is < 1 or > MaxFriendlyHours)
            throw Refusal.BadInput($"A friendly lasts 1 to {MaxFriendlyHours} hours.");

        var description = host.Name == "" ? "The best run wins." : $"Hosted by {host.Name}. The best run wins.";
        // Without rivals the score range is never used, and without bands each prize is 0, so a
        // friendly ends with nothing to claim.
        var plan = new TournamentPlan(
            "friendly", Names.Checked(name), description, hours * 60, attempts, MaxFriends, Rivals: 0, new ScoreRange(0, 0), []);
        var friendly = new Contest(Names.NewId(), Category.Friendly, Now, Dates.PlusHours(Now, hours, "A friendly's end", Ends) ?? DateTimeOffset.MaxValue, plan, NewJoinCode());
        // The contest is saved before the host is admitted, since an entry's row must refer to a
        // stored contest.
        contests.Save(friendly);
        return Admit(host, BoardOf(friendly));
    }

    /// <summary>Entering a code twice does no harm.</summary>
    public Board JoinFriendly(Player player, string? code)
    {
        // Codes are made in capitals, so " abc234 " finds ABC234.
        var friendly = contests.ByCode(code?.Trim().ToUpperInvariant() ?? "")
            ?? throw Refusal.NotFound("No friendly tournament has this code.");
        var board = BoardOf(friendly);
        RequireLive(board);
        return board.Find(player) == null ? Admit(player, board) : board;
    }

    private string NewJoinCode()
    {
        while (true)
        {
            // Six of 31 characters give about 887 million codes. A code already stored is drawn
            // again, because the join_code column is unique.
            var code = RandomNumberGenerator.GetString(CodeAlphabet, 6);
            if (contests.ByCode(code) == null)
                return code;
        }
    }
}
