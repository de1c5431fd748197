/*
 * Runs colliders through physics steps and compares the contacts told to listeners with the
 * expected notes. Place, Flying, Kinematic, Listen and Steps are inherited from PhysicsTest, as is
 * the journal. A note names the listener first and the other collider second, with hits, touches
 * and quits for solid contacts and enters and leaves for triggers. A contact is therefore noted
 * twice when both sides listen, and the order of the two notes is part of most checks.
 */
namespace Zarkfold.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void AKinematicRiderMeetsStaticCollidersButNotItsCarrier()
    {
        var leader = Place("leader", Vector3.Zero, new CapsuleCollider(), Flying(new Vector3(0, 0, 50)));
        var rider = Place("rider", new Vector3(0.8f, 0, 0), new CapsuleCollider(), Kinematic());
        rider.Transform.SetParent(leader.Transform);
        Listen(rider);
        Listen(Place("post", new Vector3(1.5f, 0, 2.5f), new BoxCollider()));

        Steps(5);

        AssertJournal("rider hits post", "post hits rider", "rider touches post", "post touches rider", "rider quits post",
            "post quits rider");
        // At 50 units a second, five steps end at z = 5, so a step lasts 0.02 s. Arriving there
        // exactly shows that neither the rider nor its contact with the post held the leader back.
        AssertNear(new Vector3(0, 0, 5), leader.Body!.Position);
    }

    [Fact]
    public void ATweenedTriggerIsToldToTheColliderAndToItsBody()
    {
        var body = SceneObject.Create("body").Add(Kinematic());
        Listen(body);
        Listen(body.Object.CreateChild("limb").Add<SphereCollider>());
        Place("blade", new Vector3(-3, 0, 0), new BoxCollider { IsTrigger = true }).Transform.TweenAxis(0, 3f, 1f);

        Engine.Seconds(1.1f);

        // The blade has no body, yet it is told to the limb's collider and to the body above it,
        // the collider first.
        AssertJournal("limb enters blade", "body enters blade", "limb leaves blade", "body leaves blade");
    }

    [Fact]
    public void TheMatrixAndLayersMayChangeWhileCollidersOverlap()
    {
        Physics.IgnoreAllLayers();
        var zone = Place("zone", Vector3.Zero, new BoxCollider { IsTrigger = true }, layer: 31);
        Listen(Place("ball", Vector3.Zero, new SphereCollider(), Kinematic(), layer: 2));
        Steps();
        AssertJournal();

        Physics.IgnoreLayers(31, 2, ignore: false);
        // The pair already overlaps when the layers are allowed to meet, so the entry is found
        // without any movement, and noted once over two steps.
        Steps(2);
        AssertJournal("ball enters zone");

        // Layer 3 is still ignored by layer 2, so the overlap ends for the listener though nothing
        // has moved.
        zone.Object.Layer = 3;
        Steps();
        AssertJournal("ball leaves zone");
    }

    [Fact]
    public void AReactivatedObjectEntersAgain()
    {
        Listen(Place("zone", Vector3.Zero, new BoxCollider { IsTrigger = true }));
        var ball = Place("ball", Vector3.Zero, new SphereCollider(), Kinematic());
        Listen(ball);
        Steps();
        Journal.Clear();

        ball.SetActive(false);
        ball.SetActive(true);
        Steps();

        // The zone hears that the ball left, but the ball, which was switched off itself, does not
        // hear of leaving. Both then hear of a new entry.
        AssertJournal("zone leaves ball", "ball enters zone", "zone enters ball");
    }

    [Fact]
    public void ATargetThatDiesOfOneBulletHearsOfItAndSparesTheNext()
    {
        var target = Place("target", new Vector3(0, 0, 2), new BoxCollider(), Kinematic());
        Listen(target);
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            var bullet = Place("bullet", new Vector3(x, 0, 0), new SphereCollider { Radius = 0.1f }, Flying(new Vector3(0, 0,
                100), swept: true));
            Listen(bullet, other =>
            {
                // Both bullets reach the target in the same step. Switching its collider off
                // inside the first callback must spare the second bullet, while the target still
                // hears of the hit and of its end.
                other.Enabled = false;
                bullet.Object.DestroyNow();
            });
        }

        Steps(3);

        AssertJournal("bullet hits target", "target hits bullet", "target quits bullet");
        // Single shows that one bullet is gone, and a position beyond 3 that the other flew past
        // the target at z = 2.
        Assert.True(Scenes.FindAll<SphereCollider>().Single().Transform.Position.Z > 3f);
    }

    [Theory]
    [InlineData(false, 10.94f - 0.15f, "bullet enters veil", "bullet hits first")]
    [InlineData(true, 12f, "bullet enters veil", "bullet enters first", "bullet enters second")]
    public void ASweptBulletMissesNothingThinAndStopsOutsideTheFirstSolid(bool pierces, float z, params string[] expected)
    {
        Physics.PushNoLayers();
        // At 100 units a second a step covers 2 units, so the sixth goes from 10 to 12. The three
        // slabs lie between those ends and are only 0.08 thick, so looking at the end positions
        // alone would miss them.
        var thin = new Vector3(2, 2, 0.08f);
        Place("veil", new Vector3(0, 0, 10.4f), new BoxCollider { Size = thin, IsTrigger = true });
        Place("first", new Vector3(0, 0, 10.94f), new BoxCollider { Size = thin });
        Place("second", new Vector3(0, 0, 11.5f), new BoxCollider { Size = thin });
        var body = Flying(new Vector3(0, 0, 100), swept: true);
        Listen(Place("bullet", Vector3.Zero, new SphereCollider { Radius = 0.1f, IsTrigger = pierces }, body));

        Steps(6);

        AssertJournal(expected);
        // The solid bullet stops 0.15 before the slab's centre: 0.04 for half the slab, 0.1 for
        // its own radius and a gap of 0.01. The piercing one is a trigger and flies the full 12.
        AssertNear(new Vector3(0, 0, z), body.Position);
    }

    [Fact]
    public void EveryOverlapInAJumbleIsFoundOnce()
    {
        // A fixed seed gives the same jumble on every run, so a failure can be repeated.
        var random = new Random(7);
        // Every twentieth ball is large enough to reach across many small ones, every third has no
        // body, and the layers alternate between 0 and 1, which mixes sizes, bodies and layers in
        // one search.
        var balls =
            Enumerable.Range(0, 120).Select(i => Place($"{i}", new Vector3(random.NextSingle() * 4, 0, random.NextSingle() * 40),
            new SphereCollider { Radius = i % 20 == 0 ? 6f : 0.4f, IsTrigger = true }, i % 3 == 0 ? null : Kinematic(),
            i % 2)).ToList();
        balls.ForEach(ball => Listen(ball));

        Steps();

        // Brute force over ordered pairs gives each overlap twice, once for either listener, and
        // leaves out pairs in which neither ball has a body.
        var expected =
            from a in balls
            from b in balls
            where a != b && (a.Body ?? b.Body) != null &&
                Vector3.Distance(a.Transform.Position, b.Transform.Position) <= a.Radius + b.Radius
            select $"{a.Object.Name} enters {b.Object.Name}";
        // Both lists are sorted because the order of telling does not matter here; a missed
        // overlap or one told twice still makes them differ.
        Assert.Equal(expected.Order(), Journal.Order());
    }
}
