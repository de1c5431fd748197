/*
 * Builds the banner on an overlay canvas of its own and adds itself to that canvas's object, so
 * destroying the object takes the whole banner away.
 */
namespace Zarkfold.StandIns;

/// <summary>A house ad as a slim strip at the bottom of the screen, above all of the game's interface.</summary>
internal sealed class HouseBanner : Component
{
    public const float Height = 130;

    private const int SortingOrder = 9_000;

    /// <summary>
    /// Private, so that a banner comes only from Create, which sets its ad and label.
    /// </summary>
    private HouseBanner()
    {
    }

    private HouseAd Ad { get; init; } = null!;
    private Label ActionLabel { get; init; } = null!;

    /// <summary>The background colour shows as a frame around the ad.</summary>
    public static HouseBanner Create(HouseAd ad, Color background, Action onClick)
    {
        var screen = AdKit.Overlay(nameof(HouseBanner), SortingOrder);
        var size = new Vector2(Screen.Width - 32, Height);
        // Places count from the centre, so this leaves 14 units below the strip: on a screen 1920
        // high its centre is at -881 and its lower edge at -946.
        var frame = screen.Shape("BannerAd", new Vector2(0, (Height - Screen.Height) / 2 + 14), size, background, radius: 34);
        frame.Object.Add<Button>().Clicked += onClick;

        // Five units smaller on each side, with the radius also five less, so the frame is evenly
        // wide round the corners.
        var card = frame.Rect.Shape("Card", Vector2.Zero, size - new Vector2(10), Color.White, radius: 29);
        card.Gradient = new Gradient(Color.Lerp(ad.Top, ad.Bottom, 0.35f), ad.Bottom);
        card.Rect.Icon($"ads/{ad.Icon}", new Vector2(-445, 0), 104);
        card.Rect.Headline(ad.Name, new Vector2(-95, 20), 560, 48).Align = TextAlign.Left;
        card.Rect.Text("Placeholder ad", new Vector2(-95, -32), 560, 30, Color.White.WithAlpha(0.85f)).Align = TextAlign.Left;
        var action = card.Rect.ActionPill(ad, new Vector2(345, 3), new Vector2(300, 80));
        return screen.Object.Add(new HouseBanner { Ad = ad, ActionLabel = action });
    }

    public void ShowNotice(bool isShown) => ActionLabel.Text = isShown ? AdKit.PlaceholderNotice : Ad.Action;
}
