namespace Zarkfold.Game.Art;

/// <summary>The collection screens, and the pieces that they share: a showroom above, and a drawer to browse in below.</summary>
public static class CollectionArt
{
    /// <summary>The height of the lowest row of buttons.</summary>
    internal const float ButtonRow = Theme.BannerHeight + 104;

    internal static readonly Color Dusk = 0x4A37A8;

    // A stand is posed so that its figure looks past the player, seen a little from above.
    private const float StandScale = 100f;
    private static readonly Vector3 _standPosition = new(0, 100, -45), _standAngles = new(7.5f, 150, -5);

    private static readonly Template _dot = Template.ForUi("Dot", dot =>
        dot.Sized(20, 20).Add(new Image { Color = Theme.Slate, CornerRadius = Image.Round }));

    public static void Register()
    {
        Resources.RegisterUiTemplate(PopupArt.Folder + nameof(WeaponsPopupView), WeaponsScreenArt.Build);
        Resources.RegisterUiTemplate(PopupArt.Folder + nameof(VehiclesPopupView), VehiclesScreenArt.Build);
        Resources.RegisterUiTemplate(PopupArt.Folder + nameof(CharactersPopupView), CharactersScreenArt.BuildPlain);
        Resources.RegisterUiTemplate(PopupArt.Folder + nameof(NewCharactersPopupView), CharactersScreenArt.BuildTabbed);
    }

    extension(RectTransform parent)
    {
        /// <summary>Covers the screen with a wall that is lit at the height <paramref name="spot"/>.</summary>
        internal void Showroom(Color top, Color bottom, float spot)
        {
            parent.Fill().Group("Backdrop").Add(new Image { Gradient = new Gradient(top, bottom, bottom), BlocksPointer = true });
            parent.Halo(1250, Color.White.WithAlpha(0.6f)).At(Anchor.Bottom, 0, spot);
        }

        /// <summary>A dark sheet from a height above the parent's anchor to beyond the foot of the screen.</summary>
        internal void Drawer(Vector2 anchor, float top)
        {
            var drawer = parent.Panel("Drawer", Theme.Ink, 0).Sized(2 * Screen.Width, Screen.Height)
                .At(anchor, 0, top - Screen.Height / 2).Rect;
            drawer.Panel("Edge", Theme.Purple, 0).Fill(0, 10, 0, 0);
            drawer.Panel("Sheet", Color.White, 0).Fill(0, 22, 0, 0).Gradient = new Gradient(Dusk, 0x33267A, Theme.Ink);
        }

        /// <summary>The title and the way out.</summary>
        internal Button Heading(string titleKey, Color color)
        {
            parent.Ribbon("", color, 580).Localized(titleKey).Transform.Parent!.Object.Rect.At(Anchor.Top, 0, -104);
            return parent.CloseButton().At(Anchor.TopRight, -92, -108);
        }

        /// <summary>A stand at a height, <paramref name="scale"/> units to its model's one, on a podium of a colour.</summary>
        internal Showcase Stand(string name, float foot, float scale, Color podium, float radius, float startAngle = 0)
        {
            var zoom = scale / StandScale;
            var place = parent.Group(name).Sized(0, 0).At(Anchor.Bottom, 0, foot - _standPosition.Y * zoom);
            place.LocalScale = new Vector3(zoom);
            var stand = place.Object.CreateChild("Stand");
            stand.Transform.SetLocalPose(_standPosition, Quaternion.Euler(_standAngles), new Vector3(StandScale));
            stand.AddModel("Podium", PrizeModels.Podium, tint: podium).Transform.LocalScale = new Vector3(radius);
            return place.Add(new Showcase { Turntable = stand.CreateChild("Turntable").Transform, StartAngle = startAngle });
        }

        /// <summary>Two arrows, <paramref name="inset"/> from the parent's sides.</summary>
        internal (Button Back, Button Forward) Arrows(string back, string forward, float inset, float size = 104) => (
            parent.IconButton(back, "previous", Theme.Blue, size).At(Anchor.Left, inset),
            parent.IconButton(forward, "next", Theme.Blue, size).At(Anchor.Right, -inset));

        internal CollectionControls Controls(RectTransform arrowParent, float inset, Button exit)
        {
            var (previous, next) = arrowParent.Arrows("PreviousButton", "NextButton", inset);
            var use = parent.Button("UseButton", "", Theme.Green).Sized(460, 140);
            return new CollectionControls(previous, next, use, use.Label, exit);
        }

        /// <summary>A pager in the middle of the parent, with dots at a height from that middle if one is given.</summary>
        internal PagedGrid PagedGrid(
            Vector2 size, int columns, Vector2 cell, Action<RectTransform> buildCell, float? dotsAt = null)
        {
            const float spacing = 22;
            var pager = parent.Pages("Pages").Sized(size.X, size.Y);
            return new PagedGrid
            {
                PageScroller = pager,
                PageDots = dotsAt is { } y ? parent.Dots(pager, y) : null,
                CharactersGridItemPrefab = Template.ForUi("Cell", root => buildCell(root.Sized(cell.X, cell.Y))),
                CharactersGridPrefab = Template.ForUi("Page", page =>
                {
                    page.Sized(size.X, size.Y).Add(new CharactersGridUIEntity());
                    page.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), Padding = 14 });
                }),
            };
        }

        /// <summary>The face of a weapon's or a vehicle's cell.</summary>
        internal void CellCard()
        {
            parent.Panel("Frame", Theme.Ink, Theme.Radius + 8).Fill(-9, -9, -9, -21);
            parent.Panel("Paper", Theme.Paper, Theme.Radius).Lip = 12;
        }

        /// <summary>A picture in a coloured window, with a padlock on its corner.</summary>
        internal (Image Picture, SceneObject Padlock) Window(float size, Color color, Vector2 anchor, float x, float y)
        {
            var window = parent.Panel("Window", Color.White, Theme.SmallRadius + 4).Sized(size, size).At(anchor, x, y);
            window.Gradient = new Gradient(color.Lighter(0.7f), color.Lighter(0.25f));
            return (window.Rect.Picture("Thumbnail", null, size - 16),
                window.Rect.Icon("lock", 88).At(Anchor.BottomRight, -40, 46).Object);
        }

        private PageDots Dots(Pager pager, float y)
        {
            var plate = parent.Panel("DotPlate", Theme.Paper, Image.Round).Sized(0, 42).At(Anchor.Center, 0, y).Rect;
            var dots = plate.Group("Dots");
            var indicator = dots.Panel("Indicator", Theme.Blue, Image.Round).Sized(30, 30);
            return dots.Add(new PageDots { Pager = pager, DotPrefab = _dot, Indicator = indicator, Plate = plate });
        }
    }
}
