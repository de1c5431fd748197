/*
 * Lets BaseGameSceneMediator reach the views without depending on the concrete scene class.
 */
using Zarkfold.Game;

namespace Holbrine.Framework.HyperCasual;

public interface IBaseGameScene
{
    GameView GameView { get; }
    GameFinishView GameFinishView { get; }
    GameFailView GameFailView { get; }
}
