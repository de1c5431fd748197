using Zarkfold.Game;
using Zarkfold.Game.Art;

namespace Zarkfold.Playtest;

/// <summary>Puts a level that is made on the spot in the place of all the game's own, for a measurement or a test.</summary>
public sealed class StagedLevel
{
    private static int _lastBlockId;

    /// <summary>Each builds what stands on one road block.</summary>
    public Action<SceneObject>[] Blocks { get; init; } = [_ => { }];

    public int BlockLength { get; init; } = 10;
    public float EndEmptySpace { get; init; } = 10;
    public int Seed { get; init; } = 1234;

    /// <summary>Null makes it a bonus level.</summary>
    public (int Count, int Health)? Enemies { get; init; } = (1, 1);

    public List<GateBlocksData> Gates { get; init; } = [];
    public bool HasChestKey { get; init; }

    /// <summary>Adds friends straight to the gang, in rows of ten behind the player.</summary>
    public static void AddFriends(GameDriver game, int count)
    {
        var (pool, player) = (game.Resolve<FriendEntity.Pool>(), game.Resolve<GameScene>().PlayerEntity);
        for (var i = 0; i < count; i++)
        {
            var friend = pool.Spawn(player.Transform.Position + new Vector3((i % 10 - 4.5f) * 0.9f, 0, -0.5f - i / 10 * 0.25f));
            friend.PrepareForSaving();
            game.Resolve<SignalBus>().Fire(new FriendJoinGangSignal(friend));
        }
    }

    /// <summary>Reloads the scene with this level, and returns when it waits for the first touch.</summary>
    public void Load(GameDriver game)
    {
        var levels = game.Resolve<LevelDictionary>();
        var level = new Level
        {
            Title = "Level 0",
            SeedNumber = Seed,
            RoadBlockCount = Blocks.Length,
            EndEmptySpace = EndEmptySpace,
            FinalBlockPath = levels.Values.OfType<Level>().First(each => each.HasGroupFight == (Enemies != null)).FinalBlockPath,
            HasGroupFight = Enemies != null,
            GroupEnemyCount = Enemies?.Count ?? 0,
            GroupEnemyHealth = Enemies?.Health ?? 0,
            HasGatesInLevel = Gates.Count > 0,
            GateBlocks = Gates,
            HasChestKey = HasChestKey,
        };
        foreach (var (index, build) in Blocks.Index())
            level.OverridableRoadBlockPaths.Add(index + 1, Register(game, build));

        var replaced = levels.ToList();
        replaced.ForEach(entry => levels[entry.Key] = level);
        var hadTutorials = GameValues.IsTutorialLevelsActive;
        GameValues.IsTutorialLevelsActive = false;
        game.Resolve<GameSceneMediator>().ReloadScene();
        game.Until(GameScene.SceneName);
        GameValues.IsTutorialLevelsActive = hadTutorials;
        replaced.ForEach(entry => levels[entry.Key] = entry.Value);
    }

    private string Register(GameDriver game, Action<SceneObject> build)
    {
        var name = $"Staged{++_lastBlockId}";
        foreach (var folder in game.Resolve<WorldDictionary>().Values.Select(world => world.RoadBlockFolder).Distinct())
        {
            Resources.RegisterTemplate(folder + name, root =>
            {
                var trigger = root.CreateChild("Trigger");
                trigger.Layer = LayerNames.RoadBlockTrigger;
                trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(15, 8, 0.5f) });
                root.Add(new RoadBlockEntity
                {
                    PlatformTransform = root.CreateChild("Platform")
                    .Transform,
                    TriggerGo = trigger,
                    Length = BlockLength
                });
                build(root);
            });
        }
        return name;
    }

    /// <summary>A block with a plain tower in each of the five lanes.</summary>
    public static void TowerRow(SceneObject block)
    {
        for (var lane = 0; lane < 5; lane++)
            TowerArt.Plain(block, new Vector3(TowerArt.Lane(lane), 0, 5), TowerFriend.OnTop);
    }
}
