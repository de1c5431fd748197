/*
 * Runs the base classes shared by game scenes on a minimal scene of its own. Build makes the views
 * out of blank parts, and StageInstaller binds them in the container along with Stage and
 * StageMediator. The constructor registers and loads that scene for each test, which then fires
 * signals, taps or sets preferences and reads the views back. The game must be created first,
 * because loading the scene and resolving Stage depend on it.
 */
using Holbrine.Framework;
using Holbrine.Framework.HyperCasual;

namespace Zarkfold.Game.Tests;

public sealed class GameSceneBaseTests : IDisposable
{
    private const string Held = "<sprite name=\"Key\">";
    private const string Missing = "<sprite name=\"Key\" color=\"#555555\">";

    /// <summary>
    /// The ids are out of order and 4 comes twice; the stage must list each weapon once, as 2 and
    /// 4.
    /// </summary>
    private readonly TestGame _game = new(new() { Remote = { ["IncludedWeaponIdsA"] = "4,2,4" } });
    private readonly Stage _stage;

    public GameSceneBaseTests()
    {
        Scenes.Register("Stage", Build);
        Scenes.LoadNow("Stage");
        _stage = _game.Resolve<Stage>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_selected_weapon_need_not_be_in_play()
    {
        Assert.Equal([2, 4], _stage.WeaponModels.Select(weapon => weapon.Id));
        // The selected weapon, 0, is not among the included ones and must still be found.
        Assert.Equal(0, _stage.SelectedWeaponModel.Id);
    }

    [Fact]
    public void Only_a_won_level_moves_the_player_on()
    {
        var played = new List<HapticType>();
        ((SilentHaptics)Device.Haptics).Played += played.Add;

        _stage.Container.Signals.Fire<LevelFailSignal>();
        Assert.Equal((1, true, false), Outcome());
        // The finish follows the failure in the same scene, so the fail view is still visible in
        // the second outcome. Only the finish raises the level, from 1 to 2.
        _stage.Container.Signals.Fire<LevelFinishSignal>();
        Assert.Equal((2, true, true), Outcome());
        Assert.Equal([HapticType.Failure, HapticType.Success], played);

        (int, bool, bool) Outcome() =>
            (_game.Preferences.LevelIndex, _game.Driver.IsVisible("GameFailView"), _game.Driver.IsVisible("GameFinishView"));
    }

    [Fact]
    public void The_finger_no_longer_reaches_the_mediator_of_an_unloaded_scene()
    {
        // Taken before the reload, so this is the old scene's mediator. It counts the first tap
        // and must miss the second.
        var mediator = _game.Resolve<StageMediator>();
        _game.Driver.Tap(new Vector2(0.5f));
        Scenes.LoadNow("Stage");
        _game.Driver.Tap(new Vector2(0.5f));
        Assert.Equal(1, mediator.Presses);
    }

    [Fact]
    public void A_delayed_coin_refresh_replaces_the_pending_one()
    {
        var hud = _stage.GameView;
        hud.UpdateCoins(2);
        _game.Driver.Wait(1);
        // The first refresh is due at 2 s, and this one, asked for at 1 s, at 3 s. At 2.9 s
        // nothing has been written, so the first was dropped; at 3.1 s the coins are there.
        hud.UpdateCoins(2);
        _game.Driver.Wait(1.9f);
        Assert.Equal("", hud.CoinsLabel.Text);
        _game.Driver.Wait(0.2f);
        Assert.Equal("250 <sprite name=\"Coin\">", hud.CoinsLabel.Text);
    }

    /// <summary>A bright key for each held, a grey one for each missing, for as many as the keys needed can be.</summary>
    [Theory]
    [InlineData(3, 1, 1, 2)]
    [InlineData(3, 4, 4, 0)]
    [InlineData(3, -1, 0, 4)]
    [InlineData(3, -2, 0, 5)]
    [InlineData(3, -3, 0, 6)]
    [InlineData(6, 0, 0, 6)]
    [InlineData(100, 0, 0, 100)]
    [InlineData(100, 99, 99, 1)]
    [InlineData(3, 100, 100, 0)]
    [InlineData(3, -97, 0, 100)]
    public void The_key_row_is_filled_up_with_grey_keys(int needed, int keys, int bright, int grey)
    {
        // Bright keys are the keys held, or none below zero; grey ones are needed less held, or
        // none below zero. So 3 needed with -2 held gives 5 grey keys.
        var row = string.Concat(Enumerable.Repeat(Held, bright).Concat(Enumerable.Repeat(Missing, grey)));
        Assert.Equal(row, KeyRow(needed, keys));
    }

    /// <summary>
    /// A row holds at most 100 keys. 3 needed with -98 held would take 101, so the number is given
    /// instead. The extreme values also cover counts where needed less held does not fit an int.
    /// </summary>
    [Theory]
    [InlineData(3, 101, "101 " + Held)]
    [InlineData(3, -98, "-98 " + Held)]
    [InlineData(100, -1, "-1 " + Held)]
    [InlineData(3, int.MaxValue, "2147483647 " + Held)]
    [InlineData(3, int.MinValue, "-2147483648 " + Held)]
    public void Past_that_the_key_row_gives_the_number(int needed, int keys, string row) =>
        Assert.Equal(row, KeyRow(needed, keys));

    private string KeyRow(int needed, int keys)
    {
        GameValues.NeededKeysToShowChest = needed;
        _game.Preferences.SetChestKeys(keys);
        // Init writes the label, so the needed count and the held keys must both be set before it.
        _stage.GameView.Init();
        return _stage.GameView.KeysLabel.Text;
    }

    /// <summary>
    /// The views must sit below the root, because the installer looks for them with GetInChildren.
    /// </summary>
    private static void Build(SceneObject root)
    {
        var views = SceneCanvases.ForViews(root);
        Hidden().Add(new GameFinishView { Title = Part().Rect });
        Hidden().Add(new GameFailView { Title = Part().Rect });
        Hidden().Add(new GameView
        {
            CoinsLabel = Part().Add<Label>(),
            GemLabel = Part().Add<Label>(),
            KeysLabel = Part().Add<Label>(),
            GemGo = Part(),
            FirePowerPotionEffect = Part(),
            FireRatePotionEffect = Part(),
            FirePowerContent = Part().Rect,
            FireRateContent = Part().Rect,
        });
        root.Add<Stage>();
        root.Add(new StageInstaller
        {
            SceneCanvas = views,
            PopupCanvas = SceneCanvases.ForPopups(root),
            MainCamera = root.Add<Camera>()
        });

        SceneObject Part() => SceneObject.CreateRect("Part", views.Transform).Object;

        // The canvas starts disabled, so a view is visible only once the scene has shown it.
        SceneObject Hidden() => Part().Add(new Canvas { Enabled = false }).Object;
    }

    private sealed class Stage : BaseGameScene
    {
        public override string Name => "Stage";
    }

    private sealed class StageMediator : BaseGameSceneMediator
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Counts the presses that reach this mediator, which tells a live one from one left behind
        /// by a reload.
        /// </summary>
        protected override void OnFingerDown(Finger finger) => Presses++;
    }

    private sealed class StageInstaller : BaseGameSceneInstaller<Stage, StageMediator>
    {
        public override void InstallBindings()
        {
            base.InstallBindings();
            Container.Bind(GetInChildren<GameView>());
            Container.Bind(GetInChildren<GameFinishView>());
            Container.Bind(GetInChildren<GameFailView>());
        }
    }
}
