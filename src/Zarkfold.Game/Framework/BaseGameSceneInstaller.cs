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
        DeclareAndRoute<LevelStartSignal>(mediator => mediator.OnLevelStart());
        DeclareAndRoute<LevelFinishSignal>(mediator => mediator.OnLevelFinish());
        DeclareAndRoute<LevelPauseSignal>(mediator => mediator.OnLevelPause());
        DeclareAndRoute<LevelResumeSignal>(mediator => mediator.OnLevelResume());
        DeclareAndRoute<LevelFailSignal>(mediator => mediator.OnLevelFail());
        DeclareAndRoute<LevelContinueSignal>(mediator => mediator.OnLevelContinue());
        DeclareAndRoute<LevelStopSignal>(mediator => mediator.OnLevelStop());
        Container.Bind(MainCamera, "MainCamera");
        BindFromScene<GameView>();
        BindFromScene<GameFinishView>();
        BindFromScene<GameFailView>();
    }

    protected void BindFromScene<T>() where T : class => Container.Bind(GetInChildren<T>(includeInactive: true));

    protected void Route<TSignal>(Action<TMediator, TSignal> handle) => Container.Route(handle);

    private void DeclareAndRoute<TSignal>(Action<TMediator> handle)
    {
        Container.Signals.Declare<TSignal>();
        Route<TSignal>((mediator, _) => handle(mediator));
    }
}
