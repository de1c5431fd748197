using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

/// <summary>Every boss is seen whole, below the display's top bar, for as long as it comes at the turret.</summary>
public sealed class BossFramingTests
{
    /// <summary>Each boss of the catalogue, and the two that a theme puts in the first one's place.</summary>
    public static TheoryData<int, int> Bosses => [.. Enumerable.Range(0, 11).Select(boss => (boss, 0)), (0, 1), (0, 2)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_that_walks_in_unharmed_keeps_its_head_in_the_picture(int boss, int theme)
    {
        var healths = string.Join(',', Enumerable.Range(0, boss + 1).Select(index => $"\"{index}\": {(index < boss ? 0 : 1)}"));
        using var game = EventGame.Start($$"""{ "BossHealths": { {{healths}} } }""", "BossAttackDuration=9", $"BossTheme={theme}");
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
