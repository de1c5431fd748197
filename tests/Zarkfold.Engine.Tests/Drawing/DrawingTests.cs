/*
 * Checks drawing by its numbers instead of by rendered images: mesh volumes, the batches and
 * vertices of a DrawList, projections, particle timing and animated poses. The drawing tests place
 * a camera and objects, build a DrawList and read what it collected. Tests with a CameraRig must
 * run a frame before that build, because the rig then applies the shot and its retreat. The
 * particle and animator tests build no list and depend on the frames or seconds they run.
 */
namespace Zarkfold.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Mesh _cube = Mesh.Build(m => m.Box(default, Vector3.One));

    /// <summary>
    /// The volumes follow from the sizes used below: the box is 2 * 3 * 4 = 24 and its mirrored
    /// pair 48, the pyramid 2 * 2 * 3 / 3 = 4, and the prism a triangle of area 3 times depth 2.
    /// With radius 1 the ball is 4π/3, the rod 5π, as (3, 0, -4) is 5 long, and the cone π * 3 / 3.
    /// </summary>
    public static TheoryData<string, float> Solids => new()
    {
        { "box", 24f }, { "mirrored", 48f }, { "pyramid", 4f }, { "prism", 6f }, { "ball", 4.19f }, { "rod", 15.7f }, { "cone", 3.14f },
    };

    /// <summary>A single face that is missing or wound the wrong way changes the enclosed volume.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void ShapesAreClosedAndFaceOutwards(string shape, float volume)
    {
        var at = new Vector3(5, 6, 7);
        var mesh = Mesh.Build(m => _ = shape switch
        {
            "box" => m.Box(at, new Vector3(2, 3, 4), 0.05f),
            "mirrored" => m.Mirror(() => m.Box(at, new Vector3(2, 3, 4))),
            "pyramid" => m.Taper(at, new Vector2(2), default, 3),
            "prism" => m.Prism(at, 2, new(0, 0), new(3, 0), new(0, 2)),
            "ball" => m.Ball(at, 1, 64),
            "rod" => m.Rod(at, at + new Vector3(3, 0, -4), 1, sides: 64),
            _ => m.Cone(at, 1, 3, 64),
        });

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of the
        // triple product. Over a closed mesh the parts outside the shape cancel out. A face in a
        // plane through the origin would add nothing even when missing, so the shapes stand away
        // from it.
        var enclosed = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // One percent leaves room for the box's 0.05 edge and for round shapes made of 64 flat
        // sides, whose cross-section is about 0.2 percent smaller than a true circle.
        Assert.Equal(volume, enclosed, volume * 0.01f);
    }

    [Fact]
    public void CopiesInViewShareOneBatchWhateverTheirColour()
    {
        SceneObject.Create("Camera").Add(new Camera { CullingMask = ~Layers.Mask("Hidden") });
        Cube(new Vector3(0, 0, 10)).Material.Color = Color.Red;
        Cube(new Vector3(1, 0, 20));
        Cube(new Vector3(0, 0, -10));
        Cube(new Vector3(90, 0, 10));
        Cube(new Vector3(0, 0, 10)).Object.Layer = Layers.Index("Hidden");
        Cube(default).Transform.SetParent(Canvas.Create("Canvas", null, 0).Transform);

        var list = new DrawList();
        list.Build();

        // Two of the six cubes remain, the red one and the white one at z = 20. The others are
        // behind the camera, far to its side, on the masked layer, or under the canvas, which
        // draws its cube in the overlay as a model.
        Assert.Equal([Color.Red.Packed, Color.White.Packed], Assert.Single(list.Batches).Instances.Select(copy => copy.Color));
        Assert.Equal(QuadKind.Model, Assert.Single(list.Overlay.Commands).Kind);
    }

    [Fact]
    public void ScreenPointsAndWorldPointsAgreeWithTheProjection()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        Assert.True(Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(Vector3.Zero).XY) < 0.1f);

        // The projected point must land at (0.5, -0.5) after the division by W, which is three
        // quarters of the way across the screen and a quarter of the way up.
        var clip = Vector4.Transform(camera.ScreenToWorld(new Vector2(810, 480), 12), camera.ViewProjection);
        Assert.True(Vector2.Distance(new Vector2(0.5f, -0.5f), new Vector2(clip.X, clip.Y) / clip.W) < 0.001f);
    }

    /// <summary>A shot that backs off to keep a tall box whole shows the labels that its stand would show, and no more.</summary>
    [Theory]
    [InlineData(60f, true)]
    [InlineData(69f, true)]
    [InlineData(75f, false)]
    public void ALabelIsMeasuredFromWhereTheCameraStandsBeforeItStepsBack(float distance, bool isDrawn)
    {
        SceneObject.Create("Camera").Add<Camera>().Object.Add<CameraRig>();
        var shot = SceneObject.Create("Shot").Add(new VirtualCamera { BlendSeconds = 0, FrameTop = 0.8f });
        shot.KeptInFrame.Add(new Bounds(new Vector3(-1, 0, 20), new Vector3(1, 30, 22)));
        var label = SceneObject.CreateRect("Label", null);
        label.SizeDelta = new Vector2(2, 1);
        label.LocalPosition = new Vector3(0, 0, distance);
        label.Object.Add(new WorldCanvas());
        label.Object.Add(new Image());
        Engine.Frames();

        var list = new DrawList();
        list.Build();

        Assert.InRange(shot.Retreat, 10, 100);
        // The limit for drawing lies between 69 and 75 from the stand. Measured from the camera
        // after a retreat of at least 10, the label at 69 would be about 79 away and wrongly
        // dropped.
        Assert.Equal(isDrawn, list.World.Commands.Count > 0);
    }

    /// <summary>A shot that backs off keeps a label drawn nearer as far from its stand as the stand alone would.</summary>
    [Fact]
    public void ALabelDrawnNearerKeepsBeyondTheStandOfAShotThatStepsBack()
    {
        SceneObject.Create("Camera").Add<Camera>().Object.Add<CameraRig>();
        var shot = SceneObject.Create("Shot").Add(new VirtualCamera { BlendSeconds = 0, FrameTop = 0.8f });
        shot.KeptInFrame.Add(new Bounds(new Vector3(-1, 0, 20), new Vector3(1, 30, 22)));
        var label = SceneObject.CreateRect("Label", null);
        label.SizeDelta = new Vector2(2, 1);
        label.LocalPosition = new Vector3(0, 0, 24);
        label.Object.Add(new WorldCanvas { NearerBy = 12, KeepsBeyond = 22 });
        label.Object.Add(new Image());
        Engine.Frames();

        var list = new DrawList();
        list.Build();

        Assert.InRange(shot.Retreat, 10, 100);
        Assert.NotEmpty(list.World.Vertices);
        // The label at 24 would come 12 nearer, but it has to stay 22 from the stand. If that
        // distance were taken from the camera after its retreat, the label could come the full 12
        // and end 12 from the stand, well below the range.
        foreach (var vertex in list.World.Vertices)
            Assert.InRange(Vector3.Distance(vertex.Position, list.View.Standpoint), 21.5f, 25f);
    }

    /// <summary>
    /// A label drawn nearer keeps its place and size on the screen, and comes no closer than halfway or than it keeps.
    /// </summary>
    [Theory]
    [InlineData(20f, 3f, 0f, 17f)]
    [InlineData(4f, 3f, 0f, 2f)]
    [InlineData(20f, 0f, 0f, 20f)]
    [InlineData(20f, 3f, 18f, 18f)]
    [InlineData(20f, 3f, 25f, 20f)]
    public void ALabelDrawnNearerLooksTheSame(float distance, float nearerBy, float keepsBeyond, float drawnAt)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        var at = camera.Transform.Position + camera.Transform.Forward * distance;
        var rect = SceneObject.CreateRect("Label");
        (rect.Size, rect.Position) = (new Vector2(2, 1), at);
        rect.Object.Add(new WorldCanvas { FacesCamera = true, NearerBy = nearerBy, KeepsBeyond = keepsBeyond });
        rect.Object.Add(new Label { Text = "88", FontSize = 1 });
        var plain = SceneObject.CreateRect("Plain");
        (plain.Size, plain.Position) = (new Vector2(2, 1), at);
        plain.Object.Add(new WorldCanvas { FacesCamera = true });
        plain.Object.Add(new Label { Text = "88", FontSize = 1 });

        var list = new DrawList();
        list.Build();

        var vertices = list.World.Vertices.Select(vertex => vertex.Position).ToList();
        // Both labels have the same text and size, so they give equally many vertices in the same
        // order; the first half belongs to the nearer label, which was created first.
        var (nearer, usual) = (vertices[..(vertices.Count / 2)], vertices[(vertices.Count / 2)..]);
        Assert.NotEmpty(nearer);
        foreach (var (drawn, own) in nearer.Zip(usual))
        {
            Assert.True(Vector2.Distance(camera.WorldToScreen(own).XY, camera.WorldToScreen(drawn).XY) < 0.05f);
            var share = Vector3.Distance(drawn, camera.Transform.Position) / Vector3.Distance(own, camera.Transform.Position);
            // The expected distance is the largest of distance - nearerBy, distance / 2 and
            // keepsBeyond, but no more than the distance itself. For 4 and 3 that is max(1, 2, 0)
            // = 2; for 20, 3 and 25 it would be 25, so the label stays at 20.
            Assert.Equal(drawnAt / distance, share, 0.001f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesStopAtTheSameMomentWatchedOrNot(bool watched)
    {
        var system = SceneObject.Create("Burst").Add(new ParticleSystem(new() { Burst = 5, Duration = 0.2f, Lifetime = (0.1f, 0.51f) }));
        system.Stopped += () => Journal.Add($"frame {Time.FrameCount}");
        system.Play();
        for (var frame = 0; frame < 60; frame++)
        {
            // Reading the particles is what counts as watching; the unwatched run never asks for
            // them, and must still stop at the same frame.
            if (watched)
                Assert.InRange(system.Particles.Length, frame == 0 ? 5 : 0, 5);
            Engine.Frames();
        }
        // The stop matches the duration plus the longest lifetime, 0.2 + 0.51 = 0.71 s, which is
        // 42.6 frames at sixty a second and so falls on frame 43. Comparing the whole journal also
        // shows that Stopped was raised once.
        Assert.Equal(["frame 43"], Journal);
    }

    [Fact]
    public void AnAnimatorFadesBetweenStatesAndHoldsItsPoseWhileDisabled()
    {
        var bone = SceneObject.Create("Bone").Transform;
        var animator = bone.Object.Add(new Animator([bone],
            [new("Rest", 1, true, (_, _, _) => { }), new("Rise", 4, false, (bones, time, _) => bones[0].Offset.Y = time)]));

        animator.CrossFade("Rise", 2);
        Engine.Seconds(1);
        animator.Enabled = false;
        Engine.Seconds(9);
        // One second into a two-second fade, Rise has weight 0.5 and time 1, which lifts the bone
        // by 0.5. The nine disabled seconds add nothing.
        Assert.Equal(0.5f, bone.Position.Y, 0.01f);

        animator.Enabled = true;
        Engine.Seconds(9);
        animator.ApplyPose();
        // Rise does not loop, so its time stops at its length of 4 although ten seconds have been
        // played.
        Assert.Equal(4f, bone.Position.Y, 0.01f);
    }

    private static MeshRenderer Cube(Vector3 position) => SceneObject.Create("Holder").CreateChild("Cube", position).Add(new MeshRenderer(_cube));
}
