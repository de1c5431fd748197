namespace Zarkfold.Engine;

public sealed partial class GridGraph
{
    /// <summary>Bounds the cost of a search for a place that cannot be reached.</summary>
    private const int MaxVisits = 3000;

    /// <summary>How many nodes away a free one is looked for when a path starts or ends in an obstacle.</summary>
    private const int MaxEscape = 8;

    private const float Diagonal = 1.4142135f;

    private readonly PriorityQueue<int, float> _open = new();
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Replaces the content of <paramref name="corners"/> with the points to pass on the way, the last one first. Where there
    /// is no way, they lead as near as the search came.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!IsScanned || NearestFree(from) is not { } start || NearestFree(to) is not { } goal)
            return;
        var node = Search(start, goal);
        corners.Add(PointOf(node));
        for (; node != start; node = _visits[node].From)
        {
            if (!IsLineClear(corners[^1], PointOf(_visits[node].From)))
                corners.Add(PointOf(node));
        }
        if (!IsLineClear(from, corners[^1]) && Vector3.Distance(from.WithY(Center.Y), PointOf(start)) > NodeSize)
            corners.Add(PointOf(start));
    }

    private Vector3 PointOf(int node) => PointOf(node % Width, node / Width);

    private int? NearestFree(Vector3 point)
    {
        var (atX, atZ) = NearestNode(point);
        var (nearest, least) = ((int?)null, float.MaxValue);
        for (var ring = 0; ring <= MaxEscape && nearest == null; ring++)
        {
            for (var z = atZ - ring; z <= atZ + ring; z++)
            {
                for (var x = atX - ring; x <= atX + ring; x++)
                {
                    if (IsFree(x, z) && Vector3.DistanceSquared(PointOf(x, z), point) is var distance && distance < least)
                        (nearest, least) = (z * Width + x, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>A*, which returns the goal or else the visited node nearest to it.</summary>
    private int Search(int start, int goal)
    {
        if (_visits.Length != _blockers.Length)
            _visits = new Visit[_blockers.Length];
        _visits[start] = new Visit(++_search, start, 0f);
        _open.Clear();
        _open.Enqueue(start, 0f);
        var nearest = start;
        for (var visited = 0; nearest != goal && visited < MaxVisits && _open.TryDequeue(out var node, out _);)
        {
            if (_visits[node].IsClosed)
                continue;
            _visits[node].IsClosed = true;
            visited++;
            if (Estimate(node, goal) < Estimate(nearest, goal))
                nearest = node;
            OpenNeighbours(node, goal);
        }
        return nearest;
    }

    private void OpenNeighbours(int node, int goal)
    {
        var (atZ, atX) = Math.DivRem(node, Width);
        for (var z = atZ - 1; z <= atZ + 1; z++)
        {
            for (var x = atX - 1; x <= atX + 1; x++)
            {
                // The last two tests keep a diagonal step from cutting a corner.
                if (!IsFree(x, z) || !IsFree(x, atZ) || !IsFree(atX, z))
                    continue;
                var (next, cost) = (z * Width + x, _visits[node].Cost + (x != atX && z != atZ ? Diagonal : 1f));
                ref var visit = ref _visits[next];
                if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost))
                    continue;
                visit = new Visit(_search, node, cost);
                // A slight overestimate settles the ties between the many equally short ways over open ground.
                _open.Enqueue(next, cost + Estimate(next, goal) * 1.05f);
            }
        }
    }

    private float Estimate(int node, int goal)
    {
        var (across, along) = (Math.Abs(node % Width - goal % Width), Math.Abs(node / Width - goal / Width));
        return Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along);
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
