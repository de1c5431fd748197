using Lumora.Common;
using TovrinGames.Advertisements;
using VelmoraSDK;

namespace Zarkfold.Desktop;

/// <summary>
/// The file given with <c>--settings</c>: a section for each outside service. With no address, a stand-in serves.
/// </summary>
public sealed record GameSettings
{
    public PublisherSettings Publisher { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public TournamentSettings Tournament { get; init; } = new();
    public TimeSettings Time { get; init; } = new();
    public InvitationSettings Invitation { get; init; } = new();
}

public sealed record TimeSettings
{
    /// <summary>Addresses that answer a HEAD request with a "Date" header, asked in order.</summary>
    public List<string> Servers { get; init; } = [];

    /// <summary>The page whose answer shows that the device is online.</summary>
    public string? ProbeAddress { get; init; }
}

public sealed record InvitationSettings
{
    /// <summary>Where an invited friend gets the game.</summary>
    public string Link { get; init; } = "https://zarkfold.example/install";
}
