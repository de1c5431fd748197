using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class RushForAPersonTests
{
    /// <summary>
    /// A new player learns the rush: the first level falls at the first or second try, though the player holds still for
    /// a while before it finds out how to aim, and each later one within five.
    /// </summary>
    [Fact]
    public void APersonWinsEveryLevelWithinAFewTries()
    {
        using var game = EventGame.StartRush(0);
        var tries = new List<int>();
        for (var level = 0; level < 12; level++)
        {
            var count = 0;
            while (game.Preferences.GetEnemyRushLevelPercentage(level) < 100 && count < 6)
            {
                game.Attempt(player: PlayerKind.Person);
                count++;
            }
            tries.Add(count);
        }

        Assert.InRange(tries[0], 1, 2);
        Assert.All(tries[1..], count => Assert.InRange(count, 1, 5));
    }

    /// <summary>
    /// The first level teaches the turret in two steps: holding the finger where the hint shows kills the first enemies,
    /// so the counter rises, and yet holding alone loses, since the rest come from the sides.
    /// </summary>
    [Fact]
    public void HoldingStillKillsTheFirstEnemiesButOnlyAimingWins()
    {
        using var game = EventGame.StartRush(0);
        game.RunToTheTurret();
        var (mediator, bar) = (game.Resolve<BossGameSceneMediator>(), game.Arena.BossGameView.EnemyRushFillImage);

        game.Driver.Press(new Vector2(0.5f, 0.6f));
        game.Driver.Wait(TurretBot.NewcomerHoldSeconds);
        Assert.InRange(bar.Value, 0.04f, 0.3f);
        game.Driver.Until(() => mediator.CurrentStage != GameSceneMediator.Stage.Fighting, TurretBot.Patience);
        game.Driver.Release();
        game.AwaitLobby();

        Assert.InRange(game.Preferences.GetEnemyRushLevelPercentage(0), 1, 50);
    }

    /// <summary>
    /// A person who lifts the finger at the edge of the play area carries the hand back before it presses again, so the
    /// finger never moves further in a frame than a hand does.
    /// </summary>
    [Fact]
    public void TheFingerMovesNoFasterThanAHandEvenWhenItPressesAgain()
    {
        using var game = EventGame.StartRush(1);
        game.RunToTheTurret();
        var trail = SceneObject.Create("Trail").Add(new FingerTrail());
        new TurretBot(game.Driver, PlayerKind.Person).Fight(60);

        Assert.True(trail.Presses > 1, "The finger was never lifted to press again.");
        Assert.InRange(trail.LongestStep, 0, Hand.WidthsPerSecond * Screen.Width * HeadlessHost.FrameSeconds + 0.5f);
    }

    /// <summary>
    /// At the boss too a person aims, with the same hand: the turret's line of fire, set well aside of the boss so that a
    /// finger held still never hits it, is dragged onto the boss, and the finger moves no faster than a hand does.
    /// </summary>
    [Fact]
    public void AtTheBossAPersonDragsTheAimOntoItWithAPersonsHand()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        var (turret, boss) = (AimAside(game), game.Arena.BossEntity!);

        game.Driver.Press(new Vector2(0.5f, 0.6f));
        game.Driver.Wait(1.5f);
        game.Driver.Release();
        Assert.Equal(boss.Health, boss.CurrentHealth);
        var trail = SceneObject.Create("Trail").Add(new FingerTrail());
        new TurretBot(game.Driver, PlayerKind.Person).Fight(6);

        Assert.True(boss.CurrentHealth < boss.Health, "The boss was never hit.");
        Assert.InRange(trail.LongestStep, 0, Hand.WidthsPerSecond * Screen.Width * HeadlessHost.FrameSeconds + 0.5f);
    }

    /// <summary>
    /// In a fight a person aims only at what it sees, and judges a boss by the health it reads: a boss whose bar reads
    /// empty is beaten for it, and with the field hidden behind what is drawn nearer it keeps to the boss where it last
    /// saw it; the all-seeing player keeps to what is there.
    /// </summary>
    [Fact]
    public void APersonAimsOnlyAtWhatItSeesAndReads()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        var boss = game.Arena.BossEntity!;
        new TurretBot(game.Driver).Fight(1);
        var (person, bot) = (new TurretBot(game.Driver, PlayerKind.Person), new TurretBot(game.Driver));
        Assert.Equal([boss, boss], new[] { person.ChooseTarget(), bot.ChooseTarget() });

        game.Arena.BossGameView.UpdateBossHealthBar(0, boss.Health);
        Assert.Equal([null, boss], new[] { person.ChooseTarget(), bot.ChooseTarget() });

        // Hidden, the boss is aimed at where it was last seen, though it has come on since.
        game.Arena.BossGameView.UpdateBossHealthBar(boss.CurrentHealth, boss.Health);
        var aim = person.LastSeen(boss)!.AimAt;
        var camera = game.Arena.MainCamera.Transform;
        var wall = WallBefore(camera);
        game.Driver.Frames(30);
        Assert.Equal([boss, boss], new[] { person.ChooseTarget(), bot.ChooseTarget() });
        Assert.Equal(aim, person.LastSeen(boss)!.AimAt);

        wall.Enabled = false;
        game.Driver.Frames(1);
        Assert.NotEqual(aim, person.LastSeen(boss)!.AimAt);
    }

    /// <summary>
    /// A boss hidden a moment after the fight starts, once the first bullets have shown where the turret aims, is still
    /// fought where it was last seen: the aim, set far aside of it, is dragged onto that place though nothing of the boss,
    /// nor of the bullets, is in sight, by what the finger does and what it learnt of how the aim follows it.
    /// </summary>
    [Fact]
    public void AHiddenBossIsAimedAtWhereItWasLastSeen()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        // It has learnt in a fight before how far the aim follows its drag. Its hand is steady, and misses nothing it is
        // given, so that only what it knows of the aim brings the aim there.
        var (learnt, hand) = (new Knowledge(), new Hand(Vector2.Zero));
        AimAside(game);
        new TurretBot(game.Driver, PlayerKind.Person, learnt, hand).Fight(4);
        var (turret, boss) = (AimAside(game), game.Arena.BossEntity!);
        var camera = game.Arena.MainCamera.Transform;
        var wall = WallBefore(camera);
        wall.Enabled = false;
        wall.Object.Add(new Covering(wall, Time.Elapsed + 0.35));

        var person = new TurretBot(game.Driver, PlayerKind.Person, learnt, hand);
        person.Fight(6);

        Assert.True(wall.Enabled);
        var box = boss.GetInChildren<Collider>()!.Bounds;
        Assert.False(Eyes.See(box, boss.Transform));
        Assert.InRange(turret.TargetTransform!.Position.X, box.Min.X, box.Max.X);
    }

    /// <summary>
    /// A person fighting looks ten times a second, not every frame, and answers what it sees a reaction later: the aim,
    /// set aside of a boss hidden behind a wall, starts to move onto it only once its reaction, one of a person's, has passed
    /// since the wall went, and no later than a look and a reaction after.
    /// </summary>
    [Fact]
    public void InAFightAPersonLooksAtItsOwnPaceAndAnswersAReactionLater()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        var turret = AimAside(game);
        var camera = game.Arena.MainCamera.Transform;
        var wall = WallBefore(camera);
        var shown = Time.Elapsed + 1;
        wall.Object.Add(new Covering(wall, shown, covers: false));
        // The hand settles on the aim in the first moments of the fight, before the wall goes.
        var trail = SceneObject.Create("Trail").Add(new FingerTrail { Since = shown - 0.3 });
        var looks = Eyes.Looks;
        // One who has fought before, and learnt how far the aim follows a drag, never drags to the edge and lifts.
        var learnt = new Knowledge();
        learnt.SawAimPerFinger(rush: false, 4f / 3f);

        new TurretBot(game.Driver, PlayerKind.Person, learnt).Fight(3);

        var thoughts = 3 / (Hand.FramesPerThought * HeadlessHost.FrameSeconds);
        Assert.InRange(Eyes.Looks - looks, thoughts - 2, thoughts + 2);
        var look = Hand.FramesPerThought * HeadlessHost.FrameSeconds;
        var (soonest, latest) = (Hand.ReactionSeconds - Hand.ReactionSpread, Hand.ReactionSeconds + Hand.ReactionSpread);
        Assert.InRange(trail.FirstMoveLeftAt!.Value - shown, soonest - HeadlessHost.FrameSeconds,
            latest + look + 2 * HeadlessHost.FrameSeconds);
    }

    /// <summary>
    /// A boss's lit weak spot is aimed at only while it is seen: hidden behind something small drawn before it, the aim is
    /// the middle of what is seen of the boss.
    /// </summary>
    [Fact]
    public void APersonAimsAtAWeakSpotOnlyWhileItSeesIt()
    {
        using var game = EventGame.Start();
        var (boss, spot) = LightAWeakSpot(game);
        game.Driver.Frames(10);
        var person = new TurretBot(game.Driver, PlayerKind.Person);
        var camera = game.Arena.MainCamera;
        var spotBox = Eyes.DrawnBox(spot.Transform);
        var way = spotBox.Center - camera.Transform.Position;
        var size = 1.5f * spotBox.Size.Length() * 2 / way.Length();
        var cover = SceneObject.Create("Cover");
        cover.Transform.Position = camera.Transform.Position + Vector3.Normalize(way) * 2;
        var wall = cover.Add(new MeshRenderer(Mesh.Build(mesh => mesh.Box(Vector3.Zero, new Vector3(size, size, 0.05f)))));
        var (corner, otherCorner) = (camera.WorldToScreen(spotBox.Min).XY, camera.WorldToScreen(spotBox.Max).XY);
        var (least, most) = (Vector2.Min(corner, otherCorner), Vector2.Max(corner, otherCorner));

        foreach (var hidden in new[] { true, false })
        {
            wall.Enabled = hidden;
            game.Driver.Frames(1);
            Assert.Equal(boss, person.ChooseTarget());
            var aim = person.LastSeen(boss)!.AimAt;
            Assert.Equal(!hidden, aim.X >= least.X && aim.X <= most.X && aim.Y >= least.Y && aim.Y <= most.Y);
        }
    }

    /// <summary>
    /// At the boss the turret's line of fire sweeps the whole screen, so a lit weak spot drawn low on the boss, below the
    /// middle of the screen where the rush's crosshair stops, is aimed at where it is drawn.
    /// </summary>
    [Fact]
    public void AtTheBossAPersonAimsAtAWeakSpotDrawnLow()
    {
        using var game = EventGame.Start();
        var (boss, spot) = LightAWeakSpot(game);
        var camera = game.Arena.MainCamera;
        DrawBelowTheMiddle(camera, spot);
        game.Driver.Frames(10);
        var person = new TurretBot(game.Driver, PlayerKind.Person);

        Assert.Equal(boss, person.ChooseTarget());
        AssertNear(camera.WorldToScreen(Eyes.DrawnBox(spot.Transform).Center).XY, person.LastSeen(boss)!.AimAt, 40);
    }

    /// <summary>
    /// In the rush a person knows where the crosshair is only from where it is drawn uncovered, a reaction after it sees it:
    /// moved under something that the interface draws over it, it is where it was seen, moved on by the finger's drag.
    /// </summary>
    [Fact]
    public void InTheRushAPersonKnowsTheCrosshairOnlyWhereItIsDrawnUncovered()
    {
        using var game = EventGame.StartRush(1);
        var crosshair = RunToTheCrosshair(game);
        var aim = new SeenAim(game.Arena, game.Resolve<TurretEntity>(), new Knowledge());
        var drawnAt = crosshair.ScreenRect.Center;
        Look(aim, game, Hand.ReactionSeconds + 0.1f);
        AssertNear(drawnAt, aim.Where(null, look: false));

        var popup = Canvas.Create("Popup", null, 10).Object.Add(new Image());
        crosshair.AnchoredPosition += new Vector2(200, 100);
        Look(aim, game, 1);
        AssertNear(drawnAt, aim.Where(null, look: false));
        aim.Dragged(new Vector2(40, 0));
        var dragged = drawnAt + new Vector2(40, 0) * aim.AimPerFinger;
        AssertNear(dragged, aim.Where(null, look: false));

        popup.Object.DestroyNow();
        Look(aim, game, HeadlessHost.FrameSeconds);
        AssertNear(dragged, aim.Where(null, look: false));
        Look(aim, game, Hand.ReactionSeconds + 0.1f);
        AssertNear(crosshair.ScreenRect.Center, aim.Where(null, look: false));
    }

    /// <summary>
    /// How far the aim follows a drag is learnt by watching, from a guess: the crosshair seen to move a third as far as
    /// the finger drags is soon taken to do so, and what was learnt holds for the next fight.
    /// </summary>
    [Fact]
    public void APersonLearnsHowFarTheAimFollowsADrag()
    {
        using var game = EventGame.StartRush(1);
        var crosshair = RunToTheCrosshair(game);
        var learnt = new Knowledge();
        var aim = new SeenAim(game.Arena, game.Resolve<TurretEntity>(), learnt);
        Assert.Equal(Knowledge.GuessedAimPerFinger, aim.AimPerFinger);

        for (var look = 0; look < 20; look++)
        {
            var drag = new Vector2(look % 2 == 0 ? 60 : -45, 15);
            aim.Dragged(drag);
            crosshair.AnchoredPosition += drag / 3;
            Look(aim, game, Hand.FramesPerThought * HeadlessHost.FrameSeconds);
        }

        Assert.InRange(aim.AimPerFinger, 0.3f, 0.37f);
        Assert.Equal(aim.AimPerFinger, new SeenAim(game.Arena, game.Resolve<TurretEntity>(), learnt).AimPerFinger);
    }

    /// <summary>
    /// The game takes no drag of a finger over a button, and a person sees that: with a faint button drawn under the rest of
    /// the interface across the whole screen, the crosshair stays put while the finger drags, and the person, who counts
    /// no drag made over it, learns nothing of how far the aim follows a drag.
    /// </summary>
    [Fact]
    public void APersonCountsNoDragOverAButton()
    {
        using var game = EventGame.StartRush(1);
        var crosshair = RunToTheCrosshair(game);
        var pane = Canvas.Create("Pane", null, -10).Object;
        pane.Add(new Image { Color = new Color(1, 1, 1, 0.2f) });
        pane.Add(new Button());
        var (drawnAt, learnt) = (crosshair.ScreenRect.Center, new Knowledge());
        var trail = SceneObject.Create("Trail").Add(new FingerTrail());

        new TurretBot(game.Driver, PlayerKind.Person, learnt).Fight(5);

        Assert.True(trail.LongestStep > 1, "The finger never dragged.");
        AssertNear(drawnAt, crosshair.ScreenRect.Center);
        Assert.Equal(Knowledge.GuessedAimPerFinger, learnt.AimPerFinger(rush: true));
    }

    /// <summary>
    /// A person knows the finger is over a button only by what is drawn there uncovered: a button, faint or not, or what
    /// it draws on itself; not one under a panel that hides it, nor one that draws nothing, though the game takes the
    /// finger there.
    /// </summary>
    [Theory]
    [InlineData(1f, null, false, true)]
    [InlineData(0.2f, null, false, true)]
    [InlineData(1f, null, true, true)]
    [InlineData(1f, 1f, false, false)]
    [InlineData(1f, 0.2f, false, true)]
    [InlineData(0f, null, false, false)]
    public void APersonSeesAButtonUnderTheFingerOnlyWhereItIsDrawnUncovered(
        float buttonAlpha, float? panelAlpha, bool captioned, bool seen)
    {
        using var range = new EmptyRange();
        var button = SceneObject.CreateRect("Button", Canvas.Create("Buttons", null, 100).Transform).Object.Add<Button>();
        if (buttonAlpha > 0)
            button.Object.Add(new Image { Color = new Color(1, 1, 1, buttonAlpha) });
        if (captioned)
            SceneObject.CreateRect("Caption", button.Transform).Object.Add(new Label { Text = "Go" });
        if (panelAlpha is { } alpha)
            Canvas.Create("Panel", null, 110).Object.Add(new Image { Color = new Color(0.2f, 0.3f, 0.4f, alpha) });
        range.Game.Driver.Frames(1);

        Assert.NotNull(UiProbe.HitTest(ScreenView.ToScreen(new Vector2(0.5f, 0.5f))));
        Assert.Equal(seen, TurretBot.IsOverAButton(new Vector2(0.5f, 0.5f)));
    }

    /// <summary>
    /// At the boss, which draws no aim, a person knows where the turret aims only from its bullets as they are drawn: with
    /// all of them hidden it takes the aim for where it guessed it; once it sees them fly past the boss, for a place on the
    /// way they are drawn to go, as high as the boss is drawn; and once they fly at the boss, for a place on it.
    /// </summary>
    [Fact]
    public void AtTheBossAPersonKnowsTheAimOnlyFromTheBulletsItSees()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        var turret = AimAside(game);
        var aim = new SeenAim(game.Arena, turret, new Knowledge());
        var camera = game.Arena.MainCamera;
        var wall = WallBefore(camera.Transform);
        game.Driver.Press(new Vector2(0.5f, 0.6f));
        Look(aim, game, 1);
        AssertNear(Screen.Size / 2, aim.Where(null, look: false));

        wall.Enabled = false;
        var boss = game.Arena.BossEntity!;
        var drawn = Eyes.DrawnBox(boss.Transform);
        var bossOnScreen = camera.WorldToScreen(drawn.Center).XY;
        Look(aim, game, 1, bossOnScreen);
        // The bullets leave the muzzle the way the head looks.
        var muzzle = turret.BulletSpawnTransform.Position;
        var way = turret.TargetTransform!.Position - turret.HeadTransform.Position;
        var (from, to) = (camera.WorldToScreen(muzzle).XY, camera.WorldToScreen(muzzle + Vector3.Normalize(way) * 10).XY);
        var taken = aim.Where(bossOnScreen, look: false);
        var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        // As high as the boss is drawn, not where the line of fire meets the boss's front, a depth no eye can tell: that is
        // drawn a good way off the boss's middle.
        Assert.True(MathF.Abs(Vector2.Dot(taken - from, across)) < 15 && MathF.Abs(taken.Y - bossOnScreen.Y) < 3,
            $"Taken for {taken}, the boss drawn at {bossOnScreen}, the line of fire from {from} through {to}.");

        turret.TargetTransform.Position = drawn.Center;
        turret.HeadTransform.LookAt(drawn.Center);
        Look(aim, game, 1, bossOnScreen);
        var corners = new[] { drawn.Min, drawn.Max, drawn.Min with { X = drawn.Max.X }, drawn.Max with { X = drawn.Min.X } }
            .Select(corner => camera.WorldToScreen(corner).XY).ToList();
        taken = aim.Where(bossOnScreen, look: false);
        Assert.InRange(taken.X, corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        Assert.InRange(taken.Y, corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
        game.Driver.Release();
    }

    /// <summary>
    /// Each seed is another person: the same fight played with two seeds goes two ways, as two hands differ in reaction
    /// and shake, and with one seed twice goes the same way.
    /// </summary>
    [Fact]
    public void EachSeedFightsWithAnotherHand()
    {
        var paths = new[] { 11, 12, 11 }.Select(seed =>
        {
            using var game = EventGame.Start();
            game.RunToTheTurret();
            AimAside(game);
            game.Driver.Random.Seed(seed);
            var trail = SceneObject.Create("Trail").Add(new FingerTrail());
            new TurretBot(game.Driver, PlayerKind.Person).Fight(3);
            return trail.Path;
        }).ToList();

        Assert.Equal(paths[0], paths[2]);
        Assert.NotEqual(paths[0], paths[1]);
    }

    /// <summary>
    /// The rush is fought by the crosshair that a person sees: one kept hidden under a patch that follows it, and set
    /// aside of the middle where a person guesses it, is never found, so the enemies that come at the middle are not shot,
    /// while the same fight with the crosshair in sight kills them.
    /// </summary>
    [Fact]
    public void TheRushIsFoughtByTheCrosshairThatIsSeen()
    {
        var killed = new[] { true, false }.Select(hidden =>
        {
            using var game = EventGame.StartRush(1);
            var crosshair = RunToTheCrosshair(game);
            crosshair.AnchoredPosition += new Vector2(Screen.Width / 4, 0);
            if (hidden)
                Canvas.Create("Patch", null, 10).Object.Add(new Patch(crosshair));
            game.Driver.Frames(1);
            Assert.Equal(hidden, Eyes.Uncovered(crosshair.Object) == null);
            var bar = game.Arena.BossGameView.EnemyRushFillImage;
            new TurretBot(game.Driver, PlayerKind.Person).Fight(10);
            return bar.Value;
        }).ToList();

        Assert.True(killed[0] < killed[1] / 2, $"Killed {killed[0]} with the crosshair hidden, {killed[1]} in sight.");
    }

    /// <summary>
    /// In the rush a person takes for the nearest threat what it sees drawn lowest on the field: an enemy close aside is
    /// drawn lower than one a little farther ahead, though it stands farther from the turret, as the all-seeing player knows.
    /// </summary>
    [Fact]
    public void InTheRushAPersonTakesWhatIsDrawnLowestForTheNearest()
    {
        using var game = EventGame.StartRush(1);
        RunToTheCrosshair(game);
        List<EnemyRushEnemyEntity> Coming() =>
            Scenes.FindAll<EnemyRushEnemyEntity>().FindAll(each => each.Object.IsActiveInHierarchy);
        game.Driver.Until(() => Coming().Count >= 2, 30);
        var turret = game.Resolve<TurretEntity>().Transform.Position;
        var enemies = Coming();
        for (var each = 0; each < enemies.Count; each++)
        {
            enemies[each].StopFollow();
            var way = each switch { 0 => new Vector3(7, 0, 8), 1 => new Vector3(0, 0, 10.5f), _ => new Vector3(0, 0, 300) };
            enemies[each].Transform.Position = turret with { Y = enemies[each].Transform.Position.Y } + way;
        }
        game.Driver.Frames(1);

        Assert.Equal([enemies[0], enemies[1]],
            new[] { new TurretBot(game.Driver, PlayerKind.Person).ChooseTarget(), new TurretBot(game.Driver).ChooseTarget() });
    }

    /// <summary>
    /// A boss in the rush stands as near as its feet are drawn, though it strides on legs set wide apart and a look at the
    /// bottom of its middle falls between them: a person takes it for nearer than an enemy a little farther down the field,
    /// as the all-seeing player does.
    /// </summary>
    [Fact]
    public void InTheRushABossStandsWhereItsFeetAreDrawn()
    {
        using var game = StartRushWithAnOgre(enemies: 3);
        RunToTheCrosshair(game);
        var enemy = Scenes.Find<EnemyRushEnemyEntity>()!;
        game.Driver.Until(() => enemy.Object.IsActiveInHierarchy, 30);
        enemy.StopFollow();
        var (turret, boss) = (game.Resolve<TurretEntity>().Transform.Position, Scenes.Find<BossEntity>()!);
        boss.Transform.Position = turret + new Vector3(0, 0, 14);
        enemy.Transform.Position = turret with { Y = enemy.Transform.Position.Y } + new Vector3(9, 0, 19);
        game.Driver.Frames(1);

        var person = new TurretBot(game.Driver, PlayerKind.Person);
        Assert.Equal([boss, boss], new[] { person.ChooseTarget(), new TurretBot(game.Driver).ChooseTarget() });
    }

    /// <summary>
    /// An enemy near the turret and aside of it is drawn lower than the crosshair goes, so a person shoots it through the
    /// crosshair set on the way along the ground from the turret through where its feet are drawn, far out beyond it: the
    /// ground under the crosshair lies the way the enemy stands from the turret, not the way straight beyond its drawn
    /// middle nor the way through that middle from the turret, which are far off it when it is this near.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 6f)]
    [InlineData(-2.5f, 5f)]
    [InlineData(1.5f, 3.5f)]
    public void InTheRushAnEnemyDrawnBelowTheCrosshairIsAimedAtAlongTheGround(float aside, float ahead)
    {
        using var game = EventGame.StartRush(1);
        RunToTheCrosshair(game);
        var enemy = Scenes.Find<EnemyRushEnemyEntity>()!;
        game.Driver.Until(() => enemy.Object.IsActiveInHierarchy, 30);
        enemy.StopFollow();
        var turret = game.Resolve<TurretEntity>().Transform.Position;
        enemy.Transform.Position = turret with { Y = enemy.Transform.Position.Y } + new Vector3(aside, 0, ahead);
        game.Driver.Frames(1);
        var camera = game.Arena.MainCamera;
        Assert.True(camera.WorldToScreen(Eyes.DrawnBox(enemy.Transform).Center).Y < Screen.Height / 2);

        var person = new TurretBot(game.Driver, PlayerKind.Person);
        person.ChooseTarget();
        var ray = camera.ScreenToRay(person.LastSeen(enemy)!.AimAt);
        var ground = ray.At((turret.Y - ray.Origin.Y) / ray.Direction.Y);
        var (aimed, stands) = (MathF.Atan2(ground.X - turret.X, ground.Z - turret.Z), MathF.Atan2(aside, ahead));
        Assert.True(MathF.Abs(aimed - stands) < 0.05f, $"Aimed at {aimed} rad from ahead; it stands at {stands}.");
    }

    /// <summary>
    /// A boss's lit weak spot drawn lower than the crosshair goes, on a boss drawn higher, is aimed at straight above it, on
    /// the boss, where the crosshair meets the boss; not along the ground through one of the boss's feet, which sends the
    /// crosshair far aside.
    /// </summary>
    [Fact]
    public void InTheRushAWeakSpotDrawnLowIsAimedAtOnTheBoss()
    {
        using var game = StartRushWithAnOgre(enemies: 0);
        RunToTheCrosshair(game);
        var (turret, boss) = (game.Resolve<TurretEntity>().Transform.Position, Scenes.Find<BossEntity>()!);
        boss.Transform.Position = turret with { Y = 0 } + new Vector3(3, 0, 12);
        boss.InitializeWeakSpots();
        var spot = boss.WeakSpots[0];
        spot.Toggle(true);
        var camera = game.Arena.MainCamera;
        DrawBelowTheMiddle(camera, spot);
        game.Driver.Frames(1);

        var person = new TurretBot(game.Driver, PlayerKind.Person);
        Assert.Equal(boss, person.ChooseTarget());
        var (seen, drawnSpot) = (person.LastSeen(boss)!, camera.WorldToScreen(Eyes.DrawnBox(spot.Transform).Center).XY);
        AssertNear(drawnSpot with { Y = Screen.Height / 2 }, seen.AimAt, 40);
    }

    /// <summary>
    /// In the rush a boss's health bar is read only while nothing that the interface draws lies over it, at its ends or its
    /// middle: covered, an empty bar is not taken for a beaten boss, and uncovered it is, as is one whose fill is drawn too
    /// thin to see.
    /// </summary>
    [Fact]
    public void TheRushBossBarIsReadOnlyUncovered()
    {
        using var game = StartRushWithAnOgre(enemies: 0);
        game.RunToTheTurret();
        var person = new TurretBot(game.Driver, PlayerKind.Person);
        var boss = Scenes.Find<BossEntity>()!;
        game.Driver.Until(() => person.LastSeen(boss) is { } seen && !person.IsSpent(boss, seen), 30);
        var sighting = person.LastSeen(boss)!;

        // The bar follows the boss's health from frame to frame; it is emptied just before it is looked at.
        var bar = Scenes.Find<EnemyRushBossHealthbar>()!.GetInChildren<SlicedProgressBar>()!;
        var popup = Canvas.Create("Popup", null, 10).Object.Add(new Image());
        game.Driver.Frames(1);
        bar.Value = 0;
        Assert.False(person.IsSpent(boss, sighting));
        popup.Object.DestroyNow();
        game.Driver.Frames(1);
        bar.Value = 0;
        Assert.True(person.IsSpent(boss, sighting));

        // Nor while something covers one end of it, though its middle shows.
        var frame = bar.Transform.Parent!.Object.Rect.ScreenRect;
        var badge = Cover(Canvas.Create("Badge", null, 10),
            Rect.Around(new Vector2(frame.Max.X - frame.Width * 0.05f, frame.Center.Y), new Vector2(20, frame.Height)));
        game.Driver.Frames(1);
        bar.Value = 0;
        Assert.False(person.IsSpent(boss, sighting));
        badge.Object.DestroyNow();

        // The fill is read as it is drawn: a sliver too thin to see is none, a little fill is some.
        foreach (var (left, spent) in new[] { (0.001f, true), (0.05f, false) })
        {
            game.Driver.Frames(1);
            bar.Value = left;
            Assert.Equal(spent, person.IsSpent(boss, sighting));
        }
    }

    /// <summary>
    /// With two bosses in the rush, one behind the other, their health bars are drawn one over the other, and a person
    /// reads for each the bar drawn over the top of what it sees of that boss: the near one, whole, is not beaten, while
    /// the far one, whose bar shows no fill, is.
    /// </summary>
    [Fact]
    public void EachRushBossIsJudgedByTheBarDrawnOverItsOwnTop()
    {
        using var game = EventGame.StartRush(2, 5, """
            "2": { "Bosses": [
              { "BossPrefabPath": "Ogre", "BossMaxHealth": 301, "BossCurrentHealth": 301, "BossPositionZ": 60, "BossSize": 3 },
              { "BossPrefabPath": "Ogre", "BossMaxHealth": 30000, "BossCurrentHealth": 1, "BossPositionX": 2,
                "BossPositionZ": 110, "BossSize": 6 }], "EnemyCount": 0 }
            """);
        game.RunToTheTurret();
        var person = new TurretBot(game.Driver, PlayerKind.Person);
        var bosses = Scenes.FindAll<BossEntity>().OrderBy(boss => boss.Transform.Position.Z).ToList();
        game.Driver.Until(() => bosses.TrueForAll(boss => person.LastSeen(boss) != null), 30);
        game.Driver.Frames(1);

        Assert.Equal([false, true], bosses.Select(boss => person.IsSpent(boss, person.LastSeen(boss)!)));
    }

    /// <summary>The top bar's health is read only while nothing that the interface draws lies over it.</summary>
    [Fact]
    public void APersonReadsTheInterfaceOnlyWhereNothingIsDrawnOverIt()
    {
        using var game = EventGame.Start();
        game.RunToTheTurret();
        new TurretBot(game.Driver).Fight(1);
        var health = game.Arena.BossGameView.FillText;
        Assert.NotNull(Eyes.ReadOnScreen(health));

        var popup = Canvas.Create("Popup", null, 10).Object.Add(new Image());
        game.Driver.Frames(1);
        Assert.Null(Eyes.ReadOnScreen(health));
        popup.Object.DestroyNow();
        game.Driver.Frames(1);
        Assert.NotNull(Eyes.ReadOnScreen(health));

        // Nor where something covers one end of it, though its middle shows.
        var area = health.Rect.ScreenRect;
        var text = area.Size * Vector2.Min(Vector2.One, health.TextSize / health.Rect.Size);
        Cover(Canvas.Create("Badge", null, 10),
            Rect.Around(new Vector2(area.Center.X + text.X * 0.4f, area.Center.Y), new Vector2(text.X * 0.15f, area.Height)));
        game.Driver.Frames(1);
        Assert.NotNull(Eyes.Uncovered(health.Object));
        Assert.Null(Eyes.ReadOnScreen(health));
    }

    /// <summary>Lets game time pass, the person looking at the aim as often as it does in a fight.</summary>
    private static void Look(SeenAim aim, TestGame game, float seconds, Vector2? target = null)
    {
        for (var frame = 0; frame < (int)MathF.Round(seconds / HeadlessHost.FrameSeconds); frame++)
        {
            aim.Where(target, look: frame % Hand.FramesPerThought == 0);
            game.Driver.Frames(1);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 1) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, taken for {actual}.");

    /// <summary>At the third level of the rush, taken up again with one big ogre far down the field and so many enemies.</summary>
    private static TestGame StartRushWithAnOgre(int enemies) => EventGame.StartRush(2, 5, $$"""
        "2": { "Bosses": [{ "BossPrefabPath": "Ogre", "BossMaxHealth": 301, "BossCurrentHealth": 301, "BossPositionZ": 80,
          "BossSize": 5 }], "EnemyCount": {{enemies}} }
        """);

    /// <summary>At the boss's turret, with the boss's first weak spot lit.</summary>
    private static (BossEntity Boss, BossWeakSpot Spot) LightAWeakSpot(TestGame game)
    {
        game.RunToTheTurret();
        var boss = game.Arena.BossEntity!;
        boss.InitializeWeakSpots();
        boss.WeakSpots[0].Toggle(true);
        return (boss, boss.WeakSpots[0]);
    }

    /// <summary>Lowers a weak spot on its boss until it is drawn a little below the middle of the screen.</summary>
    private static void DrawBelowTheMiddle(Camera camera, BossWeakSpot spot)
    {
        while (camera.WorldToScreen(spot.Transform.Position).Y > Screen.Height * 0.45f)
            spot.Transform.Position -= Vector3.UnitY * 0.25f;
    }

    /// <summary>At the rush's turret, with its crosshair shown.</summary>
    private static RectTransform RunToTheCrosshair(TestGame game)
    {
        game.RunToTheTurret();
        var crosshair = game.Arena.BossGameView.EnemyRushCrosshair;
        game.Driver.Until(() => crosshair.Object.IsActive, 10);
        return crosshair;
    }

    /// <summary>Turns the turret's line of fire well aside of the boss, so that a finger held still never hits it.</summary>
    private static TurretEntity AimAside(TestGame game)
    {
        var turret = game.Resolve<TurretEntity>();
        var aside = turret.TargetTransform!.Position with { X = AsideOfTheBoss };
        turret.TargetTransform.Position = aside;
        turret.HeadTransform.LookAt(aside);
        return turret;
    }

    /// <summary>A wall that fills the view, carried by the camera just in front of it.</summary>
    private static MeshRenderer WallBefore(Transform camera) => camera.Object.CreateChild("Cover", Vector3.UnitZ * 2)
        .Add(new MeshRenderer(Mesh.Build(mesh => mesh.Box(Vector3.Zero, new Vector3(200, 200, 0.2f)))));

    /// <summary>Draws a wall, or stops drawing it, from a given moment on.</summary>
    private sealed class Covering(MeshRenderer wall, double at, bool covers = true) : Component
    {
        protected override void OnUpdate()
        {
            if (Time.Elapsed >= at)
                wall.Enabled = covers;
        }
    }

    /// <summary>As far across as the turret aims: its line of fire passes beside the boss.</summary>
    private const float AsideOfTheBoss = 25f;

    /// <summary>Where the finger goes from frame to frame, once it has first pressed.</summary>
    private sealed class FingerTrail : Component
    {
        private Vector2? _last;
        private bool _wasDown;

        public int Presses { get; private set; }
        public List<Vector2> Path { get; } = [];
        public float LongestStep { get; private set; }

        /// <summary>
        /// When the finger, down, first moved to the left in a frame by a screen unit more than the hand's tremor can carry
        /// it, from <see cref="Since"/> on.
        /// </summary>
        public double? FirstMoveLeftAt { get; private set; }

        public double Since { get; init; }

        protected override void OnUpdate()
        {
            var finger = Input.Finger;
            if (finger.IsDown && !_wasDown)
                Presses++;
            _wasDown = finger.IsDown;
            if (Presses == 0)
                return;
            if (_last is { } last)
            {
                var step = Vector2.Distance(last, finger.ScreenPosition);
                LongestStep = MathF.Max(LongestStep, step);
                if (FirstMoveLeftAt == null && finger.IsDown && Time.Elapsed >= Since
                    && last.X - finger.ScreenPosition.X > 2 * Hand.Tremor + 1)
                    FirstMoveLeftAt = Time.Elapsed;
            }
            _last = finger.ScreenPosition;
            Path.Add(finger.ScreenPosition);
        }
    }

    /// <summary>Draws an opaque image on the canvas over the given part of the screen, and returns where it is drawn.</summary>
    private static RectTransform Cover(Canvas canvas, Rect area, RectTransform? patch = null)
    {
        if (patch == null)
        {
            patch = SceneObject.CreateRect("Cover", canvas.Transform);
            patch.Object.Add(new Image());
        }
        var parent = ((RectTransform)canvas.Transform).ScreenRect;
        (patch.AnchoredPosition, patch.SizeDelta) = (area.Center - parent.Center, area.Size);
        return patch;
    }

    /// <summary>An opaque patch that the interface draws over the crosshair, wherever it goes.</summary>
    private sealed class Patch(RectTransform crosshair) : Component
    {
        private RectTransform? _patch;

        protected override void OnUpdate() => _patch = Cover(Object.Get<Canvas>()!, crosshair.ScreenRect.Grown(4), _patch);
    }
}
