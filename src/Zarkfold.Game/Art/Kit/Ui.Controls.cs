namespace Zarkfold.Game.Art;

public static partial class Ui
{
    extension(RectTransform parent)
    {
        /// <summary>A button with depth and no content yet: put that on its <c>Face</c>.</summary>
        public Button BlankButton(string name, Color color, float radius = Theme.Radius - 6)
        {
            var root = parent.Group(name).Sized(Theme.ButtonSize.X, Theme.ButtonSize.Y);
            var frame = root.Panel("Frame", Theme.Ink, radius + 7).Fill(-7);
            var face = root.Tile("Face", color, radius).Fill(0, 0, 0, ButtonLook.Depth);
            face.Rect.Panel("Gloss", Color.White, radius - 8).Fill(8).Gradient =
                new Gradient(Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.06f), Color.White.WithAlpha(0));
            var button = root.Add(new Button());
            root.Add(new ButtonLook(button, frame, face));
            root.Add(new CanvasGroup());
            return button;
        }

        /// <summary>The text may hold sprite tags. An icon stands at the left end.</summary>
        public Button Button(string name, string text, Color color, string? icon = null)
        {
            var button = parent.BlankButton(name, color);
            button.Face.Rect.Text("Text", text, Theme.HeadingSize).Fill(icon == null ? 24 : 120, 10, 24, 10);
            if (icon != null)
                button.Face.Rect.Icon(icon, 84).At(Anchor.Left, 72);
            return button;
        }

        public Button IconButton(string name, string icon, Color color, float size = 124)
        {
            var button = parent.BlankButton(name, color, size * 0.28f).Sized(size, size + ButtonLook.Depth);
            button.Face.Rect.Icon(icon, size).Fill(size * 0.15f);
            return button;
        }

        /// <summary>On the parent's top right corner.</summary>
        public Button CloseButton(string name = "CloseButton") =>
            parent.IconButton(name, "close", Theme.Red, 100).At(Anchor.TopRight, -24, -20).Loose();

        /// <summary>Bare text, for the quiet way out, such as declining an offer.</summary>
        public Button TextButton(string name, string text)
        {
            var button = parent.Group(name).Sized(Theme.ButtonSize.X, 100).Add(new Button());
            button.Rect.Text("Text", text, Theme.BodySize + 6).Fill();
            button.Rect.Add(new ButtonLook(button, null, null));
            button.Rect.Add(new CanvasGroup());
            return button;
        }

        /// <summary>A clipped list. Its <c>Content</c> has no layout yet; <see cref="Stacked"/> gives it one.</summary>
        public ScrollView Scroll(string name, Axis axis = Axis.Vertical)
        {
            var window = parent.Group(name).Add(new Clip()).Rect;
            return window.Add(new ScrollView { Axis = axis, Content = ScrollContent(window, axis) });
        }

        /// <summary>A clipped row of pages; add each, at the pager's size, to its <c>Content</c>.</summary>
        public Pager Pages(string name, Axis axis = Axis.Horizontal)
        {
            var window = parent.Group(name).Add(new Clip()).Rect;
            return window.Add(new Pager { Axis = axis, Content = ScrollContent(window, axis) }).Stacked(0, 0);
        }

        public Slider Slider(string name, int min, int max, float width = 680)
        {
            var root = parent.Group(name).Sized(width, 96);
            var fill = root.Bar("Track", Theme.Blue, width, 44);
            var handle = root.Panel("Handle", Theme.Ink, Image.Round).Sized(84, 84);
            handle.Rect.Tile("Knob", Color.White, Image.Round).Fill(7, 7, 7, 14).Lip = 7;
            return root.Add(new Slider { Min = min, Max = max, WholeNumbers = true, Fill = fill, Handle = handle.Rect });
        }

        public TextInput Input(string name, string placeholder, int maxLength, float width = 720)
        {
            var root = parent.Panel(name, Theme.FadedInk).Sized(width, 116).Rect;
            root.Panel("Field", Color.White, Theme.SmallRadius - 5).Fill(5);
            var hint = root.Caption("Placeholder", placeholder, color: Theme.Slate).Fill(30, 0, 30, 0).Aligned(TextAlign.Left);
            var label = root.Caption("Text", "", 52).Fill(30, 0, 30, 0).Aligned(TextAlign.Left).With(text => text.Wraps = false);
            var caret = label.Rect.Panel("Caret", Theme.Blue, 3).Sized(6, 60).At(Anchor.Left);
            return root.Add(new TextInput { Label = label, Placeholder = hint, Caret = caret, MaxLength = maxLength });
        }
    }

    extension(Button button)
    {
        /// <summary>The coloured top of a kit button, which moves when it is pressed.</summary>
        public Image Face => button.Transform.Find("Face")!.Object.Require<Image>();

        public Label Label => button.GetInChildren<Label>(includeInactive: true)!;

        public Button OnClick(Action handler) => button.With(_ => button.Clicked += handler);
    }

    /// <summary>Lines the content's children up along the scroll axis and keeps the content as long as they are.</summary>
    public static T Stacked<T>(this T scroll, float spacing = 24, float padding = 16) where T : ScrollView =>
        scroll.With(_ => scroll.Content.Add(new StackLayout { Axis = scroll.Axis, Spacing = spacing, Padding = padding, FitsContent = true }));

    private static RectTransform ScrollContent(RectTransform window, Axis axis)
    {
        var content = window.Group("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = axis == Axis.Vertical
            ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
            : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        return content;
    }
}
