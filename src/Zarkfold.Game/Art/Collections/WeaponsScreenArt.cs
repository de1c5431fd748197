/*
 * Builds the weapon collection screen, whose layout depends on whether weapon progress is active.
 * Build first works out the drop and the anchors, then places the browser, stand, experience bar
 * and power-ups, and passes them all to the view. The drawer is a child of the browser, so the two
 * move together. Stat makes the fire power and fire rate plates for both the cells and the
 * contributions under the bar.
 */
namespace Zarkfold.Game.Art;

internal static class WeaponsScreenArt
{
    public static void Build(RectTransform root)
    {
        // The screen measures its layouts from these anchors. Without a bar and power-ups, the stand takes their room.
        var drop = GameValues.IsWeaponProgressActive ? 0f : 280f;
        // With a drop of 280 the browser sinks from 952 to 672 and the use button from 526 to 246.
        // The stand's foot sinks by 238 to 932, and its scale grows from 185 to 255. The bar's
        // anchor stays where it is.
        var (browserAnchor, barAnchor, useAnchor) = (AtHeight(952 - drop), AtHeight(844), AtHeight(526 - drop));
        root.Showroom(0xFF6A3D, 0xFFE08A, spot: 1480 - drop / 2);
        // The browser is wider than the screen and overhangs it by an eighteenth of the screen's
        // width on each side. The arrows' inset of 127 is counted from those outer edges.
        var browser = root.Group("Browser").Sized(Screen.Width / 0.9f, 330).At(browserAnchor);
        // The drawer's top lies at the browser's middle. It must be added before the grid, or it
        // would cover the cards.
        browser.Drawer(Anchor.Center, 0);
        var christmas = ChristmasDecoration(root);
        var stand = root.Stand("CharacterStand", foot: 1170 - drop * 0.85f, scale: 185 + drop / 4, Theme.Blue, radius: 1f, startAngle: -45);
        var rack = root.Stage("WeaponStand", new Vector2(0, 565), 680, yaw: 75);
        var exit = root.Heading("Collections/Weapons", Theme.Blue);
        var grid = browser.PagedGrid(browser.Size, 1, new Vector2(790, 290), BuildCell);
        var controls = root.Controls(browser, 127, exit);
        controls.UseButton.At(useAnchor);

        var bar = root.ExperienceBar("ExperienceBar", 900).At(barAnchor, 0, -163);
        // A child of the bar, so it moves and hides with it. Its two plates are 400 wide at 220
        // either side of the middle, which leaves 40 between them.
        var gains = bar.Rect.Panel("Contributions", Theme.Smoke).Sized(900, 144).At(Anchor.Bottom, 0, -96).Rect;
        gains.Caption("Heading", "", 30, Theme.Slate.Lighter(0.5f)).At(Anchor.Top, 0, -30).Localized("Collections/PerLevel");
        var badge = LevelBadge(root);
        // Two panels of 144 and the gap of 18 take 306 of the 310.
        var powerUps = root.Column("PowerUps", spacing: 18).Sized(1000, 310).At(Anchor.Bottom, 0, Theme.BannerHeight + 165);
        // The level's text is laid out small and then scaled by 3.4, so size 20 in a box of 36
        // shows as 68 in a box of about 122, within the badge's 150.
        root.Add(new WeaponsPopupView
        {
            Controls = controls,
            CharacterStandPlatform = stand,
            WeaponPlatform = rack.Object.Add(new Showcase { Turntable = rack.Object.CreateChild("Pivot").Transform }),
            Grid = grid,
            Browser = browser,
            ChristmasDecoration = christmas,
            WeaponXpBar = bar,
            WeaponLevelTextBg = badge,
            WeaponLevelText = badge.Rect.Text("Text", "", 20).Sized(36, 36)
                .With(text => text.Transform.LocalScale = new Vector3(3.4f)),
            Contributions = gains.Object,
            FirePowerContributionText = Stat(gains, "FirePower", "fire-power", 400, Anchor.Bottom, -220, 48),
            FireRateContributionText = Stat(gains, "FireRate", "fire-rate", 400, Anchor.Bottom, 220, 48),
            PowerUpContainer = powerUps.Object,
            PowerUpButtonEntities = [PowerUpButton(powerUps, "FirstPowerUp"), PowerUpButton(powerUps, "SecondPowerUp")],
        });
    }

    /// <summary>
    /// Turns a height in screen units into an anchor in the middle of the width: 0 is the foot of
    /// the screen, and Screen.Height gives 1, the top.
    /// </summary>
    private static Vector2 AtHeight(float height) => new(0.5f, height / Screen.Height);

    private static void BuildCell(RectTransform cell)
    {
        cell.CellCard();
        // The window takes 20 to 270 of the cell's 790, and the name and plates, 480 wide, take
        // 288 to 768.
        var (picture, padlock) = cell.Window(250, Theme.Gold, Anchor.Left, 145, 0);
        cell.Add(new WeaponsGridItemUIEntity
        {
            ThumbnailImage = picture,
            Padlock = padlock,
            NameText = cell.Caption("Name", "", 52).Sized(480, 70).At(Anchor.Right, -262, 90).With(name => name.Wraps = false),
            FirePowerText = Stat(cell, "FirePower", "fire-power", 480, Anchor.Right, -262, 4),
            FireRateText = Stat(cell, "FireRate", "fire-rate", 480, Anchor.Right, -262, -86),
        });
    }

    private static Label Stat(RectTransform parent, string name, string icon, float width, Vector2 anchor, float x, float y)
    {
        var plate = parent.Panel(name, CollectionArt.Dusk, Image.Round).Sized(width, 76).At(anchor, x, y).Rect;
        plate.Icon(icon, 58).At(Anchor.Left, 44);
        // The icon ends at 44 + 29 = 73, so the text starts at 84. The label is returned, not the
        // plate, since the number is what changes.
        return plate.Caption("Text", "", 38, Color.White).Fill(84, 0, 26, 0).With(text => text.Wraps = false);
    }

    /// <summary>Its colour lies in the gradient, so that the screen can grey it with a tint.</summary>
    private static Image LevelBadge(RectTransform root)
    {
        // The panel itself stays white, because a tint multiplies the gradient and any other
        // colour here would stain it.
        var badge = root.Panel("LevelBadge", Color.White, Image.Round).Sized(150, 150).At(Anchor.TopLeft, 112, -108);
        badge.Gradient = new Gradient(Theme.Purple.Lighter(0.25f), Theme.Purple);
        badge.Rect.Panel("Rim", Theme.Ink, Image.Round).Fill(-7).BorderWidth = 9;
        return badge;
    }

    private static SceneObject ChristmasDecoration(RectTransform root)
    {
        // Hidden from the start, and returned so that the view can show it.
        var decoration = root.Group("ChristmasDecoration").Hidden();
        // The side mirrors each pair and makes the snowflakes differ: the left one hangs at -340
        // and the right one at -280, and they turn in opposite directions.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            decoration.Icon("christmas-tree", 200).At(Anchor.Top, side * 440, -530);
            decoration.Icon("snowflake", 90).At(Anchor.Top, side * 450, -310 + side * 30).Turning(new Vector3(0, 0, side * 30));
        }
        return decoration.Object;
    }

    private static PowerUpButtonEntity PowerUpButton(RectTransform parent, string name)
    {
        var panel = parent.Group(name).Sized(1000, 144);
        var background = panel.Panel("Background", Color.White, 34).With(image => image.Gradient = Theme.Sheen);
        var iconBackground = panel.Panel("IconBackground", Theme.Paper).Sized(116, 116).At(Anchor.Left, 74);
        // The check and the "active" text are children of the outline, so all three show and hide
        // together.
        var outline = panel.Panel("Outline", Theme.Green, 38).Fill(-4).With(image => image.BorderWidth = 9);
        outline.Rect.Icon("check", 64).At(Anchor.Right, -262).Color = Theme.Green;
        outline.Rect.Text("Text", "", 46).Sized(190, 60).At(Anchor.Right, -128).Localized("Collections/Active");
        // The lock, the activate button and the outline's check and text share the right end of
        // the panel, and none of them is hidden here. The name and description stop 364 from the
        // right, just clear of the button, which reaches 354.
        var locked = panel.Group("Locked").Sized(300, 120).At(Anchor.Right, -166);
        locked.Icon("lock", 84).At(Anchor.Left, 50);
        var activate = panel.Button("ActivateButton", "", Theme.Gold, "video").Sized(336, 110).At(Anchor.Right, -186);
        activate.Label.With(text => (text.FontSize, text.Wraps) = (44, false));
        // There are two buttons: one on the whole panel, and the activate button inside it.
        return panel.Add(new PowerUpButtonEntity
        {
            Button = panel.Add(new Button()),
            AdActivateButton = activate,
            ActivationText = activate.Label,
            Background = background,
            BackgroundLocked = 0x4B4580,
            BackgroundUnlocked = 0x7B4FE8,
            IconBG = iconBackground,
            Icon = panel.Picture("Icon", null, 108).At(Anchor.Left, 74),
            Outline = outline,
            PowerUpName = panel.Text("Name", "", 44).Fill(152, 8, 364, 80).Aligned(TextAlign.Left),
            PowerUpDescription = panel.Caption("Description", "", 30, 0xE6DEFF).Fill(152, 62, 364, 12).Aligned(TextAlign.Left),
            UnlockDescriptionTextParent = locked.Object,
            UnlockDescriptionText = locked.Text("Text", "", 38).Fill(100, 0, 0, 0),
        });
    }
}
