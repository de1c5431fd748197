/*
 * Binds what the wheel's scene needs on top of the base class's level signals, camera and views.
 * FillSignal and the ad signals are routed to the mediator, the rewarded video signals to the
 * RewardedVideoDesk. The player's weapon is built here from the saved selection, and the wheel,
 * the player and the views are taken from the scene for the mediator to inject.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed class WheelGameSceneInstaller : BaseGameSceneInstaller<WheelGameScene, WheelGameSceneMediator>
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;
    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUps = null!;

    public required Transform WeaponHandlePoint { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Signals.Declare<FillSignal>();
        Route<FillSignal>((mediator, _) => mediator.FillBullets());
        // Lazy, so the template is loaded when it is first asked for and not during installation.
        Container.BindLazy(() => Resources.Require<Template>(_weaponModels[0].PrefabResourcePath), "WeaponPrefab");
        Container.Bind(WeaponHandlePoint, "WeaponHandlePoint");
        // The number is read once, here: the mediator that injects it under this id keeps
        // reporting this level even if the counter moves on.
        Container.Bind(_preferencesManager.LevelIndex, "CurrentLevelIndex");

        Container.BindSingle<RewardedVideoDesk>();
        Route<TovrinAdsSdkInitializedSignal>((mediator, _) => mediator.OnTovrinSDKInitialized());
        Container.Route<RewardedVideoFailedSignal, RewardedVideoDesk>((desk, _) => desk.OnRewardedVideoFailed());
        Container.Route<RewardedVideoSkippedSignal, RewardedVideoDesk>((desk, _) => desk.OnRewardedVideoSkipped());
        Container.Route<RewardedVideoFinishedSignal, RewardedVideoDesk>((desk, _) => desk.OnRewardedVideoFinished());
        Container.Route<RewardedVideoAvailabilityChangedSignal, RewardedVideoDesk>((desk, signal) =>
            desk.OnRewardedVideoAvailabilityChanged(signal.IsAvailable));
        Route<AdLoadedSignal>((mediator, _) => mediator.OnTovrinAdsAdLoaded());

        // The index counts in the whole injected list, as in BaseGameScene, not in the filtered
        // list of weapons in play; one outside the list throws.
        var weapon = _weaponModels[_preferencesManager.SelectedWeaponIndex];
        // With power-ups switched off the preferences are not asked and the weapon gets an empty
        // list, not null.
        var powerUps = _weaponPowerUps.FindAll(powerUp =>
            GameValues.IsWeaponPowerUpsActive && _preferencesManager.IsPowerUpActiveForWeapon(weapon.Id, powerUp.Id));
        Container.BindSingle(new Weapon()).Initialize(weapon, powerUps, null);

        BindFromScene<WheelGameView>();
        BindFromScene<BulletListView>();
        BindFromScene<FirstPersonPlayer>();
        BindFromScene<TreasureWheel>();
    }
}
