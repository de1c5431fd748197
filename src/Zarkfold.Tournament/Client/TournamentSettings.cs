namespace Lumora.Common;

/// <summary>Which tournament service to use: the "tournament" section of the settings file.</summary>
public sealed record TournamentSettings
{
    /// <summary>Scheme, host and port: https, or http on loopback. With no address, the game starts the local service.</summary>
    public Uri? Address { get; init; }

    public string GameId { get; init; } = "zarkfold";
    public string AppSecret { get; init; } = "";

    public override string ToString() => $"Address: {Address}, GameId: {GameId}";
}
