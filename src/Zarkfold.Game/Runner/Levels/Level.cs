/*
 * Describes a level by the resource paths of its blocks and the data of its gate rows.
 * InstallBindings hands these to the container, from which LevelLoaderSystem receives them, while
 * FindProblems checks beforehand what that builder takes for granted.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>A runner level: a file under <c>content/levels</c>.</summary>
public sealed class Level : BaseRunnerLevel, IValidatedContent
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
        // The container keys have to match the builder's Inject attributes, and this one differs
        // from the property's name.
        container.Bind(HasGatesInLevel, "HasGates");
        container.Bind(GateBlocks, "GateBlocksData");
    }

    public IEnumerable<string> FindProblems()
    {
        if (!int.TryParse(Id, out _))
            yield return $"The title \"{Title}\" holds no id.";
        // A number without a path becomes an empty string, so each number from 1 to RoadBlockCount
        // is checked and keeps its place; numbers beyond the count are ignored.
        var blocks = Enumerable.Range(1, RoadBlockCount).Select(number => OverridableRoadBlockPaths.GetValue(number) ?? "")
            .ToList();
        foreach (var (index, path) in blocks.Index())
        {
            // The world is chosen from the player's progress, not by the level, so a block has to
            // exist in all the folders.
            if (!RoadBlocks.Folders.All(folder => Resources.Exists(folder + path.Replace(".prefab", ""))))
                yield return $"Block {index + 1} names \"{path}\", which is no road block.";
        }
        if (!Resources.Exists(FinalBlockPath.Replace(".prefab", "")))
            yield return $"There is no final block \"{FinalBlockPath}\".";
        // The builder takes gate data by row index, so 3 rows with 2 entries would run past the
        // list. Spare entries are accepted, but any gate row is a problem when HasGatesInLevel is
        // false.
        var gateRows = blocks.Count(path => path.StartsWith(RoadBlocks.GatesFolder, StringComparison.Ordinal));
        if (gateRows > (HasGatesInLevel ? GateBlocks.Count : 0))
            yield return $"Not all of the {gateRows} gate rows have data.";
    }
}
