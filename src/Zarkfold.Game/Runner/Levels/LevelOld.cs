namespace Zarkfold.Game;

/// <summary>
/// The earlier form of a level, which holds its templates rather than their paths. The level builder does not read it.
/// </summary>
public sealed class LevelOld : BaseRunnerLevel
{
    public IntGameObjectDictionary OverridableRoadBlocks { get; init; } = [];
    public Template? FinalBlock { get; init; }

    public override void InstallBindings(Container container)
    {
        base.InstallBindings(container);
        container.Bind(OverridableRoadBlocks, "OverridableRoadBlocks");
        container.Bind(FinalBlock, "FinalBlock");
    }
}
