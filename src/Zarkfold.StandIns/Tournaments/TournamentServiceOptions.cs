namespace Zarkfold.StandIns.Tournaments;

/// <param name="Folder">Where the service keeps its database and its app secret.</param>
/// <param name="OnFailure">Told, on a background thread, when the service cannot start or a request breaks.</param>
public sealed record TournamentServiceOptions(
    string Folder, TournamentCatalog Catalog, TimeProvider Clock, Action<Exception> OnFailure)
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public string GameId { get; init; } = "zarkfold";

    /// <summary>When empty, a secret is made at the first start and kept in the folder.</summary>
    public string? AppSecret { get; init; }
}
