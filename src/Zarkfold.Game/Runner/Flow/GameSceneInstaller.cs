/*
 * Fills the container for the runner level and connects its signals to the mediator. The base
 * bindings come first, then the objects set on this installer under their names, then the
 * components looked up in the scene. Last come the signal routes, which turn each declared signal
 * into a call on GameSceneMediator.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed class GameSceneInstaller : BaseGameSceneInstaller<GameScene, GameSceneMediator>
{
    public required Light Light { get; init; }
    public required Template EnemyPrefab { get; init; }
    public required Material CharacterGiftSilhouetteMaterial { get; init; }
    public required VirtualCamera DanceVirtualCamera { get; init; }
    public required RectTransform BannerArea { get; init; }
    public required ParticleSystem CoinParticles { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        // The names are the link to the fields that ask for them, such as "MainLight" in GameScene
        // and "EnemyPrefab" in the mediator. Change a name on both sides together.
        Container.Bind(Light, "MainLight");
        Container.Bind(EnemyPrefab, "EnemyPrefab");
        Container.Bind(CharacterGiftSilhouetteMaterial, "CharacterGiftSilhouetteMaterial");
        Container.Bind(DanceVirtualCamera, "DanceVirtualCamera");
        Container.Bind(BannerArea, "BannerArea");
        Container.Bind(CoinParticles, "CoinParticles");
        Container.BindSingle<RewardedVideoDesk>();
        BindFromScene<TournamentContinueView>();
        BindFromScene<GraphedRoadEntity>();
        BindFromScene<CameraEntity>();
        BindFromScene<BaseCameraEntity>();
        RouteGameSignals();
        Container.RouteAdSignals<GameSceneMediator>();
    }

    /// <summary>
    /// The lambdas receive the mediator as an argument and capture nothing. Handlers that need no
    /// details discard the signal, and the potion handler gets just the effect type.
    /// </summary>
    private void RouteGameSignals()
    {
        Declare<TowerDestroySignal>((mediator, signal) => mediator.OnTowerDestroy(signal));
        Declare<FriendJoinGangSignal>((mediator, signal) => mediator.OnGangJoin(signal));
        Declare<FriendLeaveGangSignal>((mediator, signal) => mediator.OnGangLeave(signal));
        // May arrive more than once in a level; the mediator acts on it during the running stage
        // and ignores it afterwards.
        Declare<GunManJoinFightingSignal>((mediator, signal) => mediator.OnGunManJoinFighting(signal));
        Declare<GunManKilledSignal>((mediator, signal) => mediator.OnGunManKilled(signal));
        Declare<EnemyKilledSignal>((mediator, signal) => mediator.OnEnemyKilled(signal));
        Declare<PlayerDiedSignal>((mediator, _) => mediator.OnPlayerDied());
        Declare<RoadReachedSignal>((mediator, signal) => mediator.OnRoadReached(signal));
        Declare<ObstacleDestroySignal>((mediator, _) => mediator.OnObstacleDestroy());
        Declare<ChestKeyCollectSignal>((mediator, signal) => mediator.OnChestKeyCollect(signal));
        Declare<PotionUsedSignal>((mediator, signal) => mediator.OnPotionUsed(signal.PotionEffectType));
        Declare<SpecialTowerEntitiesCreatedSignal>((mediator, signal) => mediator.OnSpecialTowerEntitiesCreated(signal));
        Declare<GateEnteredSignal>((mediator, signal) => mediator.OnGateEntered(signal));
        // Buttons with an EventInvoker arrive here, told apart by the key in the signal.
        Declare<EventSignal>((mediator, signal) => mediator.OnEventInvoked(signal));
    }
}
