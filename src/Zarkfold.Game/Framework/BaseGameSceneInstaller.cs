using Holbrine.Framework.HyperCasual;

namespace Holbrine.Framework;

/// <summary>The concrete installer also binds the three views of <see cref="IBaseGameScene"/>.</summary>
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
    }

    private void DeclareAndRoute<TSignal>(Action<TMediator> handle)
    {
        Container.Signals.Declare<TSignal>();
        Container.Route<TSignal, TMediator>((mediator, _) => handle(mediator));
    }
}
