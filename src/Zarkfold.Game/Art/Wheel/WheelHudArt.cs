/*
 * Builds the UI of the wheel scene in code. Add lays the crosshair, magazine and exit button on a
 * canvas, then attaches the WheelGameView that receives references to what was just built.
 * BuildRefillPopup fills a root handed to it with a prize card and wires its two buttons to a
 * RefillPopupView. The two static templates are the prefabs that the magazine list and the game
 * view are given.
 */
namespace Zarkfold.Game.Art;

public static class WheelHudArt
{
    private static readonly Template _bulletIcon = Template.ForUi("Bullet", root =>
    {
        root.Sized(64, 120).Picture("Empty", RevolverArt.Cartridge, 112).Color = Theme.Slate.WithAlpha(0.35f);
        root.Add(new BulletListElement { FillImage = root.Picture("Loaded", RevolverArt.Cartridge, 112) });
    });

    private static readonly Template _floatingText = Template.ForUi(nameof(FloatingText), root =>
    {
        root.Sized(700, 170).Add(new Label { FontSize = 130, Outline = 0.12f, Drop = 0.07f, OutlineColor = Theme.Ink });
        root.Add(new FloatingText());
    });

    /// <summary>
    /// `aim` counts from the canvas's bottom-left corner, so whatever follows it is anchored there;
    /// another anchor would pull the crosshair off the aim point.
    /// </summary>
    public static void Add(RectTransform canvas, Vector2 aim)
    {
        var root = HudArt.AddView(canvas, nameof(WheelGameView));
        var crosshair = root.Group("Crosshair");
        crosshair.Panel("Rim", Theme.Ink, Image.Round).Sized(170, 170).At(Anchor.BottomLeft, aim.X, aim.Y).BorderWidth = 30;
        crosshair.Icon("crosshair", 214).At(Anchor.BottomLeft, aim.X, aim.Y);
        crosshair.Text("Hint", "", 60).Sized(520, 80).At(Anchor.BottomLeft, 300, Theme.BannerHeight + 220).Localized("Wheel/Hint").Pulsing(0.03f);

        // The width starts at 0 because the fitted stack layout sizes the panel to its bullets.
        // With the pivot on the left edge, x stays at 40 and the growth goes to the right.
        var magazine = root.Panel("Magazine", Theme.Ink.WithAlpha(0.8f), Theme.Radius).Sized(0, 150).At(Anchor.BottomLeft, 40, Theme.BannerHeight + 90).Rect;
        magazine.Pivot = Anchor.Left;
        magazine.Add(new StackLayout { Spacing = 8, Padding = 18, FitsContent = true });
        magazine.Add(new BulletListView { ElementPrefab = _bulletIcon, Container = magazine });
        var exit = root.IconButton("ExitButton", "home", Theme.Red).At(Anchor.TopLeft, 100, -104);

        // The way out stays above the refill popup.
        exit.Object.Add(new Canvas { SortingOrder = Holbrine.Framework.SceneCanvases.PopupOrder + 1 });
        // Add returns the view it attaches, so its handler can be hooked up in the same statement.
        exit.OnClick(root.Add(new WheelGameView
        {
            Crosshair = crosshair.Object,
            ExitButton = exit,
            FloatingTextPrefab = _floatingText,
            FloatingTextPoint = root.Group("PrizePoint").Sized(0, 0).At(Anchor.BottomLeft, aim.X, aim.Y + 200),
        }).OnExitButtonClicked);
    }

    public static void BuildRefillPopup(RectTransform root)
    {
        root.Fill().Dim(0.55f);
        var card = root.Card("Card", 840, 820);
        card.Ribbon("", Theme.Pink, 660).Localized("Wheel/Empty");
        var column = card.Column("Body", 20).Fill(40, 90, 40, 50);
        var prize = column.Group("Prize").Sized(700, 300);
        prize.Rays(520, Theme.Gold);
        var bullets = prize.Row("Bullets", -100);
        // The picture shows at least one bullet and at most five: a BulletCount of 0 draws one, 8
        // draws five.
        for (var i = 0; i < Math.Clamp(GameValues.BulletCount, 1, 5); i++)
            bullets.Picture("Bullet", RevolverArt.Cartridge, 220);
        column.Caption("Note", "", 48).Sized(720, 170).Localized("Wheel/Offer");
        var refill = column.Button("RefillMagazineButton", "", Theme.Gold, "video");
        refill.Label.Localized("Wheel/Refill");
        var noThanks = card.TextButton("NoThanksButton", "").At(Anchor.Bottom, 0, -120);
        noThanks.Label.Localized("Popups/NoThanks");

        var popup = root.Add(new RefillPopupView { RefillMagazineButton = refill, NoThanksButton = noThanks });
        refill.OnClick(popup.OnRefillButtonClicked);
        noThanks.OnClick(popup.OnNoThanksButtonClicked);
    }
}
