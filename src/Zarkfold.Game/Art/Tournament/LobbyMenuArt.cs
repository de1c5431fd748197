/*
 * Builds the menus that switch the lobby between live and past tournaments. Both entry methods
 * take the strip to fill and the same two callbacks, and both return an IListMenu, so
 * TournamentArt can hand either one to LobbyArt.Build as the builder for a theme. Whichever is
 * used, the menu starts in the live state, and the returned object holds the pieces that change
 * when the list does.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>The two forms of the strip that leads between the live list and the past one.</summary>
internal static class LobbyMenuArt
{
    public static IListMenu AddSwitch(RectTransform strip, Action toLive, Action toPast)
    {
        var single = strip.Panel("SingleTabMenu", Theme.Smoke, Image.Round).Hidden().Rect;
        single.Text("Text", "Duels").Fill();
        var both = strip.Panel("DoubleTabMenu", Theme.Smoke, Image.Round).Rect;
        var (live, past) = (AddHalf(both, "Live", -1), AddHalf(both, "Past", 1));
        // The live list is open at first, so its half keeps the Active panel and loses its button,
        // while the past half does the reverse. The two calls must stay a matched pair, or a half
        // shows both faces at once.
        past.Active.SetActive(false);
        live.Button.SetActive(false);
        return new SwitchListMenu
        {
            singleTabMenu = single.Object,
            doubleTabMenu = both.Object,
            liveButton = live.Button.OnClick(toLive),
            PastButton = past.Button.OnClick(toPast),
            liveActiveGameobject = live.Active,
            PastActiveGameobject = past.Active,
        };
    }

    /// <summary>
    /// The title starts as "Live", so only the arrow towards the past is visible; the left one
    /// stays hidden until there is a live list to go back to.
    /// </summary>
    public static IListMenu AddArrows(RectTransform strip, Action toLive, Action toPast) => new ArrowListMenu
    {
        topText = strip.Pill("Title", "Live", Theme.Smoke, 400, 84),
        leftArrow = strip.IconButton("LiveButton", "previous", Theme.Blue, 70).At(Anchor.Left, 44).Hidden().OnClick(toLive),
        rightArrow = strip.IconButton("PastButton", "next", Theme.Blue, 70).At(Anchor.Right, -44).OnClick(toPast),
    };

    private static (Button Button, SceneObject Active) AddHalf(RectTransform menu, string text, int side)
    {
        // Side is -1 or 1, which puts the centres at -152 and 152. Each half is 302 wide, so they
        // span -303 to -1 and 1 to 303, with a gap of 2 between them.
        var half = menu.Group(text + "Half").Sized(302, 70).At(Anchor.Center, 152 * side);
        var active = half.Panel("Active", Theme.Paper, Image.Round);
        active.Rect.Caption("Text", text).Fill();
        var button = half.TextButton(text + "Button", text).Fill();
        button.Label.FontSize = Theme.BodySize;
        return (button, active.Object);
    }
}
