namespace Zarkfold.StandIns.Tournaments;

internal sealed partial class League
{
    /// <summary>The duels on offer, which never run out.</summary>
    public IEnumerable<Contest> Duels() =>
        catalog.Duels.Select(duel => new Contest(duel.Key, Category.Duel, Now, Dates.PlusDays(Now, 7, "A duel's end", Ends) ?? DateTimeOffset.MaxValue, PlanOf(duel)));

    /// <summary>The match stays open until its score comes; the rival has already run.</summary>
    public Board JoinDuel(Player player, string duelId)
    {
        var duel = Duels().FirstOrDefault(duel => duel.Id == duelId) ?? throw Refusal.NotFound("This duel is not available.");
        var match = duel with { Id = Names.NewId(), Ends = DateTimeOffset.MaxValue };
        Open(match, $"{duelId} {contests.JoinedBy(player, Category.Duel).Count}");
        return Store(match, new Entry(player, Now) { Attempts = 1, Playing = true });
    }

    /// <summary>The game pays a duel's prize on the spot, so it counts as claimed.</summary>
    public Board SubmitDuel(Player player, string matchId, int score, string displayScore)
    {
        var board = BoardOf(matchId);
        if (board.Contest.Category != Category.Duel)
            throw Refusal.NotAllowed("This match is not a duel.");
        var entry = RunningAttempt(board, player);

        var match = board.Contest with { Ends = Now };
        contests.Save(match);
        entry = entry with { Score = score, DisplayScore = displayScore, Scored = Now, Playing = false, Claimed = true };
        return Store(match, entry);
    }

    private static TournamentPlan PlanOf(DuelPlan duel) => new(
        duel.Key, duel.Name, duel.Description, Minutes: 0, Attempts: 1, MaxPlayers: 2, Rivals: 1, duel.RivalScore,
        [new PrizeBand(1, 1, duel.Prize)], duel.Fee, duel.AdEntry);
}
