/*
 * Assembles the "Game" scene under one root: the views first, then the components that are given
 * those views, the cameras, the road and the actors. Register only hands Build to Scenes under the
 * scene's name. Build passes the pieces it makes from one component to the next through object
 * initializers, so a piece has to exist before the component that refers to it. The templates it
 * requires must already be in Resources when it runs.
 */
using Holbrine.Framework;
using Holbrine.Utils;
using Zarkfold.Game.Art.Tournaments;

namespace Zarkfold.Game.Art;

/// <summary>The "Game" scene as it is before a level is built into it.</summary>
public static class GameSceneArt
{
    /// <summary>
    /// The two limits stand this far to the left and right of the road's own origin, so the
    /// steerable width is 15.
    /// </summary>
    private const float SteeringLimit = 7.5f;

    public static void Register() => Scenes.Register(GameScene.SceneName, Build);

    public static void Build(SceneObject root)
    {
        var views = SceneCanvases.ForViews(root);
        var tutorial = TutorialArt.Add(views.Rect);
        var home = HomeArt.Build(views.Rect);
        // Kept in a local because the coin particles further down need its coins label as their
        // target.
        var hud = HudArt.AddGameView(views.Rect);
        root.Add(new GameScene
        {
            FollowCamera = CameraRigArt.AddFollowCamera(root),
            RoadEntity = AddRoad(root),
            PlayerEntity = Resources.Require<Template>(ActorArt.PlayerPath).Instantiate(root.Transform).Require<PlayerEntity>(),
            ProgressBarView = ProgressBarArt.AddLevelBar(views.Rect),
            WorldProgressBarView = ProgressBarArt.AddWorldBar(views.Rect),
            TutorialView = tutorial,
            HomeView = home,
            CheatView = HudArt.AddView(views.Rect, nameof(CheatView), isShown: false).Add(new CheatView()),
        });
        HudArt.AddOutcomeViews(views.Rect);
        TournamentArt.AddContinueButton(root);

        // Services start in the order of their installers, and the level builder needs all the others.
        root.Add<RunnerPhysics>();
        root.Add(new GameSceneInstaller
        {
            SceneCanvas = views,
            PopupCanvas = SceneCanvases.ForPopups(root),
            PopupViewPrefabPaths = PopupPaths(),
            MainCamera = CameraRigArt.AddMainCamera(root),
            DanceVirtualCamera = CameraRigArt.AddDanceCamera(root)
                .With(camera => (camera.FieldOfView, camera.FollowOffset) = (50, new Vector3(0, 7.5f, -16))),
            Light = CameraRigArt.AddSun(root),
            EnemyPrefab = Resources.Require<Template>(ActorArt.EnemyPath),
            CharacterGiftSilhouetteMaterial = new Material { Color = Theme.Ink, Solid = true, Unlit = true },
            BannerArea = HudArt.AddBannerArea(views.Rect),
            CoinParticles = HudArt.AddCoinParticles(root, hud),
        });
        PaletteArt.AddSwatches(root);
        root.Add(new ColorSystemInstaller { AlternativeMaterialForCoinBox = ObstacleArt.AlternativeCoinBoxMaterial });
        // Added last among the installers on purpose: moving it up would start the level builder
        // before services it needs.
        root.Add(new LevelLoaderSystemInstaller
        {
            HasLevelToOverride = true,
            TutorialLevels = LevelCatalogue.LoadTutorials(),
            FriendPrefab = Resources.Require<Template>(ActorArt.FriendPath),
            ChestKeyPrefab = Resources.Require<Template>(PickUpArt.ChestKeyPath),
            CoinBoxMaterial = ObstacleArt.CoinBoxMaterial,
            PoolFactory = root.Add<PoolFactory>(),
        });
    }

    /// <summary>
    /// Maps the name of each popup, which is its path without the folder, to the full path. With a
    /// folder of "Popups/", the path "Popups/Shop" would be stored under "Shop". The paths are read
    /// once during Build, so a popup registered later is missing from the result. The ordinal
    /// comparison guarantees that the prefix has exactly the length that is cut off.
    /// </summary>
    private static StringStringDictionary PopupPaths()
    {
        var paths = new StringStringDictionary();
        foreach (var path in Resources.Paths.Where(path => path.StartsWith(PopupArt.Folder, StringComparison.Ordinal)))
            paths.Add(path[PopupArt.Folder.Length..], path);
        return paths;
    }

    /// <summary>
    /// The platform and both limits are children of the road object, so they move with it. The path
    /// finder's mask has a single bit set, which makes the obstacle layer the only one its grid
    /// takes into account.
    /// </summary>
    private static GraphedRoadEntity AddRoad(SceneObject root)
    {
        var road = root.CreateChild("Road");
        return road.Add(new GraphedRoadEntity
        {
            PlatformTransform = RoadArt.Build(road),
            LeftLimitTransform = road.CreateChild("LeftLimit", Vector3.Left * SteeringLimit).Transform,
            RightLimitTransform = road.CreateChild("RightLimit", Vector3.Right * SteeringLimit).Transform,
            PathFinder = road.Add(new PathFinder { Graphs = [new GridGraph { ObstacleMask = 1 << LayerNames.Obstacle }] }),
        });
    }
}
