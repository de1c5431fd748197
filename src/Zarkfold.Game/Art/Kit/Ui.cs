namespace Zarkfold.Game.Art;

/// <summary>
/// The interface kit. Each function adds a child to a rectangle and returns it, ready to be placed. Groups, panels, rows and
/// columns fill their parent until they are given a size.
/// </summary>
public static partial class Ui
{
    extension(RectTransform parent)
    {
        public RectTransform Group(string name) => SceneObject.CreateRect(name, parent).Fill();

        public RectTransform Row(string name, float spacing = 24, Vector2? alignment = null) =>
            parent.Group(name).Add(new StackLayout { Spacing = spacing, Alignment = FromTopLeft(alignment) }).Rect;

        public RectTransform Column(string name, float spacing = 24, Vector2? alignment = null) =>
            parent.Group(name).Add(new StackLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = FromTopLeft(alignment) }).Rect;

        public RectTransform Grid(string name, int columns, Vector2 cell, float spacing = 24) =>
            parent.Group(name).Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) }).Rect;

        /// <summary>A flat rounded shape.</summary>
        public Image Panel(string name, Color color, float radius = Theme.SmallRadius) =>
            parent.Group(name).Add(new Image { Color = color, CornerRadius = radius });

        /// <summary>A rounded shape with depth.</summary>
        public Image Tile(string name, Color color, float radius = Theme.SmallRadius) =>
            parent.Group(name).Add(new Image { Color = color, CornerRadius = radius, Lip = 10, Gradient = Theme.Sheen });

        /// <summary>Covers the parent, square-edged, and keeps the finger from what lies beneath.</summary>
        public Image Backdrop(Color top, Color bottom) =>
            parent.Group("Backdrop").Add(new Image { Gradient = new Gradient(top, bottom), BlocksPointer = true });

        /// <summary>Dims the screen behind a dialog.</summary>
        public Image Dim(float strength = 0.7f) => parent.Backdrop(Theme.Ink.WithAlpha(strength), Theme.Ink.WithAlpha(strength));

        public Image Picture(string name, Sprite? sprite, float size) =>
            parent.Group(name).Sized(size, size).Add(new Image { Sprite = sprite });

        public Image Icon(string icon, float size) => parent.Picture("Icon", Icons.Get(icon), size);

        /// <summary>White, outlined text, for colours and for the world. It is one line high and as wide as the parent.</summary>
        public Label Text(string name, string text, float size = Theme.BodySize) =>
            parent.Caption(name, text, size, Color.White).With(label => (label.Outline, label.Drop) = (0.11f, 0.07f));

        /// <summary>Plain dark text, for light panels. It is one line high and as wide as the parent.</summary>
        public Label Caption(string name, string text, float size = Theme.BodySize, Color? color = null) =>
            parent.Group(name).Sized(parent.Width, size * 1.25f)
                .Add(new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink, OutlineColor = Theme.Ink });

        /// <summary>Text on a pill, such as a counter or a price. Place the label's parent.</summary>
        public Label Pill(string name, string text, Color color, float width, float height = 76) =>
            parent.Panel(name, color, Image.Round).Sized(width, height).Rect.Text("Text", text, height * 0.6f).Fill(height * 0.25f, 0, height * 0.25f, 0);

        /// <summary>A dialog's card, centred above the banner strip, which pops in when it is shown.</summary>
        public RectTransform Card(string name, float width, float height)
        {
            var card = parent.Group(name).Sized(width, height).At(Anchor.Center, 0, Theme.BannerHeight / 3);
            card.Panel("Frame", Theme.Ink, Theme.Radius + 18).Fill(-10, -10, -10, -28).BlocksPointer = true;
            card.Panel("Paper", Theme.Paper, Theme.Radius + 8).Lip = 18;
            card.Add(new PopIn());
            return card;
        }

        /// <summary>A title on a ribbon across the parent's top edge.</summary>
        public Label Ribbon(string title, Color color, float width = 720)
        {
            var ribbon = parent.Group("Ribbon").Sized(width, 136).At(Anchor.Top, 0, 10).Loose();
            ribbon.Panel("Frame", Theme.Ink, Theme.Radius + 8).Fill(-9, -9, -9, -19);
            ribbon.Tile("Face", color, Theme.Radius);
            return ribbon.Text("Title", title, Theme.TitleSize * 0.88f).Fill(36, 8, 36, 8);
        }

        /// <summary>A progress bar. It returns the fill; place its parent.</summary>
        public Image Bar(string name, Color color, float width, float height = 52)
        {
            var fill = parent.Panel(name, Theme.Ink, Image.Round).Sized(width, height).Rect.Panel("Fill", color, Image.Round).Fill(7);
            fill.Gradient = Theme.Sheen;
            return fill;
        }

        public Image Spinner(float size = 110) =>
            parent.Picture("Loading", Icons.Get("loading"), size).With(mark => mark.Object.Add(new Rotate { Speed = 320 }));

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image Rays(float size, Color color) =>
            parent.Picture("Rays", Glows.Rays, size).Turning(new Vector3(0, 0, -14)).With(rays => rays.Color = color);

        /// <summary>
        /// A place for a 3D model, <paramref name="scale"/> units to the model's one, seen a little from above. Instantiate the
        /// model under the result; the rectangle to place is named <paramref name="name"/> and lies two levels up.
        /// </summary>
        public Transform Stage(string name, Vector2 foot, float scale, float yaw = 160, float turnSpeed = 0)
        {
            var tilt = parent.Group(name).Sized(scale, scale).At(Anchor.Center, foot.X, foot.Y).Loose().Object.CreateChild("Tilt");
            tilt.Transform.SetLocalPose(Vector3.Zero, Quaternion.Euler(-12, 0, 0), new Vector3(scale));
            var turntable = tilt.CreateChild("Turntable");
            turntable.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            if (turnSpeed != 0)
                turntable.Add(new Turning(new Vector3(0, turnSpeed, 0)));
            return turntable.Transform;
        }
    }

    /// <summary>Keeps the label on a text of the localisation table.</summary>
    public static Label Localized(this Label label, string key) => label.With(_ => label.Object.Add(new LocalizedText(key)));

    public static Label Aligned(this Label label, TextAlign align) => label.With(_ => label.Align = align);

    private static Vector2 FromTopLeft(Vector2? anchor) => anchor is { } point ? new Vector2(point.X, 1 - point.Y) : Anchor.Center;
}
