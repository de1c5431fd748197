/*
 * Builds the two potion slots of the home screen and the view that drives them. Slot makes one
 * button for using a potion and, over it, a hidden one for the offer; Build then connects both to
 * the view, which has to exist first because it owns the handlers.
 */
namespace Zarkfold.Game.Art;

public static class PotionArt
{
    /// <summary>
    /// The slot's side, from which the bottle, glow and price sizes are also derived.
    /// </summary>
    private const float Side = 156;

    public static PotionInventoryView Build(RectTransform parent)
    {
        var root = parent.Group(nameof(PotionInventoryView)).Sized(Screen.Width, 260);
        var view = root.Add(new PotionInventoryView
        {
            FirePowerPotion = Slot(root.Group("FirePowerSlot").Sized(Side, Side).At(Anchor.Left, 150), "FirePower", HomeIcons.FirePowerPotion),
            FireRatePotion = Slot(root.Group("FireRateSlot").Sized(Side, Side).At(Anchor.Right, -150), "FireRate", HomeIcons.FireRatePotion),
            YellowBackground = Theme.Gold,
            BlackenBackground = Theme.Slate,
        });
        view.FirePowerPotion.Potion.OnClick(view.OnFirePowerPotionButtonClicked);
        view.FireRatePotion.Potion.OnClick(view.OnFireRatePotionButtonClicked);
        view.FirePowerPotion.PotionAd.OnClick(view.OnAddFirePowerPotionClicked);
        view.FireRatePotion.PotionAd.OnClick(view.OnAddFireRatePotionClicked);
        return view;
    }

    private static PotionSlot Slot(RectTransform slot, string name, Sprite bottle)
    {
        var use = slot.BlankButton($"{name}Potion", Theme.Gold).Fill();
        var icon = use.Face.Rect.Picture("Bottle", bottle, Side).Fill(4);
        var blacken = use.Face.Rect.Panel("Blacken", Theme.Ink.WithAlpha(0.3f), Theme.Radius - 6);

        // The offer lies over the whole slot, so that the slot is one target whichever of its two buttons is in use.
        var add = slot.Group($"Add{name}Potion").Fill(0, 0, 0, -30).Add(new Button()).Hidden();
        // Glow and bottle share the offset 8 - 156 / 2 = -70; change both to keep the light behind
        // the bottle.
        add.Rect.Picture("Glow", Glows.Soft, Side * 1.3f).At(Anchor.Top, 0, 8 - Side / 2).Color = Theme.Gold;
        // The offer reaches 30 below the slot, so this inset of 30 brings the rim back to the
        // slot's own edge.
        add.Rect.Panel("Rim", Theme.Gold, Theme.Radius - 6).Fill(0, 0, 0, 30).BorderWidth = 8;
        add.Rect.Picture("Bottle", bottle, Side - 20).At(Anchor.Top, 0, 8 - Side / 2).Pulsing();
        var video = add.Rect.Panel("Video", Theme.Gold, Image.Round).Sized(120, 62).At(Anchor.Bottom, 0, 28).With(pill => pill.Lip = 6);
        video.Rect.Icon("video", 56);

        var price = slot.Pill("Price", "", Theme.Green, Side + 14, 58);
        // Pill returns its text, so the background is reached as the parent, and hiding it hides
        // the text too.
        var priceBg = price.Transform.Parent!.Object.Require<Image>().At(Anchor.Bottom, 0, -2).Hidden();
        var count = slot.Pill("Count", "", Theme.Red, 66, 66).Fill();
        count.Transform.Parent!.Object.Rect.At(Anchor.TopRight, -4, -4).Hidden();
        var description = slot.Text("Description", "", 32).Sized(250, 44).At(Anchor.Top, 0, 56);
        return new PotionSlot(use, use.Face, icon, add, price, count, description, priceBg, blacken, video);
    }
}
