/*
 * Builds the two character collection screens, one plain and one with a tab for each character
 * type. Each builder starts with AddShowroom, which lays the backdrop, drawer, stand and shared
 * controls, then adds its own browser and hands the pieces to a view. Both finish with
 * AddUnlocking, which takes the row of the use button from the controls that AddShowroom made.
 * Cells, tabs and scrollers are passed on as build methods for templates. Positions are the
 * centres of pieces, and what is added later lies on top.
 */
namespace Zarkfold.Game.Art;

internal static class CharactersScreenArt
{
    /// <summary>
    /// Heights above the foot of the screen. The name plate, arrows and confetti are placed from
    /// these two, so they follow when the stand or the drawer is moved.
    /// </summary>
    private const float StandFoot = 1238, DrawerTop = 1130;

    public static void BuildPlain(RectTransform root)
    {
        var (controls, stand, name) = AddShowroom(root);
        // Centred at 760 and 660 high, it reaches from 430 to 1090, under the drawer's top at
        // 1130. Three rows of cells need 3 * 194 + 2 * 22 = 626.
        var browser = root.Group("Browser").Sized(Screen.Width, 660).At(Anchor.Bottom, 0, 760);
        root.Add(new CharactersPopupView
        {
            Controls = controls,
            CharacterStandPlatform = stand,
            NameText = name,
            Grid = browser.PagedGrid(browser.Size, 3, new Vector2(312, 194), BuildCell, dotsAt: -354),
            Unlocking = AddUnlocking(root, controls),
        });
    }

    public static void BuildTabbed(RectTransform root)
    {
        var (controls, stand, name) = AddShowroom(root);
        root.Panel("ContainerFrame", Theme.Ink, Theme.Radius + 8).Sized(1046, 616).At(Anchor.Bottom, 0, 690);
        // The tabs are added between the frame and the container, so that the container hides
        // their lower ends. Their row reaches down to 984 while the container's top is at 990.
        var tabs = root.Row("Tabs", spacing: 12).Sized(960, 96).At(Anchor.Bottom, 0, 1032);
        var container = root.Panel("Container", Color.White, Theme.Radius).Sized(1030, 600).At(Anchor.Bottom, 0, 690);
        // The initializer runs from top to bottom, so Unlocking must stay the last entry that adds
        // to the root.
        root.Add(new NewCharactersPopupView
        {
            Controls = controls,
            CharacterStandPlatform = stand,
            NameText = name,
            TabsTransform = tabs,
            ContainerTransform = container.Transform,
            ContainerImage = container,
            CharacterTabUIEntityPrefab = Template.ForUi("Tab", BuildTab),
            ScrollRectUIEntityPrefab = Template.ForUi("Scroller", BuildScroller),
            TabLooks = new()
            {
                [CharacterType.Rare] = TabLook(Theme.Blue),
                [CharacterType.Epic] = TabLook(0xC44DF0),
                [CharacterType.Special] = TabLook(Theme.Orange),
                [CharacterType.Seasonal] = TabLook(0x1FB866),
            },
            Unlocking = AddUnlocking(root, controls),
        });
    }

    /// <summary>
    /// The second colour is the tab's own, lightened by 0.6, while the gradient is the same for
    /// each type.
    /// </summary>
    private static NewCharactersPopupView.TabData TabLook(Color color) =>
        new(color, color.Lighter(0.6f), new Gradient(Color.White, new Color(0.62f, 0.6f, 0.8f)));

    private static (CollectionControls Controls, Showcase Stand, Label Name) AddShowroom(RectTransform root)
    {
        root.Showroom(0x2E7BFF, 0xA8ECFF, spot: 1480);
        root.Drawer(Anchor.Bottom, DrawerTop);
        var stand = root.Stand("CharacterStand", StandFoot, scale: 163, Theme.Gold, radius: 1.15f);
        var exit = root.Heading("Collections/Characters", Theme.Purple);
        var name = root.Pill("Name", "", Theme.Ink, 460, 76).With(text => text.Wraps = false);
        // The pill hands back its label, so the plate to be moved is the label's parent. At 76
        // high it straddles the drawer's edge.
        name.Transform.Parent!.Object.Rect.At(Anchor.Bottom, 0, DrawerTop + 4);
        // The group has no height, so arrows anchored to its sides are centred on its line, 200
        // above the stand's foot.
        var arrows = root.Group("Arrows").Sized(Screen.Width, 0).At(Anchor.Bottom, 0, StandFoot + 200);
        var buttons = root.Row("Buttons", spacing: 72).Sized(Screen.Width, 140).At(Anchor.Bottom, 0, CollectionArt.ButtonRow - 4);
        return (buttons.Controls(arrows, 150, exit), stand, name);
    }

    /// <summary>It comes last, since its error panel covers the screen.</summary>
    private static CharacterUnlockControls AddUnlocking(RectTransform root, CollectionControls controls)
    {
        // The use button shrinks from 460 to 370 to make room: with one 500 wide button beside it
        // and the gap of 72, the row takes 942.
        var buttons = controls.UseButton.Sized(370, 140).Transform.Parent!.Object.Rect;
        var video = buttons.Button("VideoButton", "", Theme.Gold, "video").Sized(500, 140).Hidden();
        video.Label.With(text => (text.FontSize, text.Wraps) = (52, false));
        var marks = video.LoadingMarks(gap: 37);
        // Each loading mark gets a faint ring behind its progress as a child, inset by 4.
        foreach (var mark in (Image[])[marks.LeftLoadingImage, marks.RightLoadingImage])
            mark.Sized(56, 56).Rect.Panel("Track", Color.White.WithAlpha(0.3f), Image.Round).Fill(4).BorderWidth = 6;
        var gem = buttons.Button("GemButton", "", Theme.Purple).Sized(500, 140).Hidden();
        var gems = root.Pill("Gems", "", Theme.Smoke, 200, 84).With(text => text.Wraps = false);
        gems.Transform.Parent!.Object.Rect.At(Anchor.TopLeft, 122, -108);
        var confetti = root.Group("UnlockingParticles").Sized(0, 0).At(Anchor.Bottom, 0, StandFoot).Confetti();

        var error = root.Group("ErrorPanel").Hidden();
        error.Dim();
        var card = error.Card("Card", 820, 700);
        card.Ribbon("", Theme.Red, 740).Localized("Collections/NoGems");
        // The insets leave 560 of the card's 700 in height. Icon, hint, button and two gaps take
        // 200 + 120 + 140 + 72 = 532.
        var body = card.Column("Body", spacing: 36).Fill(50, 100, 50, 40);
        body.Icon("gem", 200);
        body.Caption("Hint", "").Sized(640, 120).Localized("Collections/NoGemsHint");
        // The close button is made inside this initializer, after the icon and the hint, which
        // puts it at the bottom of the column.
        return new CharacterUnlockControls
        {
            VideoButton = video,
            VideoButtonText = video.Label,
            LoadingMarks = marks,
            GemButton = gem,
            GemButtonText = gem.Label,
            GemCounter = gems,
            UnlockingParticles = confetti,
            ErrorPanel = error.Object,
            ErrorCloseButton = body.LocalizedButton("ErrorCloseButton", "Collections/Okay", Theme.Green).Sized(400, 140),
        };
    }

    private static void BuildCell(RectTransform cell)
    {
        // The frame goes in before the face, so only a rim of 11 shows around it. Cells are 22
        // apart, so the rims of two neighbours would just meet.
        var frame = cell.Panel("SelectedIndicator", Theme.Gold, Theme.SmallRadius + 14).Fill(-11);
        cell.Panel("Face", Color.White, Theme.SmallRadius + 4).Gradient = new Gradient(0xFFF8EC, 0xBFE3FF);
        var locked = cell.Panel("Locked", Color.White, Theme.SmallRadius + 4)
            .With(face => face.Gradient = new Gradient(0x2A1F68, 0x1E1548));
        locked.Rect.Icon("lock", 64).At(Anchor.BottomRight, -44, 44);
        var question = locked.Rect.Icon("question", 120).With(mark => mark.Color = Theme.FadedInk);

        // The picture is larger than the cell and hangs from its top, so that the cell shows a portrait.
        var portrait = cell.Group("Portrait").Add(new Clip()).Rect.Picture("Thumbnail", null, 280).At(Anchor.Top, 0, -140);
        // Added after the portrait, so that the picture does not cover it.
        var progress = cell.Pill("Progress", "", Theme.Ink, 180, 58).With(text => text.Wraps = false);
        progress.Transform.Parent!.Object.Rect.At(Anchor.Bottom, 0, 38);
        cell.Add(new CharactersGridItemUIEntity
        {
            Button = cell.Add(new Button()),
            ThumbnailImage = portrait,
            QuestionMark = question.Object,
            SelectedIndicator = frame.Object,
            RewardedProgressText = progress,
            LockedLook = locked.Object,
        });
    }

    private static void BuildTab(RectTransform tab)
    {
        tab.Sized(230, 96);
        // It runs 30 below the tab, so that no gap opens above the container that overlaps it.
        var background = tab.Panel("Background", Color.White).Fill(0, 4, 0, -30);
        background.Gradient = new Gradient(new Color(0.75f, 0.72f, 0.85f), new Color(0.4f, 0.38f, 0.6f));
        // The selected look must be made before the text, or it would cover the title. It rises 12
        // above the tab, so a selected tab stands taller.
        tab.Add(new CharacterTabUIEntity
        {
            Button = tab.Add(new Button()),
            TabBackgroundImage = background,
            SelectedImage = tab.Panel("Selected", Color.White).Fill(0, -12, 0, -30),
            TabText = tab.Text("Text", "").Sized(206, 60),
        });
    }

    private static void BuildScroller(RectTransform root)
    {
        var window = root.Fill().Group("Window").Sized(830, 520).At(Anchor.Top, 0, -278);
        // Three columns and two rows fill the window closely: 3 * 252 + 2 * 22 + 28 = 828 of 830
        // across, and 2 * 234 + 22 + 28 = 518 of 520 down.
        var grid = window.PagedGrid(window.Size, 3, new Vector2(252, 234), BuildCell, dotsAt: -285);
        // The negative inset puts the arrows outside the window, clear of the cells by 46 - 36 =
        // 10.
        var (back, forward) = window.Arrows("BackButton", "ForwardButton", inset: -46, size: 72);
        root.Add(new ScrollRectUIEntity { Grid = grid, BackButton = back, ForwardButton = forward });
    }
}
