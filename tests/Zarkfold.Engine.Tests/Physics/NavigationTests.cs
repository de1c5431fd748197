/*
 * Checks path finding over a grid and the followers that walk its paths with real bodies.
 * MakeFinder sets up the grid but does not scan it, so a test places its walls first, then scans,
 * then lets walkers go or asks the graph for a path. Walls count as obstacles only through their
 * layer, which the graph's mask selects.
 */
namespace Zarkfold.Engine.Tests;

public sealed class NavigationTests : PhysicsTest
{
    private const int Obstacles = 1;

    [Fact]
    public void AFollowerWalksRoundAWallAndStraightOnceItIsGone()
    {
        // The wall runs from x = -7.5, the left edge of the grid, to 3.5, so the only way round is
        // past its right end.
        var wall = Place("wall", new Vector3(-2, 1, 10), new BoxCollider { Size = new Vector3(11, 2, 1) }, layer: Obstacles);
        var finder = MakeFinder();
        var scan = finder.StartRoutine(finder.ScanAsync());
        Engine.Until(() => scan.IsDone);
        var walker = Walker(new Vector3(-3, 0, 5), new Vector3(-3, 0, 15));

        Engine.Until(() => walker.HasReachedEnd, maxFrames: 260);
        Assert.Equal(Vector3.Zero, walker.Get<RigidBody>()!.Velocity);

        // The test asks for no second scan, so removing the wall must by itself open the straight
        // way back. Facing Back at the end shows that the walker took it.
        wall.Object.DestroyNow();
        walker.Destination = new Vector3(-3, 0, 5);
        Engine.Until(() => walker.HasReachedEnd, maxFrames: 140);
        AssertNear(Vector3.Back, walker.Transform.Forward, 0.1f);
    }

    [Fact]
    public void ACrowdFillsALineThatIsTooShortForIt()
    {
        MakeFinder().Scan();
        // Since 37 and 80 share no factor, i * 37 % 80 gives each walker its own goal: walker 1
        // goes to x = -0.3. Goals lie 0.1 apart though a walker is 0.6 wide, so they cannot all
        // stand side by side.
        var walkers = Enumerable.Range(0, 80)
            .Select(i => Walker(new Vector3(i % 8 * 0.5f - 2, 0, i / 8 * 0.5f - 4), new Vector3(i * 37 % 80 * 0.1f - 4, 0,
                8))).ToList();

        Engine.Until(() =>
        {
            foreach (var walker in walkers.Where(walker => Vector3.Distance(walker.Transform.Position,
                walker.Destination) < 0.2f))
                (walker.Enabled, walker.Get<RigidBody>()!.IsKinematic) = (false, true);
            return walkers.TrueForAll(walker => !walker.Enabled);
        }, maxFrames: 420);
    }

    [Fact]
    public void APathToAClosedOffPlaceLeadsAsNearAsItCan()
    {
        Place("wall", new Vector3(0, 1, 10), new BoxCollider { Size = new Vector3(20, 2, 1) }, layer: Obstacles);
        var finder = MakeFinder();
        finder.Scan();
        List<Vector3> corners = [];

        finder.Graph.FindPath(new Vector3(0.25f, 0, -5), new Vector3(0.25f, 0, 15), corners);

        // The wall's near face is at z = 9.5, and the path ends short of it. A straight way yields
        // one corner, as the start is not listed.
        AssertNear(new Vector3(0.25f, 0, 8.75f), Assert.Single(corners));
    }

    /// <summary>
    /// The points lie at 0, 3 and 10, so half the length is 5, not the middle point at 3. Fractions
    /// past 1 stop at the end, and NaN gives the start.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 10f)]
    public void ASplineIsEvaluatedByLength(float fraction, float x) =>
        AssertNear(new Vector3(x, 0, 0), new Spline(Vector3.Zero, new Vector3(3, 0, 0), new Vector3(10, 0,
            0)).Evaluate(fraction), 0.01f);

    private static PathFinder MakeFinder()
    {
        var finder = SceneObject.Create("finder").Add<PathFinder>();
        finder.Graph.SetDimensions(30, 40, 0.5f);
        (finder.Graph.Center, finder.Graph.ObstacleMask) = (new Vector3(0, 0, 10), 1 << Obstacles);
        return finder;
    }

    private static PathFollower Walker(Vector3 from, Vector3 to)
    {
        Physics.GroundHeight = 0f;
        // The capsule's centre is raised by 1, so a walker's position is at its feet and can be
        // compared with goals at y = 0.
        return Place("walker", from, new CapsuleCollider { Radius = 0.3f, Center = Vector3.Up }, new RigidBody())
            .Object.Add(new PathFollower { Destination = to, MaxAcceleration = 10f });
    }
}
