namespace TovrinGames.Advertisements;

/// <summary>One paid impression, as the game's analytics takes it.</summary>
public sealed class MediationImpressionData
{
    public string? adNetwork;
    public string? instanceName;
    public string? adUnit;
    public double? revenue;
    public string? precision;
}
