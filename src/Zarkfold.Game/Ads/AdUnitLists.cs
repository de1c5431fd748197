namespace Zarkfold.Game;

/// <summary>The ad unit ids of one platform.</summary>
public sealed record AdUnitLists
{
    public List<string> Banner { get; init; } = [];
    public List<string> Interstitial { get; init; } = [];
    public List<string> Rewarded { get; init; } = [];
}
