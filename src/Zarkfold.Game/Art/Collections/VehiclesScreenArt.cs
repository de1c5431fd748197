/*
 * Builds the vehicle collection screen: a stand above, and below it a pager that shows one wide
 * card to a page. The browser is also the parent of the arrows, so they sit at the height of the
 * cards, and BuildCell serves as the template for each card.
 */
namespace Zarkfold.Game.Art;

internal static class VehiclesScreenArt
{
    public static void Build(RectTransform root)
    {
        root.Showroom(0x0FA9B8, 0x9DF2D4, spot: 1330);
        root.Drawer(Anchor.Bottom, 790);
        var stand = root.Stand("CharacterStand", foot: 1030, scale: 212, Theme.Orange, radius: 1.4f, startAngle: -35);
        var exit = root.Heading("Collections/Vehicles", Theme.Orange);
        var browser = root.Group("Browser").Sized(Screen.Width, 440).At(Anchor.Bottom, 0, 670);
        var grid = browser.PagedGrid(new Vector2(Screen.Width, 440), 1, new Vector2(560, 400), BuildCell, dotsAt: -250);
        var controls = root.Controls(browser, 130, exit);
        // Controls gives the use button a size but no place, and no row arranges it here.
        controls.UseButton.At(Anchor.Bottom, 0, CollectionArt.ButtonRow);
        root.Add(new VehiclesPopupView { Controls = controls, CharacterStandPlatform = stand, Grid = grid });
    }

    private static void BuildCell(RectTransform cell)
    {
        cell.CellCard();
        var (picture, padlock) = cell.Window(280, Theme.Teal, Anchor.Top, 0, -162);
        // Window builds a square, so its panel, the picture's parent, is widened afterwards. The
        // padlock is anchored to the corner and moves along.
        picture.Transform.Parent!.Object.Rect.Width = 516;

        // Rides are flat, so their pictures can overhang the window.
        picture.Sized(350, 350);
        cell.Add(new VehiclesGridItemUIEntity
        {
            ThumbnailImage = picture,
            Padlock = padlock,
            NameText = cell.Caption("Name", "", 54).Sized(516, 70).At(Anchor.Bottom, 0, 50),
        });
    }
}
