/*
 * Builds the four kinds of card in the lobby's lists: tournaments, duels, completed and friendly
 * ones. Card sizes the root for the list's direction and returns the inner paper, which the
 * builders fill with a masthead, figures and a footer of buttons. Tournaments and duels share
 * their component and buttons through AddEntry, while the other two wire up their own. A component
 * is created before the click handlers, because those are its methods.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>The cards of the lobby's lists.</summary>
internal static class CardArt
{
    private const float Width = 1010f;
    /// <summary>
    /// The height of the middle of the footer above the card's bottom edge. The clock and the
    /// buttons share it, so that they stay in one line.
    /// </summary>
    private const float FooterMiddle = 84f;

    public static void BuildTournament(RectTransform root)
    {
        var card = Card(root, 650, Anchor.TopLeft);
        var head = card.Masthead(226);
        var stats = card.Row("Stats", 16).Sized(card.Width, 180).Down(362);
        // Tiles join the row as they are created, so the order of these three statements is the
        // order on the card.
        var prize = stats.Stat("1ST PRIZE", "trophy");
        var (entry, players) = (stats.Stat("ENTRY", "ticket"), stats.Stat("MAX PLAYERS", "people"));
        var (rank, attempts) = (stats.Stat("RANK", "medal"), stats.Stat("ATTEMPTS", "bullseye"));
        AddEntry(root, card, head, entry.Value, prize.Value, new StandingViews
        {
            Entry = entry.Object,
            playerCountGameobejct = players.Object,
            PlayerCountDetail = players.Value,
            Positions = rank.Object,
            Position = rank.Value,
            attemptsObj = attempts.Object,
            AttemptsDone = attempts.Value,
            EndTimeText = Clock(card, 370),
        });
    }

    public static void BuildDuel(RectTransform root)
    {
        var card = Card(root, 475, Anchor.TopLeft);
        var head = card.Masthead(226);
        // The tiles share the bottom strip with the buttons. They take 244 + 14 + 244 = 502 from
        // the left, which leaves the right side to the buttons.
        var stats = card.Row("Stats", 14, Anchor.Left).Sized(card.Width - 36, 150).At(Anchor.Bottom, 0, 92);
        var (prize, entry) = (stats.Stat("PRIZE", "trophy", 244, 150), stats.Stat("ENTRY", "ticket", 244, 150));
        AddEntry(root, card, head, entry.Value, prize.Value, standing: null);
    }

    public static void BuildCompleted(RectTransform root)
    {
        var card = Card(root, 650, Anchor.TopLeft);
        var head = card.Masthead(226);
        var stats = card.Row("Stats", 16).Sized(card.Width, 180).Down(362);
        // Made before the item, which needs the button, its label and a picture placed on it.
        var claim = MainButton(card, "ClaimButton", "Claim", Theme.Gold);
        var item = root.Add(new CompTourneyItem
        {
            TourneyName = head.Name,
            TDesc = head.Description,
            PlayerPositionDetail = stats.Stat("FINAL RANK", "medal", 464).Value,
            Reward = stats.Stat("YOUR PRIZE", "coin", 464).Value,
            EndTime = Clock(card, 480),
            ClaimButton = claim,
            ClaimBtnText = claim.Label,
            ClaimButtonImage = claim.Rect.Picture("Mark", null, 72).At(Anchor.TopRight, -16, 6),
            normalImage = Icons.Get("gift"),
            claimedImage = Icons.Get("star"),
        });
        claim.OnClick(item.OnClaimBtnClick);
        SideButton(card, "DetailsButton", "podium", Theme.Blue, 0).OnClick(item.OnMoreButtonClick);
    }

    public static void BuildFriendly(RectTransform root)
    {
        var card = Card(root, 600, Anchor.Left);
        var head = card.Masthead(226);
        // Both notes are 420 wide with 30 between them, 870 in total, which has to fit into the
        // width of the panel.
        var facts = card.Panel("Facts", Theme.Well).Sized(card.Width - 36, 130).Down(336).Rect.Row("Row", 30);
        var item = root.Add(new FriendlyTourneyItem
        {
            TourneyName = head.Name,
            TourneyDesc = head.Description,
            AttemptsDone = facts.Note("Attempts", "bullseye", 420),
            EndTimeText = facts.Note("EndTime", "stopwatch", 420),
            PlayBtn = MainButton(card, "PlayButton", "Play", Theme.Green),
        });
        item.PlayBtn.OnClick(item.OnPlayBtnClick);
        SideButton(card, "DetailsButton", "podium", Theme.Blue, 0).OnClick(item.OnInfoButtonClick);
        card.Button("InviteButton", "Invite", Theme.Purple, "invite").Sized(380, 122).At(Anchor.BottomLeft, 218, FooterMiddle)
            .OnClick(item.OnInviteBtnClicked);
    }

    /// <summary>Sizes the root for its list and returns the paper. In a sideways list the whole card shrinks.</summary>
    private static RectTransform Card(RectTransform root, float height, Vector2 sidewaysAnchor)
    {
        // The direction is read once, when the card is built. A card that already exists does not
        // adapt if the screen is turned.
        var isSideways = UIPanelController.Instance.IsLandScape();
        root.Sized(Width, height).At(isSideways ? sidewaysAnchor : Anchor.Top).Pivot = isSideways ? Anchor.Left : Anchor.Top;
        // Scaling the root shrinks the contents along with it, so the builders can use the same
        // measurements in both directions. The factor brings the width of 1010 down to itemWidth.
        root.LocalScale = new Vector3(isSideways ? TourneyListView.itemWidth / Width : 1f);
        return root.Group("Card").Fill(14, 12, 14, 22).Sheet();
    }

    /// <summary>
    /// A null standing marks a duel: the item gets no standing views and the card no button for
    /// prizes. The fee and the prize are both labels, so swapping them would compile and show the
    /// wrong figures.
    /// </summary>
    private static void AddEntry(
        RectTransform root, RectTransform card, Masthead head, Label fee, Label prize, StandingViews? standing)
    {
        var isDuel = standing == null;
        var play = MainButton(card, "PlayButton", "Play", Theme.Green);
        var item = root.Add(new TourneyItem
        {
            TourneyName = head.Name,
            TourneyDesc = head.Description,
            EntryFee = fee,
            winAmt1 = prize,
            PlayJoinBtn = play,
            JoinBtnText = play.Label,
            watchAdIcon = play.VideoBadge(),
            Background = card.Object.Require<Image>(),
            Standing = standing,
        });
        play.OnClick(item.OnPlayBtnClick);
        SideButton(card, "DetailsButton", "podium", Theme.Blue, 0).OnClick(item.OnMoreButtonClick);
        // Place 1 puts the button at -386 - 136 = -522. With buttons 108 wide, the step of 136
        // leaves a gap of 28.
        if (!isDuel)
            SideButton(card, "PrizesButton", "gift", Theme.Purple, 1).OnClick(item.OnInfoButtonClick);
    }

    /// <summary>
    /// Half the width is added to the offset, so the left edge stays at 22 for any width: 370 gives
    /// a middle of 207 and 480 gives 262. Note returns the inner label, so its holder is what gets
    /// moved. Cards with two side buttons need the narrower clock.
    /// </summary>
    private static Label Clock(RectTransform card, float width) => card.Note("EndTime", "stopwatch", width)
        .With(label => label.Rect.Holder.At(Anchor.BottomLeft, 22 + width / 2, FooterMiddle));

    /// <summary>
    /// The button spans 28 to 304 from the right edge. The first side button starts at 386 - 54 =
    /// 332, so a change of width here has to be matched in SideButton.
    /// </summary>
    private static Button MainButton(RectTransform card, string name, string text, Color color) =>
        card.Button(name, text, color).Sized(276, 122).At(Anchor.BottomRight, -166, FooterMiddle);

    /// <summary>The places count leftwards from the main button.</summary>
    private static Button SideButton(RectTransform card, string name, string icon, Color color, int place) =>
        card.IconButton(name, icon, color, 108).At(Anchor.BottomRight, -386 - 136 * place, FooterMiddle);
}
