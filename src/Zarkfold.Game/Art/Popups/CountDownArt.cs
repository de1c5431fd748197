/*
 * Draws five alternative cards for the same announcement. Build gives each design its own hidden
 * group to draw in, and the design returns the label that will carry the text. The view receives
 * each group paired with its label, so it can show a card and write on it without knowing the
 * design.
 */
namespace Zarkfold.Game.Art;

/// <summary>The five cards that announce an interstitial.</summary>
internal static class CountDownArt
{
    private static readonly Func<RectTransform, Label>[] _designs = [Television, Strip, Dial, CoffeeBreak, Ticket];

    public static void Build(RectTransform root)
    {
        var cards = new List<(SceneObject, Label)>();
        foreach (var design in _designs)
        {
            // The count before adding gives the name, so Card0 to Card4 follow the order of
            // _designs.
            var card = root.Group($"Card{cards.Count}").Hidden();
            cards.Add((card.Object, design(card)));
        }
        root.Add(new InterstitialInfoPopupView { Cards = cards });
    }

    private static Label Television(RectTransform root)
    {
        var column = root.Card("Card", 760, 600).Column("Body");
        column.Icon("television", 280).Pulsing();
        return column.Caption("Text", "", 70).Sized(680, 190);
    }

    private static Label Strip(RectTransform root)
    {
        var row = root.Panel("Strip", Theme.Ink.WithAlpha(0.9f), 0).Sized(Screen.Width, 300).Rect.Row("Body", 30);
        row.Icon("hourglass", 190).Turning(new Vector3(0, 0, -120));
        return row.Text("Text", "", 72).Sized(560, 200);
    }

    private static Label Dial(RectTransform root)
    {
        var dial = root.Panel("Dial", Theme.Ink, Image.Round).Sized(740, 740).Rect;
        dial.Add(new PopIn());
        // Only a ring of this disc shows: it is 740 - 28 = 712 across and the face above it 740 -
        // 112 = 628, which leaves a rim of 42. Filled to 0.7, it reads as an arc that turns once a
        // second.
        dial.Panel("Hand", Theme.Gold, Image.Round).Fill(14).Turning(new Vector3(0, 0, -360))
            .With(arc => (arc.FillMethod, arc.FillAmount) = (FillMethod.Radial, 0.7f));
        dial.Panel("Face", Theme.Blue, Image.Round).Fill(56).Gradient = Theme.Sheen;
        dial.Icon("video", 180).At(Anchor.Center, 0, 150);
        return dial.Text("Text", "", 72).Sized(540, 200).At(Anchor.Center, 0, -60);
    }

    private static Label CoffeeBreak(RectTransform root)
    {
        root.Backdrop(0xFFC46B, 0xF2683C);
        root.Halo(1000, Color.White).At(Anchor.Center, 0, 220).Icon("hot-beverage", 320).Pulsing();
        return root.Text("Text", "", 104).Sized(960, 280).At(Anchor.Center, 0, -240);
    }

    private static Label Ticket(RectTransform root)
    {
        var ticket = root.Card("Ticket", 920, 380);
        ticket.LocalEulerAngles = new Vector3(0, 0, 4);
        ticket.Panel("Stub", Theme.Red, 38).Sized(290, 340).At(Anchor.Left, 165).Rect.Icon("popcorn", 230);
        // The holes fall between stub and text: the stub spans 165 - 145 = 20 to 310, this column
        // 334 to 354, and the caption starts at 380. Nine holes and eight gaps of 18 take 306 of
        // the 340 height.
        var holes = ticket.Column("Perforation", 18).Sized(20, 340).At(Anchor.Left, 344);
        for (var i = 0; i < 9; i++)
            holes.Panel("Hole", Theme.FadedInk, Image.Round).Sized(18, 18);
        return ticket.Caption("Text", "", 70).Fill(380, 40, 30, 40);
    }
}
