namespace Zarkfold.Game;

/// <summary>Shows its object only in its season, and Christmas things only while the decoration is on.</summary>
public sealed class SeasonalUIObjectEntity : Component
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    public required Season ActiveSeason { get; init; }

    protected override void OnStart() =>
        SetActive(ActiveSeason == GameValues.CurrentSeason && (ActiveSeason != Season.Christmas || _preferencesManager.ChristmasDecorationEnabled));
}
