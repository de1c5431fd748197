namespace Zarkfold.Game.Art;

/// <summary>The cameras of a scene that follows a player down a road.</summary>
public static class CameraRigArt
{
    /// <summary>The fog has closed by this distance.</summary>
    private const float ViewDistance = 160f;

    private static readonly ParticleEffect _snow = new()
    {
        Mesh = Effects.Blob,
        Unlit = true,
        Loops = true,
        Burst = 30,
        Rate = 36,
        Area = new Vector3(16, 12, 22),
        Direction = Vector3.Down,
        Spread = 25,
        Speed = (1.6f, 2.6f),
        Lifetime = (4f, 5f),
        Size = (0.08f, 0.2f),
        SizeOverLife = Curve.Through(0, 1, 1, 1, 0),
    };

    public static Camera AddMainCamera(SceneObject root)
    {
        var camera = root.CreateChild("MainCamera").Add<Camera>();
        camera.Object.Add<CameraRig>();
        return camera;
    }

    /// <param name="options">The content file of the scene's camera options, which the settings choose from.</param>
    public static CameraEntity AddFollowCamera(SceneObject root, string options = "cameras.json")
    {
        var rig = root.CreateChild("FollowCamera", Vector3.Back * 12);
        var vcam = rig.CreateChild("VirtualCamera").Add(new VirtualCamera { FarClip = ViewDistance });
        var snow = vcam.Object.AddEffect("Snow", _snow, new Vector3(0, 4, 18), playOnEnable: true).Object;
        snow.SetActive(false);
        return rig.Add(new CameraEntity
        {
            Vcam = vcam,
            SnowParticle = snow,
            CameraOptions = Content.Load<CameraOption[]>(options),
        });
    }

    /// <summary>A long lens, so that the enemies at the far gate are not much smaller than the gang.</summary>
    public static VirtualCamera AddFightCamera(SceneObject finalBlock) =>
        finalBlock.CreateChild("FightCamera", new Vector3(0, 17, -17))
            .Add(new VirtualCamera { Priority = 0, FieldOfView = 42, FarClip = ViewDistance })
            .With(camera => camera.Transform.LocalEulerAngles = new Vector3(30, 0, 0));

    /// <summary>It waits at a low priority, and throws confetti when it takes over.</summary>
    public static VirtualCamera AddDanceCamera(SceneObject root)
    {
        var camera = root.CreateChild("DanceCamera").Add(new VirtualCamera
        {
            Priority = 0,
            FieldOfView = 58,
            FollowOffset = new Vector3(0, 6, -17),
            LookAtOffset = new Vector3(0, 3.4f, 0),
        });
        var confetti =
            root.AddEffect("Confetti", Effects.Confetti with { Duration = 2.2f, Rate = 60, Area = new Vector3(9, 0, 4) });
        camera.BecameLive += () => Tween.Delay(1.4f, () =>
        {
            confetti.Transform.Position = camera.LookAt!.Position + Vector3.Up * 2;
            confetti.Play();
        }).For(confetti);
        return camera;
    }

    public static Light AddSun(SceneObject root) =>
        root.CreateChild("Sun").Add<Light>().With(sun => sun.Transform.Rotation = Light.UsualRotation);
}
