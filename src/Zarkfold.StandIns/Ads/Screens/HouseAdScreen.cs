/*
 * Draws the takeover for a FullScreenShow and passes taps back to it. The constructor builds the
 * canvas once and keeps the parts that change. Refresh poses those parts from the show's elapsed
 * time, so it has to be called again as that time moves on. The show decides when it may be closed
 * and when it has run out; this class only reads that.
 */
namespace Zarkfold.StandIns;

/// <summary>What a <see cref="FullScreenShow"/> looks like. No tween runs in a takeover, so it poses itself.</summary>
internal sealed class HouseAdScreen
{
    private const int SortingOrder = 10_000;
    private const float TopRow = 840;

    private readonly FullScreenShow _show;
    private readonly HouseAdStage _stage;
    private readonly RectTransform _action;
    private readonly Image _progress;
    private readonly Label _status, _closeLabel;
    private readonly Button _close;
    /// <summary>
    /// The countdown is never below zero, so -1 makes the first Refresh fill in the texts.
    /// </summary>
    private int _secondsShown = -1;

    public HouseAdScreen(FullScreenShow show)
    {
        _show = show;
        var ad = show.Ad;
        var screen = AdKit.Overlay("HouseAd", SortingOrder);
        Root = screen.Object;

        // Fills the screen and blocks the pointer, so that taps do not reach the game behind the
        // ad.
        var backdrop = screen.Shape("Backdrop", Vector2.Zero, Screen.Size, Color.White, radius: 0);
        (backdrop.Gradient, backdrop.BlocksPointer) = (new Gradient(ad.Top, ad.Bottom), true);
        _stage = new HouseAdStage(screen, ad, new Vector2(0, 250));
        screen.Headline(ad.Name, new Vector2(0, -340), 980, 116);
        screen.Text(ad.Tagline, new Vector2(0, -460), 940, 56);
        _action = AddAction(screen, ad);

        screen.Shape("Badge", new Vector2(-300, TopRow), new Vector2(400, 84), AdKit.Glass).Rect
            .Text("Placeholder ad", Vector2.Zero, 350, 42);
        (_close, _closeLabel) = AddClose(screen);
        (_progress, _status) = AddCountDown(screen, ad);
        // Comes last, because it uses the parts assigned above.
        Refresh();
    }

    public SceneObject Root { get; }

    public void Refresh()
    {
        _stage.Pose(_show.Elapsed);
        // Pulses between 0.965 and 1.035 of full size, about once every 1.26 seconds.
        _action.LocalScale = new Vector3(1 + 0.035f * MathF.Sin(_show.Elapsed * 5));
        _progress.FillAmount = _show.Elapsed / _show.Duration;
        _close.Transform.LocalScale = new Vector3(_close.IsPressed ? 0.93f : 1);

        // Rounded up, so 4.2 seconds left reads as 5 and zero appears only once the whole duration
        // has passed. The lower bound keeps it at zero after that.
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(_show.Duration - _show.Elapsed));
        // The texts and the close button are touched only when the count changes, so CanClose and
        // HasRunOut are read at those moments and not on each call.
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        _close.SetActive(_show.CanClose);
        _closeLabel.Text = _show.HasRunOut ? "Close" : "Skip";
        _status.Text = (_show.IsRewarded, _show.HasRunOut) switch
        {
            (true, false) => $"Reward in {secondsLeft}",
            (true, true) => "Reward earned!",
            (false, false) => $"You can close this in {secondsLeft}",
            (false, true) => "Thanks for watching!",
        };
    }

    private RectTransform AddAction(RectTransform screen, HouseAd ad)
    {
        var label = screen.ActionPill(ad, new Vector2(0, -620), new Vector2(620, 150));
        // ActionPill returns only the label; its parent is the pill, which has to take the click
        // and the pulse.
        var pill = label.Transform.Parent!.Object;
        pill.Add<Button>().Clicked += () =>
        {
            // Refresh does not write this label, so the notice stays until the ad closes.
            label.Text = AdKit.PlaceholderNotice;
            _show.Click();
        };
        return pill.Rect;
    }

    private (Button, Label) AddClose(RectTransform screen)
    {
        var pill = screen.Shape("CloseAd", new Vector2(360, TopRow), new Vector2(280, 108), Color.White);
        pill.Lip = 9;
        pill.Rect.Icon("close", new Vector2(88, 0), 60).Color = AdKit.Ink;
        var button = pill.Object.Add<Button>();
        button.Clicked += _show.Close;
        // Left empty here, as Refresh writes "Skip" or "Close".
        return (button, pill.Rect.Text("", new Vector2(-32, 0), 160, 52, AdKit.Ink));
    }

    private (Image, Label) AddCountDown(RectTransform screen, HouseAd ad)
    {
        var track = screen.Shape("CountDown", new Vector2(0, -870), new Vector2(800, 44), Color.White.WithAlpha(0.25f)).Rect;
        // The bar is 14 units smaller than its track both ways, which leaves a rim of 7: 800 by 44
        // becomes 786 by 30.
        var progress = track.Shape("Progress", Vector2.Zero, track.Size - new Vector2(14), ad.Accent);
        if (_show.IsRewarded)
            track.Icon("gift", new Vector2(410, 14), 116);
        return (progress, track.Text("", new Vector2(0, 66), 660, 50));
    }
}
