/*
 * Builds the popup for spending coins or videos on upgrades. A column holds a weapon card, a
 * power-up card, a row with two upgrade tiles and the play button, and a separate panel reports
 * missing coins. The helpers return small records instead of touching the view: OfferCard gives an
 * Offer, Tile an UpgradeTile. Build spreads the parts of the offers over the view's members,
 * passes the tiles on whole, and binds the clicks once the view exists.
 */
namespace Zarkfold.Game.Art;

internal static class UpgradePopupArt
{
    private const float Width = 900f;

    public static void Build(RectTransform root)
    {
        // The column is packed against its foot and ends 40 above the banner, so hiding a card
        // frees space at the top and leaves the play button in place.
        var column = root.Column("Content", spacing: 84, Anchor.Bottom).Fill(0, 0, 0, Theme.BannerHeight + 40);
        var weapon = OfferCard(column, "WeaponPanel", Theme.Blue);
        var powerUp = OfferCard(column, "PowerUpPanel", Theme.Purple);
        var upgrades = column.Row("Upgrades", 50).Sized(Width, 400);
        var play = column.LocalizedButton("PlayButton", "Upgrade/Play", Theme.Green, "play").Sized(580, 156);
        play.Label.FontSize = 78;
        var firePower = Tile(upgrades, "FirePower", "fire-power", "label_fire_power");
        var fireRate = Tile(upgrades, "FireRate", "fire-rate", "label_fire_rate");
        // Pill returns its label, so the parent is taken to get the whole hint. The two tiles and
        // their gap already use up the row's 900, hence the hint is loosed from the row and set on
        // its upper edge, rising 44 into the column's gap of 84.
        var hint = upgrades.Pill("Tutorial", "", Theme.Red, 520, 64).Localized("Upgrade/Hint").Transform.Parent!.Object;
        hint.Rect.At(Anchor.Top, 0, 12).Loose().Add(new Pulsing(0.04f));
        // Created on the root after the column, so that the error covers the cards and buttons
        // when it shows.
        var (coinError, closeError) = CoinError(root);
        var face = weapon.Button.Face.Rect;
        // The free, coin and video prices are labels stacked on the same button face, and none is
        // hidden here, so the view has to leave one of them showing. UnlockedMarks takes the
        // badges of both cards, weapon first.
        var view = root.Add(new UpgradePopupView
        {
            FirePowerTile = firePower,
            FireRateTile = fireRate,
            TutorialGo = hint,
            ContinueButton = play.Body,
            PowerUpPanelGo = powerUp.Root,
            PowerUpName = powerUp.Title,
            PowerUpDescription = powerUp.Lines.Caption("Description", "", 38).Sized(480, 130),
            ActivationText = Price(powerUp.Button.Face.Rect, "Activation").Localized("Upgrade/Activate"),
            PowerUpThumbnailImage = powerUp.Picture.Sized(240, 240),
            PowerUpUnlockButtonGo = powerUp.Button.Object,
            PowerUpLoading = powerUp.Button.LoadingMarks(gap: 40, onPaper: true),
            WeaponPanelGo = weapon.Root,
            OfferTitle = weapon.Title,
            ThumbnailImage = weapon.Picture,
            FirePowerText = weapon.Lines.Caption("FirePower", "", 48, Theme.Orange.Darker(0.1f)),
            FireRateText = weapon.Lines.Caption("FireRate", "", 48, Theme.Blue.Darker(0.1f)),
            UnlockButtonGo = weapon.Button.Object,
            PriceOptionFreeGo = Price(face, "Free").Localized("Upgrade/Free").Object,
            PriceOptionCoinText = Price(face, "Coins"),
            PriceOptionRewardedText = Price(face, "Videos").With(label => label.Text = Localization.Get("Upgrade/Unlock")),
            LoadingMarks = weapon.Button.LoadingMarks(gap: 40, onPaper: true),
            CoinErrorPanelGo = coinError,
            UnlockedMarks = [weapon.Unlocked, powerUp.Unlocked],
        });
        // A tile's button and its tutorial pointer lead to the same method, and the flag tells it
        // which one was pressed.
        firePower.Button.OnClick(() => view.ClickUpgradeFirePowerButton(fromTutorial: false));
        firePower.TutorialPointer.OnClick(() => view.ClickUpgradeFirePowerButton(fromTutorial: true));
        fireRate.Button.OnClick(() => view.ClickUpgradeFireRateButton(fromTutorial: false));
        fireRate.TutorialPointer.OnClick(() => view.ClickUpgradeFireRateButton(fromTutorial: true));
        // Both cards share one unlock handler, which gets no argument, so the view itself has to
        // know which offer is on show.
        weapon.Button.OnClick(view.OnUnlockButtonClicked);
        powerUp.Button.OnClick(view.OnUnlockButtonClicked);
        closeError.OnClick(view.OnCoinErrorCloseButtonClicked);
        play.OnClick(view.ClickPlayButton);
    }

    private static Label Price(RectTransform face, string name) =>
        face.Text(name, "", 54).Fill(20, 8, 20, 8).With(label => label.Wraps = false);

    private static Offer OfferCard(RectTransform parent, string name, Color color)
    {
        var card = parent.Card(name, Width, 420);
        // The window covers 24 to 384 from the card's left edge, and the side column starts at
        // 400.
        var window = card.Panel("Window", color, 36).Sized(360, 372).At(Anchor.Left, 204);
        window.Gradient = Theme.Sheen;
        window.Rect.Halo(360, Color.White);
        // The title, the lines and the button stand together in the middle of the side, so that a ride, which has no lines,
        // leaves no hole between its title and its button.
        var side = card.Column("Side", 22).Fill(400, 24, 20, 20);
        var title = side.Text("Title", "", 62).With(title => (title.Color, title.Wraps) = (Sculpt.Lemon, false));
        // Starts with no height and grows with the captions that Build adds: two for a weapon, one
        // for a power-up.
        var lines = side.Column("Lines", 0).Sized(side.Width, 0);
        lines.Object.Require<StackLayout>().FitsContent = true;
        // The unlock button and the hidden badge share this group of fixed height, so swapping one
        // for the other does not shift the title or the lines.
        var foot = side.Group("Foot").Sized(side.Width, 126);
        return new Offer(
            card.Object,
            window.Rect.Picture("Thumbnail", null, 330).Pulsing(0.03f),
            title,
            lines,
            foot.BlankButton("UnlockButton", Theme.Gold).Sized(360, 126),
            foot.UnlockedBadge(460).Object);
    }

    private static UpgradeTile Tile(RectTransform parent, string name, string icon, string titleKey)
    {
        // Half of what the gap leaves: (900 - 50) / 2 = 425.
        var button = parent.BlankButton(name + "Button", Color.White).Sized((Width - 50) / 2, 400);
        var face = button.Face.Rect;
        face.Text("Title", "", 54).Sized(380, 70).At(Anchor.Top, 0, -60).Localized(titleKey);
        var disc = face.Panel("Disc", Color.White.WithAlpha(0.85f), Image.Round).Sized(164, 164).At(Anchor.Center, -96, 8).Rect;
        disc.Icon(icon, 128);
        face.Text("LevelCaption", "", 36).Sized(180, 46).At(Anchor.Center, 92, 58).Localized("Upgrade/Level");
        var level = face.Text("Level", "", 104).Sized(180, 124).At(Anchor.Center, 92, -16);
        var price = face.Pill("Price", "", Theme.Smoke, 370, 86);
        price.Transform.Parent!.Object.Rect.At(Anchor.Bottom, 0, 62).Icon("arrow-up", 66).At(Anchor.Left, 46).Color = Theme.Green;

        // A button without a face of its own: the hand is its picture. It starts hidden and lies
        // on the tile's button, over the face.
        var pointer = button.Rect.Group("TutorialPointer").Hidden().Add(new Button());
        pointer.Rect.Icon("hand", 170).At(Anchor.BottomRight, -40, 0).Pulsing(0.14f)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 28);
        // Turns the twinkle into a single burst: no loop, no steady rate, 22 stars at once, slowed
        // by drag. PlayOnEnable is not set here, so the view has to start it through the tile.
        var stars = Effects.Twinkle with { Loops = false, Rate = 0, Burst = 22, Speed = (2f, 5f), Drag = 3 };
        return new UpgradeTile(button, button.Face, level, price, pointer, button.Rect.Effect("Sparkles", stars, scale: 170));
    }

    /// <summary>
    /// The dimming and the card sit in one hidden group, so a single switch shows or hides both.
    /// The close button is returned because its handler belongs to a view that does not exist yet.
    /// </summary>
    private static (SceneObject Panel, Button Close) CoinError(RectTransform root)
    {
        var panel = root.Group("CoinErrorPanel").Hidden();
        panel.Dim();
        var card = panel.Card("Card", 820, 700);
        card.Ribbon("", Theme.Red).Localized("Upgrade/NoCoins");
        var column = card.Column("Body", 30).Fill(50, 90, 50, 40);
        column.Icon("money-bag", 220);
        column.Caption("Note", "").Sized(700, 120).Localized("Upgrade/NoCoinsHint");
        return (panel.Object, column.Button("CloseButton", "OK", Theme.Blue).Sized(400, 130));
    }

    /// <summary>
    /// Carries the parts of one card from OfferCard to Build and is not kept afterwards. Lines is
    /// the empty column that Build fills, and Unlocked is the hidden badge.
    /// </summary>
    private sealed record Offer(SceneObject Root, Image Picture, Label Title, RectTransform Lines, Button Button,
        SceneObject Unlocked);
}
