/*
 * Builds the fight's display and the two hints before it, for BossGameArt to hand to the scene.
 * AddHud creates both top bars hidden in the same place, one for the boss's health and one for the
 * rush's progress, with the counters and the crosshair. Sliced converts a bar's fill to one that
 * changes width, and the rush lobby's rows use it too. Two small components run late in the frame:
 * Overhead lifts a boss's bar to its head, and Trailing shows the health just lost.
 */
namespace Zarkfold.Game.Art;

/// <summary>The display of a fight in the "BossGame" scene, and its two hints.</summary>
internal static class EventHudArt
{
    /// <summary>How far down from the top of the screen the top bar reaches, with the round badge that overhangs it.</summary>
    public const float TopBarDepth = -HudArt.TopRow + BadgeSize / 2;

    private const float BarWidth = 820f;
    /// <summary>
    /// The bar is 84 high, so the badge sticks out by 24 above and below. TopBarDepth counts half
    /// the badge, and through it this size also moves the camera framing in BossGameArt.
    /// </summary>
    private const float BadgeSize = 132f;

    private static readonly Template _bossBar = Template.ForUi("EnemyRushBossHealthbar", root =>
    {
        // The root has no size and acts as a point on the screen; the bar hangs on it.
        var fill = root.Sized(0, 0).Bar("Bar", Theme.Red, 330, 40);
        var bar = root.Add(new EnemyRushBossHealthbar { SlicedProgressBar = Sliced(fill) });
        // Overhead sits on the bar's frame, the fill's parent, so it shifts the picture and leaves
        // the root's own position alone.
        fill.Rect.Parent!.Object.Add(new Overhead(bar));
    });

    public static BossGameView AddHud(RectTransform parent)
    {
        var view = HudArt.AddView(parent, nameof(BossGameView));
        var (coins, gems) = (HudArt.AddCoinCounter(view), HudArt.AddGemCounter(view));
        var (health, healthFill, healthText) = TopBar(view, "BossHealthBar", "skull", Theme.Red);
        var (progress, progressFill, progressText) = TopBar(view, "EnemyRushLevelProgress", "swords", Theme.Green);
        // The strip for lost health goes into the same frame as the fill. Sibling index 0 draws it
        // first, so the fill covers it except where health has gone.
        var lost = healthFill.Rect.Parent!.Object.Rect.Panel("Lost", 0xFFF1B8, Image.Round).Fill(7);
        lost.Transform.SiblingIndex = 0;
        lost.Object.Add(new Trailing(lost, healthFill));
        // The boss's fill stays a plain image because Trailing reads its FillAmount. The rush's
        // fill is converted by Sliced and changes its width instead.
        return view.Add(new BossGameView
        {
            CoinsLabel = coins,
            CoinsGo = coins.Transform.Parent!.Object,
            GemLabel = gems,
            GemGo = gems.Transform.Parent!.Object,
            BossHealthBarGo = health,
            FillImage = healthFill,
            FillText = healthText,
            EnemyRushLevelProgressGo = progress,
            EnemyRushFillImage = Sliced(progressFill),
            EnemyRushFillText = progressText,
            HealthBarPrefab = _bossBar,
            EnemyRushCrosshair = Crosshair(view),
        });
    }

    /// <summary>The hints answer the press, so the finger that dismisses one is already steering or aiming.</summary>
    public static BossTutorialView AddTutorial(RectTransform parent)
    {
        var view = HudArt.AddView(parent, nameof(BossTutorialView));
        var start = view.Group("StartGameButton").Add(new TouchArea());
        Hint(start.Rect, "Event/HoldToRun", 470).Pulsing(0.03f);
        start.Rect.Icon("hand", 170).At(Anchor.Bottom, 20, 330).Pulsing(0.1f);

        // Starts hidden, so the hint for running is the first to show.
        var shoot = view.Group("StartShootingButton").Hidden().Add(new TouchArea());
        Hint(shoot.Rect, "Event/DragToAim", 250);
        // The scale enlarges the hand and its movement together: the icon of 110 appears as 165.
        var path = shoot.Rect.Group("Path").Sized(0, 0).At(Anchor.Bottom, 0, 740);
        path.LocalScale = new Vector3(1.5f);
        path.Icon("hand", 110).Object.Add<TurretTutorialPath>();

        var tutorial = view.Add(new BossTutorialView { StartGameButtonGo = start.Object, StartShootingButtonGo = shoot.Object });
        // Connected last, because the tutorial needs both touch areas before it can exist, and the
        // handlers belong to it.
        start.Pressed += tutorial.OnStartGameButtonClicked;
        shoot.Pressed += tutorial.OnStartShootingButtonClicked;
        return tutorial;
    }

    /// <summary>Turns the fill of a kit bar into one that changes its width.</summary>
    public static SlicedProgressBar Sliced(Image fill)
    {
        // Read before the layout is changed, since this full width becomes the progress bar's
        // Size, its measure for a full bar.
        var size = fill.Rect.Size;
        return fill.Sized(size.X, size.Y).At(Anchor.Left, 7).Object.Add(new SlicedProgressBar { Size = size.X });
    }

    private static Label Hint(RectTransform parent, string key, float y) =>
        parent.Text("Hint", "", 68).Localized(key).Sized(960, 90).At(Anchor.Bottom, 0, y);

    private static (SceneObject Group, Image Fill, Label Text) TopBar(RectTransform view, string name, string icon, Color color)
    {
        var fill = view.Bar(name, color, BarWidth, 84);
        // Bar returns the fill; its parent is the frame, which is what gets placed and hidden. The
        // text is added last, so that it is drawn over the fill.
        var bar = fill.Rect.Parent!.Object.Rect.At(Anchor.Top, 24, HudArt.TopRow).Hidden();
        var badge = bar.Panel("Badge", Theme.Ink, Image.Round).Sized(BadgeSize, BadgeSize).At(Anchor.Left).Rect;
        badge.Panel("Face", color, Image.Round).Fill(8).Gradient = Theme.Sheen;
        badge.Icon(icon, 92);
        bar.Add(new PopIn());
        return (bar.Object, fill, bar.Text("Text", "", 54).Fill());
    }

    private static RectTransform Crosshair(RectTransform view)
    {
        var crosshair = view.Group("EnemyRushCrosshair").Sized(120, 120).At(Anchor.BottomLeft).Hidden();
        // The shape is drawn twice: first in ink, wider by 4 on each side, then in white on top.
        // The ink ring covers insets 10 to 26 and the white one 14 to 22, which leaves an even
        // outline.
        foreach (var (color, edge) in (ReadOnlySpan<(Color, float)>)[(Theme.Ink, 4), (Color.White, 0)])
        {
            crosshair.Panel("Ring", color, Image.Round).Fill(14 - edge).BorderWidth = 8 + 2 * edge;
            foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                // Abs makes opposite ticks equal and stretches each along its own direction: a
                // white horizontal tick is 34 by 8, its ink 42 by 16.
                var size = Vector2.Abs(way) * 26 + new Vector2(8 + 2 * edge);
                crosshair.Panel("Tick", color, Image.Round).Sized(size.X, size.Y).At(Anchor.Center, way.X * 44, way.Y * 44);
            }
            crosshair.Panel("Dot", color, Image.Round).Sized(10 + 2 * edge, 10 + 2 * edge);
        }
        return crosshair;
    }

    /// <summary>
    /// A boss's bar stops at a height that lies across the field; its picture goes on up to the head, short of the top bar.
    /// </summary>
    private sealed class Overhead(EnemyRushBossHealthbar bar) : Component
    {
        private const float Clearance = 36f, HighestY = 770f;

        /// <summary>
        /// The offset is relative to the root, so the root's height is subtracted. With the head at
        /// 700 and the root at 500 it is 736 - 500 = 236; with the head at 800 the cap gives 770 -
        /// 500 = 270.
        /// </summary>
        protected override void OnLateUpdate() =>
            Rect.AnchoredPosition =
                Vector2.UnitY * (MathF.Min(bar.ScreenPosition().Y + Clearance, HighestY) - bar.Rect.AnchoredPosition.Y);
    }

    /// <summary>Lags behind the health bar, so that the health just lost shows.</summary>
    private sealed class Trailing(Image trail, Image fill) : Component
    {
        /// <summary>
        /// Zero is lifted to the current fill by the next late update, so no trail is left from an
        /// earlier showing.
        /// </summary>
        protected override void OnEnabled() => trail.FillAmount = 0;

        /// <summary>
        /// From 1 towards a fill of 0.6, a frame of 0.1 seconds gives 1 - 0.4 × 0.16 = 0.936. Max
        /// lets the trail follow at once when health rises, and Min keeps a long frame from
        /// overshooting.
        /// </summary>
        protected override void OnLateUpdate() =>
            trail.FillAmount =
                MathF.Max(fill.FillAmount, float.Lerp(trail.FillAmount, fill.FillAmount, MathF.Min(1, 1.6f * Time.Delta)));
    }
}
