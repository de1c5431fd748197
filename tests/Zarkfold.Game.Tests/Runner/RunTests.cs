/*
 * Plays staged levels through a driver and checks where the player, friends, camera, coins, keys
 * and bullets end up. A run goes in a fixed order: make a TestGame, load a StagedLevel, press with
 * StartRun, let game time pass with Wait, Frames or Until, then read the state. StartRun leaves
 * the finger down, so steering and shooting go on until Release. The bullet pool's memory of past
 * runs spans loads, so its tests load several levels into one game; AfterABusyRun and Fire give
 * them a known crowd of bullets, put out and called back.
 */
using System.Globalization;
using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class RunTests
{
    [Fact]
    public void TheCoinsShowAtOnceAndTheHoldThatStartsTheRunGoesOnSteering()
    {
        using var game = new TestGame();
        game.Load(new StagedLevel());
        Assert.True(game.Driver.IsVisible("250"));
        // A tap presses the same height of the screen as StartRun does but lets go at once, so the
        // stage must still be Waiting half a second later: only a hold starts the run.
        game.Driver.Tap(new Vector2(0.5f, 0.62f));
        game.Driver.Wait(0.5f);
        Assert.Equal(Stage.Waiting, game.Flow.CurrentStage);

        var camera = game.Stage.MainCamera;
        var cameraStart = camera.Transform.Position;
        game.StartRun(x: 0.05f);
        // This second start comes when the run is already on. The play count of 1 below shows that
        // it is not counted again.
        game.Flow.StartGameFromTutorialButton();
        game.Driver.Wait(2);

        Assert.Equal(1, game.Preferences.GetLevelPlayCount(1));
        Assert.Equal(-4.5f, game.Player.Transform.Position.X, 0.01f);
        // 6 units in 2 s is about 3 a second, so the tolerance of 0.3 allows a tenth of a second
        // either way. The camera must have come just as far along the road.
        Assert.Equal(6f, game.Player.Transform.Position.Z, 0.3f);
        Assert.Equal(6f, camera.Transform.Position.Z - cameraStart.Z, 0.3f);
        // The camera does not follow sideways: it stays at X 0 while the player stands at -4.5,
        // and the player must still be on the screen there.
        Assert.Equal(0f, camera.Transform.Position.X);
        Assert.InRange(camera.WorldToScreen(game.Player.Transform.Position).X, 50, 200);
    }

    /// <summary>
    /// From 3 friends: 3 + 2 is 5, and 3 x 2 is 6, where counting the player too would give 4 x 2 -
    /// 1 = 7. Taking 5 away stops at 0, 3 / 2 rounds down to 1, and dividing by 0 leaves none
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(MathOperator.Addition, 2, 5)]
    [InlineData(MathOperator.Multiplication, 2, 6)]
    [InlineData(MathOperator.Subtraction, 5, 0)]
    [InlineData(MathOperator.Division, 2, 1)]
    [InlineData(MathOperator.Division, 0, 0)]
    public void AGateCountsTheFriendsWithoutThePlayer(MathOperator operation, int amount, int friendsAfter)
    {
        using var game = new TestGame();
        game.Load(new StagedLevel
        {
            Blocks = [block => GateArt.Row(block, 2), _ => { }],
            Gates = [new([new(operation, amount), new(MathOperator.Addition, 50)])],
        });
        StagedLevel.AddFriends(game.Driver, 3);
        // A finger left of the middle steers into the gate's first option. The other one adds 50,
        // so taking it by mistake would show as 53 friends.
        game.StartRun(x: 0.3f);
        game.Driver.Wait(8);

        Assert.Equal(friendsAfter, game.Player.Friends.Count);
    }

    [Fact]
    public void ATowerKillsALonePlayerButNotOneWhoShootsItAndGainsItsFriend()
    {
        using var game = new TestGame();
        var level =
            new StagedLevel { Blocks = [block => TowerArt.Plain(block, new Vector3(0, 0, 5), TowerFriend.OnTop), _ => { }] };
        game.Load(level);
        game.StartRun();
        // With the finger lifted straight away the tower is not shot down, and the run is lost.
        // The second run differs only in keeping the finger down.
        game.Driver.Release();
        Assert.Equal(LevelState.Loser, game.PlayOut());
        game.Driver.Until(nameof(GameFailView), 1.1f);
        // A loss leaves the level index at 1.
        Assert.Equal(1, game.Preferences.LevelIndex);

        game.Load(level);
        game.StartRun();
        game.Driver.Wait(7);
        Assert.Single(game.Player.Friends);
        Assert.Equal(5, game.Flow.GetTotalCollectedCoins());
    }

    [Fact]
    public void TheChestKeyLiesOnTheMiddleBlockUntilItIsCollected()
    {
        using var game = new TestGame();
        var level = new StagedLevel { Blocks = [_ => { }, _ => { }, _ => { }, _ => { }], HasChestKey = true };
        game.Load(level);
        Assert.Equal(new Vector3(0, 1, 30), Scenes.Find<ChestKeyEntity>()!.Transform.Position);

        game.StartRun();
        // At about 3 units a second, 13 s is some 39 units of road, well past the key at Z 30.
        game.Driver.Wait(13);
        var counter = game.Stage.GameView.KeysLabel;
        Assert.Equal(1, game.Preferences.ChestKeys);
        // A held key is a plain sprite and a missing one carries a color, so this start of the
        // text means exactly one key held.
        Assert.StartsWith("<sprite name=\"Key\"><sprite name=\"Key\" color", counter.Text);
        Assert.Equal(1f, counter.Alpha);

        // The same level still has HasChestKey set, so finding no key now shows that the
        // collecting outlasts the run.
        game.Load(level);
        Assert.Null(Scenes.Find<ChestKeyEntity>());
    }

    [Theory]
    [InlineData("true", "1")]
    [InlineData("true", "3")]
    [InlineData("false", "1")]
    public void TheCameraTakesAnOptionCountedFromTheEndOrTheFirstWithTheRemotePitch(string isCounted, string fromEnd)
    {
        using var game = new TestGame(new()
        {
            Remote =
            {
                ["NewEnvironmentCameraAngleActive"] = isCounted, ["NewEnvironmentCameraAngleValue"] = fromEnd,
                ["CameraRotationX"] = "30", ["CameraPositionZ"] = "-7",
            },
        });
        var follow = game.Stage.CameraEntity;
        var options = follow.CameraOptions;
        // Counted from the end, "1" is the last option and "3" the third from last. When the
        // switch is "false" the number is ignored: the first option is used, with the remote Z and
        // pitch in place of its own.
        var option = isCounted == "true"
            ? options[options.Count - int.Parse(fromEnd, CultureInfo.InvariantCulture)]
            : options[0] with { Position = options[0].Position.WithZ(-7), EulerAngles = new Vector3(30, 0, 0) };

        var camera = follow.Vcam.Transform;
        Assert.Equal(option.Position, camera.LocalPosition);
        Assert.Equal(option.EulerAngles.X, camera.EulerAngles.X, 0.01f);
        Assert.Equal((option.FieldOfView, option.FieldOfView), (follow.Vcam.FieldOfView, game.Stage.MainCamera.FieldOfView));
    }

    [Fact]
    public void ASecondPunchProlongsTheShakeOneOfNoTimeHasNoneAndTheGreenScreenIsUndone()
    {
        using var game = new TestGame();
        var (follow, camera) = (game.Stage.CameraEntity, game.Stage.MainCamera);
        follow.Punch(5, 0.2f);
        game.Driver.Wait(0.1f);
        // The second punch comes at 0.1 s and lasts until 0.3 s. At 0.25 s the first would have
        // been over, yet the shake is on at the newer strength of 3; at 0.35 s it has ended.
        follow.Punch(3, 0.2f);
        game.Driver.Wait(0.15f);
        Assert.Equal(3f, follow.Vcam.ShakeAmplitude);
        game.Driver.Wait(0.1f);
        Assert.Equal(0f, follow.Vcam.ShakeAmplitude);
        follow.Punch(5, 0);
        Assert.Equal(0f, follow.Vcam.ShakeAmplitude);

        follow.ToggleGreenScreen(true);
        // The shift binds tighter than the &, so this tests the single bit of the Default layer.
        Assert.Equal(0, camera.CullingMask & 1 << LayerNames.Default);
        follow.ToggleGreenScreen(false);
        Assert.Equal((ClearMode.Skybox, Layers.Everything), (camera.ClearMode, camera.CullingMask));
    }

    [Fact]
    public void EachBuildKeepsTheBulletsOfTheBusiestOfTheLastThreeRunsSoThatTheRunMakesNone()
    {
        using var game = new TestGame();
        var bullets = game.Resolve<BulletEntity.Pool>();
        // Above the reserve, so that a pool which kept the busy run's bullets can be told from one
        // trimmed back to its reserve.
        const int crowd = BulletEntity.Pool.Reserve + 300;
        var atBuilds = new List<int>();
        // Notes how many bullets rest at the moment a scene has loaded, before any frame of the
        // home screen could make up for missing ones.
        void CountAtBuild(Scene scene, LoadMode mode) => atBuilds.Add(bullets.RestingCount);
        game.Load(new StagedLevel());
        Fire(game, crowd);
        Scenes.Loaded += CountAtBuild;
        try
        {
            // Two levels built and left from their home screens: each keeps the busy run's bullets, and makes no more.
            for (var build = 0; build < 2; build++)
            {
                game.Load(new StagedLevel());
                game.Driver.Wait(0.5f);
                Assert.Equal(crowd, bullets.RestingCount);
            }

            game.StartRun();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // A plain loop instead of Fire, whose set and query would allocate inside the measured
            // stretch.
            for (var i = 0; i < crowd; i++)
                bullets.Spawn(game.Player, 12, 3, pierce: false, angle: 0);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The limit is under one byte a bullet. An object takes many times that, so making the
            // bullets anew could not pass.
            Assert.True(allocated < crowd, $"the kept bullets' first flights made {allocated} bytes");
            // The finger goes up first, or the gun would fire again after the bullets are called
            // back.
            game.Driver.Release();
            bullets.DespawnAll();

            // The runs after it fire a few shots each: their builds keep the busy one's bullets until three have passed.
            foreach (var expected in new[] { crowd, crowd, crowd, BulletEntity.Pool.Reserve })
            {
                game.Load(new StagedLevel());
                RunAndLetTheShotsLand(game);
                Assert.Equal(expected, bullets.RestingCount);
            }
        }
        finally
        {
            // The event is static and would go on calling this handler in later tests.
            Scenes.Loaded -= CountAtBuild;
        }
        // Two builds left at the home screen and four that were played, in order.
        Assert.Equal([crowd, crowd, crowd, crowd, crowd, BulletEntity.Pool.Reserve], atBuilds);
    }

    [Fact]
    public void ASteadyBusyGangFiresTheSameBulletsFromOneLevelToTheNext()
    {
        const int crowd = BulletEntity.Pool.Reserve + 300;
        using var game = AfterABusyRun(crowd, out var first);
        var bullets = game.Resolve<BulletEntity.Pool>();
        // One level more than the plays remembered, so by the end the first busy run has been
        // forgotten and only the busy runs since can be keeping the bullets.
        for (var level = 0; level < Peak.PlaysRemembered + 1; level++)
        {
            game.Load(new StagedLevel());
            game.Driver.Wait(0.5f);
            var fired = Fire(game, crowd);
            Assert.True(first.SetEquals(fired), $"level {level + 2} made {fired.Except(first).Count()} bullets afresh");
        }
    }

    [Fact]
    public void ARefillThatTheTapCutsShortGoesOnInTheRunAFewAFrameUpToWhatTheBusyRunHadOut()
    {
        // More than the home screen's frames inside the load and the tap can make.
        const int crowd = 30_000;
        using var game = AfterABusyRun(crowd, out _);
        var bullets = game.Resolve<BulletEntity.Pool>();

        // The level's kept bullets let go before the tap, as the long run's measure does.
        game.Load(new StagedLevel());
        bullets.TrimToReserve();
        game.StartRun();
        var lacks = bullets.RefillLacks;
        Assert.Equal(crowd - BulletEntity.Pool.Reserve, lacks);
        // One frame of the run must make exactly one frame's share.
        game.Driver.Frames();
        Assert.Equal(lacks - BulletEntity.Pool.RefillPerFrame, bullets.RefillLacks);
        game.Driver.Release();
        // The time allowed is the frames the refill needs, at 60 a second, plus one second to
        // spare. Lacking 6,000 at 50 a frame, for example, would take 120 frames and be given 3 s.
        game.Driver.Until(() => bullets.RefillLacks == 0, lacks / BulletEntity.Pool.RefillPerFrame / 60f + 1);
        // Shots fired before the finger was lifted need time to come back, or they would be
        // missing from the resting count.
        game.Driver.Wait(3.5f);
        Assert.Equal(crowd, bullets.RestingCount);
    }

    [Fact]
    public void TheHomeScreenAfterABusyRunTakesBackTheEnginesRoomSoThatTheTapMakesLittle()
    {
        const int crowd = 4_000;
        // In flight over a frame, so that the physics' tables hold them all.
        using var game = AfterABusyRun(crowd, out _, framesInFlight: 2);
        var bullets = game.Resolve<BulletEntity.Pool>();

        game.Load(new StagedLevel());
        game.Driver.Wait(0.5f);
        // The refill must be over before the measuring starts, or bullets still being made would
        // be counted against the tap.
        Assert.Equal(0, bullets.RefillLacks);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.StartRun();
        game.Driver.Frames();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The engine's tables for a crowd of thousands are hundreds of kilobytes; the tap itself makes a few.
        Assert.True(allocated < 100_000, $"the tap after a busy run made {allocated} bytes");
    }

    [Fact]
    public void AfterABusyRunWithAnotherWeaponTheHomeScreenMakesTheBulletsOfTheNewLookBeforeTheTap()
    {
        const int crowd = BulletEntity.Pool.Reserve + 300;
        using var game = AfterABusyRun(crowd, out var ofTheOldLook);

        // Chosen on the Weapons screen: the next build lets go of every bullet of the old look, and the home screen
        // makes as many as the busy run had out again.
        game.Preferences.SetSelectedWeaponIndex(1);
        game.Load(new StagedLevel());
        game.Driver.Wait(0.5f);
        var bullets = game.Resolve<BulletEntity.Pool>();
        Assert.Equal((crowd, 0), (bullets.RestingCount, bullets.RefillLacks));
        var fired = Fire(game, crowd);
        // The count alone would also fit a pool that had kept its old bullets; no bullet in common
        // proves they were replaced.
        Assert.Empty(fired.Intersect(ofTheOldLook));
    }

    /// <summary>A fresh game whose first run had <paramref name="crowd"/> bullets out at once, at that run's end.</summary>
    private static TestGame AfterABusyRun(int crowd, out HashSet<BulletEntity> fired, int framesInFlight = 0)
    {
        // The caller owns the game and must dispose it.
        var game = new TestGame();
        game.Load(new StagedLevel());
        fired = Fire(game, crowd, framesInFlight);
        return game;
    }

    /// <summary>Starts the run, has <paramref name="count"/> bullets out at once, and calls them all back.</summary>
    private static HashSet<BulletEntity> Fire(TestGame game, int count, int framesInFlight = 0)
    {
        var bullets = game.Resolve<BulletEntity.Pool>();
        game.StartRun();
        // ToHashSet runs the lazy query here, so the whole crowd is out before the frames, the
        // release and the recall below.
        var fired = Enumerable.Range(0, count).Select(_ => bullets.Spawn(game.Player, 12, 3, pierce: false, angle: 0)).ToHashSet();
        if (framesInFlight > 0)
            game.Driver.Frames(framesInFlight);
        game.Driver.Release();
        bullets.DespawnAll();
        return fired;
    }

    /// <summary>
    /// A quiet run: only the shots fired before the release are out, and 3.5 s is long enough for
    /// them to return to the pool.
    /// </summary>
    private static void RunAndLetTheShotsLand(TestGame game)
    {
        game.StartRun();
        game.Driver.Release();
        game.Driver.Wait(3.5f);
    }
}
