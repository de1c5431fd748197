/*
 * Gives the level's mediator one place to reach the views, road, player and camera, and opens its
 * popups by template name. Initialize prepares the boss event, the detail viewer and the views.
 * The final block is assigned later, at the start of the level, and InitializeLODs must wait for
 * it because it sorts the scenery by that block's position. The detail levels kept there are the
 * ones that the two switching methods then turn off and on together.
 */
using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>The runner level's scene: its views, camera, road and player.</summary>
public sealed partial class GameScene : BaseGameScene
{
    public const string SceneName = "Game";

    /// <summary>The time that the coin particles need to reach the counter.</summary>
    public const float CoinFlightSeconds = 2f;

    /// <summary>
    /// Filled by InitializeLODs; until then the two switching methods have nothing to act on.
    /// </summary>
    private readonly List<DetailLevels> _lods = [];

    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly GameSceneMediator _mediator = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    [Inject("CoinParticles")] private readonly ParticleSystem _coinParticles = null!;

    public override string Name => SceneName;
    public override CameraEntity CameraEntity => FollowCamera;

    public required CameraEntity FollowCamera { private get; init; }
    public required GraphedRoadEntity RoadEntity { get; init; }
    public required PlayerEntity PlayerEntity { get; init; }
    public required HomeView HomeView { get; init; }
    public required CheatView CheatView { get; init; }
    public required FixedProgressBarView ProgressBarView { get; init; }
    public required WorldProgressBarView WorldProgressBarView { get; init; }
    public required TutorialView TutorialView { get; init; }

    [Inject("MainLight")] public Light Light { get; private set; } = null!;

    /// <summary>Set when the level starts.</summary>
    public EnemyFinalBlockEntity EnemyFinalBlockEntity { get; set; } = null!;

    public override void Initialize()
    {
        // The event is handed over before the base initialization, so whatever that starts can
        // already read it. When none is found, the mediator's property is left untouched.
        if (BossGameSceneMediator.FindNextBossEvent(out var bossEvent))
            _mediator.BossEventDateTimeModel = bossEvent;
        base.Initialize();
        DetailLevels.Viewer = MainCamera;
        GameView.Init();
        HomeView.Init();
        CheatView.Init();
    }

    /// <summary>The popup's template lies at "Popups/" and its name.</summary>
    public void ShowPopup<T>(string name, Action<T>? afterInit = null) where T : BasePopupView =>
        PopupController.ShowPopupView(name, afterInit);

    public void ShowRewardsPopup(
        GameSceneMediator.LevelState levelState, int killedTowerAmount, int killedEnemyAmount, int killedObstacleAmount) =>
        ShowPopup<RewardsPopupView>(nameof(RewardsPopupView), popup =>
        {
            // Runs inside the popup's callback, since the popup must exist before it can take the
            // level state and the counts.
            popup.InitWithData(levelState);
            popup.SetData(killedTowerAmount, killedEnemyAmount, killedObstacleAmount);
        });

    /// <summary>Plays one video, and calls back with whether it was watched to the end.</summary>
    public void ShowRewardedPopup(string reason, Action<bool> result) =>
        ShowPopup<RewardedPopupView>(nameof(RewardedPopupView), popup => popup.Init(reason, result));

    public void ShowWeaponsPopupView() => ShowPopup<BasePopupView>("WeaponsPopupView");

    public void ShowVehiclesPopupView() => ShowPopup<BasePopupView>("VehiclesPopupView");

    public void ShowCharactersView()
    {
        // One flag picks both names, so the reported button matches the popup that opens.
        var (button, popup) = GameValues.NewCharactersScreen
            ? ("NewCharacterScreen", "NewCharactersPopupView")
            : ("CharacterScreen", "CharactersPopupView");
        _analyticsManager.SendButtonClickedEvent(_currentLevelIndex.ToString(CultureInfo.InvariantCulture), button);
        ShowPopup<BasePopupView>(popup);
    }

    public void PlayCoinParticles()
    {
        // The object is activated before Play, so the effect also starts when it had been switched
        // off.
        _coinParticles.SetActive(true);
        _coinParticles.Play();
    }

    /// <summary>Only the scenery beyond the start of the final block goes on switching its detail.</summary>
    public void InitializeLODs()
    {
        // With the final block at Z 200, an entry at 200 loses its detail component and one at 201
        // is kept. The list is not cleared first, so a second call would add the kept ones again.
        foreach (var lod in Scenes.FindAll<DetailLevels>())
        {
            if (lod.Transform.Position.Z > EnemyFinalBlockEntity.Transform.Position.Z)
                _lods.Add(lod);
            else
                lod.Remove();
        }
    }

    public void DisableLODAutoSwitch() => _lods.ForEach(lod => lod.AutoSwitch = false);

    public void EnableLODAutoSwitch() => _lods.ForEach(lod => lod.AutoSwitch = true);

    /// <summary>
    /// The viewer is static and outlives the scene; without this it would go on referring to this
    /// scene's camera.
    /// </summary>
    protected override void OnDestroyed() => DetailLevels.Viewer = null;
}
