/*
 * Builds the layouts of four popups that offer the player something: help before a fight, a friend
 * invitation, a vehicle and a limited-time gift. Each method follows the same path: it creates the
 * card or hall, adds a view component holding references to the pieces, then binds the buttons to
 * that view's methods. Texts created empty and without a localization key are left for the view to
 * fill. Page and OnPaper hold what the card layouts share.
 */
namespace Zarkfold.Game.Art;

internal static class OfferPopupArt
{
    /// <summary>
    /// A flake moving at 0.6 to 1 for 3 to 4 seconds drifts 1.8 to 4 units, which the scale of 100
    /// in LimitedTime turns into 180 to 400 on the canvas.
    /// </summary>
    private static readonly ParticleEffect _snow = Effects.Twinkle with
    {
        Sprite = Icons.Get("snowflake"),
        Colors = [Color.White],
        Burst = 10,
        Lifetime = (3f, 4f),
        Size = (0.35f, 0.7f),
        Area = new Vector3(8.6f, 7f, 0),
        Direction = Vector3.Down,
        Spread = 8,
        Speed = (0.6f, 1f),
        Spin = 50,
    };

    public static void BeforeFight(RectTransform root)
    {
        var card = root.Card("Card", 880, 900);
        var window = card.Panel("Window", Color.White, 40).Fill(24, 24, 24, 320);
        window.Gradient = new Gradient(0xFF9A2E, 0xFFDD7A);
        window.Rect.Halo(540, Color.White);
        // The body is picked while the layout is being built, so the event flag has to be settled
        // by then.
        var enemy =
            Resources.Require<Template>(GameValues.IsChristmasEventActive ? EnemyArt.ChristmasBodyPath : EnemyArt.BodyPath);
        // The order runs from the outer places to the centre, so that the middle enemy is added
        // last, over its neighbours. Distance from the centre moves a figure up and shrinks it:
        // place -2 gives x -296, y -215, scale 99 and yaw 160, while place 0 gives x 0, y -255,
        // scale 125 and yaw 180.
        foreach (var place in new[] { -2, 2, -1, 1, 0 })
        {
            var back = Math.Abs(place);
            enemy.Instantiate(
                window.Rect.Stage("Enemy", new Vector2(148 * place, 20 * back - 255), 125 - 13 * back, 180 + 10 * place));
        }
        var help = card.MainButton("HelpButton", Theme.Green, icon: "video");
        var noThanks = OnPaper(card.DeclineButton());
        // The card is hidden while the root stays active, so the view can run before it brings the
        // card up through RootGo.
        var view = root.Add(new BeforeFightPopupView
        {
            RootGo = card.Hidden().Object,
            EnemyTeamText = window.Rect.Text("EnemyTeam", "", 80).Sized(780, 210).At(Anchor.Top, 0, -120),
            HelpButton = help,
            HelpButtonText = help.Label,
            LoadingMarks = help.LoadingMarks(onPaper: true),
            NoThanksButton = noThanks,
        });
        help.OnClick(view.ClickHelpButton).Pulsing(0.025f);
        noThanks.OnClick(view.ClickNotHelpButton);
    }

    /// <summary>
    /// The invitation and the thanks are two cards on one root, and neither is hidden here: the
    /// view gets both containers to switch between. The confetti plays on enable, so it goes off
    /// when the reward card is activated.
    /// </summary>
    public static void FriendInvitation(RectTransform root)
    {
        root.Dim(0.55f);
        var (invitation, description) = Page(root, "Invitation", "Invitation/Title", Theme.Blue, "love-letter");
        var (reward, rewardText) = Page(root, "Reward", "Invitation/Thanks", Theme.Purple, "money-bag");
        reward.Confetti().PlayOnEnable = true;
        var view = root.Add(new FriendInvitationPopupView
        {
            InvitationContainer = invitation.Object,
            RewardContainer = reward.Object,
            DescriptionText = description,
            RewardText = rewardText,
            InviteButton = invitation.MainButton("InviteButton", Theme.Green, "Invitation/Invite"),
            SkipButton = OnPaper(invitation.DeclineButton("SkipButton")),
        });
        view.InviteButton.OnClick(view.OnInviteButtonClicked);
        view.SkipButton.OnClick(view.OnSkipButtonClicked);
        // This card has no decline button underneath, so the button sits at 170 instead of the 215
        // that MainButton gives it.
        reward.MainButton("ContinueButton", Theme.Green, "button_continue").At(Anchor.Bottom, 0, 170)
            .OnClick(view.OnContinueButtonClicked);
    }

    public static void Vehicle(RectTransform root)
    {
        var hall = root.Hall("Vehicle/Title", 0x14D6BE, 0x146CB8, Theme.Orange);
        // The ride stands in the middle of the hall on a podium smaller than itself, so that its outline reads.
        var foot = new Vector2(0, -95);
        // The glow image is added to the halo group itself, not as a child, so the view's
        // reference leads to the object that carries the rays and twinkles too.
        var sunBurst = hall.Halo(960, 0xFFF6C4).At(Anchor.Center, 0, foot.Y + 230).Add(new Image { Sprite = Glows.Soft });
        hall.Podium(foot, 330, Theme.Purple);
        var keep = hall.MainButton("KeepButton", Theme.Gold, "Vehicle/Keep", "video");
        // MainButton puts the keep and use buttons in the same place and neither is hidden here,
        // so the view has to decide which one shows. The lose button and the badge do start
        // hidden.
        var view = root.Add(new VehicleOfferPopupView
        {
            SunBurstImage = sunBurst,
            VehicleParentTransform = hall.Stage("Vehicle", foot + new Vector2(0, 10), 190, yaw: 135, turnSpeed: 35),
            KeepButton = keep,
            LoadingMarks = keep.LoadingMarks(),
            UseButton = hall.MainButton("UseButton", Theme.Green, "Popups/Use", "check"),
            LoseButton = hall.DeclineButton("LoseButton", "Vehicle/Lose"),
            UnlockedObject = hall.UnlockedBadge(800).At(Anchor.Center, 0, -345).Object,
        });
        keep.OnClick(view.ClickKeepButton);
        view.UseButton.OnClick(view.ClickUseButton);
        view.LoseButton.OnClick(view.ClickLoseButton);
    }

    public static void LimitedTime(RectTransform root)
    {
        root.Dim(0.55f);
        var hall = root.Hall("Limited/Title", 0x1D2F8F, 0x4FA8F5, Theme.Red);
        var foot = new Vector2(0, -130);
        hall.Halo(960, 0xCFF0FF).At(Anchor.Center, 0, foot.Y + 280);
        // The scale of 100 turns the effect's area of 8.6 by 7 into 860 by 700, centred 250 above
        // the middle of the hall.
        hall.Effect("Snow", _snow, scale: 100).With(snow => snow.Transform.LocalPosition = new Vector3(0, 250, 0))
            .PlayOnEnable = true;
        hall.Icon("christmas-tree", 320).At(Anchor.Center, -325, foot.Y + 130);
        hall.Icon("christmas-tree", 260).At(Anchor.Center, 345, foot.Y + 110);
        hall.Podium(foot, 280, Color.White);
        // Gift leaves its animator disabled unless told to open, so both presents stand closed as
        // decoration.
        PrizeModels.Gift(hall.Stage("Present", foot + new Vector2(-340, -110), 72), Theme.Red);
        PrizeModels.Gift(hall.Stage("Present", foot + new Vector2(350, -110), 60, yaw: 205), Theme.Green);
        hall.Text("Note", "", 54).Sized(900, 70).At(Anchor.Center, 0, -345).Localized("Limited/Note");
        var claim = hall.MainButton("ClaimButton", Theme.Gold);
        var view = root.Add(new LimitedTimedOfferPopupView
        {
            CharacterPlatform = hall.Stage("Character", foot, 255, yaw: 20),
            ClaimButton = claim,
            ClaimButtonText = claim.Label,
            NoThanksButton = hall.DeclineButton(),
        });
        claim.OnClick(view.OnClaimButtonClicked).Pulsing(0.025f);
        view.NoThanksButton.OnClick(view.Skip);
    }

    /// <summary>
    /// Builds one page of the invitation popup and returns its card for the buttons and its label
    /// for the view. The window stops 500 above the card's foot: the text takes 315 to 485 there,
    /// and a main button 137 to 293. Changing one of these heights means checking the others.
    /// </summary>
    private static (RectTransform Card, Label Text) Page(RectTransform root, string name, string key, Color color, string icon)
    {
        var card = root.Card(name, 880, 1020);
        var window = card.Panel("Window", color, 40).Fill(24, 24, 24, 500).With(panel => panel.Gradient = Theme.Sheen).Rect;
        window.Halo(480, Color.White).At(Anchor.Center, 0, -10).Icon(icon, 290).Pulsing();
        card.Ribbon("", Theme.Orange).Localized(key);
        return (card, card.Caption("Text", "", Theme.HeadingSize).Sized(800, 170).At(Anchor.Bottom, 0, 400));
    }

    /// <summary>
    /// Restyles a decline button for a light card, where faded ink without outline or drop shadow
    /// reads better than the look used in a hall. It returns the same button, so the call can wrap
    /// its creation.
    /// </summary>
    private static Button OnPaper(Button decline) =>
        decline.With(_ => (decline.Label.Color, decline.Label.Outline, decline.Label.Drop) = (Theme.FadedInk, 0, 0));
}
