namespace Lumora.Tourney.UI;

/// <summary>The component on the root of a screen's template.</summary>
public interface IPanelScreen
{
    /// <summary>Whether something is under way that the player must not walk out of.</summary>
    bool IsBusy => false;

    /// <summary>Hands the screen its data, once it stands under the canvas and is active.</summary>
    void Open(PanelRequest request);
}

/// <param name="Previous">The panel to return to; there is no navigation stack.</param>
/// <param name="CheckUnclaimed">Only ever set for the tournaments tab.</param>
/// <param name="FriendlyCompleted">A past list, or a past tournament's details, belong to the friendlies.</param>
public sealed record PanelRequest(
    Panels Panel, Panels Previous, Dictionary<string, string>? MetaData, bool CheckUnclaimed, bool FriendlyCompleted)
{
    /// <summary>The tournament or duel that the screen is about, or the leaderboard of a completed one; else empty.</summary>
    public string Id => MetaData?.GetValueOrDefault(Previous == Panels.CompletedPanel ? "lbid" : "tourneyid") ?? "";
}
