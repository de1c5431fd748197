/*
 * Builds the popup that reports a level's rewards and offers to multiply them for a video. Build
 * makes the shared holder and the two buttons first, because the multiplier bar writes into the
 * video button's face, and the view then takes the bar along with the rest. Two versions of the
 * report list are made, with and without weapon progress, and both start hidden for the view to
 * choose from. The pictures in the reports are static sprites used by both lists.
 */
using static Zarkfold.Game.RewardMultiplierBarElement;

namespace Zarkfold.Game.Art;

internal static class RewardsPopupArt
{
    private const float AreaWidth = 160f;

    /// <summary>
    /// From left to right as on the bar. MysteryMultiplier marks an area whose factor is not shown;
    /// its text is a question mark.
    /// </summary>
    private static readonly (int Multiplier, Color Color)[] _areas =
        [(2, Theme.Teal), (3, Theme.Orange), (5, Theme.Red), (MysteryMultiplier, Theme.Purple), (2, Theme.Teal)];

    private static readonly Sprite _enemy = Models.Thumbnail(EnemyArt.BodyPath, pitch: -6);
    private static readonly Sprite _tower =
        Picture("Tower", root => TowerArt.Plain(root, Vector3.Zero, TowerFriend.None, Theme.Orange));
    private static readonly Sprite _obstacle = Picture("Obstacle", root => ObstacleArt.CoinBox(root, Vector3.Zero));

    public static void Build(RectTransform root)
    {
        // Both lists are centred in this holder, and the multiplier bar gets it as well, so it can
        // act on the lists without knowing which one shows.
        var lists = root.Group("Lists").Sized(900, 640).At(Anchor.Top, 0, -PopupPieces.ResultHeight - 340);
        var video = root.BlankButton("CollectWithMultiplierButton", Theme.Blue).Sized(800, 160)
            .At(Anchor.Bottom, 0, Theme.BannerHeight + 260);
        // The strip covers 14 to 294 from the button's left edge, and the amount starts at 304,
        // which leaves 10 between them.
        var strip = video.Face.Rect.Panel("Bar", Theme.Blue.Darker(0.3f)).Sized(280, 118).At(Anchor.Left, 154);
        var amount = video.Face.Rect.Text("Amount", "", 58).Fill(304, 10, 20, 10).With(label => label.Wraps = false);
        var plain = root.Button("CollectButton", "", Theme.Slate).Sized(560, 116).At(Anchor.Bottom, 0, Theme.BannerHeight + 92);
        (plain.Label.FontSize, plain.Label.Wraps) = (50, false);
        var bar = MultiplierBar(root, lists, video.Face.Rect, strip.Rect, amount);
        // The title is a child of the amount, 150 to the left of its edge at 304. That puts it at
        // 154, the middle of the strip, where the bar's multiplier text takes its place.
        var view = root.Add(new RewardsPopupView
        {
            RewardContainerListWithoutWeaponProgression = List(lists, withWeapon: false),
            RewardContainerListWithWeaponProgression = List(lists, withWeapon: true),
            RewardMultiplierBarElement = bar,
            CollectWithMultiplierButton = video,
            CollectWithMultiplierButtonImage = video.Face,
            CollectWithMultiplierButtonBar = strip,

            // Under the amount, so that the multiplier bar hides both when it shows its own figures.
            CollectWithMultiplierButtonTitleText = Title(amount.Rect, "Title").At(Anchor.Left, -150),
            CollectWithMultiplierButtonText = amount,
            LoadingMarks = video.LoadingMarks(),
            CollectButton = plain,
            CollectButtonImage = plain.Body,
            CollectButtonText = plain.Label,
            CollectedText = root.Text("Collected", "", 150).Sized(900, 190).At(Anchor.Bottom, 0, Theme.BannerHeight + 200)
                .Hidden().With(label => label.Rect.Add(new PopIn())),
        });
        // The bar's handler is added before the view's, so that the bar takes the click first and
        // the view collects afterwards.
        video.OnClick(bar.OnMultiplyButtonClicked).OnClick(view.ClickCollectWithRewardedButton).Pulsing(0.02f);
        plain.OnClick(view.ClickCollectButton);
    }

    /// <summary>
    /// Passes the sprite a delegate instead of a finished image, so the model is rendered when the
    /// sprite calls for it and not when this class is initialized.
    /// </summary>
    private static Sprite Picture(string name, Action<SceneObject> build) =>
        new(name, () => ModelPicture.Render(new Template(name, build), new Vector3(-18, 28, 0), outline: Theme.Ink));

    /// <summary>
    /// The title and the multiplier share this size because they stand in the same strip; 246
    /// leaves 17 on both sides of its 280.
    /// </summary>
    private static Label Title(RectTransform parent, string name) => parent.Text(name, "", 58).Sized(246, 100);

    /// <summary>
    /// The reports end 415 below the card's top in both versions. The plain card closes 35 under
    /// them at 450; the taller one, at 620, has room for the weapon row, which takes 15 to 195 from
    /// the foot. Without a weapon that report is null.
    /// </summary>
    private static RewardContainerList List(RectTransform parent, bool withWeapon)
    {
        var card = parent.Card(withWeapon ? "ListWithWeapon" : "List", 900, withWeapon ? 620 : 450).At(Anchor.Center).Hidden();
        card.Ribbon("", Theme.Purple, 560).Localized("Rewards/Title");
        // Three reports of 264 and two gaps of 22 make 836, which just fits the 840.
        var rows = card.Row("Reports", 22).Sized(840, 310).At(Anchor.Top, 0, -260);
        return card.Add(new RewardContainerList
        {
            TowerReport = Report(rows, "Towers", _tower),
            EnemyReport = Report(rows, "Enemies", _enemy),
            ObstacleReport = Report(rows, "Obstacles", _obstacle),
            WithWeapon = withWeapon ? Weapon(card.Group("Weapon").Sized(840, 180).At(Anchor.Bottom, 0, 105)) : null,
        });
    }

    private static SessionReportElement Report(RectTransform parent, string name, Sprite picture)
    {
        var well = parent.Panel(name, Theme.Well, 34).Sized(264, 310).Rect;
        well.Picture("Picture", picture, 200).At(Anchor.Top, -18, -112);
        // Pill returns the label inside it, so the pill itself is reached through the label's
        // parent when it is placed.
        var coins = well.Pill("Coins", "", Theme.Purple, 232, 80);
        ((RectTransform)coins.Transform.Parent!).At(Anchor.Bottom, 0, 54);
        return well.Add(new SessionReportElement
        {
            CountText = well.Text("Count", "", 58).Sized(150, 72).At(Anchor.Right, -92, -24).Aligned(TextAlign.Right),
            CoinText = coins.With(label => label.Wraps = false),
        });
    }

    /// <summary>
    /// The thumbnail takes the left 190 of the 840, and the bar and its caption the right 630,
    /// which leaves 20 between.
    /// </summary>
    private static RewardContainerList.WeaponReport Weapon(RectTransform row) => new(
        row.ExperienceBar("Experience", 630).At(Anchor.Right, -315, -26),
        row.Caption("Earned", "", 40).Sized(630, 50).At(Anchor.Right, -315, 56),
        row.Picture("Thumbnail", null, 190).At(Anchor.Left, 95));

    private static RewardMultiplierBarElement MultiplierBar(
        RectTransform root, RectTransform lists, RectTransform buttonFace, RectTransform strip, Label amount)
    {
        var width = AreaWidth * _areas.Length;
        var bar = root.Panel("MultiplierBar", Theme.Ink, 30).Sized(width + 14, 104)
            .At(Anchor.Bottom, 0, Theme.BannerHeight + 420).Hidden().Rect;
        var areas = new List<MultiplyArea>();
        foreach (var (multiplier, color) in _areas)
        {
            // The count of areas made so far serves as the index. With a width of 800 the first
            // area runs from -400 to -240 and the last from 240 to 400. The panels are 4 narrower
            // to show a gap, but the ranges given to MultiplyArea touch, so no crosshair position
            // along the bar falls between two areas.
            var from = areas.Count * AreaWidth - width / 2;
            var area = bar.Panel("Area", color, 22).Sized(AreaWidth - 4, 86).At(Anchor.Center, from + AreaWidth / 2);
            area.Gradient = Theme.Sheen;
            var light = area.Rect.Panel("Light", Color.White, 26).Fill(-4).With(rim => rim.BorderWidth = 9).Hidden();
            area.Rect.Text("Text", multiplier == MysteryMultiplier ? "?" : $"x{multiplier}", 56).Fill();
            areas.Add(new MultiplyArea(multiplier, from, from + AreaWidth, light));
        }
        // Two pointers make one outlined crosshair: the ink one is larger and lies behind, and the
        // lemon one is its child, so moving the outer one moves both.
        var crosshair = bar.Icon("pointer-down", 100).At(Anchor.Center, 0, 66).With(icon => icon.Color = Theme.Ink).Rect;
        crosshair.Icon("pointer-down", 78).At(Anchor.Center, 0, 2).Color = Sculpt.Lemon;
        // The multiplier, coin and multiplied money texts lie hidden over the button's usual title
        // and amount. The coin ends at 490 and the money starts at 504, so the two do not overlap.
        return bar.Add(new RewardMultiplierBarElement
        {
            Crosshair = crosshair,
            ListContainer = lists,
            MultiplyAreas = areas,
            MultiplierText = Title(strip, "Multiplier").Hidden(),
            CoinText = buttonFace.Text("Coin", "<sprite name=\"Coin\">", 76).Sized(100, 100).At(Anchor.Left, 440).Hidden(),
            MultipliedMoneyText = buttonFace.Text("Multiplied", "", 76).Fill(504, 10, 20, 10).Aligned(TextAlign.Left).Hidden(),
            MultipliedMoneyTextDefault = amount,
        });
    }
}
