namespace Zarkfold.Game;

/// <summary>A runner level: a file under <c>content/levels</c>.</summary>
public sealed class Level : BaseRunnerLevel
{
    /// <summary>By block number, from 1; each path is relative to <see cref="World.RoadBlockFolder"/>.</summary>
    public IntStringDictionary OverridableRoadBlockPaths { get; init; } = [];

    public string FinalBlockPath { get; init; } = "";
    public bool HasGatesInLevel { get; init; }

    /// <summary>One entry for each gate row, in road order.</summary>
    public List<GateBlocksData> GateBlocks { get; init; } = [];

    public override void InstallBindings(Container container)
    {
        base.InstallBindings(container);
        container.Bind(OverridableRoadBlockPaths, "OverridableRoadBlockPaths");
        container.Bind(FinalBlockPath, "FinalBlockPath");
        container.Bind(HasGatesInLevel, "HasGates");
        container.Bind(GateBlocks, "GateBlocksData");
    }
}
