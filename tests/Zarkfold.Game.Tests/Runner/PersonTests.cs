using Zarkfold.Game.Art;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>The player with a person's limits, with which the levels are tuned: it must not see or do more than a person.</summary>
public sealed class PersonTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    [Fact]
    public void TheHandWaitsAReactionThenFollowsWithALagAndNoFasterThanAHand()
    {
        var hand = new Hand(Vector2.Zero);
        var (finger, steps) = (Vector2.Zero, new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            var step = hand.Move(frame * Frame, new Vector2(Screen.Width, 0), finger, Frame);
            (finger, steps) = (finger + step, [.. steps, step.Length()]);
        }

        var reaction = (int)MathF.Round(Hand.ReactionSeconds / Frame);
        Assert.All(steps[..reaction], step => Assert.Equal(0, step));
        Assert.True(steps[reaction] > 0);
        Assert.All(steps, step => Assert.InRange(step, 0, Hand.WidthsPerSecond * Screen.Width * Frame + 0.01f));
        Assert.InRange(finger.X, Screen.Width - 1, Screen.Width + 1);
    }

    [Fact]
    public void AShortMoveClosesMostOfTheWayInTheAimsLag()
    {
        var hand = new Hand(Vector2.Zero);
        var finger = Vector2.Zero;
        var lag = (int)MathF.Round((Hand.ReactionSeconds + Hand.AimLagSeconds) / Frame);
        for (var frame = 0; frame < lag; frame++)
            finger += hand.Move(frame * Frame, new Vector2(20, 0), finger, Frame);

        Assert.InRange(finger.X, 20 * 0.55f, 20 * 0.7f);
    }

    [Fact]
    public void ItSeesOnlyWhatIsDrawnAndNotHidden()
    {
        using var range = new EmptyRange();
        Wall(new Vector3(-3, 15, 30), new Vector3(4, 30, 1));
        // Low enough to leave the ground beside the road in sight, high enough to hide the lava drawn flat behind it.
        Wall(new Vector3(0, 0.75f, 33), new Vector3(11, 1.5f, 1));
        var camera = Camera.Main!.Transform.Position;
        // The panels of a gate row are triggers, and see-through: what stands behind a row shows through them.
        range.Place(block => GateArt.Row(block, 44));
        var passed = range.Place(block => GateArt.Row(block, 20));
        passed.Gates.ToList().ForEach(gate => gate.OnContact());
        (Func<(Bounds Box, Transform Owner)> Thing, bool Seen)[] cases =
        [
            (Tower(new Vector3(2, 0, 45.5f)), true),
            (Tower(new Vector3(2, 0, 21.5f)), true),
            (Tower(new Vector3(0, 0, 12)), true),
            (Tower(new Vector3(-3, 0, 36)), false),
            (Tower(new Vector3(-3, 0, 26)), true),
            (Tower(new Vector3(60, 0, 12)), false),
            (Tower(new Vector3(0, 0, camera.Z - 4)), false),
            (Tower(new Vector3(0, 0, camera.Z + Camera.Main.FarClip + 10)), false),
            // A pit's deadly part reaches far beside the road, where no lava is drawn and nothing stands in the way.
            (Pit(14), true),
            (Pit(35), false),
        ];
        range.Game.Driver.Frames(1);

        Assert.Equal(cases.Select(each => each.Seen), cases.Select(each => each.Thing()).Select(thing
            => Eyes.See(thing.Box, thing.Owner)));

        // Fog that leaves less than half of a thing's colour hides it, however near.
        var (fog, near) = (RenderSettings.Current, cases[2].Thing());
        (fog.Fog, fog.FogMode, fog.FogDensity) = (true, FogMode.ExponentialSquared, 0.1f);
        Assert.False(Eyes.See(near.Box, near.Owner));

        Func<(Bounds, Transform)> Tower(Vector3 at)
        {
            var tower = range.Tower(at, 5);
            return () => (tower.Get<Collider>()?.Bounds ?? tower.GetAllInChildren<Collider>()[0].Bounds, tower.Transform);
        }

        // As the runner's planner looks at it.
        Func<(Bounds, Transform)> Pit(float z)
        {
            var pit = new RoadThing(range.Place(block => HazardArt.Lava(block, z)).Left.Object.Require<Collider>(), true);
            return () => pit.Watch(2) ? (pit.Box, pit.Owner) : throw new InvalidOperationException("The pit is gone.");
        }
    }

    /// <summary>
    /// By eye it learns where a hammer strikes only from the strikes it sees, and it knows a tower's friends only when they
    /// are shown on it: a special tower's friend is kept hidden inside.
    /// </summary>
    [Fact]
    public void ItKnowsOfAHammerAndATowerOnlyWhatIsShown()
    {
        using var range = new EmptyRange();
        Wall(new Vector3(4, 15, 24), new Vector3(9, 30, 1));
        var hammers = new[] { 1, -1 }.Select(side => range.Place(block => HazardArt.Hammer(block, 30, side))).ToList();
        var plain = range.Tower(new Vector3(-2, 0, 12), 5);
        var special = range.Place(block => TowerArt.Special(block, new Vector3(2, 0, 12), PowerUpType.ArmorPiercing));
        foreach (var tower in new TowerEntity[] { plain, special })
        {
            var friend = range.Friend(tower.FriendSpawnPointTransform.Position);
            if (tower.SpawnFriendInside)
                friend.Freeze(true, tower.FriendsVisible);
            tower.FriendEntities.Add(friend);
        }
        var watched = new[] { false, true }.SelectMany(byEye => hammers.Select(hammer
            => new RoadThing(hammer.GetInChildren<Collider>()!, byEye))).ToList();
        for (var frame = 0; frame < (int)(4 / Frame); frame++)
        {
            range.Game.Driver.Frames(1);
            watched.ForEach(hammer => hammer.Watch(2.2f));
        }

        // The hammer behind the wall, then the one in sight; as the bot knows them, then by eye.
        Assert.Equal([true, true, false, true], watched.Select(hammer => hammer.Box != Bounds.Empty));
        Assert.Equal([1, 1, 1, 0], new[] { false, true }.SelectMany(byEye => new TowerEntity[] { plain, special }
            .Select(tower => new RoadThing(tower.GetInChildren<Collider>()!, byEye).Friends)));
    }

    private static void Wall(Vector3 at, Vector3 size)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = LayerNames.Obstacle;
        wall.Transform.Position = at.WithY(0);
        wall.Add(new BoxCollider { Center = Vector3.UnitY * at.Y, Size = size });
    }
}
