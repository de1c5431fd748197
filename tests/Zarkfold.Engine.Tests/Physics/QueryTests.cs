/*
 * Checks ray casts, box casts and overlap queries against placed colliders, without advancing
 * time. One test compares hit distances on scaled and turned shapes with geometry; the other
 * checks that masks, nearest hits and result lists are respected.
 */
namespace Zarkfold.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// Scale 2 doubles each shape. The box turned by 45 degrees shows an edge 1.414 before its
    /// centre: 10 - 1.414 = 8.586. The sphere, hit 0.6 above its centre, and the capsule, hit 0.6
    /// above the centre of its upper cap, give 10 - 0.8 = 9.2.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 8.586f)]
    [InlineData("sphere", 0.6f, 9.2f)]
    [InlineData("capsule", 1.6f, 9.2f)]
    public void ARayMeetsTheScaledAndTurnedSurface(string shape, float height, float distance)
    {
        Collider collider =
            shape switch { "box" => new BoxCollider(), "sphere" => new SphereCollider(), _ => new CapsuleCollider() };
        Place(shape, Vector3.Zero, collider).Transform.SetLocalPose(new Vector3(0, 0, 10), Quaternion.Euler(0, 45, 0),
            new Vector3(2));

        // The direction has length 20, yet the distance must come out in world units.
        Assert.True(Physics.Raycast(new Vector3(0, height, 0), new Vector3(0, 0, 20), out var hit));
        Assert.Equal(distance, hit.Distance, 0.003f);
        AssertNear(new Vector3(0, height, distance), hit.Point, 0.003f);
        Assert.False(Physics.Raycast(new Vector3(0, height, 0), Vector3.Forward, out _, distance - 0.01f));
        Assert.False(Physics.Raycast(new Vector3(0, height, 0), new Vector3(0.2f, 0, 1), out _));
        // A ray that starts inside a shape does not hit it.
        Assert.False(Physics.Raycast(new Vector3(0, 0, 10), Vector3.Forward, out _));
    }

    [Fact]
    public void QueriesKeepToTheirMaskAndShape()
    {
        var far = Place("far", new Vector3(0, 0, 9), new BoxCollider(), layer: 1);
        var high = Place("high", new Vector3(0, 4, 5), new BoxCollider(), layer: 1);
        var near = Place("near", new Vector3(0, 0, 2), new BoxCollider(), layer: 2);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal((near, Vector3.Back), (hit.Collider, hit.Normal));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, mask: 1 << 1));
        Assert.Same(far, hit.Collider);
        Assert.True(Physics.BoxCast(Vector3.Zero, new Vector3(0.1f, 5, 0.1f), Vector3.Forward, out hit, mask: 1 << 1));
        Assert.Same(high, hit.Collider);
        // The high box begins at z = 4.5 and the cast box reaches 0.1 ahead of its centre, which
        // leaves 4.4.
        Assert.Equal(4.4f, hit.Distance, 0.002f);

        // The list starts with a wrong entry to show that the query clears it. The nearest point
        // of the high box is about 5.7 away, outside the radius.
        List<Collider> found = [far];
        Physics.OverlapSphere(Vector3.Zero, 5f, found);
        Assert.Equal([near], found);
    }
}
