/*
 * Builds the two duel screens from common pieces. AddStage lays the background and title,
 * AddPlayer makes a mirrored card for each side, AddPot a hidden purse below them, and AddVersus
 * the disc between them. Both builders pass these pieces to their panel component,
 * MatchmakingPanel or DuelResultPanel, and wire the buttons once it exists. Positions derive from
 * the shared constants, so coins, cards and pot stay lined up when one of those is changed.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Matchmaking and the result of a duel, which share their stage: a card for each side, over the pot.</summary>
internal static class DuelArt
{
    private const float CardsTop = 500f;
    /// <summary>
    /// Distance of a card's centre from the middle of the screen. Cards are 450 wide, so 2 * 262 -
    /// 450 leaves 74 between them, and the 190 wide disc overlaps each by 58.
    /// </summary>
    private const float CardSide = 262f;
    private const float PotMiddle = 1300f;
    private const float AvatarSize = 320f;

    public static void BuildMatchmaking(RectTransform root)
    {
        var title = AddStage(root);
        // A height of 570 holds the entry fee row, which is centred at 502 and 78.4 high and so
        // ends at 541.2.
        var (me, opponent) = (AddPlayer(root, -1, 570), AddPlayer(root, 1, 570));
        var pot = AddPot(root);
        var status = root.Text("Status", "", 72).Down(350);
        // The rolling pictures go into the holder of the opponent's avatar, so they stand exactly
        // where the found opponent's picture belongs. The versus disc is made after the cards so
        // that it lies over them.
        var panel = root.Add(new MatchmakingPanel
        {
            title = title,
            opponentFindingText = status,
            myPlayer = me,
            opponentPlayer = opponent,
            findingOpponentRollingAnimation = AddRoll(opponent.profilePicture.Rect.Holder),
            Loading = AddSearching(root),
            vsText = AddVersus(root),
            coins = root.Text("Prize", "", 68).Sized(700, 190).Down(PotMiddle + 176).With(label => label.Color = 0xFFE27A),
            TotalReward = pot.Plate.Object,
            RewardText = pot.Amount,
            RewardTImage = pot.Coin,
            cancelButton = root.Button("CancelButton", "Cancel", Theme.Red).Sized(420, 130).Down(1656),
        });
        panel.cancelButton.OnClick(panel.CancelSearchingOpponent);
    }

    public static void BuildResult(RectTransform root)
    {
        var title = AddStage(root);
        // The cards are 100 taller than in matchmaking to take in the reward row, which is centred
        // at 606 and ends at 645.2.
        var (me, opponent) = (AddPlayer(root, -1, 670), AddPlayer(root, 1, 670));
        AddVersus(root);
        // Result and waiting text occupy nearly the same place, so the result starts hidden while
        // the waiting group is visible.
        var result = root.Group("Result").Sized(900, 170).Down(326).Hidden().Add(new PopIn()).Rect;
        var waiting = root.Group("Waiting").Sized(1000, 100).Down(350);
        // Measured from the top of the waiting group, which lies at 350 - 50 = 300: 300 + 1010
        // puts the spinner at 1310, about where the pot will be. As a child of the group it
        // disappears together with the waiting text.
        waiting.Spinner(130).Down(PotMiddle - 290);
        var pot = AddPot(root);
        // The row spans 1295 to 1445 and so shares some space with the pot, which ends at 1372.8;
        // both buttons and the pot start hidden.
        var buttons = root.Row("Buttons", 40).Sized(Screen.Width, 150).Down(PotMiddle + 70);
        // Won coins start at the pot and fly up to a card: 262 to its side and 240 upwards, from
        // 1300 to 1060, which is inside a card that spans 500 to 1170.
        var panel = root.Add(new DuelResultPanel
        {
            title = title,
            myPlayer = me,
            opponentPlayer = opponent,
            resultContainer = result.Object,
            resultText = result.Text("ResultText", "", 140).Fill().With(label => label.Color = 0xFFE27A),
            WaitingDialog = waiting.Object,
            WaitingText = waiting.Text("WaitingText", "", 60).Fill(),
            RewardContainer = pot.Plate.Object,
            RewardText = pot.Amount,
            RewardImage = pot.Coin,
            CoinsWon = AddCoins(root, PotMiddle, new Vector2(-CardSide, 240)),
            CoinsWonOpponent = AddCoins(root, PotMiddle, new Vector2(CardSide, 240)),
            Back = buttons.Button("BackButton", "Back", Theme.Purple, "back").Sized(380, 150).Hidden(),
            PlayAgain = buttons.Button("PlayAgainButton", "Play again", Theme.Green, "crossed-swords").Sized(540, 150).Hidden(),
            celebrations = root.Confetti(),
        });
        panel.Back.OnClick(panel.BackButtonClick);
        panel.PlayAgain.OnClick(panel.PlayAgainClick);
    }

    /// <summary>
    /// Must be called first, because the wallpaper and rays have to lie behind whatever the
    /// builders add later. Returns the empty title label for the panel to fill.
    /// </summary>
    private static Label AddStage(RectTransform root)
    {
        root.Wallpaper();
        // The centre, 500 + 204 = 704, is the height of the avatars' centres, which AddVersus uses
        // as well.
        root.Rays(2300, Color.White.WithAlpha(0.2f)).Down(CardsTop + 204);
        return root.Group("Heading").Sized(800, 10).Down(130).Ribbon("", Theme.Orange).OneLine();
    }

    private static RectTransform AddVersus(RectTransform root)
    {
        var disc = root.Panel("Versus", Theme.Ink, Image.Round).Sized(190, 190).Down(CardsTop + 204).Rect;
        disc.Panel("Face", Theme.Gold, Image.Round).Fill(9).Gradient = Theme.Sheen;
        disc.Text("Text", "VS", 92).Fill();
        return disc;
    }

    /// <summary>The player's side is -1, the opponent's 1.</summary>
    private static PlayerDetailsContainer AddPlayer(RectTransform root, int side, float height)
    {
        // Adding half the height keeps the top edge at CardsTop for either card height: 500 + 570
        // / 2 = 785 is the centre of a card that begins at 500.
        var card = root.Group(side < 0 ? "MyPlayer" : "Opponent").Sized(450, height).Down(CardsTop + height / 2, CardSide * side);
        // Made before the dark frame so that it lies behind it. It reaches 24 beyond the card and
        // the frame only 8, which leaves a 16 wide glowing rim, and 18 at the bottom.
        var winner = card.Panel("WinnerFrame", 0xFFE27A, Theme.Radius + 24).Fill(-24, -24, -24, -36).Hidden();
        card.Panel("Frame", Theme.Ink, Theme.Radius + 8).Fill(-8, -8, -8, -18);
        card.Panel("Face", side < 0 ? Theme.Blue : Theme.Red, Theme.Radius).Lip = 10;
        // The offset of minus half the width goes from the right corner to the middle, and side *
        // 190 from there outwards. With a width of 498 the opponent's crown lies at -59 and the
        // player's at -439, mirrored, and the tilt is mirrored too.
        winner.Rect.Icon("crown", 140).At(Anchor.TopRight, -winner.Rect.Width / 2 + side * 190, 50).Rect.Rotate(0, 0, -22 * side);
        var picture = card.Avatar(AvatarSize, Color.White).Hidden();
        // The holder is moved rather than the picture, so the avatar's surroundings go along with
        // it.
        picture.Rect.Holder.Down(204);
        var (fee, reward) = (AddAmount(card, "EntryFee", 56), AddAmount(card, "Reward", 56));
        fee.Plate.Down(502);
        reward.Plate.Down(606);
        // Score and entry fee share the height 502; the fee starts hidden and the score empty. The
        // coins leave the card from there towards the pot: for the player, side -1, the way is 262
        // to the right and 240 down, ending mid-screen at 500 + 502 + 240 = 1242.
        return card.Add(new PlayerDetailsContainer
        {
            profilePicture = picture,
            playerNameText = card.Text("Name", "", 56).Sized(410, 76).Down(414).OneLine(),
            playerScoreText = card.Text("Score", "", 96).Down(502).OneLine(),
            winnerFrame = winner.Object,
            EntryFeeCotainer = fee.Plate.Object,
            EntryFeeText = fee.Amount,
            EntryFeeImage = fee.Coin,
            RewardAmtContainer = reward.Plate.Object,
            RewardAmtText = reward.Amount,
            RewardAmtImage = reward.Coin,
            coinsPS = AddCoins(card, 502, new Vector2(-CardSide * side, -240)),
        });
    }

    /// <summary>A turning mark on a plate between the cards, where the pot appears once the opponent is found.</summary>
    private static SceneObject AddSearching(RectTransform root)
    {
        var plate = root.Panel("Searching", Theme.Smoke, Image.Round).Sized(230, 230).Down(PotMiddle - 96).Rect;
        plate.Spinner(170).Color = 0xFFE27A;
        return plate.Object;
    }

    private static Purse AddPot(RectTransform root)
    {
        var pot = AddAmount(root, "Pot", 104);
        pot.Plate.Down(PotMiddle);
        return pot;
    }

    /// <summary>
    /// Everything scales with the text size: 56 gives a plate of 280 by 78.4, a coin of 64.4 and a
    /// gap of 11.2. The plate starts hidden, so the owner has to show it as well as set the amount.
    /// </summary>
    private static Purse AddAmount(RectTransform parent, string name, float size)
    {
        var plate = parent.Panel(name, Theme.Smoke, Image.Round).Sized(size * 5, size * 1.4f).Hidden().Rect;
        var row = plate.Row("Row", size * 0.2f);
        var coin = row.Icon("coin", size * 1.15f);
        return new Purse(plate, coin, row.Text("Amount", "0", size).OneLine().With(label => label.ShrinksToFit = false));
    }

    /// <summary>Coins that cover the given way in their lifetime.</summary>
    private static UIParticleSystem AddCoins(RectTransform parent, float y, Vector2 way) =>
        parent.Group("Coins").Sized(10, 10).Down(y).Add(new UIParticleSystem
        {
            PlayOnAwake = false,
            EmissionsPerSecond = 16,
            EmissionDirection = way,
            EmissionAngle = 26,
            Lifetime = 0.5f,
            Speed = way.Length() / 0.5f,
            Gravity = 0,
            Size = 0.75f,
            Rotation = 240,
            SizeOverLifetime = Curve.Through(0.5f, 1, 1, 0.6f),
            ColorOverLifetime = Gradient.FadeOut,
        });

    /// <summary>
    /// Fits the opponent's card only, since the outer ring is painted in that card's red.
    /// </summary>
    private static PictureRoll AddRoll(RectTransform disc)
    {
        // Gives 275.2. Half the diagonal of that square is about 194.6, just inside the outer
        // ring's radius of 198, so a larger factor would let the corners show.
        const float side = AvatarSize * 0.86f;
        // The outer group is the fixed window that clips; the inner one is the strip that moves
        // behind it. Its three pictures stand one side apart, at 0, -275.2 and -550.4, so only the
        // first is in view at rest.
        var strip = disc.Group("Window").Sized(side, side).Add(new Clip()).Rect.Group("Roll").Sized(side, side);
        for (var place = 0; place < 3; place++)
            strip.Picture("Candidate", null, side).At(Anchor.Center, 0, -side * place);

        // A clip is square, so rings in the colours of the card and the frame hide its corners.
        foreach (var (color, diameter) in new[] { (Theme.Red, 396f), (Theme.Ink, AvatarSize), (Color.White, 300f) })
            disc.Panel("Ring", color, Image.Round).Sized(diameter, diameter).BorderWidth = (diameter - side) / 2 + 1;
        // The slices need at least four robots and four humans in the picture lists.
        return strip.Add(new PictureRoll
        {
            randomProfilePictures = [.. TourneyPictures.Robots[..4], .. TourneyPictures.Humans[..4]],
            rollSpeed = 2000,
            rollSlowDownSpeed = 380,
        });
    }
}
