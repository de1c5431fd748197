using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The first scene. It shows nothing of its own and waits for the publisher's configuration.</summary>
public sealed class IntroScene : BaseScene
{
    public const string SceneName = "Intro";

    public override string Name => SceneName;
}

/// <summary>The publisher's core has loaded, and its remote configuration can be read.</summary>
public sealed class VelmoraLoadingFinishedSignal;
