using Zarkfold.Game;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Playtest;

/// <summary>The runner scene at its busiest: a crowd fires at rows of towers and then fights a hundred enemies.</summary>
internal static class CrowdScene
{
    private const int Enemies = 100;
    private const int EnemyHealth = 4;

    /// <summary>
    /// The frames of the fight, and those without a physics step, cost a fraction of a frame under fire. With four rows they
    /// made up about half of the scene, so that its median fell between the two kinds and came out anywhere from the one to
    /// the other; with eight, two thirds of the frames are under fire and the median is one of them.
    /// </summary>
    private const int Rows = 8;

    private const float WarmUpSeconds = 3.5f;

    /// <summary>The start of the run, where what a busy run before it left to be made again would show.</summary>
    public const float StartSeconds = 2f;
    private const float Patience = 90f;

    /// <param name="runFrame">Runs one frame, and measures it.</param>
    /// <param name="startFrame">Runs one frame of the warm-up's first <see cref="StartSeconds"/>, and measures it.</param>
    public static void Play(GameDriver game, int gunMen, Action runFrame, Action? startFrame = null)
    {
        GameValues.IsBeforeFightFeatureActive = false;
        new StagedLevel { Blocks = [.. Enumerable.Repeat(StagedLevel.TowerRow, Rows)], Enemies = (Enemies, EnemyHealth) }.Load(
            game);

        // A row takes the crowd about as long to shoot down as to walk to, so there is always one under fire.
        foreach (var tower in Scenes.FindAll<TowerEntity>())
            tower.OverrideHealth(MathF.Abs(tower.Transform.Position.X) > 3 ? gunMen : 2 * gunMen);
        StagedLevel.AddFriends(game, gunMen - 1);
        game.Press(new Vector2(0.5f, 0.62f));
        if (startFrame != null)
        {
            for (var end = game.Elapsed + StartSeconds; game.Elapsed < end;)
                startFrame();
        }
        game.Wait(startFrame == null ? WarmUpSeconds : WarmUpSeconds - StartSeconds);

        var mediator = game.Resolve<GameSceneMediator>();
        for (var end = game.Elapsed + Patience; mediator.Outcome == LevelState.Continuing && game.Elapsed < end;)
            runFrame();
        game.Release();
        if (mediator.CurrentStage != Stage.Fighting || mediator.Outcome == LevelState.Continuing)
            throw new PlaytestException("the crowd did not fight to the end");
    }
}
