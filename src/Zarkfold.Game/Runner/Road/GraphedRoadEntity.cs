/*
 * Fits the grid to the road's length and then scans it, in that order, so that the scan covers the
 * right area.
 */
namespace Zarkfold.Game;

/// <summary>A road with a navigation grid, on which friends and enemies find their way.</summary>
public sealed class GraphedRoadEntity : RoadEntity
{
    private const int NodesAcross = 30;
    private const float NodeSize = 0.5f;

    public required PathFinder PathFinder { get; init; }

    public GridGraph Graph => PathFinder.Graph;

    public void InitializeNavigationGraph(float length)
    {
        var units = Maths.RoundToInt(length);
        // Two nodes to a unit: length 100 gives 200 nodes along z, centred at 50, so the grid
        // starts at z 0.
        Graph.SetDimensions(NodesAcross, 2 * units, NodeSize);
        Graph.Center = new Vector3(0, 0, units * 0.5f);
    }

    public void ScanNavigationGraph()
    {
        if (GameValues.GenerateAIMapAsync)
            StartRoutine(PathFinder.ScanAsync(Graph));
        else
            PathFinder.Scan(Graph);
    }
}
