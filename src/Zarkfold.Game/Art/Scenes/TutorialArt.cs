namespace Zarkfold.Game.Art;

/// <summary>The hint that waits for the first touch: a hand that sweeps along a track.</summary>
public static class TutorialArt
{
    private const float Sweep = 190f;

    public static TutorialView Add(RectTransform parent)
    {
        var view = HudArt.AddView(parent, nameof(TutorialView));
        var touch = view.Group("TouchArea").Add(new TouchArea());

        // The panel hangs from above the middle, which keeps it clear of the player.
        var panel = view.Group("TutorialPanel").Sized(640, 260).At(new Vector2(0.5f, 0.6f));
        panel.Text("Hint", "", 68).Sized(580, 90).At(Anchor.Top, 0, -40).Localized("Level/Hint").Pulsing(0.03f).Wraps = false;
        var track = panel.Panel("Track", Theme.Smoke, Image.Round).Sized(2 * Sweep + 170, 76).At(Anchor.Center, 0, -14).Rect;
        track.Icon("previous", 64).At(Anchor.Left, 40);
        track.Icon("next", 64).At(Anchor.Right, -40);
        var finger = track.Panel("Finger", Color.White, Image.Round).Sized(52, 52).Rect;
        finger.Icon("hand", 160).At(Anchor.Center, 14, -68);
        finger.Add(new Sweeping());

        var tutorial = view.Add(new TutorialView { TutorialPanel = panel });
        touch.Pressed += tutorial.OnHoldStarted;
        touch.Released += tutorial.OnHoldEnded;
        return tutorial;
    }

    private sealed class Sweeping : Component
    {
        protected override void OnUpdate() =>
            Rect.AnchoredPosition = new Vector2(Sweep * (float)Math.Sin(Time.RealElapsed * 2.6), 0);
    }
}
