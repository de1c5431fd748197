using System.Collections;

namespace Zarkfold.Engine;

/// <summary>
/// A level grid of walkable and blocked nodes. A scan notes the solid collider that blocks each node; the node is free again
/// once that collider is gone. Everything off the grid, and everything before a scan, is free.
/// </summary>
public sealed partial class GridGraph
{
    private const int CollidersPerScanStep = 16;

    private Collider?[] _blockers = [];

    public int Width { get; private set; }
    public int Depth { get; private set; }
    public float NodeSize { get; private set; } = 1f;

    /// <summary>Moving the grid discards its scan.</summary>
    public Vector3 Center { get; set { field = value; _blockers = []; } }

    public int ObstacleMask { get; set; }

    /// <summary>The room that a walker needs around a node's centre.</summary>
    public float WalkerRadius { get; set; } = 0.35f;

    public float WalkerHeight { get; set; } = 2f;

    public bool IsScanned => _blockers.Length > 0;

    private Vector3 Size => new Vector3(Width, 0, Depth) * NodeSize;

    private Vector3 Corner => Center - Size * 0.5f;

    /// <summary>Sets the nodes along x and z and the side of one, and discards the scan.</summary>
    public void SetDimensions(int width, int depth, float nodeSize) =>
        (Width, Depth, NodeSize, _blockers) = (Math.Max(width, 0), Math.Max(depth, 0), nodeSize, []);

    public void Scan()
    {
        for (var steps = ScanAsync(); steps.MoveNext();)
            continue;
    }

    /// <summary>A scan in steps, to be run as a routine. What it has found so far is in use at once.</summary>
    public IEnumerator ScanAsync()
    {
        var blockers = _blockers = new Collider?[Width * Depth];
        var volume = new Bounds(Corner, Corner + Size.WithY(WalkerHeight));
        var obstacles = Physics.Near(volume, ObstacleMask, withTriggers: false).ToArray();
        for (var i = 0; i < obstacles.Length && blockers == _blockers && IsScanned; i++)
        {
            Block(obstacles[i]);
            if ((i + 1) % CollidersPerScanStep == 0)
                yield return null;
        }
    }

    public bool IsWalkable(Vector3 point)
    {
        var (x, z) = NodeAt(point);
        return !IsScanned || !Contains(x, z) || IsFree(x, z);
    }

    public bool IsLineClear(Vector3 from, Vector3 to)
    {
        var samples = IsScanned ? Math.Min(Maths.CeilToInt(Vector3.Distance(from, to) * 2f / NodeSize), (Width + Depth) * 4) : 0;
        for (var i = 1; i < samples; i++)
        {
            if (!IsWalkable(Vector3.Lerp(from, to, (float)i / samples)))
                return false;
        }
        return true;
    }

    private void Block(Collider obstacle)
    {
        var room = new Vector3(WalkerRadius);
        var (first, last) = (NearestNode(obstacle.Bounds.Min - room), NearestNode(obstacle.Bounds.Max + room));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var walker =
                    Shape.Capsule(PointOf(x, z) + Vector3.Up * (WalkerHeight * 0.5f), Vector3.Up, WalkerHeight, WalkerRadius);
                if (NarrowPhase.Gap(walker, obstacle.Shape, out _) < -Contacts.Margin)
                    _blockers[z * Width + x] = obstacle;
            }
        }
    }

    private bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    private bool IsFree(int x, int z) => Contains(x, z) && _blockers[z * Width + x] is not { IsLive: true };

    private Vector3 PointOf(int x, int z) => Corner + new Vector3(x + 0.5f, 0, z + 0.5f) * NodeSize;

    private (int X, int Z) NodeAt(Vector3 point)
    {
        var nodes = (point - Corner) / NodeSize;
        return (Maths.FloorToInt(nodes.X), Maths.FloorToInt(nodes.Z));
    }

    private (int X, int Z) NearestNode(Vector3 point)
    {
        var (x, z) = NodeAt(point);
        return (Math.Clamp(x, 0, Width - 1), Math.Clamp(z, 0, Depth - 1));
    }
}
