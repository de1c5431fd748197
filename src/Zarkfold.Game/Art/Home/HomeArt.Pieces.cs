namespace Zarkfold.Game.Art;

public static partial class HomeArt
{
    private static ParticleEffect Sparkles => Effects.Twinkle with { Area = new Vector3(EntrySide, EntrySide, 0), Size = (36f, 64f), Rate = 4 };

    private static Image IconOf(Button button) => button.Face.Transform.Find("Icon")!.Object.Require<Image>();

    private static SceneObject PillOf(Label label) => label.Transform.Parent!.Object;

    private static (Button Button, SwitchIcon Icon) Setting(RectTransform column, string name)
    {
        var icon = name.ToLowerInvariant();
        var button = column.IconButton($"{name}ToggleButton", icon, Theme.Blue, SettingSide);
        return (button, new SwitchIcon(IconOf(button), Icons.Get(icon), Icons.Get($"{icon}-off")));
    }

    private static Button Collection(RectTransform row, string name, Color color, string thumbnail)
    {
        var button = row.BlankButton($"{name}Button", color).Sized(300, 176);
        button.Face.Rect.Picture("Thumbnail", Resources.Require<Sprite>(thumbnail), 164).At(Anchor.Top, 0, -22);
        button.Face.Rect.Text("Text", "").Sized(270, 56).At(Anchor.Bottom, 0, 36).Localized($"Home/{name}");
        return button;
    }

    private static Label WheelLock(RectTransform button)
    {
        var cover = button.Panel("Locked", Theme.Smoke, Theme.Radius).Fill(-4).Rect;
        cover.Icon("lock", 84).At(Anchor.Center, 0, 22);
        return cover.Text("UnlockAt", "", 32).Sized(EntrySide + 44, 76).At(Anchor.Bottom, 0, 8);
    }

    /// <summary>A way into a side mode: an icon, with a caption or a count-down under it.</summary>
    private sealed class Entry
    {
        public Entry(RectTransform column, string name, string icon, Color color, string? captionKey)
        {
            Button = column.IconButton(name, icon, color, EntrySide);
            Icon = IconOf(Button).Fill(12, 6, 12, 18).Object;
            Loading = Button.Rect.Picture("Loading", Icons.Get("loading"), 110).Hidden().With(mark => mark.Object.Add(new Rotate { Speed = 320 })).Object;
            (Caption, Time) = (Tag("Caption", Theme.Ink), Tag("Time", Theme.Ink));
            PillOf(Time).SetActive(false);
            if (captionKey != null)
                Caption.Localized(captionKey);
        }

        public Button Button { get; }
        public SceneObject Icon { get; }
        public SceneObject Loading { get; }
        public Label Caption { get; }
        public Label Time { get; }

        private Label Tag(string name, Color color) => Button.Rect.Pill(name, "", color, EntrySide + 56, 54)
            .With(label => PillOf(label).Rect.At(Anchor.Bottom, 0, -4)).With(label => label.Wraps = false).Fill(10, 0, 10, 0);
    }

    /// <summary>A small dialog with a picture, a few words and one button.</summary>
    private sealed class Dialog
    {
        private readonly RectTransform _card;

        public Dialog(RectTransform parent, string name)
        {
            Root = parent.Group(name).Hidden().Object;
            Root.Rect.Dim();
            _card = Root.Rect.Card("Card", 860, 900);
        }

        public SceneObject Root { get; }

        public void Title(string key, Color color) => _card.Ribbon("", color, 600).Localized(key);

        public Label Tell(string titleKey, Color color, string icon, string? textKey)
        {
            Title(titleKey, color);
            return Part("Message", icon, textKey).GetInChildren<Label>()!;
        }

        public SceneObject Part(string name, string icon, string? textKey)
        {
            var column = _card.Column(name, 10).Fill(50, 90, 50, 220);
            var picture = column.Group("Picture").Sized(340, 340);
            picture.Rays(520, Theme.Gold);
            picture.Icon(icon, 270).Pulsing(0.03f);
            var text = column.Caption("Text", "", 50).Sized(740, 200);
            if (textKey != null)
                text.Localized(textKey);
            return column.Object;
        }

        public void End(string buttonKey, Action confirm, Action close)
        {
            _card.Button($"{Root.Name}Button", "", Theme.Green).At(Anchor.Bottom, 0, 130).OnClick(confirm).Label.Localized(buttonKey);
            _card.CloseButton().OnClick(close);
        }
    }
}
