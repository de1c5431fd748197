namespace Zarkfold.StandIns.Tournaments;

internal enum Category
{
    Tournament = 1,
    Duel = 2,
    Friendly = 3,
}

/// <summary>
/// A tournament's round, a duel match or a friendly: anything with a leaderboard, whose id is the contest's own. It keeps
/// a copy of its plan, so that a changed catalogue cannot change a prize already won.
/// </summary>
internal sealed record Contest(
    string Id, Category Category, DateTimeOffset Starts, DateTimeOffset Ends, TournamentPlan Plan, string? JoinCode = null);

internal sealed record Player(string Id, string Name, string AvatarGroup, int AvatarIndex);

/// <summary>A player's part in a contest. A rival's entry may lie in the future, and counts only from then on.</summary>
internal sealed record Entry(Player Player, DateTimeOffset Joined)
{
    public int Attempts { get; init; }

    /// <summary>An attempt has started and its score has not come yet.</summary>
    public bool Playing { get; init; }

    public int Score { get; init; }
    public string DisplayScore { get; init; } = "";
    public DateTimeOffset? Scored { get; init; }
    public bool Claimed { get; init; }
}
