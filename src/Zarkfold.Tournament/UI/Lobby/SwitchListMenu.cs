/*
 * Shows a single title for duels and a pair of live and past tabs otherwise. Within the pair, the
 * open side has its active marker and the other side its button, so only the list that is not open
 * can be chosen.
 */
namespace Lumora.Tourney.UI;

/// <summary>A switch between "Live" and "Past". Duels have no past, and get a plain title.</summary>
public sealed class SwitchListMenu : IListMenu
{
    public required SceneObject singleTabMenu { get; init; }
    public required SceneObject doubleTabMenu { get; init; }
    public required Button liveButton { get; init; }
    public required Button PastButton { get; init; }
    public required SceneObject liveActiveGameobject { get; init; }
    public required SceneObject PastActiveGameobject { get; init; }

    public void Show(Panels tab, bool isLive)
    {
        singleTabMenu.SetActive(tab == Panels.DuelPanel);
        doubleTabMenu.SetActive(tab != Panels.DuelPanel);
        ToggleNavigationUI(isLive);
    }

    private void ToggleNavigationUI(bool inLive)
    {
        liveButton.SetActive(!inLive);
        PastButton.SetActive(inLive);
        liveActiveGameobject.SetActive(inLive);
        PastActiveGameobject.SetActive(!inLive);
    }
}
