/*
 * Prepares the container for a scene in which a level is played: level signals lead to the
 * mediator's handlers, and the camera and the three views become injectable. A derived installer
 * calls base.InstallBindings and then adds its own bindings with the same helpers.
 */
using Holbrine.Framework.HyperCasual;
using Zarkfold.Game;

namespace Holbrine.Framework;

/// <summary>The scene must hold the three views of <see cref="IBaseGameScene"/>.</summary>
public abstract class BaseGameSceneInstaller<TScene, TMediator> : BaseSceneInstaller<TScene, TMediator>
    where TScene : BaseGameScene
    where TMediator : BaseGameSceneMediator, new()
{
    public required Camera MainCamera { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        Declare<LevelStartSignal>((mediator, _) => mediator.OnLevelStart());
        Declare<LevelFinishSignal>((mediator, _) => mediator.OnLevelFinish());
        Declare<LevelPauseSignal>((mediator, _) => mediator.OnLevelPause());
        Declare<LevelResumeSignal>((mediator, _) => mediator.OnLevelResume());
        Declare<LevelFailSignal>((mediator, _) => mediator.OnLevelFail());
        Declare<LevelContinueSignal>((mediator, _) => mediator.OnLevelContinue());
        Declare<LevelStopSignal>((mediator, _) => mediator.OnLevelStop());
        // The id must match the one on BaseGameScene.MainCamera, which is injected by it.
        Container.Bind(MainCamera, "MainCamera");
        BindFromScene<GameView>();
        BindFromScene<GameFinishView>();
        BindFromScene<GameFailView>();
    }

    /// <summary>
    /// Inactive objects are searched too, so a view that starts hidden is still found.
    /// </summary>
    protected void BindFromScene<T>() where T : class => Container.Bind(GetInChildren<T>(includeInactive: true));

    protected void Route<TSignal>(Action<TMediator, TSignal> handle) => Container.Route(handle);

    /// <summary>
    /// Declares the signal before routing it. Route alone is for a signal that has been declared
    /// separately.
    /// </summary>
    protected void Declare<TSignal>(Action<TMediator, TSignal> handle)
    {
        Container.Signals.Declare<TSignal>();
        Route(handle);
    }
}
