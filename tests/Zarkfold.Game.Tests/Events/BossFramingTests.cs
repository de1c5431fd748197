using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

/// <summary>Every boss is seen whole, below the display's top bar, from the arena's first sight for as long as it comes.</summary>
public sealed class BossFramingTests
{
    /// <summary>Each boss of the catalogue, and the two that a theme puts in the first one's place.</summary>
    public static TheoryData<int, int> Bosses => [.. Enumerable.Range(0, 11).Select(boss => (boss, 0)), (0, 1), (0, 2)];

    /// <summary>The rush's levels that have bosses, counted from 0.</summary>
    public static TheoryData<int> RushLevelsWithBosses => [2, 4, 5, 6, 8, 9, 10, 11];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_is_whole_from_the_arenas_first_sight_until_it_sets_off(int boss, int theme)
    {
        using var game = EventGame.Start(Unharmed(boss), $"BossTheme={theme}");
        game.LeaveLobby();
        AssertWholeUntilTheFight(game);
    }

    /// <summary>
    /// Each of the run's camera options that the settings can choose, and the first one at the pitch and depth that they give,
    /// with the biggest boss of each mode.
    /// </summary>
    public static TheoryData<bool, string[]> CameraSettings => [.. new[] { false, true }.SelectMany(rush =>
        Enumerable.Range(1, 7).Select(value => (rush, new[] { "NewEnvironmentCameraAngleActive=true", $"NewEnvironmentCameraAngleValue={value}" }))
            .Concat(new[] { (45, 0), (60, 0), (30, -6) }.Select(pose => (rush, new[]
            {
                "NewEnvironmentCameraAngleActive=false", $"CameraRotationX={pose.Item1}", $"CameraPositionZ={pose.Item2}",
            }))))];

    [Theory]
    [MemberData(nameof(CameraSettings))]
    public void The_run_stands_where_the_camera_settings_say_and_still_frames_the_boss_whole(bool rush, string[] settings)
    {
        using var game = rush ? EventGame.StartRush(11, keys: settings) : EventGame.Start(Unharmed(10), settings);
        game.LeaveLobby();
        var camera = Scenes.FindAll<CameraEntity>().Single();
        var options = camera.CameraOptions;
        var chosen = GameValues.NewEnvironmentCameraAngleActive ? options[options.Count - GameValues.NewEnvironmentCameraAngleValue]
            : options[0] with
            {
                Position = options[0].Position.WithZ(GameValues.CameraPositionZ),
                EulerAngles = new Vector3(GameValues.CameraRotationX, 0, 0),
            };
        Assert.Equal(chosen.Position, camera.Vcam.Transform.LocalPosition);
        Assert.True(Quaternion.Dot(chosen.Rotation, camera.Vcam.Transform.Rotation) > 0.9999f);

        AssertWholeUntilTheFight(game);
    }

    [Theory]
    [MemberData(nameof(RushLevelsWithBosses))]
    public void The_rushs_bosses_are_whole_from_the_arenas_first_sight_until_they_set_off(int level)
    {
        using var game = EventGame.StartRush(level);
        game.LeaveLobby();
        AssertWholeUntilTheFight(game);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_that_walks_in_unharmed_keeps_its_head_in_the_picture(int boss, int theme)
    {
        using var game = EventGame.Start(Unharmed(boss), "BossAttackDuration=9", $"BossTheme={theme}");
        game.LeaveLobby();
        new TurretBot(game.Driver).Fight(0);
        game.Driver.Until("BossHealthBar");
        var (bar, entity) = (BarBottom(game, "BossHealthBar"), game.Arena.BossEntity!);

        var highest = 0f;
        for (var mediator = game.Resolve<BossGameSceneMediator>(); mediator.CurrentStage == Stage.Fighting; game.Driver.Frames(6))
            highest = MathF.Max(highest, TopOnScreen(entity));

        Assert.InRange(highest, 0.5f * Screen.Height, bar);
    }

    [Fact]
    public void The_rush_keeps_its_bosses_under_its_bar_as_they_come()
    {
        using var game = EventGame.StartRush(11);
        game.LeaveLobby();
        var bot = new TurretBot(game.Driver);
        bot.Fight(0);
        game.Driver.Until("EnemyRushLevelProgress");
        var bar = BarBottom(game, "EnemyRushLevelProgress");

        var (highest, mediator) = (0f, game.Resolve<BossGameSceneMediator>());
        while (mediator.CurrentStage == Stage.Fighting)
        {
            bot.Fight(0.1f);
            foreach (var boss in Scenes.FindAll<BossEntity>().Where(boss => boss.IsAlive))
                highest = MathF.Max(highest, TopOnScreen(boss));
        }

        Assert.InRange(highest, 0.5f * Screen.Height, bar);
    }

    /// <summary>A record in which the bosses before this one are beaten.</summary>
    private static string Unharmed(int boss)
    {
        var healths = string.Join(',', Enumerable.Range(0, boss + 1).Select(index => $"\"{index}\": {(index < boss ? 0 : 1)}"));
        return $$"""{ "BossHealths": { {{healths}} } }""";
    }

    /// <summary>
    /// Waits a moment on the hint to run, runs to the turret and walks up to it, until the fight's camera takes over: every
    /// boss's box, which holds each pose of its run, stays on the screen and under the top bar that the fight's display
    /// will have.
    /// </summary>
    private static void AssertWholeUntilTheFight(TestGame game)
    {
        var (bosses, frames) = (Scenes.FindAll<BossEntity>(), 0);
        Assert.NotEmpty(bosses);
        var (top, lowest, highest) = (Screen.Height - EventHudArt.TopBarDepth, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Look()
        {
            foreach (var boss in bosses)
            {
                var box = boss.RunningBounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = Camera.Main!.WorldToScreen(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                        (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY;
                    (lowest, highest) = (Vector2.Min(lowest, point), Vector2.Max(highest, point));
                }
            }
            frames++;
        }

        for (var wait = 0; wait < 30; wait += 3, game.Driver.Frames(3))
            Look();
        game.Driver.Click("StartGameButton");
        for (var arena = game.Arena; !arena.BossFightCamera.IsLive && !arena.BossFightCameraV2.IsLive; game.Driver.Frames(3))
            Look();

        Assert.True(frames > 40, $"{frames} looks");
        Assert.True(lowest is { X: >= 0, Y: >= 0 } && highest.X <= Screen.Width && highest.Y <= top,
            $"boxes from {lowest} to {highest}; the top bar ends at {top}");
    }

    private static float BarBottom(TestGame game, string bar) => game.Driver.Look().Find(bar).First().Area.Min.Y;

    /// <summary>How high the boss reaches on the screen as it is drawn now, in its pose of the moment.</summary>
    private static float TopOnScreen(BossEntity boss)
    {
        boss.Animator.ApplyPose();
        var camera = Camera.Main!;
        return boss.GetAllInChildren<MeshRenderer>().SelectMany(part =>
        {
            var (box, world) = (part.Mesh.Bounds, part.Transform.LocalToWorld);
            return Enumerable.Range(0, 8).Select(corner => Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z), world));
        }).Max(corner => camera.WorldToScreen(corner).Y);
    }
}
