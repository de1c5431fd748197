/*
 * Sets the title and arrows from the open tab: the left arrow shows on past lists, the right on
 * live ones, and live duels get neither.
 */
namespace Lumora.Tourney.UI;

/// <summary>The list's title between two arrows.</summary>
public sealed class ArrowListMenu : IListMenu
{
    public required Label topText { get; init; }
    public required Button leftArrow { get; init; }
    public required Button rightArrow { get; init; }

    public void Show(Panels tab, bool isLive)
    {
        topText.Text = !isLive ? "Past" : tab == Panels.DuelPanel ? "Duels" : "Live";
        leftArrow.SetActive(!isLive);
        rightArrow.SetActive(isLive && tab != Panels.DuelPanel);
    }
}
