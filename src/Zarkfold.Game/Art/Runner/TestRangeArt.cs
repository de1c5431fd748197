/*
 * Registers a test scene with the player, one stretch of road and samples of the obstacles,
 * towers, hazards and gates. The scene's builder sets the physics layers first, then adds camera,
 * light, ground and controls, then the player and the exhibits, and finally the canvases and the
 * installer that is given them. The templates it requires for player, friend and chest key must be
 * registered before the scene is built.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>Lays out the scene "GameplayTest".</summary>
internal static class TestRangeArt
{
    private static Mesh Ground => Models.Mesh("TestRange/Ground", m =>
    {
        // Stays in force to the end of the lambda, so neither sheet casts a shadow. The grass lies
        // 0.05 below the road to keep the two from flickering where they overlap.
        using var flat = m.NoShadow();
        m.Paint(0x8ED06B).Sheet(new(0, -0.05f, 80), new(300, 300)).Paint(0xB4B9D6).Sheet(new(0, 0, 80), new(12, 200));
    });

    public static void Register() => Scenes.Register(GameplayTestControls.SceneName, root =>
    {
        // Layer rules belong to Physics as a whole, not to this scene's objects, so they are set
        // before any are created.
        SetUpPhysics();
        // From 13 up and 10 back, a tilt of 33 degrees meets the ground near z = 10, close to the
        // first row of exhibits.
        root.CreateChild("Camera", new Vector3(0, 13, -10)).Add<Camera>().Transform.LocalEulerAngles = new Vector3(33, 0, 0);
        root.CreateChild("Sun").Add<Light>().Transform.Rotation = Light.UsualRotation;
        root.AddModel("Ground", Ground);
        root.Add<GameplayTestControls>();
        root.Add(new GameplayTestScene
        {
            Player = Resources.Require<Template>(ActorArt.PlayerPath).Instantiate(root.Transform).Require<PlayerEntity>(),
            Exhibits = AddExhibits(root.CreateChild("Exhibits")),
        });

        var canvas = SceneCanvases.ForViews(root);
        canvas.Rect.Text("Hint", "Hold to fire. Space sets the range up again.").At(Anchor.Top, 0, -80);
        // The container is looked up on the click and not while building, when the installer has
        // not been added yet.
        canvas.Rect.Button("BackButton", "Back", Theme.Blue).Sized(260, 120).At(Anchor.BottomLeft, 170, Theme.BannerHeight + 80)
            .OnClick(() => Scenes.Active.Container!.Resolve<SceneManager>().LoadScene("Game"));
        // Added last because it takes the finished canvas. The popup canvas and the pool factory
        // are created while its properties are filled in, so they too exist before it is added.
        root.Add(new GameplayTestInstaller
        {
            SceneCanvas = canvas,
            PopupCanvas = SceneCanvases.ForPopups(root),
            FriendPrefab = Resources.Require<Template>(ActorArt.FriendPath),
            PoolFactory = root.Add<PoolFactory>(),
        });
    });

    private static void SetUpPhysics()
    {
        Physics.GroundHeight = 0;
        // Clears all pairs first, and the calls below open the ones needed. In the other order
        // this would wipe them out again.
        Physics.IgnoreAllLayers();
        Physics.PushNoLayers();
        Physics.IgnoreLayers(LayerNames.PlayerBullet, LayerNames.Obstacle, ignore: false);
        Physics.IgnoreLayers(LayerNames.Friend, LayerNames.Obstacle, ignore: false);
        Physics.PushLayers(LayerNames.Friend, LayerNames.Obstacle);
    }

    /// <summary>
    /// Sets out rows at rising z, with At turning a lane from 0 to 4 into a point on the road.
    /// </summary>
    private static SceneObject AddExhibits(SceneObject range)
    {
        HazardArt.Lava(range, 4, slides: true);
        ObstacleArt.CoinBox(range, At(0, 9), 3);
        ObstacleArt.Barrel(range, At(1, 9), 6);
        ObstacleArt.Tutorial(range, At(2, 9));
        ObstacleArt.Armor(range, At(3, 9), 12);
        Resources.Require<Template>(PickUpArt.ChestKeyPath)
            .Instantiate(At(4, 9) + Vector3.Up, Quaternion.Identity, range.Transform);

        // The order matters: entries 1 and 2 are the towers in lanes 1 and 3, either side of the
        // TNT tower in lane 2, which is linked to them by index below.
        TowerEntity[] towers =
        [
            TowerArt.Plain(range, At(0, 15)), TowerArt.Plain(range, At(1, 15), TowerFriend.Inside),
            TowerArt.Plain(range, At(3, 15), TowerFriend.None), TowerArt.Special(range, At(4, 15), PowerUpType.FireBall),
            TowerArt.Moving(range, 22),
        ];
        foreach (var tower in towers)
            tower.Health = 24;
        // Comes after the array because it needs the towers it links to. It is not part of the
        // loop and gets its own 8 hit points.
        TowerArt.Tnt(range, At(2, 15), towers[1], towers[2]).Health = 8;

        HazardArt.Hammer(range, 28, side: 1);
        // Centred at -3.5 and 4.4 wide, it covers -5.7 to -1.3, the left part of the road.
        ObstacleArt.Wall(range, new Vector3(-3.5f, 0, 28), 4.4f, health: 30);
        GateArt.Row(range, 37).Init([new(MathOperator.Multiplication, 2), new(MathOperator.Subtraction, 5)]);
        // With no health given this is the unbreakable barrier, and at 12 wide it closes the whole
        // road.
        ObstacleArt.Wall(range, At(2, 52), 12);
        range.AddModel("Beacon", Emblems.Of("Overdrive"), At(2, 52) + Vector3.Up * 3.4f).Object.Add<EmissionPropertyAnimator>();
        return range;

        static Vector3 At(int lane, float z) => new(TowerArt.Lane(lane), 0, z);
    }
}
