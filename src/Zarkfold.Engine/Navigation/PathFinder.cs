using System.Collections;

namespace Zarkfold.Engine;

/// <summary>A scene's navigation grids. Path followers use the one that was enabled last.</summary>
public sealed class PathFinder : Component
{
    /// <summary>Spreads the searches of a crowd that sets off together over several frames.</summary>
    private const int SearchesPerFrame = 4;

    private long _frame;
    private int _searches;

    static PathFinder() => ProcessState.OnReset(() => Active = null);

    public static PathFinder? Active { get; private set; }

    public IReadOnlyList<GridGraph> Graphs { get; init; } = [new GridGraph()];

    /// <summary>The first graph.</summary>
    public GridGraph Graph => Graphs[0];

    /// <summary>Scans the given graph, or else all.</summary>
    public void Scan(GridGraph? graph = null)
    {
        foreach (var each in graph == null ? Graphs : [graph])
            each.Scan();
    }

    /// <summary>The same in steps, to be run as a routine.</summary>
    public IEnumerator ScanAsync(GridGraph? graph = null)
    {
        foreach (var each in graph == null ? Graphs : [graph])
        {
            for (var steps = each.ScanAsync(); steps.MoveNext();)
                yield return null;
        }
    }

    /// <summary>
    /// Leaves no corners when the straight line is free. False, with nothing changed, when this frame has no search left.
    /// </summary>
    internal bool TryPlan(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        for (var i = 0; i < Graphs.Count; i++)
        {
            if (Graphs[i].IsLineClear(from, to))
                continue;
            (_searches, _frame) = (_frame == Time.FrameCount ? _searches + 1 : 1, Time.FrameCount);
            if (_searches > SearchesPerFrame)
                return false;
            Graphs[i].FindPath(from, to, corners);
            return true;
        }
        corners.Clear();
        return true;
    }

    protected override void OnEnabled() => Active = this;

    protected override void OnDisabled()
    {
        if (Active == this)
            Active = null;
    }
}
