/*
 * Provides the parts from which the home screen is put together: buttons with their decorations,
 * the Entry for a side mode and the Dialog. Factories build under the parent or on the button they
 * are given, and hand back what a caller goes on to fill, show or hide. The finders look objects
 * up by name or by place in the tree, so they depend on how the factories build them. A Dialog
 * starts hidden with an empty card; Title, TellOfEvent and Part add content to it, and End adds
 * the buttons.
 */
namespace Zarkfold.Game.Art;

public static partial class HomeArt
{
    private static ParticleEffect Sparkles =>
        Effects.Twinkle with { Area = new Vector3(EntrySide, EntrySide, 0), Size = (36f, 64f), Rate = 4 };

    /// <summary>
    /// Needs a button whose face has a child named Icon, as IconButton makes it; without one the
    /// lookup gives null and the next access throws.
    /// </summary>
    private static Image IconOf(Button button) => button.Face.Transform.Find("Icon")!.Object.Require<Image>();

    /// <summary>
    /// Finds the picture that Collection names Thumbnail; rename both together.
    /// </summary>
    private static Image ThumbnailOf(Button collection) => collection.Face.Transform.Find("Thumbnail")!.Object.Require<Image>();

    /// <summary>
    /// A label lies directly inside its pill, so hiding the parent takes the background away with
    /// the text.
    /// </summary>
    private static SceneObject PillOf(Label label) => label.Transform.Parent!.Object;

    private static (Button Button, SwitchIcon Icon) Setting(RectTransform column, string name)
    {
        // The name yields the icons too: Sound, for example, would need the icons sound and
        // sound-off.
        var icon = name.ToLowerInvariant();
        var button = column.IconButton($"{name}ToggleButton", icon, Theme.Blue, SettingSide);
        return (button, new SwitchIcon(IconOf(button), Icons.Get(icon), Icons.Get($"{icon}-off")));
    }

    private static Button Collection(RectTransform row, string name, Color color, string thumbnail, float size)
    {
        var button = row.BlankButton($"{name}Button", color).Sized(300, 176);
        SnowCap(button.Face.Rect);
        button.Face.Rect.Picture("Thumbnail", Resources.Require<Sprite>(thumbnail), size).At(Anchor.Top, 0, -26);
        button.Face.Rect.Text("Text", "").Sized(270, 56).At(Anchor.Bottom, 0, 36).Localized($"Home/{name}");
        return button;
    }

    private static void SnowCap(RectTransform face)
    {
        var cap = face.Group("SnowCap").Add(new SeasonalUIObjectEntity { ActiveSeason = Season.Christmas }).Rect;
        cap.Panel("Snow", Color.White, Image.Round).Sized(face.Width + 16, 44).At(Anchor.Top, 0, -8);
        // An offset of half the length puts the top of each drip level with the top of the face:
        // one 64 long is centred 32 below it.
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-128, 64), (-92, 44), (88, 48), (124, 72)])
            cap.Panel("Drip", Color.White, Image.Round).Sized(40, length).At(Anchor.Top, x, -length / 2);
    }

    /// <summary>
    /// Returns the group, so that shade and stroke are shown and hidden as one.
    /// </summary>
    private static SceneObject OffMark(Button button)
    {
        var mark = button.Rect.Group("Off");
        mark.Panel("Shade", Theme.Ink.WithAlpha(0.2f));
        mark.Panel("Stroke", Theme.Red, Image.Round).Sized(SettingSide, 12).Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        return mark.Object;
    }

    private static Label WheelLock(RectTransform button)
    {
        var cover = button.Panel("Locked", Theme.Smoke, Theme.Radius).Fill(-4).Rect;
        cover.Icon("lock", 84).At(Anchor.Center, 0, 24);
        cover.Panel("Plate", Theme.Ink).Sized(TagWidth, 82).At(Anchor.Bottom, 0, 10);
        return cover.Caption("UnlockAt", "", 28, Color.White).Sized(TagWidth - 44, 72).At(Anchor.Bottom, 0, 10);
    }

    /// <summary>A way into a side mode: an icon, with a caption or a count-down under it.</summary>
    private sealed class Entry
    {
        public Entry(RectTransform column, string name, string icon, Color color, string? captionKey)
        {
            Button = column.IconButton(name, icon, color, EntrySide);
            Icon = IconOf(Button).Fill(12, 6, 12, 18).Object;
            Loading = Button.Rect.Spinner(100).Hidden().With(mark => mark.Color = Theme.Ink).Object;
            (Caption, Time) = (Tag("Caption"), Tag("Time"));
            // Caption and Time share one place at the bottom of the button, so only one should
            // show. Code that reveals Time has to hide Caption.
            PillOf(Time).SetActive(false);
            if (captionKey != null)
                Caption.Localized(captionKey);
        }

        public Button Button { get; }
        public SceneObject Icon { get; }
        public SceneObject Loading { get; }
        public Label Caption { get; }
        public Label Time { get; }

        /// <summary>
        /// Pill returns the label inside it: At moves the pill, reached through PillOf, while Fill
        /// insets the label by 14 on the left and right.
        /// </summary>
        private Label Tag(string name) => Button.Rect.Pill(name, "", Theme.Ink, TagWidth, 54)
            .With(label => PillOf(label).Rect.At(Anchor.Bottom, 0, -4)).With(label => label.Wraps = false).Fill(14, 0, 14, 0);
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

        public Label Title(string key, Color color) => _card.Ribbon("", color, 600).Localized(key);

        /// <summary>
        /// Speaks of the side mode that Join opens, with the words given for each mode (none: the view writes them), and
        /// returns the words' label.
        /// </summary>
        public Label TellOfEvent(string? bossWordsKey, string? rushWordsKey)
        {
            // The boss title and words are only the starting state; EventModeLook picks the keys
            // and one of the two pictures whenever the dialog is enabled. Give both word keys or
            // neither: without a boss key the label gets no LocalizedText, Words stays null, and
            // the text that the view writes is left alone.
            var title = Title("Home/BossEvent", Theme.Purple);
            var (column, picture) = Message("Message");
            var boss = picture.Picture("Boss", FirstBoss, 300).Pulsing(0.03f).Object;
            var rush = Horde(picture.Group("Horde"));
            var words = Words(column, bossWordsKey);
            Root.Add(new EventModeLook
            {
                Title = title.Object.Require<LocalizedText>(),
                TitleKeys = ("Home/BossEvent", "Home/EnemyRush"),
                BossPicture = boss,
                RushPicture = rush,
                Words = bossWordsKey == null ? null : words.Object.Require<LocalizedText>(),
                WordKeys = (bossWordsKey ?? "", rushWordsKey ?? ""),
            });
            return words;
        }

        /// <summary>
        /// Parts fill the same area of the card, so a dialog with several of them needs the
        /// returned objects to show one at a time.
        /// </summary>
        public SceneObject Part(string name, string icon, string? textKey)
        {
            var (column, picture) = Message(name);
            picture.Icon(icon, 270).Pulsing(0.03f);
            Words(column, textKey);
            return column.Object;
        }

        /// <summary>A render of the first boss, as the event's lobby shows it.</summary>
        public static Sprite FirstBoss => EventCatalogue.BossThumbnail(BossArt.All[0].Name);

        /// <summary>Three of the rush's enemies, the nearest in the middle, as its lobby shows them.</summary>
        private static SceneObject Horde(RectTransform picture)
        {
            // The middle figure comes last so that it is drawn over the other two. A place of -1
            // gives x -118, y -136, size 94 and yaw 166; the middle one gets 0, -150, 118 and 180.
            foreach (var place in (ReadOnlySpan<int>)[-1, 1, 0])
            {
                var depth = Math.Abs(place);
                var stage = picture.Stage("Enemy", new Vector2(place * 118, -150 + depth * 14), 118 - depth * 24,
                    yaw: 180 + place * 14);
                EnemyArt.Build(stage.Object.CreateChild("Figure"), Season.None).Animator.Play(BossEntity.IdleState, depth * 0.3f);
            }
            return picture.Object;
        }

        private (RectTransform Column, RectTransform Picture) Message(string name)
        {
            // The bottom margin of 220 leaves room for the button that End puts there.
            var column = _card.Column(name, 10).Fill(50, 90, 50, 220);
            var picture = column.Group("Picture").Sized(340, 340);
            picture.Rays(520, Theme.Gold);
            return (column, picture);
        }

        private static Label Words(RectTransform column, string? key)
        {
            var text = column.Caption("Text", "", 50).Sized(740, 200);
            return key == null ? text : text.Localized(key);
        }

        public void End(string buttonKey, Action confirm, Action close)
        {
            _card.Button($"{Root.Name}Button", "", Theme.Green).At(Anchor.Bottom, 0, 130).OnClick(confirm).Label.Localized(buttonKey);
            _card.CloseButton().OnClick(close);
        }
    }
}
