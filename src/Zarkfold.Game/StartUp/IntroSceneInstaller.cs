/*
 * Wires the start-up scene: the loading-finished signal is declared and routed to the mediator,
 * and the saved level index is bound under the name that the mediator's field asks for.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed class IntroSceneInstaller : BaseSceneInstaller<IntroScene, IntroSceneMediator>
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Signals.Declare<VelmoraLoadingFinishedSignal>();
        Container.Route<VelmoraLoadingFinishedSignal, IntroSceneMediator>(
            (mediator, signal) => mediator.OnVelmoraLoadingFinished(signal));
        Container.Bind(_preferencesManager.LevelIndex, "CurrentLevelIndex");
    }
}
