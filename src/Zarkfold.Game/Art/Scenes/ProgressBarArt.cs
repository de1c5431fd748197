/*
 * Builds two bars for the same spot at the top of the screen: the level bar starts shown, the
 * world bar hidden. AddBarView gives both their size and place, and Badge makes the round ends.
 * Each builder hands its view component the containers to fill and the templates to fill them
 * with, so no steps or markers are created here.
 */
namespace Zarkfold.Game.Art;

/// <summary>The bar through a level, and the one through a world that takes its place when the level ends.</summary>
public static class ProgressBarArt
{
    private const float TrackWidth = 380f;
    private const float BadgeSize = 92f;

    /// <summary>Markers are laid out in the bar's own units and scaled up to the stretch between the badges.</summary>
    private const float MarkerScale = (TrackWidth - 40) / FixedProgressBarView.ContainerLength;

    private static readonly Template _tick = Template.ForUi("Step", step =>
        step.Sized(22, 22).Add(new Image { CornerRadius = Image.Round, BorderWidth = 4 }));

    private static readonly Template _worldStep = Template.ForUi("Step", step =>
    {
        step.Sized(76, 50).Add(new Image { Color = Theme.Ink, CornerRadius = Image.Round });
        step.Panel("Fill", Theme.Green, Image.Round).Fill(7).BorderWidth = 4;
    });

    /// <summary>
    /// The parent of the markers is scaled by MarkerScale, so each marker carries the inverse. The
    /// two cancel out: positions are stretched, but a marker still appears 60 wide.
    /// </summary>
    private static readonly Template _marker = Template.ForUi("SpecialTower", marker =>
    {
        marker.Sized(60, 60).At(Anchor.Left).Add(new Image { CornerRadius = Image.Round });
        marker.LocalScale = new Vector3(1 / MarkerScale);
        marker.Picture("Icon", null, 48);
    });

    public static FixedProgressBarView AddLevelBar(RectTransform parent)
    {
        var view = AddBarView(parent, nameof(FixedProgressBarView), isShown: true);
        // Bar returns the coloured fill, not the track. It starts at 0, an empty bar, and its
        // parent is the track that the steps, markers and badges are attached to.
        var fill = view.Bar("Track", Theme.Green, TrackWidth, 50);
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Horizontal, 0);
        var track = fill.Transform.Parent!.Object.Rect;
        // The width is in the view's own units. After scaling it measures 340, which is the
        // track's 380 less 20 at each end, whatever ContainerLength is.
        var markers = track.Group("SpecialTowers").Sized(FixedProgressBarView.ContainerLength, 0).At(Anchor.Center, 0, -52);
        markers.LocalScale = new Vector3(MarkerScale);

        var bonus = view.Panel("BonusLevelBadge", Theme.Ink, Image.Round).Sized(460, 96).Pulsing(0.02f).Rect;
        bonus.Panel("Face", Theme.Purple, Image.Round).Fill(7).Gradient = Theme.Sheen;
        bonus.Text("Text", "<sprite name=\"Coin\"> BONUS LEVEL", 50).Fill(24, 0, 24, 0).Wraps = false;

        return view.Add(new FixedProgressBarView
        {
            StepsTransform = track.Row("Steps", 12),
            LeftEdgeTransform = Badge(track, "LeftEdge", Theme.Green, -1),
            RightEdgeTransform = Badge(track, "RightEdge", Theme.Blue, 1),
            StepPrefab = _tick,
            SpecialTowersParent = markers,
            SpecialTowerImagePrefab = _marker,
        });
    }

    /// <summary>
    /// The edges show icons where the level bar has numbers, and the steps sit directly in the view
    /// because there is no track.
    /// </summary>
    public static WorldProgressBarView AddWorldBar(RectTransform parent)
    {
        var view = AddBarView(parent, nameof(WorldProgressBarView), isShown: false);
        return view.Add(new WorldProgressBarView
        {
            StepsTransform = view.Row("Steps", 4),
            LeftEdgeTransform = Badge(view, "LeftEdge", Theme.Blue, -1, "player"),
            RightEdgeTransform = Badge(view, "RightEdge", Theme.Purple, 1, "crown"),
            StepPrefab = _worldStep,
        });
    }

    private static RectTransform AddBarView(RectTransform parent, string name, bool isShown) =>
        HudArt.AddView(parent, name, isShown).Sized(TrackWidth, BadgeSize).At(Anchor.Top, 0, HudArt.TopRow);

    /// <summary>An icon takes the place of the number.</summary>
    private static RectTransform Badge(RectTransform bar, string name, Color color, int side, string? icon = null)
    {
        // The side is -1 for left and 1 for right. The middle of a badge lies 190 + 24 = 214 from
        // the middle of the bar, so its inner edge, at 214 - 46 = 168, covers the last 22 of the
        // track.
        var badge = bar.Panel(name, Theme.Ink, Image.Round).Sized(BadgeSize, BadgeSize)
            .At(Anchor.Center, side * (TrackWidth / 2 + 24)).Rect;
        badge.Panel("Face", color, Image.Round).Fill(7).Gradient = Theme.Sheen;
        var number = badge.Text("Text", "", 50).Fill(12, 0, 12, 0).With(text => text.Wraps = false);
        // The label exists in both kinds of badge and is only switched off when there is an icon,
        // so the badge keeps the same children apart from the icon.
        number.SetActive(icon == null);
        if (icon != null)
            badge.Icon(icon, 58);
        return badge;
    }
}
