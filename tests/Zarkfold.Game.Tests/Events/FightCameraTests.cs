/*
 * Follows the fight camera frame by frame around the end of a boss or of the fight. The first test
 * brings about four endings, waits for Stage.Died and records the camera's offset from its stand
 * until the arena goes. The second splits a boss while the camera is backed off and compares
 * Retreat before and after the parent is destroyed.
 */
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

/// <summary>The step back that frames a boss serves the fight; it neither undoes the end's moves nor makes its own.</summary>
public sealed class FightCameraTests
{
    /// <summary>The last level's big boss alone, which the camera backs off from at once.</summary>
    private const string DemonThatSplits = """
        "11": { "EnemyCount": 0, "Bosses": [{ "BossPrefabPath": "Demon", "BossMaxHealth": 1320, "BossCurrentHealth": 1320,
          "BossPositionZ": 96, "BossSize": 9, "IsDivisible": true, "DivideCount": 1, "DivideHealth": 660 }] }
        """;

    /// <summary>A stomp, a fallen boss, the rush's stomp, and its look up at the gang that an enemy reached.</summary>
    [Theory]
    [InlineData("stomp")]
    [InlineData("win")]
    [InlineData("rush stomp")]
    [InlineData("rush look up")]
    public void From_the_decision_on_the_camera_keeps_its_place_by_its_stand(string ending)
    {
        using var game = ending switch
        {
            "stomp" => EventGame.Start("{}", "BossAttackDuration=6"),
            "win" => EventGame.Start("""{ "BossHealths": { "0": 0.3 } }""", "BossAttackDuration=12"),
            "rush stomp" => EventGame.StartRush(11, 5, DemonThatSplits),
            _ => EventGame.StartRush(11),
        };
        var (arena, mediator) = (game.Arena, game.Resolve<BossGameSceneMediator>());
        var stand = (GameValues.IsEnemyRushActive ? arena.BossFightCameraV2 : arena.BossFightCamera).Follow!;
        game.LeaveLobby();
        // Only the win needs shots; the other endings come from leaving the turret idle.
        new TurretBot(game.Driver).Fight(ending == "win" ? TurretBot.Patience : 0);
        game.Driver.Until(() => mediator.CurrentStage == Stage.Died, 90);
        var retreat = arena.BossFightCameraV2.Retreat + arena.BossFightCamera.Retreat;

        var offsets = new List<Vector3>();
        // Offsets are taken from the stand, so a move of the stand itself does not count as one of
        // the camera.
        for (; !arena.IsDestroyed && !game.Driver.IsLoading; game.Driver.Frames())
            offsets.Add(Camera.Main!.Transform.Position - stand.Position);

        // Without a real step back, and enough frames sampled after it, the steady offset checked
        // last would prove nothing.
        Assert.InRange(retreat, 5, 60);
        Assert.InRange(offsets.Count, 90, 400);
        Assert.InRange(offsets.Max(offset => Vector3.Distance(offset, offsets[0])), 0, 0.05f);
    }

    [Fact]
    public void A_boss_that_splits_holds_the_camera_while_it_falls_and_lets_it_come_back_only_gently()
    {
        using var game = EventGame.StartRush(11, 5, DemonThatSplits);
        game.LeaveLobby();
        game.Driver.Click("StartGameButton");
        game.Driver.Until("EnemyRushLevelProgress");
        var (parent, shot) = (Scenes.Find<BossEntity>()!, game.Arena.BossFightCameraV2);
        game.Driver.Until(() => shot.Retreat > 5, 30);
        // 1320 - 700 = 620, below the DivideHealth of 660, so this one hit starts the split.
        parent.TakeDamage(700);

        var (fall, afterwards) = (new List<float>(), new List<float>());
        // Frames are sorted by whether the parent still exists: those of its fall must show a
        // still camera, the later ones a slow return.
        for (var frame = 0; frame < 240; frame++, game.Driver.Frames())
            (parent.IsDestroyed ? afterwards : fall).Add(shot.Retreat);

        Assert.InRange(fall.Count, 100, 130);
        Assert.InRange(fall.Max() - fall.Min(), 0, 0.01f);
        // Each step is the earlier retreat minus the later, positive only when the camera comes
        // back; it may do so by about 3 units a second, while backing off further is not limited.
        Assert.InRange(afterwards.Zip(afterwards.Skip(1)).Max(step => step.First - step.Second), 0, 3.01f * HeadlessHost.FrameSeconds);
    }
}
