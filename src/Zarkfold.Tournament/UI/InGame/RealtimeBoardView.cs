namespace Lumora.Tourney.UI;

/// <summary>On the root of the in-game board's canvas: the parts that <see cref="RealtimeLeaderboard"/> works.</summary>
public sealed class RealtimeBoardView : Component
{
    /// <summary>Fades and slides.</summary>
    public required CanvasGroup lbObject { get; init; }
    public required SceneObject fullLb { get; init; }
    public required RealtimeLbListView thelist { get; init; }
    public required SceneObject onlyTextLb { get; init; }
    public required Label onlyTexttext { get; init; }
}
