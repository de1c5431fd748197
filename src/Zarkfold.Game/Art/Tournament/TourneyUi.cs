using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>A coloured band with a tournament's emblem, name and description.</summary>
internal sealed record Masthead(Label Name, Label Description);

/// <summary>A small well with a caption over a figure.</summary>
internal sealed record Stat(SceneObject Object, Label Value);

/// <summary>A coin and an amount, on a plate.</summary>
internal sealed record Purse(RectTransform Plate, Image Coin, Label Amount);

/// <summary>The pieces that the tournament screens share, on top of the interface kit.</summary>
internal static class TourneyUi
{
    public const float Margin = 44f;
    public const float HeaderHeight = 176f;

    /// <summary>Room for the Continue button above the banner strip.</summary>
    public const float ContinueFloor = Theme.BannerHeight + 160f;

    private const float HeaderMiddle = 92f;

    private static readonly ParticleEffect _confetti = Effects.Confetti with
    {
        Mesh = null,
        Sprite = TourneyPictures.Flutter,
        IsLocal = true,
        Burst = 130,
        Lifetime = (2.2f, 3.4f),
        Speed = (700f, 3100f),
        Size = (30f, 50f),
        Gravity = 900,
        Spread = 42,
    };

    /// <summary>How much of the bottom of the screen has to stay free.</summary>
    public static float Floor => Scenes.Active.Container?.TryResolve<TournamentContinueView>() is { IsOffered: true }
        ? ContinueFloor
        : Theme.BannerHeight;

    extension(RectTransform parent)
    {
        public RectTransform Down(float y, float x = 0) => parent.At(Anchor.Top, x, -y);

        /// <summary>Starts a screen: its root gets the size from which the other pieces take theirs.</summary>
        public Image Wallpaper() => parent.Sized(Screen.Width, Screen.Height).Group("Wallpaper")
            .Add(new Image { Sprite = TourneyPictures.Backdrop, PreserveAspect = false, BlocksPointer = true });

        public Button CornerButton(string name, string icon) =>
            parent.IconButton(name, icon, Theme.Blue, 104).At(Anchor.TopLeft, Margin + 56, -HeaderMiddle);

        public Label ScreenTitle(string text) => parent.Text("Title", text, 64).Sized(520, 110).Down(HeaderMiddle, -80).Plain();

        public Purse Balance()
        {
            var plate = parent.Panel("Balance", Theme.Smoke, Image.Round).Sized(270, 88)
                .At(Anchor.TopRight, -Margin - 135, -HeaderMiddle).Rect;
            var amount = plate.Text("Amount", "...", 52).Fill(76, 0, 20, 0).OneLine();
            amount.Rect.Add(new MoneyText { maxLimit = 99_999 });
            return new Purse(plate, plate.Icon("coin", 100).At(Anchor.Left, 26), amount);
        }

        /// <summary>The fee that drops out of the balance.</summary>
        public Label Deduction() => parent.Text("Deduction", "", 56).At(Anchor.Bottom, 20, -30).Hidden()
            .With(label => label.Rect.Add(new FloatAway(label))).With(label => label.Color = Theme.Red.Lighter(0.3f));

        /// <summary>A framed sheet of paper that fills the rectangle.</summary>
        public RectTransform Sheet()
        {
            parent.Panel("Frame", Theme.Ink, Theme.Radius + 8).Fill(-8, -8, -8, -20);
            return parent.Panel("Paper", Theme.Paper, Theme.Radius).With(paper => paper.Lip = 12).Rect;
        }

        public Masthead Masthead(float height)
        {
            var width = parent.Width - 28;
            var band = parent.Tile("Band", Theme.Blue, Theme.Radius - 12).Sized(width, height).Down(14 + height / 2);
            var inside = band.Rect.Group("Inside").Add(new Clip()).Rect;
            inside.Rays(height * 3.4f, Color.White.WithAlpha(0.4f)).At(Anchor.Left, height * 0.58f);
            var emblem = inside.Picture("Emblem", null, height * 0.8f).At(Anchor.Left, height * 0.58f);
            var texts = inside.Group("Texts").Fill(height * 1.16f, 8, 24, 10);
            var name = texts.Text("Name", "", 72).Fill(0, 0, 0, texts.Height * 0.44f).Aligned(TextAlign.Left).OneLine();
            var description = texts.Text("Description", "", 36).Fill(2, texts.Height * 0.5f, 0, 0).Aligned(TextAlign.Left);
            (description.VerticalAlign, description.Drop) = (0.2f, 0);
            band.Rect.Add(new TourneyLook(name, band, emblem));
            return new Masthead(name, description.Plain());
        }

        public Stat Stat(string caption, string icon, float width = 304, float height = 180)
        {
            var well = parent.Panel(caption, Theme.Well).Sized(width, height).Rect;
            var heading = well.Row("Heading", 10).Sized(width, 60).Down(height * 0.27f);
            heading.Icon(icon, 58);
            heading.Caption("Caption", caption, 30, Theme.FadedInk).Sized(caption.Length * 19 + 10, 50).OneLine();
            return new Stat(well.Object, well.Caption("Value", "", 52).Sized(width - 28, 70).Down(height * 0.7f).OneLine());
        }

        /// <summary>An icon and a line of text. Place the label's parent.</summary>
        public Label Note(string name, string icon, float width, Color? color = null)
        {
            var note = parent.Group(name).Sized(width, 64);
            note.Icon(icon, 62).At(Anchor.Left, 31);
            return note.Caption("Text", "", 36, color).Fill(72, 0, 0, 0).Aligned(TextAlign.Left).OneLine();
        }

        public Image Avatar(float size, Color rim)
        {
            var disc = parent.Panel("Avatar", Theme.Ink, Image.Round).Sized(size, size).Rect;
            disc.Panel("Rim", rim, Image.Round).Fill(size * 0.025f + 2);
            disc.Panel("Ground", Theme.Slate, Image.Round).Fill(size * 0.075f);
            return disc.Picture("Picture", TourneyPictures.Stranger, size).Fill(size * 0.07f);
        }

        public Image LoadingCover(string name) =>
            parent.Group(name).Hidden().Add(new Image { Color = Theme.Ink.WithAlpha(0.45f), BlocksPointer = true })
                .With(cover => cover.Rect.Spinner(150));

        /// <summary>A hidden dialog over the whole parent. It returns the card; the dialog is the card's parent.</summary>
        public RectTransform Modal(string name, float height, float width = 900)
        {
            var modal = parent.Group(name).Hidden();
            modal.Dim();
            return modal.Card("Card", width, height);
        }

        public SceneObject Confetti()
        {
            var confetti = parent.Group("Celebrations").Sized(10, 10).At(Anchor.Center).Hidden();
            confetti.Add(new ParticleSystem(_confetti) { PlayOnEnable = true });
            return confetti.Add(new NewUISystem { Sheet = new TextureSheet(4, 1, CycleCount: 7) }).Object;
        }

        public RectTransform Holder => parent.Parent!.Object.Rect;
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Puts the middle so far below the parent's top edge.</summary>
        public T Down(float y, float x = 0) => component.At(Anchor.Top, x, -y);
    }

    extension(Label label)
    {
        /// <summary>For whatever comes from the service or from a player: never read as markup.</summary>
        public Label Plain() => label.With(_ => label.IsRich = false);

        public Label OneLine() => label.Plain().With(_ => label.Wraps = false);
    }

    /// <summary>The mark on a button's corner that says it costs a video.</summary>
    public static SceneObject VideoBadge(this Button button)
    {
        var badge = button.Rect.Panel("VideoBadge", Theme.Ink, Image.Round).Sized(86, 86).At(Anchor.TopRight, -22, -2).Hidden();
        badge.Rect.Panel("Disc", Theme.Gold, Image.Round).Fill(6).Rect.Icon("video", 54);
        return badge.Object;
    }
}
