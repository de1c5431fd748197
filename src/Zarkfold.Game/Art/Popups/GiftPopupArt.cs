/*
 * Lays out the gift popup under the given root and hands the pieces to a GiftPopupView. The hall
 * holds a plain box with a progress bar, a second box with a radial ring, and a hidden
 * celebration. The view is added once its pieces exist, and the clicks are bound last because they
 * need its methods. The scene's heights hang on foot, so moving that shifts the scene together.
 */
namespace Zarkfold.Game.Art;

internal static class GiftPopupArt
{
    private const float BoxScale = 225f;

    public static void Build(RectTransform root)
    {
        var hall = root.Hall("Gift/Title", 0x27B4FF, 0x2443C4, Theme.Pink);
        var foot = new Vector2(0, -90);
        hall.Halo(980, 0xFFF6C4).At(Anchor.Center, 0, foot.Y + 260);

        var plain = hall.Group("PlainBox");
        PrizeModels.Gift(plain.Stage("Box", foot, BoxScale, turnSpeed: 35), Theme.Red);
        var fill = plain.Bar("Progress", Theme.Green, 680, 92);
        var track = fill.Transform.Parent!.Object.Rect.At(Anchor.Center, 0, foot.Y - 180);

        var animated = hall.Group("AnimatedBox").Sized(800, 800).At(Anchor.Center, 0, foot.Y + 220);
        var shaking = animated.Group("Box");
        shaking.Panel("Track", Theme.Ink, Image.Round).BorderWidth = 58;
        // Inset by 9 with a border of 40, the ring leaves 9 of ink on both sides of the 58-wide
        // track: 9 + 40 + 9 = 58.
        var ring = shaking.Panel("Fill", Theme.Green, Image.Round).Fill(9);
        (ring.BorderWidth, ring.FillMethod) = (40, FillMethod.Radial);
        PrizeModels.Gift(shaking.Stage("Stage", new Vector2(0, -200), BoxScale * 0.9f, yaw: 150), Theme.Purple);
        // Same place, scale and yaw as the shaking box, but on the outer group, so it can take
        // over while that box is hidden. Its animator is already enabled; the inactive object
        // holds it back.
        var opening = PrizeModels.Gift(animated.Stage("Opening", new Vector2(0, -200), BoxScale * 0.9f, yaw: 150),
            Theme.Purple, opens: true);
        opening.SetActive(false);

        var celebration = hall.Group("Celebration").Hidden();
        celebration.Podium(foot, 260, Theme.Pink.Lighter(0.3f));
        var character = hall.CharacterStage(foot, 500, GiftPopupView.CharacterPosition, GiftPopupView.CharacterScale);
        // UnlockedBadge comes hidden, so it is made active here to appear together with the
        // celebration group around it.
        celebration.UnlockedBadge(800).At(Anchor.Center, 0, foot.Y - 220).Object.SetActive(true);

        var claim = hall.MainButton("ClaimButton", Theme.Gold, "Gift/Claim", "video").Hidden();
        var (use, noThanks) = (hall.MainButton("UseButton", Theme.Green, "Popups/Use", "check").Hidden(), hall.DeclineButton());
        var view = root.Add(new GiftPopupView
        {
            GiftGoA = plain.Object,
            GiftProgressImage = fill,
            GiftProgressText = track.Text("Percent", "", 58).Fill(),
            GiftGoB = animated.Object,
            GiftProgressAnimatedFillImage = ring,
            GiftBoxAnimator = opening,
            CharacterRoot = character,
            CelebrationGo = celebration.Object,
            ClaimButton = claim,
            LoadingMarks = claim.LoadingMarks(),
            UseButton = use,
            NoThanksButton = noThanks,
        });
        claim.OnClick(view.ClickClaimButton).Pulsing(0.025f);
        use.OnClick(view.ClickUseButton);
        noThanks.OnClick(view.ClickNoThanksButton);
    }
}
