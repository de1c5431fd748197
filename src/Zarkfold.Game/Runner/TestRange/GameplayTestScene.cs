using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>A shooting range for developers, with one of everything that a road can hold.</summary>
public sealed class GameplayTestScene : BaseScene
{
    public required PlayerEntity Player { get; init; }

    /// <summary>The parent of everything that stands on the range.</summary>
    public required SceneObject Exhibits { get; init; }

    public override string Name => GameplayTestControls.SceneName;
}
