using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>The "BossGame" scene, and the templates that its two modes put into it.</summary>
public static class BossGameArt
{
    private const float SteeringLimit = 7.5f;
    private const float ViewDistance = 340f;

    /// <summary>Where a boss's head may reach in the fight's pictures: under the top bar of the display, with a little air.</summary>
    private const float FrameTop = 1f - (EventHudArt.TopBarDepth + 40f) / Screen.Height;

    /// <summary>
    /// Back and a little up, as the camera steps back from a boss that stomps: the floor stays under the turret. The rush's
    /// camera looks down on its field, and backs off along its view.
    /// </summary>
    private static readonly Vector3 _retreatWay = new(0, 1, -5);

    /// <summary>
    /// The run to the turret's camera options, which the same settings choose from as the runner's: each stands behind the
    /// player and low, so that the road leads the eye to the boss.
    /// </summary>
    private const string RunCameras = "arena-cameras.json";

    /// <summary>
    /// How far the run's camera may look up to keep a boss whole, before it steps back: a steep pitch from the settings
    /// still shows the boss big, and the road at its feet.
    /// </summary>
    private const float MostTilt = 28f;

    /// <summary>Near enough for the boss to fill the screen's width from its first step.</summary>
    private static readonly Vector3 _bossSpawn = new(0, 0, 90);

    public static void Register()
    {
        BossTemplates.Register();
        TurretArt.Register();
        RushArt.Register();
        Scenes.Register(BossGameScene.SceneName, Build);
    }

    private static void Build(SceneObject root)
    {
        var views = SceneCanvases.ForViews(root);
        var tutorial = EventHudArt.AddTutorial(views.Rect);
        var (bossLobby, rushLobby) = (LobbyArt.AddBossLobby(views.Rect), LobbyArt.AddRushLobby(views.Rect));
        var hud = EventHudArt.AddHud(views.Rect);
        HudArt.AddGameView(views.Rect).Get<Canvas>()!.Enabled = false;
        HudArt.AddOutcomeViews(views.Rect);

        var follow = CameraRigArt.AddFollowCamera(root, RunCameras);
        (follow.Vcam.FarClip, follow.Vcam.FrameTop, follow.Vcam.RetreatWay) = (ViewDistance, FrameTop, _retreatWay);
        follow.Vcam.MostTilt = MostTilt;
        var bossCamera = AddFightCamera(root, "BossFightCamera", new Vector3(0, 6.6f, 0), new Vector3(0, 10.2f, 60), 54, follow);
        var rushCamera = AddFightCamera(root, "BossFightCameraV2", new Vector3(0, 12.5f, 6), new Vector3(0, 0, 43), 52, follow);
        rushCamera.RetreatWay = Vector3.Zero;
        CameraRigArt.AddSun(root);
        ArenaArt.AddFinalBlock(root, rushCamera);
        TurretArt.AddPlayerTurret(root);
        var (road, player) = (AddRoad(root), Resources.Require<Template>(ActorArt.PlayerPath).Instantiate(root.Transform));
        var spawn = root.CreateChild("BossSpawnPoint", _bossSpawn).Transform;
        root.Add(new BossGameScene
        {
            FollowCamera = follow,
            RoadEntity = road,
            PlayerEntity = player.Require<PlayerEntity>(),
            BossGameView = hud,
            BossTutorialView = tutorial,
            BossRankingView = bossLobby,
            EnemyRushLevelRankingView = rushLobby,
            BossSpawnPoint = spawn,
            AITurrets = TurretArt.AddAutomaticTurrets(root),
            EnemyRushCrosshairLayerMask = Layers.Mask("Enemy", "BossFightEnemy", "Obstacle", "Terrain"),
        });

        root.Add(new BossFraming { SpawnPoint = spawn, Cameras = [follow.Vcam, bossCamera, rushCamera] });
        root.Add<ArenaPhysics>();
        root.Add(new BossGameSceneInstaller
        {
            SceneCanvas = views,
            PopupCanvas = SceneCanvases.ForPopups(root),
            MainCamera = CameraRigArt.AddMainCamera(root),
            DanceVirtualCamera = CameraRigArt.AddDanceCamera(root),
            BossFightCamera = bossCamera,
            BossFightCameraV2 = rushCamera,
            BannerArea = HudArt.AddBannerArea(views.Rect),
            CoinParticles = HudArt.AddCoinParticles(root, hud.CoinsLabel),
            TurretBulletPrefab = Resources.Require<Template>(TurretArt.BulletPath),
            ThemeTurretBulletPrefabs = Array.ConvertAll(TurretArt.ThemeBulletPaths, Resources.Require<Template>),
            ExplosionParticlePrefab = Resources.Require<Template>(BlastArt.DebrisPath),
            EnemyRushEnemyPrefab = Resources.Require<Template>(RushArt.EnemyPath),
            TurretBulletPoolParent = root.CreateChild("TurretBulletPool").Transform,
            ExplosionParticlePoolParent = root.CreateChild("ExplosionParticlePool").Transform,
            EnemyPoolParent = root.CreateChild("EnemyPool").Transform,
            CharacterGiftSilhouetteMaterial = new Material { Color = Theme.Ink, Solid = true, Unlit = true },
            BossModels = EventCatalogue.LoadBosses(),
            ThemeBossModels = EventCatalogue.LoadThemeBosses(),
            EnemyRushLevels = EventCatalogue.LoadRushLevels(),
        });
    }

    private static VirtualCamera AddFightCamera(SceneObject root, string name, Vector3 stand, Vector3 aim, float fieldOfView,
        CameraEntity follow)
    {
        var camera = root.CreateChild(name, stand).Add(new VirtualCamera
        {
            Priority = 20,
            FieldOfView = fieldOfView,
            FarClip = ViewDistance,
            FrameTop = FrameTop,
            RetreatWay = _retreatWay,
            BlendSeconds = 0.8f,
            Follow = root.CreateChild($"{name}Stand", stand).Transform,
            LookAt = root.CreateChild($"{name}Aim", aim).Transform,
        });
        camera.Object.Add(new SharedShake(follow.Vcam, camera));
        camera.SetActive(false);
        return camera;
    }

    /// <summary>The arenas draw the road themselves.</summary>
    private static RoadEntity AddRoad(SceneObject root)
    {
        var road = root.CreateChild("Road");
        return road.Add(new RoadEntity
        {
            PlatformTransform = road.CreateChild("Platform").Transform,
            LeftLimitTransform = road.CreateChild("LeftLimit", Vector3.Left * SteeringLimit).Transform,
            RightLimitTransform = road.CreateChild("RightLimit", Vector3.Right * SteeringLimit).Transform,
        });
    }

    /// <summary>Punches go to the follow camera, which is no longer the one in use when the fight is on.</summary>
    private sealed class SharedShake(VirtualCamera from, VirtualCamera to) : Component
    {
        protected override void OnLateUpdate() => to.ShakeAmplitude = from.ShakeAmplitude;
    }
}
