/*
 * Builds the popup in which chests are picked. Build lays out a podium with the character and the
 * treasure, a hint, a key counter, an empty grid and the buttons, then hands them to one
 * ChestsPopupView. Chest draws a single cell, which reaches the view as a template beside the
 * grid. The clicks are connected last, because their handlers are methods of that view.
 */
namespace Zarkfold.Game.Art;

internal static class ChestsPopupArt
{
    /// <summary>
    /// The size of both a grid cell and the chest drawn for it. It stands above _chest because
    /// static fields are set in textual order and Chest reads it.
    /// </summary>
    private static readonly Vector2 _cell = new(284, 228);
    private static readonly Template _chest = Template.ForUi("Chest", Chest);

    public static void Build(RectTransform root)
    {
        var hall = root.Hall("Chests/Title", 0x8A4DF0, 0x40239A, Theme.Gold);
        var (foot, podium) = (new Vector2(-230, 386), new Color(0.85f, 0.75f, 1f));
        hall.Halo(440, 0xFFE9A8).At(Anchor.Center, foot.X, foot.Y + 120);
        hall.Podium(foot, 130, podium);
        var character =
            hall.CharacterStage(foot, 215, ChestsPopupView.CharacterPosition, ChestsPopupView.CharacterScale, turnSpeed: 40);
        // Stands on the same foot as the character, so the two would run into each other if both
        // were shown.
        var treasure = PrizeModels.Chest(hall.Stage("Treasure", foot, 115, turnSpeed: 40), isOpen: true);
        var hint = hall.Text("BestReward", "", 68).Sized(410, 100).At(Anchor.Center, 215, 570).Localized("Chests/BestPrize");
        hint.Color = hint.Rect.Icon("back", 90).At(Anchor.Left, -46).Color = Sculpt.Lemon;
        var keys = hall.Pill("Keys", "", Theme.Smoke, 500, 120);
        // Pill returns the label inside the plate; moving the label alone would leave the plate
        // behind, so its parent is placed.
        keys.Transform.Parent!.Object.Rect.At(Anchor.Center, 205, 440);
        // Three columns need 3 * 284 + 2 * 20 = 892 of the 900 width; three rows need 3 * 228 + 2
        // * 20 = 724, the exact height.
        var chests = hall.Grid("Chests", 3, _cell, 20).Sized(900, 3 * _cell.Y + 40).At(Anchor.Center, 0, -48);
        // Starts hidden because it shares its place with the pick hint: centred 200 above the
        // bottom and 150 high, it spans 125 to 275, and the hint is centred at 180.
        var video = hall.MainButton("ShowRewardedButton", Theme.Green).Sized(480, 150).At(Anchor.Bottom, 0, 200).Hidden();
        video.Label.Fill(50, 10, 50, 10);
        var noThanks = hall.DeclineButton();
        var next = hall.MainButton("ContinueButton", Theme.Green, "button_continue").At(Anchor.Bottom, 0, 160).Hidden();
        var view = root.Add(new ChestsPopupView
        {
            ChestTemplate = _chest,
            ChestsTransform = chests,
            CharacterRoot = character,
            TreasureGo = treasure.Object,
            BestRewardText = hint,
            Particle = hall.Group("Celebration").Sized(0, 0).At(Anchor.Center, foot.X, foot.Y).Confetti(),
            KeysText = keys.With(label => (label.Wraps, label.SmallestScale) = (false, HudArt.KeyRowSmallestScale)),
            PickHintText = hall.Text("PickHint", "", 72).At(Anchor.Bottom, 0, 180).Localized("Chests/Pick").Pulsing(),
            ShowRewardedButton = video,
            ShowRewardedButtonText = video.Label,
            LoadingMarks = video.LoadingMarks(),
            NoThanksButton = noThanks,
            NoThanksButtonText = noThanks.Label.Object.Require<LocalizedText>(),
            ContinueButton = next,
        });
        video.OnClick(view.ClickShowRewardedButton).Pulsing(0.025f);
        noThanks.OnClick(view.ClickNoThanksButton);
        next.OnClick(view.ClickContinueButton);
    }

    private static void Chest(RectTransform root)
    {
        root.Sized(_cell.X, _cell.Y);
        root.Tile("Card", 0xB996FF, 34).Fill(0, 0, 0, 10);
        root.Picture("Glow", Glows.Soft, 250).Color = Color.White.WithAlpha(0.7f);
        var animator = PrizeModels.Chest(root.Stage("Stage", new Vector2(0, -66), 108));
        // Covers the card with the same bottom margin of 10, and starts hidden. Its PopIn restarts
        // whenever the object is enabled, so showing the reward is enough to make it spring.
        var reward = root.Group("Reward").Fill(0, 0, 0, 10).Hidden();
        reward.Tile("Face", Theme.Pink, 34);
        reward.Rays(216, Color.White);
        reward.Add(new PopIn());
        var text = reward.Text("Text", "", 80).Fill(12);
        // The character is won as a portrait that fills the card, with its mark on a badge in the corner.
        var portrait = reward.Picture("Character", null, 236).At(Anchor.Center, 0, 2);
        var badge = reward.Panel("Badge", Theme.Ink, Image.Round).Sized(104, 104).At(Anchor.BottomRight, -14, 14).Rect;
        badge.Panel("Face", Theme.Gold, Image.Round).Fill(7).Gradient = Theme.Sheen;
        root.Add(new ChestEntity
        {
            ChestButton = root.Add(new Button()),
            ChestAnimator = animator,
            ChestReward = reward.Object,
            ChestRewardText = text,
            CharacterPicture = portrait,
            CharacterBadge = badge.Object,
            CharacterBadgeText = badge.Text("Text", "", 62).Fill(4),
        });
    }
}
