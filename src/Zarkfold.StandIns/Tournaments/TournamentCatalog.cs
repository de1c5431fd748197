namespace Zarkfold.StandIns.Tournaments;

/// <summary>What the local service offers. A rival's name is a first name joined to a last name.</summary>
public sealed record TournamentCatalog(
    TournamentPlan[] Tournaments, DuelPlan[] Duels, string[] RivalFirstNames, string[] RivalLastNames)
{
    public static TournamentCatalog Load() => Content.Load<TournamentCatalog>("tournament-service.json");
}

/// <summary>A recurring tournament: when one round has ended, the next begins.</summary>
public sealed record TournamentPlan(
    string Key,
    string Name,
    string Description,
    int Minutes,
    int Attempts,
    int MaxPlayers,
    int Rivals,
    ScoreRange RivalScore,
    PrizeBand[] Bands,
    int Fee = 0,
    bool AdEntry = false,
    bool AdPlay = false,
    bool AddsScores = false);

public sealed record DuelPlan(
    string Key, string Name, string Description, int Prize, ScoreRange RivalScore, int Fee = 0, bool AdEntry = false);

public sealed record PrizeBand(int From, int To, int Coins);

/// <summary>What a rival scores in one run.</summary>
public sealed record ScoreRange(int Min, int Max);
