/*
 * Drives rigid bodies through the running engine and checks where they end up: thrown, blocked by
 * a wall, overlapping, drawn between steps, stopped and restarted. Each test places objects with
 * the helpers of PhysicsTest, advances whole fixed steps of 0.02 seconds or frames of another
 * length, then compares positions and velocities with values worked out by hand. Ground height and
 * layer pushes are set on the static Physics, so a test sets them before it steps.
 */
namespace Zarkfold.Engine.Tests;

public sealed class MotionTests : PhysicsTest
{
    [Fact]
    public void AThrownBallFliesItsArcAndComesToRestOnTheGround()
    {
        Physics.GroundHeight = 0f;
        var body = new RigidBody { Mass = 2f, GroundFriction = 50f };
        Place("ball", new Vector3(0, 0.5f, 0), new SphereCollider(), body);
        // An impulse is divided by the mass of 2, so the ball leaves at (0, 4.905, 5). After 25
        // steps, or 0.5 s, z is 2.5 and y is about 0.5 + 2.45 - 1.23 = 1.7.
        body.AddImpulse(new Vector3(0, 9.81f, 10f));

        Steps(25);
        AssertNear(new Vector3(0, 1.7f, 2.5f), body.Position, 0.05f);
        // The arc lasts 1 s, so these steps leave about half a second for friction to stop the
        // slide. The ball rests at its radius, 0.5.
        Steps(50);
        Assert.Equal(0.5f, body.Position.Y, 0.001f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(true, 4f, 1f)]
    [InlineData(false, 4f, 6f)]
    public void ABodySlidesAlongAWallOnlyWhenTheirLayersPush(bool push, float x, float z)
    {
        Physics.PushLayers(0, 1, push);
        Place("wall", new Vector3(0, 0, 2), new BoxCollider { Size = new Vector3(1, 4, 20) }, layer: 1)
            .Transform.EulerAngles = new Vector3(0, 90, 0);
        // In 2 s the body covers 4 along x and, if nothing stops it, 6 along z. The turned wall
        // has its near face at z = 1.5, which holds a capsule of radius 0.5 at z = 1 without
        // slowing it along x.
        var body = Flying(new Vector3(2, 0, 3));
        Place("figure", Vector3.Zero, new CapsuleCollider(), body);

        Steps(100);

        AssertNear(new Vector3(x, 0, z), body.Position);
    }

    [Fact]
    public void OverlappingBodiesPartByTheirMasses()
    {
        var light = Place("light", Vector3.Zero, new CapsuleCollider(), new RigidBody { UseGravity = false });
        var heavy =
            Place("heavy", new Vector3(0.6f, 0, 0), new CapsuleCollider(), new RigidBody { UseGravity = false, Mass = 3f });

        Steps(3);

        // Two radii of 0.5 at a distance of 0.6 overlap by 0.4. The lighter body takes three
        // quarters of that, 0.3, and the one of mass 3 takes 0.1.
        AssertNear(new Vector3(-0.3f, 0, 0), light.Body!.Position);
        AssertNear(new Vector3(0.7f, 0, 0), heavy.Body!.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ASteeredTurningBodyIsDrawnEvenlyAtAnyRate(int rate)
    {
        var parent = SceneObject.Create("parent").Transform;
        parent.SetLocalPose(new Vector3(3, 0, 7), Quaternion.Identity, new Vector3(2));
        var body = SceneObject.Create("runner", parent).Add(Flying(new Vector3(0, 0, 10)));
        body.AngularVelocity = new Vector3(0, 1, 0);

        for (var frame = 1; frame <= rate; frame++)
        {
            // Only x is written each frame. The body's own motion along z and its turn must
            // survive that write, and the parent's scale of 2 must not stretch the velocity.
            body.Transform.Position = body.Transform.Position.WithX(frame * 0.01f);
            Engine.Runtime.Frame(1f / rate);
            // Bodies are drawn one fixed step behind, so that a frame falls between two known
            // poses. At 144 frames a second the first frame comes at 0.007 s, before one step has
            // passed, hence the floor of 0.
            var seconds = MathF.Max(0f, (float)frame / rate - Time.FixedDelta);
            AssertNear(new Vector3(frame * 0.01f, 0, 7 + 10 * seconds), body.Transform.Position);
            AssertNear(new Vector3(MathF.Sin(seconds), 0, MathF.Cos(seconds)), body.Transform.Forward);
        }
    }

    [Fact]
    public void BodiesKeepTheirOwnMotionWhileOthersStopAndStartAgain()
    {
        var bodies = Enumerable.Range(0, 12)
            .Select(i => Place($"ball {i}", new Vector3(i * 10, 0, 0), new SphereCollider(), Flying(new Vector3(0, 0, i + 1))).Body!)
            .ToList();
        bodies[5].Drag = 0.5f;
        Steps(5);

        // Every other body stops, which leaves gaps among the moving ones, and one is turned off altogether.
        for (var i = 0; i < bodies.Count; i += 2)
            bodies[i].IsKinematic = true;
        bodies[3].Enabled = false;
        Steps(5);
        for (var i = 0; i < bodies.Count; i += 2)
        {
            bodies[i].IsKinematic = false;
            // The reversed sign tells restarted bodies from those that kept going: body 4 must end
            // at -5, while body 3 must still have its 4 after being off.
            bodies[i].Velocity = new Vector3(0, 0, -(i + 1));
        }
        bodies[3].Enabled = true;
        Steps();
        var before = bodies.Select(body => body.Position).ToList();
        Steps(5);

        for (var i = 0; i < bodies.Count; i++)
        {
            var speed = i % 2 == 0 ? -(i + 1) : i + 1;
            // Drag of 0.5 over the 16 steps, 0.32 s, leaves about 85% of the speed. The other
            // bodies must show no trace of it.
            if (i == 5)
                Assert.InRange(bodies[i].Velocity.Z, 0.8f * speed, 0.95f * speed);
            else
                AssertNear(new Vector3(0, 0, speed), bodies[i].Velocity);
            AssertNear(before[i] + 5 * Time.FixedDelta * bodies[i].Velocity, bodies[i].Position, 0.02f);
            Assert.False(bodies[i].UseGravity);
        }
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        Physics.GroundHeight = 0f;
        Place("wall", new Vector3(0, 0, 2), new BoxCollider { Size = new Vector3(40, 4, 1) });
        for (var i = 0; i < 20; i++)
            Place("figure", new Vector3(i - 10, 1, 1), new CapsuleCollider(), new RigidBody())
                .Object.Add(new PathFollower { Destination = new(0, 0, 9) });
        // Lets the figures reach the wall and first-time allocations happen before the count
        // begins. The measured loop then calls Physics.Step directly, which keeps the rest of a
        // frame out of the count.
        Steps(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Physics.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
