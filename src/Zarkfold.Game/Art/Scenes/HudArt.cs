/*
 * Builds the parts of a level's interface that show counts and results, plus the strip kept for a
 * banner. AddView gives a view its own canvas, and the other builders fill such a view and hand
 * the labels and objects they made to its component. Counter and Boost make the repeated pieces,
 * and TopRow and SecondRow keep them in line. AddCoinParticles needs a finished coins label, so
 * the game view has to be built before it.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>The counters along the top of a level, the titles at its end and the coins that fly between them.</summary>
public static class HudArt
{
    /// <summary>The middle of the top row, from the top of the screen.</summary>
    public const float TopRow = -84f;

    private const float SecondRow = -184f;
    private const float CounterWidth = 236f;
    /// <summary>
    /// Positions refer to the middle of a pill, so this is a margin of 22 plus half the width: 22 +
    /// 118 = 140. Counters on the right use it negated.
    /// </summary>
    private const float CounterInset = 22 + CounterWidth / 2;

    /// <summary>Small enough for a row of as many keys as the tuning can ask for to stay inside its counter.</summary>
    public const float KeyRowSmallestScale = 0.01f;

    /// <summary>The last coin reaches the counter as its number changes.</summary>
    private static ParticleEffect CoinBurst => new()
    {
        Sprite = Icons.Get("coin"),
        IsLocal = true,
        Duration = 0.4f,
        Burst = 12,
        Rate = 40,
        Lifetime = (1.1f, GameScene.CoinFlightSeconds - 0.4f),
        Speed = (1100f, 2300f),
        Drag = 5,
        Size = (95f, 135f),
        Spin = 120,
        SizeOverLife = Curve.Through(0.4f, 1f, 1f, 0.8f, 0.5f),
    };

    /// <summary>A screen-filling rectangle with a canvas of its own, for a view to switch.</summary>
    public static RectTransform AddView(RectTransform parent, string name, bool isShown = true) =>
        parent.Group(name).Add(new Canvas { Enabled = isShown }).Rect;

    public static GameView AddGameView(RectTransform parent)
    {
        var view = AddView(parent, nameof(GameView));
        // Made ahead of the initializer because the view needs both the label and the pill around
        // it, which is the label's parent.
        var gems = AddGemCounter(view);
        // The badges are 104 wide and centred 66 to either side of the middle, which leaves 28
        // between them.
        var (firePower, firePowerGlow) = Boost(view, "FirePowerBoost", "fire-power", Theme.Orange, -66);
        var (fireRate, fireRateGlow) = Boost(view, "FireRateBoost", "fire-rate", Theme.Teal, 66);
        return view.Add(new GameView
        {
            KeysLabel = Counter(view, "Keys", Anchor.TopLeft, CounterInset, TopRow)
                .With(label => label.SmallestScale = KeyRowSmallestScale),
            CoinsLabel = AddCoinCounter(view),
            GemLabel = gems,
            GemGo = gems.Transform.Parent!.Object,
            FirePowerContent = firePower,
            FireRateContent = fireRate,
            FirePowerPotionEffect = firePowerGlow,
            FireRatePotionEffect = fireRateGlow,
        });
    }

    public static Label AddCoinCounter(RectTransform view) => Counter(view, "Coins", Anchor.TopRight, -CounterInset, TopRow);

    /// <summary>
    /// Sits straight below the coins: the rows are 100 apart and a pill is 84 high, so 16 remains
    /// between them.
    /// </summary>
    public static Label AddGemCounter(RectTransform view) => Counter(view, "Gems", Anchor.TopRight, -CounterInset, SecondRow);

    /// <summary>
    /// Both views start with their canvas switched off.
    /// </summary>
    public static void AddOutcomeViews(RectTransform parent)
    {
        var won = AddView(parent, nameof(GameFinishView), isShown: false);
        won.Add(new GameFinishView { Title = OutcomeTitle(won, "Level/Complete", "trophy", Theme.Green) });
        var lost = AddView(parent, nameof(GameFailView), isShown: false);
        lost.Add(new GameFailView { Title = OutcomeTitle(lost, "Level/Failed", "skull", Theme.Red) });
    }

    public static RectTransform AddBannerArea(RectTransform parent)
    {
        // The pivot moves to the bottom edge and the position is then zeroed, so the strip rests
        // on the edge of the screen at its full height.
        var strip = parent.Group("BannerArea").Sized(Screen.Width, Theme.BannerHeight).At(Anchor.Bottom).Hidden();
        (strip.Pivot, strip.AnchoredPosition) = (Anchor.Bottom, Vector2.Zero);
        strip.Add(new Image { Gradient = new Gradient(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.8f), Theme.Ink) });
        return strip;
    }

    /// <summary>The coins fly above the popups.</summary>
    public static ParticleSystem AddCoinParticles(SceneObject root, Label counter)
    {
        var coins = Canvas.Create("CoinCanvas", root.Transform, SceneCanvases.PopupOrder + 50).Rect.Group("CoinParticles").Hidden();
        // The last coin can leave after 0.4 seconds and lives at most CoinFlightSeconds - 0.4, so
        // the flight ends by CoinFlightSeconds. The burst's Duration and the 0.4 in its Lifetime
        // must change together.
        var system = coins.Add(new ParticleSystem(CoinBurst));
        coins.Add(new MoveParticlesToTarget { Target = counter.Transform, StartDelay = 0.55f });
        // The sound and the punch wait for the whole burst to stop, so they come once per burst
        // and not once per coin.
        system.Stopped += () =>
        {
            Sounds.Coin();
            counter.Transform.PunchScale(new Vector3(0.2f), 0.25f, 1);
        };
        return system;
    }

    public static ParticleSystem AddCoinParticles(SceneObject root, GameView hud) => AddCoinParticles(root, hud.CoinsLabel);

    /// <summary>
    /// Returns the label inside the pill and not the pill itself. Callers that want to move or hide
    /// the whole counter have to go through the label's parent, as the placement here does.
    /// </summary>
    private static Label Counter(RectTransform view, string name, Vector2 anchor, float x, float y)
    {
        var label = view.Pill(name, "", Theme.Smoke, CounterWidth, 84).With(text => text.Wraps = false);
        label.Transform.Parent!.Object.Rect.At(anchor, x, y);
        return label;
    }

    /// <summary>
    /// The glow is a sibling of the badge and not its child, so the two can be shown and hidden
    /// separately. Both use the same anchor and offset, and must be moved together to stay
    /// concentric.
    /// </summary>
    private static (RectTransform Badge, SceneObject Glow) Boost(
        RectTransform view, string name, string icon, Color color, float x)
    {
        var glow = view.Group($"{name}Effect").Sized(0, 0).At(Anchor.Top, x, SecondRow - 20);
        glow.Rays(210, color.Lighter(0.4f));
        var badge = view.Panel(name, Theme.Ink, Image.Round).Sized(104, 104).At(Anchor.Top, x, SecondRow - 20).Rect;
        badge.Panel("Face", color.Lighter(0.7f), Image.Round).Fill(7).Gradient = Theme.Sheen;
        badge.Icon(icon, 68);
        badge.Add(new PopIn());
        return (badge, glow.Object);
    }

    private static RectTransform OutcomeTitle(RectTransform view, string textKey, string icon, Color color)
    {
        var title = view.Group("Title").Sized(900, 150).At(Anchor.Top, 0, -270);
        // Negative insets push the frame out beyond the face, by 9 on three sides and 19 at the
        // bottom, where it reads as a thicker edge.
        title.Panel("Frame", Theme.Ink, Theme.Radius + 8).Fill(-9, -9, -9, -19);
        title.Tile("Face", color, Theme.Radius);
        title.Icon(icon, 170).At(Anchor.Left, 70, 14).Pulsing().Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        // The icon is 170 wide around x = 70 and so ends near 155. The left inset of 160 keeps the
        // text clear of it.
        title.Text("Text", "", Theme.TitleSize).Fill(160, 8, 40, 8).Localized(textKey).Wraps = false;
        return title;
    }
}
