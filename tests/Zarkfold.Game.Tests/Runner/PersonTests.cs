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

    /// <summary>
    /// One of many hands misses each new place that the eye gives it by a little, its own way each time, and the finger
    /// trembles about where the hand holds it, a new way every frame, but never further than its tremor; told to hold
    /// still, it stays where it was.
    /// </summary>
    [Fact]
    public void OneOfManyHandsMissesEachNewPlaceAndTremblesWithoutWandering()
    {
        var random = new Rng(7);
        var (near, far) = (new Vector2(300, 200), new Vector2(500, 200));
        var misses = new List<Vector2>();
        for (var each = 0; each < 8; each++)
        {
            var (hand, finger) = (new Hand(near, random), near);
            var path = new List<Vector2>();
            for (var frame = 0; frame < 900; frame++)
            {
                Vector2? wanted = frame < 150 ? near : frame < 300 ? far : null;
                finger += hand.Move(frame * Frame, wanted, finger, Frame);
                path.Add(finger);
            }
            // Each held for a second once the hand has long come to rest, the near place, the far one and holding still.
            var (atNear, atFar, held) = (path[90..150], path[240..300], path[600..900]);
            var rest = atFar.Aggregate(Vector2.Zero, (sum, at) => sum + at) / atFar.Count;
            foreach (var (window, place) in new[] { (atNear, near), (atFar, far), (held, rest) })
            {
                var middle = window.Aggregate(Vector2.Zero, (sum, at) => sum + at) / window.Count;
                misses.Add(middle - place);
                Assert.All(window, at => Assert.InRange(Vector2.Distance(at, middle), 0, Hand.Tremor + 0.3f));
                var steps = window.Zip(window.Skip(1), Vector2.Distance).ToList();
                Assert.True(steps.Average() > Hand.Tremor / 2, $"The finger moves {steps.Average()} a frame.");
            }
        }

        var (aimed, stayed) = (misses.Where((_, at) => at % 3 < 2).ToList(), misses.Where((_, at) => at % 3 == 2).ToList());
        Assert.All(aimed, miss => Assert.True(MathF.Abs(miss.X) <= Hand.Shake + 0.2f && MathF.Abs(miss.Y) <= Hand.Shake + 0.2f));
        Assert.True(aimed.Max(miss => miss.X) - aimed.Min(miss => miss.X) > Hand.Shake, "The misses are all alike.");
        Assert.All(stayed, miss => Assert.InRange(miss.Length(), 0, 0.5f));
    }

    /// <summary>
    /// A person's run is played by one hand, drawn from the run's seed: another seed, another reaction, and on the road
    /// its finger trembles as it holds a lane. The all-seeing player has no such hand.
    /// </summary>
    [Fact]
    public void APersonsRunIsPlayedByOneHandDrawnFromTheSeed()
    {
        var reactions = new List<float>();
        foreach (var seed in new[] { 11, 12, 13 })
        {
            using var game = new TestGame();
            game.Driver.Random.Seed(seed);
            Assert.Null(new Bot(game.Driver).Hand);
            var bot = new Bot(game.Driver, PlayerKind.Person);
            reactions.Add(bot.Hand!.Reaction);
            bot.Steer(0);
            var trail = SceneObject.Create("Trail").Add(new Trail());
            bot.Steer(4);
            var steps = trail.Path.Zip(trail.Path.Skip(1), (from, to) => MathF.Abs(to.X - from.X)).ToList();
            Assert.True(steps.Count(step => step < 0.05f) < steps.Count / 10,
                $"The finger rests in {steps.Count(step => step < 0.05f)} of {steps.Count} frames.");
        }

        Assert.All(reactions, reaction =>
            Assert.InRange(reaction, Hand.ReactionSeconds - Hand.ReactionSpread, Hand.ReactionSeconds + Hand.ReactionSpread));
        Assert.Equal(reactions.Count, reactions.Distinct().Count());
    }

    /// <summary>
    /// The person fights with the hand it plays the road with: after a fight of the boss event, that hand has missed and
    /// trembled there, and so moves otherwise than the same seed's hand that has not fought.
    /// </summary>
    [Fact]
    public void APersonFightsWithTheHandItPlaysTheRoadWith()
    {
        static List<Vector2> Moves(bool fought)
        {
            using var game = new TestGame(new()
            {
                Record = """{"levelIndex":4}""",
                Remote = { ["IsBossEventFeatureActive"] = "true" },
            });
            game.Driver.Random.Seed(11);
            var bot = new Bot(game.Driver, PlayerKind.Person);
            if (fought)
                bot.WinFights(1, _ => { });
            var hand = bot.Hand!.At(Vector2.Zero);
            return [.. Enumerable.Range(0, 60).Select(frame =>
                hand.Move(frame * Frame, new Vector2(100, 0), Vector2.Zero, Frame))];
        }

        Assert.NotEqual(Moves(fought: false), Moves(fought: true));
    }

    [Fact]
    public void ItSeesOnlyWhatIsDrawnAndNotHidden()
    {
        using var range = new EmptyRange();
        Wall(new Vector3(-3, 15, 30), new Vector3(4, 30, 1));
        // Low enough to leave the ground beside the road in sight, high enough to hide the lava drawn flat behind it.
        Wall(new Vector3(0, 0.75f, 33), new Vector3(13, 1.5f, 1));
        var camera = Camera.Main!.Transform.Position;
        // The panels of a gate row are triggers, and see-through once given their sums: what stands behind a row shows
        // through them.
        range.Place(block => GateArt.Row(block, 44)).Gates.ToList()
            .ForEach(gate => gate.Init(new GateData(MathOperator.Addition, 5)));
        var passed = range.Place(block => GateArt.Row(block, 20));
        passed.Gates.ToList().ForEach(gate => gate.OnContact());
        // A number drawn in the world, with nothing else drawn under it, hides what lies behind it.
        var sign = SceneObject.Create("Sign");
        sign.Transform.Position = new Vector3(6, 0, 22);
        sign.AddLabel("8888", 4f, Vector3.UnitY * 2.5f, 12f);
        (Func<(Bounds Box, Transform Owner)> Thing, bool Seen)[] cases =
        [
            (Tower(new Vector3(6, 0, 24)), false),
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

        // As the runner's planner looks at it: the part of its deadly box where something of it is drawn.
        Func<(Bounds, Transform)> Pit(float z)
        {
            var pit = new RoadThing(range.Place(block => HazardArt.Lava(block, z)).Left.Object.Require<Collider>());
            return () => (pit.Collider.Bounds, pit.Owner);
        }
    }

    /// <summary>
    /// A thing partly hidden is known only by the part that shows, and a mesh hides it unless its material is drawn
    /// see-through: wholly when opaque or nearly so, not through a pane as thin as a gate's, and not through a glow. What it
    /// knows of a thing that moves moves with it.
    /// </summary>
    [Theory]
    [InlineData(Blend.Opaque, 0.2f, false)]
    [InlineData(Blend.Transparent, 0.3f, true)]
    [InlineData(Blend.Transparent, 0.62f, true)]
    [InlineData(Blend.Transparent, 0.9f, false)]
    [InlineData(Blend.Additive, 1f, true)]
    public void ItKnowsOnlyThePartItSees(Blend blend, float alpha, bool throughTheCover)
    {
        using var range = new EmptyRange();
        var material = new Material { Blend = blend, Color = Color.White.WithAlpha(alpha) };
        // Covers the right half of the block behind it, from the ground to well over it.
        Wall(new Vector3(3, 4, 18), new Vector3(6, 8, 0.5f), material);
        var block = new RoadThing(Wall(new Vector3(0, 1, 24), new Vector3(8, 2, 1)).Get<Collider>()!, new Knowledge());
        // Beyond a low wall across the road only the far part of a pit's lava shows.
        Wall(new Vector3(0, 0.25f, 33), new Vector3(13, 0.5f, 1));
        var pit = new RoadThing(range.Place(part => HazardArt.Lava(part, 35)).Left.Object.Require<Collider>(), new Knowledge());
        range.Game.Driver.Frames(1);

        Assert.True(block.Watch(2.2f) && pit.Watch(2.2f));
        var whole = block.Collider.Bounds;
        Assert.Equal(whole.Min.X, block.Box.Min.X, 0.2f);
        if (throughTheCover)
            Assert.Equal(whole.Max.X, block.Box.Max.X, 0.2f);
        else
            Assert.InRange(block.Box.Max.X, -2.5f, 1f);
        Assert.InRange(pit.Box.Min.Z, 34.6f, pit.Collider.Bounds.Max.Z);

        // What was seen of it moves with it, as a shuttling tower's does, and is not left where it no longer is. Its side
        // behind the cover is taken to move as the side seen across from it.
        for (var look = 0; look < 10; look++)
        {
            block.Collider.Transform.Position -= Vector3.UnitX * 0.5f;
            range.Game.Driver.Frames(Hand.FramesPerThought);
            block.Watch(2.2f);
        }
        var ahead = -0.5f / (Hand.FramesPerThought * Frame) * RoadThing.AnticipatedSeconds;
        Assert.Equal(whole.Min.X - 5 + ahead, block.Box.Min.X, 0.2f);
        if (throughTheCover)
            Assert.Equal(whole.Max.X - 5 + ahead, block.Box.Max.X, 0.2f);
        else
            Assert.InRange(block.Box.Max.X, -2.5f, 1.5f);
    }

    /// <summary>
    /// A side that it cannot see does not follow the thing: a block that stretches behind a wall, its seen side staying
    /// put, is known as far as it was seen, not as far as it reaches behind the wall.
    /// </summary>
    [Fact]
    public void ASideItCannotSeeStaysWhereItWasSeen()
    {
        using var range = new EmptyRange();
        // Covers the right half of the block behind it, and what it stretches to.
        Wall(new Vector3(6, 4, 18), new Vector3(12, 8, 0.5f));
        var wall = Wall(new Vector3(0, 1, 24), new Vector3(8, 2, 1));
        var block = new RoadThing(wall.Get<Collider>()!, new Knowledge());
        range.Game.Driver.Frames(1);
        Assert.True(block.Watch(2.2f));
        var seen = block.Box;
        Assert.InRange(seen.Max.X, -2.5f, 1f);

        // Its left side stays where it is while it grows to the right, behind the wall.
        for (var look = 1; look <= 8; look++)
        {
            wall.Transform.LocalScale = new Vector3(1 + look * 0.0625f, 1, 1);
            wall.Transform.Position = wall.Transform.Position with { X = look * 0.25f };
            range.Game.Driver.Frames(Hand.FramesPerThought);
            block.Watch(2.2f);
        }
        Assert.Equal(-4, block.Collider.Bounds.Min.X, 0.01f);
        Assert.Equal(8, block.Collider.Bounds.Max.X, 0.01f);
        Assert.Equal(seen.Min.X, block.Box.Min.X, 0.05f);
        Assert.InRange(block.Box.Max.X, seen.Max.X - 0.05f, 1f);
    }

    /// <summary>
    /// A sliding gap is steered for where the hand's move will find it, from the motion the eye watched: the edge seen
    /// moving is taken on by its seen speed over a reaction and the aim's lag. One whose motion was not seen, hidden until a
    /// moment ago, is taken where it shows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItAnticipatesAMovingThingOnlyFromMotionItSaw(bool motionSeen)
    {
        using var range = new EmptyRange();
        var cover = Wall(new Vector3(0, 4, 10), new Vector3(14, 8, 0.5f));
        cover.Enabled = !motionSeen;
        // The bridge starts on the left and slides right: the left part's inner edge follows it onto the road, and the
        // right part's draws back before it.
        var lava = range.Place(part => HazardArt.Lava(part, 14, slides: true));
        RoadThing[] parts = [.. new[] { lava.Left, lava.Right }.Select(part => new RoadThing(part.Object.Require<Collider>(),
            new Knowledge()))];
        // It looks as often as the planner does, not every frame.
        for (var look = 0; look < 15; look++)
        {
            range.Game.Driver.Frames(Hand.FramesPerThought);
            Array.ForEach(parts, part => part.Watch(2.2f));
        }
        cover.Enabled = false;
        var before = parts.Select(part => part.Collider.Bounds).ToArray();
        range.Game.Driver.Frames(Hand.FramesPerThought);
        Array.ForEach(parts, part => part.Watch(2.2f));
        var (left, right) = (parts[0].Collider.Bounds, parts[1].Collider.Bounds);
        var lookSeconds = Hand.FramesPerThought * Frame;
        var (speed, drawingBack) = ((left.Max.X - before[0].Max.X) / lookSeconds, (right.Min.X - before[1].Min.X) / lookSeconds);

        Assert.True(speed > 1);
        Assert.Equal(speed, drawingBack, 0.1f);
        var ahead = motionSeen ? speed * RoadThing.AnticipatedSeconds : 0;
        Assert.Equal(left.Max.X + ahead, parts[0].Box.Max.X, 0.25f);
        Assert.Equal(right.Min.X + ahead, parts[1].Box.Min.X, 0.25f);
        Assert.Equal(motionSeen, parts[0].SeenMotion is { Right: > 1 });
    }

    /// <summary>
    /// It reads a number only where it is drawn and legible: in open view, not behind what is drawn nearer, not under the
    /// interface, and not too small. What it read it keeps, though the number goes on falling where it cannot see it.
    /// </summary>
    [Fact]
    public void ItReadsANumberOnlyWhereItIsLegible()
    {
        using var range = new EmptyRange();
        var tower = range.Tower(new Vector3(0, 0, 14), 7);
        var thing = new RoadThing(tower.GetInChildren<Collider>()!, new Knowledge());
        var label = tower.HealthText!;

        // Until a number is read on it, nothing tells that it can be shot down.
        var scale = label.Transform.LocalScale;
        label.Transform.LocalScale = scale * 0.05f;
        range.Game.Driver.Frames(1);
        Assert.Null(Eyes.Read(label));
        Assert.True(thing.Watch(2.2f));
        Assert.Null(thing.Health);
        Assert.False(thing.CanBeShot);
        label.Transform.LocalScale = scale;
        range.Game.Driver.Frames(1);

        Assert.Equal("7", Eyes.Read(label));
        thing.Watch(2.2f);
        Assert.Equal(7, thing.Health);
        Assert.True(thing.CanBeShot);

        var popup = Canvas.Create("Popup", null, 10).Object.Add(new Image());
        range.Game.Driver.Frames(1);
        Assert.Null(Eyes.Read(label));
        Assert.False(Eyes.See(tower.GetInChildren<Collider>()!.Bounds, tower.Transform));
        popup.Object.DestroyNow();

        Wall(new Vector3(0, 4, 10), new Vector3(6, 8, 0.5f));
        tower.Health = 3;
        tower.ShouldUpdateHealthText();
        range.Game.Driver.Frames(1);
        Assert.Null(Eyes.Read(label));
        thing.Watch(2.2f);
        Assert.Equal(7, thing.Health);
    }

    /// <summary>
    /// It knows a TNT tower's fuse only once it has watched one burn, from the number to the blast: not from one that
    /// swelled behind a wall, nor from one that went out of sight before it blew up, though it sees the place empty after.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 0.5f)]
    [InlineData(true, false, 0f)]
    public void ItKnowsTheFuseOnlyFromASwellItWatchedToTheBlast(bool seenToSwell, bool seenToBlow, float fuse)
    {
        using var range = new EmptyRange();
        var cover = Wall(new Vector3(0, 4, 14), new Vector3(4, 8, 0.5f));
        cover.Enabled = !seenToSwell;
        var tnt = range.Place(block => TowerArt.Tnt(block, new Vector3(0, 0, 20)));
        var learnt = new Knowledge();
        var thing = new RoadThing(tnt.GetInChildren<Collider>()!, learnt);
        Assert.Equal(0, thing.Fuse);

        Watch(0.1f);
        tnt.DestroyObstacle();
        Watch(0.2f);
        cover.Enabled = !seenToBlow;
        Watch(1.3f);
        cover.Enabled = false;
        Watch(0.5f);

        Assert.False(thing.Watch(2.2f));
        Assert.Equal(fuse, learnt.Fuse, 0.1f);

        // It looks as often as the planner does, not every frame.
        void Watch(float seconds)
        {
            for (var look = 0; look < (int)MathF.Round(seconds / Frame / Hand.FramesPerThought); look++)
            {
                range.Game.Driver.Frames(Hand.FramesPerThought);
                thing.Watch(2.2f);
            }
        }
    }

    /// <summary>
    /// What it no longer sees stays as it was last seen: a tower that moves behind a wall is where it was seen, and one
    /// that falls there still stands for it, until it sees the place where it stood with nothing there.
    /// </summary>
    [Fact]
    public void WhatItCannotSeeStaysAsItWasLastSeen()
    {
        using var range = new EmptyRange();
        var tower = range.Tower(new Vector3(0, 0, 20), 5);
        var thing = new RoadThing(tower.GetInChildren<Collider>()!, new Knowledge());
        range.Game.Driver.Frames(1);
        Assert.True(thing.Watch(2.2f));
        var seen = thing.Box;
        var cover = Wall(new Vector3(0, 4, 14), new Vector3(6, 8, 0.5f));

        tower.Transform.Position += Vector3.UnitX * 2;
        range.Game.Driver.Frames(1);
        Assert.True(thing.Watch(2.2f));
        Assert.Equal(seen, thing.Box);

        tower.DestroyObstacle();
        range.Game.Driver.Frames(10);
        Assert.True(thing.Watch(2.2f));
        Assert.Equal(seen, thing.Box);

        cover.Enabled = false;
        range.Game.Driver.Frames(1);
        Assert.False(thing.Watch(2.2f));
    }

    /// <summary>
    /// By eye the planner goes by what it learnt, never by the game's own speeds and damage, and it learns the bullets'
    /// speed only from bullets it sees: none from those that fly behind what is drawn nearer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItGoesByWhatItLearntAndLearnsOnlyFromBulletsItSees(bool hidden)
    {
        using var range = new EmptyRange();
        var learnt = new Knowledge();
        var planner = new LanePlanner(range.Player, range.Game.Resolve<PreferencesManager>(), range.Weapon, new Rng(1), learnt);
        var tower = new RoadThing(range.Tower(new Vector3(0, 0, 30), 5).GetInChildren<Collider>()!, learnt);
        // Just in front of the eye, it hides all the road; bullets fly on behind it.
        var camera = Camera.Main!.Transform.Position;
        Wall(camera + Vector3.UnitZ * 2, new Vector3(80, 80, 0.2f)).Enabled = hidden;
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 10 == 0)
                range.Shoot();
            range.Game.Driver.Frames(1);
            planner.ChooseX();
        }

        if (hidden)
            Assert.Equal(0, learnt.BulletSpeed.Seconds);
        else
            Assert.Equal(12, learnt.BulletSpeed.Value, 0.5f);
        Assert.Equal(learnt.BulletSpeed.Value, planner.BulletSpeed);
        Assert.Equal(learnt.RunningSpeed.Value, planner.RunningSpeed);
        Assert.Equal(learnt.DamageTo(typeof(TowerEntity)).Value, planner.DamagePerSecond(tower));
    }

    /// <summary>
    /// It works out the speeds and the damage from what it watched: the guess holds until it has watched, and then gives
    /// way to what it saw. Over a few levels the running and bullet speeds come out as the game's, and the damage from the
    /// numbers seen to fall.
    /// </summary>
    [Fact]
    public void ItLearnsSpeedsAndDamageFromWhatItWatched()
    {
        var rate = new Rate(4f, 0.2f);
        Assert.Equal(4f, rate.Value);
        rate.Watch(30f, 10f);
        Assert.InRange(rate.Value, 3f, 3.03f);

        using var game = new TestGame();
        var bot = new Bot(game.Driver, PlayerKind.Person);
        bot.WinLevels(3, _ => { });
        var (learnt, player) = (bot.Learnt, game.Resolve<GameScene>().PlayerEntity);

        Assert.Equal(player.RunningSpeed, learnt.RunningSpeed.Value, player.RunningSpeed * 0.02f);
        Assert.Equal(player.BulletSpeed, learnt.BulletSpeed.Value, player.BulletSpeed * 0.03f);
        var damage = learnt.DamageTo(typeof(TowerEntity));
        Assert.True(damage.Seconds > 10, $"It watched towers being shot for only {damage.Seconds} s.");
        Assert.InRange(damage.Value, 0.3f, 10f);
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
        // Hides the friend on top of this one, and leaves the tower in sight.
        var covered = range.Tower(new Vector3(-6, 0, 12), 5);
        Wall(new Vector3(-6, 7.2f, 10.5f), new Vector3(3, 9.6f, 0.3f));
        TowerEntity[] towers = [plain, special, covered];
        foreach (var tower in towers)
        {
            var friend = range.Friend(tower.FriendSpawnPointTransform.Position);
            if (tower.SpawnFriendInside)
                friend.Freeze(true, tower.FriendsVisible);
            tower.FriendEntities.Add(friend);
        }
        var watched = new[] { false, true }.SelectMany(byEye => hammers.Select(hammer
            => new RoadThing(hammer.GetInChildren<Collider>()!, byEye ? new Knowledge() : null))).ToList();
        for (var frame = 0; frame < (int)(4 / Frame); frame++)
        {
            range.Game.Driver.Frames(1);
            watched.ForEach(hammer => hammer.Watch(2.2f));
        }

        // The hammer behind the wall, then the one in sight; as the bot knows them, then by eye.
        Assert.Equal([true, true, false, true], watched.Select(hammer => hammer.Box != Bounds.Empty));
        Assert.Equal([1, 1, 1, 1, 0, 0], new[] { false, true }.SelectMany(byEye => towers
            .Select(tower => new RoadThing(tower.GetInChildren<Collider>()!, byEye ? new Knowledge() : null))
            .Select(thing => (Seen: thing.Watch(2.2f), thing.Friends)).Select(thing => thing.Seen ? thing.Friends : -1)));
    }

    /// <summary>
    /// By eye a gate is worth the sum read on its panel: the planner goes for the panel that reads a gain, whatever the gate
    /// would make of the gang.
    /// </summary>
    [Fact]
    public void ItGoesForTheGateWhoseSumItRead()
    {
        using var range = new EmptyRange();
        var gates = range.Place(block => GateArt.Row(block, range.Player.Transform.Position.Z + 5)).Gates.ToList();
        gates[0].Init(new GateData(MathOperator.Addition, 5));
        gates[1].Init(new GateData(MathOperator.Subtraction, 5));
        (gates[0].Label.Text, gates[1].Label.Text) = ("-5", "+5");
        var planner = new LanePlanner(range.Player, range.Game.Resolve<PreferencesManager>(), range.Weapon, new Rng(1),
            new Knowledge());
        range.Game.Driver.Frames(1);

        Assert.True(gates[0].Transform.Position.X < 0 && gates[1].Transform.Position.X > 0);
        Assert.True(planner.ChooseX() > 0);
    }

    /// <summary>
    /// A dense effect hides what lies behind it while it is drawn, as smoke or an explosion does; a glow, drawn adding light,
    /// hides nothing. So does the mesh itself, not the box around it: a thing drawn as two blocks, each hidden behind a wall,
    /// is not seen through the gap between them.
    /// </summary>
    [Theory]
    [InlineData(Blend.Transparent, false)]
    [InlineData(Blend.Additive, true)]
    public void ItSeesTheDrawnMeshAndNotThroughSmoke(Blend blend, bool throughTheSmoke)
    {
        using var range = new EmptyRange();
        var tower = range.Tower(new Vector3(0, 0, 24), 5);
        var smoke = SceneObject.Create("Smoke");
        smoke.Transform.Position = new Vector3(0, 3, 16);
        var effect = smoke.Add(new ParticleSystem(new ParticleEffect
        {
            Blend = blend,
            Burst = 400,
            MaxParticles = 400,
            Lifetime = 10f,
            Size = 1.5f,
            Area = new Vector3(10, 10, 2),
            Colors = [Color.White.WithAlpha(0.6f)],
        }));
        effect.Play();
        range.Game.Driver.Frames(1);
        var box = tower.GetInChildren<Collider>()!.Bounds;
        Assert.Equal(throughTheSmoke, Eyes.See(box, tower.Transform));
        effect.Stop(clear: true);
        range.Game.Driver.Frames(1);
        Assert.True(Eyes.See(box, tower.Transform));

        var pair = SceneObject.Create("Pair");
        pair.Transform.Position = new Vector3(0, 0, 30);
        pair.Add(new MeshRenderer(Mesh.Build(mesh =>
        {
            mesh.Box(new Vector3(-3, 0.5f, 0), Vector3.One);
            mesh.Box(new Vector3(3, 0.5f, 0), Vector3.One);
        })));
        var walls = new[] { -3, 3 }.Select(x => Wall(new Vector3(x, 2, 28), new Vector3(2.5f, 4, 0.3f))).ToList();
        range.Game.Driver.Frames(1);
        Assert.False(Eyes.See(Eyes.DrawnBox(pair.Transform), pair.Transform));
        walls[0].Enabled = false;
        range.Game.Driver.Frames(1);
        Assert.True(Eyes.See(Eyes.DrawnBox(pair.Transform), pair.Transform));
    }

    /// <summary>
    /// By eye the gang is the friends it sees: none behind a wall that hides them all, each once it shows, and one that goes
    /// out of sight stays with the gang where it was last seen.
    /// </summary>
    [Fact]
    public void ItCountsTheFriendsItSees()
    {
        using var range = new EmptyRange();
        var at = range.Player.Transform.Position;
        foreach (var x in new[] { -2.4f, -1.2f, 1.2f, 2.4f })
            range.GangMember(at + Vector3.UnitX * x);
        var (byEye, knowing) = (new LanePlanner(range.Player, range.Game.Resolve<PreferencesManager>(), range.Weapon, new Rng(1),
            new Knowledge()), new LanePlanner(range.Player, range.Game.Resolve<PreferencesManager>(), range.Weapon, new Rng(1)));
        var wall = Wall(Camera.Main!.Transform.Position + Vector3.UnitZ * 2, new Vector3(80, 80, 0.2f));

        int[] Gangs()
        {
            range.Game.Driver.Frames(1);
            byEye.ChooseX();
            knowing.ChooseX();
            return [byEye.Gang, knowing.Gang];
        }

        Assert.Equal([1, 5], Gangs());
        wall.Enabled = false;
        Assert.Equal([5, 5], Gangs());
        wall.Enabled = true;
        Assert.Equal([5, 5], Gangs());
    }

    /// <summary>
    /// A number in the world is read only where it is legible whole: not with one end of it behind a wall drawn nearer, nor
    /// half off the screen, though its middle shows; a wall that leaves it all clear does not hinder it.
    /// </summary>
    [Theory]
    [InlineData("wall over its right end", false)]
    [InlineData("wall just beyond its right end", true)]
    [InlineData("half off the screen", false)]
    [InlineData("wholly on the screen", true)]
    public void ItReadsANumberOnlyWhereBothEndsAndTheMiddleShow(string where, bool read)
    {
        using var range = new EmptyRange();
        var camera = Camera.Main!;
        var tower = range.Tower(new Vector3(0, 0, 14), 1234);
        var label = tower.HealthText!;
        range.Game.Driver.Frames(1);
        var (eye, at) = (camera.Transform.Position, label.GetInParents<WorldCanvas>()!.Transform.Position);
        var half = label.TextSize.X * label.Transform.WorldScale.X / 2;
        Assert.Equal("1234", Eyes.Read(label));

        if (where.StartsWith("wall", StringComparison.Ordinal))
        {
            // Halfway to the number, where the look at its middle crosses it, a wall from a quarter of the way to its right
            // end, or from a little beyond that end.
            var crossing = Vector3.Lerp(eye, at, 0.5f);
            var left = crossing.X + half * 0.5f * (read ? 1.2f : 0.25f);
            Wall(new Vector3(left + 5, crossing.Y, crossing.Z), new Vector3(10, 20, 0.2f));
        }
        else
        {
            // The tower moved aside until the middle of its number is drawn that far inside the screen's right edge.
            var onScreen = camera.WorldToScreen(at);
            var width = camera.WorldToScreen(at + camera.Transform.Right * half).X - onScreen.X;
            var edge = camera.ScreenToWorld(new Vector2(Screen.Width - width * (read ? 1.5f : 0.5f), onScreen.Y), onScreen.Z);
            tower.Transform.Position += (edge - at).WithY(0);
        }
        range.Game.Driver.Frames(1);

        Assert.Equal(read ? "1234" : null, Eyes.Read(label));
    }

    /// <summary>
    /// A friend drawn nearer hides what lies behind it as any mesh does: a tower's number behind one is not read, and a
    /// place behind it is not seen, until it moves aside.
    /// </summary>
    [Fact]
    public void AFriendHidesWhatIsBehindIt()
    {
        using var range = new EmptyRange();
        var camera = Camera.Main!;
        var label = range.Tower(new Vector3(0, 0, 20), 7).HealthText!;
        var (eye, at) = (camera.Transform.Position, label.GetInParents<WorldCanvas>()!.Transform.Position);
        // Set on the look at the number, halfway to it, with the middle of what it draws on that look.
        var friend = range.Friend(Vector3.Zero);
        range.Game.Driver.Frames(1);
        friend.Transform.Position += Vector3.Lerp(eye, at, 0.5f) - Eyes.DrawnBox(friend.Transform).Center;
        var place = Vector3.Lerp(eye, at, 0.75f);

        bool[] Seen()
        {
            range.Game.Driver.Frames(1);
            return [Eyes.Read(label) != null, Eyes.SeesPoint(place, null)];
        }

        Assert.Equal([false, false], Seen());
        friend.Transform.Position += Vector3.UnitX * 4;
        Assert.Equal([true, true], Seen());
    }

    /// <summary>A drawn wall, solid or see-through as its material is.</summary>
    private static MeshRenderer Wall(Vector3 at, Vector3 size, Material? material = null)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = LayerNames.Obstacle;
        wall.Transform.Position = at.WithY(0);
        wall.Add(new BoxCollider { Center = Vector3.UnitY * at.Y, Size = size });
        return wall.Add(new MeshRenderer(Mesh.Build(mesh => mesh.Box(Vector3.UnitY * at.Y, size)), material));
    }

    /// <summary>Where the finger is, frame after frame.</summary>
    private sealed class Trail : Component
    {
        public List<Vector2> Path { get; } = [];

        protected override void OnUpdate() => Path.Add(Input.Finger.ScreenPosition);
    }
}
