/*
 * Builds the home screen as a tree of objects and ties it to a HomeView. Build first lays out the
 * settings, events, collections and potions inside a safe area, then hands the pieces to the view,
 * and connects the buttons last, since their handlers are methods of that view. The thumbnail
 * paths are read from the catalogues, both for the collection buttons and for Pictures.
 */
namespace Zarkfold.Game.Art;

/// <summary>The home screen. It keeps to the edges, so that a press anywhere else starts the run.</summary>
public static partial class HomeArt
{
    /// <summary>
    /// Both the size of a settings button and the width of the column that holds them, so the two
    /// change together.
    /// </summary>
    private const float SettingSide = 92;
    private const float EntrySide = 140;
    private const float TagWidth = 204;
    /// <summary>
    /// Shared by the two side columns, so that their first buttons start level.
    /// </summary>
    private const float ColumnsTop = 256;

    public static void Register()
    {
        HomeIcons.Register();
        DebugPanelArt.Register();
    }

    /// <summary>The pictures of models that it shows, which take long to draw.</summary>
    public static Sprite[] Pictures =>
    [
        Resources.Require<Sprite>(WeaponsPicture), Resources.Require<Sprite>(CharactersPicture),
        Resources.Require<Sprite>(VehiclesPicture), HomeIcons.FirePowerPotion, HomeIcons.FireRatePotion,
    ];

    /// <summary>
    /// Index 3 needs a catalogue of at least four weapons; a shorter one makes both Pictures and
    /// Build throw.
    /// </summary>
    private static string WeaponsPicture => Catalogues.LoadWeapons()[3].ThumbnailResourcePath;
    private static string CharactersPicture => Catalogues.LoadCharacters()[0].ThumbnailResourcePath;
    /// <summary>
    /// Takes the last vehicle, so adding one to the end of the catalogue changes this picture.
    /// </summary>
    private static string VehiclesPicture => Catalogues.LoadVehicles()[^1].ThumbnailResourcePath;

    public static HomeView Build(RectTransform canvas)
    {
        var root = canvas.Group(nameof(HomeView)).Add(new Canvas()).Rect;
        var area = root.Group("SafeArea").Add(new SafeAreaFit()).Rect;
        // The right inset leaves a strip just one button wide: from 34 to 34 + 92 = 126 on a
        // parent of Screen.Width.
        var settings = area.Column("Settings", 30, Anchor.Top).Fill(34, ColumnsTop, Screen.Width - 34 - SettingSide, 0);
        // The same sum from the other side: the strip ends 52 from the right edge and is
        // EntrySide, 140, wide.
        var events = area.Column("Events", 62, Anchor.Top).Fill(Screen.Width - 52 - EntrySide, ColumnsTop, 52, 0);
        // This row and the potions are both measured up from Theme.BannerHeight, so they move
        // together with the banner and stay 370 - 110 = 260 apart.
        var collections = area.Row("Collections", 36).Sized(Screen.Width, 190).At(Anchor.Bottom, 0, Theme.BannerHeight + 110);
        var potions = PotionArt.Build(area).At(Anchor.Bottom, 0, Theme.BannerHeight + 370);

        var (sound, music, vibration) = (Setting(settings, "Sound"), Setting(settings, "Music"), Setting(settings, "Vibration"));
        var language = settings.IconButton("LanguageButton", "check", Theme.Blue, SettingSide);
        var christmas = settings.IconButton("ChristmasButton", "christmas-tree", Theme.Paper, SettingSide);
        var boss = new Entry(events, "BossEventButton", "ogre", Theme.Purple, "Home/Join");
        boss.Button.Object.Add(new EventModeIcon
        {
            Image = boss.Icon.Require<Image>(),
            Sprites = (Dialog.FirstBoss, Resources.Require<Sprite>(RushArt.EnemyThumbnailPath)),
        });
        var wheel = new Entry(events, "WheelGameButton", "wheel", Theme.Paper, "Home/Spin");
        var tournaments = new Entry(events, "TournamentsButton", "trophy", Theme.Blue, "Home/Tournaments");
        // Has no caption key, unlike the other entries; the empty caption goes to the view as
        // FastRewardedButtonText.
        var fastReward = new Entry(events, "FastRewardedButton", "money-bag", Theme.Gold, null);
        fastReward.Button.Rect.Icon("video", 64).At(Anchor.TopRight, -4, -10);
        var weapons = Collection(collections, "Weapons", Theme.Orange, WeaponsPicture, 200);
        var characters = Collection(collections, "Characters", Theme.Green, CharactersPicture, 164);
        var vehicles = Collection(collections, "Vehicles", Theme.Teal, VehiclesPicture, 210);
        // This is the unlock text, not the lock itself. The view gets the lock as the text's
        // parent, so the text must stay its direct child.
        var wheelLock = WheelLock(wheel.Button.Rect);
        // The dialogs hang from root, beside the safe area and not in it, so its fitting does not
        // confine them.
        var (soon, call, error) = (new Dialog(root, "BossEventPanel"), new Dialog(root, "BossEventCallPanel"), new Dialog(root, "ErrorPanel"));

        // The initializer runs in written order and finishes before the view is added to root. It
        // also builds things: it hides the boss button, adds the sparkles that play on enable, and
        // puts the event text and the two error parts into their dialogs.
        var view = root.Add(new HomeView
        {
            SoundButtonImage = sound.Icon,
            MusicButtonImage = music.Icon,
            VibrationButtonImage = vibration.Icon,
            LanguageButton = language,
            LanguageButtonImage = IconOf(language),
            ChristmasDecorationToggle = OffMark(christmas),
            WeaponButtonGo = weapons.Object,
            VehiclesButtonGo = vehicles.Object,
            CharactersButtonImage = ThumbnailOf(characters),
            TournamentsButton = tournaments.Button,
            FastRewardedButton = fastReward.Button,
            FastRewardedButtonText = fastReward.Caption,
            PotionInventoryView = potions,

            BossEventButtonGo = boss.Button.Hidden().Object,
            BossEventIconGo = boss.Icon,
            BossEventLoadingGo = boss.Loading,
            BossEventJoinTextGo = PillOf(boss.Caption),
            BossEventTimeGo = PillOf(boss.Time),
            BossEventTimeText = boss.Time,
            BossEventParticles = boss.Button.Object.AddEffect("Sparkles", Sparkles, playOnEnable: true).Object,
            BossEventPanelGo = soon.Root,
            BossEventPanelTimeText = soon.TellOfEvent(null, null),
            BossEventCallPanelGo = call.Root,
            BossEventErrorPanelGo = error.Root,
            BossEventTimeErrorGo = error.Part("TimeError", "alarm-clock", "Home/ClockError"),
            BossEventInternetErrorGo = error.Part("InternetError", "antenna", "Home/InternetError"),

            WheelGameButton = wheel.Button,
            WheelGameIconGo = wheel.Icon,
            WheelGameLoadingGo = wheel.Loading,
            WheelGameJoinTextGo = PillOf(wheel.Caption),
            WheelGameTimeGo = PillOf(wheel.Time),
            WheelGameTimeText = wheel.Time,
            WheelGameLockedGo = wheelLock.Transform.Parent!.Object,
            WheelGameUnlockAtText = wheelLock,
        });

        sound.Button.OnClick(view.OnSoundToggleButtonClick);
        music.Button.OnClick(view.OnMusicToggleButtonClick);
        vibration.Button.OnClick(view.OnVibrationToggleButtonClick);
        language.OnClick(view.ClickChangeLanguageButton);
        christmas.OnClick(view.OnToggleChristmasDecorationButtonClicked);
        boss.Button.OnClick(view.OnJoinButtonClicked);
        wheel.Button.OnClick(view.OnWheelGameButtonClicked);
        tournaments.Button.OnClick(view.OnTournamentsButtonClicked);
        fastReward.Button.OnClick(view.OnFastRewardedButtonClicked);
        weapons.OnClick(view.OnWeaponsButtonClicked);
        characters.OnClick(view.OnCharactersButtonClicked);
        vehicles.OnClick(view.OnVehiclesButtonClicked);
        // End comes after the other content of each dialog. It takes one handler for the labelled
        // button and one for closing; a dialog that only informs passes the same one twice.
        soon.End("Home/Okay", view.OnClosePanelPopup, view.OnClosePanelPopup);
        // The result is dropped here, whereas the same call on the other event dialog gives the
        // view its time text.
        call.TellOfEvent("Home/BossCall", "Home/RushCall");
        call.End("Home/Join", view.OnBossEventCallPanelJoinClicked, view.OnBossEventCallPanelCloseClicked);
        error.Title("Home/Oops", Theme.Red);
        error.End("Home/Okay", view.OnCloseErrorPopup, view.OnCloseErrorPopup);
        return view;
    }
}
