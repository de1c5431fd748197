/*
 * Builds the rows of both lobbies' lists. AddBossLobby calls BossRow once for each of its fixed
 * rows, while the rush's scroll list gets BuildRushRow as a template. Both lay a plate first, then
 * put progress, reward, the finished text and the tick into separate canvas groups, which the
 * row's entity can fade one against another.
 */
namespace Zarkfold.Game.Art;

internal static partial class LobbyArt
{
    private static BossItemUIEntity BossRow(RectTransform list)
    {
        var row = list.Group("BossItem").Sized(RowWidth, RowHeight);
        // Laid first, so that everything added to the row later is drawn on top.
        var background = Plate(row);
        var rank = row.Text("Rank", "", 64).Sized(90, 90).At(Anchor.Left, 58, 4);
        var portrait = row.Panel("Portrait", Color.White.WithAlpha(0.45f)).Sized(132, 116).At(Anchor.Left, 176, 5).Rect;
        // Larger than the panel's height of 116, so the boss stands out of its frame. It has no
        // picture yet.
        var image = portrait.Picture("Thumbnail", null, 150).At(Anchor.Center, 0, 8);

        // Shares its place and width with the "Defeated" text below, so one can fade into the
        // other.
        var health = Fading(row, "Health", 470, 420);
        var fill = health.Rect.Bar("Bar", Theme.Red, 420, 64);
        // The slash sits in the middle of the 420. The current health ends at 196 and the total
        // starts at 224, so both grow away from it as their digits increase.
        health.Rect.Text("Slash", "/", 40);
        // The amount keeps 80 free on the right for the coin. The tick of a collected reward lies
        // over this same area.
        var reward = Fading(row, "Reward", 825, 240);
        reward.Rect.Icon("coin", 68).At(Anchor.Right, -38);
        return row.Add(new BossItemUIEntity
        {
            Background = background,
            BossRankText = rank,
            BossImage = image,
            BossHealthFillImage = fill,
            BossCurrentHealthText = health.Rect.Text("Current", "", 40).Fill(20, 0, 224, 0).Aligned(TextAlign.Right),
            BossTotalHealthText = health.Rect.Text("Total", "", 40).Fill(224, 0, 20, 0).Aligned(TextAlign.Left),
            BossRewardText = reward.Rect.Text("Amount", "", 50).Fill(0, 0, 80, 0).Aligned(TextAlign.Right),
            HealthCanvasGroup = health,
            RewardCanvasGroup = reward,
            CompletedCanvasGroup = Done(row, 470, "Event/Defeated"),
            RewardedCanvasGroup = Ticked(row),
        });
    }

    private static void BuildRushRow(RectTransform root)
    {
        // The gap is part of the row: 146 + 22 = 168 high, with the visible row inside.
        // AddRushLobby sizes its list as a multiple of this height.
        var row = root.Sized(RowWidth, RowHeight + RowSpacing).Group("Row").Sized(RowWidth, RowHeight);
        var background = Plate(row);

        // The level being played is lit by its progress group, and fades back with it.
        var health = row.Group("Progress").Add(new CanvasGroup());
        health.Rect.Tile("Highlight", EventRow.SelectedColor);
        var fill = health.Rect.Bar("Bar", Theme.Gold, 410, 64);
        // The frame is moved, not the fill, which Sliced places within it further down.
        var bar = fill.Rect.Parent!.Object.Rect.At(Anchor.Left, 405, 4);
        var reward = Fading(row, "Reward", 785, 310);
        root.Add(new EnemyRushLevelItemUIEntity
        {
            Background = background,
            LevelName = row.Text("LevelName", "", 46).Sized(170, 124).At(Anchor.Left, 104, 5),
            LevelProgressFillImage = EventHudArt.Sliced(fill),
            LevelProgress = bar.Text("Text", "", 40).Fill(),
            BossRewardText = reward.Rect.Text("Prize", "", 42).Fill().Aligned(TextAlign.Right).With(text => text.Wraps = false),
            HealthCanvasGroup = health,
            RewardCanvasGroup = reward,
            CompletedCanvasGroup = Done(row, 440, "Event/Cleared"),
            RewardedCanvasGroup = Ticked(row),
        });
    }

    private static Image Plate(RectTransform row)
    {
        // The frame reaches 6 beyond the face, and its corner radius grows by the same 6, so the
        // ink border stays even round the corners. The face is returned because the row's entity
        // needs it as its background.
        row.Panel("Frame", Theme.Ink, Theme.SmallRadius + 6).Fill(-6);
        return row.Tile("Face", Color.White);
    }

    /// <summary>
    /// Both x and the row's other left offsets give the centre: 470 with a width of 420 covers 260
    /// to 680.
    /// </summary>
    private static CanvasGroup Fading(RectTransform row, string name, float x, float width) =>
        row.Group(name).Sized(width, 90).At(Anchor.Left, x, 4).Add(new CanvasGroup());

    private static CanvasGroup Done(RectTransform row, float x, string key) =>
        Fading(row, "Completed", x, 420).With(group => group.Rect.Text("Text", "", 54).Localized(key));

    /// <summary>
    /// At 880 with a width of 90 it covers 835 to 925, within the area of either row's reward.
    /// </summary>
    private static CanvasGroup Ticked(RectTransform row) => Fading(row, "Rewarded", 880, 90)
        .With(group => group.Rect.Tile("Disc", Theme.Green, Image.Round).With(disc => disc.Lip = 5).Rect.Icon("check", 64));
}
