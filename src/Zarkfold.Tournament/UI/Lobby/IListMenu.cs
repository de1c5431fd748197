namespace Lumora.Tourney.UI;

/// <summary>The strip under the lobby's tabs that leads from a live list to the past one and back.</summary>
public interface IListMenu
{
    void Show(Panels tab, bool isLive);
}

/// <param name="Marker">Shown while the tab is open.</param>
public sealed record LobbyTab(Panels Panel, SceneObject Marker, Label Text);
