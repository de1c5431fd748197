/*
 * Draws the screen on which a player enters a name and picks a picture, and ties it to an
 * UpdatePlayerDetails component on the root. Build works out the tile size from the number of
 * columns, lays out the card from top to bottom, then gives the pieces to the component. The
 * events are hooked up last, because their handlers are methods of that component. The avatar
 * tiles are not made here: the component receives the tile template and the grid to put them in.
 */
using Lumora.Common;
using Lumora.Tourney.UI;
using Zarkfold.Avatars;

namespace Zarkfold.Game.Art.Tournaments;

internal static class ProfileArt
{
    private const int NameLength = 20;
    private const float GridWidth = 860f;
    private const float TileGap = 14f;

    /// <summary>
    /// The picture is inset by 12 on each side, which leaves the highlight behind it visible as a
    /// rim. The click handler belongs to the tile's own component, so each copy of the template
    /// reports itself.
    /// </summary>
    private static readonly Template _tile = Template.ForUi("AvatarTile", root =>
    {
        var highlight = root.Panel("Highlight", Theme.Green, Image.Round);
        var tile = root.Add(new AvatarPrefab
        {
            HighlightedImage = highlight.Object,
            avatarImage = root.Picture("Picture", null, 100).Fill(12),
        });
        root.Add(new Button()).OnClick(tile.Selected);
    });

    public static void Build(RectTransform root, int columns)
    {
        var wallpaper = root.Wallpaper();
        // N cells and N - 1 gaps have to fill GridWidth, hence the one extra gap before dividing.
        // Four columns give 874 / 4 - 14 = 204.5, and 4 * 204.5 + 3 * 14 = 860.
        var cell = (GridWidth + TileGap) / columns - TileGap;
        // The cast keeps the fraction for Ceiling, so a partly filled last row still gets its
        // height: ten pictures in four columns would take three rows.
        var gridHeight = (cell + TileGap) * MathF.Ceiling((float)AvatarArt.PerGroup / columns);
        // The grid below is inset by 548 and 200, 748 in all, so the 780 added here leaves it 32
        // more than its rows need. Change these figures together.
        var card = root.Card("Card", 960, gridHeight + 780);
        card.Ribbon("Your profile", Theme.Purple, 660);
        var picture = card.Avatar(250, Theme.Gold);
        // Avatar returns the innermost picture, so the whole disc, rim included, is moved through
        // its Holder.
        var disc = picture.Rect.Holder.Down(240, -306);
        card.Caption("NameTitle", "What shall we call you?", 40, Theme.FadedInk).Sized(580, 60).Down(170, 146)
            .Aligned(TextAlign.Left);
        var input = card.Input("NameInput", "Your name", NameLength, 590).Down(272, 140);
        var tabs = card.Row("Groups", 30).Sized(card.Width, 110).Down(460);

        var panel = root.Add(new UpdatePlayerDetails
        {
            BG = wallpaper,
            nameInput = input,
            namePlaceholder = input.Placeholder!,
            selectedAvatar = picture,
            loadingObjects = [disc.Spinner().Object],
            avatarDetails =
            [
                new(AvatarType.robot, TourneyPictures.Robots, AddTab(tabs, "Robots")),
                new(AvatarType.human, TourneyPictures.Humans, AddTab(tabs, "People")),
            ],
            avatarPrefab = _tile,
            scrollContent = card.Grid("Avatars", columns, new Vector2(cell), TileGap).Fill(0, 548, 0, 200),
            updateButton = card.MainAnswer("SaveButton", "Save", Theme.Green),
            closeButton = card.CloseButton().Hidden(),
            loadingPanel = root.LoadingCover("Sending").Object,
        });
        input.Changed += _ => panel.CheckNameInput();
        panel.updateButton.OnClick(panel.OnUpdateClick);
        panel.closeButton.OnClick(panel.CloseUpdatePanel);
        // The loop variable is new in each round, so every tab keeps its own group id.
        foreach (var group in panel.avatarDetails)
            group.tabButton.OnClick(() => panel.ChangeTab((int)group.groupId));
    }

    private static Button AddTab(RectTransform tabs, string title)
    {
        var face = tabs.Panel(title + "Tab", Theme.Well, Image.Round).Sized(400, 100);
        var (text, button) = (face.Rect.Caption("Text", title, 48).Fill(), face.Rect.Add(new Button()));
        face.Rect.Add(new TabLook(button, face, text));
        return button;
    }

    /// <summary>The tab that cannot be pressed is the open one, so it lights up where a button would turn grey.</summary>
    private sealed class TabLook(Button button, Image face, Label text) : Layout
    {
        /// <summary>
        /// The colours are worked out from the button at each Arrange, so code that opens a tab
        /// only has to change Interactable.
        /// </summary>
        public override void Arrange() =>
            (face.Color, text.Color) = button.Interactable ? (Theme.Well, Theme.FadedInk) : (Theme.Blue, Color.White);
    }
}
