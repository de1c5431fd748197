using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

/// <summary>Short words for the runner level of a test game.</summary>
internal static class RunnerGame
{
    extension(TestGame game)
    {
        public GameSceneMediator Flow => game.Resolve<GameSceneMediator>();
        public GameScene Stage => game.Resolve<GameScene>();
        public PlayerEntity Player => game.Stage.PlayerEntity;

        public void Load(StagedLevel level) => level.Load(game.Driver);

        public void Fire<TSignal>(TSignal signal) where TSignal : class => game.Resolve<SignalBus>().Fire(signal);

        /// <summary>Holds the finger at a point across the screen until the run starts, and leaves it there.</summary>
        public void StartRun(float x = 0.5f)
        {
            game.Driver.Press(new Vector2(x, 0.62f));
            game.Driver.Until(() => game.Flow.CurrentStage == GameSceneMediator.Stage.Running, 1);
        }

        /// <summary>Runs an empty road up to the fight, and returns the enemies while they are still hidden.</summary>
        public List<EnemyEntity> RunToFight(int enemies, int health, int friends = 0)
        {
            game.Load(new StagedLevel { Enemies = (enemies, health) });
            StagedLevel.AddFriends(game.Driver, friends);
            game.StartRun();
            game.Driver.Until(() => game.Flow.CurrentStage == GameSceneMediator.Stage.Fighting);
            game.Driver.Release();
            return Scenes.FindAll<EnemyEntity>(includeInactive: true);
        }

        public LevelState PlayOut()
        {
            game.Driver.Until(() => game.Flow.Outcome != LevelState.Continuing, 200);
            return game.Flow.Outcome;
        }
    }
}
