/*
 * Ranks a contest's entries and works out each one's prize, all in the constructor, so a board is
 * a snapshot that later saves do not change. Find and Of then look up one player's standing.
 */
namespace Zarkfold.StandIns.Tournaments;

internal sealed record Standing(Entry Entry, int Rank, int Prize);

/// <summary>A contest's ranking at one moment. Of two equal scores the earlier ranks higher, except in a duel.</summary>
internal sealed class Board
{
    public Board(Contest contest, IEnumerable<Entry> entries, DateTimeOffset now)
    {
        Contest = contest;
        HasEnded = now >= contest.Ends;

        // Rivals yet to arrive stay hidden. At equal scores an entry without a score sorts after
        // one that scored, and the id settles what is left, so the order is repeatable.
        var ranked = entries
            .Where(entry => !Rivals.Includes(entry.Player) || entry.Joined <= now)
            .OrderByDescending(entry => entry.Score)
            .ThenBy(entry => entry.Scored ?? DateTimeOffset.MaxValue)
            .ThenBy(entry => entry.Player.Id, StringComparer.Ordinal)
            .ToList();
        // A draw needs two scored entries; both then get rank 1. A prize of 25 pays 12 each, as
        // the half is rounded down.
        IsDraw = contest.Category == Category.Duel
            && ranked is [{ Scored: not null } a, { Scored: not null } b] && a.Score == b.Score;
        Standings = [.. ranked.Select((entry, index) => Place(entry, IsDraw ? 1 : index + 1))];
    }

    public Contest Contest { get; }
    public bool HasEnded { get; }
    public bool IsDraw { get; }
    public IReadOnlyList<Standing> Standings { get; }

    public Standing? Find(Player player) => Standings.FirstOrDefault(standing => standing.Entry.Player.Id == player.Id);

    public Standing Of(Player player) => Find(player) ?? throw Refusal.NotAllowed("You have not joined this tournament.");

    /// <summary>Joining alone wins nothing, and a draw splits the pot.</summary>
    private Standing Place(Entry entry, int rank)
    {
        var band = Contest.Plan.Bands.FirstOrDefault(band => band.From <= rank && rank <= band.To);
        var prize = entry.Scored == null || band == null ? 0 : band.Coins;
        return new Standing(entry, rank, IsDraw ? prize / 2 : prize);
    }
}
