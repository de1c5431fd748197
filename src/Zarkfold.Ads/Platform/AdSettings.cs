namespace TovrinGames.Advertisements;

/// <summary>The ads section of the settings file. The defaults suit the local ad network.</summary>
public sealed record AdSettings
{
    /// <summary>The mediation SDK's key. It is a secret and never goes to a log.</summary>
    public string MediationKey { get; init; } = "";

    /// <summary>Replaces entries of <see cref="TovrinMediationIDs"/>, by their names.</summary>
    public Dictionary<string, string> Ids { get; init; } = [];

    /// <summary>Fills entries of <see cref="VelmoraSDK.AttributionTokens"/>, by their names.</summary>
    public Dictionary<string, string> AttributionTokens { get; init; } = [];

    // A record would print the key.
    public override string ToString() => nameof(AdSettings);
}
